namespace Jumpseat.Game.Cabin;

/// <summary>
/// The cabin stock: the units of each product that have been bought and not yet used up. It lasts across days and
/// launches, and is written whole after every change.
/// </summary>
public sealed class InventoryManager : MonoSingleton<InventoryManager>
{
    public const string SAVE_NAME = "inventoryData";

    /// <summary>Every product of the game.</summary>
    public required List<BoxContentSO> boxContentSOs;

    readonly List<InventoryElement> inventoryList = [];
    List<SavedInventoryElement> inventoryElements = [];
    InventoryData saveData = new();

    /// <summary>None while the product has no stock.</summary>
    public InventoryElement? GetInventoryElement(BoxContentSO product) => inventoryList.Find(entry => entry.boxContetSO == product);

    public int GetAmount(BoxContentSO product) => GetInventoryElement(product)?.amount ?? 0;

    public void AddItemToInventory(BoxContentSO product)
    {
        var entry = GetInventoryElement(product);
        if (entry is not null)
        {
            entry.amount++;
            ForgetSaved(product);
        }
        else
        {
            entry = new InventoryElement(product, amount: 1);
            inventoryList.Add(entry);
        }

        InFlightMenuManager.instance.UpdateProductUI(product);
        inventoryElements.Add(new SavedInventoryElement { itemType = product.itemType, amount = entry.amount });
        Save();
    }

    public void RemoveInventoryElement(BoxContentSO product)
    {
        if (GetInventoryElement(product) is not { } entry)
        {
            return;
        }

        entry.amount--;
        ForgetSaved(product);
        if (entry.amount <= 0)
        {
            inventoryList.Remove(entry);
        }
        else
        {
            inventoryElements.Add(new SavedInventoryElement { itemType = product.itemType, amount = entry.amount });
        }

        Save();
    }

    protected override void OnFirstFrame() => Load();

    void Load()
    {
        if (!SaveUtility.TryLoadFromDisk<InventoryData>(SAVE_NAME, out var loaded))
        {
            return;
        }

        (saveData, inventoryElements) = (loaded, loaded.savedInventoryElements ??= []);
        foreach (var saved in inventoryElements)
        {
            foreach (var product in boxContentSOs.Where(product => product.itemType == saved.itemType))
            {
                inventoryList.Add(new InventoryElement(product, saved.amount));
                InFlightMenuManager.instance.UpdateProductUI(product);
            }
        }
    }

    /// <summary>Saved entries of types that no product has stay in the file.</summary>
    void ForgetSaved(BoxContentSO product)
    {
        var index = inventoryElements.FindIndex(saved => saved.itemType == product.itemType);
        if (index >= 0)
        {
            inventoryElements.RemoveAt(index);
        }
    }

    void Save()
    {
        saveData.savedInventoryElements = inventoryElements;
        SaveUtility.SaveToDisk(saveData, SAVE_NAME);
    }
}
