namespace Jumpseat.Game.Cabin;

/// <summary>A service trolley. It is carried from place to place, and during the service pushed along its aisle by walking behind it.</summary>
public sealed class TroleyController : CarriedEquipment, IGizmoDrawer
{
    const float CarriedScale = 0.6f;
    const float SlowestPush = 0.5f;

    static readonly PerRun<Collider[]> tempCache = new(() => new Collider[3]);

    /// <summary>How near to <see cref="centerPoint"/>, its handle, the player must be to push.</summary>
    public required float radius;
    public required float minZposValue, maxZposValue;
    public required float moveSpeed;
    public required LayerMask playerLayer;
    public required Node centerPoint;

    /// <summary>Its bay in the galley, which is offered only while it is carried.</summary>
    public required TroleyIndicatorController BaseTroleyIndicator;
    public required Node planeTransform;

    readonly List<ItemIndicatorController> indicators = [];
    readonly List<IndicatorGhostController> ghosts = [];
    bool isTroleyInHallway;
    bool isMealServiceClosed = true;

    /// <summary>The player was last found in front of the handle.</summary>
    bool lastSide;

    public override string GetItemNameText() => "Trolley";

    /// <summary>Where the player must stand to push it.</summary>
    public void OnDrawGizmos()
    {
        VelkoGizmos.color = Color.Hex(0xFF3B30);
        VelkoGizmos.DrawWireSphere(centerPoint.Position, radius);
    }

    public List<ItemIndicatorController> GetSubIndicators() => indicators;

    public int GetOwnedItemCount() => indicators.Count(slot => slot.isObjectSet);

    public override void PickUp()
    {
        BaseTroleyIndicator.Node.Active = true;
        base.PickUp();
        Node.LocalScale = new Vector3(CarriedScale);
        SetGhosts(false);
    }

    public override void SetItemIndicator(ItemIndicatorController _itemIndicator)
    {
        base.SetItemIndicator(_itemIndicator);
        if (_itemIndicator is not TroleyIndicatorController place)
        {
            SetGhosts(true);
            return;
        }

        ShowSlots(place.isIndicatorForPassangerIsle || !place.isIndicatorInPlane);
        if (place.isIndicatorForPassangerIsle)
        {
            Node.StopTweens();
            Node.SetParent(planeTransform);
            (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (place.Node.LocalPosition, place.Node.LocalRotation, Vector3.One);
            isTroleyInHallway = true;
            MealServiceController.instance.CheckForMealActivation();
        }

        SetGhosts(place.isIndicatorForKitchenIsle);
    }

    protected override void OnCreate()
    {
        indicators.AddRange(Node.FindAll<ItemIndicatorController>());
        ghosts.AddRange(Node.FindAll<IndicatorGhostController>());
    }

    protected override void OnFirstFrame()
    {
        BaseTroleyIndicator.Node.Active = false;
        ShowSlots(false);
        MealServiceController.instance.MealServiceActivateEvent += () => isMealServiceClosed = false;
        MealServiceController.instance.MealServiceClosedEvent += () => isMealServiceClosed = true;
        DayManager.instance.DayStartEvent += _ =>
        {
            Node.SetParent(planeTransform, keepWorldPose: true);
            BaseTroleyIndicator.Node.Active = false;
        };
    }

    protected override void OnUpdate()
    {
        if (isMealServiceClosed || !isTroleyInHallway || !IsPlayerNearby())
        {
            return;
        }

        var pace = AgentMover.instance.currentVelocity.Z;
        var push = Math.Abs(pace) > SlowestPush ? -Math.Sign(pace) * moveSpeed * Time.Delta * Node.Forward.Z : 0;
        Node.LocalPosition = Node.LocalPosition with { Z = Math.Clamp(Node.LocalPosition.Z + push, minZposValue, maxZposValue) };
    }

    /// <summary>A player who has been in front must go well behind the handle before they count as behind it again.</summary>
    bool IsPlayerNearby()
    {
        var (forward, handle) = (Node.Forward, centerPoint.Position);
        lastSide = Vector3.Dot(forward, PlayerAccessor.instance.Node.Position - (handle - forward * (lastSide ? 1.15f : 0.5f))) > 0;
        return !lastSide && PhysicsWorld.Overlap(Volume.Sphere(handle, radius), tempCache.Value, playerLayer) > 0;
    }

    void ShowSlots(bool state) => indicators.ForEach(slot => slot.Node.Active = state);

    void SetGhosts(bool state) => ghosts.ForEach(ghost => ghost.SetState(state));
}
