namespace Jumpseat.Playtest;

/// <summary>Fetching the supplies from the catering truck.</summary>
public static class Stocking
{
    public static IEnumerable<Strategy> All =>
    [
        new("GoToCargoArea", EnterTruck),
        new("PlaceCups", (bot, plane) => Stow<CupsController>(bot, plane.cupsInPlaneList)),
        new("PlaceNapkins", (bot, plane) => Stow<TissueController>(bot, plane.napkinInPlaneList)),
        new("PlaceTrays", StowTrays),
    ];

    /// <summary>Carries the menu's trays from the truck to the empty slots of the galley's tray storage, while any is left in the truck.</summary>
    static void StowTrays(Bot bot, PlaneController plane)
    {
        foreach (var slot in plane.trayInPlaneList.Where(slot => !slot.isObjectSet).ToList())
        {
            if (SceneDirector.Current.FindAll<TrayController>().Where(tray => tray.itemIndicator is not { isIndicatorInPlane: true })
                .MinBy(tray => Vector3.Distance(tray.Node.Position, Bot.Position)) is not { } tray)
            {
                return;
            }

            bot.Carry(tray, slot);
        }
    }

    static void EnterTruck(Bot bot, PlaneController plane)
    {
        Moves.OpenDoor(bot, plane.doorsHandler.GetCargoDoor()!);
        var inside = Sightline.MiddleOf(FoodTruckController.instance.playerTrigger);
        bot.WalkTo(NavMesh.Sample(inside, within: 2) ?? throw new StuckException("a floor in the catering truck", 0));
    }

    /// <summary>Carries stands of a kind, from wherever they are but the galley, to its empty slots.</summary>
    static void Stow<T>(Bot bot, List<ItemIndicatorController> slots)
        where T : CarriedEquipment
    {
        foreach (var slot in slots.Where(slot => !slot.isObjectSet).ToList())
        {
            var stand = SceneDirector.Current.FindAll<T>().Where(stand => stand.currentItemIndicator is not { isIndicatorInPlane: true })
                .MinBy(stand => Vector3.Distance(stand.Node.Position, Bot.Position)) ?? throw new StuckException($"a {typeof(T).Name} to stow", 0);
            bot.Carry(stand, slot);
        }
    }
}
