/*
 * Holds the shared handles for the toon shaders and their inputs, so that the code which sets or
 * animates them uses the same ones. The shaders are looked up once, when the class is first
 * initialized.
 */
namespace Jumpseat.Game.Framework;

public enum VelkoShaderType
{
    Opaque,
    Transparent,
}

/// <summary>The two toon shaders and their inputs, by the names that the art uses.</summary>
public static class VelkoShaderUtilities
{
    /// <summary>
    /// Null when no shader has this name; SetVelkoShader then keeps the material's present one.
    /// </summary>
    public static readonly Shader? transparentShader = Shader.Find("Shader Graphs/Toon-v5-Transparent");
    public static readonly Shader? opaqueShader = Shader.Find("Shader Graphs/Toon-v5");

    /// <summary>
    /// VelkoMaterialOverrider sets these on the object's own material.
    /// </summary>
    public static class VelkoToonKeywords
    {
        public static readonly ShaderProperty tint = ShaderProperty.Tint;
        public static readonly ShaderProperty texture = ShaderProperty.Texture;
        public static readonly ShaderProperty maskColor = ShaderProperty.MaskColor;
        public static readonly ShaderProperty exposure = ShaderProperty.Exposure;
        public static readonly ShaderProperty alpha = ShaderProperty.Alpha;
        public static readonly ShaderProperty pulse = ShaderProperty.Pulse;
        public static readonly ShaderProperty pulseColor = ShaderProperty.PulseColor;
    }

    public static class StandardKeywords
    {
        public static readonly ShaderProperty baseMap = ShaderProperty.Named("_BaseMap");
        public static readonly ShaderProperty baseColor = ShaderProperty.BaseColor;
    }

    /// <summary>
    /// These go through the renderer's property block instead, so an outline change leaves the
    /// material untouched.
    /// </summary>
    public static class VelkoPassKeywords
    {
        public static readonly ShaderProperty outlineColor = ShaderProperty.OutlineColor;
        public static readonly ShaderProperty outlineThickness = ShaderProperty.OutlineThickness;
        public static readonly ShaderProperty outlineAlpha = ShaderProperty.OutlineAlpha;
    }
}
