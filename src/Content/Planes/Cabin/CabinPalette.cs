/*
 * Gathers the colours that cabin parts draw with, so that neighbouring meshes match. Several
 * classes reach them through using static, where a member of the same name hides the colour, as
 * Niche's own Lining does.
 */
namespace Jumpseat.Content.Planes;

/// <summary>The cream and warm grey that every cabin shares.</summary>
static class CabinPalette
{
    public static readonly Color Cream = Color.Hex(0xFFF5E3);
    public static readonly Color Linen = Color.Hex(0xF3E7D3);
    public static readonly Color Stone = Color.Hex(0xD8CDBE);
    public static readonly Color Taupe = Color.Hex(0xA59C96);
    public static readonly Color Graphite = Color.Hex(0x4D5268);
    public static readonly Color Lamp = Color.Hex(0xFFFEF2);
    public static readonly Color Timber = Color.Hex(0xE2B583);
    public static readonly Color Lining = Color.Hex(0xA9D3EA);
    public static readonly Color Warning = Color.Hex(0xEE4438);

    /// <summary>Gilds a white mesh.</summary>
    public static readonly Material Gold = new(Shader.Toon) { Tint = Color.Hex(0xFFCB4F) };
}
