/*
 * Teaches the controls and leads the player to the plane in a chain of routines. Each step reports
 * its start, points at something or shows a sentence, waits for the player to act, takes its
 * pointers away, reports its end and runs the next; EighthStep hands over to NinthStep. The public
 * methods start the chain at a given step. All eight steps pass index 0 to SetIndex, and only
 * FirstStep asks for it to be saved. They share one text panel, so a sentence that is not hidden
 * stays until a later step replaces it.
 */
namespace Jumpseat.Game.Tutorial;

/// <summary>Steps 1 to 8: moving, looking, the quest panel, the tablet, the flight tab, the gate and the plane.</summary>
public sealed partial class TutorialManager
{
    const float Beat = 0.5f;

    bool isQuestPanelShown;

    public void FirstTutorial() => Run(FirstStep());

    public void SecondTutorial() => Run(SecondStep());

    public void ThirdTutorial() => Run(ThirdStep());

    public void FourthTutorial() => Run(FourthStep());

    public void FifthTutorial() => Run(FifthStep());

    public void SixthTutorial() => Run(SixthStep());

    public void SeventhTutorial() => Run(SeventhStep());

    public void EighthTutorial() => Run(EighthStep());

    IEnumerable<Wait> FirstStep()
    {
        const string Id = "tutorialstep_movement";
        Report(1, Id, started: true);
        SetIndex(0, save: true);
        yield return Wait.Seconds(Beat);

        tutorialCanvasText.ShowText("Welcome! You're part of the Cabin Crew. For starters, you can move around using your left hand.");
        yield return Wait.Seconds(Beat);

        leftJoystick.Active = true;
        // The speed is compared squared, so 1e-10 stands for a speed of 0.00001: practically any
        // movement counts, but not a tiny rounding remainder.
        yield return Wait.Until(static () => AgentMover.instance.currentVelocity.LengthSquared() >= 1e-10f);

        leftJoystick.Active = false;
        tutorialCanvasText.HideCanvas();
        Report(1, Id, started: false);
        Run(SecondStep());
    }

    IEnumerable<Wait> SecondStep()
    {
        const string Id = "tutorialstep_looking";
        SetIndex(0, save: false);
        Report(2, Id, started: true);
        tutorialCanvasText.ShowText("Great! Now with your right hand, move the camera around.");
        yield return Wait.Seconds(Beat);

        rightJoystick.Active = true;
        // This is the X component of a quaternion, not an angle. A purely sideways turn from a
        // level view leaves it at 0, so the wait needs a tilt. It is read after the pause, so only
        // movement from here on counts.
        var pitch = CameraManager.instance.gameCam.Node.Rotation.X;
        yield return Wait.Until(() => CameraManager.instance.gameCam.Node.Rotation.X != pitch);

        rightJoystick.Active = false;
        tutorialCanvasText.HideCanvas();
        Report(2, Id, started: false);
        Run(ThirdStep());
    }

    IEnumerable<Wait> ThirdStep()
    {
        const string Id = "tutorialstep_questview";
        Report(3, Id, started: true);
        SetIndex(0, save: false);
        isQuestPanelShown = true;
        QuestUIManager.instance.OpenPanel();
        yield return Wait.Seconds(Beat);

        tutorialCanvasText.ShowText("This is your Daily Task Chart. Completing each task will help you with your Journey.");
        Swing(QuestArrow, alongX: true, 172, 100);
        // Touches are not looked at until these two seconds are over, which keeps an early tap
        // from skipping the sentence.
        yield return Wait.Seconds(2);

        TapToContinueText.Active = true;
        yield return Wait.Until(static () => JoystickManager.instance.IsPlayerTouching());

        // The text stays until the next step puts its own in its place.
        TapToContinueText.Active = false;
        StopArrow(QuestArrow);
        Report(3, Id, started: false);
        Run(FourthStep());
    }

