/*
 * Holds the measurements of the four plane models and turns them into meshes. Exterior finds a
 * model by its hull through Of, asks it for a body or a shadow, and caches the result. Body passes
 * one mesh builder to the fuselage, glazing, fin, undercarriage and paired parts in turn, and
 * there each model's Fit adds what the shared steps don't cover.
 */
namespace Jumpseat.Content.Planes;

/// <summary>What is built around a hull to make it one of the four models. Whatever comes in pairs is given for the right side.</summary>
sealed record Airframe(Fuselage Fuselage)
{
    /// <summary>
    /// Of needs exactly one entry for each hull and throws on a missing or repeated one. Wing and
    /// tailplane roots lie at x = 0, so that the two mirrored halves meet on the centre line.
    /// </summary>
    static readonly Airframe[] all =
    [
        new(new Fuselage(Hull.Turboprop, crown: 3.15f, keel: -1.1f, nose: 18.6f, tail: -6.5f))
        {
            Wing = (new(new(0, 3.12f, 7.4f), 3.2f, 0.6f), new(new(11, 3.45f, 6.9f), 1.9f, 0.3f)),
            Fin = (new(new(0, 2.5f, -1.4f), 4.6f, 0.5f), new(new(0, 6.9f, -4.4f), 2.5f, 0.36f)),
            Tailplane = (new(new(0, 6.9f, -4.2f), 2.6f, 0.36f), new(new(3.9f, 6.95f, -5), 1.5f, 0.22f)),
            MainLeg = new(1.6f, -0.7f, 5.4f),
            Airscrew = new(4.2f, 2.55f, 8.75f),
            Fit = (mesh, _) => mesh.Ellipsoid(new Vector3(1.35f, -0.68f, 5.4f), new Vector3(0.85f, 0.58f, 2.2f), Palette.Metal),
        },
        new(new Fuselage(Hull.NarrowJet, crown: 3.45f, keel: -1.25f, nose: 19.6f, tail: -8))
        {
            Wing = (new(new(0, -0.62f, 9.2f), 5.8f, 0.8f), new(new(11.4f, 0.5f, 2.8f), 1.7f, 0.26f)),
            Winglet = 1.3f,
            Fin = (new(new(0, 2.8f, -2), 5.2f, 0.55f), new(new(0, 7.4f, -6.2f), 3, 0.4f)),
            Tailplane = (new(new(0, 7.4f, -5.9f), 3.1f, 0.4f), new(new(4.4f, 7.5f, -8.3f), 1.4f, 0.22f)),
            MainLeg = new(2.3f, -0.5f, 4.6f),
            Fit = (mesh, livery) =>
            {
                Engines.Jet(mesh, livery, new Vector3(3.2f, 2.1f, 0.6f), radius: 1.05f);
                // Bridges to the engine, whose inner edge at 3.2 - 1.05 = 2.15 stands just clear
                // of the skin at 2.07.
                mesh.Box(new Vector3(1.9f, 2.1f, -1.1f), new Vector3(1.4f, 0.36f, 1.8f), Palette.Metal, bevel: 0.14f);
            },
        },
        new(new Fuselage(Hull.WideBody, crown: 3.95f, keel: -1.8f, nose: 20.3f, tail: -12))
        {
            Wing = (new(new(0, -0.85f, 9.2f), 7.4f, 1.1f), new(new(14, 1.1f, 1), 1.9f, 0.3f)),
            Winglet = 1.6f,
            Fin = (new(new(0, 3.3f, -4.6f), 6.2f, 0.65f), new(new(0, 9.8f, -10), 2.5f, 0.4f)),
            Tailplane = (new(new(0, 2.5f, -7.2f), 4, 0.5f), new(new(6, 3.2f, -11), 1.5f, 0.24f)),
            MainLeg = new(2.9f, -0.7f, 3.6f),
            Fit = (mesh, livery) => Engines.Underslung(mesh, livery, new Vector3(6, -1.95f, 9), radius: 1.45f),
        },
        new(new Fuselage(Hull.Jumbo, crown: 4.1f, keel: -2.1f, nose: 20.9f, tail: -14.5f, hump: 1.35f))
        {
            Wing = (new(new(0, -1, 9.2f), 8.8f, 1.3f), new(new(14.4f, 0.9f, -0.4f), 2.2f, 0.34f)),
            Winglet = 1.6f,
            Fin = (new(new(0, 3.4f, -6.2f), 7.2f, 0.75f), new(new(0, 11.2f, -12.4f), 2.9f, 0.45f)),
            Tailplane = (new(new(0, 2.6f, -9), 4.6f, 0.55f), new(new(7, 3.3f, -13.5f), 1.7f, 0.26f)),
            MainLeg = new(3.3f, -0.8f, 2.6f),
            Fit = (mesh, livery) =>
            {
                // Both engines stand about 2.6 ahead of the swept leading edge, which is at z =
                // 5.07 where x = 6.2 and at z = 2.27 where x = 10.4. To move one along the wing,
                // change its y and z too.
                Engines.Underslung(mesh, livery, new Vector3(6.2f, -1.8f, 7.7f), radius: 1.15f);
                Engines.Underslung(mesh, livery, new Vector3(10.4f, -1.2f, 4.9f), radius: 1.15f);
            },
        },
    ];

