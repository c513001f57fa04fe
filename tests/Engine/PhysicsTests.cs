/*
 * Checks ray casts, trigger events and overlap queries against colliders placed by hand in a
 * sandbox engine. Most scenes are balls of radius 0.5 strung along the z axis, so expected hits
 * follow from their z alone. Colliders are added through the engine and then queried, while
 * trigger events need steps, after which the Listener's story is compared.
 */
namespace Jumpseat.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Sandbox engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The shape's centre is 5 m ahead. The turned box shows an edge at 5 - 1.414 = 3.586, and 1.2
    /// aside its face is 1.2 further off. The sphere at 0.6 aside gives 5 - 0.8 = 4.2. The
    /// capsule's straight part reaches 1 m to either side; at 1.3 its round end gives 5 - 0.4 =
    /// 4.6.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 4f)]
    [InlineData("box", 1.01f, null)]
    [InlineData("turned box", 0, 3.586f)]
    [InlineData("turned box", 1.2f, 4.786f)]
    [InlineData("sphere", 0.6f, 4.2f)]
    [InlineData("sphere", 1.01f, null)]
    [InlineData("lying capsule", 1, 4.5f)]
    [InlineData("lying capsule", 1.3f, 4.6f)]
    public void A_ray_meets_each_shape_at_its_surface(string shape, float aside, float? distance)
    {
        var node = engine.Add(new Node(shape).Placed(Vector3.Forward * 5));
        (node.LocalRotation, var collider) = shape switch
        {
            "box" => (Quaternion.Identity, (Collider)new BoxCollider(new Vector3(2))),
            "turned box" => (Quaternion.Euler(0, 45, 0), new BoxCollider(new Vector3(2))),
            "sphere" => (Quaternion.Identity, new SphereCollider(1)),
            _ => (Quaternion.Euler(0, 0, 90), new CapsuleCollider(0.5f, height: 3)),
        };
        node.Add(collider);

        var hits = Cast(Vector3.Right * aside, length: 10);

        // A miss sums to 0, as a null distance does, and a second hit on the same shape would
        // spoil the sum.
        Assert.Equal(distance ?? 0, hits.Sum(hit => hit.Distance), tolerance: 0.002f);
    }

    [Fact]
    public void A_ray_passes_what_it_starts_in_and_triggers_and_whatever_is_on_or_below_the_ignored_layer()
    {
        Ball("Around the eye", 0);
        Ball("Trigger", 2, isTrigger: true);
        // The ball has no layer set itself; its parent's must count for it.
        Ball("Ignored", 4).Node.SetParent(engine.Add(new Node("Hand") { Layer = Layers.IgnoreRaycast }));
        Ball("Off", 6).Enabled = false;
        Ball("Hit", 8);
        // Its surface begins at 10.5, just past the ray's end.
        Ball("Too far", 11);

        Assert.Equal("Hit", Assert.Single(Cast(Vector3.Zero, length: 10)).Collider.Node.Name);
    }

    [Fact]
    public void A_fast_walker_cannot_skip_a_thin_trigger_but_a_warp_passes_through_nothing()
    {
        var listener = new Listener();
        engine.Add(new Node("Line", listener, new BoxCollider(new Vector3(2, 2, 0.02f)) { IsTrigger = true }));
        var walker = engine.Add(new Node("Walker", new Body { SetsOffTriggers = true }, new Node("Part", new SphereCollider(0.15f))).Placed(-Vector3.Forward));
        engine.Add(new Node("Bystander", new Body(), new SphereCollider(0.15f)));
        engine.FrameSeconds = 0.1f;

        // The step to 0.5 crosses the whole trigger at 10 m/s and must be noticed. The jumps to -8
        // and back to 0 are far too fast for walking and count as warps: the first touches nothing
        // on its way, the second enters by where it ends. Destroying the walker inside gives the
        // last "out".
        foreach (var z in (float[])[-0.5f, 0.5f, -8, 0])
        {
            walker.Position = Vector3.Forward * z;
            engine.Step();
        }

        walker.Destroy();
        engine.Step(2);
        Assert.Equal("in out in out", string.Join(' ', listener.Story));
    }

    [Fact]
    public void Overlappers_sort_by_distance_and_find_components_by_body_without_allocating()
    {
        var owner = engine.Add(new Node("Owner", new Body())).Add(new Listener());
        owner.Node.With(Ball("Far", 2).Node, Ball("Near", 1).Node);
        Ball("Trigger", 0, isTrigger: true);
        Ball("Outside", 4);
        var sphere = new VelkoPhysicsUtilities.SphereOverlapper { radius = 3, sortByDistance = true };
        // The turn lays the long side along z, reaching 0.6, which touches the near ball at 0.5;
        // unturned it would reach only 0.1.
        var box = new VelkoPhysicsUtilities.BoxOverlapper
        {
            halfExtents = new Vector3(0.6f, 0.1f, 0.1f),
            orientation = Quaternion.Euler(0, 90, 0),
            triggerInteraction = TriggerInteraction.Include,
        };

        Assert.Equal(["Near", "Far"], sphere.GetOverlappingColliders().ToArray().Select(collider => collider.Node.Name));
        Assert.Equal(["Near", "Trigger"], box.GetOverlappingColliders().ToArray().Select(collider => collider.Node.Name));
        // Two balls lead to the same body, and the owner is listed once for each. Without the body
        // check nothing is found, since the balls' own nodes have no Listener.
        Assert.Equal([owner, owner], sphere.GetOverlappingComponents<Listener>(checkRigidbody: true).ToArray());
        Assert.Equal(0, sphere.GetOverlappingComponents<Listener>(checkRigidbody: false).Length);

        var before = GC.GetAllocatedBytesForCurrentThread();
        sphere.GetOverlappingComponents<Listener>(checkRigidbody: true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        sphere.mask = LayerMask.Of(Layers.Player);
        Assert.Equal(0, sphere.GetOverlappingColliders().Length);
    }

    static RayHit[] Cast(Vector3 origin, float length)
    {
        var hits = new RayHit[8];
        return hits[..PhysicsWorld.CastRay(origin, Vector3.Forward, length, hits)];
    }

    Collider Ball(string name, float z, bool isTrigger = false) =>
        engine.Add(new Node(name).Placed(Vector3.Forward * z)).Add(new SphereCollider(0.5f) { IsTrigger = isTrigger });

    /// <summary>
    /// Records no names, so an event set off by the bystander would show up as an extra word.
    /// </summary>
    sealed class Listener : Component, ITriggerListener
    {
        public List<string> Story { get; } = [];

        public void OnTriggerEnter(Collider other) => Story.Add("in");

        public void OnTriggerExit(Collider other) => Story.Add("out");
    }
}
