using System.Globalization;
using Jumpseat.Content;
using Jumpseat.Content.Catalog;

namespace Jumpseat.Playtest;

/// <summary>
/// Kills the game after each change that it makes to its data folder, one at a time, in a day past the tutorial: every
/// change of the goods purchase and of the evening (the reward sheet, the journey and the next day's load), and a sample
/// of the service. A disk that silently stops after the N-th change stands for the kill, so the folder is left as a kill
/// at that moment would leave it, with nothing that the game writes as it quits. The game is launched again on what
/// reached the disk, and the bot finishes the day. Each end is set against that of the same day played without a kill.
/// </summary>
public sealed class KillSweep : IDisposable
{
    public const string Evening = "evening";
    public const string Goods = "goods purchase";
    public const string Service = "service";

    /// <summary>
    /// A day past the tutorial, in the first plane, whose stock is to be bought and whose evening has the journey's rewards
    /// to claim, the second plane to buy, a licence to take and products to unlock: day 2 has the plane's lesson instead.
    /// </summary>
    const int Day = 5;
    const int Plane = 0;

    /// <summary>How many of the service's changes are killed at, spread across it from its first to its last.</summary>
    const int ServiceKills = 12;

    readonly int seed;
    readonly float frameSeconds;
    readonly string save = Directory.CreateTempSubdirectory("jumpseat-kills-").FullName;

    /// <param name="framesPerSecond">Of game time, in every play of the day.</param>
    public KillSweep(int seed, int framesPerSecond = 60)
    {
        (this.seed, frameSeconds) = (seed, 1f / framesPerSecond);
        using var loop = new HeadlessLoop(new Platform { DataFolder = save, Seed = seed }, frameSeconds);
        Hangar.FlyFromNowOn(Plane);
        SaveUtility.GlobalIntegers.Set(DayManager.DAY_KEY, Day);
        SaveUtility.GlobalIntegers.Set(EndingPopup.DAY_KEY, Day - 1);
    }

    /// <summary>What one play of the day came to.</summary>
    /// <param name="Changes">The changes asked of the disk up to the kill, or all of them without one.</param>
    /// <param name="End">How the day was left, once the next one had begun; none when the bot didn't get there.</param>
    /// <param name="Problem">Where the bot got stuck, or the errors that the game logged.</param>
    /// <param name="Takings">What the day's last run of the game took in the service and on the reward sheet.</param>
    /// <param name="Log">What the bot said of its play: a line for the day and one for its evening.</param>
    public sealed record Outcome(List<Change> Changes, End? End, string? Problem, Takings Takings, string Log = "");

    /// <summary>What the dice have a say in: the orders of the service, the meals and any emergency's bonus on the reward sheet.</summary>
    /// <param name="Service">The money that came in during the service.</param>
    /// <param name="SheetMoney">What the reward sheet gave, as it last showed.</param>
    /// <param name="SheetBadges">The badges that it gave.</param>
    /// <param name="Meals">The meals that the sheet counted.</param>
    /// <param name="Passengers">The passengers on board as the sheet showed.</param>
    /// <param name="Served">The orders that the bot saw paid for in this run of the game.</param>
    /// <param name="Choices">What the evening's career bought, took, unlocked and chose, as the bot told it.</param>
    /// <param name="Dusk">How the day stood as the reward sheet opened, before anything of the evening was paid or bought.</param>
    public sealed record Takings(float Service, float SheetMoney, float SheetBadges, int Meals, int Passengers, int Served, string Choices = "", End? Dusk = null);

    /// <summary>The phase that a change was made in: the part of its moment before any colon.</summary>
    public static string PhaseOf(Change change) => change.Moment.Split(':')[0];

    /// <summary>Every change of the goods purchase and of the evening, and a sample of the service's, by number.</summary>
    public static List<int> Sweep(IReadOnlyList<Change> changes)
    {
        var service = changes.Where(change => PhaseOf(change) == Service).Select(change => change.Number).ToList();
        var sample = service.Count <= ServiceKills
            ? service
            : Enumerable.Range(0, ServiceKills).Select(i => service[i * (service.Count - 1) / (ServiceKills - 1)]);
        return [.. changes.Where(change => PhaseOf(change) is Goods or Evening).Select(change => change.Number).Concat(sample).Order()];
    }

