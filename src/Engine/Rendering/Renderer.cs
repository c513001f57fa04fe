namespace Jumpseat.Engine.Rendering;

/// <summary>A component that puts something into the picture while it runs.</summary>
public abstract class Renderer(Material material) : Component
{
    Material? ownMaterial;

    /// <summary>Usually shared with other renderers; see <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = material;

    /// <summary>A copy of the material, made at first use, that only this renderer draws with.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>It is left out of the picture when its node is farther than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    internal abstract void Submit(RenderFrame frame);

    protected internal override void OnEnable() => Running<Renderer>.All.Add(this);

    protected internal override void OnDisable() => Running<Renderer>.All.RemoveAt(Running<Renderer>.All.LastIndexOf(this));
}
