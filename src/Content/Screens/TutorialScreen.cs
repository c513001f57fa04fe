using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>What the tutorial shows over the game: its sentences, the hand, the arrows at the interface and the hints over the sticks.</summary>
static class TutorialScreen
{
    /// <summary>Where the arrow at the quest panel swings from: beside its right edge, level with its title.</summary>
    public const float QuestPanelRight = 508, QuestPanelTop = StatusBar.Height + Gap.Medium + 60;

    const float PanelWidth = 900;
    const float HandSize = 132;
    const float ArrowSize = 96;
    const float HintSize = 200;

    /// <summary>How far the card stands above the bottom margin: clear of the tablet's lower frame, so that it lies on the tablet's screen when the tablet is out.</summary>
    static readonly float PanelLift = (ScreenCanvas.ReferenceSize.Y - TabletScreen.DeviceHeight) / 2 + TabletScreen.Bezel + Gap.Small - Hud.Margin;

    /// <summary>The hand points with its fingertip, which is where its node is.</summary>
    public static TutorialHand Hand()
    {
        var picture = Icon(Icons.PointingHand, HandSize).At(Anchor.Center, y: -HandSize / 2 + 6);
        picture.Rect.Pivot = new Vector2(0.5f, 1);
        return Box("Hand").At(Anchor.Center).Sized(0, 0).With(picture).Add(new TutorialHand { img = picture });
    }

    /// <summary>A wide card at the bottom, between the sticks' corners and clear of the middle of the view, and a hint to go on above it.</summary>
    public static TutorialCanvasTextHandler TextPanel(out UiNode tapToContinue)
    {
        tapToContinue = Picture(FloatingPill, Coral).At(Anchor.Bottom, y: PanelLift + 218).Sized(0, 64).With(
            TightRow(Gap.Small, padding: 28),
            Bold("Tap anywhere to continue", Theme.Type.Caption, Color.White),
            Caption("or press"),
            KeyCap("W", 30)).Inactive().Rect;
        var panel = Picture(FloatingTile, Plate).At(Anchor.Bottom, y: PanelLift).Sized(PanelWidth, 0).With(
            Column(Gap.Small, padding: Gap.Medium),
            Bold("", Theme.Type.Body, Color.White, TextFit.Wrap).Sized(PanelWidth - 2 * Gap.Large, 0));
        panel.Rect.Fading();
        return panel.Node.Add(new TutorialCanvasTextHandler());
    }

    /// <summary>An arrow that points the way its turn says, and swings toward what it points at.</summary>
    public static UiNode Arrow(Vector2 anchor, float degrees)
    {
        var arrow = Icon(Icons.PointerArrow, ArrowSize).At(anchor).Inactive().Rect;
        arrow.LocalRotation = Quaternion.Euler(0, 0, degrees);
        return arrow;
    }

    /// <summary>A big pulsing hint laid on a stick's resting cradle, with the verb, its keys and the mouse just above it.</summary>
    public static UiNode StickHint(string verb, Vector2 corner, params IEnumerable<SceneObject> keys) => StickHint(verb, corner, Icons.StickHint, keys);

    /// <summary>Like <see cref="StickHint(string, Vector2, IEnumerable{SceneObject})"/>, but its knob goes up and down, since only a tilt of the view will do.</summary>
    public static UiNode UpAndDownHint(string verb, Vector2 corner, params IEnumerable<SceneObject> keys)
    {
        var hint = StickHint(verb, corner, Icons.StickUpDownHint, keys);
        var knob = OnCradle(Icons.StickKnob, corner);
        hint.With(knob).Add(new StickHintBob { knob = knob.Rect });
        return hint;
    }

    static UiNode StickHint(string verb, Vector2 corner, Sprite cradle, IEnumerable<SceneObject> keys)
    {
        var side = corner.X < 0.5f ? 1 : -1;
        return Box($"{verb} hint").Filling().With(
            OnCradle(cradle, corner),
            Picture(Pill, Navy.WithAlpha(0.85f)).At(corner, side * Sticks.RestInset, Sticks.RestLift + Sticks.CradleSize + Gap.Medium).Sized(0, 64)
                .With([TightRow(Gap.Small, padding: 24), Bold(verb, Theme.Type.Body, Gold), .. keys])).Inactive();
    }

    /// <summary>A picture of the hint's size laid on the stick's resting cradle in that corner.</summary>
    static Image OnCradle(Sprite sprite, Vector2 corner)
    {
        var side = corner.X < 0.5f ? 1 : -1;
        var overhang = (HintSize - Sticks.CradleSize) / 2;
        return Icon(sprite, HintSize).At(corner, side * (Sticks.RestInset - overhang), Sticks.RestLift - overhang);
    }

    public static UiNode Keys(string keys) => Box("Keys", TightRow(4)).With(keys.Select(key => KeyCap($"{key}", height: 34)));

    /// <summary>Key caps in which those of <paramref name="outstanding"/> are gold and the rest faint.</summary>
    public static UiNode Keys(string keys, string outstanding) => Box("Keys", TightRow(4)).With(keys.Select(key =>
    {
        var cap = KeyCap($"{key}", height: 34);
        cap.Color = outstanding.Contains(key) ? Gold : cap.Color.WithAlpha(0.45f);
        return cap;
    }));

    public static Label Caption(string text) => Text(text, Theme.Type.Caption, Color.White);

    /// <summary>The gate, written large at the top of the view, from the tablet until the gate is reached.</summary>
    public static UiNode GateBanner() =>
        Picture(FloatingPill, Coral).At(Anchor.Top, y: -StatusBar.Height - Gap.Medium - 200).Sized(0, 84).With(
            TightRow(Gap.Small, padding: 36),
            Icon(Icons.Gate, 48),
            Bold("", Theme.Type.Strong, Color.White),
            Text("is your gate: follow the yellow arrows", Theme.Type.Body, Color.White)).Inactive().Rect;
}
