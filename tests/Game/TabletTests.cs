/*
 * Plays the tablet in a running game: the flight board, the boarding call, the in-flight menu, the
 * stock and what the other tabs do on opening, with the hall's departures board checked against
 * it. A test starts or resumes a game of its own, drives it by key presses and clicks, waits for
 * the interface to move, then reads the scene's managers, toasts and save files. The helpers at
 * the end open the flight tab, then the menu behind it, then tap product cards; they build on one
 * another in that order.
 */
using System.Globalization;
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests;

public sealed class TabletTests
{
    static TabletPopup Tablet => TabletPopup.instance;

    /// <summary>
    /// Looked up on each use instead of being kept, since a test may restart the engine halfway and
    /// a held reference would still point at the manager from before.
    /// </summary>
    static InFlightMenuManager Menu => InFlightMenuManager.instance;

    static FlightManagement Flight => FlightManagement.instance;

    static List<MenuController> Tabs => [.. Tablet.Node.FindAll<MenuController>()];

    [Fact]
    public void Tab_and_the_tablet_button_bring_out_a_flight_board_of_the_day()
    {
        using var game = TestGame.Started();
        game.Press(Key.Tab);
        game.Wait(0.5f);
        game.Click(Tablet.flightButton.Require<Button>());
        game.Wait(0.3f);

        var board = FlightInfoManager.instance;
        Assert.Equal(TabletMenuType.Flight, Tablet.GetOpenedMenu()?.menuType);
        Assert.Equal(GateHandler.instance.GetCurrentGateChecker().gateTmp.Text, board.gateTmp.Text);
        Assert.Equal(("12", "12", "Turboprop"), (board.seatTmp.Text, board.passangerTmp.Text, board.typeTmp.Text));
        // The pattern admits 10:10 to 17:59 and no minute below ten. The times are random, so 300
        // are drawn; a single one would pass too easily.
        Assert.All(Enumerable.Range(0, 300).Select(_ => FlightInfoManager.RandomDeportTime()), time => Assert.Matches("^1[0-7]:[1-5][0-9]$", time));
        // Both ends of the range are allowed. Parsing also fails the test if a flight number holds
        // anything but digits and the like.
        Assert.All(Enumerable.Range(0, 300).Select(_ => int.Parse(FlightInfoManager.RandomFlightNo(), CultureInfo.InvariantCulture)), number => Assert.InRange(number, 100, 998));
        Assert.NotEqual(board.fromTmp.Text, board.toTmp.Text);
        Assert.Subset(Cities.All.ToHashSet(), new HashSet<string> { board.fromTmp.Text, board.toTmp.Text });
        // The two values must start at the same left edge, give or take half a unit on screen.
        Assert.Equal(board.seatTmp.Rect.ScreenPoint(Anchor.Left).X, board.gateTmp.Rect.ScreenPoint(Anchor.Left).X, 0.5f);

        game.Press(Key.Tab);
        game.Wait(0.5f);
        Assert.Equal((false, null), (Tablet.isShown, Tablet.GetOpenedMenu()));
        Assert.All(Tabs, tab => Assert.False(tab.visible));

        // Single also demands that the scene holds exactly one opener.
        game.Click(SceneDirector.Current.FindAll<TabletOpener>().Single().Node.Require<Button>());
        Assert.True(Tablet.isShown);
    }

    [Fact]
    public void A_frame_with_the_tablet_open_steps_and_records_its_interface_allocating_next_to_nothing()
    {
        const int Frames = 120;
        using var game = TestGame.Started();
        game.Press(Key.Tab);
        game.WaitUntil(() => Tablet.isShown, limit: 1, "the tablet to open");
        // The popup already counts as shown here; the extra second lets its opening play out, so
        // the frames measured are those of a tablet at rest.
        game.Wait(1);
        var drawing = new ScreenDrawing();
        // Recorded twice ahead of the count, so that whatever the first recordings set up once is
        // not charged to the measured frames.
        drawing.Record(Screen.Size);
        drawing.Record(Screen.Size);

        // Counts this thread's allocations alone; work done on other threads would not show up.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Step();
            drawing.Record(Screen.Size);
        }

