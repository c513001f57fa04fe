/*
 * Offers an object for sale and, on a yes, pays the player and removes it. SetCost must supply the
 * price and the object before the answer, because Sell reads both from the properties. A no only
 * hides the popup, while a yes also ends the current interaction and switches the interaction
 * buttons off.
 */
using static Jumpseat.Game.Interface.TradeTexts;

namespace Jumpseat.Game.Interface;

/// <summary>Asks whether to sell an object for its price.</summary>
public sealed class SellPopup : BasePopup<SellPopup>
{
    public required Button yesButton;
    public required Button noButton;
    public required Label costTmp;

    public float currentCost { get; private set; }

    public ISelleable? selleableObject { get; private set; }

    public void SetCost(float cost, ISelleable selleable)
    {
        currentCost = cost;
        costTmp.Text = "$ " + Plain(cost);
        Show();
        selleableObject = selleable;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        yesButton.TappedEvent += Sell;
        noButton.TappedEvent += Hide;
    }

    void Sell()
    {
        ResourceManager.GetResource(ResourceType.Money).AddResource(currentCost);
        // Removal goes through DestorySeat alone; the object's own Sell is not called here. With
        // no object set, the money is still added.
        selleableObject?.DestorySeat();
        InteractionManager.instance?.ExitInterraction();
        InteractionButtonManager.instance?.SetAllButtonsActive(false);
        Hide();
    }
}
