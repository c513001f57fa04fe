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
            var ledger = new List<(float Money, float Time)>();
            using var bot = Start("tr_TR.UTF-8", "--days", "3", "--ledger");
            bot.OutputDataReceived += (_, line) =>
            {
                if (line.Data?.Split(' ') is ["Money", var money, "at", var time])
                {
                    lock (ledger)
                    {
                        ledger.Add((float.Parse(money, CultureInfo.InvariantCulture), float.Parse(time, CultureInfo.InvariantCulture)));
                    }
                }
            };
            bot.BeginOutputReadLine();

            // Killed once it plays, at a moment of the day that differs from one kill to the next.
            for (var clock = Stopwatch.StartNew(); ledger.Count == 0; Thread.Sleep(20))
            {
                Assert.True(clock.Elapsed.TotalSeconds < 60 && !bot.HasExited, $"Waited a minute for launch {kill + 1} to play.");
            }

            Thread.Sleep(random.Next(500, 6000));
            bot.Kill();
            bot.WaitForExit();

            Assert.All(
                data.GetFiles("*.velko").Append(new FileInfo(Path.Combine(data.FullName, Preferences.FileName))),
                file => Assert.Equal(JsonValueKind.Object, JsonDocument.Parse(File.ReadAllText(file.FullName)).RootElement.ValueKind));
            Assert.Empty(data.GetFiles("*.broken*"));
            lock (ledger)
            {
                var end = ledger[^1].Time;
                var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.FullName, "Floats_Single_Database.velko"))).RootElement.GetProperty("data")
                    .EnumerateArray().Single(pair => pair.GetProperty("key").GetString() == "n_Money_count").GetProperty("value").GetSingle();
                var recent = ledger.Where((entry, i) => i == ledger.Count - 1 || ledger[i + 1].Time >= end - SaveInterval).Select(entry => entry.Money);
                Assert.Contains(saved, recent);
            }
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
}
