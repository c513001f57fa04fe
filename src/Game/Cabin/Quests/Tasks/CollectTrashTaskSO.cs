namespace Jumpseat.Game.Cabin;

/// <summary>No trash is left on the tables. The count is of the pieces that were there when the element started.</summary>
public sealed class CollectTrashTaskSO : CountedTaskSO
{
    ThrashManager thrashes = null!;

    protected override string Label => "Collected Trashes: {0}/{1}";

    protected override int CaptureTotal() => Left(thrashes = ThrashManager.instance);

    protected override int CountNow() => total - Left(thrashes);

    /// <summary>Trash made after the start is collected too, so what counts is that none is left.</summary>
    protected override bool DoUpdate()
    {
        base.DoUpdate();
        return Left(thrashes) == 0;
    }

    static int Left(ThrashManager thrashes) => thrashes.currentThrashes.Count(thrash => !thrash.IsDestroyed);
}
