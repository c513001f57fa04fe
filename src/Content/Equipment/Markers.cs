namespace Jumpseat.Content.Equipment;

/// <summary>The things that point the player somewhere. All of them start hidden, and none can be hit by the look ray.</summary>
static class Markers
{
    /// <summary>Points down at its origin.</summary>
    public static readonly Mesh ArrowMesh = Model.Of(mesh =>
    {
        using var shining = mesh.Glowing();
        mesh.Lathe([new(0, 0), new(0.1f, 0.13f)], Theme.Gold, segments: 10);
        mesh.Lathe([new(0.1f, 0.13f), new(0.04f, 0.13f), new(0.04f, 0.26f), new(0, 0.26f)], Theme.Gold.Darker(0.15f), segments: 10);
    });

    static readonly Material glow = new(Shader.Unlit) { Tint = Theme.Gold.WithAlpha(0.4f) };

    /// <summary>Chevrons that point along the line.</summary>
    static readonly Texture chevrons = new(64, 64, at =>
    {
        var (along, across) = (at.X + Math.Abs(at.Y - 0.5f), Math.Abs(at.Y - 0.5f));
        return Theme.Gold.WithAlpha(Math.Min((0.2f - Math.Abs(along - 0.7f)) * 40, (0.45f - across) * 40));
    });

    public static Node Glow(Mesh shape) => new Node("Marker", new MeshRenderer(shape, glow)).Inactive();

    public static ArrowIndicator Arrow()
    {
        var arrow = Model.Solid("Arrow", ArrowMesh);
        return new Node("Arrow indicator", arrow).Add(new ArrowIndicator { Arrow = arrow });
    }

    public static Node GuideLine()
    {
        var material = new Material(Shader.Unlit);
        material.Set(ShaderProperty.Texture, chevrons);
        return new Node("Guide line", new Line(material) { Width = 0.16f });
    }
}
