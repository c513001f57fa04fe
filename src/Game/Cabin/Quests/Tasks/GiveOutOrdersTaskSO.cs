namespace Jumpseat.Game.Cabin;

/// <summary>The meal service is over, or not going on.</summary>
public sealed class GiveOutOrdersTaskSO : BaseQuestTaskSO
{
    protected override bool DoUpdate() => !MealServiceController.instance.isMealServeActive;
}
