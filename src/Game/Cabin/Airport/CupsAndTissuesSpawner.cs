namespace Jumpseat.Game.Cabin;

/// <summary>Sets out the day's cups and napkins: one pair of stands for a small plane, two for a big one.</summary>
public sealed class CupsAndTissuesSpawner : Component
{
    public required List<Node> Itemlist;

    protected override void OnFirstFrame() => DayManager.instance.DayStartEvent += SetOut;

    void SetOut(int day)
    {
        var count = PlaneBuyManager.instance.GetLastUpgradeIndex() < 2 ? 2 : 4;
        foreach (var (index, stand) in Itemlist.Index())
        {
            stand.Active = index < count;
        }
    }
}
