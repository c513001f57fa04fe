/*
 * Starts the game with a chosen plane at a chosen gate, then measures the built scene: counts,
 * positions, headings, walkable floor and what a player's ray can hit. The theory method runs the
 * checks one after another on the same live scene. Broken rules go through Must into a shared
 * list, which the assert at the end reports together; a failed assertion inside a helper such as
 * Way ends the run at once. Order matters, since later checks meet what earlier ones left:
 * TheRayReachesEverything switches slots on and moves trolleys before
 * TrolleysServeFromBehindTheirHandles loads them.
 */
using Jumpseat.Content.Airport;
using Jumpseat.Content.Catalog;
using Jumpseat.Content.Planes;
using Jumpseat.Playtest;

namespace Jumpseat.Tests;

/// <summary>The shape that the rules need the world to have. Each rule is run on each plane at its gate, and names what offends.</summary>
public sealed class WorldCheck
{
    /// <summary>
    /// Indexed by plane, 0 to 4, so a plane added to the theory's data needs an entry here too, or
    /// CountsFit throws on the index.
    /// </summary>
    static readonly int[] seatCounts = [12, 24, 32, 48, 60];
    /// <summary>
    /// Metres from a gate's passenger spawn to the boarding door, indexed by gate. AirportFits
    /// allows less than 4 either way, so gate 1 passes between 43 and 51.
    /// </summary>
    static readonly float[] boardingWalks = [68, 47, 57];

    /// <summary>
    /// xUnit builds a new instance for each row of data, so the list starts empty for each plane.
    /// </summary>
    readonly List<string> offences = [];

    /// <summary>
    /// Looked up afresh on each use, because each case starts its own game and a stored controller
    /// would belong to an earlier one.
    /// </summary>
    static PlaneController Cabin => PlaneManager.instance.planeController;

    static List<SeatController> Seats => PlaneManager.instance.seats;

    static Node Truck => FoodTruckController.instance.Node;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_world_has_the_shape_that_the_rules_need(int plane, int gate)
    {
        using var game = TestGame.AtGate(gate, plane);
        // The cargo door is told to open and the game runs on for a second before anything is
        // measured, so the checks see the plane in that state.
        Cabin.doorsHandler.GetCargoDoor()!.OpenDoor(speed: 3);
        game.Wait(1);

        CountsFit(plane);
        AirportFits(plane, gate);
        SeatsFit();
        TrolleysFit();
        DoorsFit();
        if (plane == 0)
        {
            GalleyIsWhereTheTutorialPoints();
        }

        TheWayToTheSeatsIsSignedInSightOfTheBoardingDoor();
        NothingSeenCanBeWalkedThrough();
        TheRayReachesEverything();
        TrolleysServeFromBehindTheirHandles(game, plane);
        Assert.True(offences.Count == 0, string.Join('\n', offences.Distinct()));
    }

    /// <summary>
    /// Inactive nodes count as well, so a second copy that is merely hidden still breaks a count of
    /// one.
    /// </summary>
    static int Count<T>(Node root)
        where T : class => root.FindAll<T>(includeInactive: true).Count();

    /// <summary>
    /// Positions are compared in the cabin's own frame, so that one set of numbers holds at each
    /// gate and whichever way along z the plane is parked. In that frame the seats lie below z 10
    /// and the galley beyond it.
    /// </summary>
    static Vector3 Local(Component thing) => Cabin.Node.ToLocal(thing.Node.Position);

    /// <summary>
    /// The conjugate of a unit rotation is its inverse, so this turns a world direction back into
    /// the cabin's frame. IsNear's default of 0.01 then leaves about 0.6 of a degree of play.
    /// </summary>
    static Vector3 Heading(Component thing) => Quaternion.Conjugate(Cabin.Node.Rotation).Rotate(thing.Node.Forward);

    static bool IsNear(Vector3 a, Vector3 b, float within = 0.01f) => Vector3.Distance(a, b) < within;

    static bool IsWalkable(Vector3 point) => NavMesh.Sample(point, within: 0.02f) is not null;

    /// <summary>
    /// Finding no path at all fails the test at once instead of adding an offence. A path that
    /// stops short still comes back, so callers look at IsComplete or at the last corner.
    /// </summary>
    static NavPath Way(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        Assert.True(NavMesh.FindPath(from, to, path));
        return path;
    }

