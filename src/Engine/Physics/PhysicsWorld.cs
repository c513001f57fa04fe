namespace Jumpseat.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Whether a query finds triggers. By default none does.</summary>
public enum TriggerInteraction
{
    Default,
    Ignore,
    Include,
}

/// <summary>
/// Queries over the running colliders, as they stand at this moment. Each fills the caller's buffer, in no order and
/// as far as it goes, returns how many it found, and allocates nothing.
/// </summary>
public static class PhysicsWorld
{
    /// <param name="direction">Of length one, or zero to find nothing.</param>
    public static int CastRay(Vector3 origin, Vector3 direction, float length, Span<RayHit> hits)
    {
        var count = 0;
        var reach = Bounds.Between(Vector3.Min(origin, origin + direction * length), Vector3.Max(origin, origin + direction * length));
        foreach (var collider in Running<Collider>.All)
        {
            if (count < hits.Length && IsCandidate(collider, reach, LayerMask.SeenByRays, TriggerInteraction.Default) &&
                collider.Volume.Meet(origin, direction, length) is { } distance)
            {
                hits[count++] = new RayHit(collider, origin + direction * distance, distance);
            }
        }

        return count;
    }

    public static int Overlap(in Volume volume, Span<Collider> found, LayerMask mask, TriggerInteraction triggers = TriggerInteraction.Default)
    {
        var count = 0;
        var reach = volume.Bounds;
        foreach (var collider in Running<Collider>.All)
        {
            if (count < found.Length && IsCandidate(collider, reach, mask, triggers) && collider.Volume.Overlaps(volume))
            {
                found[count++] = collider;
            }
        }

        return count;
    }

    static bool IsCandidate(Collider collider, in Bounds reach, LayerMask mask, TriggerInteraction triggers) =>
        (!collider.IsTrigger || triggers == TriggerInteraction.Include) && collider.WorldBounds.Touches(reach) && mask.Contains(collider.Node.Layer);
}
