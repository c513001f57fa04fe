namespace Jumpseat.Playtest;

/// <summary>Fetching the supplies from the catering truck.</summary>
public static class Stocking
{
    public static IEnumerable<Strategy> All =>
    [
        new("GoToCargoArea", EnterTruck),
        new("PlaceCups", (bot, plane) => Stow<CupsController>(bot, plane.cupsInPlaneList)),
        new("PlaceNapkins", (bot, plane) => Stow<TissueController>(bot, plane.napkinInPlaneList)),
    ];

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
