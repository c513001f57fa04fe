namespace Jumpseat.Engine.Timing;

/// <summary>A sequence spread over frames, written as an iterator of <see cref="Wait"/>s. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // Frame times are floats, so a whole number of frames can fall a hair short of a wait that it should meet.
    const double Tolerance = 1e-6;

    static readonly PerRun<List<Routine>> started = new(() => []);
    static readonly PerRun<List<Routine>> due = new(() => []);

    readonly Stack<IEnumerator<Wait>> calls = new();
    Wait wait;
    double waitEnd;
    int waitFrame;
    bool isExecuting;

    internal Routine(IEnumerable<Wait> steps) => calls.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>How long ago a timed wait ended; zero for other waits.</summary>
    double Lateness => wait.Duration is null ? 0 : Clock - waitEnd + Tolerance;

    double Clock => wait.IsRealTime ? Time.RealNow : Time.Now;

    /// <summary>Ends the routine and disposes its iterator, so its <c>finally</c> and <c>using</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        while (!isExecuting && calls.TryPop(out var call))
        {
            try
            {
                call.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Resumes timed waits in the order in which they fell due, then the others in order of starting.</summary>
    internal static void ResumeDue()
    {
        started.Value.RemoveAll(static routine => !routine.IsRunning);

        var queue = due.Value;
        foreach (var routine in started.Value)
        {
            if (routine.waitFrame != Time.Frame && routine.Lateness >= 0)
            {
                var place = queue.Count;
                while (place > 0 && queue[place - 1].Lateness < routine.Lateness)
                {
                    place--;
                }

                queue.Insert(place, routine);
            }
        }

        queue.ForEach(static routine => routine.Resume());
        queue.Clear();
    }

    internal void Start()
    {
        started.Value.Add(this);
        Resume();
    }

    void Resume()
    {
        isExecuting = true;
        try
        {
            if (IsRunning && wait.Condition?.Invoke() != false)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsRunning = false;
        }

        isExecuting = false;
        if (!IsRunning || calls.Count == 0)
        {
            Stop();
        }
    }

    void RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop().Dispose();
                continue;
            }

            wait = call.Current;
            if (wait.Steps is { } steps)
            {
                calls.Push(steps.GetEnumerator());
            }
            else if (wait.Condition?.Invoke() != true)
            {
                waitFrame = Time.Frame;
                waitEnd = Clock + (wait.Duration ?? 0);
                return;
            }
        }
    }
}
