/*
 * Decides which components get which per-frame hook, and destroys nodes when their time is up.
 * Component.FollowNode calls Enlist when a component starts running, which queues it for its first
 * frame and adds it to the list of each hook its type overrides. Runtime.Step then calls the Run
 * methods in frame order and ends with DestroyDoomed. Components that stop are not removed at
 * once; the lists drop them on their next run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Jumpseat.Engine.Scenes;

[Flags]
enum Hooks
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Runs the components' per-frame hooks, in the order in which the components went live.</summary>
static class Lifecycle
{
    /// <summary>
    /// Depends only on the type, so unlike the state below it can outlive a run.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Hooks> overriddenHooks = new();
    static readonly PerRun<State> state = new(() => new State());

    public static void Enlist(Component component)
    {
        var lists = state.Value;
        // A component switched off and on before its first frame is queued twice; RunFirstFrames
        // skips the second entry.
        if (!component.HadFirstFrame)
        {
            lists.Newcomers.Enqueue(component);
        }

        // Leaves out lists that still hold the component, so it is never called twice a pass.
        // Overriding Update and LateUpdate gives 6; if Listed is 2, 6 & ~2 = 4 adds it to
        // LateUpdate alone.
        var missing = overriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks) & ~component.Listed;
        lists.PhysicsStep.AddIfIn(missing, component);
        lists.Update.AddIfIn(missing, component);
        lists.LateUpdate.AddIfIn(missing, component);
    }

    public static void RunFirstFrames()
    {
        while (state.Value.Newcomers.TryDequeue(out var component))
        {
            // One that isn't running is dropped here, and Enlist queues it again when it next
            // starts.
            if (component is { IsRunning: true, HadFirstFrame: false })
            {
                // Set before the call, so a hook that throws or toggles Enabled doesn't get a
                // second first frame.
                component.HadFirstFrame = true;
                component.Invoke(static newcomer => newcomer.OnFirstFrame());
            }
        }
    }

    public static void RunPhysicsStep() => state.Value.PhysicsStep.Run();

    public static void RunUpdates() => state.Value.Update.Run();

    public static void RunLateUpdates() => state.Value.LateUpdate.Run();

    public static void Doom(Node node, float afterSeconds) => state.Value.Doomed.Enqueue(node, Time.Now + afterSeconds);

    public static void DestroyDoomed()
    {
        var doomed = state.Value.Doomed;
        // The queue yields the earliest due time first, so the loop can stop at the first node
        // that isn't due. A delay of 2 given at time 10 is due at 12.
        while (doomed.TryPeek(out _, out var due) && due <= Time.Now)
        {
            doomed.Dequeue().DestroyNow();
        }
    }

    static Hooks FindOverriddenHooks(Type type)
    {
        // Reflection reports the most derived declaration, so a hook that no subclass overrides
        // still belongs to Component.
        Hooks IfOverridden(string method, Hooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component) ? Hooks.None : hook;

        return IfOverridden(nameof(Component.OnPhysicsStep), Hooks.PhysicsStep)
            | IfOverridden(nameof(Component.OnUpdate), Hooks.Update)
            | IfOverridden(nameof(Component.OnLateUpdate), Hooks.LateUpdate);
    }

    sealed class HookList(Hooks hook, Action<Component> call)
    {
        readonly List<Component> components = [];

        public void AddIfIn(Hooks hooks, Component component)
        {
            if ((hooks & hook) != 0)
            {
                component.Listed |= hook;
                components.Add(component);
            }
        }

        /// <summary>Calls the hook, dropping on the way those that stopped running. Hooks may add to the list.</summary>
        public void Run()
        {
            var kept = 0;
            // Count is read anew each time, so components that hooks add are reached in this same
            // pass.
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (!component.IsRunning)
                {
                    // Without this, Enlist would take the component as still listed and never add
                    // it back.
                    component.Listed &= ~hook;
                    continue;
                }

                // Compacts in place: kept never passes i, so no unread entry is overwritten. With
                // B stopped in A, B, C, C moves to index 1 and the last slot is cut off below.
                components[kept++] = component;
                if (component.HadFirstFrame)
                {
                    component.Invoke(call);
                }
            }

            components.RemoveRange(kept, components.Count - kept);
        }
    }

    sealed class State
    {
        public readonly Queue<Component> Newcomers = new();
        public readonly HookList PhysicsStep = new(Hooks.PhysicsStep, static component => component.OnPhysicsStep());
        public readonly HookList Update = new(Hooks.Update, static component => component.OnUpdate());
        public readonly HookList LateUpdate = new(Hooks.LateUpdate, static component => component.OnLateUpdate());
        public readonly PriorityQueue<Node, double> Doomed = new();
    }
}
