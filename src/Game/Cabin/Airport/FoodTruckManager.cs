namespace Jumpseat.Game.Cabin;

/// <summary>Brings the catering truck to the cargo door of the day's plane.</summary>
public sealed class FoodTruckManager(Func<int, PlaneModel, Node> truckPose) : StandPoses<FoodTruckManager>(truckPose)
{
    public required FoodTruckController FoodTruck;

    public void SetFoodTruckToGate(int gateIndex)
    {
        var model = ModelOf(PlaneBuyManager.instance.GetLastUpgradeIndex());
        if (gateIndex is >= 0 and < GateHandler.GateCount)
        {
            FoodTruck.Initialize(IsBig(model), PoseOf(gateIndex, model));
        }
    }
}
