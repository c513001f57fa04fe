/*
 * Builds plants out of one folded leaf shape. Crown sets copies of Leaf in a ring round a root,
 * and both the potted fern and the palm stack two crowns of different pitch to look full. Fern is
 * a finished piece of furniture, while Palm only adds to a mesh that its caller is building.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The terminal's plants.</summary>
static class Greenery
{
    public static readonly Furniture Fern = new("Fern", new Vector2(0.9f), Model.Of(mesh =>
    {
        mesh.Lathe([new(0.28f, 0), new(0.42f, 0.5f), new(0.4f, 0.62f), new(0.33f, 0.6f)], Palette.Ivory, segments: 10);
        mesh.Inlay(0.6f, Palette.Wood, Sections.Arc(Vector2.Zero, 0.35f, 0, 360, 6));
        Crown(mesh, new Vector3(0, 0.55f, 0), leaves: 5, length: 0.85f, pitch: 70);
        Crown(mesh, new Vector3(0, 0.55f, 0), leaves: 3, length: 1.3f, pitch: 92);
    }))
    { IsRound = true };

    public static void Palm(MeshBuilder mesh, Vector3 foot, float height)
    {
        const int Joints = 5;
        // The sideways shift grows with the square of i, so the trunk curves: 0.012 at the first
        // joint and 0.3 at the fifth, where the crowns sit.
        Vector3 Joint(int i) => foot + new Vector3(0.012f * i * i, height * i / Joints, 0);

        for (var i = 0; i < Joints; i++)
        {
            using var joint = mesh.At(Joint(i), euler: new Vector3(0, 0, -2 * i));
            var bark = Palette.Wood.Lighter(0.12f + i % 2 * 0.12f);
            // Each joint starts 0.03 below its origin and flares upward, so it overlaps the one
            // beneath and leaves no gap where the trunk tilts.
            mesh.Lathe([new(0.1f, -0.03f), new(0.16f - 0.006f * i, height / Joints)], bark, segments: 7);
        }

        Crown(mesh, Joint(Joints), leaves: 7, length: 1.7f, pitch: 18);
        Crown(mesh, Joint(Joints), leaves: 5, length: 1.5f, pitch: 58);
    }

    static void Crown(MeshBuilder mesh, Vector3 root, int leaves, float length, float pitch)
    {
        for (var i = 0; i < leaves; i++)
        {
            // Adding the pitch to the heading staggers crowns that share a root. The leaf is one
            // unit long, so the scale is its length.
            using var heading = mesh.At(root, euler: new Vector3(-pitch, 360f * i / leaves + pitch, 0), scale: new Vector3(length));
            Leaf(mesh, Palette.Leaves.Lighter(pitch / 500 + i % 2 * 0.06f));
        }
    }

    /// <summary>One unit long toward +z, folded along its rib and drooping at its tip.</summary>
    static void Leaf(MeshBuilder mesh, Color color)
    {
        Vector3[] rib = [Vector3.Zero, new(0, 0.06f, 0.35f), new(0, -0.02f, 0.72f), new(0, -0.27f, 1)];
        // Must have as many points as the rib. The shared first and last points narrow the end
        // quads to triangles.
        Vector3[] rim = [rib[0], new(0.15f, 0, 0.35f), new(0.15f, -0.08f, 0.7f), rib[3]];
        using var light = mesh.Glowing(Hall.Daylit);
        foreach (var side in (float[])[-1, 1])
        {
            using var half = mesh.At(Vector3.Zero, scale: new Vector3(side, 1, 1));
            for (var i = 0; i < rib.Length - 1; i++)
            {
                mesh.Facet(Vector3.Up, color.Lighter(0.05f + side * 0.05f), rib[i], rib[i + 1], rim[i + 1], rim[i]);
                // The underside needs facets of its own, as leaves are seen from below too.
                mesh.Facet(-Vector3.Up, color.Darker(0.06f + side * 0.05f), rib[i], rib[i + 1], rim[i + 1], rim[i]);
            }
        }
    }
}
