namespace Jumpseat.Playtest;

/// <summary>What is done on the crew tablet: the gate, the menu, its goods and the boarding call; and the wait for everyone to sit.</summary>
public static class Tablet
{
    /// <summary>A small menu keeps the trays to carry few.</summary>
    const int MenuSize = 2;

    public static IEnumerable<Strategy> All =>
    [
        new("CheckGateNumber", (bot, _) => WithTablet(bot, () => OpenFlightTab(bot))),
        new("CreateFlightMenu", (bot, _) => WithTablet(bot, () => ChooseMenu(bot))),
        new("OrderMenuItems", (bot, _) => WithTablet(bot, () => BuyMissing(bot))),
        new("CallBoarding", (bot, _) => WithTablet(bot, () => CallBoarding(bot))),
        new("PassangerBoarding", (bot, _) => WaitForEveryoneSeated(bot)),
    ];

    static TabletPopup Popup => TabletPopup.instance;

    static InFlightMenuManager Menu => InFlightMenuManager.instance;

    /// <summary>Brings out the tablet with its key, does the work, and puts it away with the same key.</summary>
    static void WithTablet(Bot bot, Action work) => bot.AtPopup(Popup, () =>
    {
        bot.Press(Key.Tab);
        if (!bot.WaitFor(() => Popup.isShown, limit: 2))
        {
            // An ad break that came with the key took the press, and what greets the player back may have covered the button.
            bot.Setbacks.Add("The tablet didn't come out at the first press of Tab, so Tab was pressed again.");
            bot.Press(Key.Tab);
            bot.WaitUntil(() => Popup.isShown, limit: 2, "the tablet to come out");
        }

        work();
        bot.Press(Key.Tab);
        bot.WaitUntil(() => !Popup.isShown, limit: 2, "the tablet to be put away");
    });

    static void OpenFlightTab(Bot bot)
    {
        bot.Click(Popup.flightButton.Require<Button>(), limit: 5);
        if (!bot.WaitFor(() => Popup.openedMenu is { menuType: TabletMenuType.Flight }, limit: 1))
        {
            // An ad break that came with the click took it.
            bot.Setbacks.Add("The flight tab didn't open at the first click, so it was clicked again.");
            bot.Click(Popup.flightButton.Require<Button>(), limit: 5);
            bot.WaitUntil(() => Popup.openedMenu is { menuType: TabletMenuType.Flight }, limit: 1, "the flight tab to open");
        }
    }

    /// <summary>Picks the cards of goods that can be bought, those in stock first, then the cheapest, and confirms them.</summary>
    static void ChooseMenu(Bot bot)
    {
        OpenFlightTab(bot);
        bot.Click(FlightManagement.instance.menuButton);
        var sides = Popup.Node.Find<MenuManager>()!.buttonControllers;
        var cards = Career.ChooseMenu(Menu.productViews.Where(card => !card.LockedForTutorialObject.IsLive && !IsLocked(card.productSO)).ToList(), bot.Money, MenuSize);
        foreach (var card in cards.Where(card => !card.isSelected))
        {
            var side = sides[card.productSO.productType == ProductTypeForItem.Beverage ? 0 : 1];
            if (!side.isSelected)
            {
                bot.Click(side.Node.Require<Button>());
                bot.WaitUntil(() => side.isSelected, limit: 1, $"the list of '{side.Node}'");
                bot.Wait(0.4f);
            }

            Career.Reach(bot, card.button);
            bot.Click(card.button);
            bot.WaitUntil(() => card.isSelected, limit: 1, $"the card of {card.productSO.itemName} to be chosen");
        }

        bot.Click(Menu.confirmButton);
        bot.WaitUntil(() => Menu.menuReady, limit: 1, "the menu to be confirmed");
    }

    /// <summary>Puts a unit of each product of the menu that is out of stock in the cart, and buys it.</summary>
    static void BuyMissing(Bot bot)
    {
        var stock = InventoryManager.instance;
        var missing = Menu.GetSelectedProducts().Where(product => stock.GetAmount(product) == 0).ToList();
        if (missing.Count == 0)
        {
            return;
        }

        bot.Click(Popup.orderButton.Require<Button>(), limit: 5);
        foreach (var product in missing)
        {
            Career.Reach(bot, GoodsButton(product).button);
            bot.Click(GoodsButton(product).button, limit: 5, $"the goods tab's button of {product.itemName}");
        }

        bot.Click(CartManager.instance.buyButton);
        bot.WaitUntil(() => missing.TrueForAll(product => stock.GetAmount(product) > 0), limit: 5, "the goods bought to be in stock");
    }

    static void CallBoarding(Bot bot)
    {
        OpenFlightTab(bot);
        bot.Click(FlightManagement.instance.boardingButton);
        bot.WaitUntil(() => FlightManagement.instance.isAlreadyBoarding, limit: 1, "the boarding call to be accepted");
    }

    static void WaitForEveryoneSeated(Bot bot)
    {
        const float Limit = 120;
        var seats = PlaneManager.instance.seats.Count;

        // Passengers come in by the doors, which someone may have shut meanwhile.
        Moves.OpenPassengerDoors(bot, PlaneManager.instance.planeController);
        bot.WaitUntil(() => BoardingAndDisembarkManager.instance.boardingPassangerCount == seats, Limit, $"all {seats} passengers to walk to their seats");
    }

    static PurchaseableButton GoodsButton(BoxContentSO product) => OrderMenuManager.instance.purchaseableButtons.First(button => button.boxContentSO == product);

    /// <summary>As the goods tab shows it, with its padlock.</summary>
    static bool IsLocked(BoxContentSO product) => GoodsButton(product).Node.Find<ProductLockValidator>(includeInactive: true)?.IsLocked() == true;
}
