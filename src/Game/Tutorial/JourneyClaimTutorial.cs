namespace Jumpseat.Game.Tutorial;

/// <summary>At the end of day 1 the hand points at the first journey reward, if it can be claimed, and then at the next day.</summary>
public sealed class JourneyClaimTutorial : Component
{
    public required Button nextDayButton;
    public required TutorialHand hand;
    public required List<Button> toDisable;

    /// <summary>Its rectangle becomes the reward slot's.</summary>
    public TutorialHand.Target firstClaim;
    public TutorialHand.Target next;

    /// <summary>The close button of the claimed reward's notice, which opens over the journey.</summary>
    public TutorialHand.Target rewardClose;

    readonly TutorialHelper.ButtonHandler buttonHandler = new();

    public void OnJourneyEndingShown()
    {
        if (DayManager.instance.currentDay == 1)
        {
            Run(Routine());
        }
    }

    public IEnumerable<Wait> Routine()
    {
        var slot = JourneyPanelManager.instance.GetSlots()[0];
        var claim = slot.button;
        hand.Show();
        // A slot whose reward is claimed, or not yet earned, has its button switched off.
        if (claim is { Interactable: true, Enabled: true })
        {
            buttonHandler.DisableButtons(toDisable);
            firstClaim.transform = slot.Rect;
            hand.currentTarget = firstClaim;
            yield return Wait.For(TutorialHelper.WaitForButtonPress(claim));
            yield return Wait.For(TutorialHelper.WaitForRewardNotice(hand, rewardClose));
        }

        yield return Wait.Frame;

        hand.currentTarget = next;
        buttonHandler.EnableAllButtons();
        yield return Wait.For(TutorialHelper.WaitForButtonPress(nextDayButton));

        hand.Hide();
    }

    protected override void OnFirstFrame() => JourneyPanelManager.instance.EndingShownEvent += OnJourneyEndingShown;

    protected override void OnDestroy() => JourneyPanelManager.instance?.EndingShownEvent -= OnJourneyEndingShown;
}
