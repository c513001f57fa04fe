/*
 * Plays whole days of the game with a bot on a headless loop of fixed seed, then checks what was
 * finished, printed, paid, saved and logged. Most tests go through PlayFrom or PlayPrepared, which
 * build the loop over a data folder, write the starting save, launch the game, play one day and
 * hand back the playthrough with its printed lines. The order matters: the loop comes first, then
 * the saves, then the launch that starts from them. Callbacks on the bot's Stepped event change or
 * sample the running game through its static instances. The product catalogue is shared between
 * tests as well, so a test that alters it has to put it back.
 */
using System.Text.Json;
using Jumpseat.Content;
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;
using Jumpseat.Playtest;

namespace Jumpseat.Tests;

/// <summary>The bot plays the real game headless, from saves prepared at the quests that can be played today.</summary>
public sealed class BotTests
{
    /// <summary>
    /// The number is the plane's index in the save, and it comes back in the day's printed line, so
    /// a run in the wrong plane fails as well.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void From_the_stocking_the_bot_plays_the_day_to_its_end_and_leaves_the_reward_sheet_for_the_next_day(int plane)
    {
        var (playthrough, output) = PlayFrom(quests => quests.PlaceAndStock, plane, isFinished: true);

        // Finished also holds elements that the bot has no strategy for; the filter drops them, so
        // the list names just the steps the bot acts on. An element made up with the name alone is
        // enough for that lookup. BeltcheckForTakeOff stands twice because the check before
        // landing carries the same name, and the names must keep the game's spelling to match.
        Assert.Equal(
            [
                "GoToCargoArea", "PlaceCups", "PlaceNapkins", "PlaceTrays", "CallBoarding", "PassangerBoarding", "BeltcheckForTakeOff",
                "CloseAndLockDoors", "NotifyPilotForTakeOff", "TakeYourPlaceForTakeOff", "TakeOutServiceCart", "BrewCoffeeAndTea",
                "PlaceMenuItemsInCart", "PutCartInPassangerIsle", "GiveOutOrders", "CollectTrash", "ThrowTrash", "BeltcheckForTakeOff", "NotifyPilotForLanding",
                "TakeYourPlaceForLanding", "OpenDoors", "WaitForPassangersToLeave", "LeavePlane",
            ],
            playthrough.Finished.Where(name => Strategies.For(new QuestElementSO { name = name, title = "" }) is not null));
        // The day's summary is the first line printed. Minutes carry exactly one decimal, while
        // money is a whole number with or without its dollar sign.
        Assert.Matches($@"^Day 1: plane {plane} \(.+\), \d+\.\d game minutes, \d+ orders served, \d+ out of patience, emergency: \w+, money \$?\d+, badges \d+$", output[0]);
        // Both halves are needed: one day counted as finished, and no message about where the run
        // got stuck.
        Assert.Equal((1, null), (playthrough.DaysFinished, playthrough.Stuck));
        Assert.Empty(playthrough.Errors);
    }

    /// <summary>A frame's stride is long, and the cabin help's offer opens by itself over the first seat check as a row is tapped.</summary>
    [Fact]
    public void At_ten_frames_a_second_the_bot_plays_a_big_cabin_s_day_from_its_boarding_pass()
    {
        // Ten frames a second makes each step 0.1 seconds, six times the usual sixtieth, so
        // whatever moves by time covers six times the distance between two looks of the bot.
        var (playthrough, _) = PlayFrom(quests => quests.EnterPlane, plane: 3, isFinished: true, framesPerSecond: 10);

        Assert.Equal((1, null), (playthrough.DaysFinished, playthrough.Stuck));
        Assert.Empty(playthrough.Errors);
    }

