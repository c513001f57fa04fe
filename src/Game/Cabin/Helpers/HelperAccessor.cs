namespace Jumpseat.Game.Cabin;

/// <summary>The hub of one crew helper: which helper it is, its switch, and the way to its walker, mesh and animation.</summary>
public sealed class HelperAccessor : Component
{
    /// <summary>The names are the keys under which the helpers' unlocks are stored.</summary>
    public enum HelperType
    {
        Service = 0,
        Control = 1,
    }

    public event Action? EnabledEvent;

    public event Action? DisabledEvent;

    public required HelperType type;

    /// <summary>On until the plane's helper switch says otherwise, without an event.</summary>
    public bool isEnabled { get; private set; } = true;

    public HelperMovementController movement { get; private set; } = null!;

    public HelperMeshController mesh { get; private set; } = null!;

    public HelperAnimatorController animator { get; private set; } = null!;

    /// <summary>Raises its event every time, so that a brain switched on again starts afresh.</summary>
    public void SetState(bool state)
    {
        if (Runtime.IsDebugBuild && state == isEnabled)
        {
            Log.Warning("State is same as previous: " + state);
        }

        isEnabled = state;
        (state ? EnabledEvent : DisabledEvent).Raise();
    }

    /// <summary>Turns to face a point, level with the helper.</summary>
    public void TurnTo(Vector3 point, float seconds)
    {
        var way = (point - Node.Position) with { Y = 0 };
        if (way.LengthSquared() > 1e-6f)
        {
            Node.RotateLocal(LocalRotationOf(Quaternion.Looking(way)), seconds);
        }
    }

    /// <summary>Stops walking, and sits down in its seat.</summary>
    public void SitDown(Node seat, float seconds)
    {
        movement.ForceMovementStop();
        mesh.isActive = false;
        animator.SetSitAnim();
        Node.Move(seat.Position, seconds);
        Node.RotateLocal(LocalRotationOf(seat.Rotation), seconds);
    }

    /// <summary>Whether its walker has come within a squared distance of where it is going.</summary>
    public bool IsNearDestination(float squaredDistance) => Vector3.DistanceSquared(movement.agent.Destination, Node.Position) < squaredDistance;

    /// <summary>The candidate nearest to the helper; on equal distances the earlier one.</summary>
    public T? Nearest<T>(IEnumerable<T> candidates)
        where T : Component
    {
        T? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var candidate in candidates)
        {
            var distance = Vector3.DistanceSquared(candidate.Node.Position, Node.Position);
            if (distance < best)
            {
                (nearest, best) = (candidate, distance);
            }
        }

        return nearest;
    }

    protected override void OnCreate()
    {
        movement = Node.Require<HelperMovementController>();
        mesh = Node.Require<HelperMeshController>();
        animator = Node.Require<HelperAnimatorController>();
    }

    Quaternion LocalRotationOf(Quaternion world) => Node.Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * world : world;
}
