using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;
using static Jumpseat.Game.Framework.JoystickController;

namespace Jumpseat.Content.Screens;

/// <summary>The two sticks, each with half of the screen to be touched on, and a line in each corner that says how to use them.</summary>
static class Sticks
{
    public const float HintHeight = 52;

    /// <summary>The walking stick's cradle rests this far in from the corner and up from the bottom, within the margins.</summary>
    public const float CradleSize = 184, RestInset = Gap.Large, RestLift = HintHeight + Gap.Large;
    const float KnobSize = 68;

    static readonly Color glass = Navy.WithAlpha(0.62f);

    public static UiNode Build()
    {
        var (released, pressed) = (Box("Released").Filling(), Box("Pressed").Filling());
        var rest = Icon(Icons.StickCradle, CradleSize, Color.White.WithAlpha(0.55f)).At(Anchor.BottomLeft, RestInset, RestLift);
        var walk = Stick(StickType.Left, KeyRole.MoveStick, released, pressed).Spanning(Anchor.BottomLeft, Anchor.Top);
        var look = Stick(StickType.Right, KeyRole.LookStick, released, pressed).Spanning(Anchor.Bottom, Anchor.TopRight);

        // The turning view is answer enough, and a mouse would drag the knob all over it.
        look.hidden = true;

        // Keys put their finger on the resting cradle, so that for them the stick never leaves its corner.
        rest.CatchesPointer = true;
        walk.Node.Add(Hud.WithinMargins(rest.With(new KeyTarget(KeyRole.MoveStick)))).SiblingIndex = 0;

        return Surface(
            "Sticks",
            Layer.Sticks,
            new JoystickManager(),
            new GameStarter { autoStart = true },
            Hud.WithinMargins(
                Hint("Walk", Keys("WASD")).At(Anchor.BottomLeft),
                Hint("Look", Keys("←↑↓→"), Caption("or hold"), Icon(Icons.RightMouseButton, 36)).At(Anchor.BottomRight)),
            released.With(walk, look),
            pressed);
    }

    static JoystickController Stick(StickType side, KeyRole role, UiNode released, UiNode pressed)
    {
        var knob = Picture(FloatingPill, Paper).Sized(KnobSize, KnobSize).With(Icon(Pill, KnobSize / 2, Coral)).Rect;
        var arrow = Box("Direction", Icon(Icons.StickArrow, 40).At(Anchor.Center, y: CradleSize / 2 + 26));
        var cradle = Icon(Icons.StickCradle, CradleSize).With(arrow, knob).Rect;
        var stick = new JoystickController
        {
            fadeOutAtRelease = true,
            screenRestPosition = new Vector2(side == StickType.Left ? 0.1f : 0.9f, 0.2f),
            stickType = side,
            inputCurve = tilt => tilt * (1 + tilt) / 2,
            parentHolder = released,
            pressHolder = pressed,
            cradle = cradle,
            stick = knob,
            directionIndicator = arrow,
            visibility = Box("Graphics", cradle).Fading(inRealTime: true),
        };
        Panel(null, Color.Clear).With(stick, new TouchSurface(), new KeyTarget(role), stick.visibility);
        return stick;
    }

    static Image Hint(string verb, params IEnumerable<SceneObject> ways) => Picture(Pill, glass).Sized(0, HintHeight).With(
        [TightRow(Gap.Small, padding: 22), Bold(verb, Theme.Type.Caption, Color.White), .. ways, Caption("or drag")]);

    static UiNode Keys(string keys) => Box("Keys", TightRow(4)).With(keys.Select(key => KeyCap($"{key}", height: 30)));

    static Label Caption(string text) => Text(text, Theme.Type.Caption, Color.White);
}
