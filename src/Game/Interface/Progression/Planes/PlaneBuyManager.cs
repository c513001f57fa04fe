/*
 * Answers plane questions from two places: ownership and selection live in the cards, while the
 * flown plane is an index among the saved integers. SelectPlane changes only the cards' flags, and
 * StoreSelection copies the choice into the saved index at the day's end. Until then
 * GetLastUpgradeIndex keeps giving the old plane, even after a new card is picked.
 */
namespace Jumpseat.Game.Interface;

/// <summary>Knows which planes are owned and which one is flown. The selected card's plane takes over when the day ends.</summary>
public sealed class PlaneBuyManager : MonoSingleton<PlaneBuyManager>
{
    public const string SAVE_KEY = "Last_Plane_Index";

    /// <summary>The cards, by plane index.</summary>
    public required List<PlaneUpgradeButton> planeUpgradeButtons;

    public event Action<PlaneSO>? PlaneBoughtEvent;

    /// <summary>The index of the plane that is flown today.</summary>
    public int GetLastUpgradeIndex()
    {
        // A missing index, or one outside the list, falls back to 0: with three cards, a stored 3
        // gives 0.
        var stored = SaveUtility.GlobalIntegers.Get(SAVE_KEY, 0);
        return stored >= 0 && stored < planeUpgradeButtons.Count ? stored : 0;
    }

    public PlaneSO GetCurrentPlaneSO() => GetPlaneAccordingToIndex(GetLastUpgradeIndex());

    public PlaneSO? GetCurrentPlane() => planeUpgradeButtons.Find(card => card.planeUpgradeIndex == GetLastUpgradeIndex())?.planeSO;

    /// <summary>
    /// Takes a list position, whereas StoreSelection saves a card's planeUpgradeIndex, so the list
    /// must be ordered by that index.
    /// </summary>
    public PlaneSO GetPlaneAccordingToIndex(int i) => planeUpgradeButtons[i].planeSO;

    public bool IsPlaneBought(PlaneSO plane) => planeUpgradeButtons.Find(card => card.planeSO == plane)?.IsAvailable() == true;

    public List<PlaneUpgradeButton> GetPlaneButtons() => planeUpgradeButtons;

    public void SelectPlane(PlaneUpgradeButton card)
    {
        // Each call writes a card's save, so locked cards are passed over; Select doesn't let them
        // be chosen.
        foreach (var other in planeUpgradeButtons.Where(other => other != card && other.IsAvailable()))
        {
            other.SetSelectedState(false);
        }

        card.SetSelectedState(true);
    }

    public void TriggerUpdateRequest(PlaneSO plane) => PlaneBoughtEvent.Raise(plane);

    protected override void OnFirstFrame() => DayManager.instance.DayAboutToEndEvent += _ => StoreSelection();

    void StoreSelection()
    {
        // If several cards are marked, the last in the list wins; with none, the stored index
        // stays.
        if (planeUpgradeButtons.FindLast(card => card.IsSelected()) is { } selected)
        {
            SaveUtility.GlobalIntegers.Set(SAVE_KEY, selected.planeUpgradeIndex);
        }
    }
}
