namespace Jumpseat.Engine.Rendering;

/// <summary>A shader with values for its inputs. Unset ones leave a mesh's own colours as they are.</summary>
public sealed class Material(Shader shader) : PropertyBlock
{
    static readonly PropertyBlock defaults = CreateDefaults();

    int? queue;

    public Shader Shader { get; set; } = shader;

    /// <summary>Lower queues are drawn first. Until it is set, it follows the shader's.</summary>
    public int Queue { get => queue ?? Shader.Queue; set => queue = value; }

    public Color Tint { get => GetColor(ShaderProperty.Tint); set => Set(ShaderProperty.Tint, value); }

    private protected override PropertyBlock Fallback => defaults;

    public Material Copy()
    {
        var copy = new Material(Shader) { queue = queue };
        copy.CopyFrom(this);
        return copy;
    }

    static PropertyBlock CreateDefaults()
    {
        var block = new PropertyBlock();
        block.Set(ShaderProperty.Tint, Color.White);
        block.Set(ShaderProperty.BaseColor, Color.White);
        block.Set(ShaderProperty.MaskColor, Color.White);
        block.Set(ShaderProperty.PulseColor, Color.White);
        block.Set(ShaderProperty.Exposure, 1);
        block.Set(ShaderProperty.Alpha, 1);
        return block;
    }
}
