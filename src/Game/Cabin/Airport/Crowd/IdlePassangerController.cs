namespace Jumpseat.Game.Cabin;

/// <summary>A traveller who appears once the ground can be walked on, and roams it in a loop of random points.</summary>
public sealed class IdlePassangerController : Component
{
    const float RouteRange = 50;
    const float SampleRange = 1;
    const float SqrArrivalDistance = 1;
    const int Tries = 100;

    public required float moveSpeed;

    /// <summary>The looks to choose from, all hidden at first.</summary>
    public required IReadOnlyList<Node> meshHolders;

    /// <summary>Markers, which must not be children of the walker.</summary>
    public required IReadOnlyList<Node> routePoints;

    /// <summary>Disabled at first.</summary>
    public required NavAgent agent;

    bool isActive;
    int routePosIndex;

    public void GoToPos(Vector3 position) => agent.SetDestination(position);

    protected override void OnFirstFrame() => NavmeshBaker.instance.NavmeshBakedEvent += SetOff;

    protected override void OnUpdate()
    {
        if (isActive && agent.IsAtDestination(SqrArrivalDistance))
        {
            HeadForNextPoint();
        }
    }

    void SetOff()
    {
        if (isActive)
        {
            return;
        }

        agent.Enabled = true;
        meshHolders[Rng.Range(0, meshHolders.Count)].Active = true;
        agent.Warp(Node.Position);
        agent.Speed = moveSpeed;
        Node.Require<Animator>().SetTrigger("Walk");
        isActive = true;

        foreach (var point in routePoints)
        {
            point.Position = GetRandomPointOnNavMesh(Node.Position, RouteRange);
        }

        HeadForNextPoint();
    }

    void HeadForNextPoint()
    {
        GoToPos(routePoints[routePosIndex].Position);
        routePosIndex = (routePosIndex + 1) % routePoints.Count;
    }

    static Vector3 GetRandomPointOnNavMesh(Vector3 center, float range)
    {
        for (var i = 0; i < Tries; i++)
        {
            if (NavMesh.Sample(center + Rng.InsideUnitSphere() with { Y = 0 } * range, SampleRange) is { } point)
            {
                return point;
            }
        }

        return center;
    }
}
