using System.Diagnostics;

namespace Jumpseat.Tests;

/// <summary>The game as it is handed to players: a self-contained folder for one platform.</summary>
public sealed class PublishTests : IDisposable
{
    readonly DirectoryInfo artifacts = Directory.CreateTempSubdirectory("jumpseat-publish-");

    public void Dispose() => artifacts.Delete(recursive: true);

    /// <summary>Windows, as its drawing library comes with a debug file half the size of the whole folder.</summary>
    [Fact]
    public void A_published_folder_holds_the_game_and_no_debug_file()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Jumpseat.slnx")))
        {
            root = root.Parent ?? throw new InvalidOperationException("The tests run outside the game's checkout.");
        }

        // Built apart, so as not to write over what the other tests run on.
        var start = new ProcessStartInfo("dotnet", ["publish", Path.Combine(root.FullName, "src", "Desktop"), "-c", "Release", "-r", "win-x64", "--self-contained", "--artifacts-path", artifacts.FullName])
        {
            RedirectStandardOutput = true,
        };
        using var publish = Process.Start(start)!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, output);

        var folder = Path.Combine(artifacts.FullName, "publish", "Desktop", "release_win-x64");
        Assert.True(File.Exists(Path.Combine(folder, "Jumpseat.exe")), output);
        Assert.True(File.Exists(Path.Combine(folder, "libSkiaSharp.dll")), output);
        Assert.Empty(Directory.GetFiles(folder, "*.pdb", SearchOption.AllDirectories));
    }
}
