namespace Jumpseat.Playtest;

/// <summary>The game with no window, as fast as the machine goes.</summary>
public sealed class HeadlessLoop : PlayLoop
{
    readonly Runtime runtime;

    /// <param name="width">The size of the screen that the game is told of, as a window of that size would tell it.</param>
    public HeadlessLoop(Platform platform, float frameSeconds, int width = 1280, int height = 720)
        : base(frameSeconds)
    {
        runtime = new Runtime(platform);
        Screen.Resize(new Vector2(width, height));
    }

    public override DesktopControls Controls { get; } = new();

    public override void Step()
    {
        Controls.Update(FrameSeconds);
        runtime.Step(FrameSeconds);
    }

    public override void Dispose() => runtime.Dispose();
}
