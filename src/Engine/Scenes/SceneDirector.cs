namespace Jumpseat.Engine.Scenes;

/// <summary>Holds the one running scene and the nodes kept beside it, and replaces the scene on request.</summary>
public static class SceneDirector
{
    static readonly PerRun<State> state = new(() => new State());

    /// <summary>The scenes that can be loaded, by index.</summary>
    public static IReadOnlyList<Scene> Scenes { get => state.Value.Scenes; set => state.Value.Scenes = value; }

    /// <summary>The root of the running scene, named after it. Add a node to it to bring the node alive.</summary>
    public static Node Current => state.Value.Current;

    /// <summary>The root of everything that runs: the kept nodes and the scene.</summary>
    public static Node World => state.Value.World;

    public static LoadPriority LoadPriority { get => state.Value.Priority; set => state.Value.Priority = value; }

    internal static Node Kept => state.Value.Kept;

    /// <summary>Replaces the running scene before it returns.</summary>
    public static void Load(int index)
    {
        var load = new SceneLoad(Scenes[index]);
        load.Build(int.MaxValue);
        Activate(load);
    }

    /// <summary>Builds a scene over the next frames, then replaces the running one with it.</summary>
    public static SceneLoad LoadInBackground(int index)
    {
        var load = new SceneLoad(Scenes[index]);
        state.Value.Loads.Enqueue(load);
        return load;
    }

    internal static void AdvanceLoading()
    {
        if (state.Value.Loads.TryPeek(out var load) && load.Build(1 << (int)LoadPriority))
        {
            Activate(state.Value.Loads.Dequeue());
        }
    }

    internal static void UnloadEverything()
    {
        Current.DestroyNow();
        Kept.DestroyNow();
    }

    static void Activate(SceneLoad load)
    {
        Current.DestroyNow();
        state.Value.Current = load.Root;
        World.Add(load.Root);
        load.IsDone = true;
    }

    sealed class State
    {
        public readonly Node World = Node.CreateRoot();
        public readonly Node Kept;
        public readonly Queue<SceneLoad> Loads = new();
        public Node Current;
        public IReadOnlyList<Scene> Scenes = [];
        public LoadPriority Priority = LoadPriority.BelowNormal;

        public State()
        {
            Kept = World.Add(new Node("Kept"));
            Current = World.Add(new Node("Empty"));
        }
    }
}
