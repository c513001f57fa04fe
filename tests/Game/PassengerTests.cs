/*
 * Follows the passengers through a flight: boarding, resuming a saved day, the seat checks, the
 * outlines, the offer to skip a check, and disembarking. Most tests resume the game at a chosen
 * quest and plane, act through the crew, the popups or the managers, and then compare the
 * passengers with their seats. OnBoard and Seats run in the same order, so the passenger at an
 * index belongs to the seat at that index. Amiss sums up what is still wrong with the seats.
 */
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;
using Jumpseat.Playtest;
using static Jumpseat.Tests.Support.ScriptedDay;
using State = Jumpseat.Game.Cabin.PassangerStateMachine.State;

namespace Jumpseat.Tests;

public sealed class PassengerTests
{
    /// <summary>
    /// Read from the manager at each use, so it is the live list. Copy it to follow passengers
    /// while the list may change.
    /// </summary>
    static List<PassangerController> OnBoard => BoardingAndDisembarkManager.instance.passangers;

    static List<SeatController> Seats => PlaneManager.instance.seats;

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Boarding_brings_one_passenger_from_the_gate_to_every_seat_in_a_line(int plane)
    {
        using var game = ResumedAt(quests => quests.Boarding, plane);
        CallBoarding(game);
        Assert.Equal(Seats.Count, OnBoard.Count);
        Assert.All(OnBoard, passanger => Assert.True(Vector3.Distance(passanger.Node.Position, PassangerSpawner.instance.currentGateSpawnPos) < 2));

        // Walkers pass through each other, so passengers must keep their place in the line themselves.
        var (frames, crowded) = (0, 0);
        // This is the wait's condition, so it runs again and again while they board and also keeps
        // count of crowded frames on the way.
        bool AllSeated()
        {
            // Height is dropped so that distance is measured on the floor, and a difference in
            // level can't hide two passengers in one spot.
            List<Vector3> walking = [.. OnBoard.Where(passanger => passanger.accessor.movement.GetMoveStatus()).Select(passanger => passanger.Node.Position with { Y = 0 })];
            // Skipping past each walker's own index takes every pair once: three walkers give 0-1,
            // 0-2 and 1-2. With fewer than two walkers there is no pair, and infinity stands in
            // because Min throws on an empty sequence.
            var closest = walking.SelectMany((one, i) => walking.Skip(i + 1).Select(other => Vector3.Distance(one, other))).DefaultIfEmpty(float.PositiveInfinity).Min();
            (frames, crowded) = (frames + 1, crowded + (closest < 0.3f ? 1 : 0));
            return BoardingAndDisembarkManager.instance.boardingPassangerCount == Seats.Count;
        }

        game.WaitUntil(AllSeated, limit: 75, "every passenger to sit down");
        // Brief overlaps are allowed in fewer than one frame in twenty: of 1000 frames, at most 49
        // may be crowded.
        Assert.True(crowded < frames / 20, $"Two passengers walked through each other in {crowded} of {frames} frames.");
        // Gives the last to arrive time to settle before positions are compared.
        game.Wait(1.1f);
        foreach (var (passanger, seat) in OnBoard.Zip(Seats))
        {
            Assert.Equal((State.Sitting, seat), (passanger.accessor.stateMachine.currentState, passanger.GetSeatInfo()!.Value.seatController));
            Near.Equal(seat.seatSitPos.Position, passanger.Node.Position);
            // For unit vectors, 0.999 allows a turn of about two and a half degrees.
            Assert.True(Vector3.Dot(passanger.Node.Forward, game.Plane.Node.Forward) > 0.999f, "A passenger sits askew.");
            Assert.True(passanger.cldr.Enabled);
        }
    }

    /// <summary>
    /// The quest is an index into the day. At 4 nobody has boarded; 5 and 10 come with seats still
    /// amiss, and 6 and 12 with all of them right.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(5, true, 0)]
    [InlineData(6, true, 1)]
    [InlineData(10, true, 0)]
    [InlineData(12, true, 1)]
    public void A_resumed_day_has_everyone_seated_at_once_and_the_seats_as_the_checks_left_them(int quest, bool isBoarded, int allRight)
    {
        using var game = ResumedAt(quest, plane: 3);
        Assert.Equal(isBoarded ? Seats.Count : 0, OnBoard.Count);
        // The boarding count stays at zero because resumed passengers are placed straight in their
        // seats and don't walk in.
        Assert.Equal(0, BoardingAndDisembarkManager.instance.boardingPassangerCount);
        foreach (var (passanger, seat) in OnBoard.Zip(Seats))
        {
            Assert.Equal((State.Sitting, seat), (passanger.accessor.stateMachine.currentState, passanger.GetSeatInfo()!.Value.seatController));
            Near.Equal(seat.seatSitPos.Position, passanger.Node.Position);
        }

        // A zero for allRight asks for at least one count above zero. The counts are over seats,
        // so this holds for the empty cabin at quest 4 too.
        Assert.Equal(allRight == 1, Amiss().All(count => count == 0));
    }

