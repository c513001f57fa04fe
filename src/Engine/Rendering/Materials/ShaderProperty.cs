/*
 * Swaps shader input names for small integers, so that property tables compare numbers instead of
 * strings. Named hands out the ids from one shared table, and equal names give equal values.
 */
namespace Jumpseat.Engine.Rendering;

/// <summary>The id of a shader input, obtained once from its name.</summary>
public readonly record struct ShaderProperty
{
    /// <summary>
    /// Has to stay above the fields below: static initialisers run in textual order, and Named
    /// needs this table.
    /// </summary>
    static readonly Dictionary<string, int> ids = [];

    public static readonly ShaderProperty Tint = Named("_tint");
    public static readonly ShaderProperty Texture = Named("_tex");
    public static readonly ShaderProperty TextureOffset = Named("_texOffset");
    public static readonly ShaderProperty MaskColor = Named("_alphaOverride");
    public static readonly ShaderProperty Exposure = Named("_exposure");
    public static readonly ShaderProperty Alpha = Named("_alpha");
    public static readonly ShaderProperty Pulse = Named("_pulse");
    public static readonly ShaderProperty PulseColor = Named("_pulseColor");
    public static readonly ShaderProperty BaseColor = Named("_BaseColor");
    public static readonly ShaderProperty OutlineColor = Named("_outlineColor");
    public static readonly ShaderProperty OutlineThickness = Named("_outlineThickness");
    public static readonly ShaderProperty OutlineAlpha = Named("_outlineAlpha");
    public static readonly ShaderProperty Rotation = Named("_Rotation");

    ShaderProperty(int id) => Id = id;

    public int Id { get; }

    public static ShaderProperty Named(string name)
    {
        lock (ids)
        {
            // The count before adding is the next free id: "_tint" gets 0, "_tex" 1. A name
            // already known keeps its id, as TryAdd then changes nothing.
            ids.TryAdd(name, ids.Count);
            return new ShaderProperty(ids[name]);
        }
    }
}
