/*
 * Changes the look of one object by two routes. Toon values such as tint and alpha go straight to
 * the renderer's own material, while outline values gather in a property block that is handed to
 * the renderer after each change. OnCreate fetches the renderer and the material, so it must run
 * before the setters and getters are used. The Animate methods return tweens that call the same
 * setters step by step.
 */
using static Jumpseat.Game.Framework.VelkoShaderUtilities;

namespace Jumpseat.Game.Framework;

/// <summary>Sets and animates the toon values of one object, leaving alone the others that share its material.</summary>
public sealed class VelkoMaterialOverrider : Component
{
    /// <summary>
    /// SetAlpha reads both queues when it switches the shader, so a value changed later takes
    /// effect at the next switch.
    /// </summary>
    public int opaqueQueue = 2450;
    public int transparentQueue = 3000;
    public bool overrideDefaultOutlineProperties;
    public float defaultOutlineThickness;
    public Color defaultOutlineColor;

    /// <summary>
    /// Holds the outline values together, so that handing it over after one change carries the
    /// others along.
    /// </summary>
    readonly PropertyBlock outlinePropertyBlock = new();
    MeshRenderer overriddenRenderer = null!;
    Material overriddenMaterial = null!;
    /// <summary>
    /// The flashing under way, or null once it has run to its end.
    /// </summary>
    Routine? pulseRoutine;

    /// <summary>
    /// Kept within 0 to 1: setting 1.5 stores 1.
    /// </summary>
    public float defaultOutlineAlpha { get; set => field = Math.Clamp(value, 0, 1); }

    public void SetOutlineColor(Color color) => SetOutline(VelkoPassKeywords.outlineColor, color.Channels);

    /// <summary>
    /// The number fills all four channels of the vector, as the block is given a Vector4 for each
    /// outline value.
    /// </summary>
    public void SetOutlineThickness(float thickness) => SetOutline(VelkoPassKeywords.outlineThickness, new Vector4(thickness));

    public void SetOutlineAlpha(float alpha) => SetOutline(VelkoPassKeywords.outlineAlpha, new Vector4(alpha));

    public void ApplyDefaultOutlineProperties()
    {
        // With the override off nothing is written, and the outline stays as it is.
        if (overrideDefaultOutlineProperties)
        {
            SetOutlineColor(defaultOutlineColor);
            SetOutlineThickness(defaultOutlineThickness);
            SetOutlineAlpha(defaultOutlineAlpha);
        }
    }

    public Color GetTint() => overriddenMaterial.GetColor(VelkoToonKeywords.tint);

    public void SetTint(Color tint) => overriddenMaterial.Set(VelkoToonKeywords.tint, tint);

    public Texture? GetTexture() => overriddenMaterial.GetTexture(VelkoToonKeywords.texture);

    /// <summary>
    /// Null stores the white texture, so GetTexture then returns that and not null.
    /// </summary>
    public void SetTexture(Texture? texture) => overriddenMaterial.Set(VelkoToonKeywords.texture, texture ?? Texture.White);

    public Color GetMaskColor() => overriddenMaterial.GetColor(VelkoToonKeywords.maskColor);

    public void SetMaskColor(Color color) => overriddenMaterial.Set(VelkoToonKeywords.maskColor, color);

    public float GetExposure() => overriddenMaterial.GetFloat(VelkoToonKeywords.exposure);

    public void SetExposure(float exposure) => overriddenMaterial.Set(VelkoToonKeywords.exposure, exposure);

    public float GetPulse() => overriddenMaterial.GetFloat(VelkoToonKeywords.pulse);

    public void SetPulse(float pulse) => overriddenMaterial.Set(VelkoToonKeywords.pulse, pulse);

    public Color GetPulseColor() => overriddenMaterial.GetColor(VelkoToonKeywords.pulseColor);

    public void SetPulseColor(Color color) => overriddenMaterial.Set(VelkoToonKeywords.pulseColor, color);

    public float GetAlpha() => overriddenMaterial.GetFloat(VelkoToonKeywords.alpha);

    /// <summary>Also picks the shader that the value needs.</summary>
    public void SetAlpha(float value)
    {
        // The shader is compared first, so that a fade doesn't set shader and queue again at each
        // step. From an opaque start, 0.5 switches to the transparent shader and queue, 0.4 then
        // changes the alpha alone, and 1 switches back.
        if (value < 1 && overriddenMaterial.Shader != transparentShader)
        {
            overriddenMaterial.SetVelkoShader(VelkoShaderType.Transparent);
            overriddenMaterial.Queue = transparentQueue;
        }
        else if (VelkoShaderExtensions.IsOpaque(value) && overriddenMaterial.Shader != opaqueShader)
        {
            overriddenMaterial.SetVelkoShader(VelkoShaderType.Opaque);
            overriddenMaterial.Queue = opaqueQueue;
        }

        overriddenMaterial.Set(VelkoToonKeywords.alpha, value);
    }

    /// <summary>
    /// Starts from the alpha at the time of the call. Each step goes through SetAlpha, so the
    /// shader changes along the way when it has to.
    /// </summary>
    public Tween AnimateAlpha(float to, float duration) => this.Animate(GetAlpha(), to, duration, SetAlpha);

    public Tween AnimateExposure(float to, float duration) => this.Animate(GetExposure(), to, duration, SetExposure);

    public Tween AnimateTint(Color to, float duration)
    {
        // Read once, before the tween starts. Reading it at each step would blend from a colour
        // that has already moved. With the fixed start, t = 0.25 gives a quarter of the way.
        var from = GetTint();
        return this.Animate(0, 1, duration, t => SetTint(Color.Lerp(from, to, t)));
    }

    /// <summary>
    /// The caller gives the start, as there is no getter here for the outline values.
    /// </summary>
    public Tween AnimateOutlineThickness(float from, float to, float duration) => this.Animate(from, to, duration, SetOutlineThickness);

    public Tween AnimateOutlineAlpha(float from, float to, float duration) => this.Animate(from, to, duration, SetOutlineAlpha);

    public Tween AnimatePulse(float from, float to, float duration) => this.Animate(from, to, duration, SetPulse);

    /// <summary>Flashes <paramref name="count"/> times, in place of any flashing under way.</summary>
    public void TriggerPulse(int count, float delay)
    {
        // Two routines at once would both write the pulse, and the older one would clear the
        // handle of the newer when it ended.
        pulseRoutine?.Stop();
        pulseRoutine = Run(PulseRoutine(count, delay));
    }

    protected override void OnCreate()
    {
        overriddenRenderer = Node.Require<MeshRenderer>();
        // Fetched before the defaults are applied, which need the renderer to be there.
        overriddenMaterial = overriddenRenderer.OwnMaterial;
        ApplyDefaultOutlineProperties();
    }

    IEnumerable<Wait> PulseRoutine(int count, float delay)
    {
        // Each flash lasts two delays, one on and one off: 3 flashes with a delay of 0.1 take
        // about 0.6 seconds and end at 0. A count of zero or less writes nothing.
        for (var i = 0; i < count; i++)
        {
            SetPulse(1);
            yield return Wait.Seconds(delay);
            SetPulse(0);
            yield return Wait.Seconds(delay);
        }

        pulseRoutine = null;
    }

    void SetOutline(ShaderProperty property, Vector4 value)
    {
        outlinePropertyBlock.Set(property, value);
        ApplyPropertyBlock();
    }

    void ApplyPropertyBlock() => overriddenRenderer.Overrides = outlinePropertyBlock;
}
