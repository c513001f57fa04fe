/*
 * Maps the quest elements before take-off to shared routines in Moves, which Strategies finds by
 * element name, so list order doesn't matter.
 */
namespace Jumpseat.Playtest;

/// <summary>Making the cabin ready to fly.</summary>
public static class TakeOff
{
    /// <summary>
    /// A name already used in another group makes ToDictionary in Strategies throw; a misspelt one
    /// is just never found.
    /// </summary>
    public static IEnumerable<Strategy> All =>
    [
        new("CloseOverheadbins", (bot, plane) => Moves.SwingBins(bot, plane, toOpen: false)),
        new("CloseAndLockDoors", Moves.CloseAndLockDoors),
        new("NotifyPilotForTakeOff", Moves.CallCaptain),
        new("TakeYourPlaceForTakeOff", Moves.SitDown),
    ];
}
