/*
 * Proves that a payment or purchase cut off at any of its file changes leaves the player either as
 * before it or as after it, never half paid. Unkilled first runs a tap in full to learn both
 * states and the number of changes. The test then repeats the tap once for each smaller number of
 * changes, with a disk that stops there, relaunches on what was kept and compares. Taps holds the
 * cases, each with its setup, its tap and a text of what is owned.
 */
using Jumpseat.Content.Catalog;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>Taps that pay or spend, killed after each number of the file changes that they make, and launched again on what reached the disk.</summary>
public sealed class PaidOnceTests
{
    /// <summary>
    /// The text of what is owned has to name each thing that the tap changes, or a half-done state
    /// could pass for a whole one. The setup runs again for each kill, so it must come to the same
    /// state every time.
    /// </summary>
    static readonly Dictionary<string, Tap> Taps = new()
    {
        ["the day's pay"] = new(
            disk =>
            {
                // Four services are counted before the passengers leave, so that the reward sheet
                // has some to pay for.
                var game = ResumedAt(quests => quests.Disembark, day: 3, disk: disk);
                Enumerable.Range(0, 4).ToList().ForEach(_ => EndingPopup.instance.IncrementServiceAmount());
                LeavePlane(game);
                return game;
            },
            game => game.Click(EndingPopup.instance.nextDayButton),
            game => $"{Owned(game)}, day {SaveUtility.GlobalIntegers.Get(EndingPopup.DAY_KEY, -1)} paid, {SaveUtility.GlobalIntegers.Get(EndingPopup.MEAL_KEY, 0)} meals to pay"),
        ["a journey claim"] = new(
            disk =>
            {
                // The day's pay comes first and is over before the tap, so the kill falls on the
                // claim alone.
                var game = ResumedAt(quests => quests.Disembark, day: 2, disk: disk);
                LeavePlane(game);
                game.Click(EndingPopup.instance.nextDayButton);
                game.Wait(3.5f);

                // The track has moved on to tomorrow, so today's slot is back to the left.
                var middle = JourneyPanelManager.instance.scrollRect.Rect.ScreenPoint(Anchor.Center);
                game.Drag(middle, middle + new Vector2(400, 0));
                game.Wait(0.5f);
                return game;
            },
            game => game.Click(JourneyPanelManager.instance.GetSlots()[0].button),
            game => $"{Owned(game)}, claimed {JourneyUnlockDatabase.GetState(Journey.Rewards[0].item)}"),
        ["a goods order"] = new(
            disk =>
            {
                // Adding the difference sets the money to exactly 100, whatever the save began
                // with. Both taps on water happen here, so the tap under test is the purchase of a
                // cart with two in it.
                var game = ResumedAt(quests => quests.OrderItems, day: 3, disk: disk);
                game.Crew.OpenTab("Order");
                game.Money.AddResource(100 - game.Money.resourceCount);
                var water = OrderMenuManager.instance.GetProduct().Single(button => button.boxContentSO == Products.Water);
                game.Click(water.button);
                game.Click(water.button);
                game.Wait(0.5f);
                return game;
            },
            game => game.Click(CartManager.instance.buyButton),
            game => $"{Owned(game)}, {InventoryManager.instance.GetAmount(Products.Water)} water"),
        ["a plane"] = new(
            disk =>
            {
                // The plane is unlocked and the badges are brought to exactly the number it
                // requires, so that the purchase is allowed.
                var game = ResumedAt(quests => quests.OrderItems, day: 3, disk: disk);
                JourneyUnlockDatabase.Unlock(PlaneItems.All[1]);
                Badges.AddResource(PlaneItems.All[1].requiredBadges - Badges.resourceCount);
                game.Crew.OpenTab("Planes");
                game.Wait(0.5f);
                return game;
            },
            game => game.Click(PlaneBuyManager.instance.GetPlaneButtons()[1].Node.Find<ProductLockValidator>()!.purchaseButton),
            game => $"{Owned(game)}, bought {ItemUnlockManager.instance.IsBought(PlaneItems.All[1])}, owned {PlaneBuyManager.instance.IsPlaneBought(PlaneItems.All[1])}"),
        ["the next day"] = new(
            disk =>
            {
                // The pay is collected in the setup, so the tap under test only moves on to the
                // next day. The two waters let the check see whether stock and day change
                // together.
                var game = ResumedAt(quests => quests.Disembark, day: 3, disk: disk);
                InventoryManager.instance.AddItemToInventory(Products.Water);
                InventoryManager.instance.AddItemToInventory(Products.Water);
                LeavePlane(game);
                game.Click(EndingPopup.instance.nextDayButton);
                game.Wait(1);
                return game;
            },
            game => game.Click(JourneyPanelManager.instance.nextDayButton),
            game => $"day {DayManager.instance.currentDay} at quest {QuestManager.instance.currentQuestIndex}, {InventoryManager.instance.GetAmount(Products.Water)} water, " +
                $"{InFlightMenuManager.Save.LoadFlightMenu().Count} on the menu"),
    };

