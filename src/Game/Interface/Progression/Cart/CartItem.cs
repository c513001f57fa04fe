namespace Jumpseat.Game.Interface;

/// <summary>A product and how many of it, at a unit price.</summary>
public sealed class CartItem(string itemName, int unitPrice)
{
    public string ItemName { get; } = itemName;

    public int Quantity { get; private set; }

    public float UnitPrice { get; } = unitPrice;

    public float TotalPrice => UnitPrice * Quantity;

    public void IncreaseQuantity() => Quantity++;

    public void DecreaseQuantity()
    {
        if (Quantity > 0)
        {
            Quantity--;
        }
    }
}
