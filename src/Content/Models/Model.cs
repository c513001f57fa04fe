namespace Jumpseat.Content.Models;

/// <summary>Shorthands for describing models.</summary>
static class Model
{
    public static Mesh Of(Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return mesh.Build();
    }

    public static Node Solid(string name, Mesh mesh) => new(name, new MeshRenderer(mesh, Palette.Toon));

    /// <summary>Soft ovals on the ground, each given by its centre and radii in x and z.</summary>
    public static Node Shadow(params (Vector2 Center, Vector2 Radii)[] ovals) => new("Shadow", new MeshRenderer(
        Of(mesh => Array.ForEach(ovals, oval => mesh.Blob(new Vector3(oval.Center.X, 0.08f, oval.Center.Y), oval.Radii, Palette.Shadow, segments: 24))),
        Palette.Shade));
}
