namespace Jumpseat.Game.Interface;

/// <summary>Remembers which journey rewards were claimed.</summary>
public static class JourneyUnlockDatabase
{
    static readonly PerRun<ValueDatabase<bool>> table = new(() => new("journeyClaimState", loadImmediately: false));

    static ValueDatabase<bool> claimStates => table.Value;

    public static bool IsRegistered(ItemSO item) => claimStates.HasKey(item.name);

    public static void Register(ItemSO item)
    {
        if (!IsRegistered(item))
        {
            claimStates.Set(item.name, false);
        }
    }

    /// <summary>Whether the item is claimed. One that is no journey reward counts as claimed.</summary>
    public static bool GetState(ItemSO item) => claimStates.Get(item.name, true);

    public static void Unlock(ItemSO item)
    {
        claimStates.Set(item.name, true);
        ItemUnlockManager.instance.TriggerUpdateRequest(item);
    }
}
