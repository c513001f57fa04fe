/*
 * Moves the quest panel through a change of quest and fills it with a row for each started
 * element. A quest start runs ChangeQuest, which clears displayedQuest, slides the panel out,
 * waits, and then takes up the current quest. Element starts go into elementQueue, which OnUpdate
 * empties only while displayedQuest is set, so rows are added after the old ones are cleared.
 */
namespace Jumpseat.Game.Interface;

/// <summary>The quest panel. It slides out between quests, and makes way for an emergency.</summary>
public sealed class QuestUIManager : MonoSingleton<QuestUIManager>
{
    const float LingerSeconds = 1;
    const float AwaySeconds = 1;

    public required UiNode parent;
    public required Func<QuestElementDisplayer> displayerTemplate;
    public required Label labelText;
    public required SlidingPanel slidingPanel;

    readonly Queue<QuestElementSO> elementQueue = [];
    readonly List<QuestElementDisplayer> displayedElements = [];

    /// <summary>None during a change of quest, when started elements wait for their rows.</summary>
    QuestSO? displayedQuest;
    /// <summary>
    /// Set while ChangeQuest runs, and null otherwise.
    /// </summary>
    Routine? slideRoutine;

    public void HidePanel() => slidingPanel.HidePanel(skipAnimation: false);

    public void OpenPanel()
    {
        if (!EmergencyManager.instance.isEmergencyActive)
        {
            slidingPanel.ShowPanel(skipAnimation: false);
        }
    }

    protected override void OnFirstFrame()
    {
        // Quests that start during a change share the running routine, which reads the current
        // quest only at its end.
        QuestManager.instance.QuestStartedEvent += _ => slideRoutine ??= Run(ChangeQuest());
        QuestManager.instance.QuestElementStartedEvent += elementQueue.Enqueue;
        EmergencyManager.instance.EmergencyStartedEvent += _ => HidePanel();
        EmergencyManager.instance.EmergencyEndedEvent += OpenPanel;
        slidingPanel.HidePanel(skipAnimation: true);
        labelText.Text = "...";
    }

    protected override void OnUpdate()
    {
        while (displayedQuest is not null && elementQueue.TryDequeue(out var element))
        {
            // An element of another quest is taken off the queue and dropped, with a warning in
            // debug builds.
            if (displayedQuest.ContainsElement(element))
            {
                displayedElements.Add(parent.Add(displayerTemplate()));
                displayedElements[^1].Display(element);
            }
            else if (Runtime.IsDebugBuild)
            {
                Log.Warning($"{element.name} does not belong to {displayedQuest.name}.");
            }
        }
    }

    IEnumerable<Wait> ChangeQuest()
    {
        displayedQuest = null;
        yield return Wait.Seconds(LingerSeconds);
        HidePanel();
        yield return Wait.Seconds(slidingPanel.animationDuration + AwaySeconds);
        // OpenPanel does nothing during an emergency, so the new quest is held back until the
        // panel can open.
        yield return Wait.Until(static () => !EmergencyManager.instance.isEmergencyActive);

        // Cleared once the waits are over, so the next quest start can run a new change.
        slideRoutine = null;
        displayedQuest = QuestManager.instance.GetCurrentQuest();
        // With no current quest, the title and the old rows are left as they are.
        if (displayedQuest is not null)
        {
            OpenPanel();
            labelText.Text = displayedQuest.title;
            displayedElements.ForEach(static row => row.Dispose());
            displayedElements.Clear();
        }
    }
}
