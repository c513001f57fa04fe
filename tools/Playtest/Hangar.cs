using Jumpseat.Content.Planes;

namespace Jumpseat.Playtest;

/// <summary>The planes of a save that the bot starts from.</summary>
public static class Hangar
{
    /// <summary>Owns the plane and chooses it in the shop, so that every day to come is flown in it, and flies it today, past the tutorial.</summary>
    public static void FlyFromNowOn(int plane)
    {
        Preferences.SetInt(TutorialManager.SAVE_KEY, TutorialManager.FINISHED);
        SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, plane);
        foreach (var index in new[] { 0, plane }.Distinct())
        {
            SaveUtility.SaveToDisk(new PlaneButtonData { isAvailable = true, isSelected = index == plane }, Fleet.CardSaveName(index));
        }
    }
}
