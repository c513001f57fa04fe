using System.Globalization;

namespace Jumpseat.Playtest;

/// <summary>
/// The meal service, as the crew sees it: a passenger who rings is asked what they want, which their bubble then shows,
/// and each thing in the bubble is fetched from the trolleys and handed over, until the bubble is empty and they pay.
/// </summary>
public static class Service
{
    /// <summary>A line is not begun with less of the service left than this, as what is in hand goes when it ends.</summary>
    const float LastCall = 6;

    /// <summary>The pot tilts, pours and flies back to its slot in this time; more is spare.</summary>
    const float PourSeconds = 1.6f;

    /// <summary>A tray slides out of its trolley, or back, in this time; more is spare.</summary>
    const float SlideSeconds = 0.4f;

    /// <summary>The money counter, or the "+$" over the passenger, answers the last line within this time; more is spare.</summary>
    const float PaySeconds = 3;

    /// <summary>
    /// The trolley whose handle the player came up to in this fetch, and has only edged about behind since; it counts the
    /// player as in front of it, so it stays put. Any other walk may push it, so each fetch comes up to a handle anew.
    /// </summary>
    static TroleyController? edgingAt;

    /// <summary>How far behind a trolley's handle the player stands to serve: the trolley stays put up to 1.15 behind it.</summary>
    const float StandBack = 0.8f;

    public static IEnumerable<Strategy> All => [new("GiveOutOrders", Serve)];

    /// <summary>What the order bubble over a passenger shows: one icon a line still to be served.</summary>
    public static List<BoxContentSO> Lines(PassangerController passanger) =>
        Bubble(passanger) is { canvasCradle.Active: true } bubble
            ? [.. bubble.gridSpawnHolder.FindAll<ProductController>().Where(icon => !icon.IsDestroyed).Select(icon => icon.displayed).OfType<BoxContentSO>()]
            : [];

    /// <summary>The bell in the bubble: the passenger calls for the crew.</summary>
    public static bool Rings(PassangerController passanger) => Bubble(passanger) is { canvasCradle.Active: true, orderImg.Active: true };

    /// <summary>The seconds that the service timer shows, while it shows.</summary>
    public static float? TimeLeft()
    {
        var timer = MealServiceController.instance.Node;
        if (timer.Require<CanvasVisibilityController>().alpha.targetValue < 0.5f
            || !TimeSpan.TryParseExact(timer.Require<Label>().Text, @"mm\:ss", CultureInfo.InvariantCulture, out var left))
        {
            return null;
        }

        return (float)left.TotalSeconds;
    }

    static PassangerOrderCanvasController? Bubble(PassangerController passanger) =>
        passanger.IsDestroyed ? null : passanger.Node.Find<PassangerOrderCanvasController>(includeInactive: true);

    /// <summary>Serves whoever has ordered, nearest first, then asks whoever rings, until the timer is gone.</summary>
    static void Serve(Bot bot, PlaneController plane)
    {
        const float CallLimit = 20;
        HashSet<PassangerController> unfillable = [];

        // What each bubble showed when its order was taken, as it loses a line with each thing handed over.
        Dictionary<PassangerController, List<BoxContentSO>> ordered = [];
        bot.WaitUntil(() => TimeLeft() is not null, limit: 2, "the service timer to show");
        while (TimeLeft() is > LastCall)
        {
            // The last line of an order is begun only with room left for the payment too.
            // Whoever gave an order to the service helper is the helper's to serve.
            var passangers = SceneDirector.Current.FindAll<PassangerController>().Where(passanger => !unfillable.Contains(passanger) && !ForHelper(passanger)).ToList();
            var next = passangers.Where(passanger => Lines(passanger).Count > (TimeLeft() is > LastCall + PaySeconds ? 0 : 1)).MinBy(Distance)
                ?? passangers.Where(Rings).MinBy(Distance);
            if (next is null)
            {
                bool Rung() => TimeLeft() is not > LastCall || passangers.Any(Rings);

                // The service helper may well take every order for a while, and leave the bot none to serve.
                if (HelperStateManager.instance.IsHelperUnlocked(HelperAccessor.HelperType.Service))
                {
                    bot.WaitFor(Rung, CallLimit);
                }
                else
                {
                    bot.WaitUntil(Rung, CallLimit, "a passenger to ring for the crew");
                }
                continue;
            }

            try
            {
                if (Lines(next).Count == 0)
                {
                    TakeOrder(bot, next, unfillable, ordered);
                }
                else
                {
                    ServeLine(bot, next, plane, ordered);
                }
            }
            catch (StuckException) when (ForHelper(next))
            {
                // The service helper took the order on the way, and the passenger is the helper's now.
            }
            catch (StuckException stuck)
            {
                // The day goes on without the rest of the service, and says so.
                bot.Setbacks.Add($"Gave up serving at {TimeLeft():0} s before the end of the service: {stuck.Message}.");
                break;
            }
        }

        bot.WaitUntil(() => TimeLeft() is null, limit: (TimeLeft() ?? 0) + 2, "the service timer to run out");
    }

