namespace Jumpseat.Game.Interface;

/// <summary>The one buy button of the licence cards. It acts on the card selected last, and only when the balance reaches its price.</summary>
public sealed class LicenseBuyButtonManager : MonoSingleton<LicenseBuyButtonManager>
{
    public required Button buyButton;
    public required Label descriptionText;

    public License? license { get; private set; }

    public void SetBuyButtonInformation(string description, License card, bool affordable)
    {
        buyButton.Interactable = affordable;
        descriptionText.Text = description;
        license = card;
    }

    public void ResetBuyButton()
    {
        buyButton.Interactable = false;
        descriptionText.Text = "";
        license = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buyButton.Interactable = false;
    }

    protected override void OnFirstFrame() => buyButton.TappedEvent += Buy;

    void Buy()
    {
        license?.Purchase();
        ResetBuyButton();
    }
}
