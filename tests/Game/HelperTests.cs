/*
 * Tests the two crew helpers from hire to rest: unlocked for money or by an ad, timed, at work on
 * their chores, and interrupted or carried into the next day. Tests go through HelperStateManager
 * or the offer's buttons to put a helper on duty, then wait on the state of its brain and look at
 * its node, tray, bag and seat. A helper on duty and its likeness take turns in the plane, so at
 * most one of them is expected to be active. Product stock is shared between tests, so those that
 * run the service put it back when they finish.
 */
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;
using static Jumpseat.Game.Cabin.HelperAccessor;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>The two crew helpers: hired at their likeness or for an ad, at work on their chores, and off duty again.</summary>
public sealed class HelperTests
{
    /// <summary>Stock lives on the products, which outlive a run; orders take from it.</summary>
    static readonly Dictionary<BoxContentSO, int> stock = Products.All.ToDictionary(product => product, product => product.amount);

    static HelperStateManager Helpers => HelperStateManager.instance;

    /// <summary>
    /// A helper off duty has an inactive node, so the search has to include inactive ones. It
    /// begins at the current plane at each call and so still works after a restart.
    /// </summary>
    static HelperAccessor Helper(HelperType type) => PlaneManager.instance.currentPlane.FindAll<HelperAccessor>(includeInactive: true).Single(helper => helper.type == type);

    /// <summary>
    /// A likeness has no type of its own here; it is matched through the helper that it stands for.
    /// </summary>
    static HelperGhost Likeness(HelperType type) => PlaneManager.instance.currentPlane.FindAll<HelperGhost>(includeInactive: true).Single(ghost => ghost.accessor.type == type);

    static HelperPlaneAndPassangerControlHandler ControlBrain => Helper(HelperType.Control).Node.Require<HelperPlaneAndPassangerControlHandler>();

    static HelperServiceHandler ServiceBrain => Helper(HelperType.Service).Node.Get<HelperServiceHandler>()!;

    /// <summary>
    /// Reads the carrying pose's weight from the animator: 1 with a load in hand, 0 without.
    /// </summary>
    static float Carrying(HelperType type) => Helper(type).animator.animator.GetFloat(HelperAnimatorController.carryingKey);

    /// <summary>
    /// The two kinds keep their seats on different handlers. The service handler is tried first,
    /// and a helper without one must have the control handler, or Require fails.
    /// </summary>
    static Node SeatOf(HelperAccessor helper) =>
        helper.Node.Get<HelperServiceHandler>()?.selfSeat ?? helper.Node.Require<HelperPlaneAndPassangerControlHandler>().selfSeat;

    /// <summary>Walks down the aisle to where the helper's likeness and its sign are in plain view, and taps the sign.</summary>
    static void TapLikeness(TestGame game, HelperType type)
    {
        var ghost = Likeness(type);
        // Fails early with a clear message when the helper is already working, as there would be
        // no sign to tap.
        Assert.True(ghost.Node.IsLive && !Helper(type).Node.Active, $"The {type} helper is on duty, so no likeness stands there.");
        var plane = PlaneManager.instance.currentPlane;
        // The sum is done in the plane's own space: X comes from the first aisle's trolley marker,
        // and Z lies 2.2 beyond the likeness. The crew thus stands in the aisle however the plane
        // is placed in the world.
        var aisle = plane.ToLocal(game.Plane.trolleyIndicators[0].Node.Position).X;
        game.Crew.WalkTo(plane.ToWorld(new Vector3(aisle, 0, plane.ToLocal(ghost.Node.Position).Z + 2.2f)));
        game.Crew.LookAt(ghost.button.Node.Position);
        game.Click(ghost.button);
        game.Wait(0.5f);
    }

