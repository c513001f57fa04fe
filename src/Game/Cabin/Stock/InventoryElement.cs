namespace Jumpseat.Game.Cabin;

/// <summary>The units of one product that are in stock.</summary>
public sealed class InventoryElement(BoxContentSO product, int amount)
{
    public BoxContentSO boxContetSO => product;

    public int amount = amount;
}

/// <summary>The units of one product, as saved.</summary>
public struct SavedInventoryElement
{
    public ItemType itemType;
    public int amount;
}

/// <summary>The cabin stock on disk. Entries are in the order of their last change.</summary>
public sealed class InventoryData : SaveData
{
    public List<SavedInventoryElement>? savedInventoryElements = [];
}
