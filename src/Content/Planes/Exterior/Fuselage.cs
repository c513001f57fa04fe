namespace Jumpseat.Content.Planes;

/// <summary>The skin around a cabin: upright walls under a round roof, drawn out into a nose and a tail.</summary>
sealed class Fuselage
{
    public const float NoseHeight = 0.45f;

    const int RoofPatches = 6;
    const int BellyPatches = 4;
    const float TailDrop = 0.75f;

    /// <summary>Where the wall's patches end, from the shoulder down: lintel, body, stripe, gap and accent.</summary>
    static readonly float[] wallLevels = [Hull.DoorHeight, 0.8f, 0.68f, 0.58f, 0];

    /// <summary>How far along the nose, and how much is left there of the width and of the roof's height.</summary>
    static readonly (float Along, float Girth, float Roof)[] noseCurve =
    [
        (0.15f, 0.985f, 0.98f), (0.3f, 0.945f, 0.915f), (0.42f, 0.89f, 0.82f), (0.54f, 0.815f, 0.665f), (0.66f, 0.72f, 0.5f),
        (0.78f, 0.595f, 0.385f), (0.88f, 0.45f, 0.28f), (0.95f, 0.295f, 0.18f), (0.99f, 0.13f, 0.08f), (1, 0, 0),
    ];

    static readonly (float Along, float Girth)[] tailCurve = [(1, 0), (0.99f, 0.13f), (0.84f, 0.31f), (0.6f, 0.58f), (0.35f, 0.82f), (0.15f, 0.96f)];

    /// <summary>The z, and how much of the upper deck's height is there.</summary>
    static readonly (float Z, float Share)[] humpCurve = [(0, 0), (1.5f, 0.15f), (4, 0.8f), (5.5f, 1)];

    readonly Section[] sections;

    /// <param name="crown">The y of the roof.</param>
    /// <param name="keel">The y of the belly.</param>
    /// <param name="hump">How much higher the roof is over the upper deck.</param>
    public Fuselage(Hull hull, float crown, float keel, float nose, float tail, float hump = 0)
    {
        (Hull, Roof, Keel, Nose, Tail, HasUpperDeck) = (hull, crown + hump, keel, nose, tail, hump > 0);
        var rear = new Section(hull.CabinEnd, hull.Skin, crown, Hull.Shoulder, Floor: 0, keel);
        var front = rear with { Z = Hull.Bulkhead, Top = Roof };
        sections =
        [
            .. tailCurve.Select(at => rear.Shrunk(float.Lerp(rear.Z, tail, at.Along), crown - TailDrop, at.Girth, at.Girth)),
            rear,
            .. humpCurve.Where(_ => HasUpperDeck).Select(at => rear with { Z = at.Z, Top = crown + hump * at.Share }),
            front,
            .. noseCurve.Select(at => front.Shrunk(float.Lerp(front.Z, nose, at.Along), NoseHeight, at.Girth, at.Roof)),
        ];
    }

    public Hull Hull { get; }

    public float Roof { get; }

    public float Keel { get; }

    public float Nose { get; }

    public float Tail { get; }

    public bool HasUpperDeck { get; }

    /// <summary>The x of the skin on the right side, or 0 above, below and beyond it.</summary>
    public float WidthAt(float z, float y) => SectionAt(z).WidthAt(y);

    public void Build(MeshBuilder mesh, Livery livery, Vector3[] openings)
    {
        var jambs = openings.SelectMany(door => (float[])[door.Z - Hull.DoorWidth / 2, door.Z + Hull.DoorWidth / 2]);
        Section[] cuts = [.. sections.Concat(jambs.Select(SectionAt)).OrderBy(section => section.Z)];
        var perSide = RoofPatches + wallLevels.Length + BellyPatches;

        mesh.Loft([.. cuts.Select(cut => cut.Ring())], (ring, point) =>
        {
            var (z, isRight) = ((cuts[ring].Z + cuts[ring + 1].Z) / 2, point < perSide);
            var belowShoulder = (isRight ? point : 2 * perSide - 1 - point) - RoofPatches;
            var isDoorway = openings.Any(door => door.X > 0 == isRight && Math.Abs(door.Z - z) < Hull.DoorWidth / 2);
            return belowShoulder switch
            {
                > 0 when isDoorway && belowShoulder < wallLevels.Length => null,
                _ when ring == 0 => Palette.Rubber,
                _ when ring >= cuts.Length - 3 => livery.Accent,
                2 => livery.Stripe,
                >= 4 => livery.Accent,
                _ => livery.Body,
            };
        });
    }

    Section SectionAt(float z)
    {
        var next = Array.FindIndex(sections, section => section.Z > z);
        return next > 0 ? sections[next - 1].Toward(sections[next], z) : default;
    }

    /// <summary>A cut across the fuselage: half an ellipse on top, another below, and upright walls between.</summary>
    readonly record struct Section(float Z, float Width, float Top, float Shoulder, float Floor, float Bottom)
    {
        public Section Shrunk(float z, float tip, float girth, float roof) => new(
            z, Width * girth, float.Lerp(tip, Top, roof), float.Lerp(tip, Shoulder, roof * roof), float.Lerp(tip, Floor, girth), float.Lerp(tip, Bottom, girth));

        public Section Toward(Section next, float z)
        {
            var t = (z - Z) / (next.Z - Z);
            float Mix(float from, float to) => from + (to - from) * t;
            return new(z, Mix(Width, next.Width), Mix(Top, next.Top), Mix(Shoulder, next.Shoulder), Mix(Floor, next.Floor), Mix(Bottom, next.Bottom));
        }

        public float WidthAt(float y)
        {
            var rise = y > Shoulder ? (y - Shoulder) / (Top - Shoulder) : y < Floor ? (Floor - y) / (Floor - Bottom) : 0;
            return Width * MathF.Sqrt(Math.Max(0, 1 - rise * rise));
        }

        /// <summary>From the top, down the right side and up the left.</summary>
        public Vector3[] Ring()
        {
            var cut = this;
            Vector3 Arc(float share, float from, float to) => new(cut.Width * float.CosPi(share / 2), float.Lerp(from, to, float.SinPi(share / 2)), cut.Z);

            Vector3[] right =
            [
                .. Enumerable.Range(0, RoofPatches + 1).Select(i => Arc(1 - (float)i / RoofPatches, cut.Shoulder, cut.Top)),
                .. wallLevels.Select(level => new Vector3(cut.Width, float.Lerp(cut.Floor, cut.Shoulder, level / Hull.Shoulder), cut.Z)),
                .. Enumerable.Range(1, BellyPatches).Select(i => Arc((float)i / BellyPatches, cut.Floor, cut.Bottom)),
            ];
            return [.. right, .. Enumerable.Reverse(right[1..^1]).Select(point => point with { X = -point.X })];
        }
    }
}