        // Whole-number division rounds down: 1079 bytes over the 120 frames still give 8 and pass,
        // while 1080 give 9 and fail.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        // Guards against an empty success, where the tablet had closed or nothing was recorded and
        // the low figure meant nothing.
        Assert.True(Tablet.isShown && drawing.Covered.Count > 0);
        Assert.True(perFrame <= 8, $"A frame with the tablet open allocated {perFrame} bytes.");
    }

    [Fact]
    public void Boarding_is_called_once_and_only_once_the_galley_is_stocked()
    {
        using var game = ScriptedDay.ResumedAt(quests => quests.PlaceAndStock);
        OpenFlightTab(game);
        game.Click(Flight.boardingButton);
        Assert.Equal(("The plane is not ready for passengers.", false), (game.Toast, Flight.isAlreadyBoarding));

        // Satisfying the elements does not finish the quest on the spot; the game has to run until
        // the quest manager reports it complete, or the next click could still be refused.
        ScriptedDay.Satisfy(game.Quests.PlaceAndStock.elements);
        game.WaitUntil(() => QuestManager.instance.IsQuestComplete(game.Quests.PlaceAndStock), limit: 1);
        game.Click(Flight.boardingButton);
        Assert.True(Flight.isAlreadyBoarding);
        var seated = SceneDirector.Current.FindAll<PassangerController>().Count();
        // Boarding fills the plane: one passenger for each seat found on it, present straight
        // after the click.
        Assert.Equal(game.Plane.Node.FindAll<SeatController>().Count(), seated);

        game.Click(Flight.boardingButton);
        Assert.Equal("You already called for boarding.", game.Toast);
        Assert.Equal(seated, SceneDirector.Current.FindAll<PassangerController>().Count());
    }

    [Fact]
    public void A_day_resumed_past_boarding_does_not_call_the_passengers_again()
    {
        using var game = ScriptedDay.ResumedAt(quests => quests.PassangerCheck);
        OpenFlightTab(game);
        game.Click(Flight.boardingButton);
        // The flag stays false although the toast says boarding was called, so on a resumed day
        // the refusal follows from the quest reached and not from the flag.
        Assert.Equal(("You already called for boarding.", false), (game.Toast, Flight.isAlreadyBoarding));
    }

    [Fact]
    public void The_menu_takes_one_to_four_products_is_confirmed_once_and_comes_back_on_a_resume()
    {
        using var game = ScriptedDay.ResumedAt(quests => quests.OrderItems, day: 5);
        // Water is not among the purchases yet can be chosen below, so it is open without being
        // bought.
        new[] { Products.Coke, Products.OrangeSoda, Products.Peanut, Products.Chips }.ToList().ForEach(ItemUnlockManager.instance.SetAsBought);
        var confirmed = new List<List<ItemType>>();
        // Copies the item types out at the moment of the event, so later changes to the menu
        // cannot alter what was recorded.
        Menu.MenuConfirmEvent += menu => confirmed.Add([.. menu.Select(product => product.itemType)]);
        OpenMenuTab(game);
        game.Click(Menu.confirmButton);
        Assert.Equal("You must add at least 1 item to the menu.", game.Toast);

        // Five taps for four places: the first four go in, and the fifth, the chips, brings the
        // toast instead.
        Choose(game, Products.Water, Products.Coke, Products.OrangeSoda, Products.Peanut, Products.Chips);
        Assert.Equal("Added enough products.", game.Toast);
        // Tapping a chosen card takes it out, and tapping it again adds it at the end. Water,
        // Coke, OrangeSoda, Peanut thus becomes Water, OrangeSoda, Peanut, Coke, which shows that
        // the menu keeps the order of choice.
        Choose(game, Products.Coke, Products.Coke);
        ItemType[] menu = [ItemType.Water, ItemType.OrangeSoda, ItemType.Peanut, ItemType.Coke];
        Assert.Equal(menu, Menu.GetSelectedProducts().Select(product => product.itemType));

        game.Click(Menu.confirmButton);
        Assert.Equal(("Menu Ready!", false, true), (game.Toast, Menu.confirmButton.Node.Active, Menu.selectedMenu.Active));
        // Three of the four are drinks, and the peanuts are the one meal.
        Assert.Equal((3, 1), (Menu.beverageHolder.Children.Count, Menu.mealHolder.Children.Count));
        Choose(game, Products.Water);
        Assert.Equal("You already chose the menu.", game.Toast);
        // Called directly because the button is hidden by now. One recorded event proves that
        // neither this call nor the earlier click on an empty menu raised it.
        Menu.ConfirmMenu();
        Assert.Equal(menu, Assert.Single(confirmed));

        ScriptedDay.Satisfy(game.Quests.OrderItems.elements);
        game.WaitUntil(() => QuestManager.instance.IsQuestComplete(game.Quests.OrderItems), limit: 1);
        // In these raw strings doubled braces hold a value and single ones are plain JSON, so the
        // three that close an entry are two for the value and one for the text.
        var saved = string.Join(",", Menu.GetSelectedProducts().Select(product => $$"""{"itemType":{{(int)product.itemType}},"amount":{{product.amount}}}"""));
        Assert.Equal($$"""{"savedProducts":[{{saved}}]}""", game.Read($"{InFlightMenuManager.Save.SAVE_NAME}.velko"));
        game.RestartEngine();
        game.Launch().WaitUntil(() => Menu is not null, what: "the in-flight menu of the resumed day");
        confirmed.Clear();
        // The earlier handler went with the old manager. This one has to be added after the new
        // manager exists but before the day is ready, because the saved menu is confirmed again in
        // between.
        Menu.MenuConfirmEvent += menu => confirmed.Add([.. menu.Select(product => product.itemType)]);
        game.WaitForDay();

        Assert.Equal(menu, Assert.Single(confirmed));
        Assert.Equal((true, false, game.Quests.PlaceAndStock), (Menu.menuReady, Menu.confirmButton.Node.Active, QuestManager.instance.GetCurrentQuest()));

        // The order tab marks the menu's goods again, as it did when the menu was first confirmed.
        var marked = OrderMenuManager.instance.GetProduct().Where(button => button.menuIcon.Active).Select(button => button.boxContentSO.itemType);
        // Sorted on both sides, as the order tab lists goods in its own order and just the set of
        // marked ones matters.
        Assert.Equal(menu.Order(), marked.Order());
    }

    /// <summary>
    /// Covers a day with no menu file, and one whose file names a single product of item type 18;
    /// both must end in choosing afresh.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"savedProducts":[{"itemType":18,"amount":5}]}""")]
    public void A_day_resumed_without_a_menu_to_give_back_goes_back_to_choosing_one(string? saved)
    {
        using var game = new TestGame { Author = ScriptedDay.Script };
        if (saved is not null)
        {
            game.Write($"{InFlightMenuManager.Save.SAVE_NAME}.velko", saved);
        }

        // Sets the saved progress beyond the menu choice. With no menu to restore, the launch
        // moves it back: the stored number goes from 5 to 2 and OrderItems is the current quest.
        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, 5);
        game.Launch().WaitForDay();

        Assert.Equal((game.Quests.OrderItems, false, true), (QuestManager.instance.GetCurrentQuest(), Menu.menuReady, Menu.confirmButton.Node.Active));
        Assert.Equal(2, SaveUtility.GlobalIntegers.Get(QuestManager.SAVE_NAME, -1));
    }

    [Fact]
    public void Stock_is_saved_by_product_in_the_order_of_change_and_a_day_uses_one_of_each_menu_product()
    {
        using var game = ScriptedDay.ResumedAt(quests => quests.OrderItems, day: 2);
        ItemUnlockManager.instance.SetAsBought(Products.Coke);
        var stock = InventoryManager.instance;
        foreach (var product in new[] { Products.Water, Products.Coke, Products.Water, Products.Water })
        {
            stock.AddItemToInventory(product);
        }

        // Water was added first but changed last, so it stands after the cola. The file is read
        // without a frame in between, so every change must be written at once.
        Assert.Equal("""{"savedInventoryElements":[{"itemType":1,"amount":1},{"itemType":6,"amount":3}]}""", game.Read("inventoryData.velko"));
        Assert.Equal("3", Card(Products.Water).amountText.Text);
        stock.RemoveInventoryElement(Products.Coke);
        // The second removal finds no cola left and must change nothing. A product that runs out
        // leaves the file instead of staying with an amount of 0.
        stock.RemoveInventoryElement(Products.Coke);
        Assert.Equal("""{"savedInventoryElements":[{"itemType":6,"amount":3}]}""", game.Read("inventoryData.velko"));

        game.Restart();
        OpenMenuTab(game);
        Assert.Equal(("3", 0), (Card(Products.Water).amountText.Text, InventoryManager.instance.GetAmount(Products.Coke)));
        Choose(game, Products.Water, Products.Coke);
        // Takes away the whole balance, to bring about the shortage of money that the offer
        // depends on.
        game.Money.AddResource(-game.Money.resourceCount);
        game.Click(Menu.confirmButton);

        // The cart offers it when money is short; watched to the end, it stocks what has none.
        game.Press(Key.Tab);
        game.Wait(0.6f);
        game.Click(OrderAllHandler.instance.slidingPanel.Node.FindAll<Button>().First());
        game.Wait(5.2f);
        game.Press(Key.Escape);
        game.Wait(2.2f);
        // The cola goes from 0 to 1, while the water, already in stock, stays at 3.
        Assert.Equal((3, 1), (InventoryManager.instance.GetAmount(Products.Water), InventoryManager.instance.GetAmount(Products.Coke)));

        DayManager.instance.GoToNextDay();
        game.WaitForDay();
        Assert.Equal((2, 0), (InventoryManager.instance.GetAmount(Products.Water), InventoryManager.instance.GetAmount(Products.Coke)));
        // The menu's file goes with the day it was made for; were it left behind, the new day
        // would take up yesterday's menu.
        Assert.False(File.Exists(game.PathOf($"{InFlightMenuManager.Save.SAVE_NAME}.velko")));
    }

    [Fact]
    public void Each_tab_does_its_part_as_it_opens()
    {
        using var game = ScriptedDay.ResumedAt(quests => quests.OrderItems, day: 10);
        ItemUnlockManager.instance.SetAsBought(Products.Soda);
        var (cart, track) = (CartManager.instance, JourneyPanelManager.instance);
        game.Money.AddResource(-game.Money.resourceCount);
        game.Crew.OpenTab("Order");
        game.Click(OrderMenuManager.instance.GetProduct().Single(button => button.boxContentSO == Products.Water).button);
        Assert.False(cart.adBuyButton.Node.IsLive);

        // Money alone doesn't bring the offer, but the tab's opening weighs it again.
        game.Money.AddResource(100);
        game.Step();
        Assert.False(cart.adBuyButton.Node.IsLive);
        game.Press(Key.Tab);
        game.Wait(0.5f);
        game.Crew.OpenTab("Order");
        Assert.True(cart.adBuyButton.Node.IsLive);

        // Open cards come first: water and the lemon soda paid for, ahead of cola and the rest.
        game.Press(Key.Escape);
        game.Crew.OpenTab("Flight");
        game.Click(Flight.menuButton);
        game.Wait(0.3f);
        // Reads the order of the cards' nodes under their parent, which is what the player sees,
        // and not the order of productViews.
        Assert.Equal([Products.Water, Products.Soda], Menu.productViews[0].Node.Parent!.Children.Take(2).Select(card => card.Get<ProductView>()!.productSO));

        // The journey puts today in sight, and its bar follows the day's quests between today and tomorrow.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        // Placed before the journey opens, so that the checks below can show that the journey
        // leaves the mark alone and the career tab clears it.
        NotificationManager.instance.Create(track.planesbutton);
        game.Crew.OpenTab("Journey");
        var window = (track.scrollRect.Rect.ScreenPoint(Anchor.BottomLeft).X, track.scrollRect.Rect.ScreenPoint(Anchor.TopRight).X);
        // Today's slot sits at the day less two, index 8 on day 10. Its centre has to fall between
        // the left and right edges of the scroll window.
        Assert.InRange(track.GetSlots()[10 - 2].Rect.ScreenPoint(Anchor.Center).X, window.Item1, window.Item2);
        // InRange accepts its ends, so the added 0.001 makes sure that the bar has moved beyond
        // the mark of day 10.
        Assert.InRange(track.progressBar.fillImg.Fill, ProgressBarController.CalculateDayFill(10) + 0.001f, ProgressBarController.CalculateDayFill(11));
        Assert.True(NotificationManager.instance.TryGetIndicator(track.planesbutton, out _));
        game.Press(Key.Escape);
        game.Crew.OpenTab("Career");
        Assert.False(NotificationManager.instance.TryGetIndicator(track.planesbutton, out _));
    }

    static ProductView Card(BoxContentSO product) => Menu.productViews.Single(card => card.productSO == product);

    /// <summary>
    /// Expects a closed tablet: Tab also closes an open one, and the button could then not be
    /// clicked. The waits let the tablet and then the tab come in.
    /// </summary>
    static void OpenFlightTab(TestGame game)
    {
        game.Press(Key.Tab);
        game.Wait(0.5f);
        game.Click(Tablet.flightButton.Require<Button>());
        game.Wait(0.3f);
    }

    static void OpenMenuTab(TestGame game)
    {
        OpenFlightTab(game);
        game.Click(Flight.menuButton);
        game.Wait(0.3f);
    }

    /// <summary>Taps each product's card, on the list of drinks or of meals.</summary>
    static void Choose(TestGame game, params BoxContentSO[] products)
    {
        // Drinks are at index 0 and meals at index 1. The switcher is not under the menu's own
        // node, so it is sought from two levels up.
        var sides = Menu.Node.Parent!.Parent!.Find<MenuManager>()!.buttonControllers;
        foreach (var product in products)
        {
            var side = sides[product.productType == ProductTypeForItem.Beverage ? 0 : 1];
            // A card can be tapped only while its list is showing, so the side is switched first,
            // with half a second for the change.
            if (!side.isSelected)
            {
                game.Click(side);
                game.Wait(0.5f);
            }

            game.Click(Card(product).button);
        }
    }

    [Fact]
    public void The_hall_board_leads_with_the_flight_that_the_tablet_gives_and_lists_later_ones_after_it()
    {
        using var game = TestGame.Started();
        var (board, flight) = (SceneDirector.Current.Require<DeparturesBoard>(), FlightInfoManager.instance);
        Assert.Equal((flight.deportTimeTmp.Text, flight.toTmp.Text), (board.times[0].Text, board.todaysDestination.Text));
        var times = board.times.Select(time => TimeOnly.ParseExact(time.Text, "HH:mm", CultureInfo.InvariantCulture)).ToList();
        // Pairs each time with the next, so equal neighbours fail as well as a step back. Times
        // are compared within one day: 23:50 followed by 00:10 would fail.
        Assert.True(times.Zip(times.Skip(1)).All(pair => pair.First < pair.Second), $"The board's times run {string.Join(", ", board.times.Select(time => time.Text))}.");
    }
}
