/*
 * Holds the colours that models bake into their meshes and the two materials that draw them.
 * Because the colours are baked in, a single toon material serves models of many colours.
 */
namespace Jumpseat.Content.Models;

/// <summary>The colours of the world, and the few materials that show them; meshes carry their own colours.</summary>
static class Palette
{
    public static readonly Color Sky = Color.Hex(0x4AA3F0);
    public static readonly Color Haze = Color.Hex(0xD5EEFB);
    public static readonly Color Grass = Color.Hex(0x93D173);
    public static readonly Color Leaves = Color.Hex(0x4FB06A);
    public static readonly Color Wood = Color.Hex(0x9A6B47);
    public static readonly Color Concrete = Color.Hex(0xB3B9C7);
    public static readonly Color Asphalt = Color.Hex(0x707A93);
    public static readonly Color Sand = Color.Hex(0xF5E2BC);
    public static readonly Color Glass = Color.Hex(0x7CC6EE);
    public static readonly Color Ivory = Color.Hex(0xFFFDF8);
    public static readonly Color Metal = Color.Hex(0xD5DBE8);
    public static readonly Color Rubber = Color.Hex(0x30364A);
    public static readonly Color Marking = Color.Hex(0xFFD24D);
    public static readonly Color Teal = Color.Hex(0x2BB5B0);
    public static readonly Color Shadow = Color.Hex(0x2A3568).WithAlpha(0.3f);

    /// <summary>
    /// Model.Solid hands this same instance to each node it makes, so a change to it at run time
    /// would show on all of them. Copy it first to alter one model, as TutorialMarks does with its
    /// glow.
    /// </summary>
    public static readonly Material Toon = new(Shader.Toon);
    public static readonly Material Shade = new(Shader.Unlit);
}
