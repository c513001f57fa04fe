using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>
/// The offers of the two crew helpers: three rewarded ads, each of which puts the helper to work for a while, and a
/// button that hires the helper for good. Each opens by itself at the start of the chores that its helper would do.
/// </summary>
static class HelperOffers
{
    const float Width = 900;
    const float AdButtonWidth = 236;
    const float PortraitSize = 168;

    /// <summary>From the right margin: the tablet's button and a gap.</summary>
    const float TimerBeside = 112 + Gap.Medium;

    /// <summary>The three ad buttons of each offer, one ad each, ever.</summary>
    static readonly string[] placements = ["first", "second", "third"];

    public static UiNode Service(DayQuests quests) => Offer(
        new ServiceOfferwall(),
        HelperAccessor.HelperType.Service,
        "Serving Help",
        "A crew member takes the passengers' orders and serves them from the trolley, while you serve the others.",
        Icons.Cutlery,
        Tuning.ServiceHelperPrice,
        OutsideTutorial(quests.ServiceOfferRules));

    public static UiNode Control(DayQuests quests) => Offer(
        new ControlOfferwall(),
        HelperAccessor.HelperType.Control,
        "Cabin Help",
        "A crew member opens and closes the overhead bins, puts every seat right for both checks and clears the trash.",
        Icons.SeatBelt,
        Tuning.ControlHelperPrice,
        OutsideTutorial(quests.ControlOfferRules));

    /// <summary>A first day led by the tutorial opens no offer by itself, so that none covers its pointers.</summary>
    static List<OfferwallOpener.Rule> OutsideTutorial(List<OfferwallOpener.Rule> rules) =>
        Preferences.GetInt(TutorialManager.SAVE_KEY, 0) < TutorialManager.FINISHED ? [] : rules;

    /// <summary>The time left of a helper who works for a while, under the currencies and beside the tablet's button; it hides above the screen.</summary>
    public static UiNode Timer(HelperAccessor.HelperType type, int row)
    {
        var time = Bold("", Theme.Type.Strong, Color.White, TextFit.Shrink, Anchor.Left).Filling(left: 92);
        var view = new HelperTimerView { type = type, timerLabel = time };
        var (x, y) = (TimerBeside, StatusBar.Height + Gap.Medium + row * (StatusBar.Height + Gap.Small));
        return Picture(FloatingPill, Plate).At(Anchor.TopRight, x: -x, y: -y).Sized(232, StatusBar.Height).With(
            view,
            Icon(type == HelperAccessor.HelperType.Service ? Icons.Cutlery : Icons.SeatBelt, 48, Gold).At(Anchor.Left, x: 28),
            time).Rect;
    }

    static UiNode Offer(Component popup, HelperAccessor.HelperType type, string title, string about, Sprite icon, float price, List<OfferwallOpener.Rule> rules)
    {
        var priceLabel = Bold("", Theme.Type.Body, Color.White);
        var hire = Pressable(Panel(Key, Coral)).Sized(0, ButtonHeight).With(
            new HelperHireButton { type = type, price = price, priceLabel = priceLabel },
            Box("Line", TightRow(Gap.Small)).At(Anchor.Center, y: Key.Lip / 2).With(Bold("Hire for good", Theme.Type.Body, Color.White), Icon(Icons.Money, 48), priceLabel));

        return Popups.Dialog(
            type + " offer",
            popup,
            Width,
            Popups.TitleBar(title),
            Box("About", Row(Gap.Large)).Sized(0, PortraitSize).With(
                Picture(Tile, Well).Sized(PortraitSize, PortraitSize).With(Icon(icon, 112, Navy)),
                Text(about, Theme.Type.Body, Muted, TextFit.Wrap, Anchor.Left).Sized(Width - PortraitSize - 3 * Gap.Large, PortraitSize)),
            Bold($"Watch an ad: {Tuning.HelperSeconds / 60:0} minutes of help", Theme.Type.Caption, Navy),
            Box("Ads", TightRow(Gap.Medium)).Sized(0, ButtonHeight).With(placements.Select(placement => AdButton(type, placement))),
            hire).With(new OfferwallOpener { type = type, openRules = rules });
    }

    static Button AdButton(HelperAccessor.HelperType type, string placement) =>
        Pressable(Panel(Key, Mint)).Sized(AdButtonWidth, ButtonHeight).With(
            new HelperAdButton { type = type, placement = placement },
            Box("Line", TightRow(Gap.Small)).At(Anchor.Center, y: Key.Lip / 2).With(Icon(Icons.Watch, 48), Bold($"{Tuning.HelperSeconds / 60:0} min", Theme.Type.Body, Color.White)));
}
