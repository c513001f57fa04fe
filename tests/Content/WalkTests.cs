/*
 * Drives the crew member through the running game, by the walking helper or by raw keys and drags,
 * and checks where the body and the view end up. The long walk also hangs two per-frame watchers
 * on the game, one for the drawing budget and one for the scenery nearest to the eye, whose result
 * is judged only when the walk is over. Nearest and DistanceToTriangle serve that second watcher.
 * The other tests set up a place first and then press keys, often at a chosen frame length, so
 * their order of steps matters.
 */
using Jumpseat.Content.Planes;
using Jumpseat.Desktop.Input;
using Jumpseat.Playtest;

namespace Jumpseat.Tests;

/// <summary>Walks the real world by the sticks.</summary>
public sealed class WalkTests
{
    /// <summary>
    /// Each plane is paired with each gate: 5 planes and 3 gates, say, would make 15 cases.
    /// </summary>
    public static IEnumerable<object[]> EveryPlaneAtEveryGate =>
        Enumerable.Range(0, Fleet.All.Count).SelectMany(plane => Enumerable.Range(0, GateHandler.GateCount).Select(gate => new object[] { plane, gate }));

    [Theory]
    [MemberData(nameof(EveryPlaneAtEveryGate))]
    public void One_walks_from_the_start_through_the_gate_and_down_each_aisle_and_works_bins_and_doors(int plane, int gate)
    {
        using var game = TestGame.AtGate(gate, plane);
        var (crew, cabin, atGate) = (game.Crew, game.Plane, GateHandler.instance.GetCurrentGateChecker().trigger);
        var frame = new RenderFrame();
        game.Add(new Scripted { Updated = () => CheckBudgets(frame) });
        var closest = (Distance: float.MaxValue, What: "");
        // Measured on each third frame, and replaced only by something nearer. If nothing ever
        // comes within reach, the distance stays at float.MaxValue and the last assertion holds.
        game.Add(new Scripted { Updated = () => closest = Time.Frame % 3 == 0 && Nearest(Camera.Main!.Node.Position) is { } near && near.Distance < closest.Distance ? near : closest });

        crew.WalkTo(Sightline.MiddleOf(atGate) with { Y = 0 });
        // Checked before boarding, so that the same flags, read again after the aisles, prove that
        // the walk itself set them.
        Assert.Equal((true, false), (atGate.playerInside, cabin.planeEnterTrigger.playerEnteredBefore));

        foreach (var aisle in cabin.GetPassangerIsleTrolleyIndicators().Select(place => place.Node.LocalPosition.X))
        {
            crew.WalkTo(cabin.Node.ToWorld(new Vector3(aisle, 0, Fleet.All[plane].Hull.CabinEnd + 0.6f)));
        }

        // The gate's trigger must have been both entered and left by now, not merely touched.
        Assert.Equal((false, true, true), (atGate.playerInside, atGate.playerEnteredBefore, cabin.planeEnterTrigger.playerEnteredBefore));
        // The crew stands on the cabin's floor, not on the ground it set out from.
        Assert.Equal(cabin.Node.Position.Y, Crew.Position.Y, tolerance: 0.01f);

        foreach (var bin in cabin.luggagesHandler.GetClosed())
        {
            crew.Use(bin);
        }

        Assert.Empty(cabin.luggagesHandler.GetClosed());

        foreach (var door in cabin.doorsHandler.doors.Where(door => door.isPassangerDoor))
        {
            // The crew stands on the door's negative X side, which is inside the cabin.
            crew.WalkTo(door.Node.ToWorld(-Vector3.Right * 0.9f));
            crew.Use(door);
            // The door gets time to move before its handle is used; the check below wants the
            // doors both closed and locked.
            game.Wait(2.2f);
            crew.Use(door.handle);
        }

        crew.Use(cabin.doorsHandler.GetCargoDoor()!.handle);
        Assert.True(cabin.doorsHandler.CheckIfDoorsClosedAndLocked());

        // Nearer than the corners of the camera's near plane, the view would cut into what is there and show its inside.
        var camera = Camera.Main!;
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        // The distance from the eye to a corner of the near plane, with the field of view taken as
        // vertical. At 90 degrees and a square screen halfHeight is 1, which gives Near times the
        // root of 3, about 1.73 times Near.
        var corner = camera.Near * MathF.Sqrt(1 + halfHeight * halfHeight * (1 + Screen.Size.X * Screen.Size.X / (Screen.Size.Y * Screen.Size.Y)));
        Assert.True(closest.Distance > corner, $"The eye came within {closest.Distance} m of {closest.What}.");
    }

