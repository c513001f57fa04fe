/*
 * Leads the player through the plane as a chain of routines: each step waits for its quest
 * elements and then starts the next with Run, the last handing over to TwelvethStep. Check and
 * Stock are waited on one at a time, so they can share TutArrowTween and indicatorTween and finish
 * through StopPointers. The bin arrows bob side by side, so BinArrow keeps its tweens in locals
 * instead. A quest element that is already complete satisfies the waits in Check and Stock, so
 * work done earlier does not hold up the chain.
 */
namespace Jumpseat.Game.Tutorial;

/// <summary>Steps 9 to 11: the cabin check, the menu and its goods, and the stocking of the galley.</summary>
public sealed partial class TutorialManager
{
    /// <summary>
    /// How many bins, counted from the front of the shuffled list, are shut for the player to open;
    /// with fewer bins than this, all are shut.
    /// </summary>
    const int ClosedBins = 4;

    static readonly Vector3 binArrowFrom = new(-0.925f, 0, 0), binArrowTo = new(-0.66f, 0, 0);

    public void NinthTutorial() => Run(NinthStep());

    public void TenthTutorial() => Run(TenthStep());

    public void EleventhTutorial() => Run(EleventhStep());

    /// <summary>
    /// False both when nothing is held and when the held object has no T.
    /// </summary>
    static bool IsHeld<T>()
        where T : Component => InteractionManager.instance.GetHeldObject()?.Get<T>() is not null;

