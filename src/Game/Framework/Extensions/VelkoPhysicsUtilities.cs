/*
 * Finds the colliders, or the components they lead to, inside a sphere or box. A caller sets an
 * overlapper's fields and asks; the subclass supplies its volume through PerformCachedOverlap,
 * which fills the shared collider array and returns a count, and the base class sorts, slices or
 * looks up components. The spans it returns are views of shared buffers, so another overlapper's
 * query overwrites them too.
 */
namespace Jumpseat.Game.Framework;

/// <summary>Overlap queries that allocate nothing. They share their buffers, so a result is good only until the next query.</summary>
public static class VelkoPhysicsUtilities
{
    /// <summary>
    /// Collider and component buffers share this size, so there is room for one component per
    /// collider found.
    /// </summary>
    public const int BUFFER_SIZE = 1024;

    static readonly PerRun<Collider[]> colliderCache = new(() => new Collider[BUFFER_SIZE]);
    static readonly PerRun<Dictionary<Type, object>> componentCache = new(() => []);

    public delegate void ProcessDelegate<in T>(T item);

    static T[] CacheOf<T>()
    {
        if (!componentCache.Value.TryGetValue(typeof(T), out var cache))
        {
            // Only the first request for a type allocates. The key is the element type itself,
            // which is why the cast below holds.
            componentCache.Value[typeof(T)] = cache = new T[BUFFER_SIZE];
        }

        return (T[])cache;
    }

    /// <summary>A query that can be set up once and asked again and again.</summary>
    public abstract class BaseOverlapper
    {
        public bool sortByDistance;
        public Vector3 center;
        public TriggerInteraction triggerInteraction;
        public LayerMask mask = LayerMask.All;

        public ReadOnlySpan<Collider> GetOverlappingColliders()
        {
            var count = PerformCachedOverlap();
            if (sortByDistance)
            {
                // Sorts only the filled part. Past the count lie nulls or leftovers of earlier
                // queries, and the comparer reads each item's node.
                colliderCache.Value.SortByDistance(center, 0, count);
            }

            return colliderCache.Value.AsSpan(0, count);
        }

        /// <summary>One entry for each collider that leads to a <typeparamref name="T"/>, so the same one may come twice.</summary>
        public ReadOnlySpan<T> GetOverlappingComponents<T>(bool checkRigidbody)
            where T : class
        {
            // Components keep the order of their colliders, so when sorted they follow the
            // collider's distance, which can differ from that of the body's node.
            var components = CacheOf<T>();
            var count = 0;
            foreach (var collider in GetOverlappingColliders())
            {
                if (ComponentOf<T>(collider, checkRigidbody) is { } component)
                {
                    components[count++] = component;
                }
            }

            return components.AsSpan(0, count);
        }

        /// <summary>
        /// The callback runs while the shared buffer is still being walked, so it must not start
        /// another query: that would replace colliders not yet visited.
        /// </summary>
        public void FindAndProcessOverlappedColliders(ProcessDelegate<Collider> callback)
        {
            foreach (var collider in GetOverlappingColliders())
            {
                callback(collider);
            }
        }

        public void FindAndProcessOverlappedComponents<T>(ProcessDelegate<T> callback, bool checkRigidbody)
            where T : class
        {
            foreach (var collider in GetOverlappingColliders())
            {
                if (ComponentOf<T>(collider, checkRigidbody) is { } component)
                {
                    callback(component);
                }
            }
        }

        /// <returns>How many colliders were written into the shared buffer.</returns>
        protected abstract int PerformCachedOverlap();

        protected int Overlap(in Volume volume) => PhysicsWorld.Overlap(volume, colliderCache.Value, mask, triggerInteraction);

        /// <summary>
        /// With checkRigidbody, a collider without a body gives null and is skipped; its own node
        /// is not tried instead.
        /// </summary>
        static T? ComponentOf<T>(Collider collider, bool checkRigidbody)
            where T : class => checkRigidbody ? collider.Body?.Node.Get<T>() : collider.Node.Get<T>();
    }

    public sealed class SphereOverlapper : BaseOverlapper
    {
        public float radius;

        protected override int PerformCachedOverlap() => Overlap(Volume.Sphere(center, radius));
    }

    public sealed class BoxOverlapper : BaseOverlapper
    {
        public Vector3 halfExtents;
        public Quaternion orientation = Quaternion.Identity;

        protected override int PerformCachedOverlap() => Overlap(Volume.Box(center, halfExtents, orientation));
    }
}
