/*
 * Gathers the hall's fixed structure into one mesh, and the streaks on the glass into another. The
 * positions come from the vaults, the stands and the stretches of wall between porches, so a
 * change to those moves the frame with them. Valley, Mullions, EndWall and GroundStorey each
 * append boxes to the mesh they are given, in hall coordinates with the floor at y = 0. Each opens
 * its own glow, which ends with the method.
 */
using static Jumpseat.Content.Airport.Hall;

namespace Jumpseat.Content.Airport;

/// <summary>What holds the vaults up and closes the hall in: beams, piers, mullions, porches, end walls and the ground storey.</summary>
static class HallFrame
{
    const float Length = East - West;
    const float MiddleX = (East + West) / 2;

    public static readonly Mesh Shape = Model.Of(mesh =>
    {
        // The west edge of each vault gives a valley, and East closes the row. This works only
        // while the vaults touch: -34 - 17 / 2 is West, and 46.75 + 8.5 / 2 is East.
        foreach (var x in Vaults.Select(vault => vault.X - vault.Width / 2).Append(East))
        {
            Valley(mesh, x);
        }

        // Zip stops at the shorter list, so a stand without a gate colour would get no porch.
        foreach (var (stand, color) in Stand.All.Zip(GateColors))
        {
            Porch.Add(mesh, stand, color);
        }

        Mullions(mesh);
        EndWall(mesh, West);
        EndWall(mesh, East);
        foreach (var (from, to) in Porch.WallsBetween)
        {
            mesh.Box(new Vector3((from + to) / 2, 0.06f, Front), new Vector3(to - from, 0.12f, 0.3f), Palette.Ivory);
        }

        GroundStorey(mesh);
    });

    /// <summary>A few pale streaks, which are all that shows of the glass.</summary>
    public static readonly Mesh Glints = Model.Of(mesh =>
    {
        foreach (var vault in Vaults)
        {
            Glint(mesh, new Vector3(vault.X - 3.9f, 1.2f, Front));
            Glint(mesh, new Vector3(vault.X + 0.6f, 3.7f, Front));
        }
    });

    static void Valley(MeshBuilder mesh, float x)
    {
        using var light = mesh.Glowing(Daylit / 2);
        // The beam runs from 0.4 behind the back wall to 1.7 beyond the glass.
        mesh.Box(new Vector3(x, Eaves - 0.05f, MiddleZ + 0.65f), new Vector3(0.9f, 0.7f, Depth + 2.1f), Blue, bevel: 0.1f);
        using var daylight = mesh.Glowing(Daylit);
        foreach (var z in (float[])[Back, Front])
        {
            // The pier reaches from 0.2 below the floor to 6.0, inside the beam, whose underside
            // is at 5.8, so neither end shows a gap.
            mesh.Box(new Vector3(x, Eaves / 2 - 0.2f, z), new Vector3(0.6f, Eaves, 0.6f), Palette.Ivory, bevel: 0.08f);
        }
    }

    static void Mullions(MeshBuilder mesh)
    {
        using var light = mesh.Glowing(Daylit);
        mesh.Box(new Vector3(MiddleX, Eaves - 0.2f, Front), new Vector3(Length, 0.1f, 0.12f), Palette.Ivory);
        foreach (var vault in Vaults)
        {
            // The narrow vault is only 4.25 wide on each side of its axis, so it keeps the offsets
            // of 2.2 and drops those of 6.
            foreach (var offset in ((float[])[-6, -2.2f, 2.2f, 6]).Where(offset => Math.Abs(offset) < vault.Width / 2))
            {
                var (x, top) = (vault.X + offset, vault.HeightAt(offset));
                // A mullion over a porch stands on its roof instead of crossing the doorway. One
                // exactly on a wall's end counts as over the porch.
                var foot = Porch.WallsBetween.Any(wall => wall.From < x && x < wall.To) ? 0 : Porch.Height;
                mesh.Box(new Vector3(x, (foot + top) / 2, Front), new Vector3(0.1f, top - foot, 0.18f), Palette.Ivory);
                mesh.Box(new Vector3(x, (Eaves + top) / 2, Back), new Vector3(0.1f, top - Eaves, 0.18f), Palette.Ivory);
            }
        }
    }

    static void EndWall(MeshBuilder mesh, float x)
    {
        using var light = mesh.Glowing(Daylit);
        mesh.Box(new Vector3(x, 0.45f, MiddleZ), new Vector3(0.3f, 0.9f, Depth), PaleBlue);
        mesh.Box(new Vector3(x, 0.95f, MiddleZ), new Vector3(0.4f, 0.1f, Depth), Palette.Ivory);
        mesh.Box(new Vector3(x, 3.8f, MiddleZ), new Vector3(0.12f, 0.1f, Depth), Palette.Ivory);
        for (var z = Back + 3; z < Front; z += 3)
        {
            mesh.Box(new Vector3(x, Eaves / 2, z), new Vector3(0.18f, Eaves, 0.1f), Palette.Ivory);
        }
    }

    static void GroundStorey(MeshBuilder mesh)
    {
        // Must be negative, since its negation is the storey's height. The body below reaches from
        // 0.5 under the apron up to -0.5, where the blue slab hides its top. That slab ends at
        // -0.05, just under the floor tiles.
        const float Ground = Stand.ApronLevel;
        using var light = mesh.Glowing(Daylit);
        mesh.Box(new Vector3(MiddleX, -0.4f, MiddleZ), new Vector3(Length + 0.8f, 0.7f, Depth + 0.8f), Blue);
        mesh.Box(new Vector3(MiddleX, Ground / 2 - 0.5f, MiddleZ), new Vector3(Length, -Ground, Depth - 0.6f), Palette.Sand);
        foreach (var vault in Vaults)
        {
            mesh.Box(new Vector3(vault.X - 2, Ground + 1.3f, Front - 0.3f), new Vector3(3.4f, 2.6f, 0.2f), Theme.Slate);
            mesh.Box(new Vector3(vault.X - 2, Ground + 2.7f, Front - 0.3f), new Vector3(3.8f, 0.25f, 0.4f), Palette.Marking);
            mesh.Box(new Vector3(vault.X + 2.2f, Ground + 1.9f, Front - 0.3f), new Vector3(3, 1, 0.1f), Palette.Glass);
        }
    }

    static void Glint(MeshBuilder mesh, Vector3 foot)
    {
        var slant = new Vector3(0.9f, 1.3f, 0);
        foreach (var (shift, width) in (ReadOnlySpan<(float, float)>)[(0, 0.26f), (0.4f, 0.08f)])
        {
            var (left, right) = (foot + Vector3.Right * shift, foot + Vector3.Right * (shift + width));
            // The facet faces -z, into the hall.
            mesh.Facet(-Vector3.Forward, Color.White.WithAlpha(0.22f), left, right, right + slant, left + slant);
        }
    }
}
