namespace Jumpseat.Playtest;

/// <summary>The game with no window, as fast as the machine goes.</summary>
public sealed class HeadlessLoop : PlayLoop
{
    readonly Runtime runtime;

    public HeadlessLoop(Platform platform, float frameSeconds)
        : base(frameSeconds) => runtime = new Runtime(platform);

    public override DesktopControls Controls { get; } = new();

    public override void Step()
    {
        Controls.Update(FrameSeconds);
        runtime.Step(FrameSeconds);
    }

    public override void Dispose() => runtime.Dispose();
}