    /// <summary>
    /// Starting at EnterPlane, which is not past OrderItems, PlayFrom saves no menu, so the bot has
    /// to put one together and order its goods itself.
    /// </summary>
    [Fact]
    public void A_new_day_is_played_from_the_tablet_through_the_goods_order_in_its_tab()
    {
        var (playthrough, _) = PlayFrom(quests => quests.EnterPlane, plane: 0, isFinished: true);
        // Just the first three steps are held to their order; the menu and the goods order need
        // only turn up somewhere later.
        Assert.Equal(["CheckGateNumber", "GoToGate", "EnterPlane"], playthrough.Finished.Take(3));
        Assert.Contains("CreateFlightMenu", playthrough.Finished);
        Assert.Contains("OrderMenuItems", playthrough.Finished);
        Assert.Null(playthrough.Stuck);
    }

    /// <summary>
    /// On day 15 in the jumbo, the burrito's goods lie below the fold of the Order tab's list, which grows and fades in as
    /// the tab opens. From whichever frame of that the list is first looked at, it is dragged until the goods can be tapped.
    /// </summary>
    [Fact]
    public void Goods_below_the_fold_are_reached_from_any_frame_of_the_order_tab_s_opening()
    {
        const int Day = 15;
        var folder = Directory.CreateTempSubdirectory("jumpseat-bot-").FullName;
        try
        {
            using var loop = new HeadlessLoop(new Platform { DataFolder = folder, Seed = 1 }, 1 / 60f);
            // This test drives the bot by hand after BeginDay instead of calling Play, and reads
            // nothing that is printed, so the output is thrown away.
            var playthrough = new Playthrough(loop, shots: null, TextWriter.Null);
            var (bot, quests) = (playthrough.Bot, new DayQuests());
            // An offer opening by itself would cover the tablet and take the taps meant for it, so
            // the rules that bring offers are emptied before the launch.
            quests.ServiceOfferRules.Clear();
            quests.ControlOfferRules.Clear();
            Hangar.FlyFromNowOn(3);
            Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
            SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(quests.OrderItems));
            SaveUtility.GlobalIntegers.Set(DayManager.DAY_KEY, Day);
            // The reward sheet's day runs one behind the current day until that day is paid: 14
            // here, for day 15.
            SaveUtility.GlobalIntegers.Set(EndingPopup.DAY_KEY, Day - 1);
            Launcher.Launch(Launcher.EmbeddedServices(), quests);
            playthrough.BeginDay();

            var (tablet, goods) = (TabletPopup.instance, OrderMenuManager.instance.purchaseableButtons.First(button => button.boxContentSO == Products.Burrito).button);
            // The list is found by walking up from the burrito's own button, so it is the one that
            // really holds the goods; First throws if no button sells them.
            var list = goods.Node.Parent!.FindAbove<ScrollView>()!;
            bot.AtPopup(tablet, () =>
            {
                // Twenty-one rounds, from no wait at all to twenty frames, cover the first third
                // of a second of the tab's opening at sixty frames a second.
                for (var frames = 0; frames <= 20; frames++)
                {
                    bot.Press(Key.Tab);
                    bot.WaitUntil(() => tablet.isShown, limit: 2, "the tablet to come out");
                    // The round before left the list dragged to the goods. Without setting it
                    // back, later rounds would find them in reach already and prove nothing.
                    list.NormalizedPosition = 1;
                    bot.Click(tablet.orderButton.Require<Button>());
                    // The wait is counted in frames and not in seconds, so each round first looks
                    // at the list exactly one frame later than the round before.
                    bot.Wait(frames * bot.FrameSeconds);

                    Career.Reach(bot, goods);
                    // The goods must still be clickable half a second on, so a list that merely
                    // passes over them, or goes on moving afterwards, fails the round.
                    bot.Wait(0.5f);
                    Assert.True(Sandbox.IsClickable(goods), $"The goods are out of reach when the list is first looked at {frames} frames into the tab's opening.");

                    // The same key opens and closes the tablet, so it must be fully away before
                    // the next round; otherwise the next press would close it instead of opening
                    // it.
                    bot.Press(Key.Tab);
                    bot.WaitUntil(() => !tablet.isShown, limit: 2, "the tablet to be put away");
                }
            });
        }
        finally
        {
            // The loop is declared inside the try, so it is disposed before the folder under it is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Cola and chips are on the menu, forty of each in stock; nobody gives up waiting for an order. The service lasts three
    /// times its length, as a jumbo's few orders could otherwise all be hot drinks by the dice alone.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void On_a_later_day_the_bot_serves_and_is_paid_for_every_kind_of_order(int plane)
    {
        // Called after each step, so it must bear repeating: the length is worked out from the
        // tuning constant and not from its own last value, and stays at three times however often
        // it is set. It is left alone once the service is active, and nothing happens while there
        // is no controller.
        static void Lengthen()
        {
            if (MealServiceController.instance is { isMealServeActive: false } service)
            {
                service.mealDuration = 3 * Tuning.MealServiceSeconds;
            }
        }

        var (playthrough, output) = PlayPrepared(plane, day: 8, lastEmergencyDay: 7, stepped: Lengthen);

        Assert.Equal((1, null), (playthrough.DaysFinished, playthrough.Stuck));
        Assert.Empty(playthrough.Errors);
        Assert.DoesNotContain(output, line => line.StartsWith("Gave up", StringComparison.Ordinal));
        Assert.DoesNotContain(output, line => line.Contains("stopped waiting", StringComparison.Ordinal));
        // Paid holds orders, and each order holds products, so the orders are flattened before the
        // products are sorted into kinds.
        var served = playthrough.Bot.Paid.SelectMany(order => order).Select(Kind).ToHashSet();
        // The first argument is the set that must be contained in the second. Kind gives no other
        // names than these four, so all of them have to have been paid for at least once.
        Assert.Superset(new HashSet<string> { "hot drink", "drink", "meal", "napkin" }, served);
    }

    /// <summary>What the game can get wrong in the service, which the bot must not take for a passenger's lost patience.</summary>
    [Theory]
    [InlineData("a bubble that shows nothing", "waiting for the bubble of ")]
    [InlineData("a payment that never shows", "waiting for the money counter to rise once ")]
    public void A_service_that_the_game_gets_wrong_fails_the_run_saying_where(string fault, string stuck)
    {
        // The products are shared objects that outlive this test, so their prices are noted before
        // any is set to zero.
        var pay = Products.All.ToDictionary(product => product, product => product.earnedMoneyAmount);
        // Does its work only for the bubble fault. The lists are emptied on each step of the
        // service, so anything that refills them is undone one step later.
        void Break()
        {
            // Nothing on the menu to order, or an order that pays nothing, as a broken game would have it.
            if (fault == "a bubble that shows nothing" && MealServiceController.instance?.isMealServeActive == true)
            {
                OrderHandler.instance.mealItemList.Clear();
                OrderHandler.instance.beverageItemList.Clear();
            }
        }

        try
        {
            if (fault == "a payment that never shows")
            {
                // Done before the launch, so no order in the whole run can pay anything and the
                // money counter has nothing to rise by.
                Products.All.ToList().ForEach(product => product.earnedMoneyAmount = 0);
            }

            var (playthrough, output) = PlayPrepared(plane: 0, day: 8, lastEmergencyDay: 7, stepped: Break);

            Assert.Equal(0, playthrough.DaysFinished);
            // The message has to name the day, the plane and the quest, and then what the bot was
            // waiting for, which is the part that differs between the two faults.
            Assert.StartsWith("The game failed on day 8, plane 0, in quest ", playthrough.Stuck);
            Assert.Contains(stuck, playthrough.Stuck);
            Assert.DoesNotContain(output, line => line.Contains("stopped waiting", StringComparison.Ordinal));
        }
        finally
        {
            // Runs even when an assertion above throws; otherwise tests that follow would play
            // with products that pay nothing.
            foreach (var (product, amount) in pay)
            {
                product.earnedMoneyAmount = amount;
            }
        }
    }

    /// <summary>Passengers with little patience give up waiting, which is still a day played; the day's line counts them.</summary>
    [Fact]
    public void Passengers_out_of_patience_are_counted_in_the_days_line_and_the_day_is_still_played()
    {
        // Repeated on each step, so passengers who appear later are caught too. Taking the smaller
        // value leaves anyone with less than six seconds as they are: 20 becomes 6, 4 stays 4.
        static void Hurry()
        {
            foreach (var passanger in SceneDirector.Current.FindAll<PassangerOrderController>())
            {
                passanger.waitOrderDuration = Math.Min(passanger.waitOrderDuration, 6);
            }
        }

        var (playthrough, output) = PlayPrepared(plane: 0, day: 8, lastEmergencyDay: 7, stepped: Hurry);

        // Compared inside Assert.True so that a failure prints all that the bot wrote, which a
        // plain comparison of the pair would not show.
        Assert.True((1, null) == (playthrough.DaysFinished, playthrough.Stuck), string.Join('\n', output));
        var gaveUp = output.Count(line => line.Contains("stopped waiting", StringComparison.Ordinal));
        Assert.True(gaveUp > 0, string.Join('\n', output));
        // The number of passengers in the summary must equal the number of separate lines about
        // them: three such lines call for "3 out of patience".
        Assert.Matches($@"^Day 8: .*, \d+ orders served, {gaveUp} out of patience, ", output[0]);
    }

    /// <summary>
    /// Samples the sheet while it is shown, works out the same sums from the tuning values and the
    /// bot's paid orders, then reads the saved files to see that the payment and the next day were
    /// written.
    /// </summary>
    [Fact]
    public void The_reward_sheet_adds_up_the_day_played_and_its_payment_is_saved()
    {
        const int Day = 8;
        string[]? sheet = null;
        var moneyBefore = 0f;
        void ReadSheet()
        {
            // Reads once, on the first step that finds the sheet shown. The money is noted at that
            // same moment, before the sheet's total is paid, so that the saved amount can be
            // checked as the sum of both.
            if (sheet is null && EndingPopup.instance is { isShown: true } ending)
            {
                // The labels go in pairs of money and badges: base, meals, bonus, total. The
                // expected strings are built in this same order.
                sheet = [.. new[] { ending.moneyBaseText, ending.badgeBaseText, ending.moneyProductText, ending.badgeProductText, ending.moneyBonusText, ending.badgeBonusText, ending.moneyTotalText, ending.badgeTotalText }.Select(label => label.Text)];
                moneyBefore = ResourceManager.GetResource(ResourceType.Money).resourceCount;
            }
        }

        var folder = Directory.CreateTempSubdirectory("jumpseat-bot-").FullName;
        try
        {
            // The folder is handed in so that the saved files outlast the call and can be read
            // below.
            var playthrough = PlayPrepared(plane: 0, Day, lastEmergencyDay: 1, folder, ReadSheet, Emergency.Type.Fire).Playthrough;
            Assert.Equal((1, null), (playthrough.DaysFinished, playthrough.Stuck));

            // The base pay and the emergency bonus grow by five a day; the meals are paid each, the service's badges once.
            var (pay, meals) = (PlaneItems.All[0], playthrough.Bot.Paid.Count);
            // On day 8 the growth is 5 × 8 = 40, added to both base amounts and to the emergency
            // money; the badges for the service and the emergency are flat. Meals counts paid
            // orders, not the products in them.
            var lines = new (float Money, float Badges)[]
            {
                (pay.baseMoneyAmount + 5 * Day, pay.baseBadgeAmount + 5 * Day),
                (Tuning.MoneyPerMealServed * meals, Tuning.BadgesForService),
                (Tuning.EmergencyMoney + 5 * Day, Tuning.EmergencyBadges),
            };
            var total = (Money: lines.Sum(line => line.Money), Badges: lines.Sum(line => line.Badges));
            // With no meal paid the product line would come to zero and check nothing about the
            // pay per meal.
            Assert.True(meals > 0);
            // Four lines of two amounts make eight strings. If the sheet was never shown, the
            // empty list fails here.
            Assert.Equal([.. lines.Append(total).SelectMany(line => new[] { $"${line.Money}", $"{line.Badges}<sprite=0>" })], sheet ?? []);

            // Each file holds one compact object; the tables keep the keys that they loaded first, and add the new ones after.
            var files = new[] { "Integers_Int32_Database", "Floats_Single_Database", InventoryManager.SAVE_NAME }.ToDictionary(name => name, name => File.ReadAllText(Path.Combine(folder, name + ".velko")));
            Assert.All(files.Values, text => Assert.DoesNotMatch(@"\s", text));
            var integers = Pairs(files["Integers_Int32_Database"]);
            // These four keys are in the order in which PlayPrepared sets them, so reordering its
            // calls breaks this check.
            Assert.Equal([QuestManager.SAVE_NAME, DayManager.DAY_KEY, EndingPopup.DAY_KEY, EmergencyManager.SAVE_KEY], integers.Keys.Take(4));
            // After day 8 the quest is back at 0, the current day is 9 and the last paid day is 8.
            // The last emergency moved from 1 to 8, which shows that the fire did come.
            Assert.Equal(
                (0, Day + 1, Day, 0, Day),
                (integers[QuestManager.SAVE_NAME], integers[DayManager.DAY_KEY], integers[EndingPopup.DAY_KEY], integers[EndingPopup.MEAL_KEY], integers[EmergencyManager.SAVE_KEY]));
            Assert.Equal(moneyBefore + total.Money, Pairs(files["Floats_Single_Database"])["n_Money_count"]);

            // The day's menu used up one of each of its products, and is gone with the day.
            Assert.Equal("""{"savedInventoryElements":[{"itemType":12,"amount":39},{"itemType":1,"amount":39}]}""", files[InventoryManager.SAVE_NAME]);
            Assert.False(File.Exists(Path.Combine(folder, InFlightMenuManager.Save.SAVE_NAME + ".velko")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Ad breaks come every forty seconds, but for the service and the day's end.</summary>
    [Fact]
    public void A_played_day_sends_its_analytics_in_order_and_the_bot_sits_through_each_ad_break_that_comes()
    {
        const int Day = 8;
        var folder = Directory.CreateTempSubdirectory("jumpseat-bot-").FullName;
        try
        {
            // Has to be in the data folder before the game is launched, which PlayPrepared does.
            File.WriteAllText(Path.Combine(folder, "remote-config.json"), """{"initial_interstitial_delay":40,"interstitial_delay":40}""");
            var heldBreaks = 0;
            // Counts steps, not breaks: each step with an ad on screen during the service or over
            // the reward sheet adds one, so a single misplaced break already makes the number
            // differ from zero.
            void CountHeldBreaks() => heldBreaks += SceneDirector.World.FindAll<AdPoster>().Any() && (MealServiceController.instance?.isMealServeActive == true || EndingPopup.instance?.isShown == true) ? 1 : 0;

            var playthrough = PlayPrepared(plane: 0, Day, lastEmergencyDay: 7, folder, CountHeldBreaks).Playthrough;
            Assert.Equal((1, null), (playthrough.DaysFinished, playthrough.Stuck));
            Assert.Empty(playthrough.Errors);

            // The logs hold one JSON object to a line, so each line is parsed by itself.
            static List<JsonElement> Journal(string folder, string file) =>
                [.. File.ReadAllLines(Path.Combine(folder, "logs", file)).Select(line => JsonDocument.Parse(line).RootElement)];
            // Lines without an event name are dropped, as not all design records need to carry
            // one.
            var design = Journal(folder, "design-events.jsonl").Select(line => line.TryGetProperty("event", out var name) ? name.GetString() : null).OfType<string>().ToList();
            var named = Journal(folder, "named-events.jsonl");

            // Each quest from the stocking on starts and finishes in turn, between the day's start and its end, which carries the next day.
            var quests = new DayQuests();
            // Task numbers run on across days: a quest's index plus the number of quests for each
            // day before. With 20 quests, for example, index 5 on day 8 would be 5 + 20 × 7 = 145.
            var played = quests.InOrder.Skip(quests.InOrder.IndexOf(quests.PlaceAndStock)).Select(quest => quests.InOrder.IndexOf(quest) + quests.InOrder.Count * (Day - 1)).ToList();
            var money = Pairs(File.ReadAllText(Path.Combine(folder, "Floats_Single_Database.velko")))["n_Money_count"];
            // Ad results are taken out first because they can fall between any two tasks. Amounts
            // are formatted invariantly so that the machine's culture cannot change the decimal
            // sign.
            Assert.Equal(
                [
                    "game_launched:True", $"day_start:{Day}:{Day}", FormattableString.Invariant($"level_started:{Day}:{Tuning.StartingMoney}"),
                    .. played.SelectMany(task => new[] { $"task_start:{task}:{Day}", $"task_finish:{task}:{Day}" }),
                    FormattableString.Invariant($"level_success:{Day + 1}:{money}"), $"day_finish:{Day + 1}:{Day + 1}",
                ],
                design.Where(line => !line.StartsWith("AdResult:", StringComparison.Ordinal)));
            Assert.Equal(
                ["day_start", "level_started", .. played.SelectMany(_ => new[] { "task_start", "task_finish" }), "level_success", "day_finish"],
                named.Select(line => line.GetProperty("event").GetString()).Where(name => name != "ad_impression"));
            // Compared as raw text, so the order of the keys and the lack of spaces count too.
            Assert.Equal(
                $$"""{"task_index":{{played[0]}},"task_type_id":"{{quests.PlaceAndStock.title}}","task_target":1,"level_unique_id":"characterlevel_{{Day}}","level_index":{{Day}}}""",
                named.First(line => line.GetProperty("event").GetString() == "task_start").GetProperty("parameters").GetRawText());

            // Every break was sat through, and none came while the countdown was to be held.
            Assert.True(playthrough.AdBreaks.Closed > 1, $"Only {playthrough.AdBreaks.Closed} ad breaks came.");
            Assert.Equal(0, heldBreaks);
            // One success for each break that the bot closed, and no ad result of any other kind.
            Assert.Equal(Enumerable.Repeat("AdResult:Interstitial:ad_break:Success", playthrough.AdBreaks.Closed), design.Where(line => line.StartsWith("AdResult:", StringComparison.Ordinal)));
            Assert.Equal(
                playthrough.AdBreaks.Closed,
                named.Count(line => line.GetProperty("event").GetString() == "ad_impression" && line.GetProperty("parameters").GetProperty("ad_unit_name").GetString() == "ad_break"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Turns a saved table into a dictionary; a key that appears twice throws. Entries are added in
    /// file order and none is removed, which the check on the first four keys leans on. Whole
    /// numbers come back as floats, exact up to 16,777,216.
    /// </summary>
    static Dictionary<string, float> Pairs(string table) =>
        JsonDocument.Parse(table).RootElement.GetProperty("data").EnumerateArray().ToDictionary(pair => pair.GetProperty("key").GetString()!, pair => pair.GetProperty("value").GetSingle());

    /// <summary>
    /// The item type is asked before the product type, as coffee, tea and napkins would otherwise
    /// fall in with the drinks or meals.
    /// </summary>
    static string Kind(BoxContentSO product) => product.itemType switch
    {
        ItemType.Coffee or ItemType.Tea => "hot drink",
        ItemType.Napkin => "napkin",
        _ => product.productType == ProductTypeForItem.Beverage ? "drink" : "meal",
    };

    /// <summary>
    /// A save at the stocking on a later day, with cola and chips on the menu and in stock, and the rating prompt answered.
    /// An emergency of one kind, when asked for, is the only one that can come.
    /// </summary>
    static (Playthrough Playthrough, List<string> Output) PlayPrepared(
        int plane, int day, int lastEmergencyDay, string? folder = null, Action? stepped = null, Emergency.Type? emergency = null)
    {
        // A folder made here is deleted here; one passed in is left for the caller to read and
        // delete.
        var own = folder is null;
        folder ??= Directory.CreateTempSubdirectory("jumpseat-bot-").FullName;
        try
        {
            using var loop = new HeadlessLoop(new Platform { DataFolder = folder, Seed = 1 }, 1 / 60f);
            using var output = new StringWriter();
            var playthrough = new Playthrough(loop, shots: null, output);
            if (stepped is not null)
            {
                // Hooked on before the launch, so the callback also runs while the game's
                // instances do not exist yet and has to cope with null.
                playthrough.Bot.Stepped += stepped;
            }

            // Neither the rating prompt nor a helper's offer gets in the way.
            var quests = new DayQuests();
            quests.ServiceOfferRules.Clear();
            quests.ControlOfferRules.Clear();
            Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
            Preferences.SetInt(TutorialManager.SAVE_KEY, TutorialManager.FINISHED);
            SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(quests.PlaceAndStock));
            SaveUtility.GlobalIntegers.Set(DayManager.DAY_KEY, day);
            SaveUtility.GlobalIntegers.Set(EndingPopup.DAY_KEY, day - 1);
            SaveUtility.GlobalIntegers.Set(EmergencyManager.SAVE_KEY, lastEmergencyDay);
            SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, plane);
            InFlightMenuManager.Save.SaveFlightMenu([Products.Coke, Products.Chips]);
            SaveUtility.SaveToDisk(
                new InventoryData { savedInventoryElements = [new() { itemType = ItemType.Coke, amount = 40 }, new() { itemType = ItemType.Chips, amount = 40 }] },
                InventoryManager.SAVE_NAME);
            if (emergency is { } kind)
            {
                // Runs on each step because the manager exists only once the game is up. After the
                // first time there is nothing left to remove.
                playthrough.Bot.Stepped += () => EmergencyManager.instance?.emergencies.RemoveAll(other => other.type != kind);
            }

            Launcher.Launch(Launcher.EmbeddedServices(), quests);

            // The result of Play is not checked, since a test of a broken game expects the day to
            // fail; callers look at DaysFinished and Stuck instead.
            playthrough.Play(days: 1);
            return (playthrough, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)]);
        }
        finally
        {
            if (own)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>A day past its menu has water on it, as the player chose it.</summary>
    static (Playthrough Playthrough, List<string> Output) PlayFrom(Func<DayQuests, QuestSO> quest, int plane, bool isFinished, int framesPerSecond = 60)
    {
        var folder = Directory.CreateTempSubdirectory("jumpseat-bot-").FullName;
        try
        {
            // The float literal matters: in whole numbers 1 / 60 would be 0 and time would stand
            // still.
            using var loop = new HeadlessLoop(new Platform { DataFolder = folder, Seed = 1 }, 1f / framesPerSecond);
            using var output = new StringWriter();
            var playthrough = new Playthrough(loop, shots: null, output);
            var quests = new DayQuests();
            // The quest is picked through a function so that it comes from this very DayQuests,
            // whose list it is then looked up in.
            if (quests.InOrder.IndexOf(quest(quests)) > quests.InOrder.IndexOf(quests.OrderItems))
            {
                InFlightMenuManager.Save.SaveFlightMenu([Products.Water]);
            }

            Preferences.SetInt(TutorialManager.SAVE_KEY, TutorialManager.FINISHED);
            // No day is written to the save, so these runs play day 1.
            SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(quest(quests)));
            SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, plane);
            Launcher.Launch(Launcher.EmbeddedServices(), quests);

            // A day that ends otherwise than expected fails here with the bot's whole output,
            // before the caller checks anything.
            Assert.True(isFinished == playthrough.Play(days: 1), output.ToString());
            return (playthrough, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
