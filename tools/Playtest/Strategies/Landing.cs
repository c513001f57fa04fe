/*
 * Ties two landing elements, by name, to shared moves; the sitting one returns only once the
 * player has left the seat again.
 */
namespace Jumpseat.Playtest;

/// <summary>Coming down.</summary>
public static class Landing
{
    public static IEnumerable<Strategy> All =>
    [
        new("NotifyPilotForLanding", Moves.CallCaptain),
        new("TakeYourPlaceForLanding", Moves.SitDown),
    ];
}
