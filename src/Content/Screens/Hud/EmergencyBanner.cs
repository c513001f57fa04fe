using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The card that drops in during an emergency. It is pale, as the world behind it may be red.</summary>
static class EmergencyBanner
{
    const float Width = 680;
    const float IconSize = 88;
    const float TextWidth = Width - IconSize - 3 * Gap.Medium;

    public static UiNode Build()
    {
        var banner = new EmergencyUIPanelController
        {
            labelText = Bold("", Theme.Type.Strong, Alarm, TextFit.Wrap, Anchor.Left).Sized(TextWidth, 0),
            descriptionText = Text("", QuestPanel.TextSize, Navy, TextFit.Wrap, Anchor.Left).Sized(TextWidth, 0),
            particle = Box("Confetti").Filling().Add(new UiParticles { Colors = [Gold, Mint, Coral, Palette.Sky] }),
        };

        // The texts keep to the right, which leaves a margin for the sign.
        return Box("Emergency").At(Anchor.Top, y: -StatusBar.Height - Gap.Medium).With(
            Picture(FloatingTile, Paper).At(Anchor.Top).Sized(Width, 0).With(
                RightColumn(Gap.Small / 2, padding: Gap.Medium),
                new SlidingPanel { animationDuration = 0.5f, slideDirection = SlidingPanel.SlideDirection.FromUp },
                banner,
                banner.labelText.With(Icon(Icons.Warning, IconSize).At(Anchor.TopLeft, -IconSize - Gap.Medium)),
                banner.descriptionText.With(banner.particle)));
    }
}
