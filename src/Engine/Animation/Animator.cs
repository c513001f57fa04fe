using System.Runtime.InteropServices;

namespace Jumpseat.Engine.Animation;

/// <summary>
/// Plays a graph's states in game time. A step only moves clocks on; the pose is worked out when a renderer asks for it.
/// While its node is inactive it keeps its state and its parameters.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    /// <summary>Multiples of the golden ratio spread evenly around a cycle, however many there are.</summary>
    const float StaggerStep = 0.618034f;

    static readonly PerRun<int> created = new(() => 0);
    static readonly PerRun<List<Animator>> due = new(() => []);

    readonly Dictionary<string, float> parameters = [];

    /// <summary>The present state last, after those that it is still fading in over.</summary>
    readonly List<Playback> playing = [];
    string? trigger;
    float stagger;
    float overlayCycles;

    /// <summary>Raised each time the present state has played through.</summary>
    public event Action<AnimatorState>? Ended;

    public AnimatorState State => playing.Count > 0 ? playing[^1].State : graph.States[0];

    /// <summary>Takes effect in the next step, with the parameters as they are then. Of several in one frame, the last wins.</summary>
    public void SetTrigger(string name) => trigger = name;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    internal static void StepAll()
    {
        // Listeners may switch animators on and off, which must make no other miss its step or take two.
        due.Value.Clear();
        due.Value.AddRange(Running<Animator>.All);
        foreach (var animator in due.Value)
        {
            if (animator.IsRunning)
            {
                animator.Step();
            }
        }
    }

    /// <summary>Writes over a pose that is at rest.</summary>
    internal void Sample(Span<JointPose> pose)
    {
        Span<JointPose> layer = stackalloc JointPose[pose.Length];
        foreach (var (state, cycles, weight) in playing)
        {
            // Each animator enters a loop at a point of its own, or a cabin seated in one frame would fidget in unison.
            layer.Fill(JointPose.Rest);
            state.Motion.Sample(this, state.Then is null ? (cycles + stagger) % 1 : cycles, layer);
            JointPose.Mix(pose, layer, weight * weight * (3 - 2 * weight));
        }

        graph.Overlay?.Sample(this, (overlayCycles + stagger) % 1, pose);
    }

    protected internal override void OnCreate() => stagger = created.Value++ * StaggerStep % 1;

    protected internal override void OnEnable() => Running<Animator>.All.Add(this);

    protected internal override void OnDisable() => Running<Animator>.All.Remove(this);

    void Step()
    {
        // The very first state has nothing to fade in over.
        if ((TakeTriggered() ?? (playing.Count == 0 ? State : null)) is { } next)
        {
            playing.Add(new Playback(next, Cycles: 0, Weight: playing.Count == 0 ? 1 : 0));
        }

        overlayCycles = (overlayCycles + Time.Delta * (graph.Overlay?.CyclesPerSecond(this) ?? 0)) % 1;
        var hasEnded = false;
        foreach (ref var playback in CollectionsMarshal.AsSpan(playing))
        {
            var cycles = playback.Cycles + Time.Delta * playback.State.Motion.CyclesPerSecond(this);
            hasEnded = cycles >= 1;
            playback.Cycles = playback.State.Then is null ? cycles % 1 : Math.Min(cycles, 1);
            playback.Weight = playback.State.Fade > 0 ? Math.Min(playback.Weight + Time.Delta / playback.State.Fade, 1) : 1;
        }

        playing.RemoveRange(0, playing.FindLastIndex(static playback => playback.Weight >= 1));
        if (hasEnded)
        {
            trigger = State.Then;
            Ended.Raise(State);
        }
    }

    AnimatorState? TakeTriggered()
    {
        if (trigger is not { } name)
        {
            return null;
        }

        trigger = null;
        foreach (var state in graph.States)
        {
            if (state.Trigger == name && (state.When is not var (parameter, value) || GetFloat(parameter) == value))
            {
                return state;
            }
        }

        Log.Error($"The animator on '{Node.Name}' has no state for the trigger '{name}'.");
        return null;
    }

    record struct Playback(AnimatorState State, float Cycles, float Weight);
}
