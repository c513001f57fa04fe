namespace Jumpseat.Game.Cabin;

/// <summary>The lights are tested at the control panel.</summary>
public sealed class CheckMainPanelTaskSO : PanelCallTaskSO
{
    protected override string Message => "Lights are working.";
}
