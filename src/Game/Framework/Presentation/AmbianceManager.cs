/*
 * Copies its fields into the global shader properties under one shared name prefix. OnCreate does
 * this once, so a field changed later reaches the shaders only after another call to ApplyParams.
 * The fields themselves are never read back from the shaders.
 */
namespace Jumpseat.Game.Framework;

/// <summary>The scene's sky, shadow and fog, as the shaders read them.</summary>
public sealed class AmbianceManager : MonoSingleton<AmbianceManager>
{
    public required Color shadowColor;
    public required Color horizonColor;
    public required Color skyColor;
    public required float horizonLength;
    public required float horizonShift;
    public required Color fogColor;
    public float linearFogStart = 100;
    public float linearFogDepth = 100;
    public float linearFogBlend = 1;
    public float verticalFogStart = -1;
    public float verticalFogDepth = 10;
    public float verticalFogBlend = 1;

    public void ApplyParams()
    {
        // The result must match the name in the shaders: "fogColor" becomes
        // "_velkoAmbiance_fogColor".
        static ShaderProperty Ambiance(string name) => ShaderProperty.Named("_velkoAmbiance_" + name);

        var globals = PropertyBlock.Globals;
        // Goes over as it is, whereas the horizon, sky and fog colours are converted to linear
        // first.
        globals.Set(Ambiance("shadowColor"), shadowColor);
        globals.Set(Ambiance("horizonColor"), horizonColor.ToLinear());
        globals.Set(Ambiance("skyColor"), skyColor.ToLinear());
        globals.Set(Ambiance("horizonLength"), horizonLength);
        // The sign flips on the way: a shift of 0.2 arrives as -0.2.
        globals.Set(Ambiance("horizonShift"), -horizonShift);
        globals.Set(Ambiance("fogColor"), fogColor.ToLinear());
        globals.Set(Ambiance("linearFogStart"), linearFogStart);
        globals.Set(Ambiance("linearFogDepth"), linearFogDepth);
        globals.Set(Ambiance("linearFogBlend"), linearFogBlend);
        // The shader name ends in StartHeight, unlike the field's.
        globals.Set(Ambiance("verticalFogStartHeight"), verticalFogStart);
        globals.Set(Ambiance("verticalFogDepth"), verticalFogDepth);
        globals.Set(Ambiance("verticalFogBlend"), verticalFogBlend);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplyParams();
    }
}
