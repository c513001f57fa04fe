/*
 * Draws jet engines and propeller housings into a plane's mesh, and keeps the airscrew as a mesh
 * of its own, so that it can spin on a separate node. Round parts are lathed about y and then
 * tipped by 90 degrees, which points y toward the nose. In their outlines the first number is thus
 * the radius, and the second the distance ahead of the front.
 */
namespace Jumpseat.Content.Planes;

/// <summary>What drives the planes. Each is placed by the middle of its front.</summary>
static class Engines
{
    const int Segments = 16;
    const int Blades = 6;

    /// <summary>It turns about z.</summary>
    public static readonly Mesh Airscrew = Model.Of(mesh =>
    {
        for (var i = 0; i < Blades; i++)
        {
            using var blade = mesh.At(Vector3.Zero, euler: new Vector3(0, 0, 360f * i / Blades));
            mesh.Slab([new(-0.07f, 0.2f), new(-0.19f, 0.9f), new(-0.15f, 1.4f), new(0.15f, 1.4f), new(0.17f, 0.9f), new(0.07f, 0.2f)], 0.07f, Palette.Rubber);
            mesh.Slab([new(-0.15f, 1.4f), new(-0.07f, 1.68f), new(0.08f, 1.68f), new(0.15f, 1.4f)], 0.07f, Palette.Marking);
        }

        using var spinner = mesh.At(Vector3.Zero, euler: new Vector3(90, 0, 0));
        mesh.Lathe([new(0.4f, -0.15f), new(0.37f, 0.12f), new(0.22f, 0.38f), new(0, 0.5f)], Palette.Ivory);
    });

    /// <summary>A jet that hangs under a wing.</summary>
    public static void Underslung(MeshBuilder mesh, Livery livery, Vector3 front, float radius)
    {
        Jet(mesh, livery, front, radius);
        // Turned so that the outline's x runs back from the engine's front, with both axes in
        // radii. At radius 1.45 the pylon rises 1.42 * 1.45 = 2.06 above the engine's axis, enough
        // to meet the wing.
        using var pylon = mesh.At(front, euler: new Vector3(0, 90, 0), scale: new Vector3(radius));
        mesh.Slab([new(0.7f, 0.9f), new(2.2f, 1.42f), new(3.8f, 1.35f), new(2.6f, 0.4f)], 0.24f, Palette.Metal, bevel: 0.08f);
    }

    public static void Jet(MeshBuilder mesh, Livery livery, Vector3 front, float radius)
    {
        using var nacelle = mesh.At(front, euler: new Vector3(90, 0, 0), scale: new Vector3(radius));
        mesh.Lathe([new(0, -3.3f), new(0.55f, -2.5f)], Palette.Asphalt, Segments);
        mesh.Lathe([new(0.55f, -2.5f), new(0.74f, -2.5f), new(0.97f, -1.5f), new(1, -0.8f), new(0.95f, -0.22f)], livery.Accent, Segments);
        mesh.Lathe([new(0.95f, -0.22f), new(0.85f, 0), new(0.75f, -0.1f), new(0.74f, -0.36f)], Palette.Metal, Segments);
        mesh.Lathe([new(0.24f, -0.36f), new(0.15f, -0.12f), new(0, 0)], Palette.Ivory, segments: 8);

        for (var i = 0; i < Segments; i++)
        {
            var color = (i % 2 == 0 ? Palette.Rubber : Palette.Asphalt).Packed;
            // Spoke 16 falls on spoke 0 again and closes the disc. It lies at -0.36, where the
            // lip's inner edge ends.
            Vertex Fan(int spoke, float reach) => new(new Vector3(float.CosPi(2f * spoke / Segments) * reach, -0.36f, float.SinPi(2f * spoke / Segments) * reach), Vector3.Up, color);
            mesh.Triangle(Fan(i, 0), Fan(i, 0.74f), Fan(i + 1, 0.74f));
        }
    }

    /// <summary>The housing behind an <see cref="Airscrew"/>.</summary>
    public static void Cowling(MeshBuilder mesh, Livery livery, Vector3 front)
    {
        // Unlike in Jet, the outline is in plain units. After the turn local z is vertical, so the
        // housing is 0.9 as wide and 1.1 as high as drawn.
        using var nacelle = mesh.At(front, euler: new Vector3(90, 0, 0), scale: new Vector3(0.9f, 1, 1.1f));
        mesh.Lathe([new(0, -5), new(0.45f, -4.2f), new(0.72f, -2.6f), new(0.74f, -1.2f), new(0.66f, -0.55f)], livery.Accent, Segments);
        mesh.Lathe([new(0.66f, -0.55f), new(0.5f, -0.18f), new(0, -0.12f)], Palette.Metal, Segments);
    }
}
