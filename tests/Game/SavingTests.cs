/*
 * Checks what saves look like on disk and what survives damage, failed writes and version changes.
 * A test either plants a file with Write or saves through a SaveUtility table, reads back through
 * the same static tables, and compares both the returned value and the exact file text.
 * RestartEngine stands between the two halves of many tests, so that the later reads come from
 * disk and not from memory. Errors that a case provokes on purpose are named with ExpectError.
 */
namespace Jumpseat.Tests;

public sealed class SavingTests : Sandbox
{
    /// <summary>
    /// The file behind GlobalIntegers. Suffixes such as .tmp, .broken and .broken2 go after the
    /// whole name, extension included.
    /// </summary>
    const string Integers = "Integers_Int32_Database.velko";

    [Fact]
    public void Tables_are_compact_JSON_in_order_of_first_entry_and_never_store_a_default()
    {
        // The key "b" comes twice and "unknown" belongs to no field. Loading keeps the first place
        // and the last value, so "b" stays ahead of "a" but holds 3, and the next save drops
        // "unknown".
        Write(Integers, """{"data":[{"value":1,"key":"b"},{"value":2,"key":"a"},{"value":3,"key":"b"}],"unknown":0}""");

        // The miss returns the caller's 7; the file compared below has no "absent" entry, so
        // asking must not store the default.
        Assert.Equal(7, SaveUtility.GlobalIntegers.Get("absent", 7));
        SaveUtility.GlobalIntegers.Set("c", 4);
        SaveUtility.GlobalFloats.Set("f", 0.1f);
        Assert.False(SaveUtility.GlobalBools.HasKey("absent"));

        // Bytes are compared, not text, so a byte order mark or another encoding would fail here
        // as well.
        Assert.Equal("""{"data":[{"value":3,"key":"b"},{"value":2,"key":"a"},{"value":4,"key":"c"}]}"""u8.ToArray(), File.ReadAllBytes(PathOf(Integers)));
        // The float is written as 0.1, not as the longer digits it would show once widened to a
        // double.
        Assert.Equal("""{"data":[{"value":0.1,"key":"f"}]}""", Read("Floats_Single_Database.velko"));
        // HasKey was the test's only use of this table, and it still leaves an empty table on
        // disk.
        Assert.Equal("""{"data":[]}""", Read("Bools_Boolean_Database.velko"));
    }

    /// <summary>
    /// The cases are an empty file, a JSON null, a cut-off text, a value of the wrong type and a
    /// null key. One bad entry condemns the whole table; nothing is salvaged from it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"data":[{"value":3,"ke""")]
    [InlineData("""{"data":[{"value":"three","key":"a"}]}""")]
    [InlineData("""{"data":[{"value":3,"key":null}]}""")]
    public void A_table_that_cannot_be_parsed_is_kept_aside_before_an_empty_one_takes_its_place(string broken)
    {
        // The first name for a set-aside file is already taken, so the new one has to become
        // .broken2 and leave the earlier one alone.
        Write(Integers + ".broken", "an earlier casualty");
        Write(Integers, broken);

        Assert.Equal(-1, SaveUtility.GlobalIntegers.Get("a", -1));

        ExpectError("LoadFromDisk errored out: ");
        Assert.Equal(("""{"data":[]}""", "an earlier casualty", broken), (Read(Integers), Read(Integers + ".broken"), Read(Integers + ".broken2")));
    }

