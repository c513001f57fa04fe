/*
 * Opens a panel when one of two check quests starts, and closes it when another quest starts, the
 * seats are all in order or the second ad has paid. OnQuestStarted resets the count, OnTapped
 * requests an ad, and OnAdResult counts it and refreshes the ticks. OnUpdate watches the seats for
 * a player who finishes by hand.
 */
namespace Jumpseat.Game.Interface;

/// <summary>Slides in during a seat check, and puts every seat right once the player has watched two rewarded ads.</summary>
public sealed class PassengerCheckAdHandler : Component
{
    const string PLACEMENT = "passenger-check-skip_";

    public required QuestSO checkTakeoff;
    public required QuestSO checkLanding;

    /// <summary>One for each ad to watch.</summary>
    public required Node[] ticks;
    public required SlidingPanel panel;
    public required Button button;

    public bool shown { get; private set; }

    public int watchCount { get; private set; }

    protected override void OnCreate() => button.TappedEvent += OnTapped;

    protected override void OnFirstFrame() => QuestManager.instance.QuestStartedEvent += OnQuestStarted;

    protected override void OnUpdate()
    {
        var (checks, seats) = (PassangerCheckManager.instance, PlaneManager.instance.GetSeatPosCount());
        // Tables, belts and seat backs must each match the seat count. Testing shown first means
        // the hiding is asked for once, not in every frame.
        if (shown && checks.GetClosedTableCount() == seats && checks.GetLockedBeltCount() == seats && checks.GetUprightSeatCount() == seats)
        {
            HidePanel();
        }
    }

    void OnQuestStarted(QuestSO quest)
    {
        if (quest == checkTakeoff || quest == checkLanding)
        {
            shown = true;
            panel.ShowPanel(skipAnimation: false);
            watchCount = 0;
            RefreshTicks();
        }
        else
        {
            HidePanel();
        }
    }

    /// <summary>
    /// With no current quest the name is null and adds nothing, which leaves the bare prefix as the
    /// placement.
    /// </summary>
    void OnTapped() => AdsManager.ShowAd(new AdRequest(AdType.Rewarded, PLACEMENT + QuestManager.instance.GetCurrentQuest()?.name), OnAdResult);

    void OnAdResult(AdResult result)
    {
        if (result == AdResult.Fail)
        {
            return;
        }

        // Testing for exactly 2 closes the seat props once per count; a failed ad has returned
        // above and doesn't advance it.
        if (++watchCount == 2)
        {
            PassangerCheckManager.instance.CloseAllSeatProps();
            HidePanel();
        }

        RefreshTicks();
    }

    void HidePanel()
    {
        shown = false;
        panel.HidePanel(skipAnimation: false);
    }

    void RefreshTicks()
    {
        for (var k = 0; k < ticks.Length; k++)
        {
            // After one ad only ticks[0] is lit; after two, ticks[0] and ticks[1].
            ticks[k].Active = k < watchCount;
        }
    }
}
