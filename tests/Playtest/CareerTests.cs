using Jumpseat.Content;
using Jumpseat.Content.Catalog;
using Jumpseat.Content.Planes;
using Jumpseat.Playtest;

namespace Jumpseat.Tests;

/// <summary>The bot's evenings, played through the journey, the plane shop, the licences and the goods tab of the real game.</summary>
public sealed class CareerTests
{
    const int Day = 7;
    const float Money = 400;
    const float Badges = 190;

    /// <summary>
    /// On the evening of day 7, flying the narrow jet with nothing claimed yet, the day's pay and the journey up to day 8
    /// bring some 750 money and 270 badges: the wide-body takes 150 of them and the six products of those days 83, the
    /// two licences that the balance reaches are taken without spending it, and the third waits for the wide-body to be flown.
    /// </summary>
    [Fact]
    public void An_evening_claims_the_journey_buys_and_flies_the_next_plane_takes_the_licences_in_reach_and_unlocks_products()
    {
        var folder = Directory.CreateTempSubdirectory("jumpseat-career-").FullName;
        try
        {
            using var loop = new HeadlessLoop(new Platform { DataFolder = folder, Seed = 1 }, 1 / 60f);
            using var output = new StringWriter();
            var playthrough = new Playthrough(loop, shots: null, output) { MakesCareer = true };
            // What the day left in hand, and what its reward sheet is to add to it.
            (float Money, float Badges)? before = null, sheet = null;
            playthrough.Bot.Stepped += () =>
            {
                if (sheet is null && EndingPopup.instance is { isShown: true } ending)
                {
                    before = (ResourceManager.GetResource(ResourceType.Money).resourceCount, ResourceManager.GetResource(ResourceType.Badge).resourceCount);
                    sheet = (ending.totalMoneyAmount, ending.totalBadgeAmount);
                }
            };
            var quests = new DayQuests();
            Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
            SaveUtility.GlobalIntegers.Set(DayManager.DAY_KEY, Day);
            SaveUtility.GlobalIntegers.Set(EndingPopup.DAY_KEY, Day - 1);
            SaveUtility.GlobalIntegers.Set(EmergencyManager.SAVE_KEY, Day);
            SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, 1);
            SaveUtility.GlobalFloats.Set($"n_{ResourceType.Money}_count", Money);
            SaveUtility.GlobalFloats.Set($"n_{ResourceType.Badge}_count", Badges);
            SaveUtility.SaveToDisk(new PlaneButtonData { isAvailable = true, isSelected = false }, Fleet.CardSaveName(0));
            SaveUtility.SaveToDisk(new PlaneButtonData { isAvailable = true, isSelected = true }, Fleet.CardSaveName(1));
            Launcher.Launch(Launcher.EmbeddedServices(), quests);

            Assert.True(playthrough.Play(days: 1), output.ToString());

            var evening = output.ToString().Split('\n').Single(line => line.Contains($"Evening of day {Day}", StringComparison.Ordinal));
            Assert.All(Enumerable.Range(2, Day), day => Assert.Contains($"of Day {day};", evening, StringComparison.Ordinal));
            Assert.Contains("bought Ocean Glider for 150 badges; chose Ocean Glider for tomorrow", evening, StringComparison.Ordinal);
            Assert.Equal((Day + 1, 2), (DayManager.instance.currentDay, PlaneBuyManager.instance.GetLastUpgradeIndex()));

            List<BoxContentSO> dueByNow = [.. Products.Menu.Where(product => product.requiredBadges > 0 && product.requiredDay <= Day)];
            Assert.Equal(dueByNow.OrderBy(product => product.requiredBadges).Select(product => $"unlocked {product.itemName}"), evening.Split("; ").Where(step => step.StartsWith("unlocked", StringComparison.Ordinal)).Select(step => step.Split(" for ")[0]));
            Assert.All(dueByNow, product => Assert.True(ItemUnlockManager.instance.IsBought(product), $"{product} is still locked."));

            Assert.Equal(
                [true, true, true, false],
                new[] { LicenseTier.LicenseLvl1, LicenseTier.LicenseLvl2, LicenseTier.LicenseLvl3, LicenseTier.LicenseLvl4 }.Select(tier => Preferences.GetInt(License.SaveKey(tier), 0) == 1));
            var journey = Journey.Rewards.Take(Day).Select(reward => reward.item).OfType<ResourceItemSO>().ToLookup(item => item.resourceType, item => Journey.Rewards.First(reward => reward.item == item).amount);
            Assert.Equal(before!.Value.Money + sheet!.Value.Money + journey[ResourceType.Money].Sum(), ResourceManager.GetResource(ResourceType.Money).resourceCount);
            Assert.Equal(before!.Value.Badges + sheet!.Value.Badges + journey[ResourceType.Badge].Sum() - 150 - dueByNow.Sum(product => product.requiredBadges), ResourceManager.GetResource(ResourceType.Badge).resourceCount);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
