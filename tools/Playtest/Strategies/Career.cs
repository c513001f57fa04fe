using System.Globalization;

namespace Jumpseat.Playtest;

/// <summary>
/// A career as a sensible player makes it, each evening on the journey that ends the day: every reward that is ready is
/// claimed, the next plane is bought once the badges cover it and chosen for tomorrow, each licence that the balance
/// reaches is taken, and the products whose badge price is in hand are unlocked, cheapest first, though never with badges
/// that a plane on sale is waiting for. It watches no rewarded ad: the cart's discount, the cash box and the shop's free
/// offers are left alone.
/// </summary>
public static class Career
{
    /// <summary>A product's stock is bought only while it costs no more than this share of the money in hand.</summary>
    const float StockShare = 0.25f;

    static TabletPopup Tablet => TabletPopup.instance;

    /// <summary>What the badge counter at the top of the screen shows.</summary>
    static float Badges => float.Parse(ResourceManager.GetResource(ResourceType.Badge).resourceCountText.Text, CultureInfo.CurrentCulture);

    /// <summary>Spends the evening on the career, from the journey of the day's end and back to it.</summary>
    public static void AtDayEnd(Bot bot)
    {
        var journey = JourneyPanelManager.instance;
        bot.WaitUntil(() => journey.IsEndingJourneyPanelShown() && journey.nextDayButton.Node.IsLive, limit: 2, "the journey to fill the screen at the day's end");
        ClaimRewards(bot, journey);

        bot.Click(journey.careerButton!, limit: 5, "the journey's planes button");
        bot.AtPopup(Tablet, () =>
        {
            bot.WaitUntil(() => Tablet.openedMenu is { menuType: TabletMenuType.Career }, limit: 2, "the plane shop to open above the journey");
            BuyNextPlane(bot);
            FlyNewest(bot);

            OpenTab(bot, "Career");
            TakeLicences(bot);

            OpenTab(bot, "Order");
            UnlockProducts(bot);

            bot.Press(Key.Tab);
            bot.WaitUntil(() => !Tablet.isShown, limit: 2, "the tablet to be put away, back to the journey");
        });
    }

    /// <summary>
    /// The menu of the day from the cards that are open: the best-paying drink and meal among those in stock or whose
    /// stock a quarter of the money covers, and the cheapest in any case; where one kind has no such card, another of the
    /// other kind.
    /// </summary>
    public static List<ProductView> ChooseMenu(IReadOnlyList<ProductView> open, float money, int size)
    {
        // The cheapest is always in reach, as a menu needs one product at least.
        var budget = Math.Max(money * StockShare, open.Min(card => card.productSO.defaultPrice));
        var affordable = open.Where(card => card.totalAmount > 0 || card.productSO.defaultPrice <= budget)
            .OrderByDescending(card => card.productSO.earnedMoneyAmount).ThenBy(card => card.productSO.defaultPrice).ToList();
        List<ProductView> menu = [.. affordable.GroupBy(card => card.productSO.productType).Select(kind => kind.First())];
        return [.. menu.Concat(affordable.Except(menu)).Take(size)];
    }

    /// <summary>Taps every slot of the track that is ready, and closes what each one says it gave.</summary>
    static void ClaimRewards(Bot bot, JourneyPanelManager journey)
    {
        var unlock = UnlockPopup.instance;
        foreach (var slot in journey.GetSlots().Where(slot => slot.state == JourneyLevelSlot.VisualState.Ready).ToList())
        {
            bot.AtPopup(unlock, () =>
            {
                var reward = slot.rewardText.Text;
                Reach(bot, slot.button);
                bot.Click(slot.button, limit: 2, $"the journey's day {slot.levelText.Text}");
                bot.WaitUntil(() => unlock.isShown, limit: 2, $"the reward of {slot.levelText.Text} to be announced");
                bot.Progress.Add($"claimed {reward} of {slot.levelText.Text}");
                bot.CloseWithEscape(unlock, "the reward's announcement");
            });
        }
    }

    static IEnumerable<PlaneUpgradeButton> Cards => PlaneBuyManager.instance.GetPlaneButtons();

