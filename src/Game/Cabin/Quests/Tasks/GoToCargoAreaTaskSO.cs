namespace Jumpseat.Game.Cabin;

/// <summary>The player has stepped into the catering truck at some time today.</summary>
public sealed class GoToCargoAreaTaskSO : BaseQuestTaskSO
{
    protected override bool DoUpdate() => FoodTruckController.instance.playerTrigger.playerEnteredBefore;
}
