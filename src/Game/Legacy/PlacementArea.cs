namespace Jumpseat.Game.Cabin;

/// <summary>A box that can be set down in a <see cref="PlacementArea"/>.</summary>
public class BasePlaceable : Component
{
    public BoxContentSO? boxContent;
    public PlacementArea? placementArea;
    public bool isPlaced;

    public void SetPlaceableArea(PlacementArea area) => placementArea = area;

    public virtual void CreateBox()
    {
    }
}

/// <summary>An area that holds one freely placed object.</summary>
public sealed class PlacementArea : Component
{
    public bool forceSnapToCenter;
    public required ArrowIndicator arrowIndicator;

    bool isPlaced;
    Node? ownedPlaceableGameObject;

    public event Action? ObjectPlacedEvent;

    public event Action? ObjectRemovedEvent;

    /// <summary>In spite of its name, true while the area is occupied.</summary>
    public bool IsPlaceable() => isPlaced;

    public Node? OwnedPlaceableGameObject() => ownedPlaceableGameObject;

    public void OpenArrow(float startPos, float endPos) => arrowIndicator.InitilaizeArrow(startPos, endPos);

    public void ClosedArrow() => arrowIndicator.ClosedArrow();

    public void PlaceObjectToArea(BasePlaceable placable)
    {
        PlaceObjectToAreaForLoad(placable);
        ObjectPlacedEvent.Raise();
    }

    public void PlaceObjectToAreaForLoad(BasePlaceable placable)
    {
        (isPlaced, ownedPlaceableGameObject) = (true, placable.Node);
        placable.SetPlaceableArea(this);
    }

    public void ResetPlacementArea()
    {
        (isPlaced, ownedPlaceableGameObject) = (false, null);
        ObjectRemovedEvent.Raise();
    }
}