    /// <summary>Starts the service with the trolleys taken as parked, and stock of the galley's own on the menu.</summary>
    static TestGame InService(HelperType? hired = HelperType.Service, Action? before = null)
    {
        // The order of steps matters. The duration is set before the service can start, the helper
        // is hired and the caller's action run while the quest is still the preparation, and the
        // aisles are marked before the activation check that looks at them. Pass null to start
        // without a hired helper. The caller disposes of the game.
        var game = ResumedAt(quests => quests.MealPrep);
        MealServiceController.instance.mealDuration = 90;
        if (hired is { } type)
        {
            Helpers.UnlockHelperPermanently(type);
        }

        before?.Invoke();
        game.AdvanceTo(QuestManager.instance.putcartInPassangerIsle);
        game.Plane.GetPassangerIsleTrolleyIndicators().ForEach(aisle => aisle.MarkTaken());
        MealServiceController.instance.CheckForMealActivation();
        return game;
    }

    static void RestoreStock()
    {
        // Puts back the amounts noted when the class was first used. Orders lower the amount on
        // the shared product objects, and without this a later test would begin with less stock.
        foreach (var (product, amount) in stock)
        {
            product.amount = amount;
        }
    }

    /// <summary>A temporary unlock carried into the next day counts as at least a minute used; one that is over carries nothing.</summary>
    [Theory]
    [InlineData(20, 60)]
    [InlineData(100, 100)]
    [InlineData(-1, -1)]
    public void A_helper_working_at_the_day_end_goes_on_the_next_day_with_at_least_a_minute_counted_as_used(float usedSeconds, float carried)
    {
        using var game = ResumedAt(quests => quests.Disembark, day: 3);
        Helpers.UnlockHelperTemporarily(HelperType.Control);
        // A negative value stands for a helper whose time runs out: its duration is cut to one
        // second, and the wait uses that up before the day ends.
        if (usedSeconds < 0)
        {
            Helpers.controlDuration = 1;
        }

        game.Wait(Math.Abs(usedSeconds));
        // Fulfils the tasks of every quest in one go, so that the day runs on to its reward sheet.
        Satisfy(game.Quests.InOrder.SelectMany(quest => quest.elements));
        game.WaitUntil(() => EndingPopup.instance.isShown, limit: 5, "the reward sheet");
        // Twenty seconds of use are saved as 60, a hundred stay 100, and an unlock that is over is
        // saved as -1.
        Assert.Equal(carried, HelperStateManager.Save.timers.Get("Control", 0), 0.1f);
        // The fallback for a missing entry is 0, so reading -1 proves that the value was written
        // for a helper that never worked.
        Assert.Equal(-1, HelperStateManager.Save.timers.Get("Service", 0));

        game.Restart();
        var left = carried < 0 ? -1 : Tuning.HelperSeconds - carried;
        // The remaining time may only have shrunk since the new day began, so the range reaches
        // down by the time on the clock. After 20 seconds of use, the upper end is the full time
        // less 60.
        Assert.InRange(Helpers.GetHelperRemainingTime(HelperType.Control), left - (float)Time.Now, left);
        // The carried time is cleared once it has been taken over, so it cannot be counted again
        // on a later day.
        Assert.Equal(-1, HelperStateManager.Save.timers.Get("Control", 0));
        Assert.Equal((carried > 0, carried > 0), (Helpers.IsHelperUnlocked(HelperType.Control), Helper(HelperType.Control).Node.Active));
    }

    /// <summary>Time counts in play: the work ends only once its whole time is past, and the timer shows what is left, minutes and seconds.</summary>
    [Fact]
    public void A_temporary_helper_stops_only_after_its_whole_time_and_the_timer_shows_what_is_left()
    {
        using var game = ResumedAt(quests => quests.OrderItems);
        var timer = SceneDirector.Current.FindAll<HelperTimerView>().Single(view => view.type == HelperType.Service);
        var ended = new List<HelperType>();
        Helpers.EndedTemporarilyEvent += ended.Add;

        // A sixteenth of a second a frame adds up exactly.
        game.FrameSeconds = 1 / 16f;
        Helpers.UnlockHelperTemporarily(HelperType.Service);
        Helpers.serviceDuration = 77;
        game.Step(32);
        Assert.Equal((true, "01:15"), (timer.visible, timer.timerLabel.Text));
        Assert.Equal(timer.originalPos, timer.Rect.AnchoredPosition);

        // The end is moved to one frame ahead. After that frame the elapsed time equals the
        // duration and the helper still works; only the next frame goes beyond it and ends the
        // work. An end at equality would fail here.
        Helpers.serviceDuration = 2 + 1 / 16f;
        Assert.Equal(2, Helpers.serviceElapsed);
        game.Step();
        Assert.Equal((Helpers.serviceDuration, true), (Helpers.serviceElapsed, Helper(HelperType.Service).Node.Active));
        Assert.Empty(ended);
        game.Step();
        Assert.Equal([HelperType.Service], ended);
        Assert.Equal((false, false), (Helper(HelperType.Service).Node.Active, timer.visible));
        game.Wait(1);
        // The timer turns invisible at once but needs time to slide out, so its resting place is
        // checked a second later.
        Assert.Equal(timer.hidePos, timer.Rect.AnchoredPosition);
        // 3725 seconds are an hour, two minutes and five seconds. The format drops the whole hour
        // and shows 02:05.
        Assert.Equal(["01:15", "02:05", "00:00"], new[] { 75f, 3725, 0 }.Select(HelperTimerView.Format));
    }