    /// <summary>The nearest surface of the scenery within a hand's breadth of the eye, leaving out people, who are walked through.</summary>
    static (float Distance, string What)? Nearest(Vector3 eye)
    {
        const float Within = 0.3f;
        (float Distance, string What)? nearest = null;
        foreach (var renderer in SceneDirector.Current.FindAll<MeshRenderer>())
        {
            // Leaves out the player's own body, and whatever has an agent or a helper above it.
            // The bounds test spares distant meshes the triangle loop, and compares squares to do
            // without a root.
            if (!renderer.Enabled || renderer.Node.IsAtOrBelow(PlayerAccessor.instance.Node.Parent!) || renderer.WorldBounds.SquaredDistanceTo(eye) > Within * Within || renderer.Node.FindAbove<NavAgent>() is not null || renderer.Node.FindAbove<HelperAccessor>() is not null || renderer.Node.FindAbove<HelperGhost>() is not null)
            {
                continue;
            }

            var (mesh, pose) = (renderer.Mesh, renderer.Node.LocalToWorld);
            var indices = mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                // Vertices are moved into world space first, because the eye's position is given
                // there.
                var distance = DistanceToTriangle(eye, Vector3.Transform(mesh.Vertices[indices[i]].Position, pose), Vector3.Transform(mesh.Vertices[indices[i + 1]].Position, pose), Vector3.Transform(mesh.Vertices[indices[i + 2]].Position, pose));
                // Until something is found the limit is Within, so the method returns null when no
                // triangle is nearer than 0.3.
                if (distance < (nearest?.Distance ?? Within))
                {
                    nearest = (distance, $"'{renderer.Node}' at {eye}");
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Drops p onto the triangle's plane and takes that distance if it lands inside, otherwise the
    /// distance to the nearest edge. For corners (0,0,0), (1,0,0) and (0,1,0), the point
    /// (0.2,0.2,0.5) lands inside and is 0.5 away, while (2,0,0) lands outside and is 1 away, at
    /// the second corner.
    /// </summary>
    static float DistanceToTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // A triangle without area has no normal to normalise, so it is reported as infinitely far
        // and never becomes the nearest.
        if (normal.LengthSquared() < 1e-12f)
        {
            return float.MaxValue;
        }

        normal = Vector3.Normalize(normal);
        var onPlane = p - Vector3.Dot(p - a, normal) * normal;
        // The point must lie on the inner side of all three edges. The normal comes from the same
        // order of corners, so either winding works, and a point right on an edge counts as
        // inside.
        static bool Inside(Vector3 q, Vector3 a, Vector3 b, Vector3 c, Vector3 n) =>
            Vector3.Dot(Vector3.Cross(b - a, q - a), n) >= 0 && Vector3.Dot(Vector3.Cross(c - b, q - b), n) >= 0 && Vector3.Dot(Vector3.Cross(a - c, q - c), n) >= 0;
        if (Inside(onPlane, a, b, c, normal))
        {
            return Vector3.Distance(p, onPlane);
        }

        static float ToSegment(Vector3 p, Vector3 a, Vector3 b)
        {
            // Clamping keeps the nearest point between the two ends, and the lower bound on the
            // divisor avoids dividing by zero when they coincide.
            var t = Math.Clamp(Vector3.Dot(p - a, b - a) / Math.Max((b - a).LengthSquared(), 1e-12f), 0, 1);
            return Vector3.Distance(p, a + t * (b - a));
        }

        return Math.Min(ToSegment(p, a, b), Math.Min(ToSegment(p, b, c), ToSegment(p, c, a)));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void A_shut_door_holds_and_a_wall_is_slid_along(int framesPerSecond)
    {
        using var game = ScriptedDay.ResumedAt(quests => quests.CheckPlane);
        var cargo = game.Plane.doorsHandler.GetCargoDoor()!;
        game.Crew.WalkTo(cargo.Node.ToWorld(-Vector3.Right));
        game.Crew.LookAt(Sightline.MiddleOf(cargo));
        // At 10 frames a second each step of the walk is six times as long as at 60, and the door
        // must stop both alike.
        game.FrameSeconds = 1f / framesPerSecond;

        game.Controls.SetKey(Key.W, true);
        game.Wait(2);
        // Positions are read in the door's own space, where X is the distance from the door and Z
        // runs along the wall.
        var stopped = cargo.Node.ToLocal(Crew.Position);
        Assert.InRange(stopped.X, -0.45f, -0.3f);

        game.Controls.SetKey(Key.D, true);
        game.Wait(1);
        var slid = cargo.Node.ToLocal(Crew.Position);
        // W is still held, so the crew pushes at the door while moving sideways: X must stay in
        // the same band while Z changes by more than 0.2.
        Assert.InRange(slid.X, -0.45f, -0.3f);
        Assert.True(slid.Z < stopped.Z - 0.2f);
    }

    /// <summary>Where one starts beside the cargo doorway, in the cabin or in the truck, and how far off the doorway's middle one walks at.</summary>
    public static TheoryData<float, float, float> DoorwayApproaches =>
        new() { { -1.2f, -0.8f, 0.2f }, { -1.2f, -0.8f, -0.35f }, { -1.2f, 0, 0.4f }, { -1.2f, 0, -0.4f }, { -1.2f, 0.8f, 0.35f }, { -1.2f, 0.8f, -0.35f }, { 1.1f, -0.6f, 0.35f }, { 1.1f, -0.6f, -0.35f }, { 1.1f, 0, 0.4f }, { 1.1f, 0, -0.4f }, { 1.1f, 0.6f, 0.35f }, { 1.1f, 0.6f, -0.35f } };

    [Theory]
    [MemberData(nameof(DoorwayApproaches))]
    public void One_who_walks_at_the_open_cargo_doorway_slides_past_its_frame_even_at_a_low_frame_rate(float across, float along, float aim)
    {
        using var game = ScriptedDay.ResumedAt(quests => quests.PlaceAndStock);
        var cargo = game.Plane.doorsHandler.GetCargoDoor()!;
        game.Crew.Use(cargo);
        game.Wait(2.2f);
        game.Crew.WalkTo(cargo.Node.ToWorld(new Vector3(across, 0, along)));
        game.Crew.LookAt(cargo.Node.ToWorld(new Vector3(0, 1.62f, aim)));
        // The long frames begin only once the crew is in place, so just the walk through the
        // doorway is tested under them.
        game.FrameSeconds = 0.1f;

        game.Controls.SetKey(Key.W, true);
        // The sign makes one condition serve both directions. From -1.2 the product starts at 1.2
        // and drops below -0.6 once X passes 0.6, on the far side.
        game.WaitUntil(() => cargo.Node.ToLocal(Crew.Position).X * Math.Sign(across) < -0.6f, limit: 3, $"the walk through the doorway, from {cargo.Node.ToLocal(Crew.Position)}");
    }

    [Fact]
    public void The_mouse_alone_walks_and_looks_as_a_finger_would()
    {
        using var game = TestGame.Started();
        var (start, eye) = (Crew.Position, CameraManager.instance.gameCam.Node);

        // A drag begun at x 800 turns the view, while the later one, begun at x 300, walks. Screen
        // Y grows upwards here.
        game.Drag(new Vector2(800, 300), new Vector2(1100, 400));
        game.Wait(0.5f);
        Assert.True(eye.Forward is { X: > 0.5f, Y: > 0.15f }, $"Dragging right and up turned the view to {eye.Forward}.");

        game.Drag(new Vector2(300, 200), new Vector2(300, 500));
        game.Wait(0.5f);
        // The start was noted before both drags, so the directions agree only if the first drag
        // turned the view without moving the crew. Height is taken out, since the view is tilted
        // but the walk is level.
        Near.Equal((eye.Forward with { Y = 0 }).Normalized, (Crew.Position - start).Normalized);
    }

    [Theory]
    [InlineData(Key.Up, false, 1)]
    [InlineData(Key.Down, false, -1)]
    [InlineData(Key.Up, true, -1)]
    public void An_arrow_tilts_the_view_only_as_far_as_it_goes_and_up_looks_up_unless_inverted(Key key, bool inverted, int sign)
    {
        using var game = TestGame.Started();
        var aim = PlayerAimManager.instance;
        if (inverted)
        {
            aim.InvertYAxis();
        }

        game.Controls.SetKey(key, true);
        // Long enough for the tilt to reach its limit and be held there.
        game.Wait(3);

        // A pitch down is positive.
        var limit = sign > 0 ? aim.minVerticalAngle : aim.maxVerticalAngle;
        // Forward's height is minus the sine of the pitch, so a limit of -30 degrees would give
        // 0.5.
        Assert.Equal(-MathF.Sin(float.DegreesToRadians(limit)), CameraManager.instance.gameCam.Node.Forward.Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_turn_dies_down_under_the_settings_and_their_sensitivity_is_the_views()
    {
        using var game = TestGame.Started();
        Assert.Equal(300, PlayerAimManager.instance.sensitivity);
        game.Controls.SetKey(Key.Right, true);
        game.Wait(0.5f);
        game.Controls.SetKey(Key.Right, false);
        game.OpenSettings();

        // Noted just after the key is released and the settings open, so any turn that carried on
        // beneath them would show.
        var forward = PlayerAccessor.instance.Node.Forward;
        game.Click(SettingsPopUp.instance.slider);
        game.Wait(1);

        Near.Equal(forward, PlayerAccessor.instance.Node.Forward);
        // The click on the slider must raise the sensitivity from the 300 asserted at the start.
        Assert.InRange(PlayerAimManager.instance.sensitivity, 400, 450);
    }

    [Fact]
    public void Walking_and_looking_at_a_target_allocate_nothing()
    {
        using var game = ScriptedDay.ResumedAt(quests => quests.CheckPlane, plane: 4);
        long BytesOfHalfASecond()
        {
            // The counter covers the current thread alone, so allocations made on other threads
            // don't show.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(30);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // What is allocated once, while the day settles or a walk begins, must be over before the
        // count.
        game.Wait(3);
        game.Controls.SetKey(Key.W, true);
        game.Wait(0.5f);
        Assert.Equal(0, BytesOfHalfASecond());

        game.Controls.SetKey(Key.W, false);
        game.Wait(0.5f);
        game.Crew.Face(game.Plane.mainPanel);
        Assert.Equal(0, BytesOfHalfASecond());
        // Confirms that the panel was still the target, so that the bytes counted above do include
        // aiming at something.
        Assert.Same(game.Plane.mainPanel, Crew.Target);
    }

    static void CheckBudgets(RenderFrame frame)
    {
        // Samples every twentieth frame of the walk, reusing the caller's frame.
        if (Time.Frame % 20 == 0)
        {
            frame.Gather(Camera.Main!);
            Assert.True(frame is { Triangles: <= 120_000, DrawCalls: <= 250 }, $"{frame.Triangles} triangles in {frame.DrawCalls} calls from {frame.Eye}.");
        }
    }
}
