/*
 * Runs the game as a child process on the virtual display, sends it mouse and key input, and
 * recognises what it shows by the colours of chosen pixels. Start launches it and keeps the
 * process in a field, Await polls the screen until a condition holds, and Quit ends the process
 * and checks its exit code and error output. Both starts within a test use the same temporary data
 * folder, which is how a setting can be seen to outlive a restart. Because the field holds one
 * process, a running game must be quit before the next Start.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Jumpseat.Content.Screens;

namespace Jumpseat.Tests;

/// <summary>Starts the real program, works it with the real mouse, and judges it by its screen. Points count from the top left.</summary>
[Collection(OnVirtualDisplay.Name)]
[Trait("Needs", "Xvfb")]
public sealed class ProgramTests(VirtualDisplay display) : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("jumpseat-");
    Process? game;

    /// <summary>
    /// Needs both points at once, strong blue near the top edge and near white at the lower left,
    /// as a scene might match one of them by chance.
    /// </summary>
    bool ShowsFade => display.Pixel(640, 4) is { R: < 0.45f, B: > 0.85f } && display.Pixel(100, 700).IsNear(Color.White, 0.08f);

    bool ShowsHud => IsPlate(90, 27) && IsPlate(980, 27) && IsPlate(1150, 27);

    /// <summary>
    /// Scans the columns 590 to 689 of one row, and a single pixel in either colour is enough.
    /// </summary>
    bool ShowsCompass => Enumerable.Range(590, 100).Any(x => IsPlate(x, 575) || display.Pixel(x, 575).IsNear(Theme.Slate, 0.12f));

    bool ShowsCard => display.Pixel(390, 360).IsNear(Theme.Paper);

    public void Dispose()
    {
        // Reached with a game still running when an assertion failed; waiting for its end keeps it
        // from writing to the folder while that is deleted.
        game?.Kill();
        game?.WaitForExit();
        data.Delete(recursive: true);
    }

    [Fact]
    public void The_window_shows_the_day_the_keys_walk_and_a_setting_changed_by_mouse_survives_a_restart()
    {
        Start();
        Await(() => ShowsFade);
        Await(() => ShowsHud);

        // Samples a grid of 60 by 30 points, 20 pixels apart, from (40, 120) to (1220, 700). Point
        // 61, for example, is column 1 of row 1, at (60, 140).
        var scene = Enumerable.Range(0, 60 * 30).Select(i => display.Pixel(40 + i % 60 * 20, 120 + i / 60 * 20)).ToList();
        Assert.True(scene.Distinct().Count() > 200, "The scene is all but blank.");
        Assert.Contains(scene, color => color.IsNear(Theme.Coral, 0.12f));
        Assert.Contains(Enumerable.Range(78, 66), x => display.Pixel(x, 47).IsNear(Color.White));

        // The compass on the floor lies just ahead of the start, and is soon walked over.
        Assert.True(ShowsCompass);
        // The key stays down until the keyup below, so the walk lasts as long as the compass takes
        // to vanish.
        VirtualDisplay.Do("mousemove 640 360 keydown w");
        Await(() => !ShowsCompass);
        VirtualDisplay.Do("keyup w");

        OpenSettings();
        // Mint at x 817 is the switch before the click, muted at x 749 the switch after it. The
        // second run looks for the latter without clicking.
        Assert.True(display.Pixel(817, 285).IsNear(Theme.Mint));
        VirtualDisplay.Do("mousemove 790 285 click 1");
        Await(() => display.Pixel(749, 285).IsNear(Theme.Muted));
        Quit();

        Start();
        Await(() => ShowsFade);
        Await(() => ShowsHud);
        OpenSettings();
        Assert.True(display.Pixel(749, 285).IsNear(Theme.Muted));
        Quit();
    }

    [Fact]
    public void The_overlay_comes_and_goes_with_the_probed_server()
    {
        // The server goes through three states: 503 brings the card up, 204 takes it away, and a
        // closed server brings it back. Dispose runs again at the end of the using, so it must
        // bear a second call.
        using var server = new LoopbackServer { Status = 503 };
        Start("--require-network", "--probe", server.Address.ToString());
        Await(() => ShowsCard);

        server.Status = 204;
        Await(() => ShowsHud);

        server.Dispose();
        Await(() => ShowsCard);
        Quit();
    }

    [Theory]
    [InlineData("--bogus", "", "--help")]
    [InlineData("--size 12", "", "--size")]
    [InlineData("--scene Trade", "", "--help")]
    [InlineData("--probe ftp://x", "", "--probe")]
    [InlineData("--data-dir /dev/null/saves", "", "data folder")]
    [InlineData("", "DISPLAY=", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void What_keeps_the_game_from_starting_gets_one_clear_line(string arguments, string variable, string advice)
    {
        var start = Describe(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // These variables could lead SDL to another video driver or to a Wayland display, and the
        // case without a display would then find one.
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment.Remove("WAYLAND_DISPLAY");
        // Matches only text with exactly one equals sign: MESA_GL_VERSION_OVERRIDE=2.1 gives a
        // name and a value, while text without the sign sets nothing.
        if (variable.Split('=') is [var name, var value])
        {
            start.Environment[name] = value;
        }

        game = Process.Start(start)!;

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(advice, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    /// <summary>
    /// Looks every 30 milliseconds for up to a minute. The compiler passes the condition's source
    /// text as the second argument, so a failure reads, for instance, "Waited a minute for () =&gt;
    /// ShowsHud."
    /// </summary>
    static void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 60, $"Waited a minute for {what}.");
        }
    }

    /// <summary>
    /// Adds the test's own folder unless the arguments name one, so a run does not touch the saves
    /// of whoever runs the tests.
    /// </summary>
    ProcessStartInfo Describe(string[] arguments) =>
        new("dotnet", [typeof(Desktop.DesktopHost).Assembly.Location, .. arguments, .. arguments.Contains("--data-dir") ? [] : new[] { "--data-dir", data.FullName }])
        {
            RedirectStandardError = true,
        };

    void Start(params string[] arguments) => game = Process.Start(Describe(arguments));

    void OpenSettings()
    {
        // The HUD shows through the last of the fade, which no longer catches clicks by then.
        VirtualDisplay.Do("mousemove 1233 47 click 1");
        Await(() => ShowsCard && display.Pixel(849, 175).IsNear(Theme.Coral));
        Thread.Sleep(500);
    }

    void Quit()
    {
        // TERM lets the game shut down by itself, where Process.Kill would cut it off and say
        // nothing about its exit code. Reading the error stream to its end comes before the wait,
        // so that a full pipe can't block the game.
        Process.Start("sh", ["-c", $"kill -TERM {game!.Id}"]).WaitForExit();
        var complaints = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", complaints);
    }

    bool IsPlate(int x, int y) => display.Pixel(x, y).IsNear(Theme.Navy, 0.12f);
}
