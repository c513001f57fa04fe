namespace Jumpseat.Playtest;

/// <summary>From the terminal to the plane.</summary>
public static class ReportForDuty
{
    public static IEnumerable<Strategy> All =>
    [
        new("GoToGate", (bot, _) => Moves.WalkToGate(bot)),
        new("EnterPlane", (bot, plane) => bot.WalkTo(plane.airplanePlayerPos.Position)),
    ];
}
