using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The scene's popups, and the frame that they share.</summary>
static class Popups
{
    /// <summary>A popup catches no fingers until it has faded in, so it does that faster than anyone taps twice.</summary>
    const float Smoothing = 32;

    public static Node Build(DayQuests quests)
    {
        var dayEnd = Box("Day's end").Filling();
        return new(
            "Popups",
            new PopupManager(),
            Surface(
                "Back popups",
                Layer.Popups,
                // The day's end journey lies behind the tablet, so that the planes open above it.
                Hud.WithinMargins(dayEnd),
                TabletScreen.Build(quests, Products.Menu, dayEnd),
                PassengerCheckScreen.Build(),
                RewardSheetScreen.Build(),
                UnlockScreen.Build(),
                HelperOffers.Service(quests),
                HelperOffers.Control(quests)),
            Surface("Front popups", Layer.FrontPopups, AfterBreakScreen.Build(), SettingsScreen.Build(), RateUs(), Toast()));
    }

    /// <summary>A card in the middle of a dimmed screen, which nothing behind can be tapped through.</summary>
    public static UiNode Dialog(string name, Component popup, float width, params IEnumerable<SceneObject> rows) =>
        Frame(name, popup).With(
            Panel(PanelSprite.Plain, Scrim).Filling(),
            Panel(Card, Paper).Sized(width, 0).With(Column(Gap.Medium, padding: Gap.Large), new PopupAnimator()).With(rows));

    public static UiNode TitleBar(string title) => Box("Title bar").Sized(0, 96).With(
        Bold(title, Theme.Type.Title, Navy).At(Anchor.TopLeft, y: -4),
        Closing(RoundButton(Icons.Close, Coral)).At(Anchor.TopRight));

    static Button Closing(Button button) => button.OnKey(KeyRole.Back, "Esc").With(new PopupCloser());

    public static UiNode Frame(string name, Component popup) =>
        Box(name, new Canvas()).Filling().Fading(inRealTime: true, Smoothing).With(popup, new PopupRenderOptimizer()).Rect;

    static UiNode Toast()
    {
        var message = Bold("", Theme.Type.Body, Color.White);
        return Frame("Toast", new ToastMessagePopup { messageLabel = message }).With(
            Picture(FloatingPill, Navy).At(Anchor.Bottom, y: 230).Sized(0, 84).With(TightRow(0, padding: 40), new PopupAnimator(), message));
    }

    static UiNode RateUs()
    {
        var popup = new RateUsPopup
        {
            header = Box("Stars", TightRow(Gap.Small)).Sized(0, 84).With(Enumerable.Range(0, 5).Select(_ => Icon(Icons.Star, 84, Gold))),
            explainer = Text("", Theme.Type.Body, Muted),
            hideButton = Closing(TextButton("Continue", Coral)),
        };
        return Dialog(
            "Rating",
            popup,
            width: 720,
            Box("Sky", popup.header).Sized(0, 184),
            Bold("Enjoying your flights?", Theme.Type.Title, Navy, TextFit.Wrap),
            Box("Note", popup.explainer).Sized(0, 40),
            popup.hideButton);
    }
}
