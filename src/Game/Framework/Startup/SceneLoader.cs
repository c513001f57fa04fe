/*
 * Changes scenes either directly or as a routine behind the loading screen. LoadScene chooses the
 * way, LoadSceneInternal turns a request down while a load is running, and Load shows the screen
 * around LoadBehindTheScreen, which does the loading and moves the slider.
 */
namespace Jumpseat.Game.Framework;

/// <summary>The one way to change scenes: one at a time, behind the loading screen.</summary>
public sealed class SceneLoader : KeptSingleton<SceneLoader>
{
    const float FadeSeconds = 0.25f;

    public required LoadPriority loadingPriority;
    public required Slider slider;

    CanvasVisibilityController visibility = null!;
    Routine? activeLoadOperation;

    /// <summary>While it is, further requests are dropped.</summary>
    public static bool IsLoading => instance?.activeLoadOperation is { IsRunning: true };

    public static void LoadScene(int index, bool skipLoadingScreen)
    {
        // Without an instance there is no screen to show, so the scene is loaded directly.
        if (instance is null || skipLoadingScreen)
        {
            SceneDirector.Load(index);
        }
        else
        {
            instance.LoadSceneInternal(index);
        }
    }

    public void LoadSceneInternal(int index)
    {
        if (IsLoading)
        {
            Log.Warning("There is an active load operation. Ignoring.");
            return;
        }

        // IsLoading reads this handle to tell whether a load is under way.
        activeLoadOperation = Run(Load(index));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        visibility = Node.Require<CanvasVisibilityController>();
    }

    IEnumerable<Wait> Load(int index)
    {
        visibility.Show();
        // The finally block also hides the screen when the iterator is disposed before its end.
        try
        {
            yield return Wait.For(LoadBehindTheScreen(index));
        }
        finally
        {
            visibility.Hide();
        }

        // The routine lasts one frame longer than the screen's Hide call, and requests are still
        // dropped until it ends.
        yield return Wait.Frame;
    }

    IEnumerable<Wait> LoadBehindTheScreen(int index)
    {
        // The slider still stands at 1 from the load before.
        slider.Value = 0;
        // Kept so that the loading priority applies to this load alone and is put back afterwards.
        var previousPriority = SceneDirector.LoadPriority;
        SceneDirector.LoadPriority = loadingPriority;
        yield return Wait.Seconds(FadeSeconds);

        var load = SceneDirector.LoadInBackground(index);
        while (!load.IsDone)
        {
            slider.Value = load.Progress;
            yield return Wait.Frame;
        }

        // The loop can end before it has shown the full progress.
        slider.Value = 1;
        SceneDirector.LoadPriority = previousPriority;
        yield return Wait.Seconds(FadeSeconds);
    }
}
