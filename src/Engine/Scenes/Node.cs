namespace Jumpseat.Engine.Scenes;

/// <summary>
/// An object of a scene: a name, a pose, components and children. Trees are built detached and inert, and come
/// alive as one batch when they join the running scene.
/// </summary>
public partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;
    int? layer;

    public Node(string name, params ReadOnlySpan<SceneObject> contents)
    {
        Name = name;
        foreach (var content in contents)
        {
            Add(content);
        }
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch; see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                RefreshLiveness();
            }
        }
    } = true;

    /// <summary>In the running game and active, as are all of its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>One of <see cref="Layers"/>. Until it is set, it is the parent's.</summary>
    public int Layer { get => layer ?? Parent?.Layer ?? Layers.Default; set => layer = value; }

    /// <summary>Position among the parent's children; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    internal override Node Owner => this;

    /// <summary>Adds a loose component to this node. A node, or a component that already has one, becomes a child.</summary>
    public T Add<T>(T content)
        where T : SceneObject
    {
        if (content is Component { IsAttached: false } component)
        {
            component.AttachTo(this);
            components.Add(component);
            component.FollowNode();
        }
        else
        {
            content.Owner.SetParent(this);
        }

        return content;
    }

    /// <summary>Moves this node to the end of another's children, keeping its local pose unless told otherwise.</summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.OnChildrenChanged();
        MarkMoved();
        OnParentChanged();

        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.WorldScale);
        }

        RefreshLiveness();
    }

    /// <summary>Takes this node out of its scene, so that it outlives scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(SceneDirector.Kept, keepWorldPose: true);

    /// <summary>Destroys this node and all below it at the end of the frame in which the game time has passed.</summary>
    public void Destroy(float afterSeconds = 0) => Lifecycle.Doom(this, afterSeconds);

    /// <summary>The first component of a type on this very node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type on this node and below it, in hierarchy order.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>As <see cref="Find{T}"/>, where the scene is wrongly built without one.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw Lacks<T>();

    /// <summary>As <see cref="FindAbove{T}"/>, where the scene is wrongly built without one.</summary>
    public T RequireAbove<T>()
        where T : class => FindAbove<T>() ?? throw Lacks<T>();

    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active)
                {
                    pending.Push(node.children[i]);
                }
            }
        }
    }

    public bool IsAtOrBelow(Node ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    public override string ToString() => Name;

    internal static Node CreateRoot() => new("World") { isRoot = true, IsLive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        foreach (var node in Subtree(includeInactive: true).ToList())
        {
            node.IsDestroyed = true;
            node.components.ToList().ForEach(static component => component.Die());
        }

        Detach();
    }

    private protected virtual void OnParentChanged()
    {
    }

    private protected virtual void OnChildrenChanged()
    {
    }

    InvalidOperationException Lacks<T>() => new($"'{Name}' needs a {typeof(T).Name}.");

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    bool ShouldBeLive() => Active && !IsDestroyed && (isRoot || Parent?.IsLive == true);

    void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive())
        {
            return;
        }

        // The whole tree changes before any hook runs, so that hooks see a settled world.
        var affected = new List<Component>();
        foreach (var node in Subtree())
        {
            node.IsLive = node.ShouldBeLive();
            affected.AddRange(node.components);
        }

        affected.ForEach(static component => component.FollowNode());
    }
}
