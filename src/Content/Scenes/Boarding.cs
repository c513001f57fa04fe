using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.Scenes;

/// <summary>What brings the passengers on board and out again, and keeps their seats to be checked.</summary>
static class Boarding
{
    /// <summary>The passengers of a jumbo gather in front of an entrance without crowding the doors.</summary>
    const float SpawnRadius = 1.5f;

    public static Node Build(DayQuests quests)
    {
        var exit = new Node("Exit point").Placed(Terminal.Exit);
        return new Node(
            "Passengers",
            new PassangerSpawner { spawnRadius = SpawnRadius, passangerTemplate = () => Passengers.Template(quests), spawnPoses = [.. Terminal.PassengerSpawns] },
            new BoardingAndDisembarkManager { disembarkPos = exit },
            new PassangerCheckManager { takeoffCheckQuest = quests.PassangerCheck, landingCheckQuest = quests.LandingCheck },
            exit,
            Surface("Seat check skip", Layer.Hud, Hud.WithinMargins(SeatCheckSkip.Build(quests))));
    }
}
