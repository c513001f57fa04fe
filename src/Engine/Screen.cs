namespace Jumpseat.Engine;

/// <summary>The surface the game is shown on: what the host reports of it, and what the game asks of it.</summary>
public static class Screen
{
    static readonly PerRun<State> state = new(() => new State());

    /// <summary>In pixels, and never smaller than one. Pixel positions count from the bottom left.</summary>
    public static Vector2 Size => state.Value.Size;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea => state.Value.SafeArea;

    public static float RefreshRate { get => state.Value.RefreshRate; set => state.Value.RefreshRate = value; }

    /// <summary>The host aims for this, but never draws faster than <see cref="RefreshRate"/>.</summary>
    public static int TargetFrameRate { get => state.Value.TargetFrameRate; set => state.Value.TargetFrameRate = value; }

    public static bool VerticalSync { get => state.Value.VerticalSync; set => state.Value.VerticalSync = value; }

    public static bool NeverSleeps { get => state.Value.NeverSleeps; set => state.Value.NeverSleeps = value; }

    /// <summary>Called by the host. An empty size, as a minimised window has, is ignored.</summary>
    public static void Resize(Vector2 size, Rect? safeArea = null)
    {
        if (size is { X: >= 1, Y: >= 1 })
        {
            state.Value.Size = size;
            state.Value.SafeArea = safeArea ?? new Rect(Vector2.Zero, size);
        }
    }

    sealed class State
    {
        public Vector2 Size = new(1280, 720);
        public Rect SafeArea = new(0, 0, 1280, 720);
        public float RefreshRate = 60;
        public int TargetFrameRate = 60;
        public bool VerticalSync = true;
        public bool NeverSleeps;
    }
}
