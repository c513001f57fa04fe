/*
 * Damages the save files one at a time and checks that the day still starts and can be played to
 * its end. Prepared builds a rich save and returns a game that is not yet launched, so a test can
 * write its damage first and then launch. Snapshot and Restore carry the sound files from one kind
 * of damage to the next. Where a whole file is unusable, the tests expect a logged error and a
 * copy with the ending .broken that holds the damaged text unchanged.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Jumpseat.Content.Catalog;
using Jumpseat.Content.Planes;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>A player's files as a machine may leave them: each one damaged in turn, while the others stay as they were.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>Every file that a day in the middle of a later day's stocking has on disk.</summary>
    static readonly string[] Files =
    [
        "Integers_Int32_Database.velko", "Floats_Single_Database.velko", "journeyClaimState_Boolean_Database.velko",
        "boughtStates_Boolean_Database.velko", InventoryManager.SAVE_NAME + ".velko", InFlightMenuManager.Save.SAVE_NAME + ".velko",
        SettingsPopUp.SAVE_NAME + ".velko", Fleet.CardSaveName(0) + ".velko", Fleet.CardSaveName(1) + ".velko", Preferences.FileName,
        "helper_states_Boolean_Database.velko", "helper_timers_Single_Database.velko",
    ];

    /// <summary>What a crash, a full disk or a careless hand can make of a file, from its sound text.</summary>
    static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["empty"] = _ => "",
        ["cut short"] = sound => sound[..(sound.Length / 2)],
        ["zero-filled"] = sound => new string('\0', sound.Length),
        ["not JSON"] = _ => "Day 3, somewhere over the sea",
        ["of the wrong shape"] = _ => """[{"data":{"value":1}}]""",
        ["null"] = _ => "null",
    };

    /// <summary>
    /// Gives one test case for each file, so a failure names the file that caused it.
    /// </summary>
    public static TheoryData<string> FileNames => [.. Files];

    [Theory]
    [MemberData(nameof(FileNames))]
    public void A_damaged_file_is_kept_aside_and_the_day_is_played_to_its_end_on_the_others(string file)
    {
        using var game = Prepared();
        // Taken once, before any damage. Each round makes its damage from this text and is
        // compared with it.
        var sound = Snapshot(game);

        foreach (var (damage, make) in Damages)
        {
            var damaged = make(sound[file]);
            game.Write(file, damaged);
            // The damage is on disk before the engine restarts, so the launch that follows has to
            // read it.
            game.RestartEngine();
            game.Launch().WaitForDay();

            // Compared before the day is finished, because playing on changes the other files by
            // right.
            var others = Snapshot(game).Where(entry => entry.Key != file);
            Assert.All(others, entry => Assert.True(entry.Value == Expected(game, file, entry.Key, sound), $"{entry.Key} changed when {file} was {damage}: {entry.Value}"));
            game.FinishDay();

            // The preferences are read by a path of their own, with its own message. The other
            // files share the loader's message.
            game.ExpectError(file == Preferences.FileName ? "Preferences could not be read: " : "LoadFromDisk errored out: ");
            Assert.True(damaged == game.Read(file + ".broken"), $"The {damage} file is not kept aside whole.");
            // Undoes both the damage and what the finished day has saved, so that each kind of
            // damage meets the same starting point.
            Restore(game, sound);
        }
    }

    /// <summary>Values that no game of ours writes, in files that read well.</summary>
    [Theory]
    [InlineData("Integers_Int32_Database", """{"data":[{"value":-5,"key":"_currentDay"},{"value":999,"key":"quest_index"},{"value":999,"key":"Last_Plane_Index"},{"value":-3,"key":"_mealAmount"},{"value":999,"key":"last_ended_day"},{"value":999,"key":"_lastTriggeredDay"}]}""")]
    [InlineData("Floats_Single_Database", """{"data":[{"value":1e39,"key":"n_Money_count"}]}""", "Floats_Single_Database: 'n_Money_count' is too large")]
    [InlineData("Floats_Single_Database", """{"data":[{"value":3.4e38,"key":"n_Money_count"},{"value":-12.5,"key":"n_Badge_count"}]}""")]
    [InlineData("inventoryData", """{"savedInventoryElements":[{"itemType":999,"amount":5},{"itemType":12,"amount":-40},{"itemType":1,"amount":2147483647}]}""")]
    [InlineData("_inFlightMenuProducts", """{"savedProducts":[{"itemType":999,"amount":1},{"itemType":-1,"amount":-1}]}""")]
    [InlineData("Settings_data", """{"soundState":true,"hapticState":true,"sensitivity":1e38}""")]
    [InlineData("Settings_data", """{"soundState":true,"hapticState":true,"sensitivity":-300}""")]
    [InlineData("preferences", """{"velko_game_version":999,"velko_install_date":"yesterday","RateUsShown":"yes","LicenseLvl1_isAvailable":-1,"_tutorialIndex":-7}""")]
    [InlineData("preferences", """{"_tutorialIndex":999,"FreeMoneyButtonPressCount":-4,"FreeMoneyLastResetTime":"9999-12-31T23:59:59.9999999Z"}""")]
    [InlineData("helper_states_Boolean_Database", """{"data":[{"value":true,"key":"Nobody"},{"value":true,"key":""}]}""")]
    [InlineData("helper_timers_Single_Database", """{"data":[{"value":3.4e38,"key":"Service"},{"value":-1e30,"key":"Control"},{"value":5,"key":"Nobody"}]}""")]
    [InlineData("helper_timers_Single_Database", """{"data":[{"value":1e39,"key":"Control"}]}""", "helper_timers_Single_Database: 'Control' is too large")]
    public void Absurd_values_in_a_sound_file_let_the_day_be_played_to_its_end(string file, string text, string? error = null)
    {
        using var game = Prepared();
        // The data gives names without their ending. The preferences are the exception and take
        // their file name from the constant.
        game.Write(file == "preferences" ? Preferences.FileName : file + ".velko", text);

        game.Launch().WaitForDay();
        game.FinishDay();
        // An error is expected only where a number can't be held at all: 1e39 is beyond the
        // largest float, about 3.4e38, while 3.4e38 itself still fits and must load without
        // complaint.
        if (error is not null)
        {
            game.ExpectError(error);
        }

        // The money was paid for the day, and saved.
        Assert.Matches("""{"value":[-0-9.E+]+,"key":"n_Money_count"}""", game.Read("Floats_Single_Database.velko"));
    }

    [Theory]
    [InlineData(0f, Tuning.MinSensitivity)]
    [InlineData(1e-45f, Tuning.MinSensitivity)]
    [InlineData(-300f, Tuning.MinSensitivity)]
    [InlineData(3.4e38f, Tuning.MaxSensitivity)]
    [InlineData(250f, 250f)]
    public void A_stored_look_sensitivity_is_taken_within_the_sliders_range(float stored, float taken)
    {
        using var game = Prepared();
        // Written with the invariant culture, since a decimal comma would break the JSON. The
        // format R keeps even 1e-45 from being rounded away.
        game.Write(SettingsPopUp.SAVE_NAME + ".velko", $$"""{"soundState":true,"hapticState":true,"sensitivity":{{stored.ToString("R", CultureInfo.InvariantCulture)}}}""");

        game.Launch().WaitForDay();
        Assert.Equal(taken, PlayerAimManager.instance.sensitivity);
        // The settings' own data must hold the corrected value too, not just the aim. So -300
        // becomes the minimum in both places, and 250 passes through unchanged.
        Assert.Equal(taken, SettingsPopUp.instance.data.sensitivity);
        game.FinishDay();
    }

    [Theory]
    [InlineData("""{"velko_game_version":2,"velko_install_date":"\ud800"}""")]
    [InlineData("""{"velko_game_version":2,"\udc00 install":"yesterday"}""")]
    [InlineData("""{"velko_game_version":2,"nested":{"seen":["\udfff"]}}""")]
    public void Preferences_with_text_that_cant_be_decoded_are_kept_aside_whole(string text)
    {
        using var game = Prepared();
        // Each text is well-formed JSON, but holds an escape for one half of a surrogate pair,
        // which stands for no character. It sits in a value, in a key and deep inside a nested
        // list, so a check of the top-level values alone would not be enough.
        game.Write(Preferences.FileName, text);

        game.Launch().WaitForDay();
        game.ExpectError("Preferences could not be read: ");
        Assert.Equal(text, game.Read(Preferences.FileName + ".broken"));

        // The version check and the install date ran on the preferences begun anew.
        Assert.Contains($"\"{GameVersionHandler.VERSION_KEY}\":{GameVersionHandler.CURRENT_VERSION}", game.Read(Preferences.FileName));
        // Just the key is looked for, as the date itself depends on when the test runs.
        Assert.Contains(GameVersionHandler.INSTALL_DATE_KEY, game.Read(Preferences.FileName));
        game.FinishDay();
    }

    [Fact]
    public void A_stored_version_below_zero_is_damage_that_keeps_the_saves_and_sets_the_preferences_aside()
    {
        using var game = Prepared();
        var sound = Snapshot(game);
        var damaged = Regex.Replace(sound[Preferences.FileName], $"\"{GameVersionHandler.VERSION_KEY}\":\\d+", $"\"{GameVersionHandler.VERSION_KEY}\":-1");
        // Proves that the pattern found the version. Without this, a change in how the file is
        // written would leave it sound, and the test would no longer test any damage.
        Assert.NotEqual(sound[Preferences.FileName], damaged);
        game.Write(Preferences.FileName, damaged);

        game.Launch().WaitForDay();
        // Single demands exactly one error, so the negative version may not set off further
        // complaints.
        Assert.Contains("game version -1", Assert.Single(game.TakeErrors()));
        Assert.Equal(damaged, game.Read(Preferences.FileName + ".broken"));
        // A negative version must not be taken for an old save to be cleared: every other file has
        // to keep its exact text.
        Assert.All(Snapshot(game).Where(entry => entry.Key != Preferences.FileName), entry => Assert.True(entry.Value == sound[entry.Key], $"{entry.Key} changed: {entry.Value}"));
        game.FinishDay();
    }

    [Theory]
    [InlineData(3e9f, "3000000000")]
    [InlineData(3.4e38f, "339999995214436424907732413799364296704")]
    [InlineData(-4294967296f, "-4294967296")]
    public void The_hud_shows_any_amount_of_money_that_the_save_holds(float stored, string shown)
    {
        using var game = Prepared();
        // The first amount is above the largest int, 2147483647, and the last is below the
        // smallest, so a display that went through an int would show a wrong number.
        game.Write("Floats_Single_Database.velko", $$"""{"data":[{"value":{{stored.ToString("R", CultureInfo.InvariantCulture)}},"key":"n_Money_count"}]}""");
        var culture = CultureInfo.CurrentCulture;
        // The expected texts are plain digits with a plain minus sign, so the culture is fixed
        // while the text is made and read. It is put back in the finally block, even when the
        // check fails.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            game.Launch().WaitForDay();
            Assert.Equal(shown, ResourceManager.GetResource(ResourceType.Money).resourceCountText.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        game.FinishDay();
    }

    /// <summary>What another file holds once the game has started: as it was, but that a day without its menu goes back to choose one.</summary>
    static string Expected(TestGame game, string damaged, string other, Dictionary<string, string> sound) =>
        damaged == InFlightMenuManager.Save.SAVE_NAME + ".velko" && other == "Integers_Int32_Database.velko"
            ? sound[other].Replace($$"""{"value":{{game.Quests.InOrder.IndexOf(game.Quests.PlaceAndStock)}},"key":"quest_index"}""", $$"""{"value":{{game.Quests.InOrder.IndexOf(game.Quests.OrderItems)}},"key":"quest_index"}""", StringComparison.Ordinal)
            : sound[other];

    /// <summary>A later day, at its stocking, with cola and chips on its menu and in stock, the settings changed, a second plane bought and a helper hired.</summary>
    static TestGame Prepared()
    {
        // Made only to find the place of the stocking quest in the day's order, since ResumedAt
        // takes an index here.
        var quests = new DayQuests();
        var game = ResumedAt(quests.InOrder.IndexOf(quests.PlaceAndStock), plane: 1, day: 3, menu: [Products.Coke, Products.Chips]);
        // The engine is restarted before the saves below are written, and the game is launched
        // after them, so that the launch starts from these values.
        game.RestartEngine();
        SaveUtility.SaveToDisk(new SettingsData { hapticState = false, sensitivity = 250 }, SettingsPopUp.SAVE_NAME);
        SaveUtility.SaveToDisk(new PlaneButtonData { isAvailable = true, isSelected = true }, Fleet.CardSaveName(1));
        SaveUtility.SaveToDisk(
            new InventoryData { savedInventoryElements = [new() { itemType = ItemType.Coke, amount = 40 }, new() { itemType = ItemType.Chips, amount = 40 }] },
            InventoryManager.SAVE_NAME);
        SaveUtility.GlobalBools.Set("Chips", false);
        // An amount with a fraction that a float holds exactly, so it is not changed by being
        // written and read.
        SaveUtility.GlobalFloats.Set("n_Money_count", 1234.5f);

        // The service helper hired for good, and no helper's while carried over, as the last day's end left it.
        HelperStateManager.Save.states.Set("Service", true);
        HelperStateManager.Save.timers.Set("Service", -1);
        HelperStateManager.Save.timers.Set("Control", -1);
        // One launch on the finished save lets the game write what it writes at a start, so a
        // later snapshot differs only by the damage. The restart then leaves the launching to the
        // caller.
        game.Launch().WaitForDay();
        game.RestartEngine();
        return game;
    }

    /// <summary>
    /// A missing file is recorded as "(none)" rather than left out, so a file that appears or
    /// vanishes shows up as a change. Restore relies on the same mark.
    /// </summary>
    static Dictionary<string, string> Snapshot(TestGame game) => Files.ToDictionary(file => file, file => File.Exists(game.PathOf(file)) ? game.Read(file) : "(none)");

    static void Restore(TestGame game, Dictionary<string, string> sound)
    {
        // The engine goes down first, so that the game that was running can't save over the files
        // put back here.
        game.RestartEngine();
        // Clears the whole folder, the .broken copies included. Otherwise a copy from the last
        // round could pass for the one that the next round expects.
        foreach (var file in Directory.GetFiles(game.Folder))
        {
            File.Delete(file);
        }

        // Files that did not exist in the snapshot are left absent, not written with the mark as
        // their text.
        foreach (var (file, text) in sound.Where(entry => entry.Value != "(none)"))
        {
            game.Write(file, text);
        }
    }
}
