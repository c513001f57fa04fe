namespace Jumpseat.Engine.Timing;

/// <summary>The two clocks: game time, which can be scaled and stopped, and real time, which can't.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so a hitch or a minimised window is no leap in time.</summary>
    public const float LongestFrame = 0.1f;

    static readonly PerRun<State> state = new(() => new State());

    public static int Frame => state.Value.Frame;

    public static double Now => state.Value.Now;

    public static double RealNow => state.Value.RealNow;

    public static float Delta => state.Value.Delta;

    public static float RealDelta => state.Value.RealDelta;

    /// <summary>The speed of game time: what was last set, or 0 while any <see cref="Stop"/> is in force.</summary>
    public static float Scale
    {
        get => state.Value.Stops > 0 ? 0 : state.Value.Scale;
        set => state.Value.Scale = value;
    }

    /// <summary>
    /// Stops game time until the result is disposed. Stops are counted, so they can overlap and end in any order
    /// without one restoring a scale that it took from another.
    /// </summary>
    public static IDisposable Stop() => new TimeStop(state.Value);

    internal static void Advance(float seconds)
    {
        var clock = state.Value;
        clock.Frame++;
        clock.RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        clock.Delta = clock.RealDelta * Scale;
        clock.RealNow += clock.RealDelta;
        clock.Now += clock.Delta;
        clock.UnsteppedPhysics += clock.Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (state.Value.UnsteppedPhysics < PhysicsStep)
        {
            return false;
        }

        state.Value.UnsteppedPhysics -= PhysicsStep;
        return true;
    }

    sealed class TimeStop : IDisposable
    {
        State? clock;

        public TimeStop(State clock)
        {
            this.clock = clock;
            clock.Stops++;
        }

        public void Dispose()
        {
            clock?.Stops -= 1;
            clock = null;
        }
    }

    sealed class State
    {
        public int Frame;
        public int Stops;
        public double Now;
        public double RealNow;
        public double UnsteppedPhysics;
        public float Delta;
        public float RealDelta;
        public float Scale = 1;
    }
}
