namespace Jumpseat.Game.Interface;

/// <summary>Opens a helper's offer by itself, a little after the day's quests are set up or a quest is done, while that helper is off duty.</summary>
public sealed class OfferwallOpener : Component
{
    const float DELAY = 3;

    public required HelperAccessor.HelperType type;

    /// <summary>Tried in order; the first that fits opens the offer.</summary>
    public required List<Rule> openRules;

    public IBasePopup popup { get; private set; } = null!;

    public bool NeedsShowing() => !HelperStateManager.instance.IsHelperUnlocked(type);

    protected override void OnCreate() => popup = Node.Require<IBasePopup>();

    protected override void OnFirstFrame()
    {
        QuestManager.instance.InitializedEvent += OnQuestsInitialized;
        QuestManager.instance.QuestCompletedEvent += OnQuestCompleted;
        HelperStateManager.instance.StartedTemporarlyEvent += OnHelperStarted;
        HelperStateManager.instance.UnlockedPermanentlyEvent += OnHelperStarted;
    }

    protected override void OnDestroy()
    {
        QuestManager.instance?.InitializedEvent -= OnQuestsInitialized;
        QuestManager.instance?.QuestCompletedEvent -= OnQuestCompleted;
        if (HelperStateManager.instance is { } helpers)
        {
            helpers.StartedTemporarlyEvent -= OnHelperStarted;
            helpers.UnlockedPermanentlyEvent -= OnHelperStarted;
        }
    }

    void OnQuestsInitialized() => Run(OpenLater(rule => rule.CheckDuring()));

    void OnQuestCompleted(QuestSO quest) => Run(OpenLater(rule => rule.CheckAfter(quest)));

    IEnumerable<Wait> OpenLater(Func<Rule, bool> fits)
    {
        yield return Wait.Seconds(DELAY);
        if (NeedsShowing() && openRules.Exists(rule => fits(rule)))
        {
            popup.Show();
        }
    }

    void OnHelperStarted(HelperAccessor.HelperType _)
    {
        if (popup.IsShown())
        {
            popup.Hide();
        }
    }

    /// <summary>When an offer may open: once a quest is done, or when the day's quests are set up in the middle of one.</summary>
    public readonly record struct Rule(QuestSO? afterQuest, QuestSO? duringQuest)
    {
        public bool CheckAfter(QuestSO completed) => afterQuest is not null && afterQuest == completed;

        public bool CheckDuring() => duringQuest is not null && duringQuest == QuestManager.instance.GetCurrentQuest();
    }
}