    /// <summary>Points all over a triangle, no farther apart than a hand is wide.</summary>
    static IEnumerable<Vector3> Scatter(Vector3 a, Vector3 b, Vector3 c)
    {
        // At least 1 even for a side of no length, so the divisions below never divide by zero. A
        // side of 0.3 gives 1 + 2 = 3 steps of 0.1 each.
        static int Steps(Vector3 side) => 1 + (int)(side.Length() / 0.12f);

        // The longer of the two sides sets the number of rungs, so neither is stepped too
        // coarsely. Each rung joins the same fraction of both sides, growing from the single point
        // a to the whole side from b to c, and is divided by its own length.
        var along = Math.Max(Steps(b - a), Steps(c - a));
        return Enumerable.Range(0, along + 1).Select(i => (From: Vector3.Lerp(a, b, (float)i / along), To: Vector3.Lerp(a, c, (float)i / along)))
            .SelectMany(rung => Enumerable.Range(0, Steps(rung.To - rung.From) + 1).Select(i => Vector3.Lerp(rung.From, rung.To, (float)i / Steps(rung.To - rung.From))));
    }

    /// <summary>
    /// The offence's text is built before the call, even when the rule holds. Whatever is written
    /// into it must therefore work in the good case too, which is why callers use FirstOrDefault
    /// there and not First.
    /// </summary>
    void Must(bool holds, string offence)
    {
        if (!holds)
        {
            offences.Add(offence);
        }
    }

    /// <summary>
    /// Most numbers follow from the trolleys: one on planes 0 and 1, two on the others. Plane 3,
    /// for instance, needs 48 seats, 3 doors, 6 trolley places (home, galley and aisle for each
    /// trolley), 4 brewers and 8 tray slots. A seat is gold when each of its renderers has the gold
    /// material, so one without renderers would count as gold.
    /// </summary>
    void CountsFit(int plane)
    {
        var (root, trolleys) = (Cabin.Node, plane < 2 ? 1 : 2);
        (string What, int Expected, int Actual)[] counts =
        [
            ("seats", seatCounts[plane], Seats.Count),
            ("seats on the card", seatCounts[plane], PlaneBuyManager.instance.GetCurrentPlaneSO().seatAmount),
            ("gold seats", plane == 4 ? 60 : 0, Seats.Count(seat => seat.renderers.TrueForAll(renderer => renderer.Material == seat.goldMat))),
            ("doors", trolleys + 1, Cabin.doorsHandler.doors.Count),
            ("cargo doors", 1, Cabin.doorsHandler.doors.Count(door => !door.isPassangerDoor)),
            ("trolleys on the register", trolleys, Cabin.planeTrolleyCount),
            ("trolleys", trolleys, Cabin.troleyControllers.Count),
            ("home places", trolleys, Cabin.trolleyIndicators.Count(place => place.isIndicatorInPlane)),
            ("galley places", trolleys, Cabin.GetKitchenTrolleyIndicators().Count),
            ("aisle places", trolleys, Cabin.GetPassangerIsleTrolleyIndicators().Count),
            ("trolley places", 3 * trolleys, Cabin.trolleyIndicators.Count),
            ("brewers", 2 * trolleys, Cabin.brewingControllers.Count),
            ("cup slots", trolleys, Cabin.cupsInPlaneList.Count),
            ("napkin slots", trolleys, Cabin.napkinInPlaneList.Count),
            ("tray slots", 4 * trolleys, Cabin.trayInPlaneList.Count),
            ("stands in the truck", 2 * trolleys, Truck.FindAll<Dispenser>().Count()),
            ("tray places in the truck", 8, CateringTruck.TrayPlaces.Count),
            ("panels", 1, Count<AirplanePanelController>(root)),
            ("crew seats", 1, Count<PlayerSeatController>(root)),
            ("seat cameras", 1, Count<VirtualCamera>(root)),
            ("trash bins", 1, Count<TrashBin>(root)),
            ("entry triggers", 1, Count<PlayerTriggerChecker>(root)),
            ("exit triggers", 1, Count<PassangerChecker>(root)),
            ("lists of fire spots", 1, Count<PlaneFireStartPosesHandler>(root)),
            ("extinguishers", 1, Count<FireExtinguisherController>(root)),
            ("first-aid kits", 1, Count<FirstAidKitController>(root)),
            ("planes shown", 1, PlaneManager.instance.planes.Count(each => each.Active)),
            ("helper switches", 1, Count<HelperPlaneController>(root)),
            ("service helpers", 1, root.FindAll<HelperAccessor>(includeInactive: true).Count(helper => helper.type == HelperAccessor.HelperType.Service)),
            ("control helpers", 1, root.FindAll<HelperAccessor>(includeInactive: true).Count(helper => helper.type == HelperAccessor.HelperType.Control)),
            ("helper likenesses", 2, Count<HelperGhost>(root)),
        ];

        Array.ForEach(counts, count => Must(count.Expected == count.Actual, $"There are {count.Actual} {count.What}, and not {count.Expected}."));
    }