    IEnumerable<Wait> NinthStep()
    {
        // This index is neither the step's number nor the one given to Report: steps 1 to 8 pass
        // 0, this step passes 1 and reports 9 to 13, and the next passes 2 and reports 14.
        SetIndex(1, save: true);

        // Bins that a reloaded day has checked already are left as they are.
        var bins = new List<UpperLuggageController>(lungagesHandler.lungages);
        var isToCheck = !IsComplete(OpenBinsQuest);
        // Shuffles the copy, so the handler's own list keeps its order. With ten bins, the first
        // four after the shuffle are closed and the other six opened.
        bins.Shuffle();
        for (var i = 0; i < bins.Count && isToCheck; i++)
        {
            if (i < ClosedBins)
            {
                bins[i].Close();
            }
            else
            {
                bins[i].Open();
            }
        }

        foreach (var bin in bins.Where(bin => isToCheck && !bin.isLuggageOpen))
        {
            var arrow = luggageTutorialArrow();
            bin.Node.Add(arrow);
            arrow.Active = true;
            // Started without being waited on, so the arrows of all closed bins show together
            // while the checks below go on.
            Run(BinArrow(bin, arrow));
        }

        yield return Wait.For(Check(9, "tutorialstep_checkfireext", fireTutorialArrow, new(0.046f, 0.82f, 14.079f), new(0.55f, 0.484f, 14.079f), fire, FireExtinguisherQuest, scaled: true));
        yield return Wait.For(Check(10, "tutorialstep_checkfirstaid", medicTutorialArrow, new(0.048f, 1.634f, 14.033f), new(0.512f, 1.883f, 14.033f), MedicLid, FirstAidKitQuest));
        yield return Wait.For(Check(11, "tutorialstep_checktrash", trashTutorialArrow, new(-0.524f, 1.527f, 10.405f), new(-0.824f, 1.221f, 10.509f), TrashLid, TrashBinQuest));

        const string BinsId = "tutorialstep_checkluggages";
        Report(12, BinsId, started: true);
        // Bins may be opened during the checks above; if none is left closed, the loop is skipped.
        while (!bins.TrueForAll(static bin => bin.isLuggageOpen) && !IsComplete(OpenBinsQuest))
        {
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        Report(12, BinsId, started: false);

        screen = panelController.tutorialObject;
        yield return Wait.For(Check(13, "tutorialstep_checkmainpanel", panelTutorialArrow, new(-0.116f, 1.635f, 11.349f), new(-0.42f, 1.635f, 11.36f), screen, MainPanelQuest));

        yield return Wait.Until(() => IsComplete(CheckPlaneQuest));
        Run(TenthStep());
    }

    /// <summary>One thing of the cabin check: an arrow beside it and its marker pulsing, until its element is complete.</summary>
    IEnumerable<Wait> Check(int index, string id, Node arrow, Vector3 from, Vector3 to, Node marker, QuestElementSO element, bool scaled = false)
    {
        marker.Active = true;
        // A scaled marker grows as a whole from 1 to 1.1 and back; the others leave the effect to
        // Pulse.
        indicatorTween = scaled ? marker.Scale(1.1f, PulseSeconds, from: 1).Eased(Ease.InOutCubic).Yoyo() : Pulse(marker);
        TutArrowTween = Bob(arrow, from, to);
        Report(index, id, started: true);
        yield return Wait.Until(() => IsComplete(element));

        Report(index, id, started: false);
        StopPointers(arrow, marker);
    }

    IEnumerable<Wait> BinArrow(UpperLuggageController bin, Node arrow)
    {
        arrow.LocalRotation = Quaternion.Euler(0, 0, 90);
        var bob = arrow.MoveLocal(binArrowTo, 1, binArrowFrom).Eased(Ease.InOutCubic).Yoyo();
        var pulse = Pulse(bin.tutorialObj, amongChildren: true);
        yield return Wait.Until(() => bin.isLuggageOpen);

        bin.tutorialObj.Active = false;
        // The bob is stopped before its arrow is destroyed, so that it is not left moving a
        // destroyed node.
        bob.Stop();
        pulse?.Stop();
        arrow.Destroy();
    }

    IEnumerable<Wait> TenthStep()
    {
        const string Id = "tutorialstep_menuorder";
        Report(14, Id, started: true);
        SetIndex(2, save: true);
        yield return Wait.For(Node.Require<OrderTutorial>().TutorialRoutine());

        // The walk-through can end with the tap on the buy button, so the quest element is waited
        // for separately.
        yield return Wait.Until(() => IsComplete(OrderMenuQuest));
        Report(14, Id, started: false);
        Run(EleventhStep());
    }

    IEnumerable<Wait> EleventhStep()
    {
        const string Id = "tutorialstep_placeordereditems";
        Report(15, Id, started: true);
        SetIndex(3, save: true);
        PlayerLineRenderer.instance.SetTarget(CargoCar);
        yield return Wait.Until(() => IsComplete(EnterCargoTruckQuest));

        PlayerLineRenderer.instance.RemoveTarget();
        // Cups, napkins and trays each take two stages: an arrow at the goods until they are in
        // hand, then one at their place until the indicator is set. Being held is not enough as
        // the first condition, because goods already put in place are no longer in hand; the
        // indicator or the quest element then satisfies both stages.
        yield return Wait.For(Stock(cupsTutorialArrow, new(0.056f, 0.14f, 1.011f), new(0.056f, 0.065f, 1.011f), null, () => IsHeld<CupsController>() || cupIndicator.isObjectSet || IsComplete(PlaceCupsQuest)));
        yield return Wait.For(Stock(cupsLidTutorialArrow, new(0.959f, 1.631f, 11.75f), new(0.967f, 1.631f, 12.067f), CupLid, () => cupIndicator.isObjectSet || IsComplete(PlaceCupsQuest)));
        yield return Wait.For(Stock(napkinTutorialArrow, new(-0.1143f, 0.1224f, 1.011f), new(-0.1143f, 0.076f, 1.011f), null, () => IsHeld<TissueController>() || napkinIndicator.isObjectSet || IsComplete(PlaceNapkinsQuest)));
        yield return Wait.For(Stock(napkinLidTutorialArrow, new(0.958f, 2, 11.734f), new(0.967f, 2, 12.067f), napkinLid, () => napkinIndicator.isObjectSet || IsComplete(PlaceNapkinsQuest)));
        yield return Wait.For(Stock(traysTutorialArrow, new(0.0304f, 0.0055f, -0.5101f), new(-0.0506f, -0.0209f, -0.5101f), null, () => IsHeld<TrayController>() || trayIndicator.isObjectSet || IsComplete(PlaceTraysQuest)));
        yield return Wait.For(Stock(traysLidTutorialArrow, new(1.023f, 0.814f, 11.444f), new(1.023f, 0.567f, 11.078f), trayLid, () => trayIndicator.isObjectSet || IsComplete(PlaceTraysQuest)));

        Report(15, Id, started: false);
        Run(TwelvethStep());
    }

    IEnumerable<Wait> Stock(Node arrow, Vector3 from, Vector3 to, Node? marker, Func<bool> done)
    {
        TutArrowTween = Bob(arrow, from, to);
        // Without a marker the field is set to null, so it does not keep the previous stage's
        // tween.
        indicatorTween = marker is null ? null : Pulse(marker);
        yield return Wait.Until(done);

        StopPointers(arrow, marker);
    }
}
