namespace Jumpseat.Engine.Tweening;

/// <summary>
/// A value on its way somewhere. It starts by itself, eases out-quad on game time unless told otherwise, and dies
/// with its target. <see cref="Tweens"/> has the usual ones.
/// </summary>
public sealed class Tween
{
    static readonly PerRun<List<Tween>> playing = new(() => []);

    readonly SceneObject target;
    readonly float duration;
    readonly Action? begin;
    readonly Action<float> apply;
    Easing easing = Ease.OutQuad;
    Repetition repetition;
    Action? completed;
    bool isRealTime;
    bool hasBegun;
    double elapsed;

    /// <param name="apply">Takes the eased progress, once a frame.</param>
    /// <param name="begin">Runs when any delay is over, to note where the value starts from.</param>
    public Tween(SceneObject target, float seconds, Action<float> apply, Action? begin = null)
    {
        this.target = target;
        this.apply = apply;
        this.begin = begin;
        duration = seconds;
        playing.Value.Add(this);
    }

    enum Repetition
    {
        Once,
        Restart,
        Yoyo,
    }

    public bool IsPlaying { get => field && !target.IsDestroyed; private set; } = true;

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>Starts over without end.</summary>
    public Tween Looping()
    {
        repetition = Repetition.Restart;
        return this;
    }

    /// <summary>Goes back and forth without end.</summary>
    public Tween Yoyo()
    {
        repetition = Repetition.Yoyo;
        return this;
    }

    /// <summary>Adds what happens on arrival, such as the next tween of a sequence. A stopped tween never arrives.</summary>
    public Tween Then(Action next)
    {
        completed += next;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => IsPlaying = false;

    internal static void StopAllOf(SceneObject target)
    {
        foreach (var tween in playing.Value)
        {
            if (tween.target == target)
            {
                tween.Stop();
            }
        }
    }

    internal static void AdvanceAll()
    {
        // Tweens started by a completion wait for the next frame, whose time is theirs.
        var tweens = playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception exception)
            {
                tweens[i].Stop();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    void Advance()
    {
        elapsed += isRealTime ? Time.RealDelta : Time.Delta;
        if (!IsPlaying || elapsed < 0)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            begin?.Invoke();
        }

        var laps = duration > 0 ? elapsed / duration : 1;
        if (repetition == Repetition.Once && laps >= 1)
        {
            IsPlaying = false;
            apply(1);
            completed.Raise();
            return;
        }

        var t = repetition == Repetition.Yoyo ? 1 - Math.Abs(laps % 2 - 1) : laps % 1;
        apply(easing((float)t));
    }
}
