using System.Globalization;

namespace Jumpseat.Game.Cabin;

/// <summary>The sale price of a shelf, which the price popup sets.</summary>
public sealed class PriceTag : Component, IPriceable
{
    /// <summary>The layer that the highlight draws.</summary>
    public const int HighlightLayer = 8;

    public required Label priceTagTmp;
    public float basePrice;
    public float price;

    public void SetPrice(float price)
    {
        this.price = price;
        priceTagTmp.Text = $"{price.ToString(CultureInfo.InvariantCulture)}$";
    }

    public float GetPrice() => price;

    public float GetBasePrice() => basePrice;

    public void Highlight(bool state) => Node.Layer = state ? HighlightLayer : Layers.Default;

    public void OpenPriceScreen() => SetPricePopup.instance.OpenPanel(this);
}
