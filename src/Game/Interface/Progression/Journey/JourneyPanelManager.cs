namespace Jumpseat.Game.Interface;

/// <summary>
/// The journey track: one slot a day, each with a reward to claim once its day has come. During the day it is a tab of
/// the tablet; at the day's end it fills the screen, lets tomorrow's reward be taken tonight and starts the next day.
/// </summary>
public sealed class JourneyPanelManager : MonoSingleton<JourneyPanelManager>
{
    /// <summary>Slot i stands for day i + 2.</summary>
    public required List<JourneyReward> journeyRewards;
    public required Func<JourneyLevelSlot> slotTemplate;

    /// <summary>The track that the slots are laid along, the content of <see cref="scrollRect"/>.</summary>
    public required UiNode slotParentRect;

    /// <summary>What the panel fills at the day's end.</summary>
    public required UiNode EndingHolder;

    /// <summary>Gets a dot when a plane is claimed, until the career tab is opened.</summary>
    public required UiNode planesbutton;
    public required Button nextDayButton;

    /// <summary>The tab's own way out, which the day's end takes away.</summary>
    public required Button closeButton;
    public required ScrollView scrollRect;

    /// <summary>Opens the career view above the day's end, to spend what it paid; hidden until then.</summary>
    public Button? careerButton;

    List<JourneyLevelSlot> slots = [];
    MenuController tab = null!;

    public event Action? EndingShownEvent;

    public event Action<ItemSO>? JourneyRewardClaimedEvent;

    public bool isEndingJourneyPanelShown { get; private set; }

    public ProgressBarController progressBar { get; private set; } = null!;

    public UiNode rectTransform => Rect;

    public bool IsEndingJourneyPanelShown() => isEndingJourneyPanelShown;

    public List<JourneyLevelSlot> GetSlots() => slots;

    public void JourneyRewardClaimed(ItemSO item)
    {
        JourneyRewardClaimedEvent.Raise(item);
        if (item is PlaneSO)
        {
            NotificationManager.instance.Create(planesbutton);
        }
    }

    public void ClosedNotification() => NotificationManager.instance.Clear(planesbutton);

    /// <summary>Scrolls the track towards today.</summary>
    public void SetScrollbarPosition()
    {
        var day = DayManager.instance.currentDay;
        var (content, window) = (scrollRect.Content, scrollRect.Rect);
        content.AnchoredPosition = content.AnchoredPosition with { X = window.Width - (float)day / journeyRewards.Count * content.Width };
    }

    /// <summary>The day's end: the track fills the screen, runs on to tomorrow and offers every reward up to it.</summary>
    public void Ending()
    {
        isEndingJourneyPanelShown = true;
        closeButton.Node.Active = false;
        Node.SetParent(EndingHolder);
        (Rect.AnchorMin, Rect.AnchorMax, Rect.SizeOffset, Rect.AnchoredPosition) = (Anchor.BottomLeft, Anchor.TopRight, Vector2.Zero, Vector2.Zero);
        tab.ShowPanel();
        nextDayButton.Node.Active = true;
        careerButton?.Node.Active = true;

        var end = progressBar.AnimateDayProgress();
        scrollRect.NormalizedPosition = Math.Clamp(end - 0.01f, 0, 1);

        var day = DayManager.instance.currentDay;
        foreach (var slot in slots.Where(slot => !JourneyUnlockDatabase.GetState(slot.reward.item) && slot.unlockedDay <= day + 1))
        {
            slot.SetAsClaimable();
        }

        EndingShownEvent.Raise();
    }

    public void OnNextDayButtonClicked() => DayManager.instance.GoToNextDay();

    protected override void OnCreate()
    {
        base.OnCreate();
        slots = new List<JourneyLevelSlot>(journeyRewards.Count);
        journeyRewards.ForEach(reward => JourneyUnlockDatabase.Register(reward.item));
        progressBar = Node.Find<ProgressBarController>(includeInactive: true)!;
        tab = Node.Get<MenuController>() ?? throw new InvalidOperationException("The journey must be a tab of the tablet.");
    }

    protected override void OnFirstFrame()
    {
        nextDayButton.TappedEvent += OnNextDayButtonClicked;
        nextDayButton.Node.Active = false;
        careerButton?.Node.Active = false;
        for (var i = 0; i < journeyRewards.Count; i++)
        {
            var slot = slotParentRect.Add(slotTemplate());
            var (item, amount, golden) = journeyRewards[i];
            slot.SetSlot(i + 2, item, amount, golden);
            slots.Add(slot);
        }
    }
}
