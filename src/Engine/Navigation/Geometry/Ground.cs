using NetTopologySuite.Geometries;

namespace Jumpseat.Engine.Navigation;

/// <summary>The baked surfaces joined into islands, and the pieces that the running obstacles leave of those for each kind of agent.</summary>
sealed class Ground
{
    // Each is a different hair more than the radius: a gap of just an agent's width is plainly shut, and flush edges leave no sliver.
    const double Margin = NavMesh.AgentRadius + BakedSurface.Seam + 0.0003;
    const double ObstacleMargin = NavMesh.AgentRadius + 0.0006;

    /// <summary>A piece with less area, like the sill behind a shut door, is nowhere to leave an agent.</summary>
    const double SmallestRefuge = 0.5;

    readonly Island[] islands;
    readonly Dictionary<(Island, AgentKinds), Island[]> pieces = [];

    /// <summary>Every piece so far. One that a switch leaves as it was stays the same island, so its walkers keep their paths.</summary>
    readonly List<Island> knownPieces = [];

    public Ground(IReadOnlyCollection<BakedSurface> surfaces)
    {
        var walkable = Footprint.Grow(Footprint.Merge(surfaces.Select(surface => surface.Shape)), -Margin);
        islands = [.. Footprint.Pieces(walkable).Select(shape => new Island(shape))];
        Relief = new Relief([.. surfaces.SelectMany(surface => surface.Slabs)]);
    }

    public Relief Relief { get; }

    public void ForgetObstacles() => pieces.Clear();

    /// <summary>The nearest spot, obstacles or not.</summary>
    public Spot? Nearest(Vector3 near, float within)
    {
        var (point, nearest, limit) = (Flat.Of(near), (Spot?)null, within * within);
        foreach (var island in islands)
        {
            if (island.Extent.DistanceSquared(point) <= limit)
            {
                var candidate = island.Nearest(point);
                var distanceSquared = Vector3.DistanceSquared(Relief.Lift(candidate), near);
                if (distanceSquared <= limit)
                {
                    (nearest, limit) = (new Spot(island, candidate), distanceSquared);
                }
            }
        }

        return nearest;
    }

    /// <summary>The nearest spot where an agent of a kind may stand.</summary>
    public Spot? Place(Vector3 near, AgentKinds kind)
    {
        if (Nearest(near, NavMesh.SnapRange) is not (var island, var point))
        {
            return null;
        }

        if (!pieces.TryGetValue((island, kind), out var free))
        {
            pieces[(island, kind)] = free = Cut(island, kind);
        }

        foreach (var piece in free)
        {
            if (piece.Nearest(point) == point)
            {
                return new Spot(piece, point);
            }
        }

        return WayOut(point, free, island) ?? WayOut(point, free, inSightOn: null);
    }

    /// <summary>The nearest free spot to a point inside an obstacle; given an island, the nearest that lies behind none of its walls.</summary>
    static Spot? WayOut(Flat point, Island[] free, Island? inSightOn)
    {
        var (nearest, limit) = ((Spot?)null, double.PositiveInfinity);
        foreach (var piece in free)
        {
            for (var i = 0; i < piece.Walls.Count; i++)
            {
                var exit = piece.Walls[i].Beside(point);
                if ((exit - point).LengthSquared < limit && inSightOn?.IsClear(point, exit) != false)
                {
                    (nearest, limit) = (new Spot(piece, exit), (exit - point).LengthSquared);
                }
            }
        }

        return nearest;
    }

    Island[] Cut(Island island, AgentKinds kind)
    {
        var blocked = Running<NavObstacle>.All
            .Where(obstacle => (obstacle.Stops & kind) != 0)
            .Select(obstacle => Footprint.Grow(Footprint.Of(obstacle.WorldCorners()), ObstacleMargin))
            .Where(shape => shape.EnvelopeInternal.Intersects(island.Shape.EnvelopeInternal))
            .ToList();
        if (blocked.Count == 0)
        {
            return [island];
        }

        var shapes = Footprint.Subtract(island.Shape, blocked).ToList();
        if (shapes.Exists(shape => shape.Area >= SmallestRefuge))
        {
            shapes.RemoveAll(shape => shape.Area < SmallestRefuge);
        }

        return [.. shapes.Select(PieceOf)];
    }

    Island PieceOf(Polygon shape)
    {
        var piece = knownPieces.Find(known => known.Shape.EqualsExact(shape));
        if (piece is null)
        {
            knownPieces.Add(piece = new Island(shape));
        }

        return piece;
    }
}