    /// <summary>Pays the badges of the first plane not owned, once its lock asks for nothing else and the badges cover it.</summary>
    static void BuyNextPlane(Bot bot)
    {
        if (Cards.FirstOrDefault(card => !card.IsAvailable()) is not { } next || LockOf(next) is not { } padlock || Price(padlock) is not { } price || Badges < price)
        {
            return;
        }

        bot.Click(padlock.purchaseButton, limit: 2, $"the badge price of {next.planeSO.itemName}");
        bot.WaitUntil(next.IsAvailable, limit: 2, $"{next.planeSO.itemName} to be owned");
        bot.Progress.Add($"bought {next.planeSO.itemName} for {price} badges");
    }

    /// <summary>Chooses the biggest plane owned, to be flown from tomorrow.</summary>
    static void FlyNewest(Bot bot)
    {
        var newest = Cards.Last(card => card.IsAvailable());
        if (!newest.IsSelected())
        {
            bot.Click(newest.selectButton, limit: 2, $"the select button of {newest.planeSO.itemName}");
            bot.WaitUntil(newest.IsSelected, limit: 1, $"{newest.planeSO.itemName} to be selected");
            bot.Progress.Add($"chose {newest.planeSO.itemName} for tomorrow");
        }
    }

    /// <summary>Selects each licence that its padlock leaves open, in turn, and takes it when the buy button allows.</summary>
    static void TakeLicences(Bot bot)
    {
        var buyButton = LicenseBuyButtonManager.instance.buyButton;
        foreach (var licence in LicenseManager.instance.licenses.Where(licence => !licence.GetLicenseState()).ToList())
        {
            if (licence.Node.Get<LicenseValidator>() is { isButtonLocked: true } || bot.Money < licence.price)
            {
                continue;
            }

            bot.Click(licence.selectButton, limit: 2, $"the licence card of {licence.licenseTier}");
            if (!bot.WaitFor(() => buyButton.Reacts, limit: 0.5f))
            {
                continue;
            }

            bot.Click(buyButton, limit: 1, "the licence's buy button");
            bot.WaitUntil(licence.GetLicenseState, limit: 1, $"{licence.licenseTier} to be owned");
            bot.Progress.Add($"took licence {licence.description.Split(':')[0]}");
        }
    }

    /// <summary>
    /// Pays the badge price of each product whose padlock asks for nothing else, cheapest first, keeping back what the next
    /// plane costs once that plane is on sale, as it matters more.
    /// </summary>
    static void UnlockProducts(Bot bot)
    {
        var reserve = Cards.FirstOrDefault(card => !card.IsAvailable()) is { } next && LockOf(next) is { } planeLock ? Price(planeLock) ?? 0 : 0;
        var goods = OrderMenuManager.instance.purchaseableButtons
            .Select(button => (Product: button.boxContentSO, Lock: button.Node.Find<ProductLockValidator>(includeInactive: true)))
            .Select(goods => (goods.Product, goods.Lock, Price: goods.Lock is { } found ? Price(found) : null))
            .Where(goods => goods.Price is not null).OrderBy(goods => goods.Price).ToList();
        foreach (var (product, padlock, price) in goods)
        {
            if (Badges - price < reserve)
            {
                break;
            }

            Reach(bot, padlock!.purchaseButton);
            bot.Click(padlock.purchaseButton, limit: 2, $"the badge price of {product.itemName}");
            bot.WaitUntil(() => !padlock.IsLocked(), limit: 2, $"{product.itemName} to be unlocked");
            bot.Progress.Add($"unlocked {product.itemName} for {price} badges");
        }
    }

    static ProductLockValidator? LockOf(PlaneUpgradeButton card) => card.Node.Find<ProductLockValidator>(includeInactive: true);

