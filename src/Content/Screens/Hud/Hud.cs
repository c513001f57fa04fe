using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.Screens;

/// <summary>What is always on screen. It keeps to the edges and leaves the middle of the view clear.</summary>
static class Hud
{
    public const float Margin = 32;

    public static Node Build() => new(
        "HUD",
        Sticks.Build(),
        new NotificationManager { notificationTemplate = NotificationDot },
        Surface(
            "Panels",
            Layer.Hud,
            InteractionControls.Sight(),
            WithinMargins(InteractionControls.Buttons(), QuestPanel.Build(), EmergencyBanner.Build(), MealTimer.Build(), StatusBar.Build(), AdBreakBanner.Build()),
            WithinMargins(HelperOffers.Timer(HelperAccessor.HelperType.Service, row: 0), HelperOffers.Timer(HelperAccessor.HelperType.Control, row: 1))));

    /// <summary>The part of the screen that is clear of its edges and of any notch.</summary>
    public static UiNode WithinMargins(params IEnumerable<SceneObject> contents) =>
        Box("Safe area", new NotchSafeArea()).Filling().With(Box("Margins", contents).Filling(Margin, Margin, Margin, Margin));

    /// <summary>It is drawn back from its anchor, so that it also touches a round button.</summary>
    static Indicator NotificationDot() =>
        Picture(Theme.FloatingPill).At(Anchor.TopRight).Sized(36, 36).With(Icon(Theme.Pill, 26, Theme.Coral)).Node.Add(new Indicator());
}
