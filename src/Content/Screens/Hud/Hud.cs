using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.Screens;

/// <summary>What is always on screen. It keeps to the edges and leaves the middle of the view clear.</summary>
static class Hud
{
    const float Margin = 32;

    public static Node Build() => new(
        "HUD",
        Sticks.Build(),
        Surface("Panels", Layer.Hud, WithinMargins(StatusBar.Build())));

    /// <summary>The part of the screen that is clear of its edges and of any notch.</summary>
    public static UiNode WithinMargins(params IEnumerable<SceneObject> contents) =>
        Box("Safe area", new NotchSafeArea()).Filling().With(Box("Margins", contents).Filling(Margin, Margin, Margin, Margin));
}
