/*
 * Lets the player sit for take-off and landing, gated by a collider that starts disabled.
 * OnElementStarted enables it when either of the two seat quest elements starts, and Interact then
 * runs Sit. Sit stops the controls, shows the fade that suits the flight phase, gives the controls
 * back and disables the collider until the next such element.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The jumpseat, on which the player sits out take-off and landing. It is a target only when it is time to.</summary>
public sealed class PlayerSeatController : Component, IInteractable
{
    public required BoxCollider cldr;
    public required Node mesh;
    public required ArrowIndicator arrowIndicator;

    public bool isPlayerSittingOnSeat { get; private set; }

    public InteractionType GetInteractionType() => InteractionType.Sit;

    public void SetHighlight(bool state) => OutlineHelper.SetOutlineState(mesh, state);

    public void Interact()
    {
        if (InteractionManager.instance.heldObject is not null)
        {
            ToastMessagePopup.instance.ShowAnimated("Put away item in your hand to sit", 1.5f);
        }
        else if (!isPlayerSittingOnSeat)
        {
            Run(Sit());
        }
    }

    protected override void OnFirstFrame()
    {
        cldr.Enabled = false;
        QuestManager.instance.QuestElementStartedEvent += OnElementStarted;
    }

    void OnElementStarted(QuestElementSO element)
    {
        if (element == QuestManager.instance.takeYourPlaceForTakeOff || element == QuestManager.instance.takeYourPlaceForLanding)
        {
            cldr.Enabled = true;
        }
    }

    IEnumerable<Wait> Sit()
    {
        // Asked now, because sitting down is what completes the take-off quest.
        var isLanding = QuestManager.instance.IsQuestComplete(QuestManager.instance.takeoffQuest);
        // Raised before the first wait, because the collider stays enabled throughout: another
        // Interact in the following 2.2 seconds then starts no second Sit.
        isPlayerSittingOnSeat = true;
        InteractionManager.instance.ExitInterraction();
        CameraManager.instance.SetCam(CameraManager.CamType.PlayerSeat);
        InputManager.instance.forceStop = true;

        yield return Wait.Seconds(1);
        ScreenFader.instance.ShowFadeCanvas(isLanding ? ScreenFader.ScreenFadeState.Landing : ScreenFader.ScreenFadeState.TakeOff, seconds: 1);

        // The fade is called 1 second in and given 1 second, so control returns about 0.2 seconds
        // after that, at 2.2.
        yield return Wait.Seconds(1.2f);
        InputManager.instance.forceStop = false;
        CameraManager.instance.SetCam(CameraManager.CamType.GameCam);
        cldr.Enabled = false;
        isPlayerSittingOnSeat = false;
    }
}
