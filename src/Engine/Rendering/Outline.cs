namespace Jumpseat.Engine.Rendering;

/// <summary>While enabled, draws one line around all the meshes at and below its node.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In interface units, whatever the distance.</summary>
    public float Thickness { get; set; } = 6;

    internal void Submit(RenderFrame frame) => Submit(frame, Node);

    protected internal override void OnEnable() => Running<Outline>.All.Add(this);

    protected internal override void OnDisable() => Running<Outline>.All.Remove(this);

    void Submit(RenderFrame frame, Node node)
    {
        if (node.Get<MeshRenderer>() is { IsRunning: true, Material.Shader.IsBlended: false } renderer)
        {
            frame.AddOutline(this, renderer, Color, Thickness);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Submit(frame, node.Children[i]);
        }
    }
}

/// <summary>On a camera, lets it draw <see cref="Outline"/>s while enabled.</summary>
public sealed class OutlineRenderer : Component;
