namespace Jumpseat.Game.Interface;

/// <summary>Asks whether to buy an upgrade. Nothing sets its cost yet, so a yes spends nothing.</summary>
public sealed class UpgradePopup : BasePopup<UpgradePopup>
{
    public required Button yesButton;
    public required Button noButton;
    public required Label priceTemp;
    public required Label costText;

    public float currentCost { get; set; }

    public float nextPrice { get; set; }

    public void SetInfo() => Show();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        yesButton.TappedEvent += () =>
        {
            ResourceManager.GetResource(ResourceType.Money).TrySpendResource(currentCost);
            Close();
        };
        noButton.TappedEvent += Close;
    }

    void Close()
    {
        Hide();
        InteractionManager.instance?.ExitInterraction();
    }
}
