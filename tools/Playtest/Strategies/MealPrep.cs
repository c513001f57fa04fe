namespace Jumpseat.Playtest;

/// <summary>Getting the trolleys and the hot drinks ready, and the service itself.</summary>
public static class MealPrep
{
    /// <summary>From an aisle place, toward the nose: where the trolley is pushed from.</summary>
    const float BehindTheHandle = -1.7f;

    public static IEnumerable<Strategy> All =>
    [
        new("TakeOutServiceCart", TakeOutTrolleys),
        new("BrewCoffeeAndTea", Brew),
        new("PutCartInPassangerIsle", PushIntoAisles),
        new("GiveOutOrders", (bot, _) => WaitOutService(bot)),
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

    /// <summary>Nobody flies yet to be served, so the service is sat out until its time runs out.</summary>
    static void WaitOutService(Bot bot)
    {
        var service = MealServiceController.instance;
        bot.WaitUntil(() => !service.isMealServeActive, limit: service.mealDuration + 5, "the meal service's time to run out");
    }
}