    void AirportFits(int plane, int gate)
    {
        var (stand, door) = (Stand.All[gate], Cabin.doorsHandler.doors[0].Node.Position);
        // Either direction along z will do, hence the absolute value.
        Must(Math.Abs(Cabin.Node.Forward.Z) > 0.9999f, "The plane isn't parked along z.");
        Must(IsNear(door, stand.DoorPoint(isBig: plane >= 2)), "The boarding door isn't where the bridge ends.");
        Must(Fleet.All[3].Hull == Fleet.All[4].Hull, "The two jumbos have different doors.");
        Must(PlayerPositioningHandler.instance.airportPos.Position.Y == 0, "The start isn't on the terminal's floor.");

        var way = Way(Terminal.PassengerSpawns[gate], door);
        // Adds up the straight stretches between neighbouring corners, so this is the length of
        // the walk and not the distance as the crow flies.
        var length = way.Corners.Zip(way.Corners.Skip(1), Vector3.Distance).Sum();
        Must(way.IsComplete && Math.Abs(length - boardingWalks[gate]) < 4, $"Passengers have {length} m to the door.");
        Must(Way(door, Terminal.Exit).IsComplete, "Passengers can't reach the exit.");

        // Each idle plane is matched to the stand whose parking line, 6 to the side of its bridge,
        // is nearest. The comparison is by sequence, so two planes at one gate, a plane at the
        // player's gate, or planes listed in another order than the stands all fail.
        var idle = GateHandler.instance.IdlePlanes.Select(parked => Stand.All.MinBy(each => Math.Abs(each.BridgeX - 6 - parked.Position.X)));
        Must(idle.SequenceEqual(Stand.All.Where(each => each != stand)), "The other two gates don't have one plane each.");

        var handler = GateHandler.instance;
        Node[] structures = [handler.smallPlaneGate1, handler.bigPlaneGate1, handler.smallPlaneGate2, handler.bigPlaneGate2, handler.smallPlaneGate3, handler.bigPlaneGate3];
        var moveable = SceneDirector.Current.Require<EnvironmentMoveableObjectsHandler>().moveableObjects;
        Must(!moveable.Intersect(structures).Any(), "A gate's structure is taken away in flight by itself.");

        var strolling = SceneDirector.Current.Require<IdlePassangerController>().agent;
        // A fresh agent of the same kind as the idle passengers' stands in for them, so that it
        // meets the same limits on where it may walk. Its destination is read back after being
        // set, because the agent may settle for a nearer point than the door.
        var stroller = SceneDirector.Current.Add(new Node("Stroller", new NavAgent { Kind = strolling.Kind }).Placed(Terminal.Start)).Require<NavAgent>();
        stroller.SetDestination(door);
        Must(stroller.Destination.Z < Stand.GlassWall, $"A stroller in the terminal gets as far as {stroller.Destination}.");
        stroller.Node.Destroy();

        // With the gate's trigger walled up, there must be no way round it.
        var trigger = GateHandler.instance.GetCurrentGateChecker().Node.Require<Collider>();
        var bounds = trigger.WorldBounds;
        // Covers the trigger's whole footprint at floor level: the extents are half sizes, hence
        // the doubling. The mesh has to be baked again before the search can notice the wall, and
        // the walks above have to be measured before it stands.
        var wall = trigger.Node.Add(new NavObstacle(trigger.Center with { Y = 0 }, new Vector2(bounds.Extents.X, bounds.Extents.Z) * 2));
        NavmeshBaker.instance.navmesh.Bake();
        Must(!Way(Terminal.Start, door).IsComplete, "There is a way to the plane past the gate's trigger.");
        wall.Enabled = false;
    }

