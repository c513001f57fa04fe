/*
 * Plays scripted days in a TestGame and checks the galley's cash box, trolleys, products and cups
 * by what the crew can see, aim at and hold. Each test starts its own game at a chosen quest or
 * day, walks and clicks as a player would, and then compares scene components, toasts and logged
 * events. The order of steps matters: the service begins once the cart quest is under way and the
 * aisles are taken, and saved values are written before the launch.
 */
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>The service trolleys, what is served from them, and the props that each day sets out.</summary>
public sealed class GalleyTests
{
    /// <summary>
    /// Searches the current scene anew at each call, so a game has to be running before it is used.
    /// </summary>
    static T The<T>()
        where T : class => SceneDirector.Current.Require<T>();

    /// <summary>
    /// The columns are the day, the plane's index, the cash box's bonus and the number of active
    /// stands. A bonus of 0 stands for a day without a box: day 7 on plane 2 expects $175 and four
    /// stands, day 1 on plane 1 expects two stands and no box.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 2)]
    [InlineData(2, 0, 50, 2)]
    [InlineData(7, 2, 175, 4)]
    public void Each_day_sets_out_stands_for_the_plane_and_from_day_two_a_cash_box_that_pays_once_after_an_ad(int day, int plane, float bonus, int stands)
    {
        using var game = ResumedAt(0, plane, day);
        var (box, spawner) = (The<MoneyChestBoxController>(), The<CupsAndTissuesSpawner>());
        Assert.Equal(stands, spawner.Itemlist.Count(stand => stand.Active));

        var visibility = box.Node.Require<CanvasVisibilityController>();
        game.Crew.WalkTo(box.Node.Position + new Vector3(-1, 0, -1.2f));
        game.Crew.LookAt(visibility.Node.Position);
        // The box's mesh and its sign have to agree. The sign is judged by the alpha it is heading
        // for, not the one reached, so the check needn't wait for a fade.
        Assert.Equal((bonus > 0, bonus > 0), (box.mesh.Active, visibility.alpha.targetValue == 1));
        // Without a box there is no label or button to test, so the first row ends here.
        if (bonus == 0)
        {
            return;
        }

        Assert.Equal($"Cash Out\n ${bonus}", box.Node.Require<Label>().Text);
        var (money, watch) = (game.Money.GetResource(), box.Node.Require<Button>());
        game.Wait(0.5f);
        // This ad is closed after one second, too early for the reward: the toast reports an
        // error, while the box and the balance stay as they were. The same button must then work
        // again for the second try.
        game.Click(watch);
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(2.2f);
        Assert.Equal(("Error displaying ad. Try again later!", true, money), (game.Toast, box.mesh.Active, game.Money.GetResource()));

        game.Click(watch);
        game.Wait(5.2f);
        game.Press(Key.Escape);
        game.Wait(2.2f);
        // Watched for 5.2 seconds, the ad pays the bonus once and takes both the box and its sign
        // away, so nothing is left to click a second time.
        Assert.Equal((money + bonus, false, 0f), (game.Money.GetResource(), box.mesh.Active, visibility.alpha.targetValue));
        // Single also fails on a second event, which proves that the ad closed early logged no
        // advantage.
        Assert.Contains($"\"unlock_id\":\"money_cashbox\",\"is_rv_used\":1,\"is_iap_used\":0,\"advantage_amount\":{bonus}", game.NamedEvents("advantage_used").Single());
    }

    [Fact]
    public void The_service_waits_for_a_trolley_in_every_aisle_and_then_runs_its_whole_time_once()
    {
        using var game = ResumedAt(quests => quests.MealPrep, plane: 2);
        var (crew, plane, service, starts) = (game.Crew, game.Plane, MealServiceController.instance, 0);
        // Set before the service starts, so that its whole run fits into the five-second limit of
        // the wait below.
        service.mealDuration = 5;
        service.MealServiceActivateEvent += () => starts++;
        game.AdvanceTo(QuestManager.instance.putcartInPassangerIsle);

        foreach (var (trolley, aisle) in plane.troleyControllers.Zip(plane.GetPassangerIsleTrolleyIndicators()))
        {
            // Checked before each trolley is parked, so a service that starts while an aisle is
            // still empty fails on the next pass.
            Assert.Equal((0, false), (starts, service.isMealServeActive));
            crew.Use(trolley);
            // A trolley in hand is shrunk to 0.6 of its size. Parking has to restore full scale
            // and take over the aisle marker's local position.
            Near.Equal(new Vector3(0.6f), trolley.Node.LocalScale);
            crew.WalkTo(aisle.Node.ToWorld(Vector3.Forward * -1.7f));
            crew.Use(aisle);
            Assert.Equal((Vector3.One, aisle.Node.LocalPosition), (trolley.Node.LocalScale, trolley.Node.LocalPosition));
        }

        Assert.Equal((1, true), (starts, service.isMealServeActive));
        Assert.InRange(service.remainingTime, service.mealDuration - 0.5f, service.mealDuration);
        // Each entry keeps the active flag as it was when the event was raised. The list therefore
        // proves two things: ended comes before closed, and the flag is already down when either
        // is heard.
        var ended = new List<(string, bool)>();
        service.MealServiceEndedEvent += () => ended.Add(("ended", service.isMealServeActive));
        service.MealServiceClosedEvent += () => ended.Add(("closed", service.isMealServeActive));
        game.WaitUntil(() => ended.Count > 0, limit: service.mealDuration, "the end of the service");
        Assert.Equal([("ended", false), ("closed", false)], ended);
        Assert.Equal((1, 0f), (starts, service.remainingTime));
    }

