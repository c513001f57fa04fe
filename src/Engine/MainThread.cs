using System.Collections.Concurrent;

namespace Jumpseat.Engine;

/// <summary>Hands work from any thread to the one that steps the game.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();
    static volatile int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Runs <paramref name="work"/> at once on the main thread; from any other, at the start of the next frame.</summary>
    public static void Run(Action work)
    {
        if (IsCurrent)
        {
            work();
        }
        else
        {
            posted.Enqueue(work);
        }
    }

    internal static void Claim()
    {
        threadId = Environment.CurrentManagedThreadId;
        posted.Clear();
    }

    internal static void RunPosted()
    {
        while (posted.TryDequeue(out var work))
        {
            work.Raise();
        }
    }
}
