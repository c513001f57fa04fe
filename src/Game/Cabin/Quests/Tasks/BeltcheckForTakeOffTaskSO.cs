/*
 * Gives SeatPropsTaskSO its caption and its count, the locked belts that PassangerCheckManager
 * reports.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Every seat belt is fastened.</summary>
public sealed class BeltcheckForTakeOffTaskSO : SeatPropsTaskSO
{
    protected override string Label => "Fasten Seatbelt Count: {0}/{1}";

    protected override int CountRight(PassangerCheckManager checks) => checks.GetLockedBeltCount();
}
