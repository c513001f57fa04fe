namespace Jumpseat.Game.Tutorial;

/// <summary>Steps 12 to 14: the crew seat for take-off, the service's preparation, and the farewell.</summary>
public sealed partial class TutorialManager
{
    const float FarewellSeconds = 4;

    /// <summary>
    /// How high over the trolley's handle the tip of its arrow bobs, pointing down at it. The handle stands out of the
    /// trolley's bay; behind the handle the arrow would stand where the player stands to take the trolley, and fill the view.
    /// </summary>
    const float TrolleyArrowLow = 0.12f, TrolleyArrowHigh = 0.24f;

    public void TwelvethTutorial() => Run(TwelvethStep());

    public void ThirteenthTutorial() => Run(ThirteenthStep());

    public void FourteenthTutorial() => Run(FourteenthStep());

    IEnumerable<Wait> TwelvethStep()
    {
        const string Id = "tutorialstep_seatfortakeoff";
        SetIndex(4, save: true);
        yield return Wait.Until(() => isTakeYourSeatQuestActive || IsComplete(TakeYoutSeatForTakeOff));

        Report(16, Id, started: true);
        var plane = PlaneManager.instance.planeController;
        PlayerLineRenderer.instance.SetTarget(plane.playerSeat.Node);
        yield return Wait.Until(() => IsComplete(TakeYoutSeatForTakeOff));

        PlayerLineRenderer.instance.RemoveTarget();
        Report(16, Id, started: false);
        ThirteenthTutorial();
    }

    IEnumerable<Wait> ThirteenthStep()
    {
        const string Id = "tutorialstep_prepareservice";
        SetIndex(5, save: true);
        Report(17, Id, started: true);
        var plane = PlaneManager.instance.planeController;
        var trolley = plane.troleyControllers[0];

        var trolleyArrow = ArrowCopy(luggageTutorialArrow, trolley.Node);
        trolleyArrow.LocalRotation = Quaternion.Identity;
        var handle = trolley.Node.ToLocal(trolley.centerPoint.Position);
        trolleyArrow.MoveLocal(handle + Vector3.Up * TrolleyArrowLow, 1, handle + Vector3.Up * TrolleyArrowHigh).Eased(Ease.InOutCubic).Yoyo();
        yield return Wait.Until(() => IsHeld<TroleyController>() || IsComplete(TakeOutTrolleyQuest));

        RemoveArrow(trolleyArrow);
        kitchenTroley.Active = true;
        yield return Wait.Until(() => kitchenTrolleyIndicator.isObjectSet || IsComplete(TakeOutTrolleyQuest));

        kitchenTroley.Active = false;
        var firstTraySlot = trolley.GetSubIndicators().Find(static slot => slot.InteractionObject == InteractionObjectType.Tray);
        if (firstTraySlot is { isObjectSet: false } chosen)
        {
            foreach (var slot in trolley.GetSubIndicators().Where(static slot => slot.InteractionObject == InteractionObjectType.Tray))
            {
                slot.Node.Active = slot == chosen;
            }

            Run(TrayArrow(plane, chosen));
        }

        foreach (var brewer in plane.brewingControllers.Where(static brewer => !brewer.isBrewing))
        {
            Run(BrewerArrow(brewer));
        }

        yield return Wait.Until(() => IsComplete(PlaceMenuItemsInCartQuest));

        hallwayTroley.Active = true;
        yield return Wait.Until(() => IsComplete(PutTrolleyInPassangerHallway));

        hallwayTroley.Active = false;
        Report(17, Id, started: false);
        Run(FourteenthStep());
    }

    IEnumerable<Wait> TrayArrow(PlaneController plane, ItemIndicatorController slot)
    {
        var standing = plane.trayInPlaneList.FindLast(static place => place.isObjectSet);
        if (standing?.Node.Find<TrayController>() is { } tray)
        {
            var arrow = ArrowCopy(brewTutorialArrow, null);
            LookingAt(arrow, tray.Node, -1, -0.75f);
            yield return Wait.Until(() => IsHeld<TrayController>() || slot.isObjectSet || IsComplete(PlaceMenuItemsInCartQuest));
            RemoveArrow(arrow);
        }

        yield return Wait.Frame;

        var slotArrow = ArrowCopy(brewTutorialArrow, null);
        LookingAt(slotArrow, slot.Node, 0.6f, 0.9f);
        yield return Wait.Frame;
        yield return Wait.Until(() => slot.isObjectSet || IsComplete(PlaceMenuItemsInCartQuest));
        RemoveArrow(slotArrow);
    }

    IEnumerable<Wait> BrewerArrow(BrewingController brewer)
    {
        var arrow = ArrowCopy(brewTutorialArrow, null);
        LookingAt(arrow, brewer.Node, 0.2f, 0.4f);
        yield return Wait.Frame;
        yield return Wait.Until(() => brewer.isBrewing || IsComplete(BrewQuest));
        RemoveArrow(arrow);
    }

    IEnumerable<Wait> FourteenthStep()
    {
        const string Id = "tutorialstep_passengerleave";
        SetIndex(6, save: true);
        yield return Wait.Until(() => IsComplete(PassangerLeaveQuest));

        // The day may end before the farewell does, and the next one is not to bring it back.
        Preferences.SetInt(SAVE_KEY, FINISHED);
        yield return Wait.Seconds(Beat);

        Report(18, Id, started: true);
        tutorialCanvasText.ShowText("Great Job! You finished the tutorial! Don't forget to promote yourself and change flights by using your tablet. Have a good Journey.");
        yield return Wait.Seconds(FarewellSeconds);

        tutorialCanvasText.HideCanvas();
        Report(18, Id, started: false);
        TutorialFinished();
    }

    /// <summary>A copy of an arrow template, shown, under a parent or at the top of the scene.</summary>
    Node ArrowCopy(Func<Node> template, Node? parent)
    {
        var arrow = (parent ?? Node).Add(template());
        arrow.Active = true;
        return arrow;
    }

    /// <summary>Sets an arrow along a thing's forward direction, turned to look at it, and bobs it between two distances.</summary>
    static void LookingAt(Node arrow, Node thing, float from, float to)
    {
        var (at, forward) = (thing.Position, thing.Forward);
        arrow.Position = at + forward * from;
        arrow.LookAt(at);
        arrow.Move(at + forward * to, 1, at + forward * from).Eased(Ease.InOutCubic).Yoyo();
    }

    static void RemoveArrow(Node arrow)
    {
        arrow.StopTweens();
        arrow.Destroy();
    }
}