    [Fact]
    public void A_file_that_could_not_be_opened_is_never_overwritten()
    {
        SaveUtility.GlobalIntegers.Set("day", 9);
        RestartEngine();
        // The content is good but the exclusive handle makes opening fail, which must not be
        // treated like a broken file: nothing is set aside or replaced.
        using (File.Open(PathOf(Integers), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(1, SaveUtility.GlobalIntegers.Get("day", 1));
        }

        // The handle is closed by now, yet this save is still refused, because the table never
        // loaded and would replace the stored 9. Memory goes on with 2, and the restart brings 9
        // back.
        SaveUtility.GlobalIntegers.Set("day", 2);

        ExpectError("LoadFromDisk errored out: ");
        ExpectError("SaveToDisk errored out: ");
        Assert.Equal(2, SaveUtility.GlobalIntegers.Get("day", 1));
        RestartEngine();
        Assert.Equal(9, SaveUtility.GlobalIntegers.Get("day", 1));
    }

    [Fact]
    public void A_float_too_large_for_the_file_costs_no_more_than_its_own_key()
    {
        // JSON has no number for infinity, so this entry is left out while "kept" is still
        // written.
        SaveUtility.GlobalFloats.Set("endless", float.PositiveInfinity);
        SaveUtility.GlobalFloats.Set("kept", 2);
        Assert.Equal("""{"data":[{"value":2,"key":"kept"}]}""", Read("Floats_Single_Database.velko"));

        // 1e39 is valid JSON but beyond the largest float, about 3.4e38. That key falls back to
        // the default -1 and its neighbour loads as 3.
        Write("Floats_Single_Database.velko", """{"data":[{"value":1e39,"key":"endless"},{"value":3,"key":"kept"}]}""");
        RestartEngine();
        Assert.Equal((-1, 3), (SaveUtility.GlobalFloats.Get("endless", -1), SaveUtility.GlobalFloats.Get("kept", -1)));
        ExpectError("Floats_Single_Database: 'endless' is too large a number");
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        SaveUtility.GlobalIntegers.Set("day", 9);
        // A directory under the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(PathOf(Integers + ".tmp"));

        SaveUtility.GlobalIntegers.Set("day", 10);

        ExpectError("SaveToDisk errored out: ");
        Assert.Equal("""{"data":[{"value":9,"key":"day"}]}""", Read(Integers));
    }

    [Fact]
    public void A_write_cut_short_by_a_kill_leaves_only_a_temporary_file_that_the_next_launch_writes_over()
    {
        SaveUtility.GlobalIntegers.Set("day", 9);
        // Half an entry in the temporary file must be ignored by the load, then replaced by the
        // next save, which leaves no .tmp behind.
        Write(Integers + ".tmp", """{"data":[{"value":10,"ke""");
        RestartEngine();

        Assert.Equal(9, SaveUtility.GlobalIntegers.Get("day", 1));
        SaveUtility.GlobalIntegers.Set("day", 10);
        RestartEngine();
        Assert.Equal((10, false), (SaveUtility.GlobalIntegers.Get("day", 1), File.Exists(PathOf(Integers + ".tmp"))));
    }

    [Fact]
    public void A_note_of_files_written_together_that_makes_no_sense_is_kept_aside_and_the_files_are_left_as_they_are()
    {
        SaveUtility.GlobalIntegers.Set("day", 9);
        RestartEngine();
        Write(DataFolder.PendingFileName, """{"Integers_Int32_Database.velko":""");

        Assert.Equal(9, SaveUtility.GlobalIntegers.Get("day", 1));
        ExpectError($"'{DataFolder.PendingFileName}' could not be read, and is set aside: ");
        Assert.Equal(("""{"Integers_Int32_Database.velko":""", false), (Read(DataFolder.PendingFileName + ".broken"), File.Exists(PathOf(DataFolder.PendingFileName))));
    }

    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(1, 3, false)]
    [InlineData(2, 0, true)]
    [InlineData(null, 0, true)]
    public void Only_an_older_save_version_erases_saves_and_preferences(int? version, int warnings, bool survives)
    {
        Write("progress.velko", "{}");
        Preferences.SetInt("kept", 1);
        Preferences.SetString(GameVersionHandler.INSTALL_DATE_KEY, "long ago");
        if (version is { } stored)
        {
            // The null case leaves the key absent. That counts as the current version 2, hence the
            // version ?? 2 below, and erases nothing.
            Preferences.SetInt(GameVersionHandler.VERSION_KEY, stored);
        }

        RestartEngine();
        Add(new Node("Version", new GameVersionHandler()));

        Assert.Equal(new(!survives, false, version ?? 2, 2), GameVersionHandler.GetVersionInfo());
        Assert.Equal(warnings, Warnings.Count);
        // Another restart shows that the erasure and the new version number reached the disk.
        RestartEngine();
        Assert.Equal((survives, survives), (File.Exists(PathOf("progress.velko")), Preferences.HasKey("kept")));
        Assert.Equal(survives, Preferences.GetString(GameVersionHandler.INSTALL_DATE_KEY) == "long ago");
        Assert.Equal(2, Preferences.GetInt(GameVersionHandler.VERSION_KEY));
    }

    [Fact]
    public void Claims_and_purchases_are_kept_by_asset_name_across_a_restart()
    {
        // Each call builds a new object, so a state that is found again cannot depend on the
        // reference.
        static ItemSO Prize() => new ResourceItemSO { name = "Prize", itemName = "Money", productIcon = PanelSprite.Plain, resourceType = ResourceType.Money };
        var heard = new List<string>();
        var unlocks = Add(new ItemUnlockManager());
        unlocks.BoughtEvent += _ => heard.Add("bought");
        unlocks.UpdateRequestedEvent += _ => heard.Add("update");

        // An item that was never registered reads as unlocked; Register is what locks it, until
        // Unlock.
        Assert.True(JourneyUnlockDatabase.GetState(Prize()));
        JourneyUnlockDatabase.Register(Prize());
        Assert.False(JourneyUnlockDatabase.GetState(Prize()));
        JourneyUnlockDatabase.Unlock(Prize());
        unlocks.SetAsBought(Prize());

        RestartEngine();
        // Registering again after the restart must not lock a prize that was already claimed.
        JourneyUnlockDatabase.Register(Prize());
        Assert.True(JourneyUnlockDatabase.GetState(Prize()) && Add(new ItemUnlockManager()).IsBought(Prize()));
        Assert.Equal(["update", "bought", "update"], heard);
        // Both tables hold the same key with the same value, so their files must match to the
        // letter.
        Assert.Equal(Read("journeyClaimState_Boolean_Database.velko"), Read("boughtStates_Boolean_Database.velko"));
    }
}
