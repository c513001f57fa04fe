namespace Jumpseat.Game.Cabin;

/// <summary>The captain hears from the control panel that the cabin is ready to take off.</summary>
public sealed class NotifyPilotForTakeOffTaskSO : PanelCallTaskSO
{
    protected override string Message => "Captain, Cabin is secure, ready for TakeOff.";
}
