namespace Jumpseat.Game.Framework;

public enum VelkoShaderType
{
    Opaque,
    Transparent,
}

/// <summary>The two toon shaders and their inputs, by the names that the art uses.</summary>
public static class VelkoShaderUtilities
{
    public static readonly Shader? transparentShader = Shader.Find("Shader Graphs/Toon-v5-Transparent");
    public static readonly Shader? opaqueShader = Shader.Find("Shader Graphs/Toon-v5");

    public static class VelkoToonKeywords
    {
        public static readonly ShaderProperty tint = ShaderProperty.Named("_tint");
        public static readonly ShaderProperty texture = ShaderProperty.Named("_tex");
        public static readonly ShaderProperty maskColor = ShaderProperty.Named("_alphaOverride");
        public static readonly ShaderProperty exposure = ShaderProperty.Named("_exposure");
        public static readonly ShaderProperty alpha = ShaderProperty.Named("_alpha");
        public static readonly ShaderProperty pulse = ShaderProperty.Named("_pulse");
        public static readonly ShaderProperty pulseColor = ShaderProperty.Named("_pulseColor");
    }

    public static class StandardKeywords
    {
        public static readonly ShaderProperty baseMap = ShaderProperty.Named("_BaseMap");
        public static readonly ShaderProperty baseColor = ShaderProperty.Named("_BaseColor");
    }

    public static class VelkoPassKeywords
    {
        public static readonly ShaderProperty outlineColor = ShaderProperty.Named("_outlineColor");
        public static readonly ShaderProperty outlineThickness = ShaderProperty.Named("_outlineThickness");
        public static readonly ShaderProperty outlineAlpha = ShaderProperty.Named("_outlineAlpha");
    }
}
