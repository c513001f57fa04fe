using System.Diagnostics;
using Jumpseat.Desktop;

namespace Jumpseat.Playtest;

/// <summary>A run of the game in the bench's window, which stays open from one run to the next; only some frames may be drawn.</summary>
public sealed class BenchLoop(DesktopHost host, Platform platform, float frameSeconds) : PlayLoop(frameSeconds)
{
    readonly Runtime runtime = new(host.Equip(platform));
    int frame;

    /// <summary>Every how many frames one is drawn.</summary>
    public int DrawnEvery { get; set; } = 1;

    /// <summary>The time spent in frames while the next scene was built, since it was last set.</summary>
    public double LoadingMs { get; set; }

    public override DesktopControls Controls => host.Controls;

    /// <summary>A frame without drawing.</summary>
    public void Update()
    {
        var (start, isLoading) = (Stopwatch.GetTimestamp(), SceneLoader.IsLoading);
        host.ReadInput();
        Controls.Update(FrameSeconds);
        runtime.Step(FrameSeconds);
        if (isLoading || SceneLoader.IsLoading)
        {
            LoadingMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    public override void Step()
    {
        Update();
        if (++frame % DrawnEvery == 0)
        {
            host.Draw();
            host.Present();
        }
    }

    public override void Dispose() => runtime.Dispose();
}
