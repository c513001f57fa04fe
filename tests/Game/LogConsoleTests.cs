/*
 * Drives the debug log overlay as a tester would: OpenConsole starts a debug build with an empty
 * console, the tests log through Log, step the game so that the console can take the messages in,
 * and then read its lines and filter buttons. Line and Filter look these up anew at each call and
 * throw unless exactly one matches, so a lookup also proves that a message has a single line.
 */
namespace Jumpseat.Tests;

public sealed class LogConsoleTests
{
    /// <summary>
    /// Hides System.Console inside this class. It is read through the instance each time because
    /// each test starts a game of its own.
    /// </summary>
    static LogDisplayManager Console => LogDisplayManager.instance;

    [Fact]
    public void A_repeated_message_is_counted_on_one_line_and_its_filter_counts_with_it()
    {
        using var game = OpenConsole();
        for (var i = 0; i < 3; i++)
        {
            Log.Warning("Cabin pressure is low");
        }

        game.Step();
        var line = Line("Cabin pressure is low");
        Assert.Equal((3, "3"), (line.stackCount, line.stackText.Text));
        Assert.Equal("Warnings 3", Filter(LogType.Warning).stackTxt.Text);

        // With the three from before, this makes 100 messages, a count too long for two digits,
        // which both the line and its filter show as 99+.
        for (var i = 0; i < 97; i++)
        {
            Log.Warning("Cabin pressure is low");
        }

        game.Step();
        Assert.Equal(("99+", "Warnings 99+"), (line.stackText.Text, Filter(LogType.Warning).stackTxt.Text));
        Assert.Single(Console.Lines, other => other.fullLog.Contains("Cabin pressure"));
    }

    [Fact]
    public void A_filter_hides_its_lines_at_once_and_new_ones_are_made_hidden()
    {
        using var game = OpenConsole();
        Log.Warning("Seat 4C is wet");
        Log.Info("Boarding has begun");
        game.Step();
        Assert.True(Line("Seat 4C is wet").Node.Active);

        game.Click(Filter(LogType.Warning));
        Log.Warning("Bin 2 is stuck");
        game.Step();

        Assert.False(Line("Seat 4C is wet").Node.Active);
        Assert.False(Line("Bin 2 is stuck").Node.Active);
        Assert.True(Line("Boarding has begun").Node.Active);
        // A repeat of a hidden message must still find its old line: the count goes to 2, and a
        // second line would make the lookup throw.
        Log.Warning("Seat 4C is wet");
        game.Step();
        Assert.Equal(2, Line("Seat 4C is wet").stackCount);

        game.Click(Filter(LogType.Warning));
        Assert.True(Line("Bin 2 is stuck").Node.Active);
    }

    [Fact]
    public void Errors_with_other_stack_traces_are_lines_of_their_own_in_the_error_colour()
    {
        using var game = OpenConsole();
        // Both rounds log from the same place, so their stack traces match and they share one
        // line. Report logs from a method of its own, which gives another trace and so another
        // line.
        for (var i = 0; i < 2; i++)
        {
            Log.Error("The brewer burnt the coffee");
            game.ExpectError("The brewer burnt the coffee");
        }

        Report();
        game.ExpectError("The brewer burnt the coffee");
        game.Step();

        // Line can't be used here, since two lines hold this message. The text after the dashes is
        // left unchecked because the stack trace follows there.
        var lines = Console.Lines.Where(line => line.fullLog.StartsWith("[Error] The brewer burnt the coffee\n---------\n", StringComparison.Ordinal)).ToList();
        Assert.Equal([2, 1], lines.Select(line => line.stackCount));
        Assert.All(lines, line => Assert.Equal(line.errorTextColor, line.logText.Color));
        Assert.Equal("Errors 3", Filter(LogType.Error).stackTxt.Text);

        static void Report() => Log.Error("The brewer burnt the coffee");
    }

    [Fact]
    public void The_oldest_line_makes_room_for_a_new_message()
    {
        using var game = OpenConsole();
        // The loop runs to the limit inclusive, one message more than fits, so just passenger 0
        // has to go and passenger 1 stays.
        for (var i = 0; i <= Console.maxElementCount; i++)
        {
            Log.Info($"Passenger {i} is seated");
        }

        game.Step();

        Assert.Equal(Console.maxElementCount, Console.Lines.Count);
        Assert.DoesNotContain(Console.Lines, line => line.fullLog.Contains("Passenger 0 is seated"));
        Assert.Contains(Console.Lines, line => line.fullLog.Contains("Passenger 1 is seated"));
    }

    [Fact]
    public void Clearing_removes_every_line_and_zeroes_the_counters()
    {
        using var game = OpenConsole();
        Log.Warning("The trolley is loose");
        game.Step();
        // Kept from before the clearing, because the line can't be looked up afterwards to see
        // that it was destroyed.
        var old = Line("The trolley is loose");

        game.Click(Console.clearButton);
        game.Wait(0.2f);

        Assert.True(old.IsDestroyed);
        // The space before the zero matters: without it a count of 10 would pass too.
        Assert.All(Console.Node.FindAll<LogToggleController>(), filter => Assert.EndsWith(" 0", filter.stackTxt.Text));
        Log.Warning("The trolley is loose");
        game.Step();
        Assert.Equal(1, Line("The trolley is loose").stackCount);
    }

    [Fact]
    public void A_tapped_line_opens_in_full_and_copies_to_the_clipboard()
    {
        using var game = OpenConsole();
        Log.Warning("Door 2 is armed");
        game.Step(2);

        game.Click(Line("Door 2 is armed"));
        var details = LogDetailsManager.instance;
        // The details fade in, so the test waits for full opacity before it taps the copy button.
        game.WaitUntil(() => details.canvasVisibility.alpha.currentValue == 1, limit: 1);
        game.Click(details.copyButton);

        // The copied text ends at the dashes, as a warning carries no stack trace here.
        Assert.Equal("[Warning] Door 2 is armed\n---------\n", game.Devices.Clipboard);
        game.Click(details.exitButton);
        game.WaitUntil(() => details.canvasVisibility.alpha.currentValue == 0, limit: 1);
    }

    /// <summary>A debug build with the overlay open on its log tab, emptied of what the start logged.</summary>
    static TestGame OpenConsole()
    {
        // The overlay has to be opened before it is cleared, and the clearing is followed by a
        // wait, so that a test's counts start from zero.
        var game = TestGame.Started(isDebugBuild: true);
        game.Click(DebugCanvasManager.instance.showDebugButton);
        game.Wait(0.5f);
        Console.OnTapClear();
        game.Wait(0.2f);
        return game;
    }

    static LogElementController Line(string message) => Console.Lines.Single(line => line.fullLog.Contains(message));

    static LogToggleController Filter(LogType type) => Console.Node.FindAll<LogToggleController>().Single(filter => filter.buttonLogType == type);
}
