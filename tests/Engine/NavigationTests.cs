/*
 * Checks baking, sampling, path finding and agent movement on small floors laid out by hand. Bake
 * puts a surface and its sources on one Ground node and bakes at once, so NavMesh can be queried
 * before the first step; agents then walk as the engine is stepped. The test framework makes a new
 * instance for each test, so the engine and the path buffer are not shared between tests. Many
 * expected coordinates lie 0.25 m from an edge, the clearance the mesh keeps from walls and floor
 * ends.
 */
namespace Jumpseat.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly Sandbox engine = new();
    readonly NavPath path = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_path_is_pulled_tight_around_a_block()
    {
        // The block spans z from -1 to 3, so the way round its side at z = -1 is the shorter, with
        // both turns 0.25 beyond it. The floor of no length and the distant obstacle must not
        // disturb this.
        Bake(Floor(0, 0, 100, 20), Block(0, 1, 2, 4), Floor(0, 0, 2, 0), new NavObstacle(At(30, 8), new(1, 1)));

        Assert.True(NavMesh.FindPath(At(-40, 0), At(40, 0), path));

        Assert.True(path.IsComplete);
        Near.Equal(At(-40, 0), path.Corners[0]);
        Near.Equal(At(40, 0), path.Corners[^1]);
        Assert.Equal(4, path.Corners.Count);
        AssertNear(At(-1, -1.25f), path.Corners[1]);
        AssertNear(At(1, -1.25f), path.Corners[2]);
    }

    [Fact]
    public void A_path_threads_the_shortest_of_many_ways_but_no_gap_of_just_its_own_width()
    {
        NavObstacle Barrier(float x) => new(At(x, 4), new(2, 0.2f));
        // The barriers end at x = -0.25 and 0.25; the gap of 0.5 is twice the clearance and leaves
        // no width to walk in.
        Bake(Floor(0, 0, 20, 20), Block(-1.5f, -4, 5, 0.2f), Block(0.5f, 0, 5, 0.2f), Barrier(-1.25f), Barrier(1.25f));

        NavMesh.FindPath(At(0, -8), At(0, 8), path);

        Assert.All(path.Corners, corner => Assert.True(corner.X >= 0));
        // The way runs (0, -8), (1.25, -4), (3.25, 0), (2.5, 4), (0, 8): 4.19 + 4.47 + 4.07 + 4.72
        // = 17.45. Passing the middle block on its left would take about 18.2.
        Assert.Equal(17.45f, path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum(), 0.05f);
    }

    [Fact]
    public void A_plane_joins_the_bridge_and_the_truck_where_it_is_posed_after_being_shown()
    {
        var ramp = new NavFloor(new(-1, 0, 5), new(1, 0, 5), new(1, -2, 15), new(-1, -2, 15));
        var ground = Bake(Floor(0, 0, 10, 10), ramp, NavFloor.Rectangle(new(0, -2, 21), new(2, 4)));
        var plane = engine.Add(new Node("Plane", new NavSurface { BakesItself = true }, Floor(0, 1.3f, 8, 4)).Inactive());
        var truck = new Vector3(0, -2, 22);
        var agent = Agent(At(0, 0));
        agent.SetDestination(truck);
        engine.Step();
        // The ramp ends at z = 15 and the truck's floor begins at 19, so the agent can only get to
        // 0.25 short of the ramp's end, where y = -2 * 9.75 / 10.
        AssertNear(new(0, -1.95f, 14.75f), agent.Destination);

        plane.Active = true;
        // Turned by 180 degrees, the plane's floor, local z -0.7 to 3.3, covers world z 15 to 19
        // and closes the gap. No step comes before the query, so the mesh must already hold this
        // last pose.
        plane.Placed(new(0.7f, -2, 18.3f), yaw: 180);
        ground.Node.Active = false;

        NavMesh.FindPath(At(0, 0), truck, path);
        Assert.True(path.IsComplete);
        Assert.Collection(path.Corners, _ => { }, top => AssertNear(At(0, 5), top), foot => AssertNear(new(0, -2, 15), foot), _ => { });
        engine.WaitUntil(() => agent.Node.Position.Z >= 10);
        Assert.Equal(-1, agent.Node.Position.Y, 0.02f);
        engine.WaitUntil(() => agent.Node.Position == truck);

        // The surface that bakes itself leaves the mesh when its node is hidden. The one baked by
        // hand outlasted that, as the path above shows, and goes when its node is destroyed.
        plane.Active = false;
        Assert.Null(NavMesh.Sample(new(0, -2, 17), 1));
        ground.Node.Destroy();
        engine.Step();
        Assert.Null(NavMesh.Sample(At(0, 0), 1));
    }

    [Fact]
    public void Samples_and_paths_reach_only_so_far_for_the_mesh()
    {
        Bake(Floor(0, 0, 10, 10), Block(3, 0, 1, 4), new Node("Hidden", Block(0, 0, 2, 2)).Inactive(), new NavObstacle(At(0, 0), new(1, 1)));

        Assert.Equal(At(0, 0), NavMesh.Sample(new(0, 0.6f, 0), 1));
        Assert.Null(NavMesh.Sample(new(0, 1.1f, 0), 1));
        AssertNear(At(2.25f, 0), NavMesh.Sample(At(2.9f, 0), 1)!.Value);
        // 0.65 m aside and 0.9 m up make 1.11 m in a straight line, beyond the reach of 1.
        Assert.Null(NavMesh.Sample(new(2.9f, 0.9f, 0), 1));

        // The usable floor ends at x = -4.75: a goal at -7 is 2.25 m off and accepted, one at -9
        // is 4.25 m off and refused.
        Assert.True(NavMesh.FindPath(At(-3, 0), At(-7, 0), path));
        Assert.False(NavMesh.FindPath(At(-2, 0), At(-9, 0), path));
        AssertNear(At(-4.75f, 0), path.Corners[^1]);
    }

    [Fact]
    public void A_door_stops_only_its_kinds_and_those_it_stopped_go_on_when_it_opens()
    {
        var door = new NavObstacle(At(0, 0), new(1.1f, 0.1f)) { Stops = AgentKinds.Crew | AgentKinds.Crowd };
        BakeTwoRooms(door);
        var (passenger, stroller) = (Agent(At(0, -3)), Agent(At(0, -3), AgentKinds.Crowd));
        passenger.SetDestination(At(0, 3));
        stroller.SetDestination(At(0, 3));

        engine.Wait(4);
        Near.Equal(At(0, 3), passenger.Node.Position);
        Near.Equal(At(0, -0.3f), stroller.Node.Position);
        // Destination tells how far the agent can get, but the goal it was given is remembered: no
        // new call follows when the door opens.
        Assert.Equal(stroller.Node.Position, stroller.Destination);
        Assert.True(NavMesh.FindPath(At(0, -3), At(0, 3), path));
        Assert.False(path.IsComplete);

        door.Enabled = false;
        engine.Wait(2);
        Near.Equal(At(0, 3), stroller.Node.Position);
    }

    /// <summary>
    /// With the door shut, z from -0.3 to 0.3 is barred. The agent stands on a sill that ends
    /// within that band, then in the band with free floor beyond, then on the strip from 0.3 to
    /// 0.45 that leads nowhere.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.7f, 0.25f)]
    [InlineData(0.7f, 0.4f)]
    public void A_door_that_shuts_on_a_dead_end_puts_the_agent_back_in_the_room(float sillBeyondDoor, float standingAt)
    {
        var door = new NavObstacle(At(0, 0), new(1.1f, 0.1f)) { Enabled = false };
        Bake(Floor(0, -3, 6, 5), Floor(0, sillBeyondDoor - 1, 1.1f, 2), door);
        var agent = Agent(At(0, standingAt));
        engine.Step();

        door.Enabled = true;
        Drive(agent, Vector3.Forward, seconds: 1);

        Near.Equal(At(0, -0.3f), agent.Node.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_driven_agent_slips_round_a_jamb_slides_along_a_wall_and_rests_in_a_corner()
    {
        BakeTwoRooms();
        // The doorway leaves x from -0.3 to 0.3 free, so an agent at 0.5 that is driven straight
        // on has to be shifted sideways.
        var agent = Agent(At(0.5f, -1));

        Drive(agent, Vector3.Forward * 3, seconds: 3);
        Assert.Equal(4.75f, agent.Node.Position.Z, 0.01f);

        Drive(agent, At(1, 2), seconds: 1);
        // Read back, Velocity is the movement achieved: the wall takes the z part of (1, 2) and
        // leaves (1, 0).
        Near.Equal(Vector3.Right, agent.Velocity);

        Drive(agent, At(3, 2), seconds: 3);
        AssertNear(At(4.75f, 4.75f), agent.Node.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void No_driving_gets_an_agent_into_a_seat_or_out_of_the_cabin()
    {
        // Rows stand 1.1 m apart and are 0.5 deep, so only 0.1 between them is walkable once both
        // clearances are taken off.
        var seats = Enumerable.Range(0, 12).Select(i => At(i % 2 * 2 - 1, i / 2 * 1.1f - 3)).ToList();
        var cabin = new Node("Cabin", Floor(0, 0, 3, 9)).With(seats.Select(seat => Block(seat.X, seat.Z, 1, 0.5f))).Placed(At(-33.3f, 41.7f), yaw: 180);
        Bake(cabin);
        var agent = Agent(cabin.Position);
        var random = new Random(1);
        // At 10 m/s such a frame covers 1 m, twice a seat's depth, so checking only where a move
        // ends would let the agent jump a row.
        engine.FrameSeconds = 0.1f;

        for (var i = 0; i < 3000; i++)
        {
            Drive(agent, Quaternion.Euler(0, random.Next(48) * 7.5f, 0).Rotate(Vector3.Forward) * random.Next(1, 11), seconds: 0.2f);
            var point = cabin.ToLocal(agent.Node.Position);
            Assert.True(Math.Abs(point.X) < 1.251f && Math.Abs(point.Z) < 4.251f, $"{point} is outside.");
            Assert.All(seats, seat => Assert.True(Vector3.Distance(point, Vector3.Clamp(point, seat - At(0.5f, 0.25f), seat + At(0.5f, 0.25f))) > 0.22f));
        }
    }

    [Fact]
    public void A_runner_in_long_frames_keeps_its_pace_faces_its_way_and_stops_dead_on_its_destination()
    {
        BakeTwoRooms();
        var agent = Agent(At(-4, -1));
        agent.Speed = 10;
        engine.FrameSeconds = 0.1f;
        agent.SetDestination(At(-4, 1));

        // The way through the door is about 7.9 m, or 0.79 s at 10 m/s, and so ends in the eighth
        // frame.
        Assert.Equal(0.8f, engine.WaitUntil(() => agent.Node.Position == At(-4, 1)), 0.01f);
        engine.Step();

        Assert.Equal(At(-4, 1), agent.Node.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.Node.Forward.X < -0.9f);
    }

    [Fact]
    public void An_agent_goes_on_after_being_hidden_or_moved_but_not_after_being_disabled()
    {
        BakeTwoRooms();
        var agent = Agent(At(0, -4));
        agent.SetDestination(At(0, 4));
        engine.Wait(0.5f);

        agent.Node.Active = false;
        engine.Wait(1);
        agent.Node.Active = true;
        engine.Wait(0.5f);
        // One metre was walked before hiding and one after; the second spent hidden adds nothing.
        Near.Equal(At(0, -2), agent.Node.Position);

        agent.Node.Position = At(4, 4);
        engine.Wait(1);
        Near.Equal(At(2, 4), agent.Node.Position);

        agent.Enabled = false;
        agent.Warp(new(-3, 0.6f, -3));
        Assert.Equal(At(-3, -3), agent.Destination);
        agent.Enabled = true;
        engine.Wait(1);
        Assert.Equal(At(-3, -3), agent.Node.Position);

        agent.SetDestination(At(0, 4));
        engine.WaitUntil(() => agent.Node.Position == At(0, 4));
    }

    [Fact]
    public void Walking_driving_sampling_and_finding_paths_allocate_nothing()
    {
        BakeTwoRooms(new NavObstacle(At(-2, 2), new(1, 1)));
        var (walker, driven) = (Agent(At(-4, -4)), Agent(At(3, -1)));

        long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                walker.SetDestination(NavMesh.Sample(At(-4, 4), 1)!.Value);
                driven.Velocity = At(-1, 1);
                NavMesh.FindPath(driven.Node.Position, walker.Destination, path);
                engine.Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets buffers grow and code be compiled, so its count is thrown away.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());
    }

    static Vector3 At(float x, float z) => new(x, 0, z);

    static NavFloor Floor(float x, float z, float width, float length) => NavFloor.Rectangle(At(x, z), new(width, length));

    static NavBlock Block(float x, float z, float width, float length) => new(At(x, z), new(width, length));

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    NavSurface Bake(params SceneObject[] sources)
    {
        var surface = new NavSurface();
        engine.Add(new Node("Ground", [surface, .. sources]));
        surface.Bake();
        return surface;
    }

    /// <summary>A square of 10 m, halved by a wall along x with a doorway of 1.1 m at the origin.</summary>
    void BakeTwoRooms(params SceneObject[] extras) => Bake([Floor(0, 0, 10, 10), Block(-3.05f, 0, 5, 0.1f), Block(3.05f, 0, 5, 0.1f), .. extras]);

    NavAgent Agent(Vector3 position, AgentKinds kind = AgentKinds.Passenger)
    {
        var agent = new NavAgent { Kind = kind, Speed = 2 };
        engine.Add(new Node("Agent", agent).Placed(position));
        return agent;
    }

    /// <summary>
    /// The velocity is set again before each step. Rounding keeps a quotient a hair above a whole
    /// number from adding a step.
    /// </summary>
    void Drive(NavAgent agent, Vector3 velocity, float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / engine.FrameSeconds); i++)
        {
            agent.Velocity = velocity;
            engine.Step();
        }
    }
}
