/*
 * Keeps one saved flag per item, keyed by the asset's name, and relays update requests to the
 * locks. A badge purchase and a claimed journey reward both end in TriggerUpdateRequest.
 */
namespace Jumpseat.Game.Interface;

/// <summary>Remembers which items were bought with badges, and tells the locks when to look again.</summary>
public sealed class ItemUnlockManager : MonoSingleton<ItemUnlockManager>
{
    public event Action<ItemSO>? BoughtEvent;

    public event Action<ItemSO>? UpdateRequestedEvent;

    public bool IsBought(ItemSO item) => Save.boughtStates.Get(item.name, false);

    public void SetAsBought(ItemSO item)
    {
        // Stored before the events are raised, because ProductLockValidator reads IsBought inside
        // its handler and would otherwise stay locked.
        Save.boughtStates.Set(item.name, true);
        BoughtEvent.Raise(item);
        TriggerUpdateRequest(item);
    }

    public void TriggerUpdateRequest(ItemSO item) => UpdateRequestedEvent.Raise(item);

    public static class Save
    {
        static readonly PerRun<ValueDatabase<bool>> table = new(() => new("boughtStates", loadImmediately: false));

        public static ValueDatabase<bool> boughtStates => table.Value;
    }
}
