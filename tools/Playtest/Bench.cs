using System.Diagnostics;
using System.Globalization;
using Jumpseat.Content;
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop;

namespace Jumpseat.Playtest;

/// <summary>
/// Measures the real game in its window, in one run, and prints a 'name: value' row for each measure. The views are
/// reached as the bot reaches them, from prepared saves; times are medians over many frames. A benchmark, not a test:
/// it fails only where the bot gets stuck or an error is logged.
/// </summary>
public sealed class Bench(TextWriter output) : IDisposable
{
    const int Width = 1280;
    const int Height = 720;
    const int SmallPlane = 0;
    const int LargestPlane = 4;

    /// <summary>Frames that each time is the median of.</summary>
    const int Frames = 120;
    const int Bakes = 7;

    /// <summary>The days between which memory is to stay level.</summary>
    const int FirstDay = 2;
    const int LastDay = 20;

    /// <summary>While the bot plays on to a view, only every so many frames is drawn, which still shows each day's meshes to the GL.</summary>
    const int DrawnWhilePlaying = 30;

    /// <summary>The days are played in longer frames, which the bot copes with, to be done sooner.</summary>
    const float DaysFrameSeconds = 1 / 30f;

    /// <summary>Game seconds that a view is given to settle before it is measured.</summary>
    const float Settling = 2;

    readonly DesktopHost host = new(Width, Height);
    readonly List<string> errors = [];
    readonly List<(string Name, double Ms, int Triangles, int DrawCalls)> views = [];
    readonly List<string> breakdowns = [];
    double emptyFrameMs;
    double allocBytesPerFrame;
    double bakeMs;
    double launchMs;


    /// <summary>Measures everything, and prints the rows.</summary>
    /// <returns>Whether every view was reached without an error.</returns>
    public bool Run()
    {
        Log.MessageReceived += (message, _, type) =>
        {
            if (type is not (LogType.Log or LogType.Warning))
            {
                errors.Add(message);
            }
        };

        try
        {
            MeasureTerminal();
            var large = MeasureService(LargestPlane);
            Row("empty_frame_ms", emptyFrameMs);
            Row("busiest_frame_ms", views.Max(view => view.Ms));
            foreach (var (view, parts) in views.Zip(breakdowns))
            {
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {view.Name}: {view.Ms:0.00} ms, {view.Triangles} triangles, {view.DrawCalls} calls ({parts})"));
            }

            Row("busiest_to_empty", views.Max(view => view.Ms) / emptyFrameMs);
            Row("triangles", views.Max(view => view.Triangles));
            Row("draw_calls", views.Max(view => view.DrawCalls));
            var small = MeasureService(SmallPlane);
            Row("step_ms_small", small);
            Row("step_ms_large", large);
            Row("step_large_to_small", large / small);
            Row("alloc_bytes_per_frame", allocBytesPerFrame);
            Row("bake_ms", bakeMs);
            Row("launch_ms", launchMs);
            MeasureDays();
        }
        catch (StuckException stuck)
        {
            output.WriteLine($"Stuck: {stuck.Message}");
            return false;
        }

        errors.ForEach(error => output.WriteLine($"Error: {error}"));
        return errors.Count == 0;
    }

    public void Dispose() => host.Dispose();

    /// <summary>The start of a day in the terminal of the largest plane: the launch, the bake, the terminal and the tablet.</summary>
    void MeasureTerminal()
    {
        using var save = new Save(LargestPlane, day: 8, questIndex: 0);
        using var loop = save.Open(host);

        // The process started when the command did, so this counts the start of the runtime and of the window too.
        Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());
        var bot = new Bot(loop);
        bot.WaitUntil(() => SceneDirector.Current.Name == "Game", 30, "the game scene to open");
        launchMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        bot.WaitUntil(IsDayUnderWay, 30, "the day to begin");
        bot.Wait(Settling);

