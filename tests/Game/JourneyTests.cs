/*
 * Plays the end of a day through the real game: the reward sheet, the journey track with its
 * slots, and what a restart keeps of them. Most tests resume a day at a chosen quest, run it out
 * with LeavePlane and click on from the sheet to the track. Balances are read from the resource
 * counters and saved numbers from the save file itself, so both the screen and the stored state
 * are checked. The last test reads only the reward catalog.
 */
using System.Text.Json.Nodes;
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed class JourneyTests
{
    static EndingPopup Sheet => EndingPopup.instance;

    static JourneyPanelManager Track => JourneyPanelManager.instance;

    static ResourceController Badges => ResourceManager.GetResource(ResourceType.Badge);

    /// <summary>
    /// Pairs the money and badge columns into four rows, in the order base, product, bonus, total,
    /// each reading like "$55 25&lt;sprite=0&gt;".
    /// </summary>
    static string[] SheetLines =>
    [
        .. new[] { Sheet.moneyBaseText, Sheet.moneyProductText, Sheet.moneyBonusText, Sheet.moneyTotalText }
            .Zip([Sheet.badgeBaseText, Sheet.badgeProductText, Sheet.badgeBonusText, Sheet.badgeTotalText], (money, badges) => $"{money.Text} {badges.Text}"),
    ];

    [Fact]
    public void The_sheet_adds_up_the_day_and_pays_it_once_even_after_a_restart()
    {
        using var game = ResumedAt(quests => quests.Disembark, day: 3);
        var (money, badges) = (game.Money.resourceCount, Badges.resourceCount);
        Enumerable.Range(0, 4).ToList().ForEach(_ => Sheet.IncrementServiceAmount());
        // The four meals are counted before the restart, so the sheet can show them only if they
        // were saved.
        game.Restart();
        Sheet.SetEmergencyAmount(80, 9);
        // The later amount replaces the earlier one. The bonus row reads $65, which is 50 and 15
        // for day 3, and 3 badges; neither 80 nor the two added together would give that.
        Sheet.SetEmergencyAmount(50, 3);

        LeavePlane(game);

        // The turboprop pays 40 and 10, each with 5 a day on top; meals pay 5 each, the service 2 badges in all.
        Assert.Equal(["$55 25<sprite=0>", "$20 2<sprite=0>", "$65 3<sprite=0>", "$140 30<sprite=0>"], SheetLines);
        // The meals stay saved while the sheet is only shown. The click that pays them out also
        // clears them, so quitting before it loses nothing.
        Assert.Equal(4, Integers(game)["_mealAmount"]);
        game.Click(Sheet.nextDayButton);
        Assert.Equal((money + 140, badges + 30), (game.Money.resourceCount, Badges.resourceCount));
        Assert.Equal((3, 0), (Integers(game)["last_ended_day"], Integers(game)["_mealAmount"]));
        Assert.True(Track.IsEndingJourneyPanelShown());

        // The same day is run out again after being paid. Meals are back to zero and no emergency
        // is set, so the sheet totals $55 and 27 badges, yet the click must leave both balances
        // where the first payment put them.
        game.Restart();
        LeavePlane(game);
        Assert.Equal(["$55 25<sprite=0>", "$0 2<sprite=0>", "$0 0<sprite=0>", "$55 27<sprite=0>"], SheetLines);
        game.Click(Sheet.nextDayButton);
        Assert.Equal((money + 140, badges + 30), (game.Money.resourceCount, Badges.resourceCount));
    }

    [Fact]
    public void A_service_played_again_after_a_restart_has_its_meals_counted_once()
    {
        using var game = ResumedAt(quests => quests.MealPrep, day: 3);
        game.AdvanceTo(game.Quests.FoodService.elements[0]);
        // These three meals belong to a service that is quit halfway and must be dropped with it.
        Enumerable.Range(0, 3).ToList().ForEach(_ => Sheet.IncrementServiceAmount());

        // Quit in the service, the day goes back to the quest before it, and its passengers are served again.
        game.Restart();
        Assert.Same(game.Quests.MealPrep, QuestManager.instance.GetCurrentQuest());
        game.AdvanceTo(game.Quests.FoodService.elements[0]);
        Enumerable.Range(0, 2).ToList().ForEach(_ => Sheet.IncrementServiceAmount());

        // Quit once the service is over, the day takes up after it, and its meals are still to be paid.
        game.AdvanceTo(game.Quests.AfterService.elements[0]);
        game.Restart();

        LeavePlane(game);
        // Only the two meals of the replayed service count: 2 × 5 is $10, where all five would
        // have made $25.
        Assert.Equal("$10 2<sprite=0>", SheetLines[1]);
    }

    [Fact]
    public void The_day_end_offers_tomorrows_reward_and_a_claimed_plane_asks_for_its_badges()
    {
        using var game = ResumedAt(quests => quests.Disembark, day: 2);
        var slots = Track.GetSlots();
        var planeCard = PlaneBuyManager.instance.GetPlaneButtons()[1];
        var planeLock = planeCard.Node.Find<ProductLockValidator>()!;
        var claimed = new List<ItemSO>();
        Track.JourneyRewardClaimedEvent += claimed.Add;
        Assert.Equal(Journey.Rewards.Count, slots.Count);
        // The first slot falls on day 2, so a slot's day is its index plus 2 here, and on day 2
        // only the first is ready.
        Assert.Equal([2, 3, 4], slots.Take(3).Select(slot => slot.GetUnlockedDay()));
        Assert.Equal([JourneyLevelSlot.VisualState.Ready, JourneyLevelSlot.VisualState.Locked], slots.Take(2).Select(slot => slot.state));
        Assert.Equal("Get from Journey panel to unlock", planeLock.lockedTmp.Text);

        LeavePlane(game);
        game.Click(Sheet.nextDayButton);
        game.Wait(0.5f);
        // Once day 2 is over, the slot of day 3 is ready as well, a day ahead of the count.
        Assert.Equal([JourneyLevelSlot.VisualState.Ready, JourneyLevelSlot.VisualState.Ready, JourneyLevelSlot.VisualState.Locked], slots.Take(3).Select(slot => slot.state));
        // At the day's end the track has no close button to tap; the way on is its next day
        // button.
        Assert.False(Track.closeButton.Node.IsLive);
        var money = game.Money.resourceCount;

        // The track has moved on to tomorrow, so today's slot is back to the left.
        var middle = Track.scrollRect.Rect.ScreenPoint(Anchor.Center);
        game.Drag(middle, middle + new Vector2(400, 0));
        game.Click(slots[0].button);
        // A money reward goes straight to the counter and does not raise the claimed event, which
        // is why the list is still empty.
        Assert.Equal((money + 50, 0), (game.Money.resourceCount, claimed.Count));
        Assert.Equal("You've earned 50 Money!", UnlockPopup.instance.labelText.Text);

        UnlockPopup.instance.Hide();
        game.Wait(0.5f);
        game.Click(slots[1].button);
        // Claiming the plane does not buy it. It raises the event, puts a mark on the planes
        // button and turns the lock's text into a price of 30 badges that can now be paid.
        Assert.Equal([planeCard.planeSO], claimed);
        Assert.True(NotificationManager.instance.TryGetIndicator(Track.planesbutton, out _));
        Assert.Equal(("<sprite=0>30", true), (planeLock.lockedTmp.Text, planeLock.purchaseButton.Interactable));
        Assert.Equal([JourneyLevelSlot.VisualState.Claimed, JourneyLevelSlot.VisualState.Claimed], slots.Take(2).Select(slot => slot.state));
        Assert.Contains("""{"milestone_id":"journey_progressed","milestone_index":3}""", game.NamedEvents("custom_milestone_reached"));

        // The planes open above the day's end, and closing the tablet leaves the day's end where it was.
        UnlockPopup.instance.Hide();
        game.Wait(0.5f);
        game.Click(Track.careerButton!);
        Assert.Equal(TabletMenuType.Career, TabletPopup.instance.GetOpenedMenu()?.menuType);
        game.Crew.WaitUntilOpen(TabletPopup.instance.GetOpenedMenu()!, "planes");
        Assert.False(NotificationManager.instance.TryGetIndicator(Track.planesbutton, out _));
        // Adding the difference sets the counter to exactly 30, the price, whatever the day has
        // paid so far.
        Badges.AddResource(30 - Badges.resourceCount);
        game.Click(planeLock.purchaseButton);
        Assert.True(PlaneBuyManager.instance.IsPlaneBought(planeCard.planeSO));
        game.Press(Key.Tab);
        game.WaitUntil(() => !TabletPopup.instance.isShown, limit: 1, "the tablet to be put away");
        game.Wait(0.5f);
        game.Click(Track.nextDayButton);
        game.WaitForDay();
        Assert.Equal(3, DayManager.instance.currentDay);
        // The slots are fetched anew, since the list from before belongs to the day that has
        // ended; the claim must have carried over.
        Assert.Equal(JourneyLevelSlot.VisualState.Claimed, Track.GetSlots()[1].state);
    }

    [Fact]
    public void The_bar_runs_from_the_first_slot_to_beyond_the_last_and_the_day_end_scroll_stays_in_range()
    {
        // Five days more than there are rewards puts the day past the end of the track, where bar
        // and scroll could overrun.
        using var game = ResumedAt(quests => quests.Disembark, day: Journey.Rewards.Count + 5);
        float[] fills = [.. Enumerable.Range(0, Journey.Rewards.Count + 4).Select(ProgressBarController.CalculateDayFill)];

        Assert.Equal((0, 0, 1), (fills[0], fills[1], fills[^1]));
        // Each fill is compared with the one two days later, because neighbours may be equal: days
        // 0 and 1 are both 0. Day 0 must thus lie below day 2, and so on until the bar is full at
        // 1.
        Assert.All(fills.Zip(fills.Skip(2)), pair => Assert.True(pair.First < pair.Second || pair.First == 1, $"{pair}"));

        LeavePlane(game);
        game.Click(Sheet.nextDayButton);
        // Leaves time for the bar and the scroll to finish moving before their end values are
        // read.
        game.Wait(3.5f);
        Assert.Equal((1, 1), (Track.progressBar.fillImg.Fill, Track.progressBar.transitionImg.Fill));
        Assert.InRange(Track.scrollRect.NormalizedPosition, 0, 1);
    }

    [Fact]
    public void Each_journey_slot_has_an_asset_of_its_own_and_no_plane_comes_before_its_day()
    {
        Assert.Equal(Journey.Rewards.Count, Journey.Rewards.Select(reward => reward.item.name).Distinct().Count());
        Assert.InRange(Journey.Rewards.Count, 18, 22);
        Assert.Same(PlaneItems.All[1], Journey.Rewards[1].item);
        // Claiming an item before its required day would hand out something the day does not allow
        // yet, so each slot's day must be at or after it.
        Assert.All(Journey.Rewards.Select((reward, slot) => (reward.item, day: Journey.DayOf(slot))), reward =>
            Assert.True(reward.item.requiredDay <= reward.day, $"{reward.item} comes on day {reward.day}, before its day."));
        // The first plane is left out; every other one must be found on the track.
        Assert.All(PlaneItems.All.Skip(1), plane => Assert.Contains(Journey.Rewards, reward => reward.item == plane));
    }

    /// <summary>
    /// Satisfies the elements of every quest in order, so it works from whichever quest the day was
    /// resumed at. It returns half a second after the sheet is shown, ready for a click on it.
    /// </summary>
    static void LeavePlane(TestGame game)
    {
        Satisfy(game.Quests.InOrder.SelectMany(quest => quest.elements));
        game.WaitUntil(() => Sheet.isShown, limit: 5, "the reward sheet");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Reads the saved integers from the file's "data" array of key and value pairs. A key saved
    /// twice makes ToDictionary throw, so it fails the test rather than hiding one value.
    /// </summary>
    static Dictionary<string, int> Integers(TestGame game) =>
        JsonNode.Parse(game.Read("Integers_Int32_Database.velko"))!["data"]!.AsArray().ToDictionary(entry => (string)entry!["key"]!, entry => (int)entry!["value"]!);
}