    /// <summary>Plays the day without a kill, then killed after each change of <see cref="Sweep"/>, and prints a line for each.</summary>
    /// <returns>Whether every kill ended as it should.</returns>
    public bool Run(TextWriter output)
    {
        var clean = Play(killAfter: null);
        output.Write(clean.Log);
        if (clean.End is null)
        {
            output.WriteLine($"The day without a kill did not finish: {clean.Problem}");
            return false;
        }

        output.WriteLine(Line($"Seed {seed}: the day without a kill made {clean.Changes.Count} changes to the data folder and ended with {clean.End}."));
        var kills = Sweep(clean.Changes);
        var failed = new List<int>();
        foreach (var number in kills)
        {
            var change = clean.Changes[number - 1];
            var killed = Play(number);
            var fault = Judge(change, clean, killed);
            var matched = PhaseOf(change) != Evening && ChoseOtherwise(clean, killed) ? $"matched as the reward sheet opened, as the evening chose {killed.Takings.Choices}" : "matched";
            output.WriteLine(Line($"Killed after change {number} ({change.Moment}, {change.Kind} {change.File}): {fault ?? matched}"));
            if (fault is not null)
            {
                failed.Add(number);
            }
        }

        var phases = kills.GroupBy(number => PhaseOf(clean.Changes[number - 1])).Select(phase => $"{phase.Count()} in the {phase.Key}");
        output.WriteLine($"{kills.Count - failed.Count} of {kills.Count} kills matched ({string.Join(", ", phases)}); {failed.Count} differed{(failed.Count > 0 ? $": after change {string.Join(", ", failed)}" : "")}.");
        return failed.Count == 0;
    }

    /// <summary>What differs between a day killed after a change and the day without a kill; none when it ended as it should.</summary>
    /// <remarks>
    /// A kill in the evening ends the day exactly as it would have ended without one. A kill before the service has the
    /// service played anew, on other dice, so its ends are set against each other without what the service and the sheet
    /// gave. A kill in the service is launched again before the service, which is served once more: the money may then be
    /// up by what the passengers paid in the killed run, but never by more than the replay served, and the sheet counts
    /// no more meals than the replay served, nor than there are passengers.
    /// </remarks>
    public static string? Judge(Change at, Outcome clean, Outcome killed)
    {
        if (killed.Problem is not null || killed.End is null)
        {
            return killed.Problem ?? "the day did not end";
        }

        // The same number must stand for the same moment, or the kill would not be where the sweep meant it.
        if (killed.Changes.Count < at.Number)
        {
            return Line($"the game made only {killed.Changes.Count} changes, and was never killed");
        }

        if (killed.Changes.Zip(clean.Changes).Take(at.Number).FirstOrDefault(pair => pair.First != pair.Second) is ({ } went, { } was))
        {
            return Line($"change {went.Number} was {went.Kind} {went.File} at {went.Moment}, where the day without a kill had {was.Kind} {was.File} at {was.Moment}");
        }

        if (PhaseOf(at) == Evening)
        {
            return Differences(clean.End!, killed.End);
        }

        // The career spends what is in hand, so an evening whose replayed service left other sums may buy otherwise. The
        // kill came before the evening, and all that it did shows as the sheet opens, so the day is then set against the
        // one without a kill as it stood there, before the sheet's pay, without what was left of the stock.
        var (cleanEnd, killedEnd, cleanTakings, killedTakings) = (clean.End!, killed.End, clean.Takings, killed.Takings);
        if (ChoseOtherwise(clean, killed))
        {
            if ((clean.Takings.Dusk, killed.Takings.Dusk) is not ({ } cleanDusk, { } killedDusk))
            {
                return "the evening chose otherwise, and the reward sheet was not seen to open";
            }

            (cleanEnd, killedEnd) = (Unstocked(cleanDusk), Unstocked(killedDusk));
            (cleanTakings, killedTakings) = (clean.Takings with { SheetMoney = 0, SheetBadges = 0 }, killed.Takings with { SheetMoney = 0, SheetBadges = 0 });
        }

        return Set(at, cleanEnd, cleanTakings, killedEnd, killedTakings) is { } fault
            ? ChoseOtherwise(clean, killed) ? $"as the reward sheet opened, {fault}" : fault
            : null;
    }

    /// <summary>Whether the evening after a kill bought, took, unlocked or chose otherwise than the one without a kill.</summary>
    public static bool ChoseOtherwise(Outcome clean, Outcome killed) => killed.Takings.Choices != clean.Takings.Choices;

    static End Unstocked(End end) => end with { Owned = end.Owned with { Stock = "" } };

