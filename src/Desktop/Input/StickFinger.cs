namespace Jumpseat.Desktop.Input;

/// <summary>A finger that keys or the mouse hold on one of the sticks.</summary>
sealed class StickFinger(KeyRole stick, long id)
{
    Vector2 origin;

    /// <summary>How far from where it landed the finger is, in pixels.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Keeps the finger at an offset for this frame, or lifts it for none.</summary>
    public void Hold(Vector2? offset)
    {
        if (!Touchscreen.IsDown(id))
        {
            Offset = Vector2.Zero;
            if (offset is not null && KeyTarget.Locate(stick) is { } spot)
            {
                // A stick centres itself on a finger's first move, so the finger rests a frame before it pulls away.
                origin = spot;
                Touchscreen.Press(id, origin, isKey: true);
                Touchscreen.Move(id, origin);
            }
        }
        else if (offset is null)
        {
            Touchscreen.Lift(id);
        }
        else if (offset != Offset)
        {
            Offset = offset.Value;
            Touchscreen.Move(id, origin + Offset);
        }
    }
}
