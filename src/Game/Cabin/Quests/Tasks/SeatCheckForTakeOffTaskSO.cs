/*
 * Supplies the label and the upright-seat count, while SeatPropsTaskSO takes the total from the
 * plane's seats.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Every seat back is upright.</summary>
public sealed class SeatCheckForTakeOffTaskSO : SeatPropsTaskSO
{
    protected override string Label => "Upright Seat Count: {0}/{1}";

    protected override int CountRight(PassangerCheckManager checks) => checks.GetUprightSeatCount();
}
