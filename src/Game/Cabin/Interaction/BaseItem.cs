namespace Jumpseat.Game.Cabin;

/// <summary>One serving of something, which lives in the hand until it is served or thrown away.</summary>
public abstract class BaseItem : Component, IPickable, ITrashable
{
    public ItemType itemType;
    public InteractionType interactionType = InteractionType.Pick;

    public virtual void SetItemIndicator(ItemIndicatorController _itemIndicator)
    {
    }

    public virtual InteractionObjectType GetInteractionObjectType() => InteractionObjectType.Default;

    public virtual void PickUp() => this.TakeInHand();

    public virtual void Interact()
    {
    }

    public InteractionType GetInteractionType() => InteractionType.Pick;

    public virtual void SetHighlight(bool state)
    {
    }

    public void OnThrownAway()
    {
        InteractionManager.instance.ExitInterraction();
        Node.Destroy();
    }
}
