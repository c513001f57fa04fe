/*
 * Runs quest tasks directly, without waiting for the quest system to reach them. Each test resumes
 * a day or starts at the gate, calls StartTask, changes the plane, the player or the tablet, and
 * then asks UpdateTask whether the task holds. StartTask takes totals and clears remembered
 * results, so it must come after the world is prepared and before the change under test.
 * UpdateTask also refreshes the count, so the status text is read after it. The helpers at the end
 * put seats, bins and trolleys into known states.
 */
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;
using Jumpseat.Playtest;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>The tasks that elements are made of, each probing the real world of a resumed day.</summary>
public sealed class QuestTaskTests
{
    /// <summary>A counted task, the world as it is when its element starts and then at its update, and what it then shows.</summary>
    static readonly Dictionary<string, (Func<BaseQuestTaskSO> Task, Action<PlaneController> Before, Action<PlaneController> After, string Text, bool Holds)> counts = new()
    {
        ["five of eight bins open"] = (() => new OpenOverheadBinsTaskSO(), KeepEightBins, plane => OpenBins(plane, 5), "  -Opened: 5/8", false),
        ["all eight bins open"] = (() => new OpenOverheadBinsTaskSO(), KeepEightBins, plane => OpenBins(plane, 8), "<s>  -Opened: 8/8", true),
        ["three of eight bins open"] = (() => new CloseOverheadbinsTaskSO(), KeepEightBins, plane => OpenBins(plane, 3), "  -Closed: 5/8", false),
        ["every bin shut"] = (() => new CloseOverheadbinsTaskSO(), KeepEightBins, plane => OpenBins(plane, 0), "<s>  -Closed: 8/8", true),
        ["the cups stowed"] = (() => new PlaceCupsTaskSO(), _ => { }, plane => plane.cupsInPlaneList.ForEach(slot => slot.MarkTaken()), "<s>  -In Storage: 2/2", true),
        ["no napkins stowed"] = (() => new PlaceNapkinsTaskSO(), _ => { }, _ => { }, "  -In Storage: 0/2", false),
        ["no brewer at all"] = (() => new BrewCoffeeAndTeaTaskSO(), plane => plane.brewingControllers.Clear(), _ => { }, "<s>  -Brewed: 0/0", true),
        ["four brewers, none on"] = (() => new BrewCoffeeAndTeaTaskSO(), _ => { }, _ => { }, "  -Brewed: 0/4", false),
        ["one of two trolleys out"] = (() => new TakeOutServiceCartTaskSO(), _ => { }, plane => plane.GetKitchenTrolleyIndicators()[0].MarkTaken(), "  -Trolley Out: 1/2", false),
        ["both trolleys out"] = (() => new TakeOutServiceCartTaskSO(), _ => { }, plane => plane.GetKitchenTrolleyIndicators().ForEach(slot => slot.MarkTaken()), "<s>  -Trolley Out: 2/2", true),
        ["both trolleys in the aisles"] = (() => new PutCartInPassangerIsleTaskSO(), _ => { }, plane => plane.GetPassangerIsleTrolleyIndicators().ForEach(slot => slot.MarkTaken()), "<s>  -Trolley: 2/2", true),
        ["no aisle to put a trolley in"] = (() => new PutCartInPassangerIsleTaskSO(), plane => plane.trolleyIndicators.RemoveAll(place => place.isIndicatorForPassangerIsle), _ => { }, "  -Trolley: 0/0", false),
        ["two belts undone in the empty cabin"] = (() => new BeltcheckForTakeOffTaskSO(), SeatsRight, _ => Seats.Take(2).ToList().ForEach(seat => seat.SetBeltLock(false)), "  -Fasten Seatbelt Count: 58/60", false),
        ["every back upright"] = (() => new SeatCheckForTakeOffTaskSO(), SeatsRight, _ => { }, "<s>  -Upright Seat Count: 60/60", true),
        ["the last row's back reclined"] = (() => new SeatCheckForTakeOffTaskSO(), SeatsRight, _ => Seats[^1].SetSeatTilt(true), "  -Upright Seat Count: 59/60", false),
        ["one table open"] = (() => new TableCheckForTakeOffTaskSO(), SeatsRight, _ => Seats[7].SetTableOpen(true), "  -Upright Seat Table Count: 59/60", false),
        ["every table folded"] = (() => new TableCheckForTakeOffTaskSO(), SeatsRight, _ => { }, "<s>  -Upright Seat Table Count: 60/60", true),
        ["half the passengers seated"] = (() => new PassangerBoardingTaskSO(), _ => { }, _ => Board(30), "  -Boarded Passenger: 30/60", false),
        ["three of four trays stowed"] = (() => new PlaceTraysTaskSO(), _ => Choose(Products.Water, Products.Coke), plane => plane.trayInPlaneList.Take(3).ToList().ForEach(slot => slot.MarkTaken()), "  -In Storage: 3/4", false),
        ["both trolleys loaded"] = (() => new PlaceMenuItemsInCartTaskSO(), _ => Choose(Products.Water, Products.Coke), LoadTrolleys, "<s>  -Placed in Trolley: 12/12", true),
        ["every passenger seated"] = (() => new PassangerBoardingTaskSO(), _ => { }, _ => Board(60), "<s>  -Boarded Passenger: 60/60", true),
    };

