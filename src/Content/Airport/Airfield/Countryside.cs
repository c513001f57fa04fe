/*
 * Rings the airfield with hills and sets copses between them and the runway or apron. The hills
 * are baked into one mesh, while each tree is a node of its own that shares one of two tree
 * meshes. Both parts draw from generators with fixed seeds, so the landscape repeats on each run;
 * adding, removing or reordering a draw changes whatever is drawn after it.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The hills and woods around the airfield, standing on y = 0.</summary>
static class Countryside
{
    static readonly Mesh hills = Model.Of(mesh =>
    {
        var random = new Random(3);
        for (var bearing = 0; bearing < 360; bearing += 18)
        {
            // Bearings 0, 36, 72 and so on give ten tall hills 470 out; 18, 54, 90 and so on give
            // ten low ones 370 out. Position and mesh share one turn, so a hill's wide x axis lies
            // across the view from the centre.
            var isFar = bearing % 36 == 0;
            var size = new Vector3(130 + random.Next(50), isFar ? 48 + random.Next(24) : 20 + random.Next(14), 70);
            var turn = new Vector3(0, bearing, 0);
            using var place = mesh.At(Quaternion.Euler(turn).Rotate(Vector3.Forward * (isFar ? 470 : 370)), turn, size);
            using var light = mesh.Glowing(0.3f);
            mesh.Lathe([new(1, 0), new(0.72f, 0.5f), new(0.48f, 0.8f), new(0.24f, 0.96f), new(0, 1)], isFar ? Palette.Teal : Palette.Leaves.Lighter(0.1f), segments: 8);
        }
    });

    static readonly Mesh broadleaf = Model.Of(mesh =>
    {
        mesh.Lathe([new(0.5f, 0), new(0.35f, 2.5f)], Palette.Wood, segments: 4);
        mesh.Ellipsoid(new Vector3(0, 4.8f, 0), new Vector3(3.1f, 3, 3.1f), Palette.Leaves, segments: 9);
    });

    static readonly Mesh fir = Model.Of(mesh =>
    {
        var needles = Color.Hex(0x2E9670);
        mesh.Lathe([new(0.45f, 0), new(0.35f, 1.8f)], Palette.Wood, segments: 4);
        mesh.Lathe([new(2.7f, 1.5f), new(1, 5.4f)], needles, segments: 7);
        mesh.Lathe([new(2, 4.8f), new(0, 9.5f)], needles.Lighter(0.08f), segments: 7);
    });

    /// <summary>The x and z of each copse's middle.</summary>
    static readonly Vector2[] copses =
    [
        new(-190, 175), new(-105, 180), new(-55, 172), new(-12, 195), new(42, 174), new(88, 186), new(135, 176), new(215, 180),
        new(-175, 20), new(-185, 70), new(188, 25), new(196, 72), new(-50, -55), new(60, -55),
    ];

    public static Node Build() => new Node("Countryside", Model.Solid("Hills", hills)).With(Trees());

    static IEnumerable<Node> Trees()
    {
        var random = new Random(5);
        foreach (var copse in copses)
        {
            for (var i = -2; i <= 2; i++)
            {
                var spot = new Vector3(copse.X + i * 6.5f + random.Next(-2, 3), 0, copse.Y + random.Next(-12, 13));
                var tree = Model.Solid("Tree", random.Next(5) < 3 ? broadleaf : fir).Placed(spot, yaw: random.Next(360));
                // The middle tree of the five tends to be the biggest: at i = 0 the scale starts
                // from 1.5, at i = -2 or 2 from 1.06, and chance adds up to 0.35.
                tree.LocalScale = new Vector3(1.5f - Math.Abs(i) * 0.22f + random.NextSingle() * 0.35f);
                yield return tree;
            }
        }
    }
}
