namespace Jumpseat.Content.Planes;

/// <summary>A part of the cabin's width.</summary>
readonly record struct Stretch(float Left, float Right)
{
    public float Middle => (Left + Right) / 2;

    public float Width => Right - Left;
}

/// <summary>Where everything in a design's cabin goes, in the plane's space.</summary>
sealed class FloorPlan(PlaneDesign design)
{
    public const float SeatWidth = 0.66f;
    public const float AisleWidth = 1;
    public const float FirstRow = 8.95f;

    /// <summary>The wall between the seats and the galley.</summary>
    public const float Partition = 10;

    /// <summary>Of the arch above the walls: 2 would be an ellipse, and more is boxier.</summary>
    const float Squareness = 2.6f;

    public PlaneDesign Design => design;

    public Hull Hull => design.Hull;

    /// <summary>The colour of the cabin's stripes and edges.</summary>
    public Color Trim => design.IsGold ? Theme.Gold : design.Accent;

    /// <summary>Just behind the last row's backs.</summary>
    public float SeatsEnd => RowZ(design.Rows - 1) - 0.65f;

    /// <summary>What the seats of each block take up, from left to right.</summary>
    public IEnumerable<Stretch> Seating
    {
        get
        {
            var left = -(design.SeatBlocks.Sum() * SeatWidth + design.AisleCount * AisleWidth) / 2;
            foreach (var seats in design.SeatBlocks)
            {
                yield return new Stretch(left, left + seats * SeatWidth);
                left += seats * SeatWidth + AisleWidth;
            }
        }
    }

    /// <summary>All that is not aisle: the seating, with the outer blocks reaching to the walls.</summary>
    public IEnumerable<Stretch> Blocks =>
        Seating.Select((stretch, i) => new Stretch(i == 0 ? -Hull.HalfWidth : stretch.Left, i == design.AisleCount ? Hull.HalfWidth : stretch.Right));

    /// <summary>The middle of each aisle.</summary>
    public IEnumerable<float> Aisles => Seating.SkipLast(1).Select(stretch => stretch.Right + AisleWidth / 2);

    public float RowZ(int row) => FirstRow - row * design.Pitch;

    public float CeilingAt(float x) =>
        Hull.Shoulder + (Hull.Ceiling - Hull.Shoulder) * MathF.Pow(1 - MathF.Pow(Math.Min(1, Math.Abs(x) / Hull.HalfWidth), Squareness), 1 / Squareness);

    /// <summary>The ceiling's corners from left to right, closer together where it curves down to the walls.</summary>
    public IEnumerable<Vector2> Arch()
    {
        const int Facets = 16;
        return Enumerable.Range(0, Facets + 1).Select(i => -Hull.HalfWidth * float.CosPi((float)i / Facets)).Select(x => new Vector2(x, CeilingAt(x)));
    }

    /// <summary>The outline of a wall that stands across a stretch, from a height up to the ceiling.</summary>
    public Vector2[] UpToCeiling(Stretch stretch, float bottom = 0) =>
    [
        new(stretch.Right, bottom),
        new(stretch.Left, bottom),
        new(stretch.Left, CeilingAt(stretch.Left)),
        .. Arch().Where(corner => corner.X > stretch.Left + 0.02f && corner.X < stretch.Right - 0.02f),
        new(stretch.Right, CeilingAt(stretch.Right)),
    ];
}
