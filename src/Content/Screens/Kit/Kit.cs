using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The pieces that every screen is put together from.</summary>
static class Kit
{
    public const float ButtonHeight = 88;

    // Rich text of the old design calls the badge "Energy".
    static readonly InlineSprite[] inlineSprites = [new("Badge", Icons.Badge), new("Energy", Icons.Badge)];

    public static UiNode Box(string name, params IEnumerable<SceneObject> contents) => new UiNode(name).With(contents);

    public static UiNode Surface(string name, Layer layer, params IEnumerable<SceneObject> contents) => Box(name, new ScreenCanvas((int)layer)).With(contents);

    public static Image Picture(Sprite? sprite, Color? color = null) => new UiNode("Picture").Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    public static Image Icon(Sprite sprite, float size, Color? color = null) => Picture(sprite, color).Sized(size, size);

    /// <summary>A picture that fingers don't pass through.</summary>
    public static Image Panel(Sprite? sprite, Color color) => new UiNode("Panel").Add(new Image { Sprite = sprite, Color = color, CatchesPointer = true });

    public static Label Text(string text, float size, Color color, TextFit fit = TextFit.Hug, Vector2? alignment = null) =>
        Lettering(text, size, FontWeight.Regular, color, fit, alignment);

    public static Label Bold(string text, float size, Color color, TextFit fit = TextFit.Hug, Vector2? alignment = null) =>
        Lettering(text, size, FontWeight.Bold, color, fit, alignment);

    /// <summary>Lays children out left to right in the rectangle as it is.</summary>
    public static StackLayout Row(float spacing, float padding = 0) => new(Axis.Horizontal) { Spacing = spacing, Padding = new Vector2(padding, 0) };

    /// <summary>Lays children out left to right, and takes their width.</summary>
    public static StackLayout TightRow(float spacing, float padding = 0) =>
        new(Axis.Horizontal) { Spacing = spacing, Padding = new Vector2(padding, 0), Hugs = true };

    /// <summary>Lays children out top to bottom at the full width, and takes their height.</summary>
    public static StackLayout Column(float spacing, float padding = 0) =>
        new(Axis.Vertical) { Spacing = spacing, Padding = new Vector2(padding), Stretches = true, Hugs = true };

    /// <summary>Lays children out top to bottom along the right edge at their own widths, and takes their height.</summary>
    public static StackLayout RightColumn(float spacing, float padding) =>
        new(Axis.Vertical) { Spacing = spacing, Padding = new Vector2(padding), Align = 1, Hugs = true };

    /// <summary>Turns a panel into a button that gives way under the finger.</summary>
    public static Button Pressable(Image face) => face.Node.Add(new Button()).With(new ButtonInteraction());

    public static Button TextButton(string text, Color color) => Pressable(Panel(Key, color)).Sized(280, ButtonHeight).With(ButtonText(text));

    public static Label ButtonText(string text) => Bold(text, Theme.Type.Body, Color.White, TextFit.Shrink).Filling(Gap.Medium, Gap.Medium, bottom: Key.Lip);

    public static Button RoundButton(Sprite icon, Color color, float size = 76) =>
        Pressable(Panel(FloatingPill, color)).Sized(size, size).With(Icon(icon, size * 0.56f));

    /// <summary>Lets a key tap the button, and shows the key in a small cap beneath it.</summary>
    public static Button OnKey(this Button button, KeyRole role, string key, float capHeight = 32) =>
        button.With(new KeyTarget(role), KeyCap(key, capHeight).At(Anchor.Bottom, y: -20));

    public static Image KeyCap(string key, float height) =>
        Picture(new PanelSprite { Radius = height / 4, Lip = height / 10 }, Color.Hex(0xE9ECF5)).Sized(0, height)
            .With(TightRow(0, padding: height * 0.28f), Bold(key, height * 0.625f, Navy));

    /// <summary>Makes a panel fade in and out. It starts hidden.</summary>
    public static CanvasVisibilityController Fading(this UiNode panel, bool inRealTime = false, float smoothing = 15) =>
        panel.With(new CanvasGroup())
            .Add(new CanvasVisibilityController { startHidden = true, alpha = new() { smoothing = smoothing, useUnscaledTime = inRealTime } });

    public static Slider ProgressBar(Color track, Color fill)
    {
        var filled = Picture(Pill, fill).Filling();
        return Picture(Pill, track).With(filled).Node.Add(new Slider { Fill = filled.Rect });
    }

    public static Slider DragSlider(float min, float max, float step)
    {
        const float Knob = 56;
        var filled = Picture(Pill, Coral).Filling();
        var handle = Picture(FloatingPill).Sized(Knob, Knob).With(Icon(Pill, Knob / 2, Coral));
        var track = Picture(Pill, Groove).Spanning(Anchor.Left, Anchor.Right).With(filled, handle);
        track.Rect.SizeOffset = new Vector2(-Knob, 18);
        return Panel(null, Color.Clear).Sized(0, Knob).With(track).Node
            .Add(new Slider { Fill = filled.Rect, Handle = handle.Rect, Min = min, Max = max, Step = step });
    }

    /// <summary>
    /// A clipped window on a longer list, moved by dragging or by the wheel, with a bar along its far edge. The list is
    /// laid out top down or left to right from the window's start, and its layout gives it its own length.
    /// </summary>
    public static (UiNode Field, ScrollView View) ScrollList(Axis axis, UiNode list)
    {
        const float Bar = 12;
        var vertical = axis == Axis.Vertical;
        list.Spanning(vertical ? Anchor.TopLeft : Anchor.BottomLeft, vertical ? Anchor.TopRight : Anchor.TopLeft);
        list.Pivot = vertical ? Anchor.Top : Anchor.Left;

        var view = new ScrollView(axis, list);
        var window = ScrollWindow(view).With(list);
        var handle = Picture(Pill, Slate).Rect;
        var track = Panel(Pill, Groove.WithAlpha(0.6f)).With(handle).Rect;
        track.Add(new ScrollBar(view, handle));
        var field = Box("Scroll list").With(window, track);
        if (vertical)
        {
            window.Filling(right: Bar + Gap.Small);
            track.Spanning(Anchor.BottomRight, Anchor.TopRight).SizeOffset = new Vector2(Bar, 0);
            track.Pivot = Anchor.Right;
        }
        else
        {
            window.Filling(bottom: Bar + Gap.Small);
            track.Spanning(Anchor.BottomLeft, Anchor.BottomRight).SizeOffset = new Vector2(0, Bar);
            track.Pivot = Anchor.Bottom;
        }

        return (field, view);
    }

    /// <summary>A clipped window that fingers don't pass through, so that a drag that starts between its cards still scrolls it.</summary>
    public static UiNode ScrollWindow(ScrollView view) => Panel(null, Color.Clear).With(view, new Clip()).Rect;

    static Label Lettering(string text, float size, FontWeight weight, Color color, TextFit fit, Vector2? alignment) => new UiNode("Text").Add(
        new Label { Text = text, Size = size, Weight = weight, Color = color, Fit = fit, Alignment = alignment ?? Anchor.Center, Sprites = inlineSprites });
}
