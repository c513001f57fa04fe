namespace Jumpseat.Engine.Navigation;

/// <summary>
/// Moves its node over the <see cref="NavMesh"/>, to a destination or as it is driven. Agents never block each other.
/// Disabling one drops its destination; deactivating its node only halts it.
/// </summary>
public sealed class NavAgent : Component
{
    const float TurnRate = 10;
    const float SlowestTurningSpeed = 0.01f;
    const int UsualTurns = 32;

    readonly List<Flat> way = new(UsualTurns);
    int nextTurn;
    bool isPlanned;
    Vector3? target;
    Vector3? drive;
    Vector3 velocity;

    /// <summary>Where the agent stands; nowhere while its node is far from the mesh.</summary>
    Spot? spot;
    Vector3? knownPosition;
    int knownVersion;
    bool isNodeBehind;

    public AgentKinds Kind { get; init; } = AgentKinds.Passenger;

    public float Speed { get; set; } = 1.5f;

    /// <summary>Whether the node turns smoothly to face the way that it goes.</summary>
    public bool TurnsNode { get; set; } = true;

    /// <summary>The end of the present path, which falls short of a target that can't be reached. With no path, the agent's own position.</summary>
    public Vector3 Destination
    {
        get
        {
            if (target is null)
            {
                return Node.Position;
            }

            var ground = NavMesh.Ground;
            TakeUp(ground);
            Plan();
            return isPlanned ? ground.Relief.Lift(way[^1]) : Node.Position;
        }
    }

    /// <summary>The actual velocity of the last step. Setting it drives the agent through the next step, sliding along whatever is in the way.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => drive = IsRunning ? value : null;
    }

    /// <summary>Puts the node at a position, or on the mesh if that is near, whether or not the agent is enabled.</summary>
    public void Warp(Vector3 position)
    {
        var ground = NavMesh.Ground;
        Node.Position = ground.Place(position, Kind) is { } place ? ground.Relief.Lift(place.Point) : position;
        Halt();
    }

    /// <summary>Sends an enabled agent on its way. The same destination again costs nothing.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (Enabled && target != destination)
        {
            target = destination;
            isPlanned = false;
        }
    }

    internal static void StepAll()
    {
        foreach (var agent in Running<NavAgent>.All)
        {
            agent.Invoke(static component => ((NavAgent)component).Step());
        }
    }

    protected internal override void OnEnable() => Running<NavAgent>.All.Add(this);

    protected internal override void OnDisable()
    {
        Running<NavAgent>.All.Remove(this);
        Halt();
        if (!Enabled)
        {
            target = null;
        }
    }

    void Halt() => (drive, velocity, knownPosition) = (null, Vector3.Zero, null);

    void Step()
    {
        var ground = NavMesh.Ground;
        TakeUp(ground);
        var driven = drive;
        (drive, velocity) = (null, Vector3.Zero);
        if (spot is not (var island, var from))
        {
            return;
        }

        if (isNodeBehind)
        {
            MoveNode(ground.Relief.Lift(from));
        }

        var to = driven is { } push ? island.Slide(from, Flat.Of(push) * Time.Delta) : Advance(from, Speed * Time.Delta);
        if (to == from)
        {
            return;
        }

        spot = new Spot(island, to);
        isPlanned &= driven is null;
        var position = ground.Relief.Lift(to);
        velocity = (position - Node.Position) / Time.Delta;
        Turn();
        MoveNode(position);
    }

    /// <summary>Finds its feet again if the mesh has changed or someone else has moved the node.</summary>
    void TakeUp(Ground ground)
    {
        var wasMoved = knownPosition != Node.Position;
        if (!wasMoved && knownVersion == NavMesh.Version)
        {
            return;
        }

        (knownPosition, knownVersion) = (Node.Position, NavMesh.Version);
        var place = ground.Place(Node.Position, Kind);
        if (wasMoved || place?.Island != spot?.Island)
        {
            (spot, isPlanned, isNodeBehind) = (place, false, true);
        }
    }

    void Plan()
    {
        if (!isPlanned && target is { } goal && spot is (var island, var from))
        {
            island.FindWay(from, Flat.Of(goal), way);
            (nextTurn, isPlanned) = (1, true);
        }
    }

    Flat Advance(Flat point, double distance)
    {
        if (target is null || distance <= 0)
        {
            return point;
        }

        Plan();
        for (; nextTurn < way.Count; nextTurn++)
        {
            var leg = way[nextTurn] - point;
            if (leg.Length > distance)
            {
                return point + leg * (distance / leg.Length);
            }

            distance -= leg.Length;
            point = way[nextTurn];
        }

        return point;
    }

    void Turn()
    {
        var heading = velocity with { Y = 0 };
        if (TurnsNode && heading.Length() > SlowestTurningSpeed)
        {
            Node.Rotation = Quaternion.Normalize(Quaternion.Slerp(Node.Rotation, Quaternion.Looking(heading), 1 - MathF.Exp(-TurnRate * Time.Delta)));
        }
    }

    void MoveNode(Vector3 position)
    {
        Node.Position = position;

        // Read back, as a parent's pose rounds it.
        (knownPosition, isNodeBehind) = (Node.Position, false);
    }
}
