namespace Jumpseat.Engine.Rendering;

/// <summary>Draws a mesh at its node. Renderers that share a mesh and a material are drawn as instances, in one call.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Values for this renderer alone, over those of its material.</summary>
    public PropertyBlock? Overrides { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.LocalToWorld);

    internal override void Submit(RenderFrame frame)
    {
        if (frame.Add(new Look(Mesh, Material, Overrides), Node.LocalToWorld, Color.White) &&
            Overrides?.GetFloat(ShaderProperty.OutlineThickness) is > 0 and var thickness)
        {
            var color = Overrides.GetColor(ShaderProperty.OutlineColor);
            frame.AddOutline(this, this, color.WithAlpha(Overrides.Find(ShaderProperty.OutlineAlpha)?.X ?? 1), thickness);
        }
    }
}
