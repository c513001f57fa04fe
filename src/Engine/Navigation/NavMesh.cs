namespace Jumpseat.Engine.Navigation;

/// <summary>Where one can walk: the union of all baked surfaces, less a margin of <see cref="AgentRadius"/>. It is one layer, with heights.</summary>
public static class NavMesh
{
    public const float AgentRadius = 0.25f;

    /// <summary>How far from the mesh an agent, or an end of a path, may be and still be put on it.</summary>
    internal const float SnapRange = 3;

    const float ArrivalSlack = 0.01f;

    static readonly PerRun<State> state = new(() => new State());

    /// <summary>Goes up whenever a surface changes or an obstacle switches.</summary>
    internal static int Version => state.Value.Version;

    /// <summary>The mesh as it is now. It is put together on demand, so that changes made in a row cost no more than one.</summary>
    internal static Ground Ground
    {
        get
        {
            foreach (var surface in Running<NavSurface>.All)
            {
                surface.BakeIfDue();
            }

            return state.Value.Ground ??= new Ground(state.Value.Surfaces.Values);
        }
    }

    /// <summary>The nearest point of the mesh, obstacles or not, unless it is too far away.</summary>
    public static Vector3? Sample(Vector3 near, float within)
    {
        var ground = Ground;
        return ground.Nearest(near, within) is { } spot ? ground.Relief.Lift(spot.Point) : null;
    }

    /// <summary>Finds the crew's shortest way to a target, or to the nearest point that they can reach.</summary>
    /// <returns>False, with the path left as it was, when either end is far from the mesh.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        var ground = Ground;
        if (ground.Place(from, AgentKinds.Crew) is not { } start || ground.Nearest(to, SnapRange) is not { } target)
        {
            return false;
        }

        start.Island.FindWay(start.Point, Flat.Of(to), path.Turns);
        ground.Relief.Drape(path.Turns, path.Points);
        path.IsComplete = (path.Turns[^1] - target.Point).Length < ArrivalSlack;
        return true;
    }

    internal static void SetSurface(NavSurface surface, BakedSurface baked)
    {
        RemoveSurface(surface);
        state.Value.Surfaces.Add(surface, baked);
        DropGround();
    }

    internal static void RemoveSurface(NavSurface surface)
    {
        if (state.Value.Surfaces.Remove(surface))
        {
            DropGround();
        }
    }

    internal static void NoteSwitch()
    {
        state.Value.Ground?.ForgetObstacles();
        state.Value.Version++;
    }

    static void DropGround()
    {
        state.Value.Ground = null;
        state.Value.Version++;
    }

    sealed class State
    {
        public readonly Dictionary<NavSurface, BakedSurface> Surfaces = [];
        public Ground? Ground;
        public int Version;
    }
}
