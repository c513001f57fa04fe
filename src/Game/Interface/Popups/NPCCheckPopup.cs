/*
 * Ties three ticks and three buttons to the state of one passenger's seat. ShowPassenger opens the
 * popup, stores the passenger and holds the player's input; a tap then goes through Fix, which
 * acts on that passenger and has UpdateTicks read the seat again. Hide gives the input back and
 * forgets the passenger, also when it is PopupManager's broadcast that calls it.
 */
namespace Jumpseat.Game.Interface;

/// <summary>The seat check of one passenger: a tick for each of back, belt and table that is right, and a button that puts each right.</summary>
public sealed class NPCCheckPopup : BasePopup<NPCCheckPopup>
{
    public required Button seatButton;
    public required Button beltButton;
    public required Button trayButton;
    public required Node seatTick;
    public required Node beltTick;
    public required Node trayTick;

    public PassangerController? currentPassanger { get; private set; }

    /// <summary>The player stands still while it is open.</summary>
    public void ShowPassenger(PassangerController passanger)
    {
        Show();
        currentPassanger = passanger;
        InputManager.instance.forceStop = true;
        InteractionButtonManager.instance.SetAllButtonsActive(false);
        UpdateTicks();
    }

    public override void Hide()
    {
        InputManager.instance.forceStop = false;
        base.Hide();
        // Cleared only after the base has raised PopupHiddenEvent, so its handlers can still read
        // whose check has ended.
        currentPassanger = null;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        seatButton.TappedEvent += () => Fix(passanger => passanger.LiftingSeat());
        beltButton.TappedEvent += () => Fix(passanger => passanger.FastenSeatBelt());
        trayButton.TappedEvent += () => Fix(passanger => passanger.LiftingFoodTable());
    }

    void Fix(Action<PassangerController> fix)
    {
        if (currentPassanger is { } passanger)
        {
            fix(passanger);
        }

        UpdateTicks();
    }

    void UpdateTicks()
    {
        // Without a passenger or a seat there is nothing to read, and the ticks stay as they were.
        if (currentPassanger?.GetSeatInfo()?.seatController is not { } seat)
        {
            return;
        }

        beltTick.Active = seat.isBeltLocked;
        trayTick.Active = seat.isFoodTableClosed;
        seatTick.Active = seat.isSeatUpright;
    }
}