    IEnumerable<Wait> FourthStep()
    {
        const string Id = "tutorialstep_tabletopen";
        Report(4, Id, started: true);
        SetIndex(0, save: false);
        TabletButton.Active = true;
        yield return Wait.Seconds(Beat);

        tutorialCanvasText.ShowText("This button will open company issued Tablet. You can manage your next flight from here.");
        Swing(TabletArrow, alongX: true, -163, -94);
        // The sentence is not hidden afterwards; FifthStep puts its own in its place after its
        // pause.
        yield return Wait.Until(static () => TabletPopup.instance.isShown);

        StopArrow(TabletArrow);
        Report(4, Id, started: false);
        Run(FifthStep());
    }

    IEnumerable<Wait> FifthStep()
    {
        const string Id = "tutorialstep_flightmenuopen";
        Report(5, Id, started: true);
        SetIndex(0, save: false);
        // Switched off only while the arrow points at the flight tab. The loop after the wait has
        // to switch the same buttons on again, or they would stay dead for the following steps.
        menuButtons.ForEach(static button => button.Enabled = false);
        yield return Wait.Seconds(Beat);

        tutorialCanvasText.ShowText("Flight related information and choices can be done in here; Tickets, Menu creation and Boarding announcements");
        Swing(FlightMenuArrow, alongX: false, -100, -30);

        // A tab that was put away rests at a small scale; only one that has grown out has really been opened.
        yield return Wait.Until(() => FlightMenu.LocalScale.X > 0.5f);

        tutorialCanvasText.HideCanvas();
        StopArrow(FlightMenuArrow);
        menuButtons.ForEach(static button => button.Enabled = true);
        Report(5, Id, started: false);
        Run(SixthStep());
    }

    IEnumerable<Wait> SixthStep()
    {
        const string Id = "tutorialstep_tabletclose";
        Report(6, Id, started: true);
        SetIndex(0, save: false);
        // The gate's text is doubled in size while the tablet is open, and set back to 1 once it
        // is closed. If the tablet is already closed, the wait is met without any action by the
        // player.
        GateText.LocalScale = new Vector3(2);
        yield return Wait.Until(static () => !TabletPopup.instance.isShown);

        GateText.LocalScale = Vector3.One;
        GateMainScreenText.Active = true;
        // Copies the text as it stands when the tablet closes; a later change to GateText does not
        // carry over. The node is made active first, since this search does not ask for inactive
        // nodes.
        GateMainScreenText.Find<Label>()!.Text = GateText.Require<Label>().Text;
        Report(6, Id, started: false);
        Run(SeventhStep());
    }

    IEnumerable<Wait> SeventhStep()
    {
        const string Id = "tutorialstep_gotogate";
        Report(7, Id, started: true);
        SetIndex(0, save: false);
        PlayerLineRenderer.instance.SetTarget(GateHandler.instance.GetCurrentGateChecker().Node);
        yield return Wait.Seconds(Beat);

        // Asked for again after the pause and then held by the condition below, so the wait stays
        // with this gate even if the current one changes later.
        var gate = GateHandler.instance.GetCurrentGateChecker();
        // Either sign is enough, so a player who has been at the gate before, or whose quest
        // element is already complete, is not held here.
        yield return Wait.Until(() => gate.trigger.playerEnteredBefore || IsComplete(GoToGateQuest));

        PlayerLineRenderer.instance.RemoveTarget();
        GateMainScreenText.Active = false;
        Report(7, Id, started: false);
        Run(EighthStep());
    }

    IEnumerable<Wait> EighthStep()
    {
        const string Id = "tutorialstep_gotoplane";
        Report(8, Id, started: true);
        SetIndex(0, save: false);
        var plane = PlaneManager.instance.planeController;
        PlayerLineRenderer.instance.SetTarget(plane.airplanePlayerPos);
        yield return Wait.Seconds(Beat);

        yield return Wait.Until(() => plane.planeEnterTrigger.playerEnteredBefore || IsComplete(EnterPlaneQuest));

        PlayerLineRenderer.instance.RemoveTarget();
        Report(8, Id, started: false);
        // NinthStep is the first to pass a new index with saving on.
        Run(NinthStep());
    }
}
