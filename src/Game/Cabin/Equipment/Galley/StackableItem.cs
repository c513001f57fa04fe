namespace Jumpseat.Game.Cabin;

/// <summary>One of a tray's products. It can be looked at and taken only while the meal service runs.</summary>
public sealed class StackableItem : BaseItem
{
    public required InteractionObjectType interactionObjectType;
    public required Node itemMesh;
    public required Collider objectCollider;

    /// <summary>Its body, which never moves by itself.</summary>
    public required Body rb;

    public bool isHeld { get; private set; }

    /// <summary>A slot that it was handed, which nothing asks for.</summary>
    public ItemIndicatorController? itemIndicator { get; private set; }

    public override InteractionObjectType GetInteractionObjectType() => interactionObjectType;

    public override void SetItemIndicator(ItemIndicatorController _itemIndicator) => itemIndicator = _itemIndicator;

    public override void SetHighlight(bool state) => OutlineHelper.SetOutlineState(itemMesh, state);

    public override void Interact()
    {
        if (!isHeld)
        {
            PickUp();
        }
    }

    /// <summary>Jumps into the hand at once, unlike bigger things.</summary>
    public override void PickUp()
    {
        isHeld = true;
        Node.StopTweens();
        Node.SetParent(InteractionManager.instance.holdPoint);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        objectCollider.Enabled = false;
        InteractionManager.instance.HoldObject(this);
        InteractionManager.instance.UndetectCurrentObject();
    }

    protected override void OnCreate() => objectCollider.Enabled = false;

    protected override void OnFirstFrame()
    {
        MealServiceController.instance.MealServiceActivateEvent += Offer;
        MealServiceController.instance.MealServiceEndedEvent += Withdraw;
    }

    protected override void OnDestroy()
    {
        if (MealServiceController.instance is { } service)
        {
            service.MealServiceActivateEvent -= Offer;
            service.MealServiceEndedEvent -= Withdraw;
        }
    }

    void Offer() => objectCollider.Enabled = true;

    void Withdraw() => objectCollider.Enabled = false;
}