        emptyFrameMs = Median(Timed(Frames, () =>
        {
            host.DrawNothing();
            host.Present();
        }));
        bakeMs = Median(Timed(Bakes, () =>
        {
            NavmeshBaker.instance.navmesh.Bake();
            NavMesh.Sample(Bot.Position, within: 1);
        }));

        bot.LookAt(PlaneManager.instance.planeController.Node.Position with { Y = Eye.Y });
        bot.Wait(Settling);
        MeasureView(loop, "terminal toward the apron");

        bot.Press(Key.Tab);
        bot.WaitUntil(() => TabletPopup.instance.IsShown(), 5, "the tablet to open");
        bot.Wait(Settling);
        MeasureView(loop, "the open tablet");
    }

    /// <summary>The service of a plane, from the stocking on, with the player looking down the aisle at its farthest passenger.</summary>
    /// <returns>The median time of a frame without drawing.</returns>
    double MeasureService(int plane)
    {
        var quests = new DayQuests();
        using var save = new Save(plane, day: 8, quests.InOrder.IndexOf(quests.PlaceAndStock));
        using var loop = save.Open(host);
        Launcher.Launch(Launcher.EmbeddedServices(), quests);
        var playthrough = new Playthrough(loop, shots: null, TextWriter.Null);
        PlayOnToTheService(playthrough, loop);

        var bot = playthrough.Bot;
        var farthest = SceneDirector.Current.FindAll<PassangerController>().MaxBy(passenger => Vector3.Distance(passenger.Node.Position, Bot.Position))
            ?? throw new StuckException("a passenger to look at", 0);
        bot.LookAt(farthest.Node.Position with { Y = Eye.Y });
        bot.Wait(Settling);
        if (plane == LargestPlane)
        {
            MeasureView(loop, "the largest cabin in service");
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Frames; frame++)
            {
                loop.Step();
            }

            allocBytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        }

        return Median(Timed(Frames, loop.Update));
    }

    /// <summary>
    /// Plays day after day in the smallest plane, and tells how much the process grew and what each next day cost to build.
    /// The growth is told twice: as the next day comes up, while the device still holds the pictures of the day before,
    /// which differ with where the bot happened to walk; and once the next day has been drawn, so that only what the days
    /// left behind is counted.
    /// </summary>
    void MeasureDays()
    {
        using var save = new Save(SmallPlane, FirstDay, questIndex: 0);
        using var loop = save.Open(host, DaysFrameSeconds);
        loop.DrawnEvery = DrawnWhilePlaying;
        Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());
        var playthrough = new Playthrough(loop, shots: null, TextWriter.Null);
        var (first, firstLeft, last, lastLeft) = (0.0, 0.0, 0.0, 0.0);
        var reloads = new List<double>();
        for (var day = FirstDay; day <= LastDay; day++)
        {
            loop.LoadingMs = 0;
            if (!playthrough.Play(days: 1))
            {
                throw new StuckException(playthrough.Stuck ?? $"day {day} to be played without an error", 0);
            }

            last = SettledMegabytes();
            playthrough.Bot.Wait(Settling);
            lastLeft = SettledMegabytes();
            playthrough.IsUnderWay = true;
            reloads.Add(loop.LoadingMs);

            // The first day has warmed everything up that is made once for the process.
            (first, firstLeft) = day == FirstDay ? (last, lastLeft) : (first, firstLeft);
        }

        Row("reload_ms", Median(reloads));
        Row("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        Row("growth_mb", last - first);
        Row("growth_one_plane_mb", lastLeft - firstLeft);
    }

    /// <summary>Plays until orders are being given out, with the trolley in the aisle, and leaves the player standing there.</summary>
    static void PlayOnToTheService(Playthrough playthrough, BenchLoop loop)
    {
        loop.DrawnEvery = DrawnWhilePlaying;
        playthrough.Bot.Stepped += () =>
        {
            if (loop.DrawnEvery != 1 && QuestManager.instance?.GetCurrentQuest()?.elements.Any(element => element.name == "GiveOutOrders" && element.IsRunning()) == true)
            {
                loop.DrawnEvery = 1;
                throw new ServiceReached();
            }
        };

        try
        {
            playthrough.Play(days: 1);
            throw new StuckException(playthrough.Stuck ?? "the service, which the day went past", 0);
        }
        catch (ServiceReached)
        {
            playthrough.Bot.Controls.LoseFocus();
        }
    }

    static bool IsDayUnderWay() =>
        !SceneLoader.IsLoading && ScreenFader.instance is { isTimerEnded: true } && QuestManager.instance is { } quests && quests.IsInitialized();

    static Vector3 Eye => CameraManager.instance.gameCam.Node.Position;

    void MeasureView(BenchLoop loop, string name)
    {
        var plan = new RenderFrame();
        plan.Gather(Camera.Main!);
        views.Add((name, Median(Timed(Frames, loop.Step)), plan.Triangles, plan.DrawCalls));

        // Each part is waited for, which a real frame never does, so they add up to more than the frame.
        var parts = new (string Name, Action Work)[] { ("step", loop.Update), ("world", host.DrawWorld), ("interface", host.DrawInterface), ("present", host.Present) };
        var spans = parts.Select(_ => new List<double>()).ToList();
        var bytes = new long[parts.Length];
        for (var frame = 0; frame < Frames / 4; frame++)
        {
            for (var i = 0; i < parts.Length; i++)
            {
                var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                parts[i].Work();
                host.Finish();
                spans[i].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                bytes[i] += GC.GetAllocatedBytesForCurrentThread() - allocated;
            }
        }

        breakdowns.Add(string.Join(", ", parts.Select((part, i) => string.Create(CultureInfo.InvariantCulture, $"{part.Name} {Median(spans[i]):0.00} ms {bytes[i] / (Frames / 4)} B"))));
    }

    static double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024);
    }

    static List<double> Timed(int times, Action work)
    {
        var spans = new List<double>(times);
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            spans.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return spans;
    }

    static double Median(List<double> values)
    {
        values.Sort();
        return values.Count % 2 == 1 ? values[values.Count / 2] : (values[(values.Count / 2) - 1] + values[values.Count / 2]) / 2;
    }

    void Row(string name, double value)
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
        output.Flush();
    }

    sealed class ServiceReached : Exception;

    /// <summary>
    /// A data folder of its own, at a quest of a later day in a plane, with cola and chips on the menu and in stock, the rating
    /// prompt answered and no ad breaks, so that nothing comes between the bot and the view.
    /// </summary>
    sealed class Save(int plane, int day, int questIndex) : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("jumpseat-bench-").FullName;

        public BenchLoop Open(DesktopHost host, float frameSeconds = 1 / 60f)
        {
            File.WriteAllText(Path.Combine(folder, "remote-config.json"), """{"inter_enabled":false}""");
            var loop = new BenchLoop(host, new Platform { DataFolder = folder, Seed = 1 }, frameSeconds);
            Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
            SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, questIndex);
            SaveUtility.GlobalIntegers.Set(DayManager.DAY_KEY, day);
            SaveUtility.GlobalIntegers.Set(EndingPopup.DAY_KEY, day - 1);
            SaveUtility.GlobalIntegers.Set(EmergencyManager.SAVE_KEY, day - 1);
            Program.FlyFromNowOn(plane);
            InFlightMenuManager.Save.SaveFlightMenu([Products.Coke, Products.Chips]);
            SaveUtility.SaveToDisk(
                new InventoryData { savedInventoryElements = [new() { itemType = ItemType.Coke, amount = 400 }, new() { itemType = ItemType.Chips, amount = 400 }] },
                InventoryManager.SAVE_NAME);
            return loop;
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);
    }
}
