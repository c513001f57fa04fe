namespace Jumpseat.Content.Catalog;

/// <summary>
/// The crew licences. Each asks for a balance to have, not a sum to pay, and the higher ones for a larger plane first.
/// A crew that serves half its orders has each balance a day or so after flying the plane that it asks for, so the last
/// comes with the last plane, at about day 20.
/// </summary>
public static class Licences
{
    public static readonly IReadOnlyList<Licence> All =
    [
        new(LicenseTier.LicenseLvl1, "Cabin Crew", 0, "Every new hire's licence: serve, tidy and keep the cabin safe."),
        new(LicenseTier.LicenseLvl2, "Senior Crew", 250, "For crew who have shown that they can run a full service."),
        new(LicenseTier.LicenseLvl3, "Purser", 600, "Leads the cabin of a narrow jet.", planeIndex: 1),
        new(LicenseTier.LicenseLvl4, "Chief Purser", 1200, "Leads two aisles of a wide-body.", planeIndex: 2),
        new(LicenseTier.LicenseLvl5, "Long-haul Lead", 2400, "Trusted with a jumbo on the longest routes.", planeIndex: 3),
        new(LicenseTier.LicenseLvl6, "Flagship Lead", 4000, "The crew of the royal jumbo, gold seats and all.", planeIndex: 4),
    ];

    /// <param name="Price">The money one must have to take it.</param>
    /// <param name="planeIndex">The plane one must fly first; none for 0.</param>
    public sealed record Licence(LicenseTier Tier, string Title, float Price, string Description, int planeIndex = 0);
}