    /// <summary>The likeness opens the offer; the hire costs money, ends a temporary unlock for good, and the helper opens every bin for the cabin check.</summary>
    [Fact]
    public void A_helper_hired_for_money_at_its_likeness_works_for_good_and_opens_every_bin_for_the_check()
    {
        using var game = ResumedAt(quests => quests.CheckPlane);
        var (events, offer) = (new List<string>(), ControlOfferwall.instance);
        Helpers.EndedTemporarilyEvent += type => events.Add($"ended {type}");
        Helpers.UnlockedPermanentlyEvent += type => events.Add($"hired {type}");
        var hire = offer.Node.Find<HelperHireButton>()!;

        TapLikeness(game, HelperType.Control);
        Assert.True(offer.isShown);
        // One unit short of the price, so the hire must fail with a toast and unlock nothing.
        game.Money.AddResource(Tuning.ControlHelperPrice - 1 - game.Money.resourceCount);
        game.Click(hire.Node.Require<Button>());
        Assert.Equal(("Not Enough Money", false), (game.Toast, Helpers.IsHelperUnlocked(HelperType.Control)));

        // A temporary unlock closes the open offer by itself. The likeness is gone while the
        // helper works, so the offer is then opened directly and not by its sign.
        Helpers.UnlockHelperTemporarily(HelperType.Control);
        game.Step();
        Assert.False(offer.isShown);
        offer.Show();
        game.Wait(0.5f);
        game.Money.AddResource(1);
        game.Click(hire.Node.Require<Button>());
        game.Step();
        // The temporary work has to end before the permanent hire is announced, and each is heard
        // exactly once.
        Assert.Equal(["ended Control", "hired Control"], events);
        Assert.Equal((0f, false), (game.Money.resourceCount, offer.isShown));
        Assert.True(Helpers.IsHelperUnlockedPermanently(HelperType.Control) && Helper(HelperType.Control).Node.Active);
        Assert.False(Likeness(HelperType.Control).Node.Active);

        var bins = game.Plane.luggagesHandler.lungages;
        game.WaitUntil(() => bins.TrueForAll(bin => bin.isLuggageOpen), limit: 60, "the control helper to open every bin");
        // Opening the last bin is not the end of the chore: the brain returns to None as the
        // helper goes back to its seat, and the position is compared after that.
        game.WaitUntil(() => ControlBrain.currentState == HelperPlaneAndPassangerControlHandler.ControlState.None, limit: 30, "the control helper to sit down again");
        game.Wait(1);
        Assert.Equal(SeatOf(Helper(HelperType.Control)).Position, Helper(HelperType.Control).Node.Position);

        // A duration of 0 would end temporary work at once. The helper hired for good stays, as
        // time does not count for it.
        Helpers.controlDuration = 0;
        game.Wait(1);
        Assert.True(Helper(HelperType.Control).Node.Active);
        game.Restart();
        Assert.True(Helper(HelperType.Control).Node.Active);
    }

