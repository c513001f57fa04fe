using System.Diagnostics;

namespace Jumpseat.Tests;

public sealed class FolderLockTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("jumpseat-locked-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void A_folder_is_held_by_one_lock_at_a_time_and_a_lock_file_left_behind_holds_nobody()
    {
        File.WriteAllText(Path.Combine(data.FullName, FolderLock.FileName), "");

        using (var held = FolderLock.TryTake(data.FullName))
        {
            Assert.NotNull(held);
            Assert.Null(FolderLock.TryTake(data.FullName));
        }

        using var again = FolderLock.TryTake(data.FullName);
        Assert.NotNull(again);
    }

    [Fact]
    public void The_game_refuses_a_folder_that_another_copy_plays_on_in_one_line_before_it_opens_a_window()
    {
        using var held = FolderLock.TryTake(data.FullName);
        var start = new ProcessStartInfo("dotnet", [typeof(Desktop.DesktopHost).Assembly.Location, "--data-dir", data.FullName]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = "";
        using var game = Process.Start(start)!;

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(1, game.ExitCode);
        Assert.Equal($"Jumpseat: another copy of the game is playing on the data folder '{data.FullName}'. Close it, or choose another with --data-dir.", game.StandardError.ReadToEnd().TrimEnd());
    }
}
