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
    /// A new player's career as the bot makes it, on a fixed seed: led through the first day and the two evenings after it
    /// by the tutorial, then on its own. By the end of day 20 it has claimed every reward of the journey, owns and flies
    /// the last plane, and has unlocked every product and taken every licence.
    /// </summary>
    [Fact]
    [Trait("Length", "Long")]
    public void From_a_new_save_twenty_days_end_in_the_last_plane_with_the_journey_claimed_and_every_product_and_licence_had()
    {
        const int Days = 20;
        var folder = Directory.CreateTempSubdirectory("jumpseat-career-").FullName;
        try
        {
            using var loop = new HeadlessLoop(new Platform { DataFolder = folder, Seed = 1 }, 1 / 60f);
            using var output = new StringWriter();
            var playthrough = new Playthrough(loop, shots: null, output) { MakesCareer = true };
            Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());

            // The tutorial is done with the first day, whatever it still shows in the evenings after it.
            Assert.True(playthrough.Play(days: 1), output.ToString());
            Assert.Equal(TutorialManager.FINISHED, Preferences.GetInt(TutorialManager.SAVE_KEY, 0));
            Assert.True(playthrough.Play(Days - 1), output.ToString());

            var story = output.ToString();
            Assert.Equal((Days + 1, PlaneItems.All.Count - 1), (DayManager.instance.currentDay, PlaneBuyManager.instance.GetLastUpgradeIndex()));
            Assert.All(Journey.Rewards, reward => Assert.True(JourneyUnlockDatabase.GetState(reward.item), $"{reward.item.name} is not claimed:\n{story}"));
            Assert.All(Products.Menu.Where(product => product.requiredBadges > 0), product => Assert.True(ItemUnlockManager.instance.IsBought(product), $"{product.itemName} is still locked:\n{story}"));
            Assert.All(Licences.All, licence => Assert.True(Preferences.GetInt(License.SaveKey(licence.Tier), 0) == 1, $"{licence.Title} is not taken:\n{story}"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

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