    void SeatsFit()
    {
        foreach (var seat in Seats)
        {
            var name = $"The seat at {Local(seat)}";
            var carrier = seat.foodTable.RequireAbove<SeatController>();
            // The nearest seat further forward in the same column. With seats at z 4, 5 and 6, the
            // one at 4 gets the one at 5, and the one at 6 gets null.
            var ahead = Seats.Where(other => Math.Abs(Local(other).X - Local(seat).X) < 0.01f && Local(other).Z > Local(seat).Z).MinBy(other => Local(other).Z);
            Must(Local(seat).Z < 10, $"{name} is in the galley.");
            // A seat's table hangs on the seat ahead, or on the seat itself in the first row. The
            // pattern test binds tighter than the equality, so the flag is compared with whether
            // there is no seat ahead.
            Must(seat.isFirstInRowSeat == ahead is null && carrier == (ahead ?? seat), $"{name} has its table in the wrong place.");

            var aisle = seat.GetSeatInfo().seatHallwayPos - Vector3.Up * 0.6f;
            Must(IsWalkable(aisle), $"{name} has no aisle 0.6 below its hallway point.");
            foreach (var (what, point) in new[] { ("passenger", seat.seatSitPos.Position + Vector3.Up * 0.9f), ("table", seat.thrashPos.Position) })
            {
                // Reach is measured from the eye, 1.62 above the aisle, to the passenger's body or
                // to the table.
                var isInReach = Vector3.Distance(aisle + Vector3.Up * 1.62f, point) < InteractionManager.instance.maxInteractionRange;
                Must(isInReach && !IsHidden(aisle, point), $"{name} has its {what} out of sight.");
            }
        }

        var fires = Cabin.Node.Require<PlaneFireStartPosesHandler>().firePoses;
        // TrueForAll passes on an empty list, so the count is asked for separately.
        Must(fires.Count > 0 && fires.TrueForAll(spot => IsWalkable(spot.Position)), "A fire spot is off the aisles.");
        Must(IsWalkable(Cabin.airplanePlayerPos.Position) && Cabin.lookPos.Position.Y == Cabin.airplanePlayerPos.Position.Y, "A resumed player stands badly.");
        foreach (var helper in Cabin.Node.FindAll<HelperAccessor>(includeInactive: true))
        {
            // A helper going back sits down only once it reaches the floor within a metre of its seat.
            var seat = helper.Node.Get<HelperServiceHandler>()?.selfSeat ?? helper.Node.Require<HelperPlaneAndPassangerControlHandler>().selfSeat;
            Must(NavMesh.Sample(seat.Position, within: 1) is not null, $"The {helper.type} helper's seat is off the floor it walks on.");
        }

        static bool IsHidden(Vector3 feet, Vector3 point) =>
            Sightline.FirstHit(feet, point, default, candidate => !LookRules.Rejects(candidate, null)) is { } hit && Vector3.Dot(point - hit.Point, point - feet) > 0;
    }

    void TrolleysFit()
    {
        foreach (var place in Cabin.GetPassangerIsleTrolleyIndicators())
        {
            // A trolley in the aisle faces the tail, so behind it is toward +z, and the centre
            // point's own z changes sign in the cabin's frame. The 1.15 is the farthest that one
            // stands behind a handle, the last of Distances.
            var behindHandle = Local(place) with { Y = 0 } + Vector3.Forward * (-Cabin.troleyControllers[0].centerPoint.LocalPosition.Z + 1.15f);
            Must(place.Node.Parent == Cabin.Node && IsNear(Heading(place), -Vector3.Forward) && !place.Node.Active, "An aisle place is set up wrongly.");
            Must(IsWalkable(Cabin.Node.ToWorld(behindHandle)), "There is no aisle behind a trolley's handle.");
        }

        foreach (var trolley in Cabin.troleyControllers)
        {
            var slots = trolley.GetSubIndicators();
            // The order is part of the rule: the slice of four below takes the trays to come
            // first, and it throws if there are fewer slots than that.
            Must(string.Join(' ', slots.Select(slot => slot.InteractionObject)) == "Tray Tray Tray Tray Cup Tissue Coffee Tea", "A trolley has the wrong slots.");
            Must(slots.TrueForAll(slot => !slot.isIndicatorInPlane && !slot.Node.Active), "A stowed trolley's slots count as storage, or show.");
            Must(slots[..4].TrueForAll(slot => IsNear(slot.Node.Forward, -trolley.Node.Forward)), "A trolley's trays don't slide toward its handle.");
            Must(Math.Abs(trolley.moveSpeed - AgentMover.instance.movementSpeed) < 0.3f, "A trolley doesn't keep pace.");
        }

        var pots = Cabin.itemIndicators.Where(slot => slot.InteractionObject is InteractionObjectType.Coffee or InteractionObjectType.Tea);
        Must(pots.All(slot => slot.Node.LocalRotation.IsIdentity), "A pot's slot is turned.");
        Must(Cabin.trayInPlaneList.TrueForAll(slot => IsNear(Heading(slot), -Vector3.Forward)), "A tray slot doesn't point into its cabinet.");
        Must(Cabin.brewingControllers.TrueForAll(button => IsNear(Heading(button), Vector3.Forward)), "A brewer faces the wall.");
        // The bin's right-hand axis has to point away from the cabin's origin. The offset changes
        // sign from one side of the aisle to the other, so a single test serves both.
        Must(Cabin.luggagesHandler.lungages.TrueForAll(bin => Vector3.Dot(bin.Node.Right, bin.Node.Position - Cabin.Node.Position) > 0), "A bin faces the wall.");
    }

    void DoorsFit()
    {
        foreach (var (index, door) in Cabin.doorsHandler.doors.Index())
        {
            var outside = door.Node.ToWorld(Vector3.Right * 0.6f);
            // The comparison binds tighter than the equality: the first two doors need floor 0.6
            // outside them, and a third must have none.
            Must(IsWalkable(outside) == index < 2, $"{door.Node} has the wrong ground beyond it.");

            door.handle.SetInteractable(true);
            // The leaf is shut for the ray and afterwards put back to match whether the door is
            // open, so that the measuring doesn't leave an open door looking shut. A door's own x
            // points outward, which makes a negative x the inside.
            door.door.LocalPosition = Vector3.Zero;
            Must(Sightline.SpotsFor(door.handle).All(spot => door.Node.ToLocal(spot).X < 0), $"{door.Node} can be locked from outside.");
            door.door.LocalPosition = door.IsDoorOpen() ? new Vector3(door.xPos, 0, door.zPos) : Vector3.Zero;
        }
    }

