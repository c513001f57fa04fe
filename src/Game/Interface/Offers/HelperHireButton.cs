/*
 * Shows a helper's price and, on a tap, spends the money and unlocks the helper permanently.
 */
namespace Jumpseat.Game.Interface;

/// <summary>Hires a helper for good, for money.</summary>
public sealed class HelperHireButton : Component
{
    const float TOAST_SECONDS = 2;

    public required HelperAccessor.HelperType type;
    public required float price;
    public required Label priceLabel;

    protected override void OnCreate()
    {
        priceLabel.Text = MoneyFormatter.FormatMoney(price);
        Node.Require<Button>().TappedEvent += Hire;
    }

    void Hire()
    {
        // A helper already hired for good is not charged for again.
        if (HelperStateManager.instance.IsHelperUnlockedPermanently(type))
        {
            return;
        }

        // Payment and unlock run in one settled action, and the unlock is reached only when the
        // spending succeeds.
        ResourceManager.Settle(() =>
        {
            if (!ResourceManager.GetResource(ResourceType.Money).TrySpendResource(price))
            {
                ToastMessagePopup.instance.ShowAnimated("Not Enough Money", TOAST_SECONDS);
                return;
            }

            HelperStateManager.instance.UnlockHelperPermanently(type);
        });
    }
}
