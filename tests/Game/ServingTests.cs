/*
 * Runs a meal service and checks its calls, payments and clean-up through the game's own
 * singletons. The constructor, run before each test, resumes the day at meal preparation, lays out
 * servings, moves on to the aisle quest and starts the service. Tests then wait for passengers to
 * call, act through Crew.Use or the passenger's own methods, and compare money, icons and served
 * totals. Dispose ends the game and restores the shared product stock.
 */
using Jumpseat.Content.Catalog;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>Orders in the real cabin, on a day with water on the menu: asked for in turn, taken with a tap, served and paid.</summary>
public sealed class ServingTests : IDisposable
{
    /// <summary>Stock lives on the products, which outlive a run; orders take from it, so it is put back after the test.</summary>
    readonly Dictionary<BoxContentSO, int> stock = Products.All.ToDictionary(product => product, product => product.amount);
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below the stock snapshot: the
    /// amounts have to be read before a game can take from them.
    /// </summary>
    readonly TestGame game = ResumedAt(quests => quests.MealPrep);
    readonly List<StackableItem> servings = [];

    public ServingTests()
    {
        // What any order of the day can hold, set out on the galley's counter, where the service will offer it.
        var counter = game.Plane.brewingControllers[0].Node.Parent!;
        // Two rounds over four products give eight servings, the kinds alternating, at x from -0.3
        // to 0.54 in steps of 0.12.
        BoxContentSO[] products = [Products.Water, Products.Tea, Products.Coffee, Products.Napkin];
        for (var i = 0; i < 2 * products.Length; i++)
        {
            var serving = game.Add(products[i % products.Length].storedObjectTemplate().Placed(counter.ToWorld(new Vector3(-0.3f + 0.12f * i, 0.1f, 0.2f))));
            servings.Add(serving.Require<StackableItem>());
        }

        // Set before the service starts, and short enough for a test to wait for its end.
        MealServiceController.instance.mealDuration = 40;
        // The order matters: the quest is reached first, then the trolley places are marked as
        // taken, and only then is the service asked to check whether it can start.
        game.AdvanceTo(QuestManager.instance.putcartInPassangerIsle);
        game.Plane.GetPassangerIsleTrolleyIndicators().ForEach(aisle => aisle.MarkTaken());
        MealServiceController.instance.CheckForMealActivation();
    }

    static PassangerOrderManager Orders => PassangerOrderManager.instance;

    /// <summary>
    /// A passenger whose order was taken keeps an active order but loses the order image, so it no
    /// longer counts as calling.
    /// </summary>
    static bool IsCalling(PassangerOrderController passanger) =>
        passanger.isOrderActive && passanger.accessor.passangerOrderCanvas is { canvasCradle.Active: true, orderImg.Active: true };

    /// <summary>
    /// One icon stands for one line of the order that is still to be served.
    /// </summary>
    static int IconsOf(PassangerOrderController passanger) => passanger.accessor.passangerOrderCanvas.gridSpawnHolder.FindAll<ProductController>().Count();

    /// <summary>Whether the whole of a rectangle in the world is on the screen, in front of the camera.</summary>
    static bool IsInView(UiNode panel)
    {
        var camera = CameraManager.GetMainCamera();
        // The dot product is needed because a point behind the camera can also project to
        // coordinates within the screen. Two opposite corners stand for the whole rectangle.
        return Vector3.Dot(panel.Position - camera.Node.Position, camera.Node.Forward) > 0 &&
            new[] { Anchor.BottomLeft, Anchor.TopRight }.Select(panel.ScreenPoint).All(point => point.X >= 0 && point.Y >= 0 && point.X <= Screen.Width && point.Y <= Screen.Height);
    }

    public void Dispose()
    {
        // The game goes first, so that nothing still running can take from the stock after it is
        // put back.
        game.Dispose();
        foreach (var (product, amount) in stock)
        {
            product.amount = amount;
        }
    }

