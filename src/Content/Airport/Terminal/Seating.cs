/*
 * Builds the furniture to sit on as shared static pieces, each pairing a mesh with its seats. A
 * seat is a floor-level point under the sitter's hips, in the piece's own space, and a yaw in
 * degrees, where 0 faces +z. Mesh and seats are written separately and agree only through their
 * numbers, so moving a backrest means moving the hips too.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The seats of the terminal's lounges.</summary>
static class Seating
{
    const float SeatTop = 0.45f;

    /// <summary>From a sitter's hips back to the backrest.</summary>
    const float Lean = 0.2f;
    /// <summary>
    /// The backrest is 0.2 thick around z = 0, so its face lies at 0.1 and the hips at 0.1 + 0.2 =
    /// 0.3 from the middle.
    /// </summary>
    const float BenchHips = 0.1f + Lean;
    const float RingHips = 0.75f + Lean;

    /// <summary>
    /// Must stay above the benches: static fields are initialized in textual order, and Bench reads
    /// this array while they are built, so further down it would still be null.
    /// </summary>
    static readonly float[] benchPlaces = [-1.08f, -0.36f, 0.36f, 1.08f];

    public static readonly Furniture BlueBench = Bench(Color.Hex(0x3F74D6));
    public static readonly Furniture GoldBench = Bench(Theme.Gold);

    /// <summary>A round sofa with a palm in its middle. Its six seats count clockwise from +z.</summary>
    public static readonly Furniture PalmSofa = new("Palm sofa", new Vector2(2.9f), Model.Of(mesh =>
    {
        mesh.Lathe([new(1.05f, 0), new(1.1f, 0.26f)], Hall.Timber, segments: 16);
        mesh.Lathe([new(1.1f, 0.24f), new(1.22f, 0.28f), new(1.23f, 0.39f), new(1.15f, SeatTop), new(0.7f, SeatTop)], Hall.Blue, segments: 16);
        mesh.Lathe([new(0.76f, SeatTop), new(0.74f, 0.88f), new(0.68f, 0.96f), new(0.58f, 0.94f), new(0.56f, 0.85f)], Palette.Ivory, segments: 16);
        mesh.Lathe([new(0.58f, 0.86f), new(0.35f, 1.02f), new(0, 1.06f)], Palette.Leaves, segments: 8);
        Greenery.Palm(mesh, new Vector3(0, 0.9f, 0), height: 2.9f);
    }))
    {
        IsRound = true,
        Seats = [.. Enumerable.Range(0, 6).Select(i => (Quaternion.Euler(0, 60 * i, 0).Rotate(Vector3.Forward * RingHips), 60f * i))],
    };

    /// <summary>A café table with a chair on either side of it along z.</summary>
    public static readonly Furniture Table = new("Table", new Vector2(1, 2.3f), Model.Of(mesh =>
    {
        mesh.Lathe([new(0.25f, 0), new(0.05f, 0.08f), new(0.05f, 0.7f)], Theme.Slate, segments: 6);
        mesh.Lathe([new(0, 0.7f), new(0.44f, 0.7f), new(0.44f, 0.76f), new(0, 0.76f)], Palette.Ivory);
        foreach (var yaw in (float[])[0, 180])
        {
            using var side = mesh.At(Vector3.Zero, euler: new Vector3(0, yaw, 0));
            mesh.Cylinder(new Vector3(0.1f, 0.76f, -0.24f), new Vector3(0.1f, 0.87f, -0.24f), 0.055f, Palette.Teal, segments: 6);
            mesh.Box(new Vector3(0, 0.18f, -0.82f), new Vector3(0.36f, 0.36f, 0.36f), Hall.Timber);
            mesh.Box(new Vector3(0, SeatTop - 0.06f, -0.82f), new Vector3(0.54f, 0.12f, 0.52f), Theme.Coral, bevel: 0.05f);
            // The hips at 0.85, Lean and half the thickness put the centre at -1.1. The front face
            // is then 0.2 behind the hips, and the rear face, at -1.15, reaches just half of the
            // piece's 2.3 depth.
            mesh.Box(new Vector3(0, 0.66f, -0.85f - Lean - 0.05f), new Vector3(0.54f, 0.5f, 0.1f), Theme.Coral, bevel: 0.05f);
        }
    }))
    {
        Seats = [(new Vector3(0, 0, -0.85f), 0), (new Vector3(0, 0, 0.85f), 180)],
    };

    /// <summary>Two rows back to back: seats 0 to 3 face -z, and 4 to 7 face +z.</summary>
    static Furniture Bench(Color color) => new("Bench", new Vector2(3.1f, 1.6f), Model.Of(mesh =>
    {
        foreach (var x in benchPlaces)
        {
            mesh.Box(new Vector3(x, SeatTop - 0.075f, 0), new Vector3(0.66f, 0.15f, 1.16f), color, bevel: 0.06f);
            mesh.Box(new Vector3(x, 0.7f, 0), new Vector3(0.66f, 0.54f, 0.2f), color, bevel: 0.08f);
        }

        mesh.Box(new Vector3(0, 0.26f, 0), new Vector3(2.9f, 0.08f, 0.8f), Theme.Slate);
        mesh.BothSides(() => mesh.Box(new Vector3(1.48f, 0.3f, 0), new Vector3(0.12f, 0.6f, 1.1f), Hall.Timber, bevel: 0.05f));
    }))
    {
        Seats = [.. benchPlaces.Select(x => (new Vector3(x, 0, -BenchHips), 180f)), .. benchPlaces.Select(x => (new Vector3(x, 0, BenchHips), 0f))],
    };
}
