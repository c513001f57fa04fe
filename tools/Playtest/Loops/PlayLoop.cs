namespace Jumpseat.Playtest;

/// <summary>The real game's frame, stepped by the bot, with the keys and the mouse that it plays with.</summary>
public abstract class PlayLoop : IDisposable
{
    protected PlayLoop(float frameSeconds) => FrameSeconds = frameSeconds;

    public float FrameSeconds { get; }

    public abstract DesktopControls Controls { get; }

    /// <summary>Whether <see cref="Shoot"/> takes pictures.</summary>
    public virtual bool CanShoot => false;

    /// <summary>Runs one frame of game time.</summary>
    public abstract void Step();

    /// <summary>Saves what the window shows now as a PNG file.</summary>
    public virtual void Shoot(string file)
    {
    }

    public abstract void Dispose();
}
