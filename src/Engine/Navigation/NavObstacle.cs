namespace Jumpseat.Engine.Navigation;

/// <summary>A rectangular footprint in its node's space that blocks the way while it is running. It switches without a bake, but can't move.</summary>
/// <param name="size">In x and z.</param>
public sealed class NavObstacle(Vector3 center, Vector2 size) : Component
{
    public AgentKinds Stops { get; init; } = AgentKinds.All;

    protected internal override void OnEnable()
    {
        Running<NavObstacle>.All.Add(this);
        NavMesh.NoteSwitch();
    }

    protected internal override void OnDisable()
    {
        Running<NavObstacle>.All.Remove(this);
        NavMesh.NoteSwitch();
    }

    internal Vector3[] WorldCorners() => Array.ConvertAll(Footprint.Rectangle(center, size), Node.ToWorld);
}
