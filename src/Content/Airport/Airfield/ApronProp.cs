/*
 * Pairs the mesh of something that stands on the apron with the size of its shadow, and models the
 * cone and the light mast. Airfield reads both values, to place the solid and to draw a flat blob
 * beneath it.
 */
namespace Jumpseat.Content.Airport;

/// <summary>Something that stands about on the apron, with its front toward +z.</summary>
/// <param name="Footprint">The radii of its shadow, in x and z.</param>
sealed record ApronProp(string Name, Vector2 Footprint, Mesh Mesh)
{
    public static readonly ApronProp Cone = new("Cone", new(0.5f), Model.Of(mesh =>
    {
        mesh.Box(Vector3.Up * 0.05f, new Vector3(0.62f, 0.1f, 0.62f), Theme.Coral);
        mesh.Lathe([new(0.25f, 0.1f), new(0.18f, 0.36f)], Theme.Coral, segments: 7);
        mesh.Lathe([new(0.18f, 0.36f), new(0.12f, 0.58f)], Palette.Ivory, segments: 7);
        mesh.Lathe([new(0.12f, 0.58f), new(0, 0.92f)], Theme.Coral, segments: 7);
    }));

    public static readonly ApronProp LightMast = new("Light mast", new(1.2f), Model.Of(mesh =>
    {
        mesh.Lathe([new(0.55f, 0), new(0.5f, 1.3f), new(0.26f, 1.4f)], Palette.Marking, segments: 6);
        mesh.Lathe([new(0.26f, 1.4f), new(0.15f, 16)], Palette.Ivory, segments: 6);
        mesh.Box(Vector3.Up * 16.2f, new Vector3(3.6f, 1.1f, 0.5f), Theme.Slate, bevel: 0.18f);
        using var lamps = mesh.Glowing();
        // The half turn carries the discs from z = -0.28 to +0.28, just clear of the box's face at
        // 0.25, so the lamps point the way the prop faces.
        using var front = mesh.At(Vector3.Zero, euler: new Vector3(0, 180, 0));
        for (var i = -1; i <= 1; i++)
        {
            mesh.Disc(new Vector3(i * 1.1f, 16.2f, -0.28f), 0.36f, Palette.Sand, segments: 8);
        }
    }));
}
