namespace Jumpseat.Game.Cabin;

/// <summary>A piece of equipment that is carried from slot to slot. The look ray can't find it on the way.</summary>
public abstract class CarriedEquipment : Component, IPickable, IInspectable
{
    public required InteractionObjectType interactionObjectType;
    public required Collider meshCollider;

    /// <summary>The slot that it stands on.</summary>
    public ItemIndicatorController? currentItemIndicator { get; protected set; }

    public virtual void SetItemIndicator(ItemIndicatorController _itemIndicator)
    {
        currentItemIndicator = _itemIndicator;
        meshCollider.Enabled = true;
    }

    public InteractionObjectType GetInteractionObjectType() => interactionObjectType;

    public virtual void PickUp()
    {
        LeaveSlot();
        meshCollider.Enabled = false;
        this.TakeInHand();
    }

    public virtual void Interact() => PickUp();

    public virtual InteractionType GetInteractionType() => InteractionType.Pick;

    public virtual void SetHighlight(bool state) => OutlineHelper.SetOutlineState(Node, state);

    public abstract string GetItemNameText();

    public virtual ItemType GetItemType() => ItemType.Default;

    protected virtual void LeaveSlot()
    {
        currentItemIndicator?.ResetIndicator();
        currentItemIndicator = null;
    }

    /// <summary>Begins the day on its own slot, which stays closed until it has been taken.</summary>
    protected void RestOn(ItemIndicatorController home)
    {
        currentItemIndicator = home;
        home.Hide();
        home.ClosedCollider();
    }

    /// <summary>Goes back into storage when a day is resumed after the stocking. Without a free slot it stays where it is.</summary>
    protected void RestoreToStorage()
    {
        var quests = QuestManager.instance;
        if (quests.IsQuestComplete(quests.placeandStockQuest) && PlaneManager.instance.planeController.GetItemIndicatorController(interactionObjectType) is { } slot)
        {
            slot.MarkTaken();
            SetItemIndicator(slot);
            Node.SetParent(slot.Node);
            (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }
    }
}
