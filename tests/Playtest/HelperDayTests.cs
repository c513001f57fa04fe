using Jumpseat.Content;
using Jumpseat.Content.Catalog;
using Jumpseat.Playtest;
using static Jumpseat.Game.Cabin.HelperAccessor;

namespace Jumpseat.Tests;

/// <summary>A day on which the bot hires both crew helpers at their likenesses and leaves their chores to them.</summary>
public sealed class HelperDayTests
{
    /// <summary>What the helpers did over the day, as their own brains told it.</summary>
    sealed class Chores
    {
        /// <summary>The bins of the day's plane, and those of them that were shut as the cabin check began.</summary>
        public List<UpperLuggageController> Bins { get; set; } = [];

        public HashSet<UpperLuggageController> Shut { get; set; } = [];

        public HashSet<UpperLuggageController> Opened { get; } = [];

        public HashSet<UpperLuggageController> Closed { get; } = [];

        /// <summary>For each seat check, the seats amiss as it began, and those that the control helper then put right, by their places in the plane.</summary>
        public Dictionary<string, (HashSet<int> Amiss, HashSet<int> Righted)> Checks { get; } = [];

        public int TrashAtStart { get; set; } = -1;

        public int TrashCleared { get; set; }

        /// <summary>The orders that the service helper took, each emptied line by line as it is served, and paid once empty.</summary>
        public HashSet<Order> Taken { get; } = [];
    }

    /// <summary>
    /// The control helper opens every shut bin for the cabin check and closes every one for take-off, puts right each seat that
    /// was amiss at both seat checks and clears every piece of trash; the service helper takes orders and serves them. The
    /// bot never opens a passenger's check, and the sheet counts the meals of both of them and no more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Hired_at_their_likenesses_both_helpers_do_each_of_their_chores_over_a_day(int plane)
    {
        var folder = Directory.CreateTempSubdirectory("jumpseat-helpers-").FullName;
        try
        {
            using var loop = new HeadlessLoop(new Platform { DataFolder = folder, Seed = 1 }, 1 / 60f);
            using var output = new StringWriter();
            var playthrough = new Playthrough(loop, shots: null, output) { HiresHelpers = true };
            var chores = new Chores();
            var checksOpened = 0;
            var served = -1;
            Watch(playthrough.Bot, chores, () => checksOpened++, sheet => served = sheet);

            Hangar.FlyFromNowOn(plane);
            Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
            SaveUtility.GlobalFloats.Set(ResourceController.SaveNameOf(ResourceType.Money), Tuning.StartingMoney + Tuning.ServiceHelperPrice + Tuning.ControlHelperPrice);
            Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());

            Assert.True(playthrough.Play(days: 1), output.ToString());
            Assert.True(HelperStateManager.instance.IsHelperUnlockedPermanently(HelperType.Control) && HelperStateManager.instance.IsHelperUnlockedPermanently(HelperType.Service));

            // Some bins are left open from the flight before; the helper opens the others, and closes them all.
            Assert.NotEmpty(chores.Shut);
            Assert.True(chores.Opened.SetEquals(chores.Shut), $"The control helper opened {chores.Opened.Count} of the {chores.Shut.Count} shut bins.");
            Assert.True(chores.Closed.SetEquals(chores.Bins), $"The control helper closed {chores.Closed.Count} of the {chores.Bins.Count} bins.");

            Assert.Equal(["TakeOffCheck", "LandingCheck"], chores.Checks.Keys);
            Assert.All(chores.Checks, check =>
            {
                Assert.NotEmpty(check.Value.Amiss);
                Assert.Equal(check.Value.Amiss.Order(), check.Value.Righted.Order());
            });
            Assert.Equal(0, checksOpened);

            Assert.True(chores.TrashAtStart > 0, "No trash was left to clear.");
            Assert.Equal(chores.TrashAtStart, chores.TrashCleared);

            var paidToHelper = chores.Taken.Count(order => order.orders.Count == 0);
            Assert.True(paidToHelper > 0, $"The service helper took {chores.Taken.Count} orders and was paid for none.");
            Assert.Equal(playthrough.Bot.Paid.Count + paidToHelper, served);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static int Seat(SeatController seat) => PlaneManager.instance.seats.IndexOf(seat);

    /// <summary>Listens to both helpers' brains on the day's plane once it is there, and notes each chore as it begins.</summary>
    static void Watch(Bot bot, Chores chores, Action checkOpened, Action<int> sheet)
    {
        PlaneController? watched = null;
        QuestSO? quest = null;
        HelperServiceHandler? service = null;
        bot.Stepped += () =>
        {
            if (PlaneManager.instance?.planeController is not { } plane || QuestManager.instance is not { } quests || !quests.IsInitialized() || plane != (watched ??= plane))
            {
                return;
            }

            if (chores.Bins.Count == 0)
            {
                chores.Bins = [.. plane.luggagesHandler.lungages];
                var helpers = plane.Node.FindAll<HelperAccessor>(includeInactive: true).ToList();
                var control = helpers.Single(helper => helper.type == HelperType.Control).Node.Require<HelperPlaneAndPassangerControlHandler>();
                service = helpers.Single(helper => helper.type == HelperType.Service).Node.Require<HelperServiceHandler>();
                control.StateChangedEvent += state => Noted(chores, control, state);
                NPCCheckPopup.instance.PopupShownEvent += checkOpened;
            }

            if (service?.currentOrder is { orders.Count: > 0 } order)
            {
                chores.Taken.Add(order);
            }

            // What each seat check and the tidying find to do, as they begin and before anyone has done it.
            if (quests.GetCurrentQuest() is { } current && current != quest)
            {
                quest = current;
                if (current == quests.checkPlaneQuest)
                {
                    chores.Shut = [.. chores.Bins.Where(bin => !bin.isLuggageOpen)];
                }
                else if (current == quests.passangerCheckQuest || current == quests.readyForLandingCheckQuest)
                {
                    var amiss = PlaneManager.instance.seats.Where(seat => !(seat.isBeltLocked && seat.isFoodTableClosed && seat.isSeatUpright));
                    chores.Checks[current.name] = ([.. amiss.Select(Seat)], []);
                }
                else if (current == quests.afterServiceQuest)
                {
                    chores.TrashAtStart = ThrashManager.instance.currentThrashes.Count;
                }
            }

            if (EndingPopup.instance is { isShown: true } ending)
            {
                sheet(ending.totalServedMealAmount);
            }
        };
    }

    static void Noted(Chores chores, HelperPlaneAndPassangerControlHandler brain, HelperPlaneAndPassangerControlHandler.ControlState state)
    {
        switch (state)
        {
            case HelperPlaneAndPassangerControlHandler.ControlState.UpperLidAction when brain.targetLuggage is { } bin:
                (brain.binsShouldOpen ? chores.Opened : chores.Closed).Add(bin);
                break;
            case HelperPlaneAndPassangerControlHandler.ControlState.CheckSeat when brain.targetSeat is { } seat:
                chores.Checks[QuestManager.instance.GetCurrentQuest()!.name].Righted.Add(Seat(seat));
                break;
            case HelperPlaneAndPassangerControlHandler.ControlState.TrashAction:
                chores.TrashCleared++;
                break;
        }
    }
}
