using System.Diagnostics;
using Jumpseat.Desktop.Audio;
using Jumpseat.Desktop.Graphics;
using Jumpseat.Desktop.Input;
using Jumpseat.Desktop.Painting;
using Silk.NET.OpenGL;

namespace Jumpseat.Desktop;

/// <summary>Puts a <see cref="Runtime"/> in a window: feeds it input, draws its frames and plays its sound.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Multisampling costs a software renderer about a third of a busy frame, more than the smoothing is worth.</summary>
    const int MostPixelsSmoothedInSoftware = 0;

    readonly GameWindow window;
    readonly WindowEvents events;
    readonly PanelTextures panels;
    readonly SceneRenderer renderer;
    readonly Typefaces typefaces;
    readonly SkiaPainter painter;
    readonly Speakers? speakers;
    readonly Rumble rumble;
    volatile bool isClosing;
    Node? drawn;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(int width, int height)
    {
        // The typeface and the painting library load while the window opens.
        var loading = Task.Run(() => new Typefaces());
        try
        {
            window = new GameWindow(width, height);
        }
        catch (LaunchException)
        {
            // A native library still loading as the program ends can take the whole process down with it.
            Task.WhenAny(loading).Wait();
            throw;
        }

        typefaces = loading.GetAwaiter().GetResult();

        painter = new SkiaPainter(typefaces);
        panels = new PanelTextures(window.Gl, painter);
        renderer = new SceneRenderer(window.Gl, panels, window.IsSoftwareRendered ? MostPixelsSmoothedInSoftware : int.MaxValue);
        speakers = Speakers.Open();
        rumble = new Rumble();
        events = new WindowEvents(window, Controls, rumble);
    }

    public DesktopControls Controls { get; } = new();

    /// <summary>How many of the world's panels keep a picture on the device.</summary>
    public int PanelPictures => panels.Count;

    /// <summary>Ends <see cref="Run"/> after the present frame. May be set from any thread.</summary>
    public bool IsClosing { get => isClosing || events.WasAskedToQuit; set => isClosing = value; }

    /// <summary>Adds this machine's devices to a platform.</summary>
    public Platform Equip(Platform platform) => platform with { TextMetrics = typefaces, Audio = speakers?.Mixer, Haptics = rumble, Clipboard = window };

    /// <summary>Plays in real time until the window is closed.</summary>
    public void Run(Runtime runtime)
    {
        var previous = Stopwatch.GetTimestamp();
        while (!IsClosing)
        {
            var start = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds;
            previous = start;

            ReadInput();
            Controls.Update(seconds);
            runtime.Step(seconds);
            if (!window.IsMinimized)
            {
                Draw();
                window.Present();
            }

            GameWindow.Sleep(TimeSpan.FromSeconds(1 / Math.Min(Screen.TargetFrameRate, Screen.RefreshRate)) - Stopwatch.GetElapsedTime(start));
        }
    }

    /// <summary>Brings the engine up to date with the window and the player's hands.</summary>
    public void ReadInput()
    {
        events.Pump();
        window.Synchronize();
    }

    public void Draw()
    {
        DrawWorld();
        DrawInterface();

        // Both let the last scene's copies go as they first draw the next.
        if (drawn != SceneDirector.Current)
        {
            drawn = SceneDirector.Current;
            NativeHeap.GiveBack();
        }
    }

    public void DrawWorld() => renderer.Draw(Camera.Main, (int)Screen.Width, (int)Screen.Height);

    public void DrawInterface() => painter.DrawInterface((int)Screen.Width, (int)Screen.Height);

    /// <summary>Waits until the GL has carried out everything asked of it, so that the cost of each part of a frame can be told apart.</summary>
    public void Finish() => window.Gl.Finish();

    /// <summary>Clears the window and draws nothing, the least that a frame can cost.</summary>
    public void DrawNothing() => renderer.Draw(null, (int)Screen.Width, (int)Screen.Height);

    /// <summary>Shows what <see cref="Draw"/> drew.</summary>
    public void Present() => window.Present();

    /// <summary>What <see cref="Draw"/> last drew, bottom row first, as in <see cref="Color.Packed"/>.</summary>
    public uint[] ReadPixels()
    {
        var pixels = new uint[(int)Screen.Width * (int)Screen.Height];
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        window.Gl.ReadPixels<uint>(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return pixels;
    }

    public void Dispose()
    {
        speakers?.Dispose();
        painter.Dispose();
        typefaces.Dispose();
        window.Dispose();
    }
}
