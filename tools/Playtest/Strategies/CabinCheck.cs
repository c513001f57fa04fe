/*
 * Pairs each check's name with the moves that carry it out on a given bot and plane.
 */
namespace Jumpseat.Playtest;

/// <summary>The walk round the empty cabin.</summary>
public static class CabinCheck
{
    /// <summary>
    /// Each read builds new strategies; the parts are looked up inside the lambdas, so on the plane
    /// passed in then.
    /// </summary>
    public static IEnumerable<Strategy> All =>
    [
        new("CheckFireExtinguisher", (bot, plane) => Moves.Look(bot, plane.Node.Require<FireExtinguisherController>())),
        new("CheckFirstAidKit", (bot, plane) => Moves.Look(bot, plane.Node.Require<FirstAidKitController>())),
        new("CheckTrashCan", (bot, plane) => Moves.Look(bot, plane.trashBin)),
        new("OpenOverheadBins", (bot, plane) => Moves.SwingBins(bot, plane, toOpen: true)),
        new("CheckMainPanel", Moves.CallCaptain),
    ];
}