    /// <summary>What differs between how a day killed before the evening was left and how the day without a kill was.</summary>
    static string? Set(Change at, End cleanEnd, Takings cleanTakings, End killedEnd, Takings replay)
    {
        // Set against each other without what the dice decided after the relaunch: what the service and the sheet gave.
        var (net, netClean) = (Net(killedEnd, replay), Net(cleanEnd, cleanTakings));
        if (PhaseOf(at) != Service)
        {
            return Differences(netClean, net) is { } differences ? $"less what the service and the sheet gave, {differences}" : null;
        }

        var faults = new List<string>();
        if (Differences(netClean with { Owned = netClean.Owned with { Money = 0 } }, net with { Owned = net.Owned with { Money = 0 } }) is { } owned)
        {
            faults.Add(owned);
        }

        // The passengers of the killed run paid for what they had, and those of the replay pay again, but no more than that;
        // the sheet pays the replay's own meals and emergency, as its dice had them.
        var sheet = cleanTakings.SheetMoney;
        var most = cleanEnd.Owned.Money + replay.Service + replay.SheetMoney - sheet;
        if (killedEnd.Owned.Money > most)
        {
            faults.Add(Line($"money {killedEnd.Owned.Money}, more than the {most} of the day without a kill with the {replay.Service} that the replayed service took and the sheet's {replay.SheetMoney} for {sheet}"));
        }

        if (replay.Meals > Math.Min(replay.Passengers, replay.Served))
        {
            faults.Add(Line($"the reward sheet counted {replay.Meals} meals for {replay.Passengers} passengers, of whom the replay served {replay.Served}"));
        }

        return faults.Count == 0 ? null : string.Join("; ", faults);
    }

    /// <summary>How the day was left, without the money and badges that came in from the service on.</summary>
    static End Net(End end, Takings takings) =>
        end with { Owned = end.Owned with { Money = end.Owned.Money - takings.Service - takings.SheetMoney, Badges = end.Owned.Badges - takings.SheetBadges } };

    /// <summary>Plays the day from the save, killed after so many changes if asked, and then launched again to finish it.</summary>
    public Outcome Play(int? killAfter)
    {
        var folder = Directory.CreateTempSubdirectory("jumpseat-kill-").FullName;
        try
        {
            Copy(save, folder);
            var moments = new Moments();
            var disk = new StoppingDisk(folder, killAfter, moments.Now);
            var platform = new Platform { DataFolder = folder, Seed = seed, Disk = disk };
            var log = new StringWriter(CultureInfo.InvariantCulture);
            var (playthrough, watch) = Open(platform, log);
            playthrough.Bot.Stepped += () =>
            {
                moments.Now();
                if (disk.IsStopped)
                {
                    throw new KilledException();
                }
            };

            try
            {
                Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());
                return Finish(playthrough, watch, () => disk.Changes, log);
            }
            catch (KilledException)
            {
                // The game has quit on the stopped disk: nothing that it wrote as it quit reached the folder, as none would once killed.
            }

            var changes = disk.Changes;
            (playthrough, watch) = Open(platform with { Disk = new LocalDisk() }, log);
            var isOver = SaveUtility.GlobalIntegers.Get(DayManager.DAY_KEY, 1) > Day;
            Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());
            return Finish(playthrough, watch, () => changes, log, isOver);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Deletes the save that every play starts from.</summary>
    public void Dispose() => Directory.Delete(save, recursive: true);

    (Playthrough, Watch) Open(Platform platform, TextWriter log)
    {
        var playthrough = new Playthrough(new HeadlessLoop(platform, frameSeconds), shots: null, log) { MakesCareer = true };
        var watch = new Watch(playthrough.Bot);
        playthrough.Bot.Stepped += watch.Stepped;
        return (playthrough, watch);
    }

    /// <summary>Plays what is left of the day, unless the next has already begun, and reads how it was left once the next begins.</summary>
    static Outcome Finish(Playthrough playthrough, Watch watch, Func<List<Change>> changes, StringWriter log, bool isOver = false)
    {
        try
        {
            var isClean = (isOver || playthrough.Play(1)) && playthrough.Stuck is null;
            if (isClean)
            {
                playthrough.BeginDay();
            }

            var problem = playthrough.Stuck ?? (playthrough.Errors.Count > 0 ? $"errors were logged: {string.Join(" | ", playthrough.Errors)}" : null);
            return new(changes(), problem is null ? End.Read() : null, problem, watch.Read(), log.ToString());
        }
        catch (StuckException stuck)
        {
            return new(changes(), null, $"stuck as the next day began: {stuck.Message}", watch.Read(), log.ToString());
        }
        finally
        {
            playthrough.Bot.Loop.Dispose();
        }
    }

    /// <summary>Whether the changes set against each other are the same but for where they were made.</summary>
    static string? Differences(End clean, End killed)
    {
        var differences = clean.Values().Zip(killed.Values())
            .Where(pair => !Equals(pair.First.Value, pair.Second.Value))
            .Select(pair => Line($"{pair.First.Name} {Shown(pair.Second.Value)} where the day without a kill had {Shown(pair.First.Value)}"))
            .ToList();
        return differences.Count == 0 ? null : string.Join("; ", differences);
    }

