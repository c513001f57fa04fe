namespace Jumpseat.Game.Tutorial;

/// <summary>Pushes a stick hint's knob up and down while the hint is shown, for the step that waits on a tilt of the view.</summary>
public sealed class StickHintBob : Component
{
    /// <summary>A whole swing, up and back down.</summary>
    const float SwingSeconds = 1.2f;

    public required UiNode knob;

    /// <summary>How far from its rest the knob goes each way.</summary>
    public float reach = 22;

    Vector2 rest;

    protected override void OnCreate() => rest = knob.AnchoredPosition;

    protected override void OnUpdate() =>
        knob.AnchoredPosition = rest + new Vector2(0, reach * MathF.Sin((float)(Time.RealNow * Math.Tau / SwingSeconds)));

    protected override void OnDisable() => knob.AnchoredPosition = rest;
}
