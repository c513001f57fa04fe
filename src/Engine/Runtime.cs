namespace Jumpseat.Engine;

/// <summary>
/// One run of the engine, from launch to quit, on a clock that the caller steps. Starting a run discards all
/// process-wide state (see <see cref="PerRun{T}"/>), so only one can exist at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    static Runtime? current;

    readonly Platform platform;

    public Runtime(Platform platform)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("The previous run has not quit.");
        }

        this.platform = platform;
        current = this;
        Generation++;
        MainThread.Claim();
    }

    public static Platform Platform => current?.platform ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsDebugBuild => Platform.IsDebugBuild;

    internal static int Generation { get; private set; }

    /// <summary>Runs one frame, up to but not including drawing.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        MainThread.RunPosted();
        SceneDirector.AdvanceLoading();
        Touchscreen.DeliverEvents();

        Lifecycle.RunFirstFrames();
        while (Time.TakePhysicsStep())
        {
            Lifecycle.RunPhysicsStep();
            Triggers.Step();
        }

        Lifecycle.RunUpdates();
        Routine.ResumeDue();
        Tween.AdvanceAll();
        NavAgent.StepAll();

        // Whatever this frame has spawned sets itself up before it is first drawn.
        Lifecycle.RunFirstFrames();
        Animator.StepAll();
        Lifecycle.RunLateUpdates();
        Camera.Main?.FollowVirtualCameras();
        ScreenCanvas.LayOutAll();
        WorldCanvas.LayOutAll();
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Quits: every object is destroyed, the scene's before the kept ones.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        SceneDirector.UnloadEverything();
        current = null;
    }
}
