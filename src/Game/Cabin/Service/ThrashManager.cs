namespace Jumpseat.Game.Cabin;

/// <summary>Makes the trash that passengers leave on their tables, and keeps the list of what is left.</summary>
public sealed class ThrashManager : MonoSingleton<ThrashManager>
{
    /// <summary>How many tables hold trash when a day is resumed in the tidying up.</summary>
    const int RESUMED_TRASH_COUNT = 6;

    /// <summary>Above the spot, as it lies on the table.</summary>
    const float Lift = 0.1f;

    public required Func<ThrashController> thrashTemplate;

    public List<ThrashController> currentThrashes { get; } = [];

    public List<ThrashController> GetCurrentThrashList() => currentThrashes;

    /// <summary>Makes a piece of trash on a spot, unless one lies there already.</summary>
    public void SpawnThrash(Vector3 spawnPos)
    {
        if (currentThrashes.Exists(thrash => !thrash.IsDestroyed && Vector3.DistanceSquared(thrash.spawnPos, spawnPos) < 1e-10f))
        {
            return;
        }

        var thrash = thrashTemplate();
        thrash.spawnPos = spawnPos;
        SceneDirector.Current.Add(thrash.Node).Placed(spawnPos + Vector3.Up * Lift);
        currentThrashes.Add(thrash);
    }

    public void RemoveThrash(ThrashController thrash) => currentThrashes.Remove(thrash);

    protected override void OnFirstFrame() => QuestManager.instance.InitializedEvent += RestoreTrash;

    /// <summary>A day resumed in the tidying up has trash on six tables, whatever was eaten.</summary>
    void RestoreTrash()
    {
        if (QuestManager.instance.GetCurrentQuest() != QuestManager.instance.afterServiceQuest)
        {
            return;
        }

        var seats = new List<SeatController>(PlaneManager.instance.seats);
        seats.Shuffle();
        seats = [.. seats.Take(RESUMED_TRASH_COUNT)];
        seats.ForEach(seat => seat.SpawnTrash());
        Run(KeepTablesOpen(seats));
    }

    /// <summary>Seat props are restored on the same event, which closes every table; those that hold trash open again after.</summary>
    static IEnumerable<Wait> KeepTablesOpen(List<SeatController> seats)
    {
        yield return Wait.Frame;
        foreach (var seat in seats.Where(seat => seat.IsFoodTableClosed()))
        {
            seat.foodTable.StopTweens();
            seat.SetTableOpen(true);
        }
    }
}
