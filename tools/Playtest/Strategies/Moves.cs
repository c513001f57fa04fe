namespace Jumpseat.Playtest;

/// <summary>What several elements ask for, each done as a player would.</summary>
public static class Moves
{
    /// <summary>A door pops out and slides aside in this time; more is spare.</summary>
    public const float DoorSeconds = 2.7f;

    public static void Look(Bot bot, Component thing) => bot.Face(thing);

    public static void SwingBins(Bot bot, PlaneController plane, bool toOpen)
    {
        foreach (var bin in plane.luggagesHandler.lungages.Where(bin => bin.isLuggageOpen != toOpen).OrderBy(bin => Vector3.Distance(bin.Node.Position, Bot.Position)).ToList())
        {
            bot.Use(bin);
        }
    }

    public static void CallCaptain(Bot bot, PlaneController plane) => bot.Use(plane.mainPanel);

    public static void SitDown(Bot bot, PlaneController plane)
    {
        bot.Use(plane.playerSeat);
        bot.WaitUntil(() => !plane.playerSeat.isPlayerSittingOnSeat, limit: 5, "the flight to take the crew seat's passenger back to the cabin");
    }

    /// <summary>Shuts each open door from inside, then turns every handle to locked.</summary>
    public static void CloseAndLockDoors(Bot bot, PlaneController plane)
    {
        var doors = plane.doorsHandler.doors;
        foreach (var door in doors.Where(door => door.IsDoorOpen()).ToList())
        {
            bot.WalkTo(Beside(door));
            bot.Use(door);
            bot.Wait(DoorSeconds);
        }

        foreach (var door in doors.Where(door => !door.IsDoorLocked()).ToList())
        {
            bot.Use(door.handle);
        }
    }

    /// <summary>Unlocks each passenger door and opens it.</summary>
    public static void OpenPassengerDoors(Bot bot, PlaneController plane)
    {
        foreach (var door in plane.doorsHandler.doors.Where(door => door.isPassangerDoor).ToList())
        {
            OpenDoor(bot, door);
        }
    }

    /// <summary>Opens a door, unlocking it first if need be, from the cabin side.</summary>
    public static void OpenDoor(Bot bot, DoorController door)
    {
        if (door.IsDoorLocked())
        {
            bot.Use(door.handle);
        }

        if (!door.IsDoorOpen())
        {
            bot.WalkTo(Beside(door));
            bot.Use(door);
            bot.Wait(DoorSeconds);
        }
    }

    /// <summary>
    /// Walks into the day's gate, and stops as soon as it is passed: at the day's end the reward sheet comes up over the
    /// sticks then, and an ad break may come first, so that a walk on to the middle of the gate would never end.
    /// </summary>
    public static void WalkToGate(Bot bot)
    {
        var trigger = GateHandler.instance.GetCurrentGateChecker().trigger;
        bot.WalkTo(Sightline.MiddleOf(trigger) with { Y = 0 }, isThere: () => trigger.playerInside);
    }

    /// <summary>A step into the cabin from a door, where it can be worked from.</summary>
    static Vector3 Beside(DoorController door) => door.Node.ToWorld(-Vector3.Right * 0.9f);
}