    /// <summary>One who steps in through the boarding door sees, straight ahead and unhidden, a sign that points the way to the seats.</summary>
    void TheWayToTheSeatsIsSignedInSightOfTheBoardingDoor()
    {
        var door = Cabin.doorsHandler.doors.First(door => door.isPassangerDoor);
        // The eye of one who has come 0.6 in through the door, 1.62 above its sill.
        var (eye, inward) = (door.Node.ToWorld(new Vector3(-0.6f, 1.62f, 0)), -door.Node.Right);
        if (Cabin.Node.Subtree().FirstOrDefault(node => node.Name == "To the seats") is not { } sign)
        {
            offences.Add($"{Cabin.Node} has no sign to the seats.");
            return;
        }

        var toSign = sign.Position - eye;
        var hits = new RayHit[16];
        // The ray stops 0.05 short, so that the sign and what it hangs on don't count as hiding
        // it. The span keeps just the hits that were written, since the rest of the buffer is
        // blank, and triggers are left out because they can't be seen.
        var blocked = hits.AsSpan(0, PhysicsWorld.CastRay(eye, toSign.Normalized, toSign.Length() - 0.05f, hits)).ToArray().Where(hit => !hit.Collider.IsTrigger).ToList();
        // The sign may be up to 30 degrees off straight ahead, or about 1.7 to the side at 3 away.
        Must(Vector3.Dot(toSign.Normalized, inward) > MathF.Cos(float.DegreesToRadians(30)), $"The sign to the seats is not ahead of one who comes in, but {toSign} away.");
        // A sign is read from behind its forward axis, so that axis has to point the same way as
        // the onlooker's gaze.
        Must(Vector3.Dot(sign.Forward, toSign) > 0, "The sign to the seats turns its back on the boarding door.");
        Must(blocked.Count == 0, $"The sign to the seats is hidden from the boarding door by {string.Join(", ", blocked.Select(hit => hit.Collider.Node))}.");
        Must(Vector3.Dot(Quaternion.Conjugate(Cabin.Node.Rotation).Rotate(sign.Right), -Vector3.Forward) > 0.9f, "The sign's arrow doesn't point down the cabin.");
    }

    /// <summary>
    /// These places are in the cabin's frame and hold for plane 0 alone. The lists are indexed
    /// directly, and CountsFit only notes a shortage, so a missing slot would throw here.
    /// </summary>
    void GalleyIsWhereTheTutorialPoints()
    {
        (Component Fixture, Vector3 Place)[] places =
        [
            (Cabin.trashBin, new(-1, 0.9f, 10.5f)),
            (Cabin.mainPanel, new(-0.7f, 1.6f, 11.35f)),
            (Cabin.trayInPlaneList[1], new(1, 0.5f, 10.7f)),
            (Cabin.cupsInPlaneList[0], new(1, 1.55f, 12.35f)),
            (Cabin.napkinInPlaneList[0], new(1, 1.95f, 12.35f)),
            (Cabin.Node.Require<FireExtinguisherController>(), new(0.8f, 0.3f, 14.05f)),
            (Cabin.Node.Require<FirstAidKitController>(), new(0.8f, 2, 14.05f)),
        ];
        Array.ForEach(places, each => Must(IsNear(Local(each.Fixture), each.Place, within: 0.2f), $"{each.Fixture.Node} is at {Local(each.Fixture)}."));
    }

