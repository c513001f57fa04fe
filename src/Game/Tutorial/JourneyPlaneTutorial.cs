namespace Jumpseat.Game.Tutorial;

/// <summary>
/// At the end of day 2 the hand points at the second journey reward, leads through the planes to the first plane
/// purchase and back, and then to the next day.
/// </summary>
public sealed class JourneyPlaneTutorial : Component
{
    public required Button nextDayButton, careerButton, planeButton, buyButton, backButton;
    public required TutorialHand hand;
    public required List<Button> toDisable;

    /// <summary>The plane whose card the buy and select buttons are on.</summary>
    public required PlaneUpgradeButton planeCard;

    public TutorialHand.Target firstClaim, career, buy, plane, back, next;

    /// <summary>The close button of the claimed reward's notice, which opens over the journey.</summary>
    public TutorialHand.Target rewardClose;

    readonly TutorialHelper.ButtonHandler buttonHandler = new();

    public void OnJourneyEndingShown()
    {
        if (DayManager.instance.currentDay == 2)
        {
            Run(Routine());
        }
    }

    public IEnumerable<Wait> Routine()
    {
        var slot = JourneyPanelManager.instance.GetSlots()[1];
        var claim = slot.button;
        hand.Show();
        buttonHandler.DisableButtons(toDisable);
        // A slot whose reward is claimed, or not yet earned, has its button switched off.
        if (claim is { Interactable: true, Enabled: true })
        {
            firstClaim.transform = slot.Rect;
            hand.currentTarget = firstClaim;
            yield return Wait.For(TutorialHelper.WaitForButtonPress(claim));
            yield return Wait.For(TutorialHelper.WaitForRewardNotice(hand, rewardClose));
        }

        buttonHandler.EnableButton(careerButton);
        yield return Wait.Frame;

        hand.currentTarget = career;
        yield return Wait.For(TutorialHelper.WaitForButtonPress(careerButton));

        // A plane that is owned needs no buying, and one that can't be bought yet can't be chosen either.
        if (!IsOwned() && CanBeBought())
        {
            hand.currentTarget = buy;
            yield return Wait.For(TutorialHelper.WaitForButtonPress(buyButton));
        }

        if (IsOwned())
        {
            hand.currentTarget = plane;
            yield return Wait.For(TutorialHelper.WaitForButtonPress(planeButton));
        }

        buttonHandler.EnableButton(backButton);
        hand.currentTarget = back;
        yield return Wait.For(TutorialHelper.WaitForButtonPress(backButton));

        buttonHandler.DisableButton(careerButton);
        hand.currentTarget = next;
        buttonHandler.EnableButton(nextDayButton);
        yield return Wait.For(TutorialHelper.WaitForButtonPress(nextDayButton));

        hand.Hide();
        buttonHandler.EnableAllButtons();
    }

    bool IsOwned() => planeCard.IsAvailable();

    bool CanBeBought() => buyButton.Interactable && ResourceManager.GetResource(ResourceType.Badge).GetResource() >= planeCard.planeSO.requiredBadges;

    protected override void OnFirstFrame() => JourneyPanelManager.instance.EndingShownEvent += OnJourneyEndingShown;

    protected override void OnDestroy() => JourneyPanelManager.instance?.EndingShownEvent -= OnJourneyEndingShown;
}