    /// <summary>
    /// Hands over only the names, so that each case is listed by its own name and the test looks up
    /// the rest. The table is filled through its indexer, where a repeated name silently replaces
    /// the earlier case instead of failing.
    /// </summary>
    public static TheoryData<string> Counts => [.. counts.Keys];

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_counted_task_takes_its_total_at_the_start_shows_its_count_and_holds_only_at_the_total(string world)
    {
        using var game = ResumedAt(quests => quests.CheckPlane, plane: 4);
        var (makeTask, before, after, text, holds) = counts[world];
        var task = makeTask();
        // Must run before StartTask, which fixes the total. If the bins were cut to eight only
        // afterwards, the status would still count against the longer list.
        before(game.Plane);
        task.StartTask();
        // Straight after the start the count is 0 whatever the world looks like. Even with every
        // bin already shut the text says 0/8 until the first update.
        Assert.Matches(@"^  -.*: 0/\d+$", task.GetStatusText());

        after(game.Plane);
        // Tuple items are evaluated from left to right, so the update recounts before the text is
        // read; swapped, the text would still show 0. With three of eight bins open the closing
        // task reads 8 - 3 = 5, giving 5/8 and false. A total of 0 is up to the task: no brewer at
        // all holds, no aisle for a trolley does not.
        Assert.Equal((holds, text), (task.UpdateTask(), task.GetStatusText()));
    }

