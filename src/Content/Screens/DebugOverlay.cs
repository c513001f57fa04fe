using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The overlay of debug builds. It works on real time, so it also works over a stopped game.</summary>
static class DebugOverlay
{
    const float TabBarHeight = ButtonHeight + Gap.Medium;

    public static Node Build()
    {
        var controls = Box("Controls", new GridLayout(columns: 4, cellHeight: 104) { Spacing = Gap.Medium }).Spanning(Anchor.TopLeft, Anchor.TopRight);
        controls.Pivot = Anchor.Top;

        var overlay = new DebugCanvasManager
        {
            showDebugButton = RoundButton(Icons.Bug, Slate.WithAlpha(0.8f), size: 64).At(Anchor.Right, x: -Gap.Small, y: 220),
            hideDebugButton = RoundButton(Icons.Close, Coral).OnKey(KeyRole.Back, "Esc").At(Anchor.TopRight),
            showLogsButton = TextButton("Logs", Muted),
            showControlsButton = TextButton("Controls", Muted),
            mainView = Panel(Card, Navy).Sized(1400, 760).Rect.Fading(inRealTime: true),
            logView = Tab(),
            controlsView = Tab().With(
                new ScrollView(Axis.Vertical, controls),
                new Clip(),
                new DebugControlsManager { controlParent = controls, controlButtonTemplate = ControlButton },
                controls),
        };

        return Surface(
            "Debug overlay",
            Layer.Debug,
            overlay,
            overlay.showDebugButton,
            overlay.mainView.With(Box("Content").Filling(Gap.Large, Gap.Large, Gap.Large, Gap.Large).With(
                Box("Tabs", TightRow(Gap.Medium), overlay.showLogsButton, overlay.showControlsButton).At(Anchor.TopLeft).Sized(0, ButtonHeight),
                overlay.hideDebugButton,
                overlay.logView,
                overlay.controlsView)));
    }

    static CanvasVisibilityController Tab() => Panel(null, Color.Clear).Filling(top: TabBarHeight + Gap.Small).Rect.Fading(inRealTime: true);

    static DebugControlButton ControlButton()
    {
        var button = TextButton("", Slate).Node;
        return button.Add(new DebugControlButton { label = button.Require<Label>() });
    }
}
