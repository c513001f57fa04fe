using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>
/// The lock over a product's card: a padlock, and beneath it what is still in the way, or the badge price to pay. A tap
/// elsewhere on it does nothing, rather than reach the card.
/// </summary>
static class LockCover
{
    public static Image Build()
    {
        var reason = Bold("", Theme.Type.Caption, Navy, TextFit.Shrink).Filling(Gap.Small, Gap.Small, bottom: 7);
        var pay = Pressable(Panel(Key, Gold)).At(Anchor.Bottom, y: Gap.Small).Sized(200, 64).With(reason);
        var cover = Panel(FloatingTile, Navy.WithAlpha(0.78f)).Filling().With(Icon(Icons.Locked, 64, Color.White).At(Anchor.Top, y: -40), pay);
        return cover.With(new TapCatcher(), new ProductLockValidator { lockedTmp = reason, lockedHolder = cover.Node, purchaseButton = pay });
    }
}
