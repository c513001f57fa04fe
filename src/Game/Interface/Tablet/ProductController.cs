using System.Globalization;

namespace Jumpseat.Game.Interface;

/// <summary>A small chip that shows an item, and a count where it has one.</summary>
public sealed class ProductController : Component
{
    public required Image icon;
    public Label? nameLabel;
    public Label? amountLabel;

    public ItemSO? displayed { get; private set; }

    /// <param name="amount">Below zero, no count is shown.</param>
    public void SetProduct(ItemSO item, int amount)
    {
        displayed = item;
        icon.Sprite = item.productIcon;
        nameLabel?.Text = item.itemName;
        amountLabel?.Text = amount < 0 ? "" : amount.ToString(CultureInfo.InvariantCulture);
    }
}
