/*
 * Builds a jet as one mesh from a length, a radius and an accent colour, and adds its shadow.
 * Build raises the mesh's frame to the fuselage's centre line, and the part methods place their
 * shapes from there, so y = 0 within them is mid-fuselage and not the ground. Parts that come in
 * pairs are described on the +x side and run through BothSides.
 */
namespace Jumpseat.Content.Models;

/// <summary>A twin jet as seen from outside, standing on its wheels with its nose toward +z.</summary>
sealed record Airliner(float Length, float Radius, Color Accent)
{
    /// <summary>
    /// Each segment spans 15 degrees. The paint limits in Fuselage count segments, so another
    /// number here moves the stripe and the windscreen.
    /// </summary>
    const int Segments = 24;

    /// <summary>The fuselage from tail to nose: how far along, how thick, and how far its centre line rises, in radii.</summary>
    static readonly (float Along, float Girth, float Rise)[] stations =
    [
        (-0.505f, 0, 0.62f), (-0.5f, 0.16f, 0.62f), (-0.43f, 0.45f, 0.46f), (-0.33f, 0.78f, 0.2f), (-0.22f, 0.97f, 0.03f), (-0.15f, 1, 0),
        (0.26f, 1, 0), (0.305f, 1, 0), (0.34f, 0.98f, -0.01f),
        (0.375f, 0.9f, -0.05f), (0.42f, 0.72f, -0.15f), (0.46f, 0.54f, -0.22f), (0.488f, 0.31f, -0.26f), (0.5f, 0, -0.28f),
    ];

    /// <summary>
    /// The centre line's height above the ground, 3.3 for a radius of 2. The engines reach 1.38
    /// radii below that line, which leaves 0.27 radii under them.
    /// </summary>
    float Height => Radius * 1.65f;

    float HalfSpan => Length * 0.47f;

    public Node Build() => Model.Solid("Airliner", Model.Of(mesh =>
    {
        using var body = mesh.At(new Vector3(0, Height, 0));
        Fuselage(mesh);
        Fin(mesh);
        Wheels(mesh, x: 0, z: Length * 0.36f);
        mesh.BothSides(() =>
        {
            Windows(mesh);
            Wings(mesh);
            Engine(mesh);
            Wheels(mesh, x: Radius * 0.95f, z: -Length * 0.05f);
        });
    })).With(Model.Shadow((Vector2.Zero, new(Radius * 1.7f, Length * 0.55f)), (new(0, -Length * 0.03f), new(HalfSpan * 1.05f, Length * 0.12f))));

    void Fuselage(MeshBuilder mesh)
    {
        // Door and Windscreen are indices into the stations, counted from zero: entry 6 lies at
        // 0.26 of the length, entry 9 at 0.375. A station added before them shifts both.
        const int Door = 6;
        const int Windscreen = 9;
        Vector3[] Ring((float Along, float Girth, float Rise) station) =>
        [
            .. Enumerable.Range(0, Segments).Select(i => float.SinCosPi(2f * i / Segments)).Select(turn =>
                new Vector3(turn.SinPi * station.Girth * Radius, (turn.CosPi * station.Girth + station.Rise) * Radius, station.Along * Length)),
        ];

        // Point 0 is at the top and FromTop folds the two halves together: points 2 and 21 both
        // give 2 and share a colour. The windscreen and door cases come first because the general
        // ones match their points too.
        mesh.Loft([.. stations.Select(Ring)], (ring, point) => (ring, FromTop: Math.Min(point, Segments - 1 - point)) switch
        {
            (Windscreen, < 4) => Theme.Navy,
            (Door, >= 3 and < 7) => Palette.Metal,
            (_, < 7) => Palette.Ivory,
            (_, < 9) => Accent,
            _ => Palette.Metal,
        });
    }

    void Windows(MeshBuilder mesh)
    {
        using var side = mesh.At(Vector3.Zero, euler: new Vector3(0, 0, 13));
        // With length 25 and radius 2 this runs from -4.25 in steps of 1.04, which gives ten
        // windows, the last at 5.11, short of the door at 6.5.
        for (var z = -Length * 0.17f; z < Length * 0.24f; z += Radius * 0.52f)
        {
            mesh.Ellipsoid(new Vector3(Radius * 0.98f, 0, z), new Vector3(0.05f, 0.17f, 0.13f) * Radius, Theme.Slate, segments: 10);
        }
    }

