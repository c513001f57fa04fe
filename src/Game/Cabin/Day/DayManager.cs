namespace Jumpseat.Game.Cabin;

/// <summary>The day's number, its start and its end. A day is one lifetime of the game scene, and all its set-up hangs on these events.</summary>
public sealed class DayManager : MonoSingleton<DayManager>
{
    public const string DAY_KEY = "_currentDay";
    public const string EVENT_KEY = "_lastEventDay";

    int lastEventDay;
    bool hasEnded;
    DebugControlRef dayRef;

    public event Action<int>? DayPreStartEvent;

    public event Action<int>? DayStartEvent;

    public event Action<int>? DayAboutToEndEvent;

    public int currentDay { get; private set; }

    public int GetCurrentDay() => currentDay;

    public void SaveDay() => SaveUtility.GlobalIntegers.Set(DAY_KEY, currentDay);

    /// <summary>Ends the day and loads the next. It acts once per scene, and not while the loader would drop the request.</summary>
    public void GoToNextDay()
    {
        if (hasEnded || SceneLoader.IsLoading)
        {
            return;
        }

        hasEnded = true;

        // What the day's end stores, the stock used up and the new day among it, reaches the disk as one.
        SaveUtility.WriteTogether(() =>
        {
            DayAboutToEndEvent.Raise(currentDay);
            currentDay++;
            SaveDay();
        });

        // The dashboards expect these two to carry the number of the day that follows.
        GameEvents.LogLevelSuccess();
        GameEvents.LogDayEnd();
        SceneLoader.LoadScene(EntrySceneHandler.FIRST_SCENE_INDEX, skipLoadingScreen: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentDay = SaveUtility.GlobalIntegers.Get(DAY_KEY, 1);
        lastEventDay = SaveUtility.GlobalIntegers.Get(EVENT_KEY, 0);
        dayRef = DebugControlsManager.RegisterControl("Adv. Day", GoToNextDay);
    }

    protected override void OnFirstFrame() => Run(StartDay());

    protected override void OnDestroy() => DebugControlsManager.RemoveControl(dayRef);

    IEnumerable<Wait> StartDay()
    {
        ScreenFader.instance.ShowFadeCanvas(ScreenFader.ScreenFadeState.Start, seconds: 2);
        yield return Wait.Seconds(0.15f);
        DayPreStartEvent.Raise(currentDay);

        yield return Wait.Seconds(0.1f);
        DayStartEvent.Raise(currentDay);
        SaveDay();

        if (currentDay != lastEventDay)
        {
            lastEventDay = currentDay;
            SaveUtility.GlobalIntegers.Set(EVENT_KEY, lastEventDay);
            GameEvents.LogDayStart();
            GameEvents.LogLevelStarted();
        }
    }
}