    public required (Rib Root, Rib Tip) Wing { get; init; }

    /// <summary>How high the wing's tip turns up.</summary>
    public float Winglet { get; init; }

    /// <summary>
    /// Wings.Fin sets Roll to 90 itself, so the ribs leave it out.
    /// </summary>
    public required (Rib Root, Rib Tip) Fin { get; init; }

    public required (Rib Root, Rib Tip) Tailplane { get; init; }

    /// <summary>The top of the main leg.</summary>
    public required Vector3 MainLeg { get; init; }

    /// <summary>
    /// The propeller's hub, or null on a jet. Body puts a cowling behind it, and Exterior hangs the
    /// turning blades there as nodes of their own.
    /// </summary>
    public Vector3? Airscrew { get; init; }

    /// <summary>Adds what only this model has.</summary>
    public required Action<MeshBuilder, Livery> Fit { get; init; }

    public static Airframe Of(Hull hull) => all.Single(airframe => airframe.Fuselage.Hull == hull);

    public Mesh Body(Livery livery, bool isEnterable) => Model.Of(mesh =>
    {
        using var gloss = mesh.Glowing(livery.Gloss);
        Fuselage.Build(mesh, livery, openings: isEnterable ? [.. Fuselage.Hull.Doors] : []);
        Glazing.Windscreen(mesh, Fuselage, livery);
        Glazing.Windows(mesh, Fuselage, livery);
        if (!isEnterable)
        {
            Glazing.Doors(mesh, Fuselage, livery);
        }

        // These two stay outside BothSides, because they have parts on the centre line and mirror
        // the rest themselves.
        Wings.Fin(mesh, livery, Fin.Root, Fin.Tip);
        Undercarriage.Build(mesh, Fuselage, MainLeg);
        mesh.BothSides(() =>
        {
            Wings.Main(mesh, livery, Wing.Root, Wing.Tip, Winglet);
            Wings.Tailplane(mesh, livery, Tailplane.Root, Tailplane.Tip);
            Fit(mesh, livery);
            if (Airscrew is { } hub)
            {
                Engines.Cowling(mesh, livery, hub);
            }
        });
    });

    public Mesh Shadow() => Model.Of(mesh =>
    {
        using var ground = mesh.At(Vector3.Up * (Model.ShadowLift - Fuselage.Hull.SillHeight));
        var (nose, tail) = (Fuselage.Nose, Fuselage.Tail);
        mesh.Blob(Vector3.Forward * (nose + tail) / 2, new Vector2(Fuselage.Hull.Skin * 1.5f, (nose - tail) * 0.58f), Palette.Shadow, segments: 24);
        mesh.BothSides(() =>
        {
            foreach (var (root, tip) in (ReadOnlySpan<(Rib, Rib)>)[Wing, Tailplane])
            {
                // The span joins the middles of the chords, not the leading edges. On the narrow
                // jet the edge runs back 6.4 and the chord shrinks by 4.1, so the middle line runs
                // back 6.4 - 2.05 = 4.35 over 11.4 across: a sweep of about 21 degrees.
                var (middle, span) = (root.Toward(tip, 0.55f), tip.Leading - root.Leading + Vector3.Forward * (root.Chord - tip.Chord) / 2);
                var sweep = float.RadiansToDegrees(MathF.Atan2(-span.Z, span.X));
                // Without Y = 0 the blob would hang at the wing's height instead of lying on the
                // ground.
                using var place = mesh.At(middle.Leading with { Y = 0 } - Vector3.Forward * middle.Chord / 2, euler: new Vector3(0, sweep, 0));
                mesh.Blob(Vector3.Zero, new Vector2(span.Length() * 0.6f, middle.Chord * 0.65f), Palette.Shadow);
            }
        });
    });
}