    static bool ForHelper(PassangerController passanger) => passanger.Node.Get<PassangerOrderController>() is { isOrderGivenToHelper: true };

    static float Distance(PassangerController passanger) => Vector3.Distance(passanger.Node.Position, Bot.Position);

    static void TakeOrder(
        Bot bot, PassangerController passanger, HashSet<PassangerController> unfillable, Dictionary<PassangerController, List<BoxContentSO>> ordered)
    {
        bot.Use(passanger);
        if (bot.WaitFor(() => Lines(passanger).Count > 0, limit: 1))
        {
            ordered[passanger] = Lines(passanger);
        }
        else
        {
            // Nothing in stock could fill it, and the bell goes on ringing.
            unfillable.Add(passanger);
        }
    }

    /// <summary>Fetches one thing that the bubble shows and hands it over; after the last, waits for the money counter to rise.</summary>
    static void ServeLine(Bot bot, PassangerController passanger, PlaneController plane, Dictionary<PassangerController, List<BoxContentSO>> ordered)
    {
        var lines = Lines(passanger);
        var line = lines[0];
        Fetch(bot, line, plane);
        var money = bot.Money;
        bot.Use(passanger);
        bot.WaitUntil(() => Bot.Held is null, limit: 1, $"'{passanger.Node}' to take the {line.itemName}");
        if (lines.Count == 1)
        {
            // A passenger whose patience ran out meanwhile closed its bubble, took what it was handed all the same, and pays nothing.
            var isPaid = bot.WaitFor(() => bot.Money > money, PaySeconds);
            if (!isPaid && Lines(passanger).Count == 0 && !Rings(passanger))
            {
                bot.Setbacks.Add($"'{passanger.Node}' stopped waiting before the {line.itemName} came, at {TimeLeft():0} s before the end of the service.");
                ordered.Remove(passanger);
                return;
            }

            if (!isPaid)
            {
                throw new StuckException($"the money counter to rise once '{passanger.Node}' had all it ordered", PaySeconds);
            }

            bot.Paid.Add(ordered.Remove(passanger, out var order) ? order : lines);
        }
    }

    /// <summary>Gets a serving of a product into the hand, from the nearest trolley that carries it.</summary>
    static void Fetch(Bot bot, BoxContentSO product, PlaneController plane)
    {
        edgingAt = null;
        switch (product.itemType)
        {
            case ItemType.Coffee or ItemType.Tea:
                PourCup(bot, product.itemType, plane);
                break;
            case ItemType.Napkin:
                UseOnTrolley(bot, Nearest(OnTrolleys<TissueController>(plane)) ?? throw new StuckException("a box of napkins on a trolley", 0), plane);
                bot.WaitUntil(() => Bot.Held is NapkinController, limit: 1, "a napkin to be in hand");
                break;
            default:
                TakeFromTray(bot, product, plane);
                break;
        }
    }

