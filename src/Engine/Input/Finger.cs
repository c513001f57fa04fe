namespace Jumpseat.Engine.Input;

public enum FingerPhase
{
    Down,
    Lifted,
    Cancelled,
}

/// <summary>One touch, from press to release: a real finger, the mouse, or a key standing in for one.</summary>
public sealed class Finger
{
    internal Finger(long id, Vector2 position)
    {
        Id = id;
        Position = PressPosition = position;
    }

    public long Id { get; }

    public FingerPhase Phase { get; internal set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; }

    /// <summary>A key's finger passes through panels in the world, or standing close to one would take the sticks away.</summary>
    internal bool IsKey { get; init; }

    /// <summary>The node that hears this finger's moves and release, wherever it goes.</summary>
    internal Node? Holder { get; set; }
}
