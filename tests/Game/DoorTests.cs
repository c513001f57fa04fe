/*
 * Walks the crew member to the plane's doors and checks what a tap or a turn of the handle does at
 * different points of the day and in emergencies. Results are read from the toast, the door's open
 * state and the emergency manager. Doors take time to move, so the tests wait between uses of the
 * same door unless they want to find it busy.
 */
using Jumpseat.Playtest;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed class DoorTests
{
    /// <summary>
    /// Looked up on each use, so it follows the plane that PlaneManager holds at that moment.
    /// </summary>
    static List<DoorController> Doors => PlaneManager.instance.planeController.doorsHandler.doors;

    [Fact]
    public void What_a_tap_on_a_door_does_follows_the_day()
    {
        using var game = ResumedAt(quests => quests.OrderItems);
        var (crew, boarding, cargo) = (game.Crew, Doors[0], Doors[1]);
        Assert.Equal((true, false), (boarding.IsDoorOpen(), cargo.IsDoorOpen()));

        // Waits first, so that a movement started by the previous tap is over and the answer isn't
        // "Door is busy." A null result means the door took the tap without a message.
        string? Tap(DoorController door)
        {
            game.Wait(2.6f);
            crew.Use(door);
            return game.Toast;
        }

        Assert.Equal("Waiting for the cargo truck.", Tap(cargo));
        game.AdvanceTo(game.Quests.PlaceAndStock.elements[0]);
        Assert.Null(Tap(cargo));
        // No wait this time: the door is still moving from the tap before, though it already
        // counts as open.
        crew.Use(cargo);
        Assert.Equal(("Door is busy.", true), (game.Toast, cargo.IsDoorOpen()));

        crew.WalkTo(Sightline.MiddleOf(FoodTruckController.instance.playerTrigger));
        Assert.True(FoodTruckController.instance.playerTrigger.playerInside);
        crew.WalkTo(game.Plane.airplanePlayerPos.Position);
        Assert.Null(Tap(cargo));

        game.AdvanceTo(QuestManager.instance.takeYourPlaceForTakeOff);
        Assert.Equal("Door is locked for takeoff.", Tap(cargo));
        game.AdvanceTo(game.Quests.MealPrep.elements[0]);
        Assert.Equal("We are on air!", Tap(cargo));
        game.AdvanceTo(game.Quests.Disembark.elements[0]);
        // After landing the same door that refused in the air opens without a message.
        Assert.Equal((null, true), (Tap(cargo), cargo.IsDoorOpen()));
    }

    [Fact]
    public void Only_locking_the_door_that_flew_open_ends_its_emergency_and_that_door_works_again_after_landing()
    {
        using var game = InEmergency(Emergency.Type.Door);
        var crew = game.Crew;
        // Single demands that exactly one door stands open, which marks it as the one that flew
        // open.
        var (blown, other) = (Doors.Single(door => door.IsDoorOpen()), Doors.First(door => !door.IsDoorOpen()));

        crew.Use(other.handle);
        crew.Use(other);
        Assert.Equal("We are on air!", game.Toast);
        // Turning the wrong door's handle twice, with a tap in between, neither opens that door in
        // flight nor ends the emergency.
        crew.Use(other.handle);
        Assert.True(EmergencyManager.instance.isEmergencyActive);
        Assert.True(other.handle.cldr.Enabled);

        Assert.True(blown.obstacle.Enabled);
        // The steps must come in this order: shut the door, let it finish moving, then lock it
        // with the handle. Only the lock ends the emergency.
        crew.Use(blown);
        game.Wait(2.2f);
        crew.Use(blown.handle);
        Assert.False(EmergencyManager.instance.isEmergencyActive);
        Assert.Null(Crew.Target);

        game.AdvanceTo(game.Quests.Disembark.elements[0]);
        game.Step();
        // The handle comes first because the door is still locked from the flight; the tap after
        // it then opens the door.
        crew.Use(blown.handle);
        crew.Use(blown);
        Assert.True(blown.IsDoorOpen());
    }

    [Fact]
    public void A_light_emergency_leaves_the_doors_alone_and_holds_back_the_panels_message()
    {
        using var game = InEmergency(Emergency.Type.Light);
        var (crew, panel, calls) = (game.Crew, game.Plane.mainPanel, 0);
        // The message is queued during the emergency, so the panel has to deal with the light
        // first and deliver the message on the next use.
        panel.SetNextMessage("Hello, captain.", () => calls++);

        crew.Use(Doors[0].handle);
        crew.Use(Doors[0].handle);
        Assert.True(Doors[0].handle.cldr.Enabled && EmergencyFilterRendererFeature.render);

        foreach (var answer in (string[])["Emergency light is closed.", "Hello, captain.", "All systems operational."])
        {
            crew.Use(panel);
            Assert.Equal(answer, game.Toast);
        }

        // The callback ran once, with its message, and not again on the third use.
        Assert.Equal((1, false, false), (calls, EmergencyFilterRendererFeature.render, EmergencyManager.instance.isEmergencyActive));
    }

    [Fact]
    public void Whoever_shuts_a_door_on_themselves_is_put_out_of_its_way()
    {
        using var game = ResumedAt(quests => quests.CheckPlane);
        game.Wait(1);
        // Stands the player 0.15 to the door's negative X side, within its way. After closing, the
        // local X must be below -0.3, so the player was pushed further out on the same side.
        AgentMover.instance.Initialize(Doors[0].Node.ToWorld(-Vector3.Right * 0.15f), lookAt: Doors[0].Node.Position);

        Doors[0].CloseDoor();
        game.Step(2);

        Assert.True(Doors[0].Node.ToLocal(Crew.Position).X < -0.3f);
    }
}
