/*
 * Defines the commands of the playtest tool, and turns how each run went into the process's exit
 * code: 0 for a clean run, 1 for one with something wrong, 2 for a request that was refused. The
 * play command checks its options, locks the data folder, opens the engine on it, edits the save
 * if asked to, launches the game, and only then hands over to the playthrough. The monkey plays on
 * a temporary folder that goes when it is done, while the kill sweep and the bench are run by
 * classes of their own.
 */
using System.CommandLine;
using System.Globalization;
using Jumpseat.Content;
using Jumpseat.Content.Catalog;
using Jumpseat.Content.Planes;
using Jumpseat.Desktop;

namespace Jumpseat.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        var days = new Option<int>("--days") { HelpName = "N", Description = "How many days to play", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { HelpName = "S", Description = "The seed of the game's dice", DefaultValueFactory = _ => 1 };
        var plane = new Option<int?>("--plane") { HelpName = "P", Description = $"Start from a save that flies this plane, 0 to {Fleet.All.Count - 1}" };
        var fps = new Option<int>("--fps") { HelpName = "F", Description = "Frames per second of game time", DefaultValueFactory = _ => 60 };
        var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "The save to play on; a new player's, in a folder of its own, unless given" };
        var shots = new Option<string>("--shots") { HelpName = "DIR", Description = "Play in the real window, and keep a picture of each element and each popup here" };
        var ledger = new Option<bool>("--ledger") { Description = "Print the money whenever it changes, with the game time, and the time alone in between" };
        var helpers = new Option<bool>("--helpers") { Description = "Hire both crew helpers first, with money put in the save for them, and leave their chores to them" };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The size of the window that the pictures are taken in, or of the screen played on without one", DefaultValueFactory = _ => "1280x720" };
        var restart = new Option<bool>("--restart-every-quest") { Description = "Quit and launch again once in each quest, on the reward sheet and in the journey" };

        var play = new Command("play", "Plays days of the game with keys and the mouse, and tells where it got stuck") { days, seed, plane, fps, dataDir, shots, size, ledger, helpers, restart };
        play.SetAction(parsed =>
        {
            // The size keeps its default here. Parsing it can throw, so that is left to the try
            // below, which makes a refusal of a malformed one.
            var options = new PlayOptions(parsed.GetValue(days), parsed.GetValue(seed), parsed.GetValue(plane), parsed.GetValue(fps), parsed.GetValue(dataDir), parsed.GetValue(shots), parsed.GetValue(helpers))
            {
                RestartEveryQuest = parsed.GetValue(restart),
            };
            try
            {
                options = options with { Size = LaunchOptions.ParseSize(parsed.GetRequiredValue(size)) };
            }
            catch (LaunchException wrongSize)
            {
                return Refuse(wrongSize.Message);
            }

            // The check comes before any folder is made or engine opened, so a bad option such as
            // --fps 5 exits with 2 and leaves nothing behind.
            return options.Check() is { } problem ? Refuse(problem) : Play(options, parsed.GetValue(ledger));
        });

        var monkeySeed = new Option<int>("--seed") { HelpName = "S", Description = "The seed of the monkey's dice and the game's", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { HelpName = "M", Description = "Game minutes of random input", DefaultValueFactory = _ => 2 };
        var monkey = new Command("monkey", "Plays random input from a random point of a random day, then has the bot finish that day") { monkeySeed, minutes };
        // The range leaves out 0 and takes in 60. NaN fails both comparisons, so it is refused too
        // rather than reaching the monkey's clock.
        monkey.SetAction(parsed => parsed.GetValue(minutes) is var length && length is > 0 and <= 60
            ? PlayMonkey(parsed.GetValue(monkeySeed), length)
            : Refuse("--minutes takes game minutes from above 0 to 60."));

        var killsSeed = new Option<int>("--seed") { HelpName = "S", Description = "The seed of the game's dice", DefaultValueFactory = _ => 1 };
        var kills = new Command("kills", "Kills the game after each write to its data folder in a day's goods purchase and evening, and in a sample of its service, launches it again, and checks that the day ends with nothing lost or paid twice") { killsSeed };
        kills.SetAction(parsed =>
        {
            using var sweep = new KillSweep(parsed.GetValue(killsSeed));
            return sweep.Run(Console.Out) ? 0 : 1;
        });

        var bench = new Command("bench", "Measures the real game in its window at 1280x720, and prints a 'name: value' row for each measure");
        bench.SetAction(_ =>
        {
            // Measures the launch as a player's second one is, with the methods that the first noted compiled ahead.
            LaunchProfile.Start(AppContext.BaseDirectory);
            return Measure();
        });

        // Invoke hands back what the chosen command's action returned, which becomes the exit
        // code.
        return new RootCommand("The bot that plays Jumpseat.") { play, monkey, kills, bench }.Parse(args).Invoke();
    }

    /// <summary>Owns the plane and flies it from now on, past the tutorial.</summary>
    internal static void FlyFromNowOn(int plane) => Hangar.FlyFromNowOn(plane);

    /// <summary>Puts what the helpers not yet hired cost on top of the money in the save, so that hiring them leaves the day's budget as it was.</summary>
    static void AffordHelpers()
    {
        var money = ResourceController.SaveNameOf(ResourceType.Money);
        // A helper with no entry in the save counts as not hired, so its price is included. With
        // both hired the sum is 0 and the money is written back unchanged.
        var prices = new[] { (HelperAccessor.HelperType.Service, Tuning.ServiceHelperPrice), (HelperAccessor.HelperType.Control, Tuning.ControlHelperPrice) }
            .Where(helper => !HelperStateManager.Save.states.Get(helper.Item1.ToString(), false))
            .Sum(helper => helper.Item2);
        // A new save has no money entry yet, so the starting money stands in for it. Writing the
        // prices alone would take that starting sum from the player.
        SaveUtility.GlobalFloats.Set(money, SaveUtility.GlobalFloats.Get(money, Tuning.StartingMoney) + prices);
    }

    /// <summary>
    /// Goes to the error stream, which keeps the report on standard output free of it.
    /// </summary>
    static int Refuse(string problem)
    {
        Console.Error.WriteLine($"Playtest: {problem}");
        return 2;
    }

    static int Measure()
    {
        try
        {
            // Made inside the try, so that a LaunchException from opening the bench is refused in
            // words like one from running it.
            using var bench = new Bench(Console.Out);
            return bench.Run() ? 0 : 1;
        }
        catch (LaunchException problem)
        {
            return Refuse(problem.Message);
        }
    }

    /// <summary>
    /// Prints each count of the money as it changes, before the game can have saved it, so that what was saved can be set
    /// against what was played; and the game time in between, so that a game killed long after the last change can be
    /// told from one killed just after it.
    /// </summary>
    static void KeepLedger(Bot bot)
    {
        const float Between = 0.05f;
        // NaN equals no real amount, so the first count is printed whatever it is, even 0.
        var (last, next) = (float.NaN, 0d);
        ResourceController? watched = null;

        void Print(string line)
        {
            Console.WriteLine(line);
            // Money lines push the next time line back as well: after one at 1.000, a bare time
            // comes at the first frame from 1.050 on.
            next = Time.Now + Between;
        }

        void Count(float money)
        {
            // The event and the look after each frame both report the same change, and this lets
            // only the first through. Equals also takes NaN as equal to itself, where != would
            // print it again at every frame.
            if (!money.Equals(last))
            {
                last = money;
                Print(string.Create(CultureInfo.InvariantCulture, $"Money {money} at {Time.Now:0.000}"));
            }
        }

        bot.Stepped += () =>
        {
            // There is no manager until the game has launched. A relaunched game may bring another
            // money controller, which is then subscribed to in its turn.
            if (ResourceManager.instance is not null && ResourceManager.GetResource(ResourceType.Money) is var money && money != watched)
            {
                watched = money;
                // The event catches each step within a frame: 100 to 150 to 120 gives two lines,
                // where a look at the frame's end would see just 120.
                money.ResourceChangedEvent += changed => Count(changed.resourceCount);
            }

            if (watched is not null)
            {
                // Prints the amount that was there before the subscription, for which no event
                // came.
                Count(watched.resourceCount);
            }

            if (Time.Now >= next)
            {
                Print(string.Create(CultureInfo.InvariantCulture, $"Time {Time.Now:0.000}"));
            }
        };
    }

    /// <summary>Lets the monkey play on a new folder, and then the bot finish the day that it left.</summary>
    static int PlayMonkey(int seed, float minutes)
    {
        var folder = Directory.CreateTempSubdirectory("jumpseat-monkey-").FullName;
        try
        {
            // Monkey.Play disposes its loop before it returns, so the game has quit by the time
            // the folder is deleted.
            return Monkey.Play(folder, seed, minutes, Console.Out).IsClean ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static int Play(PlayOptions options, bool ledger)
    {
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("jumpseat-play-").FullName;
        FolderLock? folderLock;
        try
        {
            PlayFolder.Prepare(folder);
            // Null means that another copy holds the folder, while an exception means that the
            // folder can't be used at all.
            folderLock = PlayFolder.TryLock(folder);
        }
        catch (LaunchException unusable)
        {
            // The game's own refusal of such a folder, in the same words and with the same exit code.
            Console.Error.WriteLine($"Playtest: {unusable.Message}");
            return 1;
        }

        // Holds the lock until the method returns, across every restart. A using on null does
        // nothing, so it may stand before the check.
        using var held = folderLock;
        if (folderLock is null)
        {
            return Refuse($"another copy of the game is playing on '{folder}'.");
        }

        try
        {
            // Restarts gets a way to open the engine, not an open one, so that each relaunch
            // starts afresh on the same folder and its save.
            var restarts = options.RestartEveryQuest ? new Restarts(() => options.Open(folder)) : null;
            var playthrough = new Playthrough(options.Open(folder), options.Shots, Console.Out) { Restarts = restarts, MakesCareer = true, HiresHelpers = options.Helpers };
            // Declared inside the try, so the game is quit before the finally block deletes the
            // folder under it.
            using var lastRun = new LastRun(playthrough.Bot);
            if (ledger)
            {
                KeepLedger(playthrough.Bot);
            }

            if (options.Plane is { } plane)
            {
                // The save is edited after the engine is opened on the folder and before Launch,
                // so that the game starts with the plane and the money already in place.
                Hangar.FlyFromNowOn(plane);
            }

            if (options.Helpers)
            {
                AffordHelpers();
            }

            Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());
            var isClean = playthrough.Play(options.Days);
            Console.WriteLine($"{playthrough.DaysFinished} of {options.Days} days finished, {playthrough.Errors.Count} errors logged.");
            if (restarts is not null)
            {
                restarts.Faults.ForEach(Console.WriteLine);
                Console.WriteLine($"{restarts.Moments.Count} restarts, {restarts.Faults.Count} faults across them.");
            }

            // The count is null when no restarts were asked for, which passes like 0. Days all
            // finished without an error still exit with 1 if a restart showed a fault.
            return isClean && restarts?.Faults.Count is null or 0 ? 0 : 1;
        }
        catch (LaunchException problem)
        {
            return Refuse(problem.Message);
        }
        finally
        {
            // A folder that the caller named holds their save and is kept.
            if (options.DataFolder is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>Quits whichever run of the game the bot plays in at the end.</summary>
    sealed class LastRun(Bot bot) : IDisposable
    {
        /// <summary>
        /// Looks the loop up only now, as a restart may have given the bot another one since this
        /// was made.
        /// </summary>
        public void Dispose() => bot.Loop.Dispose();
    }
}
