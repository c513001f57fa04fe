using Jumpseat.Desktop;
using SkiaSharp;

namespace Jumpseat.Playtest;

/// <summary>The game in its real window, drawn every frame. Game time still moves by whole frames, however long one takes to draw.</summary>
public sealed class WindowLoop : PlayLoop
{
    readonly DesktopHost host;
    readonly Runtime runtime;
    readonly int drawEvery;
    long frames;

    /// <param name="drawEvery">Draws one frame in so many, for a long play that needs the window more than each picture in it.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public WindowLoop(Platform platform, float frameSeconds, int width, int height, int drawEvery = 1)
        : base(frameSeconds)
    {
        this.drawEvery = drawEvery;
        host = new DesktopHost(width, height);
        runtime = new Runtime(host.Equip(platform));
        host.ReadInput();
    }

    public override DesktopControls Controls => host.Controls;

    public override bool CanShoot => true;

    public override void Step()
    {
        host.ReadInput();
        Controls.Update(FrameSeconds);
        runtime.Step(FrameSeconds);
        if (++frames % drawEvery == 0)
        {
            host.Draw();
            host.Present();
        }
    }

    public override void Shoot(string file)
    {
        var (width, height) = ((int)Screen.Width, (int)Screen.Height);
        var pixels = host.ReadPixels();
        using var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var rows = picture.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            // The window's rows come bottom first.
            var row = MemoryMarshalRow(pixels, (height - 1 - y) * width, width);
            row.CopyTo(rows.Slice(y * width * 4, width * 4));
        }

        using var data = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    public override void Dispose()
    {
        runtime.Dispose();
        host.Dispose();
    }

    static ReadOnlySpan<byte> MemoryMarshalRow(uint[] pixels, int start, int width) =>
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan(start, width));
}
