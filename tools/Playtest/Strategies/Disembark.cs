namespace Jumpseat.Playtest;

/// <summary>Seeing everyone off, and going home.</summary>
public static class Disembark
{
    public static IEnumerable<Strategy> All =>
    [
        new("OpenDoors", Moves.OpenPassengerDoors),
        new("WaitForPassangersToLeave", (bot, _) => WatchEveryoneLeave(bot)),
        new("LeavePlane", (bot, _) => Moves.WalkToGate(bot)),
    ];

    /// <summary>The passengers walk out by themselves; the crew waits until the last has passed the door.</summary>
    static void WatchEveryoneLeave(Bot bot)
    {
        const float Limit = 60;
        var aboard = BoardingAndDisembarkManager.instance.passangers;
        bot.WaitUntil(() => aboard.Count == 0, Limit, "every passenger to leave the plane");
    }
}
