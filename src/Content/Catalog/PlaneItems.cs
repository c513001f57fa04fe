namespace Jumpseat.Content.Catalog;

/// <summary>What the planes of the fleet cost and pay, by plane index.</summary>
public static class PlaneItems
{
    // The odds fall as the planes grow, so that a check means from some 6 seats in the first to some 18 in the last.
    public static readonly IReadOnlyList<PlaneSO> All =
    [
        Plane(0, PlaneIcons.Turboprop, "Turboprop", "Short hops with a window for everyone", day: -1, badges: -1, pay: (40, 10), odds: 22),
        Plane(1, PlaneIcons.NarrowJet, "Narrow jet", "City to city with twice the seats", day: 2, badges: 30, pay: (70, 15), odds: 15),
        Plane(2, PlaneIcons.WideBody, "Wide-body", "Over the sea with two aisles and two trolleys", day: 7, badges: 150, pay: (110, 20), odds: 14),
        Plane(3, PlaneIcons.Jumbo, "Jumbo", "Around the world on four engines", day: 13, badges: 300, pay: (160, 30), odds: 12),
        Plane(4, PlaneIcons.Jumbo, "Royal jumbo", "The flagship, with golden seats and bins", day: 19, badges: 500, pay: (240, 40), odds: 11),
    ];

    /// <param name="odds">The chance, in percent, of each thing that can be amiss at a seat.</param>
    static PlaneSO Plane(
        int index, Func<PlaneDesign, Sprite> draw, string type, string features, int day, float badges, (float Money, float Badges) pay, float odds)
    {
        var design = Fleet.All[index];
        return new PlaneSO
        {
            name = $"Plane{index}",
            itemName = design.Name,
            productIcon = draw(design),
            requiredDay = day,
            requiredBadges = badges,
            seatAmount = design.SeatCount,
            baseMoneyAmount = pay.Money,
            baseBadgeAmount = pay.Badges,
            planeType = type,
            flightFeatures = features,
            property = type,
            seatStateOdds = new(belt: odds, seat: odds, tray: odds),
        };
    }
}
