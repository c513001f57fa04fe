/*
 * Holds shader inputs in two tables, one for numbers and one for textures. Floats and colours are
 * widened to a Vector4 on the way in, so Find serves them both. It looks here first, then asks
 * Fallback, which may ask its own in turn.
 */
namespace Jumpseat.Engine.Rendering;

/// <summary>Values for a shader's inputs. What a block doesn't set comes from its <see cref="Fallback"/>.</summary>
public class PropertyBlock
{
    static readonly PerRun<PropertyBlock> globals = new(() => new PropertyBlock());

    readonly Dictionary<ShaderProperty, Vector4> numbers = [];
    readonly Dictionary<ShaderProperty, Texture> textures = [];

    /// <summary>What every shader reads where its material says nothing.</summary>
    public static PropertyBlock Globals => globals.Value;

    private protected virtual PropertyBlock? Fallback => null;

    public void Set(ShaderProperty property, Vector4 value) => numbers[property] = value;

    public void Set(ShaderProperty property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public void Set(ShaderProperty property, Color value) => Set(property, value.Channels);

    public void Set(ShaderProperty property, Texture value) => textures[property] = value;

    public Vector4? Find(ShaderProperty property) => numbers.TryGetValue(property, out var value) ? value : Fallback?.Find(property);

    /// <summary>
    /// A float lives in X. A new Material that sets no Exposure finds (1, 0, 0, 0) in its defaults
    /// and gives 1; where no block in the chain has a value, the result is 0.
    /// </summary>
    public float GetFloat(ShaderProperty property) => Find(property)?.X ?? 0;

    public Color GetColor(ShaderProperty property) => new(Find(property) ?? default);

    /// <summary>
    /// Looks in this block alone, without asking Fallback.
    /// </summary>
    public Texture? GetTexture(ShaderProperty property) => textures.GetValueOrDefault(property);

    /// <summary>
    /// Entries with the same key are overwritten and others here stay. Values that the other block
    /// only inherits are not copied.
    /// </summary>
    private protected void CopyFrom(PropertyBlock other)
    {
        foreach (var (property, value) in other.numbers)
        {
            numbers[property] = value;
        }

        foreach (var (property, texture) in other.textures)
        {
            textures[property] = texture;
        }
    }
}