    /// <summary>Takes an empty cup from the stack, and holds it to the pot.</summary>
    static void PourCup(Bot bot, ItemType drink, PlaneController plane)
    {
        var kind = drink == ItemType.Coffee ? InteractionObjectType.Coffee : InteractionObjectType.Tea;
        UseOnTrolley(bot, Nearest(OnTrolleys<CupsController>(plane)) ?? throw new StuckException("a stack of cups on a trolley", 0), plane);
        bot.WaitUntil(() => Bot.Held is CupController, limit: 1, "a cup to be in hand");
        var cup = (CupController)Bot.Held!;
        var pot = Nearest(OnTrolleys<HotWaterMakerController>(plane).Where(pot => pot.interactionObjectType == kind))
            ?? throw new StuckException($"a {kind} pot on a trolley", 0);
        bot.WaitUntil(() => pot.meshCollider.Enabled && !pot.Node.IsAtOrBelow(InteractionManager.instance.holdPoint), PourSeconds, $"'{pot.Node}' to be back on its slot");
        UseOnTrolley(bot, pot, plane);
        bot.WaitUntil(() => cup.itemType == drink, limit: 1, $"the cup to fill with {drink}");
        bot.Wait(PourSeconds);
    }

    /// <summary>Slides the tray of a product out of the trolley, the others in, and takes a serving from it.</summary>
    static void TakeFromTray(Bot bot, BoxContentSO product, PlaneController plane)
    {
        var trays = SceneDirector.Current.FindAll<TrayController>().Where(tray => tray.contentSO == product && tray.items.Any(IsOnTray) && IsOnATrolley(tray, plane));
        var tray = Nearest(trays) ?? throw new StuckException($"a tray of {product.itemName} on a trolley", 0);
        var trolley = plane.troleyControllers.First(trolley => trolley.GetSubIndicators().Contains(tray.itemIndicator!));

        // An open tray above hides the one under it.
        foreach (var open in SceneDirector.Current.FindAll<TrayController>().Where(other => other.isOpen && other != tray && other.itemIndicator?.Node.Parent == tray.itemIndicator?.Node.Parent).ToList())
        {
            UseAtHandle(bot, trolley, open);
            bot.Wait(SlideSeconds);
        }

        if (!tray.isOpen)
        {
            UseAtHandle(bot, trolley, tray);
            bot.Wait(SlideSeconds);
        }

        // Of a tray slid out toward the handle, some servings lie under the feet and some far off; one is taken from
        // wherever behind the handle it can be seen, the nearest such spot first.
        ComeToHandle(bot, trolley);
        var (serving, spot) = tray.items.Where(IsOnTray)
            .SelectMany(item => BehindTheHandle(trolley).Where(feet => Bot.InSightFrom(item, feet)).Select(feet => (Item: item, Feet: feet)))
            .DefaultIfEmpty()
            .MinBy(pair => Vector3.Distance(pair.Feet, Bot.Position));
        if (serving is null)
        {
            throw new StuckException($"a spot behind the handle of '{trolley.Node}' from which a {product.itemName} can be seen", 0);
        }

        bot.EdgeTo(spot);
        bot.Use(serving);
        bot.WaitUntil(() => Bot.Held == serving, limit: 1, $"the {product.itemName} to be in hand");
    }

    /// <summary>Uses something that stands on a trolley from behind that trolley's handle.</summary>
    static void UseOnTrolley(Bot bot, Component thing, PlaneController plane) =>
        UseAtHandle(bot, plane.troleyControllers.First(trolley => thing.Node.IsAtOrBelow(trolley.Node)), thing);

    /// <summary>Comes to the trolley's handle, edges to the nearest spot behind it from which the thing can be seen, and uses it.</summary>
    static void UseAtHandle(Bot bot, TroleyController trolley, Component thing)
    {
        ComeToHandle(bot, trolley);
        var spots = BehindTheHandle(trolley).Where(feet => Bot.InSightFrom(thing, feet)).ToList();
        if (spots.Count == 0)
        {
            throw new StuckException($"a spot behind the handle of '{trolley.Node}' from which '{thing.Node}' can be seen", 0);
        }

        bot.EdgeTo(spots.MinBy(feet => Vector3.Distance(feet, Bot.Position)));
        bot.Use(thing);
    }

