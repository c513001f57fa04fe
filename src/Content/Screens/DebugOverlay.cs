/*
 * Builds the debug overlay: a button at the screen's edge and a main view with two tabs, one for
 * the log and one for debug controls. Build creates the parts inside the DebugCanvasManager's
 * initializer and then places them in the tree, so the manager holds the same buttons and views
 * that are shown. LogConsole joins the filters, the list of lines and the details panel, while
 * LogLine and ControlButton are passed on as methods, to be called for a new row or button. The
 * main view, the tabs and the details each have their own real-time fade.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The overlay of debug builds. It works on real time, so it also works over a stopped game.</summary>
static class DebugOverlay
{
    const float TabBarHeight = ButtonHeight + Gap.Medium;

    public static Node Build()
    {
        // The grid is pinned to the top edge and pivots there, so that it grows downwards as
        // buttons are added and its first row stays in place.
        var controls = Box("Controls", new GridLayout(columns: 4, cellHeight: 104) { Spacing = Gap.Medium }).Spanning(Anchor.TopLeft, Anchor.TopRight);
        controls.Pivot = Anchor.Top;

        var overlay = new DebugCanvasManager
        {
            showDebugButton = RoundButton(Icons.Bug, Slate.WithAlpha(0.8f), size: 64).At(Anchor.Right, x: -Gap.Small, y: 220),
            hideDebugButton = RoundButton(Icons.Close, Coral).OnKey(KeyRole.Back, "Esc").At(Anchor.TopRight),
            showLogsButton = TextButton("Logs", Muted),
            showControlsButton = TextButton("Controls", Muted),
            mainView = Panel(Card, Navy).Sized(1400, 760).Rect.Fading(inRealTime: true),
            logView = Tab().With(LogConsole()),
            controlsView = Tab().With(
                new ScrollView(Axis.Vertical, controls),
                new Clip(),
                new DebugControlsManager { controlParent = controls, controlButtonTemplate = ControlButton },
                controls),
        };

        // The show button is placed beside the main view, not in it, so that the view's fade
        // leaves it alone.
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

    static Node LogConsole()
    {
        var lines = Box("Lines", Column(Gap.Small));
        var (field, view) = ScrollList(Axis.Vertical, lines);
        var clear = TextButton("Clear", Coral).Sized(200, ButtonHeight);
        var details = LogDetails();
        // The filters stop 200 + Gap.Medium short of the right edge, which is the clear button's
        // width and a gap; the 200 must match the width given to that button. The details come
        // last, so that they lie over the list.
        return Box("Console").Filling().With(
            // The engine logs no asserts, so they have no filter of their own and always show.
            new LogDisplayManager { maxElementCount = 200, logElementTemplate = LogLine, elementsParentRect = lines, clearButton = clear },
            Box("Filters", new GridLayout(columns: 4, cellHeight: ButtonHeight) { Spacing = Gap.Small }).AlongEdge(Anchor.Top, ButtonHeight).Clear(right: 200 + Gap.Medium).With(
                Filter(LogType.Error, "Errors "),
                Filter(LogType.Exception, "Exceptions "),
                Filter(LogType.Warning, "Warnings "),
                Filter(LogType.Log, "Logs ")),
            clear.At(Anchor.TopRight),
            field.Filling(top: ButtonHeight + Gap.Medium),
            details);
    }

    /// <summary>Leaves room at the right of a rectangle that runs along the top.</summary>
    static UiNode Clear(this UiNode strip, float right)
    {
        (strip.Pivot, strip.SizeOffset) = (Anchor.TopLeft, strip.SizeOffset with { X = -right });
        // The width offset counts from the width between the anchors, so this only suits a strip
        // stretched from left to right. With the pivot at the left, that edge stays put and the
        // right one moves in.
        return strip;
    }

    /// <summary>A switch for one type of line, which counts the messages of that type.</summary>
    static UiNode Filter(LogType type, string caption)
    {
        var mark = Icon(Icons.Check, 28, Navy);
        // The left margin steps over the tick's box: a gap, its 40 units and another gap. The
        // bottom margin keeps the caption off the key's lip, and the box is raised by half the lip
        // to be centred on the same area.
        var counter = Bold(caption, Theme.Type.Caption, Color.White, TextFit.Shrink, Anchor.Left).Filling(left: Gap.Small + 40 + Gap.Small, right: Gap.Small, bottom: Key.Lip);
        var face = Pressable(Panel(Key, Slate)).With(
            Picture(Tile, Mist).Sized(40, 40).At(Anchor.Left, x: Gap.Small, y: Key.Lip / 2).With(mark),
            counter);
        // The toggle is handed the tick alone, so the box around it stays visible when the filter
        // is off.
        return face.With(new Toggle(mark.Node), new LogToggleController { buttonLogType = type, stackTxt = counter }).Rect;
    }

    /// <summary>
    /// Each row has a fixed height of 96, and a longer message is cut off by the clip. The right
    /// margin, also 96, keeps the text clear of the repeat count.
    /// </summary>
    static LogElementController LogLine()
    {
        const float Height = 96;
        var text = Text("", Theme.Type.Caption, Color.White, TextFit.Wrap, alignment: Anchor.TopLeft);
        var repeats = Bold("", Theme.Type.Caption, Gold);
        var face = Pressable(Panel(Tile, Slate.WithAlpha(0.6f))).Sized(0, Height).With(
            Box("Message", new Clip()).Filling(Gap.Medium, 96, Gap.Small, Gap.Small).With(text.Spanning(Anchor.TopLeft, Anchor.TopRight)),
            repeats.At(Anchor.Right, x: -Gap.Medium));
        // With its pivot at the top, a wrapped text grows downwards, so its first lines are the
        // ones left in view.
        text.Rect.Pivot = Anchor.Top;
        return face.Node.Add(new LogElementController { errorTextColor = Color.Hex(0xFF8A7A), logText = text, stackText = repeats });
    }

    /// <summary>One message in full, over the list.</summary>
    static Node LogDetails()
    {
        var text = Text("", Theme.Type.Caption, Color.White, TextFit.Wrap, alignment: Anchor.TopLeft);
        var copy = TextButton("Copy", Coral).Sized(200, ButtonHeight);
        var close = RoundButton(Icons.Close, Slate);
        // The text sits in a column inside the scroll list, so that a message taller than the
        // panel can be scrolled through.
        var (field, _) = ScrollList(Axis.Vertical, Box("Full text", Column(0)).With(text));
        var panel = Panel(Tile, Navy).Filling();
        var visibility = panel.Rect.Fading(inRealTime: true);
        return panel.With(
            new LogDetailsManager { copyButton = copy, exitButton = close, logText = text, canvasVisibility = visibility },
            Picture(Tile, Slate.WithAlpha(0.5f)).Filling(bottom: ButtonHeight + Gap.Medium).With(field.Filling(Gap.Medium, Gap.Medium, Gap.Medium, Gap.Medium)),
            copy.At(Anchor.BottomRight),
            close.At(Anchor.BottomLeft)).Node;
    }

    /// <summary>
    /// The panel has no sprite and a clear colour, so it only gives the tab its area below the tab
    /// bar. Both tabs take up the same area and are told apart by their fades.
    /// </summary>
    static CanvasVisibilityController Tab() => Panel(null, Color.Clear).Filling(top: TabBarHeight + Gap.Small).Rect.Fading(inRealTime: true);

    static DebugControlButton ControlButton()
    {
        // The caption starts empty, but the button still has its Label, which Require finds and
        // DebugControlButton is handed.
        var button = TextButton("", Slate).Node;
        return button.Add(new DebugControlButton { label = button.Require<Label>() });
    }
}
