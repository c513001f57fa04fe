namespace Jumpseat.Engine.Input;

/// <summary>What a key can stand in for.</summary>
public enum KeyRole
{
    MoveStick,
    LookStick,
    Interact,
    Tablet,
    Back,
}

/// <summary>
/// Marks a control that a key may put a finger on. The key reaches it only where a real finger would, so overlays,
/// locks and hidden buttons bind both alike.
/// </summary>
public sealed class KeyTarget(KeyRole role) : Component
{
    // A stick's area is large, and may be partly covered.
    static readonly Vector2[] spots = [new(0.5f, 0.5f), new(0.5f, 0.25f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.75f)];

    public KeyRole Role => role;

    /// <summary>A screen point at which a finger lands on the front control of a role; none when all are hidden or covered.</summary>
    public static Vector2? Locate(KeyRole role)
    {
        Vector2? found = null;
        Node? front = null;
        foreach (var target in Running<KeyTarget>.All)
        {
            if (target.Role == role && target.FindOpenSpot() is { } spot && (front is null || ScreenCanvas.IsInFront(target.Node, front)))
            {
                (found, front) = (spot, target.Node);
            }
        }

        return found;
    }

    protected internal override void OnEnable() => Running<KeyTarget>.All.Add(this);

    protected internal override void OnDisable() => Running<KeyTarget>.All.Remove(this);

    Vector2? FindOpenSpot()
    {
        foreach (var fractions in spots)
        {
            var spot = Rect.ScreenPoint(fractions);
            if (ScreenCanvas.HitTest(spot)?.IsAtOrBelow(Node) == true)
            {
                return spot;
            }
        }

        return null;
    }
}
