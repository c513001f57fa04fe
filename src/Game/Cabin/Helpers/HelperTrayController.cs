namespace Jumpseat.Game.Cabin;

/// <summary>The service helper's tray: it holds one serving at a time, and hands it over to the passenger it is for.</summary>
public sealed class HelperTrayController : Component
{
    const float FlightSeconds = 0.7f;
    const float LingerSeconds = 0.1f;

    /// <summary>Where the serving stands on the tray.</summary>
    public required Node pos;

    public Node? currentItem { get; private set; }

    public BoxContentSO? currentItemData { get; private set; }

    public PassangerOrderController? currentPassanger { get; private set; }

    public void SpawnItem(BoxContentSO product, PassangerOrderController passanger)
    {
        ClearItem();
        currentPassanger = passanger;
        currentItem = Node.Add((product.storedObjectTemplateForHelper ?? product.storedObjectTemplate)());
        currentItem.MoveTo(pos);
        currentItemData = product;
    }

    /// <summary>The serving flies to the passenger, who then takes it off their order.</summary>
    public void GiveItem()
    {
        if ((currentItem, currentItemData, currentPassanger) is not ({ } item, { } product, { } passanger))
        {
            return;
        }

        item.SetParent(SceneDirector.Current, keepWorldPose: true);
        item.Move(passanger.Node.Position, FlightSeconds).Then(() =>
        {
            passanger.CheckOrder(product.itemType);
            item.Destroy(LingerSeconds);
        });
        (currentItem, currentItemData, currentPassanger) = (null, null, null);
    }

    /// <summary>Takes a serving that was never handed over off the tray, so that none is left on it for the next order.</summary>
    public void ClearItem()
    {
        currentItem?.Destroy();
        (currentItem, currentItemData, currentPassanger) = (null, null, null);
    }
}
