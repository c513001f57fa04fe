/*
 * Runs walking and seated travellers in a bare sandbox, without the game around them. Walkers need
 * a baked floor: WalkerOn only sets the scene, and each test then bakes when it wants the walk to
 * begin.
 */
using Jumpseat.Content.People;

namespace Jumpseat.Tests;

public sealed class CrowdTests : IDisposable
{
    static readonly Vector3 start = new(3, 0, -2);

    /// <summary>
    /// At 0.05 seconds a frame, a second of waiting takes about twenty steps, which keeps the long
    /// waits short.
    /// </summary>
    readonly Sandbox engine = new() { FrameSeconds = 0.05f };

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_walker_sets_off_at_the_first_bake_and_keeps_to_its_loop_through_another_bake_and_a_flight()
    {
        var (crowd, walker) = WalkerOn(NavFloor.Rectangle(Vector3.Zero, new Vector2(30, 20)));
        Assert.Null(crowd.Find<Animator>());

        NavmeshBaker.instance.BakeNavMeshGround();
        Vector3[] route = [.. walker.routePoints.Select(point => point.Position)];
        Assert.Equal(route.Length, route.Distinct().Count());

        // Two rounds of the loop, with a new bake and a spell of inactivity at each point, so that
        // a lost route or a stalled walk shows as a timeout.
        foreach (var point in route.Concat(route))
        {
            engine.WaitUntil(() => Vector3.Distance(walker.Node.Position, point) < 1, limit: 45);
            NavmeshBaker.instance.BakeNavMeshGround();
            crowd.Active = false;
            engine.Wait(1);
            crowd.Active = true;
        }

        engine.Wait(0.7f);
        // Single also proves that the repeated switching off and on has left no second body
        // behind.
        var animator = Assert.Single(crowd.FindAll<Animator>());
        Assert.Equal("Walk", animator.State.Trigger);
        Assert.True(animator.GetFloat("Motion") > 0.05f);
        Assert.Equal(route, walker.routePoints.Select(point => point.Position));
    }

    [Fact]
    public void A_walker_who_finds_no_ground_stays_where_it_is()
    {
        // The floor lies around X 200 and the walker starts at X 3, far outside it.
        var (_, walker) = WalkerOn(NavFloor.Rectangle(new Vector3(200, 0, 0), new Vector2(4, 4)));
        NavmeshBaker.instance.BakeNavMeshGround();
        engine.Wait(2);
        Assert.All(walker.routePoints.Append(walker.Node), node => Near.Equal(start, node.Position));
    }

    [Fact]
    public void Seated_travellers_go_on_switching_after_a_flight_and_a_talker_never_does()
    {
        var crowd = engine.Add(new Node("Crowd", Travellers.Seated(isTalking: false), Travellers.Seated(isTalking: true)));
        engine.Step();
        crowd.Active = false;
        engine.Wait(5);
        crowd.Active = true;

        var seen = crowd.FindAll<Animator>().ToDictionary(animator => animator, _ => new SortedSet<int>());
        for (var second = 0; second < 200; second++)
        {
            foreach (var (animator, indices) in seen)
            {
                Assert.Equal("Sit", animator.State.Trigger);
                // Sampled once a second for 200 seconds: the quiet traveller must show both 0 and
                // 1 in that time, the talker only 2.
                indices.Add(animator.State.When!.Value.Value);
            }

            engine.Wait(1);
        }

        Assert.Equal([[0, 1], [2]], seen.Values);
    }

    (Node Crowd, IdlePassangerController Walker) WalkerOn(NavFloor floor)
    {
        var ground = new NavSurface();
        engine.Add(new Node("Ground", ground, floor, new NavmeshBaker { navmesh = ground }));
        var crowd = engine.Add(new Node("Crowd", Travellers.Walker().Placed(start, yaw: 70)));
        engine.Step();
        return (crowd, crowd.Require<IdlePassangerController>());
    }
}