    /// <summary>The badge price that a padlock offers to take, when that is all that it still asks; none otherwise.</summary>
    static float? Price(ProductLockValidator padlock)
    {
        const string Badge = "<sprite=0>";
        var text = padlock.lockedTmp.Text;
        return padlock.IsLocked() && padlock.purchaseButton.Interactable && text.StartsWith(Badge, StringComparison.Ordinal)
            && float.TryParse(text[Badge.Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out var price) ? price : null;
    }

    /// <summary>Goes back to the tablet's home screen, and opens the tab of the app with this name.</summary>
    static void OpenTab(Bot bot, string app)
    {
        if (Tablet.openedMenu is { } open && open.IsVisible())
        {
            bot.Click(open.Node.FindAll<Button>().First(button => button.Node.Parent == open.Node), limit: 1, $"the back button of the {open.menuType} tab");
            bot.WaitUntil(() => !open.IsVisible(), limit: 1, $"the tab of {open.menuType} to close");
        }

        var button = Tablet.Node.FindAll<Button>().First(button => button.Node.FindAll<Label>().Any(label => label.Text == app) && button.Node.Find<ProductLockValidator>() is null);
        bot.Click(button, limit: 2, $"the tablet's {app} app");
        bot.WaitUntil(() => Tablet.openedMenu is { } opened && opened.IsVisible(), limit: 1, $"the {app} tab to open");
        bot.Wait(0.3f);
    }

    /// <summary>
    /// Drags the list that holds a control until the control shows in its window, as a finger would. Each drag looks at the
    /// list afresh once it has come to rest, as a tab that opens grows and fades in, and the control moves with each drag.
    /// </summary>
    public static void Reach(Bot bot, Button control)
    {
        const int Drags = 12;
        const int DragFrames = 8;
        if (control.Node.Parent?.FindAbove<ScrollView>() is not { } list)
        {
            return;
        }

        var index = (int)list.Axis;
        for (var drag = 0; drag < Drags; drag++)
        {
            var (low, high, middle) = AtRest(bot, list, control);
            if (middle[index] > low + (high - low) / 6 && middle[index] < high - (high - low) / 6)
            {
                return;
            }

            // The list may not take a finger yet, as while it fades in; where it lies is read again once it does.
            var start = GripOn(bot, list, control);
            (low, high, middle) = Window(list, control);

            // Content follows the finger: to bring up what lies past the window's far end, the finger goes toward the near one.
            var way = Math.Clamp((low + high) / 2 - middle[index], -(high - low) / 3, (high - low) / 3);
            var step = Vector2.Zero.WithElement(index, way / DragFrames);
            bot.Controls.SetLeftButton(true, start);
            bot.Step();
            for (var frame = 1; frame <= DragFrames; frame++)
            {
                bot.Controls.MoveMouse(start + step * frame, step);
                bot.Step();
            }

            bot.Controls.SetLeftButton(false, start + step * DragFrames);
            bot.Step();
        }
    }

    /// <summary>The ends of the list's window along its axis, and the middle of the control, on the screen as it is now.</summary>
    static (float Low, float High, Vector2 Middle) Window(ScrollView list, Button control)
    {
        var index = (int)list.Axis;
        return (list.Rect.ScreenPoint(Anchor.BottomLeft)[index], list.Rect.ScreenPoint(Anchor.TopRight)[index], control.Rect.ScreenPoint(Anchor.Center));
    }

    /// <summary>Waits for the list's window and the control to stand where they stood a frame before, and tells where that is.</summary>
    static (float Low, float High, Vector2 Middle) AtRest(Bot bot, ScrollView list, Button control)
    {
        (float Low, float High, Vector2 Middle)? last = null;
        bot.WaitUntil(
            () =>
            {
                var (before, now) = (last, Window(list, control));
                last = now;
                return now == before;
            },
            limit: 2,
            $"the list '{list.Node}' to come to rest");
        return last!.Value;
    }

    /// <summary>Waits for a point in the list's window, in line with the control where it is then, where a finger lands on the list's content.</summary>
    static Vector2 GripOn(Bot bot, ScrollView list, Button control)
    {
        Vector2? grip = null;
        bot.WaitUntil(() => (grip = FindGrip(list, across: control.Rect.ScreenPoint(Anchor.Center)[1 - (int)list.Axis])) is not null, limit: 2, $"the list '{list.Node}' to be open to a finger");
        return grip!.Value;
    }

    /// <summary>A point in the list's window, in line with the control, that lands on its content and not in a gap; none while it opens.</summary>
    static Vector2? FindGrip(ScrollView list, float across)
    {
        const int Tries = 20;
        var index = (int)list.Axis;
        var (low, high) = (list.Rect.ScreenPoint(Anchor.BottomLeft)[index], list.Rect.ScreenPoint(Anchor.TopRight)[index]);
        var middle = list.Rect.ScreenPoint(Anchor.Center).WithElement(1 - index, across);
        for (var i = 0; i < Tries; i++)
        {
            // From the middle outward, by turns to either side.
            var point = middle.WithElement(index, (low + high) / 2 + (i % 2 == 0 ? 1 : -1) * (i / 2) * (high - low) / Tries);
            if (PointerSystem.HitTest(point) is { } hit && hit.IsAtOrBelow(list.Content))
            {
                return point;
            }
        }

        return null;
    }
}
