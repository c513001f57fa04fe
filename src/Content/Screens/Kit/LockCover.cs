using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>
/// The lock over a product's card: a padlock, and beneath it what is still in the way, or the badge price to pay. A tap
/// elsewhere on it does nothing, rather than reach the card.
/// </summary>
static class LockCover
{
    /// <summary>How much of the card's foot the reason or the price covers, from its bottom edge.</summary>
    public const float Depth = PayHeight + Gap.Small;

    const float PayHeight = 68;

    /// <param name="title">The card's name, written again on the cover where the card has it, so that it reads through the dimming.</param>
    public static Image Build(Label? title = null)
    {
        var reason = Bold("", Theme.Type.Caption, Navy, TextFit.Shrink).Filling(Gap.Small, Gap.Small, bottom: 7);
        // As wide as the card, and tall enough for two lines of a reason that still read on a small window.
        var pay = Pressable(Panel(Key, Gold)).AlongEdge(Anchor.Bottom, PayHeight).With(reason);
        (pay.Rect.SizeOffset, pay.Rect.AnchoredPosition) = (new Vector2(-2 * Gap.Small, PayHeight), new Vector2(0, Gap.Small));
        var cover = Panel(FloatingTile, Navy.WithAlpha(0.78f)).Filling().With(Icon(Icons.Locked, 64, Color.White).At(Anchor.Top, y: -40), pay);
        if (title is not null)
        {
            cover.With(title);
        }

        return cover.With(new TapCatcher(), new ProductLockValidator { lockedTmp = reason, lockedHolder = cover.Node, purchaseButton = pay });
    }
}
