/*
 * Holds the count and running price of its product, as CartManager drives it: Initialize for the
 * first unit, then Increase or Decrease for each one after, with Refresh rewriting the labels.
 * CartManager destroys the row once quantity reaches 0.
 */
namespace Jumpseat.Game.Interface;

/// <summary>One product's row in the cart: its name, how many, and what they cost together.</summary>
public sealed class CartItemUI : Component
{
    public required Label itemNameTmp;
    public required Label unitTmp;
    public required Label priceTmp;

    public int quantity { get; private set; }

    public float? currentPrice { get; private set; }

    public string productName { get; private set; } = "";

    public void Initialize(string name, float? price)
    {
        productName = name;
        quantity = 1;
        currentPrice = price;
        // A null price hides its label, and currentPrice then stays null, since adding to or
        // taking from null gives null.
        priceTmp.Node.Active = price is not null;
        Refresh();
    }

    public void Increase(float price)
    {
        quantity++;
        currentPrice += price;
        Refresh();
    }

    public void Decrease(float price)
    {
        quantity = Math.Max(0, quantity - 1);
        currentPrice -= price;
        Refresh();
    }

    void Refresh()
    {
        itemNameTmp.Text = productName;
        unitTmp.Text = $"X{quantity}";
        priceTmp.Text = $"$ {currentPrice:F2}";
    }
}