    [Fact]
    public void A_product_can_be_taken_from_its_tray_only_during_the_service_and_jumps_into_the_hand()
    {
        using var game = ResumedAt(quests => quests.MealPrep);
        var (crew, service) = (game.Crew, MealServiceController.instance);
        var brewer = game.Plane.brewingControllers[0];
        // Sets a cola on the tray, at a place given in the space of the brewer's parent. The two
        // items stand 0.2 apart, at -0.1 and 0.1, so that a look can pick out one of them.
        StackableItem Item(float x) => game.Add(Products.Coke.storedObjectTemplate().Placed(brewer.Node.Parent!.ToWorld(new Vector3(x, 0.1f, 0.2f)))).Require<StackableItem>();

        var (taken, left) = (Item(-0.1f), Item(0.1f));

        crew.Face(brewer);
        crew.LookAt(taken.Node.Position);
        // IsNotType passes on null too, so the crew may be aiming at nothing or at some other
        // object.
        Assert.IsNotType<StackableItem>(Crew.Target);

        service.mealDuration = 3;
        game.AdvanceTo(QuestManager.instance.putcartInPassangerIsle);
        // Marks the aisle as taken without walking a trolley there. The activation check has to
        // follow by hand, and only after the quest has advanced.
        game.Plane.GetPassangerIsleTrolleyIndicators()[0].MarkTaken();
        service.CheckForMealActivation();
        crew.LookAt(taken.Node.Position);
        Assert.Same(taken, Crew.Target);
        game.Press(Key.E);
        game.Step();
        // One frame after the key the item is already at the hand's origin, which rules out a slow
        // glide.
        Assert.Equal((taken, Vector3.Zero, true), (Crew.Held, taken.Node.LocalPosition, taken.isHeld));

        game.WaitUntil(() => !service.isMealServeActive, limit: 4, "the end of the service");
        game.Step();
        crew.LookAt(left.Node.Position);
        Assert.IsNotType<StackableItem>(Crew.Target);
        // The end of the service destroys even an item in the hand and leaves the hand empty,
        // while the one on the tray can no longer be aimed at.
        Assert.Equal((null, true), (Crew.Held, taken.IsDestroyed));
    }

    [Fact]
    public void A_day_resumed_after_stocking_finds_its_cups_stored_and_leaves_a_stack_without_a_slot_where_it_stands()
    {
        // Launched step by step, because the spare stack must join the scene after the day's cups
        // appear and before the day is ready.
        var game = new TestGame { Author = Script };
        using var _ = game;
        Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
        var quests = new DayQuests();
        // The save holds the quest's position in the day's order, so the day opens at boarding,
        // with the stocking behind it.
        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(quests.Boarding));
        ScriptedDay.SaveMenu();
        game.Launch().WaitUntil(() => SceneDirector.Current.Find<CupsController>() is not null, limit: 10, "the day's cups to be set out");
        // A second stack that the day did not set out. Its template throws, so the test fails if
        // anything tries to hand out a cup from it.
        var spare = game.Add(new Node("Spare cups").Placed(new Vector3(3, 0.5f, -7))).Add(new CupsController
        {
            interactionObjectType = InteractionObjectType.Cup,
            meshCollider = new BoxCollider(new Vector3(0.2f)),
            holder = new Node("Shelf"),
            cupsMesh = new Node("Stack"),
            cupTemplate = () => throw new InvalidOperationException("No cup is handed out."),
        });
        spare.Node.With(spare.meshCollider, spare.holder, spare.cupsMesh);
        game.WaitForDay();

        var (stored, cups) = (game.Plane.cupsInPlaneList[0], The<CupsController>());
        // The lookup has to yield the day's own stack here, not the spare. That stack hangs under
        // the plane's first cup slot, and a count of one shows that the spare took no slot.
        Assert.Equal((1, stored, stored.Node), (game.Plane.GetPlacedCupsCount(), cups.currentItemIndicator, cups.Node.Parent));
        Near.Equal(new Vector3(3, 0.5f, -7), spare.Node.Position);
        Assert.Null(spare.currentItemIndicator);
    }
}
