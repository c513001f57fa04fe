namespace Jumpseat.Content.Catalog;

/// <summary>
/// The journey: a reward for each day from the second on. Each slot has an asset of its own, as claims are kept by
/// asset name. The planes are its golden milestones, each a day or so before it can be flown.
/// </summary>
public static class Journey
{
    public static readonly IReadOnlyList<JourneyReward> Rewards =
    [
        Money(day: 2, 50),
        Plane(1),
        Badges(day: 4, 10),
        Money(day: 5, 80),
        Badges(day: 6, 15),
        Plane(2),
        Money(day: 8, 120),
        Badges(day: 9, 20),
        Money(day: 10, 150),
        Badges(day: 11, 25),
        Money(day: 12, 180),
        Plane(3),
        Money(day: 14, 220),
        Badges(day: 15, 35),
        Money(day: 16, 250),
        Badges(day: 17, 40),
        Money(day: 18, 300),
        Plane(4),
        Money(day: 20, 400),
        Badges(day: 21, 60, golden: true),
    ];

    /// <summary>The day of a slot.</summary>
    public static int DayOf(int slot) => slot + 2;

    static JourneyReward Plane(int index) => new(PlaneItems.All[index], golden: true);

    static JourneyReward Money(int day, float amount) =>
        new(new ResourceItemSO { name = $"JourneyDay{day}Money", itemName = "Money", productIcon = Icons.Money, resourceType = ResourceType.Money }, amount);

    static JourneyReward Badges(int day, float amount, bool golden = false) =>
        new(new ResourceItemSO { name = $"JourneyDay{day}Badges", itemName = "Badges", productIcon = Icons.Badge, resourceType = ResourceType.Badge }, amount, golden);
}
