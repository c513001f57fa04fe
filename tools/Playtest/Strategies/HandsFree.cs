namespace Jumpseat.Playtest;

/// <summary>Setting down whatever someone else left in hand, before the bot plays on.</summary>
public static class HandsFree
{
    /// <summary>Puts what is held in the nearest free slot that takes it, as every strategy begins with empty hands.</summary>
    public static void SetDown(Bot bot)
    {
        if (Bot.Held is not Component thing || Kind(thing) is not { } kind)
        {
            return;
        }

        var slots = SceneDirector.Current.FindAll<ItemIndicatorController>()
            .Where(slot => slot.InteractionObject == kind && !slot.isObjectSet && Sightline.SpotsFor(slot).Any())
            .OrderBy(slot => Vector3.Distance(slot.Node.Position, Bot.Position));
        foreach (var slot in slots.Take(3))
        {
            bot.Use(slot);
            if (bot.WaitFor(() => Bot.Held is null, limit: 2))
            {
                return;
            }
        }

        throw new StuckException($"a free slot to set down '{thing.Node}' in", 0);
    }

    static InteractionObjectType? Kind(Component thing) => thing switch
    {
        CarriedEquipment equipment => equipment.interactionObjectType,
        TrayController tray => tray.interactionObjectType,
        _ => null,
    };
}