    void Wings(MeshBuilder mesh)
    {
        // Slabs stand upright, so each is laid flat, with its outline's y running toward the nose.
        using (mesh.At(new Vector3(0, -Radius * 0.5f, 0), euler: new Vector3(0, 0, 6)))
        {
            var tip = -Length * 0.1f;
            using (mesh.At(Vector3.Zero, euler: new Vector3(90, 0, 0)))
            {
                Vector2[] wing = [new(0, Length * 0.14f), new(HalfSpan, tip), new(HalfSpan, tip - Length * 0.06f), new(0, -Length * 0.1f)];
                mesh.Slab(wing, Radius * 0.24f, Palette.Ivory, Radius * 0.1f);
            }

            // Placed in the tilted frame but outside the flattened one, so that it stands up. The
            // yaw makes the outline's x run toward the tail, and its chord equals the wing tip's,
            // so their edges meet.
            using (mesh.At(new Vector3(HalfSpan, -Radius * 0.1f, tip), euler: new Vector3(12, 90, 0)))
            {
                var chord = Length * 0.06f;
                mesh.Slab([new(0, 0), new(chord * 0.9f, Radius * 0.85f), new(chord * 1.35f, Radius * 0.85f), new(chord, 0)], Radius * 0.12f, Accent, Radius * 0.05f);
            }
        }

        using var tail = mesh.At(new Vector3(0, Radius * 0.5f, -Length * 0.37f), euler: new Vector3(90, 0, 0));
        Vector2[] tailplane = [new(0, 0), new(Length * 0.18f, -Length * 0.1f), new(Length * 0.18f, -Length * 0.145f), new(0, -Length * 0.11f)];
        mesh.Slab(tailplane, Radius * 0.14f, Palette.Ivory, Radius * 0.06f);
    }

    void Fin(MeshBuilder mesh)
    {
        using var upright = mesh.At(new Vector3(0, Radius * 0.7f, -Length * 0.27f), euler: new Vector3(0, 90, 0));
        Vector2[] fin = [new(0, 0), new(Length * 0.17f, Length * 0.22f), new(Length * 0.25f, Length * 0.22f), new(Length * 0.2f, 0)];
        mesh.Slab(fin, Radius * 0.22f, Accent, Radius * 0.09f);
        var emblem = new Vector3(Length * 0.16f, Length * 0.115f, 0);
        // Reaches 0.13 radii to each side where the fin reaches 0.11, so the emblem shows on both
        // faces.
        mesh.Cylinder(emblem - Vector3.Forward * Radius * 0.13f, emblem + Vector3.Forward * Radius * 0.13f, Length * 0.032f, Palette.Ivory, segments: 20);
    }

    void Engine(MeshBuilder mesh)
    {
        var center = new Vector3(HalfSpan * 0.38f, -Radius * 0.88f, Length * 0.075f);
        mesh.Box(center + new Vector3(0, 0.5f, -0.35f) * Radius, new Vector3(0.14f, 0.34f, 1.1f) * Radius, Palette.Metal, bevel: Radius * 0.05f);

        // Turns the lathe's axis toward the nose, with half the fuselage's radius as the unit.
        // Each profile starts at the point where the one before ended, which leaves no gap between
        // colours.
        using var nacelle = mesh.At(center, euler: new Vector3(90, 0, 0), scale: new Vector3(Radius * 0.5f));
        mesh.Lathe([new(0, -2), new(0.5f, -1.35f)], Palette.Rubber, segments: 18);
        mesh.Lathe([new(0.5f, -1.35f), new(0.72f, -1.35f), new(0.96f, -0.4f), new(1, 0.4f), new(0.96f, 1)], Accent, segments: 18);
        mesh.Lathe([new(0.96f, 1), new(0.9f, 1.2f), new(0.8f, 1.24f), new(0.72f, 1.1f), new(0.72f, 0.85f)], Palette.Metal, segments: 18);
        mesh.Lathe([new(0.72f, 0.85f), new(0.24f, 0.85f)], Palette.Rubber, segments: 18);
        mesh.Lathe([new(0.24f, 0.85f), new(0.16f, 1.08f), new(0, 1.2f)], Palette.Ivory, segments: 10);
    }

    void Wheels(MeshBuilder mesh, float x, float z)
    {
        var size = Radius * 0.24f;
        // Puts the axle one wheel's radius above the ground: for a radius of 2, 0.48 - 3.3 = -2.82
        // in the body's frame.
        var axle = new Vector3(x, size - Height, z);
        mesh.Cylinder(axle, axle with { Y = -Radius * 0.45f }, size * 0.28f, Palette.Metal, segments: 8);
        mesh.Cylinder(axle - Vector3.Right * size * 1.05f, axle + Vector3.Right * size * 1.05f, size * 0.45f, Palette.Metal, segments: 10);
        mesh.Cylinder(axle - Vector3.Right * size, axle + Vector3.Right * size, size, Palette.Rubber, bevel: size * 0.3f, segments: 14);
    }
}
