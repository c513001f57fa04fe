using static Jumpseat.Game.Interface.TradeTexts;

namespace Jumpseat.Game.Interface;

/// <summary>Sets an item's sale price with a slider. A price above the base one costs a little of a currency to set.</summary>
public sealed class SetPricePopup : BasePopup<SetPricePopup>
{
    public required Label finalPriceTmp;
    public required Label infoTmp;
    public required Button enterButton;
    public required Slider slider;

    /// <summary>The highest price, as a multiple of the base price.</summary>
    public required float maxPriceMultiplier;

    public required ResourceButtonChecker resourceButtonChecker;

    public float finalPrice { get; private set; }

    public float currentBasePrice { get; private set; }

    public IPriceable? currentPriceable { get; private set; }

    public void OpenPanel(IPriceable priceable)
    {
        currentBasePrice = priceable.GetBasePrice();
        currentPriceable = priceable;
        WritePriceRange();
        OnPriceChanged(priceable.GetPrice());
        Show();
    }

    public void EnterPrice()
    {
        currentPriceable?.SetPrice(finalPrice);
        Hide();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        slider.ValueChangedEvent += OnPriceChanged;
        enterButton.TappedEvent += EnterPrice;
    }

    void WritePriceRange()
    {
        (slider.Min, slider.Max) = (currentBasePrice, currentBasePrice * maxPriceMultiplier);
        resourceButtonChecker.SetResourceAmount(Steps(currentBasePrice, 9));
        slider.Value = currentBasePrice;
        infoTmp.Text = $"Min price: $ {Plain(currentBasePrice)}  " + $"\n Max price: $ {Plain(currentBasePrice * maxPriceMultiplier)}";
    }

    void OnPriceChanged(float value)
    {
        finalPriceTmp.Text = "$ " + Cents(value);
        finalPrice = (float)Math.Round(value, 2, MidpointRounding.ToEven);
        resourceButtonChecker.SetResourceAmount(slider.Value > currentBasePrice ? Steps(value, 4) : 0);
    }

    /// <summary>1 at the bottom of the range, 1 + <paramref name="steps"/> at its top.</summary>
    int Steps(float price, int steps)
    {
        var span = slider.Max - slider.Min;
        var along = span > 0 ? Math.Clamp((price - slider.Min) / span, 0, 1) : 0;
        return (int)Math.Round(along * steps + 1, MidpointRounding.ToEven);
    }
}
