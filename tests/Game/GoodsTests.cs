/*
 * Plays the ordering side of a day and checks the cart's sums and discounts, the layout of its
 * rows, payment by money or by ad, the stock, the locks on goods and the licences. Most tests
 * resume at the order quest, set an exact balance, open a tab and click the real buttons, then
 * read labels, balances and logged events. Products are found by their catalogue entry through a
 * shared helper, and the panels through their current instances. A locked product has to be marked
 * as bought first, or clicks on it add nothing to the cart.
 */
using Jumpseat.Content.Catalog;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed class GoodsTests
{
    /// <summary>
    /// Both notices of the scripted ad carry this one description, so they speak of the same
    /// rewarded ad.
    /// </summary>
    static readonly AdInfo rewarded = new(AdFormat.Rewarded, "unit");

    /// <summary>
    /// Read at each use rather than kept, so it yields the cart manager that is current at that
    /// moment.
    /// </summary>
    static CartManager Cart => CartManager.instance;

    /// <summary>
    /// The panel counts as shown only when it rests at exactly X 0. On its way in or out it reads
    /// as hidden, which is why the tests wait 0.7 seconds before they ask.
    /// </summary>
    static bool OrderAllShown => OrderAllHandler.instance.slidingPanel.Rect.AnchoredPosition.X == 0;

    /// <summary>
    /// Matches the button by the product object itself. Single throws when the menu holds no button
    /// for the product, or more than one, so a wrong menu fails here and not later.
    /// </summary>
    static PurchaseableButton Goods(BoxContentSO product) => OrderMenuManager.instance.GetProduct().Single(button => button.boxContentSO == product);

    [Fact]
    public void The_cart_sums_its_rows_and_offers_eighty_off_two_kinds_and_fifty_off_any_other()
    {
        using var game = ResumedAt(quests => quests.OrderItems, day: 30);
        var (water, cola, chips) = (Goods(Products.Water), Goods(Products.Coke), Goods(Products.Chips));
        // AddResource takes a difference, so subtracting the present balance leaves exactly 1000,
        // whatever the day started with. The other tests set their balances in the same way.
        game.Money.AddResource(1000 - game.Money.resourceCount);
        ItemUnlockManager.instance.SetAsBought(Products.Coke);
        ItemUnlockManager.instance.SetAsBought(Products.Chips);
        game.Crew.OpenTab("Order");

        Enumerable.Range(0, 3).ToList().ForEach(_ => game.Click(water.button));
        // Three waters at 15 make 45, and one kind of product gets half off: 22.5.
        Assert.Equal(("$45", "%50 Off", 22.5f), (Cart.totalCostTmp.Text, Cart.adBuyLabel.Text, Cart.discountedMoneyAmount));
        Assert.Equal(["Water", "X3", "$ 45.00"], game.VisibleTexts(Cart.cartContainer));
        game.Click(cola.button);
        // A cola at 25 brings the sum to 70. With exactly two kinds the offer is 80 percent off,
        // so 14 is left to pay. The count of kinds decides, not the count of items, as the three
        // waters above show.
        Assert.Equal(("%80 Off", 14), (Cart.adBuyLabel.Text, Cart.discountedMoneyAmount));
        game.Click(chips.button);
        // The third kind drops the offer back to half: 95 in all, 47.5 to pay.
        Assert.Equal(("%50 Off", 47.5f), (Cart.adBuyLabel.Text, Cart.discountedMoneyAmount));

        // One click empties the whole cart, not just the last row, and the ad offer goes away with
        // it.
        game.Click(Cart.removeButton);
        game.Step();
        Assert.Equal(("$0", false), (Cart.totalCostTmp.Text, Cart.adBuyButton.Node.IsLive));
        Assert.Empty(game.VisibleTexts(Cart.cartContainer));
    }

    [Fact]
    public void A_cart_of_a_full_menu_shows_every_row_whole_above_its_buttons_and_a_lock_leaves_the_name_clear_of_its_price()
    {
        using var game = ResumedAt(quests => quests.OrderItems, day: 30);
        BoxContentSO[] menu = [Products.Water, Products.Coke, Products.Peanut, Products.Chips];
        // Water is skipped since it needs no unlocking. The others must be unlocked before the
        // tab's buttons can put them in the cart.
        menu.Skip(1).ToList().ForEach(ItemUnlockManager.instance.SetAsBought);
        game.Money.AddResource(1000 - game.Money.resourceCount);
        game.Crew.OpenTab("Order");

        menu.ToList().ForEach(product => game.Click(Goods(product).button));
        game.Step();
        // The container's parent is the visible window. A row is whole when the points one unit
        // inside its top and bottom edges both lie in that window; the unit keeps a row that ends
        // exactly on the border from failing.
        var window = (UiNode)Cart.cartContainer.Parent!;
        Assert.All(Cart.cartContainer.FindAll<CartItemUI>(), row => Assert.True(
            window.Covers(row.Rect.ScreenPoint(Anchor.Top) - Vector2.UnitY) && window.Covers(row.Rect.ScreenPoint(Anchor.Bottom) + Vector2.UnitY),
            $"The row of {row.productName} is cut off."));
        Assert.All([Cart.removeButton, Cart.adBuyButton, Cart.buyButton], button => Assert.True(Sandbox.IsClickable(button), $"'{button.Node}' is hidden or covered."));

        // The muffin is not among the unlocked products, so its card still shows the lock with a
        // name and a price.
        var muffin = Goods(Products.Muffin).GetValidator();
        var name = muffin.lockedHolder.FindAll<Label>().Single(label => label.Text == Products.Muffin.itemName);
        // Y grows upwards on the screen, so the name is clear of the price when its lower edge is
        // at or above the button's upper edge.
        Assert.True(name.Rect.ScreenPoint(Anchor.Bottom).Y >= muffin.purchaseButton.Rect.ScreenPoint(Anchor.Top).Y, "The lock's price covers the name.");
    }

    [Fact]
    public void A_drag_that_starts_in_the_gap_between_two_goods_cards_scrolls_the_list()
    {
        using var game = ResumedAt(quests => quests.OrderItems, day: 3);
        game.Crew.OpenTab("Order");
        // Inactive cards are left out, so the first two entries are neighbours that are really on
        // the screen.
        var cards = OrderMenuManager.instance.Node.Children.OfType<UiNode>().Where(card => card.Active).ToList();
        var list = OrderMenuManager.instance.Node.Parent!.Require<ScrollView>();
        var (left, right) = (cards[0].ScreenPoint(Anchor.Right), cards[1].ScreenPoint(Anchor.Left));
        // With a gap wider than 4, its middle lies more than 2 away from either card, and the
        // press cannot land on a card by rounding.
        Assert.True(right.X - left.X > 4, "The first two cards of a row touch.");

        var gap = (left + right) / 2;
        // The list itself has to be hit in the gap. If nothing were hit there, the drag would have
        // no target to scroll.
        Assert.Equal(list.Rect, PointerSystem.HitTest(gap));
        game.Drag(gap, gap + new Vector2(0, 200));
        Assert.True(list.NormalizedPosition < 0.9f, $"The list stayed at {list.NormalizedPosition} under a drag between its cards.");
    }

    [Fact]
    public void Paying_spends_the_total_and_logs_each_product_and_a_short_balance_only_empties_the_cart()
    {
        using var game = ResumedAt(quests => quests.OrderItems, day: 3);
        var water = Goods(Products.Water);
        ItemUnlockManager.instance.SetAsBought(Products.Coke);
        game.Crew.OpenTab("Order");
        game.Money.AddResource(100 - game.Money.resourceCount);
        var bought = 0;
        Cart.BoughtEvent += () => bought++;

        game.Click(water.button);
        game.Click(water.button);
        game.Click(Goods(Products.Coke).button);
        game.Click(Cart.buyButton);
        // Two waters and a cola cost 30 + 25 = 55, which leaves 45 of 100. The event is raised
        // once for the whole cart, not once for each product.
        Assert.Equal((45, 1), (game.Money.resourceCount, bought));
        // The fields are the count, the day and whether an ad paid. Two waters give one line with
        // a count of 2, not two lines.
        Assert.Equal(["product_order:2:3:False", "product_order:1:3:False"], game.DesignEvents.Where(line => line.StartsWith("product_order", StringComparison.Ordinal)));
        // The logged cash is already 45, so the payment has to be taken before the event is
        // written.
        Assert.Equal(
            """{"day_number":3,"current_cash":45,"payment_per_product,":15,"product_id":"Water","product_count":2,"is_rv_used":0}""",
            game.NamedEvents("product_order").First());

        // Four waters cost 60 against a balance of 45. The failed purchase takes no money, but it
        // still empties the cart.
        Enumerable.Range(0, 4).ToList().ForEach(_ => game.Click(water.button));
        game.Click(Cart.buyButton);
        Assert.Equal(("Not Enough Money", 45, 0f), (game.Toast, game.Money.resourceCount, Cart.GetTotalPrice()));
    }

    [Fact]
    public void The_ad_buys_the_cart_as_it_was_at_the_tap_at_the_offer_of_that_moment()
    {
        // The test itself sends the ad's notices, so it can change the cart between the tap and
        // the reward.
        var ads = new ScriptedAds();
        var game = new TestGame { Services = services => services with { Ads = ads }, Author = Script };
        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, 2);
        using var _ = game.Launch().WaitForDay();
        game.Crew.OpenTab("Order");
        var water = Goods(Products.Water);
        game.Money.AddResource(100 - game.Money.resourceCount);

        game.Click(water.button);
        game.Click(Cart.adBuyButton);
        // Added after the tap, this water must not be covered by the ad. The ad pays for one water
        // at half price, 7.5 of the 100, and the second stays in the cart at its full 15.
        game.Click(water.button);
        // The reward is reported before the ad is hidden, and the purchase is checked only a few
        // frames after both notices.
        ads.Say(AdNotice.RewardReceived, rewarded);
        ads.Say(AdNotice.Hidden, rewarded);
        game.Step(3);

        Assert.Equal((92.5f, 15f), (game.Money.resourceCount, Cart.GetTotalPrice()));
        Assert.Equal(["product_order:1:1:True"], game.DesignEvents.Where(line => line.StartsWith("product_order", StringComparison.Ordinal)));
        Assert.Equal(["Water", "X1", "$ 15.00"], game.VisibleTexts(Cart.cartContainer));
    }

    [Fact]
    public void Bought_goods_go_into_the_stock_in_order_and_a_wallet_short_of_half_the_missing_menu_brings_out_order_all()
    {
        using var game = ResumedAt(quests => quests.OrderItems, day: 2);
        ItemUnlockManager.instance.SetAsBought(Products.Coke);
        var menu = InFlightMenuManager.instance;
        menu.productViews.Where(card => card.productSO == Products.Water || card.productSO == Products.Coke).ToList().ForEach(card => card.SelectedProduct());

        // Water and cola cost 15 and 25 a flight, so the offer comes below 20.
        game.Money.AddResource(19.75f - game.Money.resourceCount);
        menu.ConfirmMenu();
        game.Wait(0.7f);
        Assert.True(OrderAllShown);
        // The goods list holds the chosen products in the opposite order to the one expected here,
        // so it is turned round before the comparison.
        Assert.Equal([Products.Water, Products.Coke], OrderMenuManager.instance.GetProduct().Where(button => button.menuIcon.Active).Select(button => button.boxContentSO).Reverse());
        // This brings the balance to exactly 20, half of the 40 that one flight's menu costs. The
        // offer leaves at that point, so only a balance strictly below the half brings it out.
        game.Money.AddResource(0.25f);
        game.Wait(0.7f);
        Assert.False(OrderAllShown);
        game.Money.AddResource(0.5f - game.Money.resourceCount);
        game.Wait(0.7f);
        Assert.True(OrderAllShown);

        game.Money.AddResource(100 - game.Money.resourceCount);
        game.Crew.OpenTab("Order");
        game.Click(Goods(Products.Chips).button);
        // Chips were never unlocked, so the click leaves the total at 0.
        Assert.Equal(0, Cart.GetTotalPrice());
        foreach (var product in new[] { Products.Coke, Products.Water, Products.Water })
        {
            game.Click(Goods(product).button);
        }

        game.Click(Cart.buyButton);
        game.Wait(0.7f);
        // The text is compared whole, so the order counts too: the single cola was clicked first
        // and is saved first, and the two waters are merged into one entry with an amount of 2.
        Assert.Equal("""{"savedInventoryElements":[{"itemType":1,"amount":1},{"itemType":6,"amount":2}]}""", game.Read("inventoryData.velko"));
        Assert.Equal(("2", 45f, false), (menu.productViews.Single(card => card.productSO == Products.Water).amountText.Text, game.Money.resourceCount, OrderAllShown));
    }

    [Fact]
    public void A_lock_names_the_first_thing_in_the_way_and_a_paid_one_stays_open()
    {
        using var game = ResumedAt(quests => quests.OrderItems, day: 6);
        var cookies = Goods(Products.Cookies).GetValidator();
        var sandwich = Goods(Products.Sandwich).GetValidator();
        Assert.Equal("Get to day 7 to unlock", sandwich.lockedTmp.Text);
        // The order tab is still closed here, so a card that is not live is accepted in place of a
        // locked one.
        Assert.Equal(("<sprite=0>18", true, true), (cookies.lockedTmp.Text, cookies.purchaseButton.Interactable, cookies.IsLocked() || !cookies.Node.IsLive));
        Assert.False(Goods(Products.Water).GetValidator().lockedHolder.Active);

        game.Crew.OpenTab("Order");
        var badges = ResourceManager.GetResource(ResourceType.Badge);
        // Leaves the badges one short of the price of 18. The next click must fail with a toast,
        // and a single badge more must be enough.
        badges.AddResource(17 - badges.resourceCount);
        game.Click(cookies.purchaseButton);
        Assert.Equal("Not Enough Badge!", game.Toast);
        badges.AddResource(1);
        game.Click(cookies.purchaseButton);
        Assert.Equal((false, 0f), (cookies.lockedHolder.Active, badges.resourceCount));

        DayManager.instance.GoToNextDay();
        game.WaitForDay();
        // The card is looked up again after the change of day, so the open lock comes from what
        // was saved and not from the old card's state.
        Assert.False(Goods(Products.Cookies).GetValidator().lockedHolder.Active);
        // On day 7 the sandwich's day is reached, so its lock names the next obstacle, the plane.
        // The lock shows one reason at a time, and the day comes first.
        Assert.Equal($"Buy {PlaneItems.All[1].itemName} to unlock", Goods(Products.Sandwich).GetValidator().lockedTmp.Text);
    }

    [Fact]
    public void Only_the_first_licence_comes_with_the_job_and_the_others_ask_for_a_balance_without_spending_it()
    {
        using var game = ResumedAt(quests => quests.OrderItems);
        var cards = LicenseManager.instance.licenses;
        var buy = LicenseBuyButtonManager.instance.buyButton;
        var senior = cards.Single(card => card.licenseTier == LicenseTier.LicenseLvl2);
        game.Crew.OpenTab("Career");
        Assert.Equal([LicenseTier.LicenseLvl1], LicenseManager.instance.bougthLicences.Select(card => card.licenseTier));
        Assert.Equal($"You should buy the {PlaneItems.All[1].itemName}.", game.VisibleTexts(cards[2].Node).Last());

        // One unit below the price the licence can be selected, but the buy button stays off. At
        // the exact price the purchase goes through.
        game.Money.AddResource(senior.price - 1 - game.Money.resourceCount);
        game.Click(senior.selectButton);
        Assert.False(buy.Interactable);
        game.Money.AddResource(1);
        game.Click(senior.selectButton);
        game.Click(buy);
        // The balance still equals the price after buying: a licence asks that the money be there
        // and takes none of it.
        Assert.Equal((true, senior.price, false), (senior.isAvailable, game.Money.resourceCount, senior.selectButton.Node.IsLive));

        game.Restart();
        // The bought licence outlasts a restart, while the next one up is still missing, so buying
        // one tier does not open those above it.
        Assert.True(LicenseManager.instance.CheckLicence(LicenseTier.LicenseLvl2));
        Assert.False(LicenseManager.instance.CheckLicence(LicenseTier.LicenseLvl3));
    }
}
