namespace Jumpseat.Game.Interface;

/// <summary>A badge price over one button, paid once and remembered under its own key.</summary>
public sealed class ProductUnlockBadge : Component
{
    const float ToastSeconds = 2;

    /// <summary>Shown while locked.</summary>
    public required Node lockHolder;
    public required Button button;
    public required Label priceText;

    /// <summary>Its key among the saved flags.</summary>
    public required string saveName;
    public required float price;

    ResourceController badgeResource = null!;

    /// <summary>True while locked.</summary>
    public bool unlockState { get; private set; }

    protected override void OnCreate() => button.TappedEvent += Pay;

    protected override void OnFirstFrame()
    {
        badgeResource = ResourceManager.GetResource(ResourceType.Badge);
        priceText.Text = $"<sprite=0>{price}";
        unlockState = SaveUtility.GlobalBools.Get(saveName, price >= 1);
        lockHolder.Active = unlockState;
    }

    void Pay() => ResourceManager.Settle(() =>
    {
        if (!badgeResource.TrySpendResource(price))
        {
            ToastMessagePopup.instance.ShowAnimated("Not Enough Badge!", ToastSeconds);
            return;
        }

        unlockState = false;
        lockHolder.Active = false;
        SaveUtility.GlobalBools.Set(saveName, false);
    });
}
