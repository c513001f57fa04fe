namespace Jumpseat.Game.Cabin;

/// <summary>Can show that the player is looking at it.</summary>
public interface IHighlightable
{
    void SetHighlight(bool state);
}

/// <summary>Can be looked at and tapped. It must be on the node of the body that the look ray hits.</summary>
public interface IInteractable : IHighlightable
{
    void Interact();

    InteractionType GetInteractionType();
}

/// <summary>Can be carried.</summary>
public interface IPickable : IInteractable
{
    /// <summary>Tells it which slot it has been set down on.</summary>
    void SetItemIndicator(ItemIndicatorController _itemIndicator);

    InteractionObjectType GetInteractionObjectType();

    void PickUp();
}

/// <summary>Has a name and a picture for the inspect label.</summary>
public interface IInspectable
{
    string GetItemNameText();

    InteractionObjectType GetInteractionObjectType();

    ItemType GetItemType();
}

/// <summary>A small carried item that may be thrown away.</summary>
public interface ITrashable
{
    /// <summary>Frees the hand and destroys the item.</summary>
    void OnThrownAway();
}
