using System.Globalization;
using Jumpseat.Content;
using Jumpseat.Content.Catalog;

namespace Jumpseat.Playtest;

/// <summary>
/// Plays as someone who has never seen the game: random fingers, keys held and tapped, clicks and double clicks, drags,
/// looks about, popups opened by their keys, the window resized and the focus lost. It knows nothing of the day, so it
/// may leave it anywhere; what it leaves must still be playable to the day's end.
/// </summary>
public sealed class Monkey(Bot bot, Random dice)
{
    /// <summary>Game seconds between one act and the next, at most.</summary>
    const float Pause = 0.6f;

    /// <summary>The touch screen's own fingers, beside those of the keys and the mouse.</summary>
    const int Fingers = 3;

    /// <summary>Windows from a phone's on its side to a large monitor.</summary>
    static readonly Vector2[] Sizes = [new(1280, 720), new(640, 360), new(800, 600), new(1920, 1080), new(2560, 1080), new(720, 1280), new(320, 240)];

    readonly List<(double At, Action Undo)> undos = [];
    double now;

    /// <summary>What it has done, by kind of act.</summary>
    public Dictionary<string, int> Acts { get; } = [];

    /// <summary>
    /// Plays for a number of game minutes, then lets go of everything and gives the window its first size. The frames are
    /// its alone: nothing of the bot's, such as closing popups or sitting through ads, is done meanwhile.
    /// </summary>
    public void Play(float minutes)
    {
        var end = now + minutes * 60;
        try
        {
            for (var next = now; now < end; now += bot.FrameSeconds)
            {
                if (now >= next)
                {
                    Act();
                    next = now + dice.NextSingle() * Pause;
                }

                foreach (var undo in undos.Where(undo => undo.At <= now).ToList())
                {
                    undos.Remove(undo);
                    undo.Undo();
                }

                bot.Loop.Step();
            }
        }
        finally
        {
            undos.ForEach(undo => undo.Undo());
            undos.Clear();
            bot.Controls.LoseFocus();
            Screen.Resize(Sizes[0]);
            bot.Loop.Step();
        }
    }

    /// <summary>Lets the monkey play from a random point of a random day on a new folder, and then the bot finish that day.</summary>
    /// <returns>The bot's play, and whether it finished the day with no error logged.</returns>
    public static (bool IsClean, Playthrough Playthrough) Play(string folder, int seed, float minutes, TextWriter output)
    {
        using var loop = new HeadlessLoop(new Platform { DataFolder = folder, Seed = seed }, 1 / 60f);
        var playthrough = new Playthrough(loop, shots: null, output);
        var dice = new Random(seed);
        var start = PrepareSave(dice);
        Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());
        var monkey = new Monkey(playthrough.Bot, dice);
        try
        {
            playthrough.BeginDay();
            monkey.Play(minutes);
        }
        catch (StuckException stuck)
        {
            output.WriteLine($"Stuck before the monkey played: {stuck.Message}.");
            return (false, playthrough);
        }

        output.WriteLine($"Monkey {seed}: {start}, then {string.Join(", ", monkey.Acts.OrderBy(act => act.Key, StringComparer.Ordinal).Select(act => $"{act.Value} {act.Key}"))}.");
        playthrough.IsUnderWay = true;
        var isClean = playthrough.Play(1);
        output.WriteLine($"{playthrough.DaysFinished} of 1 days finished, {playthrough.Errors.Count} errors logged.");
        return (isClean, playthrough);
    }

    /// <summary>A save on a day from 1 to 12, at the start of one of its quests, in one of the planes.</summary>
    /// <returns>Where it starts, in words.</returns>
    static string PrepareSave(Random dice)
    {
        var quests = new DayQuests();
        var (day, quest, plane) = (dice.Next(1, 13), dice.Next(quests.InOrder.Count), dice.Next(5));
        if (quest > quests.InOrder.IndexOf(quests.OrderItems))
        {
            InFlightMenuManager.Save.SaveFlightMenu([Products.Water]);
        }

        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quest);
        SaveUtility.GlobalIntegers.Set(DayManager.DAY_KEY, day);
        SaveUtility.GlobalIntegers.Set(EndingPopup.DAY_KEY, day - 1);
        Hangar.FlyFromNowOn(plane);
        return string.Create(CultureInfo.InvariantCulture, $"day {day}, plane {plane}, from quest '{quests.InOrder[quest].title}'");
    }

    void Later(float seconds, Action undo) => undos.Add((now + seconds, undo));

    Vector2 AnySpot() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);

    void Act()
    {
        var controls = bot.Controls;
        var (kind, act) = dice.Next(10) switch
        {
            0 or 1 => ("key", (Action)TapOrHoldKey),
            2 => ("click", () => Click(AnySpot())),
            3 => ("double click", DoubleClick),
            4 => ("drag", Drag),
            5 => ("look", Look),
            6 => ("finger", Finger),
            7 => ("popup key", () => Tap(dice.Next(2) == 0 ? Key.Tab : Key.Escape)),
            8 => ("resize", () => Screen.Resize(Sizes[dice.Next(Sizes.Length)])),
            _ => ("focus loss", controls.LoseFocus),
        };
        act();
        Acts[kind] = Acts.GetValueOrDefault(kind) + 1;
    }

    void TapOrHoldKey()
    {
        var key = (Key)dice.Next(Enum.GetValues<Key>().Length);
        bot.Controls.SetKey(key, true);
        Later(dice.Next(3) == 0 ? dice.NextSingle() * 3 : 0, () => bot.Controls.SetKey(key, false));
    }

    void Tap(Key key)
    {
        bot.Controls.SetKey(key, true);
        Later(0, () => bot.Controls.SetKey(key, false));
    }

    void Click(Vector2 spot, float after = 0)
    {
        Later(after, () =>
        {
            bot.Controls.MoveMouse(spot, Vector2.Zero);
            bot.Controls.SetLeftButton(true, spot);
        });
        Later(after + bot.FrameSeconds, () => bot.Controls.SetLeftButton(false, spot));
    }

    void DoubleClick()
    {
        var spot = AnySpot();
        Click(spot);
        Click(spot, after: 0.15f);
    }

    void Drag()
    {
        var (from, to) = (AnySpot(), AnySpot());
        bot.Controls.MoveMouse(from, Vector2.Zero);
        bot.Controls.SetLeftButton(true, from);
        for (var step = 1; step <= 10; step++)
        {
            var spot = Vector2.Lerp(from, to, step / 10f);
            Later(step * 0.05f, () => bot.Controls.MoveMouse(spot, Vector2.Zero));
        }

        Later(0.55f, () => bot.Controls.SetLeftButton(false, to));
    }

    void Look()
    {
        bot.Controls.SetRightButton(true);
        var way = new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * 80;
        for (var step = 1; step <= 10; step++)
        {
            Later(step * 0.05f, () => bot.Controls.MoveMouse(Vector2.Zero, way));
        }

        Later(0.55f, () => bot.Controls.SetRightButton(false));
    }

    /// <summary>A finger of the touch screen, pressed anywhere, that may wander and lifts again, or is never lifted before a focus loss.</summary>
    void Finger()
    {
        var finger = (long)dice.Next(Fingers);
        Touchscreen.Press(finger, AnySpot());
        var hold = dice.NextSingle() * 2;
        Later(hold / 2, () => Touchscreen.Move(finger, AnySpot()));
        Later(hold, () => Touchscreen.Lift(finger));
    }
}
