namespace Jumpseat.Playtest;

/// <summary>Clearing the tables after the meal, and emptying the bag in the galley.</summary>
public static class Tidying
{
    public static IEnumerable<Strategy> All =>
    [
        new("CollectTrash", (bot, plane) => CollectTrash(bot, plane)),
        new("ThrowTrash", (bot, plane) => bot.Use(plane.trashBin)),
    ];

    /// <summary>Picks up the nearest piece of trash in sight, again and again, until none is left.</summary>
    static void CollectTrash(Bot bot, PlaneController plane)
    {
        // A tap that was to slide a tray out or take a cup as the service ran out lifts the tray or the cups instead; they
        // go back in a free slot of their kind first.
        if (Bot.Held is Component held and (TrayController or CarriedEquipment))
        {
            var kind = ((IPickable)held).GetInteractionObjectType();
            var slot = plane.Node.FindAll<ItemIndicatorController>().Where(slot => slot.InteractionObject == kind && !slot.isObjectSet)
                .MinBy(slot => Vector3.Distance(slot.Node.Position, Bot.Position)) ?? throw new StuckException($"a free slot for '{held.Node}'", 0);
            bot.Use(slot);
            bot.WaitUntil(() => Bot.Held is null, limit: 1, $"'{held.Node}' to rest in '{slot.Node}'");
            bot.Setbacks.Add(held is TrayController tray
                ? $"Put back a tray of {tray.contentSO.itemName} that the service's end left in hand."
                : $"Put back '{held.Node}' that the service's end left in hand.");
        }

        while (SceneDirector.Current.FindAll<ThrashController>().Where(piece => !piece.IsDestroyed).MinBy(piece => Vector3.Distance(piece.Node.Position, Bot.Position)) is { } piece)
        {
            bot.Use(piece);
            bot.WaitUntil(() => piece.IsDestroyed, limit: 1, $"'{piece.Node}' to go into the bag");
        }
    }
}
