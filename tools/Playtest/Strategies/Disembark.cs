namespace Jumpseat.Playtest;

/// <summary>Seeing everyone off, and going home.</summary>
public static class Disembark
{
    public static IEnumerable<Strategy> All =>
    [
        new("OpenDoors", Moves.OpenPassengerDoors),
        new("LeavePlane", (bot, _) => Moves.WalkToGate(bot)),
    ];
}
