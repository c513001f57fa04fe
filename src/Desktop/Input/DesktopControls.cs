namespace Jumpseat.Desktop.Input;

/// <summary>The keys that do something, named as on a US keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    E,
    Space,
    Tab,
    Escape,
}

/// <summary>
/// Turns keys and the mouse into fingers, which are all that the game knows. It needs no window, so the same controls
/// can be played in a run without one.
/// </summary>
public sealed class DesktopControls
{
    // Touch screens number their fingers upward from zero.
    const long MouseFinger = -1;
    const long TapFinger = -2;
    const long MoveFinger = -3;
    const long LookFinger = -4;

    /// <summary>In interface units: well beyond the stick's travel, so that a key is always full tilt.</summary>
    const float MoveReach = 240;
    const float ArrowPixelsPerSecond = 700;

    /// <summary>Capturing the mouse makes it jump, which would jerk the view.</summary>
    const int DroppedDeltas = 2;

    /// <summary>
    /// The frames that a key counts as held from when it went down, let go or not: a stick's finger lands in one frame and
    /// pulls in the next, so even a tap between two frames walks a step.
    /// </summary>
    const int TapFrames = 2;

    readonly HashSet<Key> held = [];
    readonly int[] tapFramesLeft = new int[Enum.GetValues<Key>().Length];
    readonly StickFinger move = new(KeyRole.MoveStick, MoveFinger);
    readonly StickFinger look = new(KeyRole.LookStick, LookFinger);
    Vector2 mouseTravel;
    bool isMouseLooking;
    int deltasToDrop;

    public void SetKey(Key key, bool isDown)
    {
        if (!isDown)
        {
            held.Remove(key);
        }
        else if (held.Add(key))
        {
            tapFramesLeft[(int)key] = TapFrames;
            if (ButtonOf(key) is { } role && KeyTarget.Locate(role) is { } spot)
            {
                Touchscreen.Press(TapFinger, spot, isKey: true);
                Touchscreen.Lift(TapFinger);
            }
        }
    }

    public void SetLeftButton(bool isDown, Vector2 position)
    {
        if (!isDown)
        {
            Touchscreen.Lift(MouseFinger);
        }
        else if (!isMouseLooking)
        {
            Touchscreen.Press(MouseFinger, position);
        }
    }

    public void SetRightButton(bool isDown)
    {
        (isMouseLooking, deltasToDrop) = (isDown, DroppedDeltas);
        Touchscreen.HoverPosition = null;
    }

    public void MoveMouse(Vector2 position, Vector2 delta)
    {
        if (!isMouseLooking)
        {
            Touchscreen.HoverPosition = position;
            Touchscreen.Move(MouseFinger, position);
        }
        else if (deltasToDrop > 0)
        {
            deltasToDrop--;
        }
        else
        {
            mouseTravel += delta;
        }
    }

    public void LoseFocus()
    {
        held.Clear();
        Array.Clear(tapFramesLeft);
        SetRightButton(false);
        Touchscreen.LoseFocus();
    }

    /// <summary>Moves the fingers on the sticks. Call it once before each frame.</summary>
    public void Update(float seconds)
    {
        var walk = Direction(Key.A, Key.D, Key.S, Key.W);
        move.Hold(walk == Vector2.Zero ? null : walk * MoveReach * ScreenCanvas.Scale);

        var turn = Direction(Key.Left, Key.Right, Key.Down, Key.Up);
        var travel = mouseTravel + turn * ArrowPixelsPerSecond * Math.Min(seconds, Time.LongestFrame);
        look.Hold(isMouseLooking || turn != Vector2.Zero ? look.Offset + travel : null);
        mouseTravel = Vector2.Zero;

        for (var key = 0; key < tapFramesLeft.Length; key++)
        {
            tapFramesLeft[key] = Math.Max(0, tapFramesLeft[key] - 1);
        }
    }

    static KeyRole? ButtonOf(Key key) => key switch
    {
        Key.E or Key.Space => KeyRole.Interact,
        Key.Tab => KeyRole.Tablet,
        Key.Escape => KeyRole.Back,
        _ => null,
    };

    Vector2 Direction(Key left, Key right, Key down, Key up)
    {
        var direction = new Vector2(Pressure(right) - Pressure(left), Pressure(up) - Pressure(down));
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }

    int Pressure(Key key) => held.Contains(key) || tapFramesLeft[(int)key] > 0 ? 1 : 0;
}
