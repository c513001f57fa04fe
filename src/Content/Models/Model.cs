namespace Jumpseat.Content.Models;

/// <summary>Shorthands for describing models.</summary>
static class Model
{
    /// <summary>How far above the apron a shadow lies, to be clear of the markings.</summary>
    public const float ShadowLift = 0.08f;

    public static Mesh Of(Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return mesh.Build();
    }

    public static Node Solid(string name, Mesh mesh) => new(name, new MeshRenderer(mesh, Palette.Toon));

    /// <summary>A box that is larger than a mesh by a margin on every side.</summary>
    public static BoxCollider ColliderAround(Mesh mesh, float margin) => new(2 * (mesh.Bounds.Extents + new Vector3(margin))) { Center = mesh.Bounds.Center };

    public static Node Shadow(Mesh blobs) => new("Shadow", new MeshRenderer(blobs, Palette.Shade));
}
