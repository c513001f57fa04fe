/*
 * Checks that one holder at a time can take a data folder: within this process by calling
 * FolderLock.TryTake, and across processes by starting the game or the bot as a child on the same
 * folder. A refused child must end by itself with exit code 1 and a single line on its error
 * stream. The tests share the temporary folder and the lock path within it, and xUnit builds a new
 * instance for each case, so no case meets the lock file of another. Dispose has to undo the
 * protection that a case may have put on the file before the folder can be deleted.
 */
using System.Diagnostics;

namespace Jumpseat.Tests;

public sealed class FolderLockTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("jumpseat-locked-");

    string LockPath => Path.Combine(data.FullName, FolderLock.FileName);

    public void Dispose()
    {
        // Not even root can delete a file marked immutable, so the mark comes off first. The exit
        // code is ignored, as most cases never set the mark.
        if (File.Exists(LockPath))
        {
            Run("chattr", "-i", LockPath);
        }

        data.Delete(recursive: true);
    }

    [Fact]
    public void A_folder_is_held_by_one_lock_at_a_time_and_a_lock_file_left_behind_holds_nobody()
    {
        // An empty file at the lock's path stands for one left by an earlier run: its mere
        // presence must not count as a holder.
        File.WriteAllText(Path.Combine(data.FullName, FolderLock.FileName), "");

        using (var held = FolderLock.TryTake(data.FullName))
        {
            Assert.NotNull(held);
            Assert.Null(FolderLock.TryTake(data.FullName));
        }

        // The block above has disposed the first lock, so this take succeeds only if disposing
        // lets go of the folder.
        using var again = FolderLock.TryTake(data.FullName);
        Assert.NotNull(again);
    }

    [Fact]
    public void The_game_refuses_a_folder_that_another_copy_plays_on_in_one_line_before_it_opens_a_window()
    {
        // Held by the test process until the method ends, so the child meets a lock owned by
        // another process.
        using var held = FolderLock.TryTake(data.FullName);
        var start = new ProcessStartInfo("dotnet", [typeof(Desktop.DesktopHost).Assembly.Location, "--data-dir", data.FullName]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = "";
        using var game = Process.Start(start)!;

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(1, game.ExitCode);
        Assert.Equal($"Jumpseat: another copy of the game is playing on the data folder '{data.FullName}'. Close it, or choose another with --data-dir.", game.StandardError.ReadToEnd().TrimEnd());
    }

    [Theory]
    [InlineData("game", "folder")]
    [InlineData("game", "unwritable")]
    [InlineData("bot", "folder")]
    [InlineData("bot", "unwritable")]
    public void A_lock_file_that_cant_be_opened_stops_the_game_and_the_bot_with_one_clear_line(string program, string lockFile)
    {
        if (lockFile == "folder")
        {
            // A folder in the file's place can't be opened as a file by any user, so this case
            // needs no change of rights.
            Directory.CreateDirectory(LockPath);
        }
        else
        {
            // The mode keeps a user out, and only the immutable mark keeps out root, as tests may run as root.
            File.WriteAllText(LockPath, "");
            Assert.Equal(0, Run("chmod", "0400", LockPath));
            if (Environment.IsPrivilegedProcess)
            {
                Assert.Equal(0, Run("chattr", "+i", LockPath));
            }

            // Proves the premise: if this user could still write to the file, the child would not
            // be refused for the reason under test.
            Assert.Throws<UnauthorizedAccessException>(() => File.OpenWrite(LockPath).Dispose());
        }

        var start = program == "game"
            ? new ProcessStartInfo("dotnet", [typeof(Desktop.DesktopHost).Assembly.Location, "--data-dir", data.FullName])
            : new ProcessStartInfo("dotnet", [typeof(Playtest.Playthrough).Assembly.Location, "play", "--data-dir", data.FullName]);
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = "";
        using var run = Process.Start(start)!;

        Assert.True(run.WaitForExit(TimeSpan.FromSeconds(30)));
        var complaint = run.StandardError.ReadToEnd().TrimEnd();
        Assert.True(run.ExitCode == 1, $"Exit code {run.ExitCode}: {complaint}");
        // Assert.Single fails on a second line, such as a stack trace, and otherwise returns the
        // one line to be searched.
        Assert.Contains($"the lock file '{LockPath}' in the data folder can't be opened.", Assert.Single(complaint.Split('\n')));
    }

    /// <summary>
    /// Waits for the tool and returns its exit code, leaving it to the caller whether a failure
    /// matters.
    /// </summary>
    static int Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
