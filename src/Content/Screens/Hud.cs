/*
 * Builds the heads-up surface: a clear panel over the whole view, which takes touches and carries
 * the game starter, and a safe-area box with the day label, the currency counters and the settings
 * button. Build is the way in, and the private methods each return a finished widget with its
 * component already attached.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>What is always on screen. It keeps to the edges and leaves the middle of the view clear.</summary>
static class Hud
{
    const float BarHeight = 76;
    const float Margin = 32;

    static readonly Color plate = Navy.WithAlpha(0.92f);

    public static Node Build() => Surface(
        "HUD",
        Layer.Hud,
        Panel(null, Color.Clear).Filling().With(new TouchSurface(), new GameStarter { autoStart = true }),
        Box("Safe area", new NotchSafeArea()).Filling().With(
            DayLabel().At(Anchor.TopLeft, Margin, -Margin),
            Box("Status", TightRow(Gap.Medium), new ResourceManager()).At(Anchor.TopRight, -Margin, -Margin).Sized(0, BarHeight).With(
                Counter(ResourceType.Money, Icons.Money, Tuning.StartingMoney),
                Counter(ResourceType.Badge, Icons.Badge, Tuning.StartingBadges),
                SettingsButton())));

    static Image DayLabel()
    {
        var day = Bold("", Theme.Type.Strong, Color.White);
        return Picture(FloatingPill, plate).Sized(0, BarHeight).With(TightRow(Gap.Small, padding: 28), new DayCounter { counter = day }, Icon(Icons.Sun, 44), day);
    }

    static Image Counter(ResourceType type, Sprite sprite, float startingCount)
    {
        // Called once for the icon that rests in the counter, and also handed over uncalled as
        // iconTemplate, so that further icons are separate objects of the same look.
        UiNode CurrencyIcon()
        {
            var icon = Icon(sprite, 56).At(Anchor.Left, x: 48).With(Bold("", Theme.Type.Caption, Color.White).At(Anchor.Bottom, y: -28)).Rect;
            // The centre of the 56 wide icon thus lies 48 from the left, so it spans 20 to 76 and
            // clears the count, which begins at 84.
            icon.Pivot = Anchor.Center;
            return icon;
        }

        var controller = new ResourceController
        {
            resourceType = type,
            startingCount = startingCount,
            resourceIcon = CurrencyIcon(),
            iconTemplate = CurrencyIcon,
            resourceCountText = Bold("", Theme.Type.Strong, Color.White, TextFit.Shrink).Filling(left: 84, right: Gap.Medium),
        };
        return Picture(FloatingPill, plate).Sized(232, BarHeight).With(controller, controller.resourceIcon, controller.resourceCountText);
    }

    static Button SettingsButton()
    {
        var button = RoundButton(Icons.Gear, plate, BarHeight).OnKey(KeyRole.Back, "Esc");
        // The instance is looked up at the tap, so the pop-up may be created after this button.
        button.TappedEvent += () => SettingsPopUp.instance.Show();
        return button;
    }
}
