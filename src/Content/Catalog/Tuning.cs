namespace Jumpseat.Content.Catalog;

/// <summary>The numbers that balance the game.</summary>
public static class Tuning
{
    public const float StartingMoney = 100;
    public const float StartingBadges = 0;

    /// <summary>In metres per second.</summary>
    public const float WalkingSpeed = 3.2f;

    /// <summary>The length of the look ray.</summary>
    public const float Reach = 2.6f;

    public const float BrewingSeconds = 5;
    public const float MealServiceSeconds = 100;

    /// <summary>How often an order has one line, two, and so on: mostly a drink and a snack, never more than four.</summary>
    public static readonly IReadOnlyList<int> OrderSizeWeights = [3, 5, 3, 1, 0, 0, 0];

    /// <summary>Passengers asked to order at once when the service starts; each order paid or given up asks one more.</summary>
    public const int OrdersAtOnce = 3;

    /// <summary>What handling an emergency adds to the day's pay.</summary>
    public const float EmergencyMoney = 40;
    public const float EmergencyBadges = 2;

    /// <summary>What the reward sheet pays for each meal served.</summary>
    public const float MoneyPerMealServed = 5;

    /// <summary>What the reward sheet gives for the service, however many meals it took.</summary>
    public const float BadgesForService = 2;

    /// <summary>How long a helper works for one rewarded ad, in seconds of play; each helper has three such offers.</summary>
    public const float HelperSeconds = 300;

    /// <summary>What hiring a helper for good costs: some days of pay on the first planes, a few orders' worth on the last.</summary>
    public const float ServiceHelperPrice = 600;
    public const float ControlHelperPrice = 400;

    /// <summary>What each of the shop's free offers gives for a rewarded ad, twice a day.</summary>
    public const float FreeMoneyPerAd = 50;
    public const float FreeBadgesPerAd = 5;

    public const float MinSensitivity = 50;
    public const float MaxSensitivity = 800;
}