    [Fact]
    public void The_seats_are_found_amiss_by_the_planes_odds_before_each_check_and_putting_all_right_closes_every_table()
    {
        using var game = ResumedAt(quests => quests.PassangerCheck, plane: 4);
        // The odds are a percentage: 60 seats at 20 would give 12, and the counts could lie from 3
        // to 30. The range is wide because the seats are drawn at random and the belt's odds serve
        // for all three counts.
        var expected = Seats.Count * PlaneBuyManager.instance.GetCurrentPlaneSO().seatStateOdds.belt / 100;
        Assert.All(Amiss(), count => Assert.InRange(count, expected / 4, expected * 2.5f));

        // Even a table with trash on it folds away, or two ads would not finish the check.
        OnBoard[7].SpawnThrashOnFoodTable();
        Assert.False(Seats[7].isFoodTableClosed);
        PassangerCheckManager.instance.CloseAllSeatProps();
        Assert.Equal([0, 0, 0], Amiss());

        // The first check closed everything, so counts above zero here show that the seats were
        // drawn again for the landing.
        game.AdvanceTo(game.Quests.LandingCheck.elements[0]);
        Assert.All(Amiss(), count => Assert.InRange(count, expected / 4, expected * 2.5f));
    }

    [Fact]
    public void A_tap_on_a_seated_passenger_opens_their_seat_check_which_puts_each_thing_right()
    {
        using var game = ResumedAt(quests => quests.PassangerCheck, plane: 1);
        var passanger = OnBoard[9];
        var seat = passanger.GetSeatInfo()!.Value.seatController;
        // All three are set amiss by hand, so the result doesn't hang on what the odds gave this
        // seat.
        seat.SetBeltLock(false);
        seat.SetSeatTilt(true);
        seat.SetTableOpen(true);
        game.Crew.Use(passanger);

        var popup = NPCCheckPopup.instance;
        Assert.Equal((true, passanger, true), (popup.isShown, popup.currentPassanger, InputManager.instance.forceStop));
        Node[] ticks = [popup.beltTick, popup.seatTick, popup.trayTick];
        Assert.All(ticks, tick => Assert.False(tick.Active));

        game.Click(popup.beltButton);
        Assert.Equal([true, false, false], ticks.Select(tick => tick.Active));
        game.Click(popup.seatButton);
        // The tray button is tapped twice because a second tap must leave the table closed and not
        // open it again.
        game.Click(popup.trayButton);
        game.Click(popup.trayButton);
        Assert.Equal((true, true, true), (seat.isBeltLocked, seat.isSeatUpright, seat.isFoodTableClosed));
        Assert.All(ticks, tick => Assert.True(tick.Active));

        game.Press(Key.Escape);
        game.Step();
        // Closing also has to forget the passenger and give the controls back, or the crew would
        // stay frozen.
        Assert.Equal((false, null, false), (popup.isShown, popup.currentPassanger, InputManager.instance.forceStop));
    }

    [Fact]
    public void A_passenger_is_no_target_while_a_tray_is_carried()
    {
        using var game = ResumedAt(quests => quests.PassangerCheck, plane: 1);
        SceneDirector.Current.Require<TraySpawnManager>().SpawnTrayList([Products.Water]);
        var (crew, tray, passanger) = (game.Crew, SceneDirector.Current.Require<TrayController>(), OnBoard[^1]);
        // The passenger is a target with empty hands first, which shows that it is the tray, and
        // not the distance or the angle, that rules them out below.
        crew.Face(passanger);
        Assert.Same(passanger, Crew.Target);

        // The tray is behind the cargo door, so the door is opened before it is picked up.
        crew.Use(game.Plane.doorsHandler.GetCargoDoor()!);
        crew.Use(tray);
        crew.Face(passanger);
        Assert.Equal((tray, null), (Crew.Held, Crew.Target));
    }

    [Fact]
    public void Disembarking_sends_everyone_out_through_the_exit_and_away()
    {
        using var game = ResumedAt(quests => quests.Disembark, plane: 0);
        // The handle comes before the door itself, and a wait follows so that the way out is open
        // before anyone starts to leave.
        var door = game.Plane.doorsHandler.doors[0];
        game.Crew.Use(door.handle);
        game.Crew.Use(door);
        game.Wait(1);

        // A copy, so that the same passengers can be followed until they are destroyed, whatever
        // happens to the manager's list.
        List<PassangerController> leaving = [.. OnBoard];
        BoardingAndDisembarkManager.instance.StartDisembark();
        Assert.True(leaving.All(passanger => passanger.disembarking) && game.Plane.passangerChecker.cldr.Enabled);
        // Leaving has two stages with limits of their own: past the plane's exit, and then through
        // the terminal until they are removed.
        game.WaitUntil(BoardingAndDisembarkManager.instance.CheckAllPassangerAreLeftThePlane, limit: 40, "everyone to pass the exit");
        game.WaitUntil(() => leaving.All(passanger => passanger.IsDestroyed), limit: 90, "everyone to reach the terminal's exit");
    }

