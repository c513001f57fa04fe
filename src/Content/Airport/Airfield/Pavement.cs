/*
 * Lays the ground as one mesh: first the surfaces, then the markings in a frame raised by
 * PaintHeight, so that the two don't share a plane. Surfaces adds Middle to its positions itself,
 * Lanes opens a frame there, and each stand's markings centre on its parking place. Bands and
 * lines derive from the same road, taxiway and runway constants, so a changed constant moves a
 * surface together with its paint.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The ground of the airfield, at y = 0. Its surfaces lie side by side, and only paint lies on top.</summary>
static class Pavement
{
    /// <summary>The x that the airfield is laid out around.</summary>
    public const float Middle = 6;

    public const float ServiceRoad = 59;
    public const float Runway = 138;

    /// <summary>
    /// Half the extent of the ground in x and z, enough to run beneath the far hills of
    /// Countryside, which are centred 470 out.
    /// </summary>
    const float Reach = 760;
    const float Slab = 8.5f;
    const int SlabsAcross = 36;
    const int SlabsDeep = 9;
    const float ApronWidth = Slab * SlabsAcross;
    const float RoadWidth = 7;
    const float Taxiway = 76;
    const float TaxiwayWidth = 16;
    const float RunwayWidth = 28;
    const float RunwayLength = 720;
    const float LinkOffset = 58;
    const float PaintHeight = 0.03f;

    public static readonly Mesh Mesh = Model.Of(mesh =>
    {
        Surfaces(mesh);
        using var paint = mesh.At(Vector3.Up * PaintHeight);
        Lanes(mesh);
        foreach (var stand in Stand.All)
        {
            // Airfield's Cones measures from the same wide-body parking place, so cones and lines
            // stay together.
            using var place = mesh.At(Vector3.Right * stand.Parking(Hull.WideBody).X);
            StandMarkings(mesh);
        }
    });

    static void Surfaces(MeshBuilder mesh)
    {
        var apronEnd = ServiceRoad - RoadWidth / 2;
        // The edge reached so far. Each call of Band moves it on, so the calls must go in order of
        // rising z.
        var z = -Reach;

        // Each band reaches from the last one's end to its own, paved in the middle and grass to either side.
        void Band(float end, float width, Color? paving)
        {
            using var place = mesh.At(new Vector3(Middle, 0, (z + end) / 2));
            // The grass on each side runs from width / 2 to Reach: beside the apron, 306 wide,
            // from 153 to 760. With a width of 0 the two halves meet at Middle.
            mesh.BothSides(() => mesh.Floor(Vector3.Right * (Reach + width / 2) / 2, new Vector2(Reach - width / 2, end - z), Palette.Grass));
            if (paving is { } color)
            {
                mesh.Floor(Vector3.Zero, new Vector2(width, end - z), color);
            }

            z = end;
        }

        Band(apronEnd - Slab * SlabsDeep, 0, null);
        // The middle stays open here, from z = -21 to 55.5, because the loop at the end fills it
        // with 36 by 9 slabs.
        Band(apronEnd, ApronWidth, null);
        Band(ServiceRoad + RoadWidth / 2, ApronWidth, Palette.Asphalt);
        Band(Taxiway - TaxiwayWidth / 2, ApronWidth, Palette.Concrete);
        Band(Taxiway + TaxiwayWidth / 2, ApronWidth, Color.Lerp(Palette.Concrete, Palette.Asphalt, 0.5f));
        for (var stripe = 4; stripe >= 0; stripe--)
        {
            Band(Runway - RunwayWidth / 2 - stripe * 8, ApronWidth, Palette.Grass.Darker(stripe % 2 * 0.05f));
        }

        Band(Runway + RunwayWidth / 2, RunwayLength, Palette.Asphalt);
        Band(Reach, 0, null);

        var random = new Random(2);
        for (var i = 0; i < SlabsAcross * SlabsDeep; i++)
        {
            var (row, column) = Math.DivRem(i, SlabsAcross);
            var center = new Vector3(Middle - ApronWidth / 2 + (column + 0.5f) * Slab, 0, apronEnd - (row + 0.5f) * Slab);
            // The checkerboard alternates between 0.14 and 0.21, and chance adds at most 0.04, so
            // the two shades never meet.
            mesh.Floor(center, new Vector2(Slab), Palette.Concrete.Lighter(0.14f + (row + column) % 2 * 0.07f + random.Next(3) * 0.02f));
        }
    }

    static void Lanes(MeshBuilder mesh)
    {
        using var middle = mesh.At(Vector3.Right * Middle);
        Dashes(mesh, ServiceRoad, ApronWidth, new Vector2(3, 0.35f));
        Dashes(mesh, Runway, RunwayLength, new Vector2(14, 2));
        mesh.Floor(Vector3.Forward * Taxiway, new Vector2(ApronWidth, 0.7f), Palette.Marking);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Floor(Vector3.Forward * (ServiceRoad + side * RoadWidth / 2), new Vector2(ApronWidth, 0.35f), Palette.Ivory);
            mesh.Floor(Vector3.Forward * (Runway + side * (RunwayWidth / 2 - 1)), new Vector2(RunwayLength, 1.4f), Palette.Ivory);

            var (from, to) = (Taxiway + TaxiwayWidth / 2, Runway - RunwayWidth / 2);
            var link = new Vector3(side * LinkOffset, 0, (from + to) / 2);
            mesh.Floor(link, new Vector2(TaxiwayWidth, to - from), Color.Lerp(Palette.Concrete, Palette.Asphalt, 0.5f));
            // The link already lies at paint height, over the grass bands, so its centre line
            // needs a second lift to stay above it.
            mesh.Floor(link + Vector3.Up * PaintHeight, new Vector2(0.6f, to - from), Palette.Marking);
        }
    }

    static void Dashes(MeshBuilder mesh, float z, float length, Vector2 size)
    {
        // Dashes and gaps are equally long. On the service road, 306 long with dashes of 3, the
        // centres run from -150 to 150 in steps of 6, which leaves 1.5 bare at either end.
        for (var x = size.X - length / 2; x < length / 2; x += size.X * 2)
        {
            mesh.Floor(new Vector3(x, 0, z), size, Palette.Ivory);
        }
    }

    /// <summary>About the stand's centre line: the line that the nose wheel follows, its stop bar, and the bounds that vehicles keep out of.</summary>
    static void StandMarkings(MeshBuilder mesh)
    {
        const float Stop = 20.5f;
        const float Turn = 7;
        var stripEnd = ServiceRoad - RoadWidth / 2 - 1;
        Line(mesh, 0.4f, Palette.Marking, new(0, Stop), new(0, stripEnd));
        Line(mesh, 0.5f, Palette.Marking, new(-2.2f, Stop), new(2.2f, Stop));
        mesh.BothSides(() =>
        {
            // A quarter circle from (0, 69), on the stand's centre line, to (7, 76), on the line
            // of the taxiway.
            Line(mesh, 0.4f, Palette.Marking, [.. Enumerable.Range(0, 7).Select(i => new Vector2(Turn - Turn * float.CosPi(i / 12f), Taxiway - Turn + Turn * float.SinPi(i / 12f)))]);
            Line(mesh, 0.28f, Theme.Coral, new(0, 15.5f), new(4.5f, 15.5f), new(4.5f, 24), new(11, 28.5f), new(16.4f, 28.5f), new(16.4f, stripEnd));
            // Three marks, at 17, 18.2 and 19.4, which join their mirror images into Vs that end
            // short of the stop bar.
            for (var z = 17f; z < 20; z += 1.2f)
            {
                Line(mesh, 0.3f, Palette.Ivory, new(0, z), new(1.3f, z + 0.8f));
            }
        });
    }

    /// <summary>
    /// Lays one strip for each pair of neighbouring points. A strip runs along z until it is
    /// turned, hence Atan2 of x over z: a step along +x gives 90 degrees. The extra width / 2 in
    /// length makes strips overlap where the line bends.
    /// </summary>
    static void Line(MeshBuilder mesh, float width, Color color, params Vector2[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var (middle, along) = ((from + to) / 2, to - from);
            using var place = mesh.At(new Vector3(middle.X, 0, middle.Y), euler: new Vector3(0, float.RadiansToDegrees(MathF.Atan2(along.X, along.Y)), 0));
            mesh.Floor(Vector3.Zero, new Vector2(width, along.Length() + width / 2), color);
        }
    }
}
