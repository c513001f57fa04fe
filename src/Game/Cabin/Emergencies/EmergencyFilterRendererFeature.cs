/*
 * Colours the whole picture through one full-screen pass, which the feature builds in Create and
 * hands to the renderer only while a static switch is on. Callers flip that switch without needing
 * a reference to the feature.
 */
namespace Jumpseat.Game.Cabin;

public sealed record EmergencyFilterConfiguration(Material filterMaterial, RenderPassEvent queue = RenderPassEvent.BeforeRenderingTransparents);

public sealed class EmergencyFilterPass(EmergencyFilterConfiguration config) : FullScreenPass("Emergency Filter", config.queue, config.filterMaterial);

/// <summary>The red light of an emergency. It is drawn while <see cref="render"/> is on.</summary>
public sealed class EmergencyFilterRendererFeature(EmergencyFilterConfiguration settings) : RenderFeature
{
    /// <summary>
    /// Being static, it isn't reset by a new scene, so a scene has to clear it.
    /// </summary>
    static readonly PerRun<bool> isOn = new(() => false);

    EmergencyFilterPass filterPass = null!;

    public static bool render { get => isOn.Value; set => isOn.Value = value; }

    public override void Create() => filterPass = new EmergencyFilterPass(settings);

    public override void AddRenderPasses(ICollection<RenderPass> passes)
    {
        if (render)
        {
            passes.Add(filterPass);
        }
    }
}
