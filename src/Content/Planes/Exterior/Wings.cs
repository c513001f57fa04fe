namespace Jumpseat.Content.Planes;

/// <summary>A cut through a wing, from its leading edge back along -z.</summary>
/// <param name="Roll">0 in a level wing, 90 in an upright fin.</param>
readonly record struct Rib(Vector3 Leading, float Chord, float Thickness, float Roll = 0)
{
    public Rib Toward(Rib other, float t) => new(
        Vector3.Lerp(Leading, other.Leading, t), float.Lerp(Chord, other.Chord, t), float.Lerp(Thickness, other.Thickness, t), float.Lerp(Roll, other.Roll, t));
}

/// <summary>Wings, tailplanes and fins, each stretched from a root to a tip. Those that come in pairs are built for the right side.</summary>
static class Wings
{
    /// <summary>Shares of the chord and of the thickness: back over the top, and forward again underneath.</summary>
    static readonly Vector2[] aerofoil =
    [
        new(0, 0), new(0.05f, 0.32f), new(0.18f, 0.5f), new(0.6f, 0.5f), new(0.76f, 0.36f),
        new(1, 0), new(0.76f, -0.36f), new(0.6f, -0.5f), new(0.18f, -0.5f), new(0.05f, -0.32f),
    ];

    /// <summary>Shares of the span: two flaps with a gap between them, then the painted tip.</summary>
    static readonly float[] bays = [0, 0.46f, 0.475f, 0.8f, 0.83f, 0.86f, 1];

    public static void Main(MeshBuilder mesh, Livery livery, Rib root, Rib tip, float winglet = 0)
    {
        Rib[] upturn = winglet == 0 ? [] :
        [
            new(tip.Leading + new Vector3(0.3f, 0.2f, -0.25f) * winglet, tip.Chord * 0.85f, tip.Thickness, Roll: 45),
            new(tip.Leading + new Vector3(0.5f, 1, -0.85f) * winglet, tip.Chord * 0.5f, tip.Thickness * 0.7f, Roll: 75),
        ];
        Stretch(mesh, [.. bays.Select(bay => root.Toward(tip, bay)), .. upturn], (bay, patch) => (bay, patch) switch
        {
            (3, _) => livery.Stripe,
            ( > 4, _) => livery.Accent,
            (0 or 2, 0 or 4 or 9) => Palette.Metal,
            _ => Palette.Ivory,
        });
    }

    public static void Tailplane(MeshBuilder mesh, Livery livery, Rib root, Rib tip) =>
        Stretch(mesh, [root, root.Toward(tip, 0.75f), tip], (bay, _) => bay == 0 ? Palette.Ivory : livery.Accent);

    public static void Fin(MeshBuilder mesh, Livery livery, Rib root, Rib tip)
    {
        (root, tip) = (root with { Roll = 90 }, tip with { Roll = 90 });
        Stretch(mesh, [root, root.Toward(tip, 0.8f), root.Toward(tip, 0.86f), tip], (bay, _) => bay == 1 ? livery.Body : livery.Accent);

        var middle = root.Toward(tip, 0.48f);
        mesh.BothSides(() =>
        {
            var place = middle.Leading + new Vector3(root.Toward(tip, 0.2f).Thickness / 2, 0, -middle.Chord * 0.47f);
            using var side = mesh.At(place, euler: new Vector3(0, -90, 0), scale: new Vector3(middle.Chord * 0.29f));
            Emblem(mesh, livery);
        });
    }

    /// <summary>A paper dart on a disc.</summary>
    static void Emblem(MeshBuilder mesh, Livery livery)
    {
        mesh.Disc(Vector3.Zero, 1, livery.Body, segments: 20);
        mesh.Decal([new(0.68f, 0.36f), new(-0.72f, 0.08f), new(-0.3f, -0.14f)], z: -0.02f, livery.Accent);
        mesh.Decal([new(0.68f, 0.36f), new(-0.2f, -0.2f), new(0.2f, -0.6f)], z: -0.02f, livery.Accent);
    }

    static void Stretch(MeshBuilder mesh, Rib[] ribs, Func<int, int, Color?> paint)
    {
        static Vector3 Up(Rib rib) => Quaternion.Euler(0, 0, rib.Roll).Rotate(Vector3.Up);

        var last = ribs[^1];
        var outward = Vector3.Cross(Up(last), Vector3.Forward);
        var cap = last with { Leading = last.Leading + outward * last.Thickness * 0.7f - Vector3.Forward * last.Chord * 0.15f, Chord = last.Chord * 0.8f, Thickness = 0 };
        mesh.Loft(
            [.. ribs.Append(cap).Select(rib => aerofoil.Select(at => rib.Leading - Vector3.Forward * at.X * rib.Chord + Up(rib) * at.Y * rib.Thickness).ToArray())],
            paint);
    }
}
