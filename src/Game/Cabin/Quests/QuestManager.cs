/*
 * Loads the saved index, waits for Resume, and then drives the current quest from OnUpdate until
 * the list runs out. In each frame QuestSO.UpdateQuest reports the elements that finished and
 * started, which are announced here, and a finished quest goes through Complete, which starts the
 * next one and saves the index. Until Resume sets initialized no quest runs, and only then can
 * ResumeFrom move the index back. HandOver writes a last index and blocks later saves.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>
/// Runs the day's quests, one at a time. The index of the running quest is all that is saved of a day in progress:
/// on <see cref="InitializedEvent"/> everything else rebuilds its state from what is complete.
/// </summary>
public sealed class QuestManager : MonoSingleton<QuestManager>
{
    public const string SAVE_NAME = "quest_index";

    public required List<QuestSO> questSOs;

    public required QuestSO enterPlaneQuest;
    public required QuestSO checkPlaneQuest;
    public required QuestSO takeoffQuest;
    public required QuestSO orderItemQuest;
    public required QuestSO placeandStockQuest;
    public required QuestSO landingQuest;
    public required QuestSO boardingQuest;
    public required QuestSO foodServiceQuest;
    public required QuestSO disembarkQuest;
    public required QuestSO afterServiceQuest;
    public required QuestSO passangerCheckQuest;
    public required QuestSO readyForLandingCheckQuest;
    public required QuestSO mealPrepQuest;

    public required QuestElementSO takeYourPlaceForTakeOff;
    public required QuestElementSO putcartInPassangerIsle;
    public required QuestElementSO takeYourPlaceForLanding;
    public required QuestElementSO closeAndLockDoors;
    public required QuestElementSO throwTrash;
    public required QuestElementSO leavePlane;
    public required QuestElementSO closedOverheadBins;

    /// <summary>
    /// Resume fills it with the elements of the quests before the current one, and OnUpdate adds
    /// each element as it finishes.
    /// </summary>
    readonly List<QuestElementSO> finishedElements = new(capacity: 100);
    bool initialized;
    QuestSO? currentQuestSO;
    DebugControlRef lastQuestRef;
    DebugControlRef prepQuestRef;

    /// <summary>The saved index now belongs to the next scene, and this one's last moments must not change it.</summary>
    bool isHandedOver;

    public event Action? InitializedEvent;

    public event Action<QuestSO>? QuestStartedEvent;

    /// <summary>While it is raised the quest is still the current one, and doesn't yet count as complete.</summary>
    public event Action<QuestSO>? QuestCompletedEvent;

    public event Action<QuestElementSO>? QuestElementStartedEvent;

    public event Action<QuestElementSO>? QuestElementFinishedEvent;

    public int currentQuestIndex { get; private set; }

    /// <summary>A day is never resumed in the middle of the food service, but at the quest before it.</summary>
    int ResumeIndex => questSOs[currentQuestIndex] == foodServiceQuest ? currentQuestIndex - 1 : currentQuestIndex;

    public bool IsInitialized() => initialized;

    public int GetCurrentQuestIndex() => currentQuestIndex;

    public int GetQuestCount() => questSOs.Count;

    public int GetQuestIndex(QuestSO quest) => questSOs.IndexOf(quest);

    /// <summary>None once the last quest has completed.</summary>
    public QuestSO? GetCurrentQuest()
    {
        ComplainIfEarly();
        return currentQuestSO;
    }

    public bool IsQuestComplete(QuestSO quest)
    {
        ComplainIfEarly();
        var index = GetQuestIndex(quest);
        if (index < 0)
        {
            Log.Error("Quest is not in quest list!");
            return false;
        }

        // With currentQuestIndex at 3, quests 0 to 2 are complete and quest 3 is not.
        return index < currentQuestIndex;
    }

    public bool IsQuestElementComplete(QuestElementSO element)
    {
        ComplainIfEarly();
        return finishedElements.Contains(element);
    }

    /// <summary>Before the day has resumed, takes it back to an earlier quest whose work has to be done again.</summary>
    public void ResumeFrom(QuestSO quest)
    {
        var index = GetQuestIndex(quest);
        // An unlisted quest has index -1 and is ignored. After initialization it is too late, as
        // listeners have already built their state from the old index.
        if (!initialized && index >= 0 && index < currentQuestIndex)
        {
            currentQuestIndex = index;
            currentQuestSO = quest;
            SaveIndex(index);
        }
    }

    public void StartQuest(QuestSO quest)
    {
        currentQuestSO = quest;
        // The first batch is started before any event, so listeners find the quest current and its
        // elements running. The quest is announced before its elements.
        var started = quest.StartQuest();
        QuestStartedEvent.Raise(quest);
        GameEvents.LogTaskStart(quest);
        Announce(QuestElementStartedEvent, started);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Quests and their elements keep their progress in themselves, so it is cleared before one
        // is started.
        questSOs.ForEach(quest => quest.ResetQuest());

        var saved = SaveUtility.GlobalIntegers.Get(SAVE_NAME, 0);
        // An index outside the list becomes 0: with 5 quests, both 5 and -1 do. This has to come
        // before ResumeIndex, which looks up the quest at that index.
        currentQuestIndex = saved >= 0 && saved < questSOs.Count ? saved : 0;
        currentQuestIndex = ResumeIndex;
        currentQuestSO = questSOs[currentQuestIndex];
        SaveUtility.GlobalIntegers.Set(SAVE_NAME, currentQuestIndex);

        lastQuestRef = DebugControlsManager.RegisterControl("Last Quest", () => ReloadAt(questSOs[^1]));
        prepQuestRef = DebugControlsManager.RegisterControl("Prep Quest", () => ReloadAt(mealPrepQuest));
    }

    protected override void OnFirstFrame()
    {
        // The end of the day saves 0, so the next load begins at the first quest.
        DayManager.instance.DayAboutToEndEvent += _ => HandOver(0);
        Run(Resume());
    }

    protected override void OnUpdate()
    {
        if (!initialized || currentQuestSO is null)
        {
            return;
        }

        currentQuestSO.UpdateQuest(out var isFinished, out var finished, out var started);
        // Recorded before the announcement, so a listener that asks IsQuestElementComplete gets
        // true.
        finishedElements.AddRange(finished);
        Announce(QuestElementFinishedEvent, finished);
        Announce(QuestElementStartedEvent, started);
        if (isFinished)
        {
            Complete(currentQuestSO);
        }
    }

    protected override void OnDestroy()
    {
        // Both controls call back into this manager, so they go when it does.
        DebugControlsManager.RemoveControl(lastQuestRef);
        DebugControlsManager.RemoveControl(prepQuestRef);
    }

    static void Announce(Action<QuestElementSO>? listeners, List<QuestElementSO> elements)
    {
        // The list is one that QuestSO shares and refills, so a listener must not start or update
        // a quest: that would change the list during the loop, which then throws.
        foreach (var element in elements)
        {
            listeners.Raise(element);
        }
    }

    IEnumerable<Wait> Resume()
    {
        yield return Wait.Seconds(0.5f);
        // With index 2, the elements of quests 0 and 1 count as finished. This and the flag come
        // before the event because its listeners ask what is complete, as PlacePlayer does.
        finishedElements.AddRange(questSOs.Take(currentQuestIndex).SelectMany(quest => quest.elements));
        initialized = true;
        InitializedEvent.Raise();
        StartQuest(questSOs[currentQuestIndex]);
    }

    void Complete(QuestSO quest)
    {
        QuestCompletedEvent.Raise(quest);
        GameEvents.LogTaskEnd(quest);
        if (currentQuestIndex + 1 < questSOs.Count)
        {
            // The index moves on first, so when the next quest is announced this one already
            // counts as complete.
            StartQuest(questSOs[++currentQuestIndex]);
        }
        else
        {
            currentQuestSO = null;
        }

        // The saved index can be lower than the current one: if the food service is quest 7, 6 is
        // stored while it runs.
        SaveIndex(ResumeIndex);
    }

    void SaveIndex(int index)
    {
        if (!isHandedOver && SaveUtility.GlobalIntegers.Get(SAVE_NAME, 0) != index)
        {
            SaveUtility.GlobalIntegers.Set(SAVE_NAME, index);
        }
    }

    void HandOver(int index)
    {
        // Saves first, as the flag stops SaveIndex from writing.
        SaveIndex(index);
        isHandedOver = true;
    }

    void ReloadAt(QuestSO quest)
    {
        if (!SceneLoader.IsLoading)
        {
            HandOver(GetQuestIndex(quest));
            SceneLoader.LoadScene(EntrySceneHandler.FIRST_SCENE_INDEX, skipLoadingScreen: false);
        }
    }

    void ComplainIfEarly()
    {
        // It only logs. The caller still gets an answer, from the index loaded in OnCreate and a
        // list of finished elements that is empty until Resume fills it.
        if (!initialized)
        {
            Log.Error("Quest manager is not initalized yet!");
        }
    }
}
