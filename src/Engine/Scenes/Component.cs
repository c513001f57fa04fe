namespace Jumpseat.Engine.Scenes;

/// <summary>A behaviour on a <see cref="Scenes.Node"/>. Override the hooks you need; the others cost nothing.</summary>
public abstract class Component : SceneObject
{
    Node? node;
    List<Routine>? routines;
    bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    /// <summary>The node as an interface rectangle, for components that belong on one.</summary>
    public UiNode Rect => (UiNode)Node;

    /// <summary>A disabled component gets no per-frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowNode();
        }
    } = true;

    /// <summary>Enabled, and on a live node.</summary>
    public bool IsRunning { get; private set; }

    internal override Node Owner => Node;

    internal bool IsAttached => node is not null;

    internal bool HadFirstFrame { get; set; }

    /// <summary>The hook lists that hold this component.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Starts a routine, which runs at once up to its first wait and stops when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsLive)
        {
            Log.Error($"{GetType().Name} can't run a routine on the inactive node '{Node.Name}'.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        var stopping = routines;
        routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Runs when the node first becomes live, with authored fields and children already in place.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs before the first update, and after the creation hook of everything that went live with it.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs 50 times a second of game time.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Runs after the frame's updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs when the node is destroyed, its scene unloads or the game quits, if the creation hook ran.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    internal void AttachTo(Node owner) => node = owner;

    /// <summary>Runs whichever hooks the node's liveness and <see cref="Enabled"/> now call for.</summary>
    internal void FollowNode()
    {
        if (node is null)
        {
            return;
        }

        if (node.IsLive && !isCreated)
        {
            isCreated = true;
            Invoke(static component => component.OnCreate());
        }

        if (!node.IsLive)
        {
            StopRoutines();
        }

        if (IsRunning == (node.IsLive && Enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Enlist(this);
            Invoke(static component => component.OnEnable());
        }
        else
        {
            Invoke(static component => component.OnDisable());
        }
    }

    internal void Die()
    {
        if (isCreated)
        {
            Invoke(static component => component.OnDestroy());
        }

        IsDestroyed = true;
    }

    internal void Invoke(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
