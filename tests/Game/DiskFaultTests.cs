/*
 * Checks what the save files hold when the disk fails, either by refusing writes during play or by
 * stopping partway through a group of them. The first test swaps in RefusingDisk, switches its
 * refusals on and off and compares the folder's contents. The second lets a chosen number of
 * changes through, restarts the engine and looks at which values come back. Both read values after
 * a restart, so that the answer comes from the files and not from memory.
 */
using System.Text.Json.Nodes;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed class DiskFaultTests
{
    [Theory]
    [InlineData("full")]
    [InlineData("read-only")]
    public void On_a_disk_that_refuses_every_write_the_day_is_played_on_and_the_files_keep_their_last_sound_state(string kind)
    {
        // The two kinds raise unrelated exception types, since UnauthorizedAccessException isn't
        // an IOException; a handler for just one of them would let the other break off the day.
        var disk = new RefusingDisk(kind == "full" ? new IOException("No space left on device") : new UnauthorizedAccessException("Read-only file system"));
        using var game = new TestGame(disk: disk) { Author = Script };
        Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
        game.Launch().WaitForDay();
        var before = Files(game);

        disk.Refuses = true;
        game.FinishDay();

        // Every refusal is told, and none broke off the play.
        var errors = game.TakeErrors();
        // Assert.All passes on an empty list, so this line makes sure that writes were in fact
        // refused.
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Matches("^(SaveToDisk errored out|EraseData errored out|Preferences could not be written): (No space left|Read-only)", error));
        Assert.Equal(before, Files(game));
        Assert.True(game.Money.resourceCount > 0);

        // Once the disk takes writes again, the next one of each file stores what was played.
        disk.Refuses = false;
        game.Money.AddResource(1);
        DayManager.instance.SaveDay();
        game.Wait(0.5f);
        // The text on disk is read before the restart, so the stored day is proven by the file
        // itself as well as by what the engine loads from it.
        Assert.Equal(2, (int)JsonNode.Parse(game.Read("Integers_Int32_Database.velko"))!["data"]!.AsArray().Single(pair => (string?)pair!["key"] == DayManager.DAY_KEY)!["value"]!);
        game.RestartEngine();
        Assert.Equal(2, SaveUtility.GlobalIntegers.Get(DayManager.DAY_KEY, 0));
    }

    /// <summary>Five changes: the note of the new texts, the three files, and the note's deletion.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Files_written_together_are_found_all_old_or_all_new_after_a_kill_at_any_of_their_changes(int kept)
    {
        var disk = new StoppingDisk();
        using var sandbox = new Sandbox(platform => platform with { Disk = disk });
        SaveUtility.GlobalIntegers.Set("day", 1);
        SaveUtility.GlobalFloats.Set("money", 10);
        Preferences.SetInt("offers", 0);

        // The number is how many changes still reach the disk: 0 loses even the note, 2 keeps the
        // note and one file, 4 lacks just the note's deletion.
        disk.StopAfter(kept);
        SaveUtility.WriteTogether(() =>
        {
            SaveUtility.GlobalIntegers.Set("day", 2);
            SaveUtility.GlobalFloats.Set("money", 20);
            Preferences.SetInt("offers", 1);
            // This key has no earlier value, so an old state must lack it altogether.
            SaveUtility.GlobalIntegers.Set("meals", 0);
            // Inside the group a read already gives the new value.
            Assert.Equal(1, Preferences.GetInt("offers"));
        });
        // The disk resumes only after the restart, so the engine that is shut down can't finish
        // its group on the way out.
        sandbox.RestartEngine();
        disk.Resume();

        var found = (SaveUtility.GlobalIntegers.Get("day", 0), SaveUtility.GlobalFloats.Get("money", 0), Preferences.GetInt("offers"), SaveUtility.GlobalIntegers.HasKey("meals"));
        Assert.Contains(found, new[] { (1, 10f, 0, false), (2, 20f, 1, true) });
        // The note decides. Without it the old values stand; once it is stored, the next start can
        // complete the files from it, so 1 to 4 changes all lead to the new values.
        Assert.Equal(kept == 0, found.Item1 == 1);
        Assert.False(File.Exists(sandbox.PathOf(DataFolder.PendingFileName)));
    }

    /// <summary>
    /// Keyed by file name with the full text as value, so a file added, removed or altered makes
    /// two snapshots differ.
    /// </summary>
    static Dictionary<string, string> Files(TestGame game) => Directory.GetFiles(game.Folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    /// <summary>The machine's disk, that refuses every change while told to, as a full or read-only one does.</summary>
    sealed class RefusingDisk(Exception refusal) : IDisk
    {
        readonly LocalDisk local = new();

        public bool Refuses { get; set; }

        public void Replace(string path, ReadOnlySpan<byte> content)
        {
            // The check comes before the real disk is touched, so a refused change leaves the file
            // as it was. The other operations keep the same order.
            Check();
            local.Replace(path, content);
        }

        public void Append(string path, string text)
        {
            Check();
            local.Append(path, text);
        }

        public void Move(string from, string to, bool overwrite = false)
        {
            Check();
            local.Move(from, to, overwrite);
        }

        public void Delete(string path)
        {
            Check();
            local.Delete(path);
        }

        void Check()
        {
            if (Refuses)
            {
                throw refusal;
            }
        }
    }
}
