namespace Jumpseat.Game.Cabin;

/// <summary>The player has walked into the plane at some time today.</summary>
public sealed class EnterPlaneTaskSO : BaseQuestTaskSO
{
    protected override bool DoUpdate() => PlaneManager.instance.planeController.planeEnterTrigger.playerEnteredBefore;
}