    /// <summary>A failed ad leaves its button; one watched to its end puts the helper to work and spends the button for good.</summary>
    [Fact]
    public void Each_ad_of_an_offer_pays_once_ever_and_one_closed_early_pays_nothing()
    {
        using var game = ResumedAt(quests => quests.OrderItems);
        ServiceOfferwall.instance.Show();
        game.Wait(0.5f);
        var buttons = ServiceOfferwall.instance.Node.FindAll<HelperAdButton>().ToList();
        // The names under which the buttons are saved hold the helper's type and the button's
        // place, so each button is spent on its own.
        Assert.Equal(["Service_first_spent", "Service_second_spent", "Service_third_spent"], buttons.Select(button => button.saveName));

        // Closed after one second, the ad pays nothing: the button stays and the helper is not
        // unlocked.
        game.Click(buttons[0].Node.Require<Button>());
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(2.2f);
        Assert.True(buttons[0].Node.Active);
        Assert.False(Helpers.IsHelperUnlocked(HelperType.Service));

        game.Click(buttons[0].Node.Require<Button>());
        game.Wait(5.2f);
        game.Press(Key.Escape);
        game.Wait(2.2f);
        // Watched long enough, the ad has three effects together: the button goes, the helper is
        // unlocked for a time and the offer closes.
        Assert.Equal((false, true, false), (buttons[0].Node.Active, Helpers.IsHelperUnlockedTemporarily(HelperType.Service), ServiceOfferwall.instance.isShown));
        Assert.Contains("AdResult:Rewarded:Service_first:Success", game.DesignEvents);

        game.Restart();
        // Inactive buttons are included so that the spent one still appears in the list, as false.
        // The other two stay on offer.
        Assert.Equal([false, true, true], ServiceOfferwall.instance.Node.FindAll<HelperAdButton>(includeInactive: true).Select(button => button.Node.Active));
    }

    /// <summary>Switched on twice, a helper still listens once: switched off, it neither works nor wakes at the next chore.</summary>
    [Theory]
    [InlineData(HelperType.Control)]
    [InlineData(HelperType.Service)]
    public void A_helper_switched_on_twice_and_then_off_stays_off_duty(HelperType type)
    {
        void OnOnOff()
        {
            Helper(type).SetState(true);
            Helper(type).SetState(true);
            Helper(type).SetState(false);
        }

        // The switching happens before the service begins, and no helper is hired, so only a
        // listener left over from the double switch could wake one.
        using var game = InService(hired: null, before: OnOnOff);
        var helper = Helper(type);
        if (type == HelperType.Control)
        {
            // The service that has just begun would wake the service helper. The control helper
            // needs a chore of its own, so the day moves on to the tasks after the service.
            game.AdvanceTo(game.Quests.AfterService.elements[0]);
        }

        game.Wait(2);
        Assert.False(helper.Node.Active);
        Assert.True(Likeness(type).Node.Active);
        // Both brains are checked in either case, so the helper that was never switched must be
        // idle too.
        Assert.Equal(
            (HelperPlaneAndPassangerControlHandler.ControlState.None, HelperServiceHandler.ServiceState.None),
            (ControlBrain.currentState, ServiceBrain.currentState));
        RestoreStock();
    }

    /// <summary>Cut short by the next quest or by going off duty, the control helper puts the bag and its carrying pose down.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_control_helper_cut_short_while_carrying_trash_puts_the_bag_down(bool switchedOff)
    {
        using var game = ResumedAt(quests => quests.AfterService);
        // Counted before the hire, because the helper starts to clear the trash as soon as it is
        // on duty.
        var trash = ThrashManager.instance.currentThrashes.Count;
        Helpers.UnlockHelperPermanently(HelperType.Control);
        var brain = ControlBrain;
        game.WaitUntil(() => brain.trashBag.Active, limit: 30, "the control helper to carry a bag of trash");
        // A piece leaves the list when it goes into the bag, so exactly one is missing while the
        // first bag is carried.
        Assert.Equal((1f, trash - 1), (Carrying(HelperType.Control), ThrashManager.instance.currentThrashes.Count));

        if (switchedOff)
        {
            Helper(HelperType.Control).SetState(false);
        }
        else
        {
            game.AdvanceTo(game.Quests.LandingCheck.elements[0]);
        }

        game.Step();
        Assert.Equal((false, 0f), (brain.trashBag.Active, Carrying(HelperType.Control)));
        // The two ways differ in where the helper ends up. Switched off, it is back at its seat
        // within a frame; cut short by the next quest, it is still away from the seat, only
        // without the bag.
        Assert.Equal(switchedOff, Vector3.Distance(Helper(HelperType.Control).Node.Position, brain.selfSeat.Position) < 0.01f);
    }

