/*
 * Checks the list helpers that shuffle and pop at random, and the sphere query that finds
 * colliders or components around a point. The test framework creates a new instance of the class
 * for each test, so each one starts with its own Sandbox, and Dispose shuts it down. Randomness is
 * judged by counts over many runs, the query by the names of the nodes it returns, in order.
 */
using static Jumpseat.Game.Framework.VelkoPhysicsUtilities;

namespace Jumpseat.Tests;

public sealed class ExtensionTests : IDisposable
{
    readonly Sandbox engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_shuffle_deals_every_order_alike_and_a_pop_takes_the_very_item_that_it_drew()
    {
        var orders = new Dictionary<string, int>();
        for (var i = 0; i < 6000; i++)
        {
            List<char> cards = ['a', 'b', 'c'];
            cards.Shuffle();
            orders[string.Concat(cards)] = orders.GetValueOrDefault(string.Concat(cards)) + 1;
        }

        Assert.Equal(6, orders.Count);
        // Three cards have 6 orders, so 6000 shuffles give about 1000 of each. Chance shifts that
        // by some 30, so a margin of 150 hardly ever fails a fair shuffle.
        Assert.All(orders.Values, count => Assert.InRange(count, 850, 1150));

        // Two that are equal but not the same: what is left must never hold the one that was taken.
        for (var i = 0; i < 30; i++)
        {
            // The constructor makes two separate string objects with equal text. A pop that
            // removed by equality would take out the first "a" even when the last was drawn; 30
            // rounds make it nearly certain that the last one comes up.
            List<string> names = [new('a', 1), "b", new('a', 1)];
            Assert.True(names.TryPopRandom(out var taken));
            Assert.DoesNotContain(names, name => ReferenceEquals(name, taken));
        }

        List<string> none = [];
        Assert.Equal((false, null), (none.TryPopRandom(out var nothing), nothing));
    }

    [Fact]
    public void An_overlap_finds_bodies_nearest_first_through_their_parts_and_leaves_out_triggers_and_other_layers()
    {
        // Both colliders hang below the node with the body and the tag. Front lies at distance 1,
        // Back at about 1.04, which fixes their order.
        var near = engine.Add(new Node("Near", new Tag(), new Body(), new Node("Front", new SphereCollider(0.2f)), new Node("Back", new SphereCollider(0.2f)).Placed(Vector3.Forward * 0.3f)).Placed(Vector3.Right));
        engine.Add(new Node("Far", new Tag(), new Body(), new SphereCollider(0.2f)).Placed(Vector3.Right * 2.5f));
        engine.Add(new Node("Trigger", new Tag(), new SphereCollider(0.2f) { IsTrigger = true }).Placed(Vector3.Right * -2));
        engine.Add(new Node("Other layer", new Tag(), new SphereCollider(0.2f)) { Layer = 5 }.Placed(-Vector3.Right));
        engine.Step();
        var query = new SphereOverlapper { center = Vector3.Zero, radius = 3, sortByDistance = true, mask = new LayerMask(~LayerMask.Of(5).Bits) };

        Assert.Equal(["Front", "Back", "Far"], Names(query.GetOverlappingColliders()));
        // There is one result per collider, so Near comes twice. With the body check the tag is
        // found through the collider's body; without it, Front and Back have no tag of their own
        // and drop out.
        Assert.Equal(["Near", "Near", "Far"], Names(query.GetOverlappingComponents<Tag>(checkRigidbody: true)));
        Assert.Equal(["Far"], Names(query.GetOverlappingComponents<Tag>(checkRigidbody: false)));

        query.triggerInteraction = TriggerInteraction.Include;
        // At distance 2 the trigger falls between Back and Far. The other layer stays out because
        // of the mask.
        Assert.Equal(["Front", "Back", "Trigger", "Far"], Names(query.GetOverlappingColliders()));

        var found = query.GetOverlappingComponents<Tag>(checkRigidbody: true);
        query.center = Vector3.Up * 10;
        Assert.Empty(Names(query.GetOverlappingComponents<Tag>(checkRigidbody: true)));
        // A span handed out earlier must still show its results after a later query that found
        // nothing.
        Assert.Same(near.Require<Tag>(), found[0]);
    }

    static string[] Names<T>(ReadOnlySpan<T> found)
        where T : Component => [.. found.ToArray().Select(thing => thing.Node.Name)];

    sealed class Tag : Component;
}