    [Fact]
    public void During_a_check_a_seat_amiss_outlines_its_passenger_in_red_unless_they_are_looked_at()
    {
        using var game = ResumedAt(quests => quests.PassangerCheck, plane: 2);
        // Everything is closed first so that the one tilted seat is the only cause for red.
        PassangerCheckManager.instance.CloseAllSeatProps();
        var (amiss, right) = (OnBoard[13], OnBoard[14]);
        amiss.GetSeatInfo()!.Value.seatController.SetSeatTilt(true);
        game.Step();
        Assert.Equal(((true, Color.Red), false), (OutlineOf(amiss), OutlineOf(right).Enabled));

        game.Crew.Face(amiss);
        Assert.Same(amiss, Crew.Target);
        Assert.Equal((true, OutlineHelper.outlineColor), OutlineOf(amiss));

        // Once the check is over the red goes, and an outline is left just on the passenger who is
        // looked at.
        game.Crew.Face(right);
        game.AdvanceTo(game.Quests.TakeOff.elements[0]);
        Assert.Equal((false, true), (OutlineOf(amiss).Enabled, OutlineOf(right).Enabled));
    }

    /// <summary>
    /// The two cases end the offer in different ways: by watching two ads, or by putting the seats
    /// right by hand.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_to_skip_a_check_puts_every_seat_right_after_two_ads_and_goes_once_all_are_right(bool watches)
    {
        using var game = ResumedAt(quests => quests.PassangerCheck, plane: 4);
        var offer = SceneDirector.Current.Require<PassengerCheckAdHandler>();
        Assert.True(offer.shown && Amiss().Sum() > 0);
        if (!watches)
        {
            foreach (var passanger in OnBoard)
            {
                passanger.FastenSeatBelt();
                passanger.LiftingSeat();
                passanger.LiftingFoodTable();
            }

            // The offer goes on the next step after the last seat is right, not inside the calls
            // that fix it.
            game.Step();
            Assert.False(offer.shown);
            return;
        }

        // One ad from tap to return: the first wait lets it run, Escape closes it, and the second
        // covers the way back to the cabin.
        void Watch()
        {
            game.Click(offer.button);
            game.Wait(5.2f);
            game.Press(Key.Escape);
            game.Wait(2.2f);
        }

        Watch();
        // The first ad earns a tick and no more; the seats stay as they were until the second.
        Assert.Equal([true, false], offer.ticks.Select(tick => tick.Active));
        Assert.True(Amiss().Sum() > 0);
        Assert.Equal("AdResult:Rewarded:passenger-check-skip_TakeOffCheck:Success", game.DesignEvents.Last());

        Watch();
        Assert.Equal((false, 0), (offer.shown, Amiss().Sum()));
    }

    [Fact]
    public void Every_passenger_of_the_biggest_cabin_can_be_tapped_from_an_aisle_and_all_are_drawn_within_budget()
    {
        using var game = ResumedAt(quests => quests.PassangerCheck, plane: 4);
        // Names the passenger who has no spot to be tapped from, so that a changed cabin layout is
        // easy to trace.
        Assert.All(OnBoard, passanger => Assert.True(Sightline.SpotsFor(passanger).Any(), $"{passanger.Node} can't be reached."));

        game.Crew.LookAt(game.Plane.lookPos.Position);
        // Gathering collects what the camera would draw, so the triangles and calls can be counted
        // from the cabin's own viewpoint.
        var frame = new RenderFrame();
        frame.Gather(Camera.Main!);
        Assert.True(frame is { Triangles: <= 120_000, DrawCalls: <= 250 }, $"{frame.Triangles} triangles in {frame.DrawCalls} calls.");
    }

    /// <summary>
    /// The var pattern always matches and is there just to name the outline within one expression,
    /// so the default is never returned.
    /// </summary>
    static (bool Enabled, Color Color) OutlineOf(PassangerController passanger) =>
        OutlineHelper.GetOrCreateOutline(passanger.accessor.meshController.skin.Node) is var outline ? (outline.Enabled, outline.Color) : default;

    /// <summary>
    /// The order is belts, seat backs, tables. Each count is the seats less those in order: of 60
    /// seats with 48 belts locked, the first is 12.
    /// </summary>
    static int[] Amiss()
    {
        var checks = PassangerCheckManager.instance;
        return [Seats.Count - checks.GetLockedBeltCount(), Seats.Count - checks.GetUprightSeatCount(), Seats.Count - checks.GetClosedTableCount()];
    }

    static void CallBoarding(TestGame game)
    {
        // The passengers have to be spawned and given a moment at the gate before they are told to
        // board.
        PassangerSpawner.instance.SpawnPassanger(false);
        game.Wait(1);
        BoardingAndDisembarkManager.instance.StartBoarding();
    }
}