    /// <summary>No drawn surface comes near the player's middle, between knee and eye, anywhere that they can get to.</summary>
    void NothingSeenCanBeWalkedThrough()
    {
        var walking = new Bounds(new Vector3(0, 0.3f, 14), new Vector3(60, 1.4f, 30));
        // Blended surfaces and whatever hangs under an Animator are left out; the rest is kept if
        // its box touches the region where people walk.
        var scenery = SceneDirector.Current.FindAll<MeshRenderer>().Where(renderer =>
            renderer is { Enabled: true, Material.Shader.IsBlended: false } && renderer.Node.FindAbove<Animator>() is null && renderer.WorldBounds.Touches(walking));
        foreach (var renderer in scenery)
        {
            var points = renderer.Mesh.Vertices.ToArray().Select(vertex => renderer.Node.ToWorld(vertex.Position)).ToList();
            var triangles = renderer.Mesh.Indices.ToArray().Chunk(3).Select(corners => (A: points[corners[0]], B: points[corners[1]], C: points[corners[2]]));
            // The filters run from cheap to dear, and lazily. Triangles within about 26 degrees of
            // level are dropped, being floors and ceilings. A point then needs floor almost
            // straight below it: the search is centred 1 under the point and reaches 0.68, so it
            // finds floor from 0.32 to 1.68 below. Last, a path from the crew has to end under the
            // point, which leaves out floor that nobody can get to.
            var intruders = triangles
                .Where(t => Bounds.Between(Vector3.Min(t.A, Vector3.Min(t.B, t.C)), Vector3.Max(t.A, Vector3.Max(t.B, t.C))).Touches(walking))
                .Where(t => Math.Abs(Vector3.Cross(t.B - t.A, t.C - t.A).Normalized.Y) < 0.9f)
                .SelectMany(t => Scatter(t.A, t.B, t.C))
                .Where(point => NavMesh.Sample(point - Vector3.Up, within: 0.68f) is { } ground && IsNear(ground with { Y = point.Y }, point, within: 0.06f))
                .Where(point => IsNear(Way(Crew.Position, point - Vector3.Up).Corners[^1] with { Y = point.Y }, point, within: 0.06f));
            // One point for each renderer is enough, and taking just one also ends the lazy search
            // there.
            offences.AddRange(intruders.Take(1).Select(point => $"One can walk into {renderer.Node} of {renderer.Node.Parent} at {point}."));
        }
    }

    /// <summary>With every slot, seat and pot offered at once, and each trolley where it is loaded.</summary>
    void TheRayReachesEverything()
    {
        // Leaves what it is given active and with its collider on, so things offered early can
        // stand in the ray's way for later ones.
        void Reach(IEnumerable<IInteractable> things)
        {
            foreach (var thing in things.Cast<Component>())
            {
                thing.Node.Active = thing.Node.Require<Collider>().Enabled = true;
                Must(thing.Node.Get<Body>() is not null, $"{thing.Node} has no body of its own.");

                // A stack of tray places fills from the top, so a shelf is reached while those above it are full.
                var above = thing is ItemIndicatorController { InteractionObject: InteractionObjectType.Tray } shelf
                    ? [.. shelf.Node.Parent!.Children.Select(other => other.Get<ItemIndicatorController>()).OfType<ItemIndicatorController>()
                        .Where(other => other.InteractionObject == InteractionObjectType.Tray && other.Node.LocalPosition.Y > shelf.Node.LocalPosition.Y)
                        .Select(other => other.Node.Require<Collider>()).Where(other => other.Enabled)]
                    : new List<Collider>();
                // Only colliders that were on are in the list, so switching them back on restores
                // the state exactly.
                above.ForEach(other => other.Enabled = false);
                // Stops looking at the fourth spot, as four are enough to pass.
                Must(Sightline.SpotsFor(thing).Take(4).Count() == 4, $"The ray hardly reaches {thing.Node} at {Local(thing)}.");
                above.ForEach(other => other.Enabled = true);
            }
        }

        // Handles are aimed at on shut doors, and arming levers never.
        Cabin.doorsHandler.doors.ForEach(door => door.door.LocalPosition = Vector3.Zero);
        // Listed before Reach begins, because Reach switches nodes on while it goes through them.
        Reach(Cabin.Node.FindAll<IInteractable>().Concat(Truck.FindAll<IInteractable>()).Where(thing => thing is not DoorHandleSecured).ToList());
        // Zip stops at the shorter list; a missing trolley or place is noted by CountsFit.
        foreach (var (trolley, place) in Cabin.troleyControllers.Zip(Cabin.GetKitchenTrolleyIndicators()))
        {
            trolley.Node.MoveTo(place.Node);
            Reach([trolley, trolley.BaseTroleyIndicator, .. trolley.GetSubIndicators()]);
        }

        // These come last because Reach leaves them switched on, standing in the aisle.
        Reach(Cabin.GetPassangerIsleTrolleyIndicators());
    }

