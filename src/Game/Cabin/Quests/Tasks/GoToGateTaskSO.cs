namespace Jumpseat.Game.Cabin;

/// <summary>The player has passed today's gate at some time today.</summary>
public sealed class GoToGateTaskSO : BaseQuestTaskSO
{
    protected override bool DoUpdate() => GateHandler.instance.GetCurrentGateChecker().trigger.playerEnteredBefore;
}
