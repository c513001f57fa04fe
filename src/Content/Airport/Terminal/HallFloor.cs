/*
 * Lays the floor as one mesh of flat shapes stacked in thin layers, where a higher multiple of
 * Layer covers a lower one. Tiles lie at zero, the carpets' borders and the coloured ways at one
 * layer, and the compass from two upward, so it hides the ways' beginnings. Ways and carpet
 * borders share a height and must not overlap. Each way starts at the compass, follows an arc and
 * ends at its gate's porch.
 */
using static Jumpseat.Content.Airport.Hall;

namespace Jumpseat.Content.Airport;

/// <summary>The hall's floor: tiles, the lounges' carpets, and a compass from which a coloured way leads to each gate.</summary>
static class HallFloor
{
    /// <summary>The height of one layer of inlay above the last.</summary>
    const float Layer = 0.003f;
    const float Tile = 1.7f;
    const float WayWidth = 0.7f;
    const float CompassRadius = 2.1f;

    static readonly Vector2 compass = new(0, -3.6f);

    public static readonly Mesh Shape = Model.Of(mesh =>
    {
        Tiles(mesh);
        Carpet(mesh, -41.5f, -30.5f);
        Carpet(mesh, -24.5f, 3.6f);
        Carpet(mesh, 9.6f, 37.5f);
        Carpet(mesh, 43.5f, 50);
        // The arc begins level with the compass and ends at the bridge's x, heading along +z, so
        // the last leg runs straight to the door. The third way mirrors this one.
        Way(mesh, 0, [compass, .. Sections.Arc(new Vector2(Stand.All[0].BridgeX + 3, compass.Y + 3), 3, 270, 180, 6)]);
        Way(mesh, 1, [compass, .. Sections.Arc(new Vector2(Stand.All[1].BridgeX - 4, 4.06f), 4, -45, 0, 4)]);
        Way(mesh, 2, [compass, .. Sections.Arc(new Vector2(Stand.All[2].BridgeX - 3, compass.Y + 3), 3, 270, 360, 6)]);
        Compass(mesh);
    });

    static void Tiles(MeshBuilder mesh)
    {
        const int Rows = 14;
        var size = new Vector2(Tile, Depth / Rows);
        // Testing a tile's middle rather than its edge keeps rounding from adding or losing a
        // column. The width of 93.5 holds 55 columns of 1.7, the last centred at 50.15.
        for (var column = 0; West + Tile * (column + 0.5f) < East; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var color = (column + row) % 2 == 0 ? Palette.Sand : Palette.Sand.Lighter(0.35f);
                mesh.Floor(new Vector3(West + size.X * (column + 0.5f), 0, Back + size.Y * (row + 0.5f)), size, color);
            }
        }
    }

    static void Carpet(MeshBuilder mesh, float fromX, float toX)
    {
        var (center, size) = (new Vector2((fromX + toX) / 2, 5.3f), new Vector2(toX - fromX, 8));
        mesh.Inlay(Layer, Palette.Ivory, Sections.RoundedRectangle(center, size, 1.5f));
        mesh.Inlay(2 * Layer, Palette.Glass, Sections.RoundedRectangle(center, size - new Vector2(0.5f), 1.25f));
        // A carpet from 43.5 to 50 gets columns at 45 and 47.2. Odd rows shift by 1 to stagger the
        // dots.
        for (var x = fromX + 1.5f; x < toX - 1; x += 2.2f)
        {
            for (var row = 0; row < 4; row++)
            {
                mesh.Inlay(3 * Layer, PaleBlue, Sections.Arc(new Vector2(x + row % 2 - 0.4f, 2.6f + 1.8f * row), 0.3f, 0, 315, 7));
            }
        }
    }

    /// <summary>A band through the given points and on to the gate's door, with arrows along it.</summary>
    static void Way(MeshBuilder mesh, int gate, Vector2[] bends)
    {
        Vector2[] path = [.. bends, new(Stand.All[gate].BridgeX, Front - Porch.Depth)];
        Vector2 Across(Vector2 along) => Vector2.Normalize(new Vector2(along.Y, -along.X)) * WayWidth / 2;
        // The edge at a bend is square to the sum of the directions before and after it, so
        // neighbouring quads share their corners. The clamps make both directions the same at
        // either end of the path. Equal neighbouring points would give NaN.
        Vector2 Side(int i) => Across(Vector2.Normalize(path[Math.Max(i, 1)] - path[Math.Max(i, 1) - 1])
            + Vector2.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Min(i + 1, path.Length - 1) - 1]));

        for (var i = 0; i < path.Length - 1; i++)
        {
            var (from, to) = (path[i], path[i + 1]);
            mesh.Inlay(Layer, GateColors[gate], from - Side(i), from + Side(i), to + Side(i + 1), to - Side(i + 1));

            var (ahead, wing) = (Vector2.Normalize(to - from), Across(to - from) * 0.6f);
            // Arrows are set from the far end backward. The first leg stops them short of the
            // compass, so a leg of 6 has them at 4.8 and 3.1. Legs of 1.5 or less, such as the
            // pieces of an arc, get none.
            for (var distance = Vector2.Distance(from, to) - 1.2f; distance > (i == 0 ? CompassRadius + 0.3f : 0.3f); distance -= 1.7f)
            {
                var spot = from + ahead * distance;
                mesh.Inlay(2 * Layer, Palette.Ivory, spot + ahead * 0.12f, spot - wing, spot + ahead * 0.42f, spot + wing);
            }
        }
    }

    static void Compass(MeshBuilder mesh)
    {
        using var place = mesh.At(new Vector3(compass.X, 0, compass.Y));
        mesh.Inlay(2 * Layer, Blue, Sections.Arc(Vector2.Zero, CompassRadius, 0, 360, 40));
        mesh.Inlay(3 * Layer, Palette.Ivory, Sections.Arc(Vector2.Zero, CompassRadius - 0.18f, 0, 360, 40));
        mesh.Inlay(4 * Layer, PaleBlue, Sections.Arc(Vector2.Zero, CompassRadius - 0.75f, 0, 360, 32));
        for (var point = 0; point < 8; point++)
        {
            // The four long points lie a layer above the four short ones, so they cover them where
            // they meet at the centre.
            var (color, reach, height) = point % 2 == 0 ? (Theme.Slate, 1.85f, 6 * Layer) : (Theme.Gold, 1.3f, 5 * Layer);
            using var turn = mesh.At(Vector3.Zero, euler: new Vector3(0, 45 * point, 0));
            mesh.Inlay(height, color, Vector2.Zero, new(0, reach), new(0.3f, 0.3f));
            mesh.Inlay(height, color.Lighter(0.35f), Vector2.Zero, new(0, reach), new(-0.3f, 0.3f));
        }
    }
}