    /// <summary>
    /// Loaded in the aisle, at its place and at the end of its aisle, each trolley shows its trays, cups, napkins and pots to
    /// whoever stands where pushing leaves them: 0.5 to 1.15 behind the handle, anywhere across the aisle.
    /// </summary>
    void TrolleysServeFromBehindTheirHandles(TestGame game, int plane)
    {
        var (truck, pots) = (Truck.FindAll<Dispenser>(includeInactive: true).ToList(), Cabin.Node.FindAll<HotWaterMakerController>().ToList());

        // The planes between them put every product on a shelf.
        var product = 8 * plane;
        foreach (var (index, trolley) in Cabin.troleyControllers.Index())
        {
            trolley.Node.MoveTo(Cabin.GetPassangerIsleTrolleyIndicators()[index].Node);
            // The list is made once and kept: Load moves things and advances the product counter,
            // so running the query again would load the trolley twice.
            var load = trolley.GetSubIndicators().Select(slot => (Slot: slot, Thing: Load(slot, index))).ToList();
            // Both ends are read before the loop moves the trolley, so the first is where it was
            // loaded.
            foreach (var end in new[] { trolley.Node.LocalPosition.Z, trolley.minZposValue })
            {
                trolley.Node.LocalPosition = trolley.Node.LocalPosition with { Z = end };
                void CanBeAimedAt(ItemIndicatorController slot, Component thing)
                {
                    // A tray is aimed at through any one of several colliders, other things
                    // through their single one.
                    var parts = thing is TrayController tray ? tray.colliders.FindAll<Collider>().ToList() : [thing.Node.Require<Collider>()];
                    // Here each standing spot must have a view, unlike the two checks on drawn
                    // trays, where one spot across the aisle is enough for a distance. Spots off
                    // the floor are already left out by Across.
                    var blind = BehindTheHandle(trolley).Where(feet => !parts.Any(part => Sightline.AimAt(thing, feet, part) is { } aim && Bot.CanTilt(feet, aim)));
                    Must(!blind.Any(), $"{thing.Node} at {trolley.Node.ToLocal(slot.Node.Position)} on {trolley.Node} at z {end} can't be aimed at from {blind.FirstOrDefault()}.");
                }

                load.ForEach(each => CanBeAimedAt(each.Slot, each.Thing));

                foreach (var (slot, tray) in load.Where(each => each.Thing is TrayController).Select(each => (each.Slot, (TrayController)each.Thing)))
                {
                    var where = $"on {trolley.Node} at z {end}, {trolley.Node.ToLocal(slot.Node.Position).Y:0.00} up";
                    // Each tray goes back in before the next is tried, so that no more than one is
                    // drawn at a time.
                    SlideOut(tray);
                    CanBeEmptiedAndSlidBack(tray, where, trolley);
                    SlideBack(tray);

                    // In its place, a tray full of the tallest servings, which hide the most of it.
                    tray.Node.Active = false;
                    var full = TrayOn(slot, heaviest);
                    CanBeAimedAt(slot, full);
                    SlideOut(full);
                    CanBeSlidBackFull(full, where, trolley);
                    SlideBack(full);
                    // Switched off before it is destroyed, so that it is out of the ray's way at
                    // once.
                    full.Node.Active = false;
                    full.Node.Destroy();
                    tray.Node.Active = true;
                }
            }
        }

        // Each stand, pot and shelf is filled with something of its kind, as loaded for the service; servings can be taken.
        Component Load(ItemIndicatorController slot, int trolley)
        {
            if (slot.InteractionObject == InteractionObjectType.Tray)
            {
                // The counter runs on across slots and trolleys and wraps round the menu. Plane 3
                // starts at 24, so its first trolley takes 24 to 27 and its second 28 to 31.
                return TrayOn(slot, Products.Menu[product++ % Products.Menu.Count]);
            }

            // Trolley 0 gets the first pot or stand of the slot's kind, trolley 1 the second. Too
            // few of a kind makes ElementAt throw.
            Component thing = slot.InteractionObject is InteractionObjectType.Coffee or InteractionObjectType.Tea
                ? pots.Where(pot => pot.interactionObjectType == slot.InteractionObject).ElementAt(trolley)
                : truck.Where(stand => stand.GetInteractionObjectType() == slot.InteractionObject).ElementAt(trolley);
            PutOn(slot, thing);
            thing.Node.Require<Collider>().Enabled = true;
            return thing;
        }

        void SlideOut(TrayController tray)
        {
            // The same call sends the tray out or back, depending on where it is, so SlideOut and
            // SlideBack must alternate. Out is 0.75 along the tray's local z and home is 0, each
            // with a little slack for rounding.
            tray.InTrolleyInteract();
            game.WaitUntil(() => tray.Node.LocalPosition.Z >= 0.75f - 1e-4f, limit: 1, "a tray to slide out of its trolley");
        }

        void SlideBack(TrayController tray)
        {
            tray.InTrolleyInteract();
            game.WaitUntil(() => tray.Node.LocalPosition.Z <= 1e-4f, limit: 1, "a tray to slide back into its trolley");
        }
    }

    /// <summary>The product whose servings stand tallest on a tray.</summary>
    static readonly BoxContentSO heaviest = Products.Menu.MaxBy(product => product.storedObjectTemplate().Require<Collider>().Volume.Extents.Y)!;