    public static TheoryData<string, string> Calls => new()
    {
        { nameof(CheckMainPanelTaskSO), "Lights are working." },
        { nameof(NotifyPilotForTakeOffTaskSO), "Captain, Cabin is secure, ready for TakeOff." },
        { nameof(NotifyPilotForLandingTaskSO), "Captain, Cabin is secure, we are ready for landing." },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_call_at_the_panel_holds_from_its_tap_until_the_task_starts_again(string kind, string message)
    {
        using var game = ResumedAt(quests => quests.CheckPlane);
        // The type is found by its name in the Jumpseat.Game.Cabin namespace of the assembly that
        // holds PanelCallTaskSO. If a task moves elsewhere, GetType returns null and
        // CreateInstance throws, even though nameof still compiles.
        var task = (BaseQuestTaskSO)Activator.CreateInstance(typeof(PanelCallTaskSO).Assembly.GetType($"Jumpseat.Game.Cabin.{kind}")!)!;
        task.StartTask();
        Assert.False(task.UpdateTask());

        game.Crew.Use(game.Plane.mainPanel);
        Assert.Equal((message, true), (game.Toast, task.UpdateTask()));
        game.Wait(2.5f);
        game.Crew.Use(game.Plane.mainPanel);
        // The call has been made, so the second use brings only the general message. The task
        // still holds because it remembers the first tap.
        Assert.Equal(("All systems operational.", true), (game.Toast, task.UpdateTask()));

        task.StartTask();
        // Starting again forgets the earlier tap, so a task used on a later day asks for a new
        // call.
        Assert.False(task.UpdateTask());
    }

    [Fact]
    public void A_look_task_holds_only_while_its_thing_is_the_target()
    {
        using var game = ResumedAt(quests => quests.CheckPlane);
        var plane = game.Plane;
        (BaseQuestTaskSO Task, Component Thing)[] looks =
        [
            (new CheckFireExtinguisherTaskSO(), plane.Node.Require<FireExtinguisherController>()),
            (new CheckFirstAidKitTaskSO(), plane.Node.Require<FirstAidKitController>()),
            (new CheckTrashCanTaskSO(), plane.trashBin),
        ];
        // All three are started together, so each update also shows that the other two do not
        // react to the wrong thing.
        Array.ForEach(looks, look => look.Task.StartTask());

        foreach (var (task, thing) in looks)
        {
            game.Crew.Face(thing);
            // Compares whole rows: facing the second thing must give false, true, false.
            Assert.Equal(looks.Select(look => look.Task == task), looks.Select(look => look.Task.UpdateTask()));
        }

        // Looking away releases the tasks at once, since a look is not remembered.
        game.Crew.LookAt(Crew.Position + new Vector3(0, 0, -3));
        Assert.All(looks, look => Assert.False(look.Task.UpdateTask()));
    }

    [Fact]
    public void Door_tasks_ask_for_every_door_locked_for_take_off_and_the_passenger_doors_open_to_leave()
    {
        using var game = ResumedAt(quests => quests.TakeOff, plane: 4);
        // This is the plane's own list, not a copy; removing doors from it at the end changes what
        // the tasks see.
        var doors = game.Plane.doorsHandler.doors;
        var (locked, open) = (new CloseAndLockDoorsTaskSO(), new OpenDoorsTaskSO());
        locked.StartTask();
        open.StartTask();
        // The day resumes with the passenger doors open, so the two tasks begin with opposite
        // answers.
        Assert.Equal((false, true), (locked.UpdateTask(), open.UpdateTask()));

        foreach (var door in doors.Where(door => door.IsDoorOpen()))
        {
            // The place is given in the door's own axes and turned into a world position, so it
            // suits a door on either side of the plane.
            game.Crew.WalkTo(door.Node.ToWorld(-Vector3.Right * 0.9f));
            game.Crew.Use(door);
            // Gives the door time to swing shut before its handle is used; closing and locking are
            // separate steps, and the task wants both.
            game.Wait(2.2f);
            Assert.False(locked.UpdateTask(), "A closed door counts as locked.");
        }

        doors.ForEach(door => game.Crew.Use(door.handle));
        Assert.Equal((true, false), (locked.UpdateTask(), open.UpdateTask()));

        doors.RemoveAll(door => door.isPassangerDoor);
        // With no passenger door left, the condition is met for want of anything to contradict it.
        Assert.True(open.UpdateTask(), "A plane without passenger doors has them all open.");
    }

    [Fact]
    public void Walking_from_the_terminal_passes_the_gate_for_good_and_boards_but_leaving_wants_the_player_at_the_gate()
    {
        using var game = TestGame.AtGate(gate: 1, plane: 0);
        var gate = GateHandler.instance.GetCurrentGateChecker().trigger;
        BaseQuestTaskSO[] tasks = [new GoToGateTaskSO(), new EnterPlaneTaskSO(), new LeavePlaneTaskSO()];
        Array.ForEach(tasks, task => task.StartTask());
        // Updates all three tasks on every call and copies the answers into an array in the order
        // gate, enter, leave.
        bool[] Holding() => [.. tasks.Select(task => task.UpdateTask())];

        Assert.Equal([false, false, false], Holding());
        // The middle of the trigger is put down to floor height, giving the player a point to walk
        // to.
        game.Crew.WalkTo(Sightline.MiddleOf(gate) with { Y = 0 });
        Assert.Equal([true, false, true], Holding());

        game.Crew.WalkTo(game.Plane.airplanePlayerPos.Position);
        // The gate task stays true after the player has moved on, while the leaving task follows
        // the present position and turns false again.
        Assert.Equal([true, true, false], Holding());
    }

    [Fact]
    public void Sitting_and_the_trash_bag_are_read_as_they_are_now()
    {
        using var game = ResumedAt(quests => quests.TakeOff);
        var (seat, trash) = (new TakeYourPlaceForDepartureTaskSO(), new ThrowTrashTaskSO());
        seat.StartTask();
        trash.StartTask();
        // An empty bag satisfies the trash task from the start, without any visit to the bin.
        Assert.Equal((false, true), (seat.UpdateTask(), trash.UpdateTask()));

        // The quest is first moved on to the element about taking the seat, and only then is the
        // seat used.
        game.AdvanceTo(QuestManager.instance.takeYourPlaceForTakeOff);
        game.Crew.Use(game.Plane.playerSeat);
        Assert.True(seat.UpdateTask());
        game.Wait(2.5f);
        // The player is no longer seated 2.5 seconds later, and the task follows, as it keeps no
        // memory of having held.
        Assert.False(seat.UpdateTask());

        // Stands in for a piece of trash collected from a table.
        PlayerThrashController.instance.FillThrashBag();
        Assert.False(trash.UpdateTask());
        game.Crew.Use(game.Plane.trashBin);
        // Using the bin empties the bag, which makes the task hold again.
        Assert.True(trash.UpdateTask());
    }

    [Fact]
    public void Collecting_trash_counts_the_pieces_gone_from_the_tables_and_holds_once_none_is_left()
    {
        using var game = ResumedAt(quests => quests.AfterService, plane: 1);
        var task = new CollectTrashTaskSO();
        task.StartTask();
        // The total of six is taken from the pieces lying about at the start. The text is read
        // before the update here, so it shows the count as StartTask left it.
        Assert.Equal(("  -Collected Trashes: 0/6", false), (task.GetStatusText(), task.UpdateTask()));

        // ToList fixes the order once, nearest piece first. Left as a query, it would be sorted
        // again from the player's new position, and Take(4) and Skip(4) might no longer split the
        // same six pieces.
        var pieces = ThrashManager.instance.currentThrashes.OrderBy(piece => Vector3.Distance(piece.Node.Position, Crew.Position)).ToList();
        pieces.Take(4).ToList().ForEach(piece => game.Crew.Use(piece));
        Assert.Equal((false, "  -Collected Trashes: 4/6"), (task.UpdateTask(), task.GetStatusText()));

        pieces.Skip(4).ToList().ForEach(piece => game.Crew.Use(piece));
        Assert.Equal((true, "<s>  -Collected Trashes: 6/6"), (task.UpdateTask(), task.GetStatusText()));
    }

    [Fact]
    public void Waiting_for_the_passengers_to_leave_sends_them_out_at_its_start_and_holds_once_the_last_is_off()
    {
        using var game = ResumedAt(quests => quests.Disembark, plane: 0);
        var door = game.Plane.doorsHandler.doors.First(door => door.isPassangerDoor);
        // The handle comes first to unlock the door, then the door itself is opened, so that the
        // passengers have a way out.
        game.Crew.Use(door.handle);
        game.Crew.Use(door);
        var onBoard = BoardingAndDisembarkManager.instance.passangers;
        // The comparison with the number of seats keeps All from passing on an empty list.
        Assert.True(onBoard.Count == Seats.Count && onBoard.All(passanger => !passanger.disembarking));

        var task = new WaitForPassangersToLeaveTaskSO();
        task.StartTask();
        // Starting the task is what sends the passengers out: all are leaving at once, but the
        // task does not hold while they are still on their way.
        Assert.True(onBoard.All(passanger => passanger.disembarking) && !task.UpdateTask());
        // Polls the task itself for up to 40 seconds, so its own answer ends the wait.
        game.WaitUntil(task.UpdateTask, limit: 40, "everyone to pass the exit");
    }

    [Fact]
    public void The_tablets_tasks_hold_while_the_flight_tab_is_open_once_the_menu_is_confirmed_and_stocked_and_once_boarding_is_called()
    {
        using var game = ResumedAt(quests => quests.OrderItems);
        BaseQuestTaskSO[] tasks = [new CheckGateNumberTaskSO(), new CreateFlightMenuTaskSO(), new OrderMenuItemsTaskSO()];
        Array.ForEach(tasks, task => task.StartTask());
        bool[] Holding() => [.. tasks.Select(task => task.UpdateTask())];
        // The stock task holds already, because an empty menu leaves nothing to order.
        Assert.Equal([false, false, true], Holding());

        game.Press(Key.Tab);
        game.Wait(0.5f);
        game.Click(TabletPopup.instance.flightButton.Require<Button>());
        game.Wait(0.3f);
        // The gate number task holds because the flight tab is now open; opening the tablet alone
        // is not what it asks for.
        Assert.Equal([true, false, true], Holding());

        game.Click(FlightManagement.instance.menuButton);
        game.Wait(0.3f);
        game.Click(InFlightMenuManager.instance.productViews.Single(card => card.productSO == Products.Water).button);
        game.Click(InFlightMenuManager.instance.confirmButton);
        // Three changes at once: the flight tab has given way to the menu, the menu is confirmed,
        // and the water on it is not yet in stock.
        Assert.Equal([false, true, false], Holding());

        // Stands in for the unit bought in the goods tab.
        InventoryManager.instance.AddItemToInventory(Products.Water);
        game.Press(Key.Tab);
        game.Wait(0.5f);
        // One unit of the chosen product is enough for the stock task. The confirmed menu still
        // counts with the tablet put away.
        Assert.Equal([false, true, true], Holding());
    }

    [Fact]
    public void Calling_boarding_holds_only_once_the_call_is_accepted()
    {
        using var game = ResumedAt(quests => quests.PlaceAndStock);
        var (call, flight) = (new CallBoardingTaskSO(), FlightManagement.instance);
        call.StartTask();
        // A refused call must leave the task open, so the button alone is not enough. Here the day
        // is still at stocking, and the manager answers with a toast.
        flight.OnTapBoardingButton();
        Assert.Equal(("The plane is not ready for passengers.", false), (game.Toast, call.UpdateTask()));

        // Once the boarding quest is reached the same call is accepted, this time through the real
        // button on the tablet.
        game.AdvanceTo(game.Quests.Boarding.elements[0]);
        game.Press(Key.Tab);
        game.Wait(0.5f);
        game.Click(TabletPopup.instance.flightButton.Require<Button>());
        game.Wait(0.3f);
        game.Click(flight.boardingButton);
        Assert.True(call.UpdateTask());
    }

    /// <summary>
    /// Looked up on every use rather than stored, since each test starts its own game with its own
    /// plane.
    /// </summary>
    static List<SeatController> Seats => PlaneManager.instance.seats;

    /// <summary>
    /// Takes a plane it does not need so that it fits the table's Before column. It puts belts,
    /// backs and tables right, so a case can spoil a few: two of 60 belts undone give 58/60.
    /// </summary>
    static void SeatsRight(PlaneController plane) => PassangerCheckManager.instance.CloseAllSeatProps();

    /// <summary>Stands in for passengers who have walked to their seats.</summary>
    static void Board(int count) => Enumerable.Range(0, count).ToList().ForEach(_ => BoardingAndDisembarkManager.instance.IncreaseBoardingCount());

    /// <summary>
    /// Used before the start of a task, because the menu decides how much there is to stow or load.
    /// </summary>
    static void Choose(params BoxContentSO[] products) => Array.ForEach(products, InFlightMenuManager.instance.AddProduct);

    /// <summary>
    /// Marks the first six places on each trolley, so two trolleys give the 12/12 of the table.
    /// </summary>
    static void LoadTrolleys(PlaneController plane) => plane.troleyControllers.ForEach(trolley => trolley.GetSubIndicators().Take(6).ToList().ForEach(slot => slot.MarkTaken()));

    /// <summary>
    /// Cuts the list to eight so that the expected texts do not depend on the size of the plane. A
    /// plane with fewer than eight bins would make RemoveRange throw.
    /// </summary>
    static void KeepEightBins(PlaneController plane) => plane.luggagesHandler.lungages.RemoveRange(8, plane.luggagesHandler.lungages.Count - 8);

    /// <summary>
    /// Sets every bin one way or the other, so the number open is exact whatever their state
    /// before: 5 of eight opens five and shuts three, and 0 shuts them all.
    /// </summary>
    static void OpenBins(PlaneController plane, int count)
    {
        var bins = plane.luggagesHandler.lungages;
        bins.Take(count).ToList().ForEach(bin => bin.Open());
        bins.Skip(count).ToList().ForEach(bin => bin.Close());
    }
}
