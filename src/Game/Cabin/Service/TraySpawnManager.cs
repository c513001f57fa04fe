namespace Jumpseat.Game.Cabin;

/// <summary>Sets out the trays of a confirmed menu, one per product and trolley, on the places in the catering truck in turn.</summary>
public sealed class TraySpawnManager : Component
{
    public required Func<TrayController> trayTemplate;
    public required List<ItemIndicatorController> itemIndicatorControllers;

    /// <summary>The place for the next tray.</summary>
    public int index { get; private set; }

    /// <summary>Run on each confirmation of the menu, with the menu's products in its order.</summary>
    public void SpawnTrayList(IReadOnlyList<BoxContentSO> selectedProducts)
    {
        foreach (var product in selectedProducts)
        {
            for (var trolley = 0; trolley < PlaneManager.instance.planeController.planeTrolleyCount; trolley++)
            {
                SpawnTray(product);
            }
        }
    }

    protected override void OnFirstFrame()
    {
        itemIndicatorControllers.ForEach(place => place.Node.Active = false);
        InFlightMenuManager.instance.MenuConfirmEvent += _ => SpawnTrayList(InFlightMenuManager.instance.GetSelectedProducts());
    }

    void SpawnTray(BoxContentSO product)
    {
        if (index >= itemIndicatorControllers.Count)
        {
            index = 0;
        }

        // The place only holds the tray up: it neither counts as taken nor is handed to the tray.
        var place = itemIndicatorControllers[index++];
        place.Node.Active = true;
        place.Hide();
        place.ClosedCollider();

        var tray = trayTemplate();
        place.Node.Add(tray.Node);
        (tray.Node.LocalPosition, tray.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        product.amount = product.itemType == ItemType.Default ? 99999999 : TrayController.ITEM_COUNT;
        tray.InitilaizeTray(product);
    }
}
