/*
 * Builds a row of two buttons, one for each currency. Offer creates a CurrencyAdsController,
 * arranges the controller's own amount and timer labels on its button, and attaches the controller
 * to that button. The two offers differ in amount, colour, ad placement and save name.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The shop's two free offers: money and badges for a rewarded ad, each twice a day.</summary>
static class FreeOffers
{
    const float Width = 360;
    const float Height = 76;

    public static UiNode Build() => Box("Free offers", TightRow(Gap.Small)).Sized(0, Height).With(
        Offer(ResourceType.Money, Icons.Money, Tuning.FreeMoneyPerAd, Mint, "shop_free_money", "FreeMoney"),
        Offer(ResourceType.Badge, Icons.Badge, Tuning.FreeBadgesPerAd, Slate, "shop_free_badges", "FreeBadges"));

    static Button Offer(ResourceType type, Sprite currency, float amount, Color color, string placement, string saveName)
    {
        var offer = new CurrencyAdsController
        {
            button = Pressable(Panel(Key, color)).Sized(Width, Height),
            rewardAmountTmp = Bold("", Theme.Type.Strong, Color.White, TextFit.Shrink, Anchor.Left).At(Anchor.Left, x: 98, y: Key.Lip / 2).Sized(80, 48),
            timerText = Bold("", Theme.Type.Caption, Color.White, TextFit.Shrink).At(Anchor.Right, x: -64, y: Key.Lip / 2).Sized(112, 40),
            rewardAmount = amount,
            resourceType = type,
            adPlacement = placement,
            saveName = saveName,
        };

        // Half the key's lip is added to each height, so that the contents centre on the face
        // above the lip. The widths are tight: the amount ends at 98 + 80 = 178, and the timer
        // starts at 360 - 64 - 112 = 184.
        return offer.button.With(
            offer,
            Icon(currency, 48).At(Anchor.Left, x: 20, y: Key.Lip / 2),
            Bold("+", Theme.Type.Strong, Color.White).At(Anchor.Left, x: 76, y: Key.Lip / 2),
            offer.rewardAmountTmp,
            offer.timerText,
            Picture(Pill, Color.White.WithAlpha(0.25f)).At(Anchor.Right, x: -Gap.Small, y: Key.Lip / 2).Sized(44, 44).With(Icon(Icons.Play, 24)));
    }
}