    static string Shown(object? value) => value is string text && text.Length == 0 ? "none" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "none";

    static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>How the day was left, once the next has begun: what the player owns, and where the next day starts.</summary>
    public sealed record End(Restarts.Belongings Owned, string Quest, string Licences, string Helpers)
    {
        public static End Read() => new(
            Restarts.Belongings.Read(),
            QuestManager.instance.GetCurrentQuest()?.name ?? "none",
            string.Join(", ", LicenseManager.instance.licenses.Where(licence => licence.GetLicenseState()).Select(licence => licence.licenseTier)),
            string.Join(", ", Enum.GetValues<HelperAccessor.HelperType>().Where(HelperStateManager.instance.IsHelperUnlockedPermanently)));

        /// <summary>Each value by the name that a line tells it by.</summary>
        public IEnumerable<(string Name, object? Value)> Values() =>
            typeof(Restarts.Belongings).GetProperties().Select(property => (property.Name.ToLowerInvariant(), property.GetValue(Owned)))
                .Concat([("next day's first quest", Quest), ("licences", Licences), ("helpers", Helpers)]);

        public override string ToString() => string.Join(", ", Values().Select(value => $"{value.Name} {Shown(value.Value)}"));
    }

    /// <summary>
    /// Where in the day the game is, told for each change as it is made. The goods purchase runs on for a second of game time
    /// after its tab's task, as the currency's save of the price is throttled; the evening runs on until the next day has begun.
    /// </summary>
    sealed class Moments
    {
        const float AfterGoods = 1;

        readonly int thread = Environment.CurrentManagedThreadId;
        string? evening;
        double goodsUntil = double.NegativeInfinity;

        public string Now()
        {
            // A change made from another thread, such as a service's log line, is told apart without looking at the game.
            if (Environment.CurrentManagedThreadId != thread)
            {
                return "elsewhere";
            }

            var isSheetShown = EndingPopup.instance is { isShown: true };
            var quests = QuestManager.instance is { } manager && manager.IsInitialized() ? manager : null;
            evening = evening switch
            {
                _ when evening is not null && (DayManager.instance is not { } days || days.currentDay != Day || SceneLoader.IsLoading) => "next-day load",
                "reward sheet" when !isSheetShown => "journey",
                null when isSheetShown || quests is not null && quests.GetCurrentQuest() is null => "reward sheet",
                _ => evening,
            };

            if (evening is not null)
            {
                return $"{Evening}: {evening}";
            }

            if (quests?.GetCurrentQuest() is not { } quest)
            {
                return "launch";
            }

            if (quest.name == "OrderItems" && quest.elements.Any(element => element.name == "OrderMenuItems" && element.IsRunning()))
            {
                goodsUntil = Time.Now + AfterGoods;
            }

            return Time.Now <= goodsUntil ? Goods : quest.name == "FoodService" ? Service : $"quest {quest.name}";
        }
    }

    /// <summary>
    /// Watches a run of the game for what the service took, what the reward sheet gave and counted, how the day stood as the
    /// sheet opened, and what the evening's career chose.
    /// </summary>
    sealed class Watch(Bot bot)
    {
        static readonly string[] Choices = ["bought ", "took ", "unlocked ", "chose "];

        float? last;
        float service;
        (float Money, float Badges, int Meals, int Passengers) sheet;
        End? dusk;
        string choices = "";

        public Takings Read() => new(service, sheet.Money, sheet.Badges, sheet.Meals, sheet.Passengers, bot.Paid.Count, choices, dusk);

        public void Stepped()
        {
            // The bot's lines of the evening are cleared once told, so the last of them are kept.
            if (bot.Progress.Where(line => Choices.Any(choice => line.StartsWith(choice, StringComparison.Ordinal))).ToList() is { Count: > 0 } chosen)
            {
                choices = string.Join("; ", chosen);
            }

            if (ResourceManager.instance is null || QuestManager.instance is not { } quests || !quests.IsInitialized())
            {
                return;
            }

            var money = ResourceManager.GetResource(ResourceType.Money).resourceCount;
            if (quests.GetCurrentQuest()?.name == "FoodService" && money > last)
            {
                service += money - last.Value;
            }

            last = money;
            if (EndingPopup.instance is { isShown: true } shown)
            {
                dusk ??= End.Read();
                sheet = (shown.totalMoneyAmount, shown.totalBadgeAmount, shown.totalServedMealAmount, PlaneManager.instance.seats.Count);
            }
        }
    }

    /// <summary>Unwinds the bot's play at the frame after the disk stopped, as a kill ends the game.</summary>
    sealed class KilledException : Exception;
}
