/*
 * Collects the licence cards, which add themselves on their first frame, and answers which tiers
 * are owned. A card joins the bought list then if already owned, or later when purchased.
 */
namespace Jumpseat.Game.Interface;

/// <summary>Knows every licence card and which tiers are owned.</summary>
public sealed class LicenseManager : MonoSingleton<LicenseManager>
{
    public event Action<LicenseTier>? OnLicenseBoughtEvent;

    public List<License> licenses { get; } = [];

    public List<License> bougthLicences { get; } = [];

    public void AddLicenseToList(License license) => licenses.Add(license);

    public void AddLicenseToBougthList(License license) => bougthLicences.Add(license);

    public bool CheckLicence(LicenseTier tier) => tier == LicenseTier.NoLicense || bougthLicences.Exists(license => license.licenseTier == tier);

    /// <summary>
    /// Reads the card's own flag, and is false for a tier without a listed card, NoLicense
    /// included.
    /// </summary>
    public bool CheckLicanseState(LicenseTier tier) => licenses.Find(license => license.licenseTier == tier)?.isAvailable ?? false;

    /// <summary>
    /// License.Purchase calls this before it marks the card owned, so handlers should go by the
    /// tier passed.
    /// </summary>
    internal void OnLicenseBought(LicenseTier tier) => OnLicenseBoughtEvent.Raise(tier);
}
