namespace Jumpseat.Game.Cabin;

/// <summary>The catering truck, whose box is lifted to the plane's floor. Its trigger is the cargo area.</summary>
public sealed class FoodTruckController : MonoSingleton<FoodTruckController>
{
    public required float yPosForBigPlane;
    public required float yPosForSmallPlane;
    public required Node truckBase;
    public required PlayerTriggerChecker playerTrigger;

    public PlayerTriggerChecker GetPlayerTriggerChecker() => playerTrigger;

    public void Initialize(bool isBigPlane, Node pose)
    {
        Node.MoveTo(pose);
        truckBase.LocalPosition = truckBase.LocalPosition with { Y = isBigPlane ? yPosForBigPlane : yPosForSmallPlane };
    }

    protected override void OnFirstFrame() => NavmeshBaker.instance.NavmeshBakedEvent += () => playerTrigger.Node.Active = true;
}
