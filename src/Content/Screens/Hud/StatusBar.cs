/*
 * Builds the bar along the top of the view: the day label at one end, and the money and badge
 * counters with the settings button at the other. Build places the parts within whatever margins
 * its caller sets, and the shared ResourceManager sits on the box that holds both counters.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>Along the top edge: the day at the left, the currencies and the settings at the right.</summary>
static class StatusBar
{
    /// <summary>
    /// The banners, the quest panel, the helper timers and the tablet button place themselves below
    /// the bar by this height, so a change moves them too.
    /// </summary>
    public const float Height = 76;

    public static UiNode Build() => Box("Status bar").Filling().With(
        DayLabel().At(Anchor.TopLeft),
        Box("Currencies", TightRow(Gap.Medium), new ResourceManager()).At(Anchor.TopRight).Sized(0, Height).With(
            Counter(ResourceType.Money, Icons.Money, Tuning.StartingMoney),
            Counter(ResourceType.Badge, Icons.Badge, Tuning.StartingBadges),
            SettingsButton()));

    static Image DayLabel()
    {
        var day = Bold("", Theme.Type.Strong, Color.White);
        return Picture(FloatingPill, Plate).Sized(0, Height).With(TightRow(Gap.Small, padding: 28), new DayCounter { counter = day }, Icon(Icons.Sun, 44), day);
    }

    public static Image Counter(ResourceType type, Sprite sprite, float startingCount)
    {
        // A local function, so that the resting icon and those made through iconTemplate share the
        // sprite but not the object.
        UiNode CurrencyIcon()
        {
            var icon = Icon(sprite, 56).At(Anchor.Left, x: 48).With(Bold("", Theme.Type.Caption, Color.White).At(Anchor.Bottom, y: -28)).Rect;
            // Set after At, so that the offset of 48 marks the icon's middle, not its left edge.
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
        return Picture(FloatingPill, Plate).Sized(232, Height).With(controller, controller.resourceIcon, controller.resourceCountText);
    }

    static Button SettingsButton()
    {
        var button = RoundButton(Icons.Gear, Plate, Height).OnKey(KeyRole.Back, "Esc");
        button.TappedEvent += () => SettingsPopUp.instance.Show();
        return button;
    }
}
