namespace Jumpseat.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float? Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Waits in game time, and for at least a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Tests now and then once a frame; a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    /// <summary>Goes on, on the main thread, once the task has ended in any way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
