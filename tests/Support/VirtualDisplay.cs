using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Jumpseat.Tests.Support;

/// <summary>An Xvfb screen that is exactly one window large, for the tests that open a real one.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("jumpseat-screen-");
    readonly Process server;

    public VirtualDisplay()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        var display = ":" + server.StandardOutput.ReadLine();

        // Child processes get the managed environment; a window in this process reads the native one.
        foreach (var (name, value) in new[] { ("DISPLAY", display), ("SDL_VIDEO_DRIVER", "x11") })
        {
            Environment.SetEnvironmentVariable(name, value);
            Assert.Equal(0, setenv(name, value, overwrite: 1));
        }
    }

    /// <summary>The colour now on the screen, counting from the top left.</summary>
    public Color Pixel(int x, int y)
    {
        // The file is in the X window dump format: a header, a colour map of 12-byte entries, then rows of BGRX.
        using var screen = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (header, pixel) = (new byte[100], new byte[4]);
        RandomAccess.Read(screen, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4 * index));

        RandomAccess.Read(screen, pixel, Field(0) + 12 * Field(19) + y * Field(12) + 4 * x);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel));
    }

    /// <summary>Works the real mouse and keyboard, through xdotool.</summary>
    public static void Do(string actions)
    {
        using var tool = Process.Start("xdotool", actions);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        folder.Delete(recursive: true);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}

[CollectionDefinition(Name)]
public sealed class OnVirtualDisplay : ICollectionFixture<VirtualDisplay>
{
    public const string Name = "Window";
}
