/*
 * Looks up the gate once at the start, then reads playerInside, so an earlier visit doesn't count.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The player stands at today's gate now.</summary>
public sealed class LeavePlaneTaskSO : BaseQuestTaskSO
{
    GateChecker gate = null!;

    public override void StartTask()
    {
        base.StartTask();
        gate = GateHandler.instance.GetCurrentGateChecker();
    }

    protected override bool DoUpdate() => gate.trigger.playerInside;
}
