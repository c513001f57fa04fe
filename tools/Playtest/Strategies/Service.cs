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

    /// <summary>
    /// Whoever walks off along the aisle from behind a trolley's handle drags it along, and leaves it up to this far ahead
    /// when they stop: as a person does, they serve from it there, where it has come with them.
    /// </summary>
    const float AlongsideReach = 1.5f;

    /// <summary>
    /// The trolley of this fetch is being worked from where the player found themselves behind it, where a step along the
    /// aisle may push or pull it; so no step is taken, and what can't be seen from there is come to as from afar.
    /// </summary>
    static bool isAlongside;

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

    /// <summary>How much of a passenger's patience may run out, as its ring shows, before it is served ahead of those nearer.</summary>
    const float Urgent = 0.4f;

    /// <summary>
    /// How full the ring round a bubble is, at least, in the last frame before the passenger's patience runs out: it fills
    /// over more than a minute, and a frame lasts a tenth of a second at most. A bubble that closes on a ring less full than
    /// this was closed by something else.
    /// </summary>
    const float SpentPatience = 0.98f;

    /// <summary>How full the ring round a passenger's bubble is: how much of its patience has run out.</summary>
    public static float Impatience(PassangerController passanger) => Bubble(passanger) is { canvasCradle.Active: true } bubble ? bubble.fiiledImage.Fill : 0;

    /// <summary>
    /// Serves whoever has ordered, then asks whoever rings, until the timer is gone: the one who has waited longest first, as
    /// the ring round each bubble shows, so that nobody is left to give up while others who rang later are served.
    /// </summary>
    static void Serve(Bot bot, PlaneController plane)
    {
        // What each bubble showed when its order was taken, as it loses a line with each thing handed over.
        Dictionary<PassangerController, List<BoxContentSO>> ordered = [];

        // Who has rung or ordered and not yet paid; one whose bubble closes meanwhile has stopped waiting.
        HashSet<PassangerController> waiting = [];
        using var patience = new PatienceWatch(bot, waiting);
        bot.WaitUntil(() => TimeLeft() is not null, limit: 2, "the service timer to show");
        while (TimeLeft() is > LastCall)
        {
            // Whoever gave an order to the service helper is the helper's to serve.
            var passangers = SceneDirector.Current.FindAll<PassangerController>().Where(passanger => !ForHelper(passanger)).ToList();
            NoteWhoGaveUp(bot, passangers, waiting, ordered);

            // The last line of an order is begun only with room left for the payment too.
            var ringing = passangers.Where(Rings).ToList();
            var next = passangers.Where(passanger => Lines(passanger).Count > (TimeLeft() is > LastCall + PaySeconds ? 0 : 1)).MaxBy(Impatience)
                ?? ringing.Where(passanger => Impatience(passanger) > Urgent).MaxBy(Impatience)
                ?? ringing.MinBy(Distance);
            if (next is null)
            {
                // Once everyone has been asked, nobody rings again until the service ends.
                bool Rung() => TimeLeft() is not > LastCall || passangers.Any(Rings);

                // The service helper may well take every order for a while, and leave the bot none to serve.
                if (HelperStateManager.instance.IsHelperUnlocked(HelperAccessor.HelperType.Service))
                {
                    bot.WaitFor(Rung, (TimeLeft() ?? 0) + 2);
                }
                else
                {
                    bot.WaitUntil(Rung, limit: (TimeLeft() ?? 0) + 2, "a passenger to ring for the crew, or the service to end");
                }
                continue;
            }

            try
            {
                if (Lines(next).Count == 0)
                {
                    TakeOrder(bot, next, patience, ordered);
                }
                else if (ServeLine(bot, next, plane, patience, ordered))
                {
                    waiting.Remove(next);
                }
            }
            catch (StuckException stuck) when (!stuck.IsGameFault && TimeLeft() is null)
            {
                // The service ended meanwhile, and took with it what was in hand or on the way.
                break;
            }
            catch (StuckException stuck) when (!stuck.IsGameFault && ForHelper(next))
            {
                // The service helper took the order on the way, and the passenger is the helper's now.
            }
            catch (StuckException stuck) when (!stuck.IsGameFault)
            {
                // The day goes on without the rest of the service, and says so.
                bot.Setbacks.Add($"Gave up serving at {TimeLeft():0} s before the end of the service: {stuck.Message}.");
                break;
            }
        }

        bot.WaitUntil(() => TimeLeft() is null, limit: (TimeLeft() ?? 0) + 2, "the service timer to run out");
    }

    /// <summary>Tells of each passenger who rang or ordered and whose bubble has closed since, unpaid: its patience ran out.</summary>
    static void NoteWhoGaveUp(
        Bot bot, List<PassangerController> passangers, HashSet<PassangerController> waiting, Dictionary<PassangerController, List<BoxContentSO>> ordered)
    {
        // A passenger whose order the service helper took is the helper's to serve, not lost.
        waiting.RemoveWhere(ForHelper);
        foreach (var passanger in waiting.Where(passanger => !Rings(passanger) && Lines(passanger).Count == 0).ToList())
        {
            var left = ordered.Remove(passanger, out var order) ? $"its order of {string.Join(", ", order.Select(line => line.itemName))} unserved" : "its order not taken";
            bot.Setbacks.Add($"'{passanger.Node}' stopped waiting, {left}, at {TimeLeft():0} s before the end of the service.");
            bot.OutOfPatience++;
            waiting.Remove(passanger);
        }

        waiting.UnionWith(passangers.Where(passanger => Rings(passanger) || Lines(passanger).Count > 0));
    }

    static bool ForHelper(PassangerController passanger) => passanger.Node.Get<PassangerOrderController>() is { isOrderGivenToHelper: true };

    static float Distance(PassangerController passanger) => Vector3.Distance(passanger.Node.Position, Bot.Position);

    /// <summary>Asks a passenger who rings what it wants, which its bubble then shows.</summary>
    static void TakeOrder(Bot bot, PassangerController passanger, PatienceWatch patience, Dictionary<PassangerController, List<BoxContentSO>> ordered)
    {
        bot.Use(passanger);
        if (bot.WaitFor(() => Lines(passanger).Count > 0, limit: 1))
        {
            ordered[passanger] = Lines(passanger);
        }
        else if (!ForHelper(passanger) && TimeLeft() is not null && !patience.RanOut(passanger))
        {
            // Tea and coffee are always to be had, so any order has a line to show.
            throw new StuckException($"the bubble of '{passanger.Node}' to show what it ordered once asked", 1, isGameFault: true);
        }
    }

    /// <summary>Fetches one thing that the bubble shows and hands it over; after the last, waits for the money counter to rise.</summary>
    /// <returns>Whether that was the last, and the passenger paid.</returns>
    static bool ServeLine(
        Bot bot, PassangerController passanger, PlaneController plane, PatienceWatch patience, Dictionary<PassangerController, List<BoxContentSO>> ordered)
    {
        var lines = Lines(passanger);
        var line = lines[0];
        Fetch(bot, line, plane);
        var money = bot.Money;
        bot.Use(passanger);
        bot.WaitUntil(() => Bot.Held is null, limit: 1, $"'{passanger.Node}' to take the {line.itemName}");
        if (lines.Count > 1)
        {
            return false;
        }

        // A passenger whose patience ran out meanwhile closed its bubble, took what it was handed all the same, and pays nothing.
        var isPaid = bot.WaitFor(() => bot.Money > money, PaySeconds);
        if (!isPaid && patience.RanOut(passanger))
        {
            return false;
        }

        if (!isPaid)
        {
            // The passenger took the last thing it ordered, so the pay is the game's to give.
            throw new StuckException($"the money counter to rise once '{passanger.Node}' had all it ordered", PaySeconds, isGameFault: !ForHelper(passanger) && TimeLeft() is not null);
        }

        bot.Paid.Add(ordered.Remove(passanger, out var order) ? order : lines);
        return true;
    }

    /// <summary>Gets a serving of a product into the hand, all of it from the one trolley that is the shortest way round.</summary>
    static void Fetch(Bot bot, BoxContentSO product, PlaneController plane)
    {
        (edgingAt, isAlongside) = (null, false);
        var trolley = TrolleyFor(bot, product, plane);
        switch (product.itemType)
        {
            case ItemType.Coffee or ItemType.Tea:
                PourCup(bot, product.itemType, trolley);
                break;
            case ItemType.Napkin:
                UseAtHandle(bot, trolley, On<TissueController>(trolley).First());
                bot.WaitUntil(() => Bot.Held is NapkinController, limit: 1, "a napkin to be in hand");
                break;
            default:
                TakeFromTray(bot, product, trolley);
                break;
        }
    }

    /// <summary>
    /// The trolley that carries what a product needs, with the shortest walk from here, by the passenger, to its handle.
    /// Its handle is where it will be once come up to, which for one that is pushed along is the end of its aisle.
    /// </summary>
    static TroleyController TrolleyFor(Bot bot, BoxContentSO product, PlaneController plane)
    {
        float Way(TroleyController trolley) =>
            NavMesh.Sample(HandleOnComing(trolley) with { Y = Bot.Position.Y }, within: 0.5f) is { } handle ? bot.WalkingDistance(handle) : float.PositiveInfinity;

        var carrying = plane.troleyControllers.Where(trolley => product.itemType switch
        {
            ItemType.Coffee or ItemType.Tea => On<CupsController>(trolley).Any() && On<HotWaterMakerController>(trolley).Any(pot => pot.interactionObjectType == PotFor(product.itemType)),
            ItemType.Napkin => On<TissueController>(trolley).Any(),
            _ => TraysOf(trolley, product).Any(),
        });
        return carrying.MinBy(Way) ?? throw new StuckException($"a trolley that carries {product.itemName}", 0);
    }

    static InteractionObjectType PotFor(ItemType drink) => drink == ItemType.Coffee ? InteractionObjectType.Coffee : InteractionObjectType.Tea;

    /// <summary>Takes an empty cup from the stack, and holds it to the pot.</summary>
    static void PourCup(Bot bot, ItemType drink, TroleyController trolley)
    {
        UseAtHandle(bot, trolley, On<CupsController>(trolley).First());
        bot.WaitUntil(() => Bot.Held is CupController, limit: 1, "a cup to be in hand");
        var cup = (CupController)Bot.Held!;
        var pot = On<HotWaterMakerController>(trolley).First(pot => pot.interactionObjectType == PotFor(drink));
        bot.WaitUntil(() => pot.meshCollider.Enabled && !pot.Node.IsAtOrBelow(InteractionManager.instance.holdPoint), PourSeconds, $"'{pot.Node}' to be back on its slot");
        UseAtHandle(bot, trolley, pot);
        bot.WaitUntil(() => cup.itemType == drink, limit: 1, $"the cup to fill with {drink}");
        bot.Wait(PourSeconds);
    }

    /// <summary>Slides the tray of a product out of the trolley, the others in, and takes a serving from it.</summary>
    static void TakeFromTray(Bot bot, BoxContentSO product, TroleyController trolley)
    {
        var tray = TraysOf(trolley, product).First();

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
        AtHandle(bot, trolley, () =>
        {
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
        });
    }

    /// <summary>Comes to the trolley's handle, edges to the nearest spot behind it from which the thing can be seen, and uses it.</summary>
    static void UseAtHandle(Bot bot, TroleyController trolley, Component thing) => AtHandle(bot, trolley, () =>
    {
        var spots = BehindTheHandle(trolley).Where(feet => Bot.InSightFrom(thing, feet)).ToList();
        if (spots.Count == 0)
        {
            throw new StuckException($"a spot behind the handle of '{trolley.Node}' from which '{thing.Node}' can be seen", 0);
        }

        bot.EdgeTo(spots.MinBy(feet => Vector3.Distance(feet, Bot.Position)));
        bot.Use(thing);
    });

    /// <summary>
    /// Comes to the trolley's handle and works there. Where the trolley was found alongside and the work can't be done from
    /// where the player stands, it is come up to as from afar, and the work is done again.
    /// </summary>
    static void AtHandle(Bot bot, TroleyController trolley, Action work)
    {
        ComeToHandle(bot, trolley);
        try
        {
            work();
        }
        catch (StuckException) when (isAlongside && TimeLeft() is not null)
        {
            ComeToHandle(bot, trolley, mayStay: false);
            work();
        }
    }

    /// <summary>
    /// Whoever walks behind a trolley's handle pushes it along at a walking pace, so it can't be caught up with from behind
    /// until it stops at the end of its aisle. So it is pushed there, up to just behind its handle. From there on the player
    /// counts as in front of it, and may edge about up to a good step behind the handle without moving it.
    /// </summary>
    /// <param name="mayStay">Whether a player who stands behind the handle already may work from there.</param>
    static void ComeToHandle(Bot bot, TroleyController trolley, bool mayStay = true)
    {
        const float Behind = 0.3f;
        var ahead = trolley.Node.Forward with { Y = 0 };
        ahead = ahead.Normalized;
        if (edgingAt == trolley && !(isAlongside && !mayStay))
        {
            return;
        }

        isAlongside = mayStay && IsAlongside(trolley);
        if (isAlongside)
        {
            edgingAt = trolley;
            return;
        }

        // From in front of the handle the trolley is come up to where it stands; from behind, it is pushed to the end first.
        // A walk that went past it instead, where the aisle is wide, left it standing, so it is come up to again from in front.
        for (var walk = 0; walk < 2; walk++)
        {
            var handle = HandleOnComing(trolley, mayStay: false) - ahead * Behind;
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

    /// <summary>Where a trolley's handle will be once come up to: where it stands, or from behind, at the end of its aisle.</summary>
    /// <param name="mayStay">Whether a player who stands behind the handle already may work from there.</param>
    static Vector3 HandleOnComing(TroleyController trolley, bool mayStay = true)
    {
        var ahead = (trolley.Node.Forward with { Y = 0 }).Normalized;
        var end = Vector3.Dot(ahead, Bot.Position - trolley.centerPoint.Position) > -0.5f || (mayStay && IsAlongside(trolley))
            ? trolley.Node.Position
            : trolley.planeTransform.ToWorld(trolley.Node.LocalPosition with { Z = trolley.minZposValue });
        return trolley.centerPoint.Position + end - trolley.Node.Position;
    }

    /// <summary>Whether the player stands a step or so behind a trolley's handle, in its aisle, where they may work from it.</summary>
    static bool IsAlongside(TroleyController trolley)
    {
        var (way, back, side) = (Bot.Position - trolley.centerPoint.Position, (-trolley.Node.Forward with { Y = 0 }).Normalized, (trolley.Node.Right with { Y = 0 }).Normalized);
        return Vector3.Dot(way, back) is > 0.5f and < AlongsideReach && MathF.Abs(Vector3.Dot(way, side)) < 0.3f;
    }

    /// <summary>
    /// Where one may edge about behind a trolley's handle once one has come up to it: 0.55 to 1.1 behind it, and across the
    /// aisle; or only where one stands, when the trolley was found alongside.
    /// </summary>
    static IEnumerable<Vector3> BehindTheHandle(TroleyController trolley)
    {
        if (isAlongside)
        {
            return [Bot.Position];
        }

        var (back, side) = ((-trolley.Node.Forward with { Y = 0 }).Normalized, (trolley.Node.Right with { Y = 0 }).Normalized);
        var floor = trolley.centerPoint.Position with { Y = PlaneManager.instance.currentPlane.Position.Y };
        return Enumerable.Range(0, 6).SelectMany(row => Enumerable.Range(-2, 5).Select(column => floor + back * (0.55f + row * 0.11f) + side * (column * 0.1f)))
            .Select(spot => NavMesh.Sample(spot, within: 0.05f)).OfType<Vector3>();
    }

    static bool IsOnTray(StackableItem item) => !item.IsDestroyed && !item.isHeld;

    /// <summary>The trays of a product that stand on a trolley's shelves with servings on them.</summary>
    static IEnumerable<TrayController> TraysOf(TroleyController trolley, BoxContentSO product) =>
        SceneDirector.Current.FindAll<TrayController>().Where(tray => tray.contentSO == product && tray.items.Any(IsOnTray) && tray.itemIndicator is { } slot && trolley.GetSubIndicators().Contains(slot));

    /// <summary>The things of a kind that stand on a trolley's slots, or are on their way back to one, as a pot after pouring.</summary>
    static IEnumerable<T> On<T>(TroleyController trolley)
        where T : CarriedEquipment =>
        SceneDirector.Current.FindAll<T>().Where(thing => thing.currentItemIndicator is { } slot && trolley.GetSubIndicators().Contains(slot));

    /// <summary>Notes, frame by frame, how full the ring round each waiting passenger's bubble is while it shows, as a person watches it fill.</summary>
    sealed class PatienceWatch : IDisposable
    {
        readonly Bot bot;
        readonly HashSet<PassangerController> waiting;
        readonly Dictionary<PassangerController, float> lastSeen = [];

        public PatienceWatch(Bot bot, HashSet<PassangerController> waiting)
        {
            (this.bot, this.waiting) = (bot, waiting);
            bot.Stepped += Note;
        }

        /// <summary>Whether the passenger's bubble has closed as its patience ran out: its ring was all but full when last seen.</summary>
        public bool RanOut(PassangerController passanger) =>
            !Rings(passanger) && Lines(passanger).Count == 0 && lastSeen.GetValueOrDefault(passanger) >= SpentPatience;

        public void Dispose() => bot.Stepped -= Note;

        void Note()
        {
            foreach (var passanger in waiting)
            {
                if (Bubble(passanger) is { canvasCradle.Active: true } bubble)
                {
                    lastSeen[passanger] = bubble.fiiledImage.Fill;
                }
            }
        }
    }
}
