namespace Jumpseat.Game.Cabin;

/// <summary>The captain hears from the control panel that the cabin is ready to land.</summary>
public sealed class NotifyPilotForLandingTaskSO : PanelCallTaskSO
{
    protected override string Message => "Captain, Cabin is secure, we are ready for landing.";
}
