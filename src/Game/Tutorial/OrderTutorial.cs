namespace Jumpseat.Game.Tutorial;

/// <summary>
/// The hand leads through the tablet: the flight tab, the in-flight menu with water on it, back out, and the goods
/// tab to buy the water. A lock on the other buttons keeps the player on the way.
/// </summary>
public sealed class OrderTutorial : Component
{
    public required TutorialHand hand;
    public required Button menuWaterButton;
    public required Button orderWaterButton;
    public required Button buyButton;
    public required Button menuCloseButton;
    public required Button flightCloseButton;
    public required Button orderOpenButton;
    public required Button flightMenuOpenButton;
    public required Button flightOpenButton;
    public required List<Button> initialDisabledButtons;
    public required MenuController flightMenu, inflightMenu, orderMenu;

    /// <summary>The quest that the walk-through teaches; once it is complete, however it was done, the walk-through is over.</summary>
    public required QuestSO orderQuest;

    public TutorialHand.Target tabletTarget, flightTarget, menuTarget, waterMenuTarget, confirmTarget, menuBackTarget, flightBackTarget, orderTarget, waterOrderTarget, buyTarget;

    TutorialHelper.ButtonHandler buttonHandler = new();

    bool IsOver => QuestManager.instance.IsQuestComplete(orderQuest);

    public IEnumerable<Wait> TutorialRoutine()
    {
        yield return Wait.Frame;

        buttonHandler = new TutorialHelper.ButtonHandler();
        buttonHandler.DisableButtons(initialDisabledButtons);
        TabletPopup.instance.Hide();
        hand.Show();
        foreach (var wait in Stages())
        {
            if (IsOver)
            {
                break;
            }

            yield return wait;
        }

        hand.Hide();
        buttonHandler.EnableAllButtons();
    }

    /// <summary>The stages, each pointing and then waiting; every wait also ends once the quest is complete.</summary>
    IEnumerable<Wait> Stages()
    {
        yield return PointAndWait(tabletTarget, static () => TabletPopup.instance.isShown);
        yield return Wait.Frame;
        yield return PointAndWait(flightTarget, () => flightMenu.visible);
        yield return PointAndWait(menuTarget, () => inflightMenu.visible);
        yield return PointAndWaitForTap(waterMenuTarget, menuWaterButton);
        yield return PointAndWait(confirmTarget, static () => InFlightMenuManager.instance.menuReady);

        hand.currentTarget = menuBackTarget;
        buttonHandler.EnableButton(menuCloseButton);
        buttonHandler.EnableButton(flightCloseButton);
        buttonHandler.EnableButton(orderOpenButton);
        buttonHandler.DisableButton(flightMenuOpenButton);
        buttonHandler.DisableButton(flightOpenButton);
        yield return Until(() => !inflightMenu.visible);
        yield return Wait.Frame;

        yield return PointAndWait(flightBackTarget, () => !flightMenu.visible);
        yield return PointAndWait(orderTarget, () => orderMenu.visible);
        yield return PointAndWaitForTap(waterOrderTarget, orderWaterButton);
        yield return PointAndWaitForTap(buyTarget, buyButton);
    }

    Wait PointAndWait(TutorialHand.Target target, Func<bool> condition)
    {
        hand.currentTarget = target;
        return Until(condition);
    }

    Wait PointAndWaitForTap(TutorialHand.Target target, Button button)
    {
        hand.currentTarget = target;
        var tap = new TutorialHelper.ButtonWaitArgs(button);
        return Until(() => tap.tapped);
    }

    Wait Until(Func<bool> condition) => Wait.Until(() => condition() || IsOver);
}
