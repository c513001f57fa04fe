namespace Jumpseat.Game.Cabin;

/// <summary>The player sits on the crew seat.</summary>
public sealed class TakeYourPlaceForDepartureTaskSO : BaseQuestTaskSO
{
    protected override bool DoUpdate() => PlaneManager.instance.planeController.playerSeat.isPlayerSittingOnSeat;
}
