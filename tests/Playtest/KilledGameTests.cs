using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Jumpseat.Playtest;

namespace Jumpseat.Tests;

/// <summary>The bot's own process, killed at moments of play as a power cut or a task manager would, and started again on its folder.</summary>
public sealed class KilledGameTests : IDisposable
{
    /// <summary>The currency is saved this often, in game time, and a frame more may pass before it is.</summary>
    const float SaveInterval = 0.2f + 2 / 60f;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("jumpseat-killed-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void A_game_killed_in_play_starts_again_on_whole_files_missing_no_more_than_the_last_moment_of_money()
    {
        var random = new Random(3);
        for (var kill = 0; kill < 3; kill++)
        {
            using var bot = Start("tr_TR.UTF-8", "--days", "3", "--ledger");
            var ledger = ReadLedger(bot);

            // Killed once it plays, at a moment of the day that differs from one kill to the next.
            WaitFor(bot, ledger, changes: 1, seconds: 60, $"launch {kill + 1} to play");
            Thread.Sleep(random.Next(500, 6000));
            KillAndCheck(bot, ledger);
        }

        // A second copy is refused while one plays, and a killed one's lock holds nobody back.
        using (FolderLock.TryTake(data.FullName))
        {
            using var second = Start("de_DE.UTF-8", "--days", "1");
            Assert.True(second.WaitForExit(TimeSpan.FromSeconds(60)));
            Assert.Equal(2, second.ExitCode);
            Assert.Contains("another copy of the game is playing", Assert.Single(second.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        }

        using var next = Start("de_DE.UTF-8", "--days", "1");
        var output = new StringWriter();
        next.OutputDataReceived += (_, line) => output.WriteLine(line.Data);
        next.BeginOutputReadLine();
        Assert.True(next.WaitForExit(TimeSpan.FromMinutes(3)), "The game killed three times did not play a day to its end in three minutes.");
        next.WaitForExit();
        Assert.True(next.ExitCode == 0, output + next.StandardError.ReadToEnd());
    }

    [Fact]
    public void A_game_killed_while_orders_are_paid_for_keeps_all_the_money_but_the_last_moment_of_it()
    {
        // Past the tutorial, where the menu is bought and then the money changes every few seconds in the service, which
        // the next launch takes up again.
        var random = new Random(5);
        for (var kill = 0; kill < 2; kill++)
        {
            using var bot = Start("en_US.UTF-8", "--plane", "0", "--days", "1", "--ledger");
            var ledger = ReadLedger(bot);
            var changes = 2 + random.Next(4);
            WaitFor(bot, ledger, changes, seconds: 120, $"the money to change {changes - 1} times in launch {kill + 1}");
            Thread.Sleep(random.Next(0, 1500));
            KillAndCheck(bot, ledger);
        }
    }

    /// <summary>The money that the bot prints each time it changes, with the game time, and the last game time that it printed.</summary>
    static Ledger ReadLedger(Process bot)
    {
        var ledger = new Ledger();
        bot.OutputDataReceived += (_, line) =>
        {
            switch (line.Data?.Split(' '))
            {
                case ["Money", var money, "at", var time]:
                    ledger.Add(float.Parse(money, CultureInfo.InvariantCulture), float.Parse(time, CultureInfo.InvariantCulture));
                    break;
                case ["Time", var time]:
                    ledger.Tick(float.Parse(time, CultureInfo.InvariantCulture));
                    break;
            }
        };
        bot.BeginOutputReadLine();
        return ledger;
    }

    /// <summary>Waits until the money has been printed so many times: once as the game plays, and once more for each change.</summary>
    static void WaitFor(Process bot, Ledger ledger, int changes, int seconds, string what)
    {
        for (var clock = Stopwatch.StartNew(); ledger.Count < changes; Thread.Sleep(20))
        {
            Assert.True(clock.Elapsed.TotalSeconds < seconds && !bot.HasExited, $"Waited {seconds} s for {what}.");
        }
    }

    /// <summary>Kills the game, and checks that every file is whole and that no money is missing but what changed in the last moment.</summary>
    void KillAndCheck(Process bot, Ledger ledger)
    {
        bot.Kill();
        bot.WaitForExit();

        Assert.All(
            data.GetFiles("*.velko").Append(new FileInfo(Path.Combine(data.FullName, Preferences.FileName))),
            file => Assert.Equal(JsonValueKind.Object, JsonDocument.Parse(File.ReadAllText(file.FullName)).RootElement.ValueKind));
        Assert.Empty(data.GetFiles("*.broken*"));
        var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.FullName, "Floats_Single_Database.velko"))).RootElement.GetProperty("data")
            .EnumerateArray().Single(pair => pair.GetProperty("key").GetString() == "n_Money_count").GetProperty("value").GetSingle();
        Assert.Contains(saved, ledger.CountsSince(SaveInterval));
    }

    Process Start(string language, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Playthrough).Assembly.Location, "play", "--data-dir", data.FullName, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["LANG"] = language;
        start.Environment.Remove("LC_ALL");
        return Process.Start(start)!;
    }

    /// <summary>What the bot printed of the money, read as it plays.</summary>
    sealed class Ledger
    {
        readonly List<(float Money, float Time)> changes = [];
        float end;

        public int Count
        {
            get
            {
                lock (changes)
                {
                    return changes.Count;
                }
            }
        }

        public void Add(float money, float time)
        {
            lock (changes)
            {
                changes.Add((money, time));
                end = time;
            }
        }

        public void Tick(float time)
        {
            lock (changes)
            {
                end = time;
            }
        }

        /// <summary>The counts that the money had at any moment of the last so many seconds of game time that were printed.</summary>
        public List<float> CountsSince(float seconds)
        {
            lock (changes)
            {
                return [.. changes.Where((change, i) => i == changes.Count - 1 || changes[i + 1].Time >= end - seconds).Select(change => change.Money)];
            }
        }
    }
}