    /// <summary>A new tray of a product on a trolley's shelf, its servings ready to be taken.</summary>
    static TrayController TrayOn(ItemIndicatorController slot, BoxContentSO product)
    {
        var tray = SceneDirector.Current.Add(SceneDirector.Current.Require<TraySpawnManager>().trayTemplate().Node).Require<TrayController>();
        PutOn(slot, tray);
        tray.InitilaizeTray(product);
        tray.SetItemIndicator(slot);
        tray.items.ForEach(item => item.objectCollider.Enabled = true);
        return tray;
    }

    /// <summary>
    /// The thing must already have a parent, and that old parent is switched on too. The local
    /// position and rotation are cleared after the move to the slot, since they are relative to the
    /// parent.
    /// </summary>
    static void PutOn(ItemIndicatorController slot, Component thing)
    {
        (slot.Node.Active, thing.Node.Active, thing.Node.Parent!.Active) = (true, true, true);
        slot.ClosedCollider();
        thing.Node.SetParent(slot.Node);
        (thing.Node.LocalPosition, thing.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>A tray slid out full toward whoever pushes can be slid back from every distance behind the handle, stepping aside in the aisle as needed.</summary>
    void CanBeSlidBackFull(TrayController tray, string where, TroleyController trolley)
    {
        var parts = tray.colliders.FindAll<Collider>().ToList();
        foreach (var distance in Distances)
        {
            var row = Across(trolley, distance).ToList();
            Must(
                parts.Any(part => row.Any(feet => Sightline.AimAt(tray, feet, part) is { } aim && Bot.CanTilt(feet, aim))),
                $"{tray.Node} of {tray.contentSO.itemName} {where}, slid out full, can't be slid back from {distance:0.00} behind the handle.");
        }
    }

    /// <summary>
    /// A tray slid out toward whoever pushes can be emptied and slid back from every distance behind the handle, stepping aside
    /// in the aisle as needed. Servings are taken as they come into sight, and the empty tray is slid back.
    /// </summary>
    void CanBeEmptiedAndSlidBack(TrayController tray, string where, TroleyController trolley)
    {
        // For each distance, the servings that can be reached are taken together by turning their
        // colliders off, which may uncover others for the next pass. If the front three of six are
        // in sight, the first pass takes them, the second takes the back three, and the third
        // finds none and ends the loop.
        var parts = tray.colliders.FindAll<Collider>().ToList();
        foreach (var (distance, row) in Distances.Select(distance => (distance, Across(trolley, distance).ToList())))
        {
            bool Reaches(Component thing, Collider part) => row.Any(feet => Sightline.AimAt(thing, feet, part) is { } aim && Bot.CanTilt(feet, aim));

            // A copy, because the tray's own list is needed whole to switch the colliders on
            // again.
            List<StackableItem> left = [.. tray.items];
            while (left.Where(item => Reaches(item, item.objectCollider)).ToList() is { Count: > 0 } taken)
            {
                taken.ForEach(item => item.objectCollider.Enabled = false);
                left.RemoveAll(taken.Contains);
            }

            Must(left.Count == 0, $"{left.FirstOrDefault()?.Node} on {tray.Node} {where}, slid out, can't be taken from {distance:0.00} behind the handle.");
            // Asked while the taken servings' colliders are still off, so the tray is tried as an
            // empty one.
            Must(parts.Any(part => Reaches(tray, part)), $"{tray.Node} {where}, emptied, can't be slid back from {distance:0.00} behind the handle.");
            // Fills the tray again for the next distance.
            tray.items.ForEach(item => item.objectCollider.Enabled = true);
        }
    }

    /// <summary>How far behind its handle one stands to serve from a trolley: as far as pushing leaves them.</summary>
    static IEnumerable<float> Distances => Enumerable.Range(0, 6).Select(row => 0.5f + row * 0.13f);

    /// <summary>Where one stands to serve from a trolley: 0.5 to 1.15 behind its handle, and across the aisle.</summary>
    static IEnumerable<Vector3> BehindTheHandle(TroleyController trolley) => Distances.SelectMany(distance => Across(trolley, distance));

    /// <summary>The spots across the aisle at a distance behind a trolley's handle.</summary>
    static IEnumerable<Vector3> Across(TroleyController trolley, float distance)
    {
        // Flattened, so that a tilt of the trolley doesn't lift the standing spots off the floor.
        var (back, side) = (-trolley.Node.Forward with { Y = 0 }, trolley.Node.Right with { Y = 0 });
        var floor = trolley.centerPoint.Position with { Y = Cabin.Node.Position.Y };
        // Five columns from -0.2 to 0.2, which with the six distances from 0.5 to 1.15 makes at
        // most 30 spots. A spot without floor within 0.02 samples as null, and OfType drops it.
        return Enumerable.Range(-2, 5).Select(column => floor + back.Normalized * distance + side.Normalized * (column * 0.1f))
            .Select(spot => NavMesh.Sample(spot, within: 0.02f)).OfType<Vector3>();
    }
}