    /// <summary>
    /// Whoever walks behind a trolley's handle pushes it along at a walking pace, so it can't be caught up with from behind
    /// until it stops at the end of its aisle. So it is pushed there, up to just behind its handle. From there on the player
    /// counts as in front of it, and may edge about up to a good step behind the handle without moving it.
    /// </summary>
    static void ComeToHandle(Bot bot, TroleyController trolley)
    {
        const float Behind = 0.3f;
        var ahead = trolley.Node.Forward with { Y = 0 };
        ahead = ahead.Normalized;
        if (edgingAt == trolley)
        {
            return;
        }

        // From in front of the handle the trolley is come up to where it stands; from behind, it is pushed to the end first.
        // A walk that went past it instead, where the aisle is wide, left it standing, so it is come up to again from in front.
        for (var walk = 0; walk < 2; walk++)
        {
            var end = Vector3.Dot(ahead, Bot.Position - trolley.centerPoint.Position) > -0.5f
                ? trolley.Node.Position
                : trolley.planeTransform.ToWorld(trolley.Node.LocalPosition with { Z = trolley.minZposValue });
            var handle = trolley.centerPoint.Position + end - trolley.Node.Position - ahead * Behind;
            bot.WalkTo(NavMesh.Sample(handle with { Y = Bot.Position.Y }, within: 0.5f) ?? throw new StuckException($"a floor behind the handle of '{trolley.Node}' at the end of its aisle", 0), within: 0.1f);
            if (Vector3.Distance(Bot.Position with { Y = 0 }, (trolley.centerPoint.Position - ahead * Behind) with { Y = 0 }) < 0.5f)
            {
                break;
            }
        }

        // Now in front of it, as the trolley sees it, the player steps back a little, to where the trays are in view.
        var back = trolley.centerPoint.Position - ahead * StandBack;
        bot.EdgeTo(NavMesh.Sample(back with { Y = Bot.Position.Y }, within: 0.3f) ?? throw new StuckException($"a floor a step behind the handle of '{trolley.Node}'", 0));
        edgingAt = trolley;
    }

    /// <summary>Where one may edge about behind a trolley's handle once one has come up to it: 0.55 to 1.1 behind it, and across the aisle.</summary>
    static IEnumerable<Vector3> BehindTheHandle(TroleyController trolley)
    {
        var (back, side) = ((-trolley.Node.Forward with { Y = 0 }).Normalized, (trolley.Node.Right with { Y = 0 }).Normalized);
        var floor = trolley.centerPoint.Position with { Y = PlaneManager.instance.currentPlane.Position.Y };
        return Enumerable.Range(0, 6).SelectMany(row => Enumerable.Range(-2, 5).Select(column => floor + back * (0.55f + row * 0.11f) + side * (column * 0.1f)))
            .Select(spot => NavMesh.Sample(spot, within: 0.05f)).OfType<Vector3>();
    }

    static bool IsOnTray(StackableItem item) => !item.IsDestroyed && !item.isHeld;

    static bool IsOnATrolley(TrayController tray, PlaneController plane) =>
        tray.itemIndicator is { } slot && plane.troleyControllers.Any(trolley => trolley.GetSubIndicators().Contains(slot));

    static IEnumerable<T> OnTrolleys<T>(PlaneController plane)
        where T : CarriedEquipment =>
        SceneDirector.Current.FindAll<T>().Where(thing => plane.troleyControllers.Any(trolley => thing.Node.IsAtOrBelow(trolley.Node)));

    static T? Nearest<T>(IEnumerable<T> things)
        where T : Component => things.MinBy(thing => Vector3.Distance(thing.Node.Position, Bot.Position));
}
