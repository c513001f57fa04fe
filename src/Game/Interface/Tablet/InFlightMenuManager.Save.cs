namespace Jumpseat.Game.Interface;

public sealed partial class InFlightMenuManager
{
    /// <summary>The confirmed menu, kept from the ordering quest's completion to the end of the day.</summary>
    public static class Save
    {
        public const string SAVE_NAME = "_inFlightMenuProducts";

        /// <summary>An empty list when there is no menu that can be read.</summary>
        public static List<ProductItem> LoadFlightMenu() => SaveUtility.LoadFromDisk<SavedProductData>(SAVE_NAME)?.savedProducts ?? [];

        public static void SaveFlightMenu(List<BoxContentSO> products) => SaveUtility.SaveToDisk(
            new SavedProductData { savedProducts = [.. products.Select(product => new ProductItem { itemType = product.itemType, amount = product.amount })] },
            SAVE_NAME);

        public static void Clear() => SaveUtility.EraseData(SAVE_NAME);

        public sealed class SavedProductData : SaveData
        {
            public List<ProductItem>? savedProducts = [];
        }

        public struct ProductItem
        {
            public ItemType itemType;
            public int amount;
        }
    }
}
