/*
 * Follows the game from launch into its first day, and through lost connections, scene loads,
 * error reports and cached remote values. Tests start a TestGame, sometimes with the scripted
 * network in place of the real connectivity service, then move its time on with Step, Wait and
 * WaitUntil. Results are read from the game's singletons, its recorded events and its journal
 * files. Time.Scale matters in several tests, because an outage during play stops it.
 */
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Reaches a game only through OnNetwork; tests that build a TestGame directly are not affected
    /// by it.
    /// </summary>
    readonly ScriptedNetwork network = new();

    static bool IsOverlayShown => InternetReachabilityManager.instance.canvas.Active;

    [Fact]
    public void A_new_player_passes_the_loading_screen_and_the_fade_into_day_one()
    {
        using var game = new TestGame().Launch();
        game.WaitUntil(() => SceneLoader.IsLoading);
        Assert.Equal("Entry", SceneDirector.Current.Name);

        // The pattern also holds back while the fader does not exist yet, when instance is null.
        game.WaitUntil(() => ScreenFader.instance is { isActive: true });
        Assert.StartsWith("Loading.", ScreenFader.instance.infoText.Text);
        Assert.InRange(game.WaitUntil(() => ScreenFader.instance.isTimerEnded), 1.95f, 2.05f);

        Assert.True(GameManager.instance.isLevelActive && SDKInitializer.IsAttributionInitialized());
        // Other texts may be visible too; these three must be among them.
        Assert.Superset(new HashSet<string> { "Day 1", "100", "0" }, game.VisibleTexts(SceneDirector.Current).ToHashSet());
        Assert.Equal(["game_launched:True", "day_start:1:1", "level_started:1:100", "task_start:0:1"], game.DesignEvents);
        Assert.Equal(["data_processing", "activate"], game.Journal("social.jsonl").Select(line => (string?)line["event"]));
        // More than one running pointer system after the scene change would mean that the old
        // scene's had stayed.
        Assert.Equal(1, PointerSystem.RunningCount);
        Assert.Empty(game.Warnings);

        game.Restart();
        // The four events of the first run are skipped. The second launch is no longer a first
        // one, and it resumes the task without reporting the day or level as started again.
        Assert.Equal(["game_launched:False", "task_start:0:1"], game.DesignEvents.Skip(4));
    }

    [Fact]
    public void Offline_the_game_waits_under_the_overlay_and_starts_at_the_first_answer()
    {
        // Set before the launch, so that the very first probe already fails.
        network.IsUp = false;
        using var game = OnNetwork().Launch();

        game.Step();
        Assert.InRange(game.WaitUntil(() => IsOverlayShown), 3.2f, 3.35f);
        game.Wait(10);
        // Here the game waits in its entry scene with time running, unlike an outage in play,
        // which sets the scale to 0.
        Assert.Equal(("Entry", 1), (SceneDirector.Current.Name, Time.Scale));
        Assert.StartsWith("Unplugged - ", InternetReachabilityManager.instance.lastStatusText.Text);
        // Eight different addresses are tried in turn, and the ninth probe returns to the first.
        Assert.Equal(8, network.Probes.Take(8).DistinctBy(probe => probe.Address).Count());
        Assert.Equal(network.Probes[0].Address, network.Probes[8].Address);

        network.IsUp = true;
        game.WaitForDay();
        Assert.False(IsOverlayShown);
    }

    [Fact]
    public void In_play_the_fourth_failure_in_a_row_stops_the_game_until_a_probe_succeeds()
    {
        using var game = OnNetwork().Launch().WaitForDay();
        network.IsUp = false;

        game.WaitUntil(() => IsOverlayShown);
        // Each number is the gap between a probe and the next. After the usual 15 s the first
        // failure comes, then three retries a second apart, and the fourth failure raises the
        // overlay.
        Assert.Equal([0, 15, 1, 1, 1], network.Probes.Zip(network.Probes.Skip(1), (earlier, later) => Math.Round(later.Time - earlier.Time, 1)));
        Assert.Equal(0, Time.Scale);
        // Escape must not open the settings while the overlay is up.
        game.Press(Key.Escape);
        Assert.False(SettingsPopUp.instance.isShown);

        network.IsUp = true;
        // Probes go on every second during the outage, so recovery has to show within little more
        // than one interval.
        game.WaitUntil(() => !IsOverlayShown, limit: 1.1f);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("open drop close return")]
    [InlineData("open drop return close")]
    [InlineData("drop open return close")]
    [InlineData("drop open close return")]
    [InlineData("open open close")]
    [InlineData("close")]
    [InlineData("open load escape")]
    [InlineData("load covered open escape")]
    [InlineData("load loaded open escape")]
    [InlineData("open drop load return escape")]
    [InlineData("open replace")]
    [InlineData("open drop replace return")]
    public void No_order_of_outage_settings_and_scene_load_leaves_the_game_stopped(string order)
    {
        using var game = OnNetwork().Launch().WaitForDay();
        // Taken before any move, so that "loaded" can wait for this very scene to be destroyed.
        var firstScene = SceneDirector.Current;
        // Maps the words of the cases to actions. "covered" and "loaded" only wait, to place the
        // next move at a chosen moment of a scene load; "load" goes by the loading screen and
        // "replace" skips it.
        var moves = new Dictionary<string, Action>
        {
            ["open"] = () => SettingsPopUp.instance.Show(),
            ["close"] = () => PopupManager.instance.HideAllPopups(),
            ["drop"] = () => SetNetwork(game, isUp: false),
            ["return"] = () => SetNetwork(game, isUp: true),
            ["load"] = () => SceneLoader.LoadScene(1, skipLoadingScreen: false),
            ["replace"] = () => SceneLoader.LoadScene(1, skipLoadingScreen: true),
            ["covered"] = () => game.Wait(0.22f),
            ["loaded"] = () => game.WaitUntil(() => firstScene.IsDestroyed),
            ["escape"] = () =>
            {
                game.Wait(1);
                game.Press(Key.Escape);
            },
        };

        Array.ForEach(order.Split(' '), move => moves[move]());
        game.Wait(5);

        // The outage and the settings can overlap in any of these orders; if either failed to let
        // go, time would still stand at 0.
        Assert.Equal(1, Time.Scale);
        Assert.False(SceneLoader.IsLoading || ScreenFader.instance.isActive);
    }

    [Fact]
    public void A_load_that_fails_gives_the_running_scene_back()
    {
        using var game = TestGame.Started();

        // No scene has index 99, so the load throws after the loading screen was asked for.
        SceneLoader.LoadScene(99, skipLoadingScreen: false);
        game.Wait(1);

        game.ExpectError("IndexOutOfRangeException");
        Assert.False(SceneLoader.IsLoading);
        // A loading screen left opaque would hide the scene that is still running.
        Assert.Equal(0, SceneLoader.instance.Node.Require<CanvasGroup>().Alpha);
    }

    [Theory]
    [InlineData(null, "log")]
    [InlineData("""{"errors_as_exceptions":true}""", "non-fatal")]
    [InlineData("""{"errors_as_exceptions":true,""", "log")]
    public void Errors_alone_reach_the_crash_log_in_the_form_that_the_remote_switch_asks_for(string? config, string kind)
    {
        using var game = new TestGame();
        if (config is not null)
        {
            // Written before the launch, because the switch is read while the game starts. The
            // third case is cut off, and counts as if the switch were off.
            game.Write("remote-config.json", config);
        }

        game.Launch().WaitForDay();
        Log.Warning("Only a warning");
        new NamedLogger("Galley").LogError("Out of tea");

        game.ExpectError("Galley | Out of tea");
        // Single also proves that the warning above left no report.
        var report = Assert.Single(game.Journal("crashes.jsonl"));
        Assert.Equal(kind, (string?)report["kind"]);
        Assert.StartsWith("Error: Galley | Out of tea\nTrace: ", (string?)report["text"]);
        // With no file the comparison is null != true, which is true: a missing configuration
        // still counts as fetched, and only the cut-off one does not.
        Assert.Equal(config?.EndsWith(',') != true, CloudServicesManager.instance.remoteValuesFetched);
    }

    [Theory]
    [InlineData(false, 11, 30)]
    [InlineData(false, 13, 60)]
    [InlineData(true, 0, 60)]
    public void Remote_values_are_cached_for_twelve_hours_except_in_debug_builds(bool isDebugBuild, int hoursLater, double delay)
    {
        using var game = new TestGame(isDebugBuild);
        game.Write("remote-config.json", """{"interstitial_delay":30}""");
        game.Launch().WaitForDay();
        game.Write("remote-config.json", """{"interstitial_delay":60}""");
        // The first launch cached 30. After 11 hours the restart still gives 30, after 13 it reads
        // the new 60, and a debug build reads it at once.
        game.Clock.Now += TimeSpan.FromHours(hoursLater);

        game.Restart();
        var values = new List<double>();
        CloudServicesManager.RegisterRemoteFetchHandler(remote => values.AddRange(
            remote.GetRemoteValue(RemoteConstants.INTER_DELAY_KEY).DoubleValue, remote.GetRemoteValue(RemoteConstants.INTER_INIT_DELAY_KEY).DoubleValue));
        game.Step(3);

        // The file never sets a second value, so 150 has to come from the game's own defaults.
        Assert.Equal([delay, 150], values);
    }

    /// <summary>
    /// Replaces connectivity alone; the other services stay as TestGame supplies them.
    /// </summary>
    TestGame OnNetwork() => new() { Services = services => services with { Connectivity = network } };

    void SetNetwork(TestGame game, bool isUp)
    {
        network.IsUp = isUp;
        // Waits until the overlay agrees with the network, so that the next move of a case starts
        // from a settled state.
        game.WaitUntil(() => IsOverlayShown != isUp);
    }
}