    [Fact]
    public void Passengers_ask_in_turn_and_each_pays_once_for_an_order_served_line_by_line()
    {
        game.WaitUntil(() => Orders.waitingforOrderPassangers.Count(IsCalling) == Tuning.OrdersAtOnce, limit: 0.5f, "the first passengers to call");
        // The reference is kept because taking the order removes the passenger from this list.
        var passanger = Orders.waitingforOrderPassangers[0];
        game.Crew.Use(passanger.accessor.controller);
        // Copied now, since the passenger's order is null once its last line is served.
        var lines = passanger.order!.orders.Select(line => line.item).ToList();
        Assert.Equal((lines.Count, false, false), (IconsOf(passanger), Orders.IsPassangerStillInWaitingList(passanger), passanger.accessor.passangerOrderCanvas.orderImg.Active));
        Assert.True(LookRules.Rejects(passanger.accessor.controller, held: null), "A passenger whose order is taken waits for what it ordered, not for a tap.");

        var (money, served) = (game.Money.resourceCount, EndingPopup.instance.totalServedMealAmount);
        foreach (var product in lines)
        {
            // Checked before every serving: no line pays by itself, the whole sum comes with the
            // last one.
            Assert.Equal(money, game.Money.resourceCount);
            game.Crew.Use(servings.First(serving => !serving.isHeld && serving.itemType == product.itemType));
            game.Crew.Use(passanger.accessor.controller);
        }

        // The sum runs over all lines, while the served total rises by one for the order, however
        // many lines it had.
        var paid = lines.Sum(product => product.earnedMoneyAmount);
        Assert.Equal((money + paid, served + 1, 0, null), (game.Money.resourceCount, EndingPopup.instance.totalServedMealAmount, IconsOf(passanger), passanger.order));
        Assert.Equal($"+${paid}", passanger.accessor.passangerOrderCanvas.text.Text);
        game.Wait(1);
        Assert.True(IsInView(passanger.accessor.passangerOrderCanvas.panelTransform), "What the passenger paid shows to whoever served it.");
        // The place freed by the served passenger has been filled by another one within the
        // second.
        Assert.Equal(Tuning.OrdersAtOnce, Orders.waitingforOrderPassangers.Count);

        // Anything more is taken, and paid for no more.
        game.Crew.Use(servings.First(serving => !serving.isHeld));
        game.Crew.Use(passanger.accessor.controller);
        // The empty hand shows that the extra serving was accepted, not refused, though money and
        // total stand still.
        Assert.Equal((money + paid, served + 1, null), (game.Money.resourceCount, EndingPopup.instance.totalServedMealAmount, Crew.Held));

        game.WaitUntil(() => !MealServiceController.instance.isMealServeActive, limit: 40, "the end of the service");
        game.Step();
        Assert.All(Orders.passangers, asked => Assert.Equal(PassangerStateMachine.State.Sitting, asked.accessor.stateMachine.currentState));
        // One passenger was served, so exactly one piece of trash is expected, at that passenger's
        // own seat.
        var trash = Assert.Single(ThrashManager.instance.currentThrashes);
        Assert.True(Vector3.Distance(passanger.accessor.controller.GetSeatInfo()!.Value.seatController.thrashPos.Position, trash.Node.Position) < 0.2f);
    }

    /// <summary>The countdown's text is rebuilt once a second, as its value changes; anything rebuilt every frame would show here.</summary>
    [Fact]
    public void A_frame_of_the_service_with_orders_called_allocates_next_to_nothing()
    {
        const int Frames = 120;
        game.WaitUntil(() => Orders.waitingforOrderPassangers.Count(IsCalling) == Tuning.OrdersAtOnce, limit: 0.5f, "the first passengers to call");
        // Leaves the allocations of the first calls outside the measurement.
        game.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        // Integer division drops the remainder: with a limit of 8, up to 1079 bytes over the 120
        // frames still pass, which leaves room for the countdown's text.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        // Without this the test could pass by measuring a service that had already ended.
        Assert.True(MealServiceController.instance.isMealServeActive);
        Assert.True(perFrame <= 8, $"A frame of the service allocated {perFrame} bytes.");
    }

    [Fact]
    public void A_passenger_asked_again_after_giving_up_shows_and_pays_for_its_new_order_alone()
    {
        game.WaitUntil(() => Orders.waitingforOrderPassangers.Any(IsCalling), limit: 0.5f, "a passenger to call");
        var passanger = Orders.waitingforOrderPassangers.First(IsCalling);
        game.Crew.Use(passanger.accessor.controller);
        Assert.True(IconsOf(passanger) > 0);

        // Puts the end of the passenger's patience half a second ahead of the time it has already
        // waited, instead of sitting out the full wait.
        passanger.waitOrderDuration = passanger.waitOrderTimer + 0.5f;
        game.WaitUntil(() => !passanger.isOrderActive, limit: 1, "the passenger to give up");
        Assert.False(passanger.accessor.passangerOrderCanvas.canvasCradle.Active);

        // As the service helper does when it finds nobody waiting: it asks anyone again, and takes the order.
        for (var refills = 0; refills < 100 && !Orders.IsPassangerStillInWaitingList(passanger); refills++)
        {
            // A call may settle on some other passenger, so it is repeated until this one waits
            // again; the bound of 100 keeps the test from hanging.
            Orders.SetOrderToPassangerForHelper();
        }

        var money = game.Money.resourceCount;
        passanger.OrderGivenToHelper();
        passanger.OrderMeal();
        game.Step();
        var lines = passanger.order!.orders.Select(line => line.item).ToList();
        // Icons left over from the abandoned order would make the count larger than the new
        // order's lines.
        Assert.Equal((true, lines.Count), (passanger.accessor.passangerOrderCanvas.canvasCradle.Active, IconsOf(passanger)));
        // Serves by item type directly, as no crew member carries anything here.
        lines.ForEach(product => passanger.CheckOrder(product.itemType));
        // The money was read after the passenger gave up, so the difference must be the new
        // order's price and nothing from the old one.
        Assert.Equal(money + lines.Sum(product => product.earnedMoneyAmount), game.Money.resourceCount);
    }
}