    /// <summary>The service helper takes the nearest waiting passenger's order and fetches it line by line until it is paid.</summary>
    [Fact]
    public void The_service_helper_takes_an_order_and_is_paid_for_it_from_the_trolley()
    {
        using var game = InService();
        var money = game.Money.resourceCount;
        game.WaitUntil(() => ServiceBrain.targetPassanger is { isOrderGivenToHelper: true, order.orders.Count: > 0 }, limit: 30, "the service helper to take an order");
        var passanger = ServiceBrain.targetPassanger!;
        // Both the passenger and the price are kept now, since the brain moves on to another
        // target once the order is done.
        var paid = passanger.totalEarnableMoney;
        // An order given to the helper leaves the waiting list at once, so it is not offered there
        // a second time.
        Assert.False(PassangerOrderManager.instance.IsPassangerStillInWaitingList(passanger));
        game.WaitUntil(() => passanger.isMealEaten, limit: 60, "the service helper to serve the whole order");
        // The balance rises by exactly the sum noted, so the order is paid in full and only once.
        Assert.Equal(money + paid, game.Money.resourceCount);
        game.WaitUntil(() => ServiceBrain.currentState != HelperServiceHandler.ServiceState.OrderProgress, limit: 2, "the service helper to look for the next passenger");

        game.WaitUntil(() => !MealServiceController.instance.isMealServeActive, limit: 90, "the service to end");
        // The helper may still be busy as the service ends. It gets up to 30 seconds to come to
        // rest, and its tray must be put away by then.
        game.WaitUntil(() => ServiceBrain.currentState == HelperServiceHandler.ServiceState.None, limit: 30, "the service helper to sit down after the service");
        Assert.False(ServiceBrain.Tray.Node.Active);
        RestoreStock();
    }

    /// <summary>Switched off with a serving on its tray, or left with an order that someone else has served, the helper leaves nothing behind and goes on.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_service_helper_that_loses_its_order_in_the_middle_leaves_no_serving_behind(bool switchedOff)
    {
        using var game = InService();
        var brain = ServiceBrain;
        if (switchedOff)
        {
            game.WaitUntil(() => brain.Tray.currentItem is not null, limit: 30, "the service helper to carry a serving");
            // Kept in a variable because the tray lets go of it: the test has to see that the
            // serving is destroyed and not merely taken off the tray.
            var serving = brain.Tray.currentItem!;
            Helper(HelperType.Service).SetState(false);
            game.Step();
            Assert.True(serving.IsDestroyed);
            Assert.Equal((null, false, HelperServiceHandler.ServiceState.None), (brain.Tray.currentItem, brain.Tray.Node.Active, brain.currentState));
        }
        else
        {
            game.WaitUntil(() => brain.currentState == HelperServiceHandler.ServiceState.OrderProgress && brain.currentOrder is { orders.Count: > 0 }, limit: 30, "the service helper to take an order");
            game.Wait(1.6f);
            var passanger = brain.targetPassanger!;
            // The item types are copied to a list first, so that serving a line may change the
            // order's lines without breaking the loop. Each line is handed to the passenger
            // directly, past the helper.
            passanger.order!.orders.Select(line => line.item.itemType).ToList().ForEach(passanger.CheckOrder);
            game.WaitUntil(() => brain.currentState != HelperServiceHandler.ServiceState.OrderProgress, limit: 10, "the service helper to give up the order that was served");
            // The helper has to notice by itself that nothing is left to serve. It gives up the
            // order and keeps neither a serving nor a visible tray.
            Assert.Equal((null, false), (brain.Tray.currentItem, brain.Tray.Node.Active));
        }

        RestoreStock();
    }
}
