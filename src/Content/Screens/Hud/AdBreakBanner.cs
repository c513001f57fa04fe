using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The countdown to an ad break, at the top of the view for its last seconds.</summary>
static class AdBreakBanner
{
    const float Width = 360;

    public static UiNode Build()
    {
        var text = Bold("", Theme.Type.Strong, Color.White, TextFit.Shrink, Anchor.Left).Filling(left: 96, right: Gap.Medium);
        return Picture(FloatingPill, Coral).At(Anchor.Top, y: -(StatusBar.Height + Gap.Medium)).Sized(Width, StatusBar.Height).Rect.Fading().With(
            new InterstitialManager { timerText = text },
            Icon(Icons.Advert, 52).At(Anchor.Left, x: 28),
            text).Rect;
    }
}
