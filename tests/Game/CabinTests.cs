/*
 * Plays through what happens in and around the cabin: the crew seat at take-off and landing,
 * resumed days, bins, tables and belts, and a walker's path to a seat. Most tests resume a
 * scripted day at a chosen quest, act through the crew or call the props directly, then wait for
 * the movement to end before reading its final pose. Flags tend to change at once while meshes and
 * rotations follow over time, so the waits between acting and checking matter.
 */
using Jumpseat.Playtest;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed class CabinTests
{
    static bool IsOnGround => FoodTruckController.instance.Node.IsLive;

    [Fact]
    public void The_crew_seat_takes_off_and_lands_and_the_ground_goes_and_comes_back()
    {
        using var game = ResumedAt(quests => quests.TakeOff);
        var (crew, seat, kit) = (game.Crew, game.Plane.playerSeat, game.Plane.Node.Require<FirstAidKitController>());
        // The seat can't be used until the quest asks for it.
        Assert.False(seat.cldr.Enabled);

        // Sits down, meets the quest element by hand and waits for the seat's camera. The caption
        // has to be read while the screen is still faded; two seconds later the player is free
        // again and the seat is closed to use.
        string SitThrough(QuestElementSO element)
        {
            crew.Face(seat);
            game.Press(Desktop.Input.Key.E);
            game.WaitUntil(() => seat.isPlayerSittingOnSeat, limit: 0.1f);
            Satisfy([element]);
            game.Wait(1.1f);
            Near.Equal(CameraManager.instance.playerSeatCam!.Node.Position, Camera.Main!.Node.Position);
            Assert.True(InputManager.instance.forceStop);

            // Drops the trailing dots so that only the wording is compared.
            var text = ScreenFader.instance.infoText.Text.TrimEnd('.');
            game.Wait(2);
            Assert.False(InputManager.instance.forceStop || seat.cldr.Enabled || seat.isPlayerSittingOnSeat);
            return text;
        }

        game.AdvanceTo(QuestManager.instance.takeYourPlaceForTakeOff);
        // With the kit in hand the seat refuses and says why; using the kit's own place puts it
        // back, so the next attempt can succeed.
        crew.Use(kit);
        crew.Use(seat);
        Assert.Equal("Put away item in your hand to sit", game.Toast);
        crew.Use(kit.itemIndicator);

        // Tuple items are evaluated left to right, so the ground is looked at after the flight
        // phase has begun.
        Assert.Equal(("Climbing Cruise Altitude", false), (SitThrough(QuestManager.instance.takeYourPlaceForTakeOff), IsOnGround));
        // With the ground gone, a renderer outside the plane's node would hang in the air beside
        // it.
        Assert.All(SceneDirector.Current.FindAll<MeshRenderer>(), renderer => Assert.True(renderer.Node.IsAtOrBelow(game.Plane.Node), $"{renderer.Node} flies along."));

        game.AdvanceTo(QuestManager.instance.takeYourPlaceForLanding);
        Assert.Equal(("Landing", true), (SitThrough(QuestManager.instance.takeYourPlaceForLanding), IsOnGround));
        // Y is set to 0 because the middle of the checker is above the floor the crew walks on.
        crew.WalkTo(Sightline.MiddleOf(GateHandler.instance.GetCurrentGateChecker()) with { Y = 0 });
    }

    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(1, true, true, true)]
    [InlineData(2, true, false, true)]
    [InlineData(7, true, false, false)]
    [InlineData(12, true, false, true)]
    public void A_resumed_day_finds_player_bins_and_ground_as_they_were_left(int quest, bool isOnBoard, bool areBinsAjar, bool isOnGround)
    {
        // The first argument is the quest's place in the day, so the rows run from the terminal
        // through the flight, where the ground is gone, to after the landing.
        using var game = ResumedAt(quest, plane: 4);
        game.Plane.luggagesHandler.GetCounts(out var open, out var closed);

        Near.Equal(isOnBoard ? game.Plane.airplanePlayerPos.Position : PlayerPositioningHandler.instance.airportPos.Position, Crew.Position);
        var facing = (isOnBoard ? game.Plane.lookPos.Position : Vector3.Forward) - Crew.Position;
        // Height is left out, so only the heading counts; 0.99 allows about eight degrees.
        Assert.True(Vector3.Dot((Camera.Main!.Node.Forward with { Y = 0 }).Normalized, (facing with { Y = 0 }).Normalized) > 0.99f, "The player faces the wrong way.");
        Assert.Equal((areBinsAjar, true, isOnGround), (open > 0, closed > 0, IsOnGround));
        // Of these rows, only 7 and 12 come after the doors were locked.
        Assert.Equal(quest > 6, game.Plane.doorsHandler.CheckIfDoorsClosedAndLocked());
    }

    [Fact]
    public void A_table_opens_as_far_as_what_it_hangs_on_allows_and_a_belt_closes_by_degrees()
    {
        using var game = TestGame.Started();
        var (first, second, third) = (PlaneManager.instance.seats[0], PlaneManager.instance.seats[2], PlaneManager.instance.seats[4]);

        // The day has drawn how it finds the seats; these start as they were built.
        PassangerCheckManager.instance.CloseAllSeatProps();
        first.SetBeltLock(false);
        game.Wait(1.1f);
        var belt = first.belt.Node.Require<MeshRenderer>();
        var openBelt = belt.Mesh.Bounds;

        // Only this seat is tilted, while all three tables get the same order.
        second.SetSeatTilt(true);
        Array.ForEach([first, second, third], seat => seat.SetTableOpen(true));
        first.SetBeltLock(true);
        // The states hold at once, before anything has visibly moved.
        Assert.True(first.isBeltLocked && !first.isFoodTableClosed && !second.isSeatUpright);

        game.Wait(0.3f);
        var halfway = belt.Mesh.Bounds;
        game.Wait(0.8f);
        // The belt's mesh gets taller as it closes. A height strictly between open and closed
        // after 0.3 seconds shows that it doesn't jump.
        Assert.InRange(halfway.Extents.Y, openBelt.Extents.Y + 0.01f, belt.Mesh.Bounds.Extents.Y - 0.01f);
        // The same order ends at three different angles, from -90 down to -44 degrees, so each
        // table stops where its own support lets it.
        Assert.Equal([Quaternion.Euler(-90, 0, 0), Quaternion.Euler(-69, 0, 0), Quaternion.Euler(-44, 0, 0)], new[] { first, second, third }.Select(seat => seat.foodTable.LocalRotation));
    }

    [Fact]
    public void In_a_window_twice_as_wide_as_high_the_mouse_opens_every_bin()
    {
        using var game = ResumedAt(quests => quests.CheckPlane);
        // 2560 by 1080 is about 2.4 to 1, wide enough to move the edges of the view far from the
        // middle.
        Screen.Resize(new Vector2(2560, 1080));
        game.Step();
        foreach (var bin in game.Plane.luggagesHandler.GetClosed())
        {
            game.Crew.Use(bin);
            game.WaitUntil(() => bin.isLuggageOpen, limit: 2, $"'{bin.Node}' to open");
        }
    }

    [Fact]
    public void About_one_bin_in_three_is_found_open_at_the_start_of_a_day()
    {
        using var game = ResumedAt(quests => quests.CheckPlane, plane: 4);
        var bins = game.Plane.luggagesHandler;
        var (open, all) = (0, 0);
        for (var day = 0; day < 40; day++)
        {
            // Closing them all first makes each day a fresh draw; otherwise open bins would pile
            // up over the 40 rounds.
            bins.CloseAll();
            bins.OpenRandom();
            bins.GetCounts(out var opened, out var closed);
            (open, all) = (open + opened, all + opened + closed);
        }

        // The share is taken over all the days together and may stray about 0.06 from a third, so
        // chance alone rarely fails it.
        Assert.InRange(open / (float)all, 0.27f, 0.39f);
    }

    [Fact]
    public void A_bin_ends_as_its_last_tap_says_and_a_cupboard_opens()
    {
        using var game = ResumedAt(quests => quests.OrderItems);
        var (bin, lid) = (game.Plane.luggagesHandler.lungages[0], game.Plane.Node.Require<LidController>());

        bin.Close();
        // No step runs between the two orders, so the second has to replace the first while it has
        // hardly begun.
        bin.Open();
        game.Crew.Use(lid);
        game.Wait(1);

        Assert.Equal(Quaternion.Euler(bin.openRot), bin.rotatedObject.LocalRotation);
        Assert.Equal(Quaternion.Euler(lid.rotateAngles), lid.Node.LocalRotation);
    }

    [Fact]
    public void A_walker_goes_from_the_terminal_to_a_seats_aisle_and_ignores_a_target_in_thin_air()
    {
        using var game = TestGame.Started();
        var (agent, story) = (new NavAgent(), "");
        // The agent is shared with the test, because whether it is enabled tells if the walker is
        // still under way.
        var walker = game.Add(new Node("Walker", agent).Placed(Crew.Position)).Add(new Walker { agent = agent, walkSpeed = 10 });
        walker.MovementStartEvent += () => story += "start ";
        walker.MovementStopEvent += () => story += "stop";

        walker.SetTargetPos(Crew.Position + Vector3.Up * 30, 1);
        game.Wait(0.5f);
        // A target 30 metres up can't be reached on foot, so not even the start is announced.
        Assert.Equal("", story);

        var aisle = PlaneManager.instance.GetSeatInfo(11).seatHallwayPos;
        walker.SetTargetPos(aisle, 1);
        game.WaitUntil(() => !agent.Enabled, limit: 12);
        Assert.Equal("start stop", story);
        // The aisle point is 0.6 metres above the walker's level. It was told to stop within 1
        // metre and does so by no more than 0.2.
        Assert.InRange(Vector3.Distance(walker.Node.Position, aisle - Vector3.Up * 0.6f), 0.8f, 1);

        walker.SetTargetPos(aisle, 1);
        game.Wait(0.5f);
        // Already within range, the walker announces no second journey, though its agent has been
        // enabled again.
        Assert.Equal(("start stop", true), (story, agent.Enabled));
    }

    /// <summary>
    /// Adds nothing, so the movement tested is that of the base class alone.
    /// </summary>
    sealed class Walker : BaseNPCMovementController;
}