    /// <summary>
    /// Names are passed instead of the taps because the test framework can serialize a string and
    /// so list each case by itself, which it can't do with delegates.
    /// </summary>
    public static TheoryData<string> TapNames => [.. Taps.Keys];

    static ResourceController Badges => ResourceManager.GetResource(ResourceType.Badge);

    [Theory]
    [MemberData(nameof(TapNames))]
    public void A_tap_killed_after_any_of_its_writes_is_launched_again_either_undone_or_done_whole(string name)
    {
        var tap = Taps[name];
        var (before, after, changes) = Unkilled(tap);

        // For three changes this keeps 0, 1 and 2 of them. Keeping all three is the full run that
        // gave the after state.
        for (var kept = 0; kept < changes; kept++)
        {
            var disk = new StoppingDisk();
            using var game = tap.Before(disk);
            // The count starts here, after the setup, so the setup's own writes don't use it up.
            disk.StopAfter(kept);
            tap.Do(game);
            // The same wait as in the full run, so that writes made shortly after the tap are
            // covered in both.
            game.Wait(0.5f);
            Relaunch(game, disk);

            // Read after the relaunch, so it shows what the disk held and not what the killed game
            // had in memory.
            var owned = tap.Owned(game);
            Assert.True(owned == before || owned == after, $"Killed after {kept} of its {changes} writes, {name} left {owned}; before it: {before}; after it: {after}.");
        }
    }

    /// <summary>What is owned before the tap and after it, and how many file changes it makes, without a kill.</summary>
    static (string Before, string After, int Changes) Unkilled(Tap tap)
    {
        var disk = new StoppingDisk();
        using var game = tap.Before(disk);
        var before = tap.Owned(game);
        // The setup has written files too, so the tap's share is a difference. It is taken before
        // the relaunch, whose writes don't belong to the tap.
        var start = disk.Changes;
        tap.Do(game);
        game.Wait(0.5f);
        var changes = disk.Changes - start;
        Relaunch(game, disk);
        var after = tap.Owned(game);
        // A tap that missed its button would leave both states equal, and each killed run would
        // then pass without proving anything.
        Assert.NotEqual(before, after);
        return (before, after, changes);
    }

    /// <summary>Quits as a kill does, with nothing more written, and launches again on the folder.</summary>
    static void Relaunch(TestGame game, StoppingDisk disk)
    {
        // The disk stops before the restart, so anything written while shutting down is lost, and
        // it resumes before the launch, so that the new session can save.
        disk.StopAfter(0);
        game.RestartEngine();
        disk.Resume();
        game.Launch().WaitForDay();
    }

    static string Owned(TestGame game) => $"{game.Money.resourceCount} money, {Badges.resourceCount} badges";

    static void LeavePlane(TestGame game)
    {
        // All quests of the day are met at once, which brings up the reward sheet. The wait after
        // it lets the sheet settle before it is tapped.
        Satisfy(game.Quests.InOrder.SelectMany(quest => quest.elements));
        game.WaitUntil(() => EndingPopup.instance.isShown, limit: 5, "the reward sheet");
        game.Wait(0.5f);
    }

    /// <summary>The moment before a tap, on a disk that the test can stop; the tap; and what the player owns of what it pays for.</summary>
    sealed record Tap(Func<StoppingDisk, TestGame> Before, Action<TestGame> Do, Func<TestGame, string> Owned);
}
