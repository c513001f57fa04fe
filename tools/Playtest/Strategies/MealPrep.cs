namespace Jumpseat.Playtest;

/// <summary>Getting the trolleys and the hot drinks ready for the service.</summary>
public static class MealPrep
{
    /// <summary>From an aisle place, toward the nose: where the trolley is pushed from.</summary>
    const float BehindTheHandle = -1.7f;

    public static IEnumerable<Strategy> All =>
    [
        new("TakeOutServiceCart", TakeOutTrolleys),
        new("BrewCoffeeAndTea", Brew),
        new("PlaceMenuItemsInCart", LoadTrolleys),
        new("PutCartInPassangerIsle", PushIntoAisles),
    ];

    static void TakeOutTrolleys(Bot bot, PlaneController plane)
    {
        foreach (var (trolley, place) in plane.troleyControllers.Zip(plane.GetKitchenTrolleyIndicators()).Where(pair => !pair.Second.isObjectSet))
        {
            bot.Carry(trolley, place);
        }
    }

    static void Brew(Bot bot, PlaneController plane)
    {
        foreach (var brewer in plane.brewingControllers.Where(brewer => !brewer.isBrewing))
        {
            bot.Use(brewer);
        }
    }

    /// <summary>
    /// Fills each empty slot of each trolley: a tray of a product it lacks from storage, and cups, napkins and the pots once brewed.
    /// A tray in plain sight goes first, as one in the cabinet may hide another under it.
    /// </summary>
    static void LoadTrolleys(Bot bot, PlaneController plane)
    {
        var onTrolleys = plane.troleyControllers.SelectMany(trolley => trolley.GetSubIndicators()).ToHashSet();
        foreach (var trolley in plane.troleyControllers)
        {
            // The top shelf first: from above, an empty shelf hides the one under it.
            foreach (var slot in trolley.GetSubIndicators().Where(slot => !slot.isObjectSet).OrderByDescending(slot => slot.Node.Position.Y).ToList())
            {
                if (LoadFor(trolley, slot, onTrolleys) is { } load)
                {
                    if (load is HotWaterMakerController pot)
                    {
                        bot.WaitUntil(() => pot.meshCollider.Enabled, limit: plane.brewingControllers[0].brewingTime + 2, $"'{pot.Node}' to finish brewing");
                    }

                    bot.Carry(load, slot);
                }
            }
        }
    }

    static Component? LoadFor(TroleyController trolley, ItemIndicatorController slot, HashSet<ItemIndicatorController> onTrolleys)
    {
        var near = Bot.Position;
        if (SceneDirector.Current.FindAll<TrayController>().Any(tray => tray.interactionObjectType == slot.InteractionObject))
        {
            var carried = trolley.GetSubIndicators().Select(other => other.Node.Find<TrayController>()?.contentSO).ToHashSet();
            return SceneDirector.Current.FindAll<TrayController>().Where(tray => tray.itemIndicator is { isIndicatorInPlane: true } place && !onTrolleys.Contains(place))
                .OrderBy(tray => carried.Contains(tray.contentSO)).ThenBy(tray => !Sightline.SpotsFor(tray).Any()).ThenBy(tray => Vector3.Distance(tray.Node.Position, near)).FirstOrDefault();
        }

        return SceneDirector.Current.FindAll<CarriedEquipment>()
            .Where(thing => thing.interactionObjectType == slot.InteractionObject && (thing.currentItemIndicator is not { } place || !onTrolleys.Contains(place)))
            .MinBy(thing => Vector3.Distance(thing.Node.Position, near));
    }

    static void PushIntoAisles(Bot bot, PlaneController plane)
    {
        foreach (var (trolley, aisle) in plane.troleyControllers.Zip(plane.GetPassangerIsleTrolleyIndicators()).Where(pair => !pair.Second.isObjectSet))
        {
            bot.Use(trolley);
            bot.WaitUntil(() => Bot.Held == trolley, limit: 1, "the trolley to be in hand");
            bot.WalkTo(aisle.Node.ToWorld(Vector3.Forward * BehindTheHandle));
            bot.Use(aisle);
        }
    }
}
