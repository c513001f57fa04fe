/*
 * Counts closed tables through the check manager, against the seat total that SeatPropsTaskSO
 * captures.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Every food table is folded away.</summary>
public sealed class TableCheckForTakeOffTaskSO : SeatPropsTaskSO
{
    protected override string Label => "Upright Seat Table Count: {0}/{1}";

    protected override int CountRight(PassangerCheckManager checks) => checks.GetClosedTableCount();
}
