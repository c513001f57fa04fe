using System.Runtime.CompilerServices;
using SDL;
using SkiaSharp;

namespace Jumpseat.Desktop.Painting;

/// <summary>
/// Draws the interface over the finished picture of the world, on the same GL context, and paints the world's panels in
/// memory. The interface is kept as a picture of its own, in which only the parts that differ from the frame before are
/// painted again.
/// </summary>
sealed class SkiaPainter : IPainter, IDisposable
{
    /// <summary>The pixels along each side of the sheet that panels are painted on.</summary>
    public const int LargestPicture = 2048;

    const uint Rgba8 = 0x8058;

    /// <summary>What the device may keep of shadows, shapes and letters that it made for one frame and may need again.</summary>
    const long CacheBytes = 48 << 20;

    /// <summary>Blurred masks kept at once; a shadow that keeps changing size makes a new one each frame.</summary>
    const int MostShadows = 256;

    // Skia's y counts downward, both on the screen and in the shapes that it is given.
    static readonly Matrix3x2 flip = Matrix3x2.CreateScale(1, -1);

    readonly Typefaces typefaces;
    readonly GRContext context;
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<float, SKMaskFilter> blurs = [];
    readonly Dictionary<(Color, Color), SKShader> gradients = [];
    readonly Dictionary<(int Width, int Height, int Radius, int Blur), SKImage> shadows = [];
    readonly ConditionalWeakTable<Shape, SKPath> paths = [];
    readonly SKPathBuilder wedge = new();
    readonly ConditionalWeakTable<TextRun, SKTextBlob?> blobs = [];
    readonly ConditionalWeakTable<VectorSprite, StrongBox<Rect>> inks = [];
    readonly ScreenDrawing screen;
    readonly SKBitmap sheet = new(LargestPicture, LargestPicture, SKColorType.Rgba8888, SKAlphaType.Premul);
    readonly SKCanvas sheetCanvas;
    SKSurface? surface;
    SKSurface? kept;
    SKCanvas canvas = null!;
    (int Width, int Height) size;
    Node? scene;
    Matrix3x2 view;

    public SkiaPainter(Typefaces typefaces)
    {
        this.typefaces = typefaces;
        sheetCanvas = new SKCanvas(sheet);
        screen = new ScreenDrawing(InkOf);

        // Skia also asks for EGL functions, and GLX answers any name with a pointer.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("gl", StringComparison.Ordinal) ? SDL3.SDL_GL_GetProcAddress(name) : 0);
        context = GRContext.CreateGl(functions) ?? throw new LaunchException("this OpenGL driver can't draw the interface. Update the graphics driver.");
        context.SetResourceCacheLimit(CacheBytes);
    }

    public Matrix3x2 Transform { get; set; }

    Matrix3x2 ToDevice => flip * Transform * view;

    public void DrawInterface(int width, int height)
    {
        context.ResetContext();

        // What was made for the last day's screens goes with it.
        if (scene != SceneDirector.Current)
        {
            scene = SceneDirector.Current;
            ForgetShadows();
            context.PurgeUnlockedResources(scratchResourcesOnly: false);
        }

        if (size != (width, height))
        {
            size = (width, height);
            surface?.Dispose();
            kept?.Dispose();
            using var window = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 8, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            kept = SKSurface.Create(context, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            screen.Forget();
        }

        screen.Record(new Vector2(width, height));
        (canvas, view) = (kept!.Canvas, flip * Matrix3x2.CreateTranslation(0, height));
        for (var i = 0; i < screen.Changes.Count; i++)
        {
            var change = screen.Changes[i];
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(change.X, height - change.Max.Y, change.Width, change.Height), antialias: false);
            canvas.Clear();
            screen.Replay(this, change);
            canvas.Restore();
        }

        // A software device pays for every pixel that the picture is laid over, so only the covered parts are.
        var screenCanvas = surface!.Canvas;
        screenCanvas.ResetMatrix();
        for (var i = 0; i < screen.Covered.Count; i++)
        {
            var part = screen.Covered[i];
            screenCanvas.Save();
            screenCanvas.ClipRect(SKRect.Create(part.X, height - part.Max.Y, part.Width, part.Height), antialias: false);
            screenCanvas.DrawSurface(kept, 0, 0);
            screenCanvas.Restore();
        }

        context.Flush();
    }

    /// <summary>Paints a drawing's extent into the sheet's top-left corner, and gives the sheet's premultiplied pixels, good until the next call.</summary>
    public nint Paint(Drawing drawing, Vector2 pixels)
    {
        var extent = drawing.Extent;
        (canvas, view) = (sheetCanvas, Matrix3x2.CreateTranslation(-extent.X, -extent.Max.Y) * flip * Matrix3x2.CreateScale(pixels / extent.Size));
        canvas.Save();
        canvas.ClipRect(SKRect.Create(pixels.X, pixels.Y));
        canvas.Clear();
        drawing.Replay(this);
        canvas.Restore();
        return sheet.GetPixels();
    }

    public void PushClip(Rect area)
    {
        canvas.Save();
        Use(ToDevice);
        canvas.ClipRect(ToSkia(area));
    }

    public void PushWedgeClip(Rect area, float fraction)
    {
        canvas.Save();
        Use(ToDevice);
        wedge.Reset();
        var (center, radius) = (area.Center, area.Size.Length() / 2);
        var oval = SKRect.Create(center.X - radius, -center.Y - radius, 2 * radius, 2 * radius);
        wedge.MoveTo(center.X, -center.Y);
        wedge.ArcTo(oval, -90, 360 * Math.Clamp(fraction, 0, 1), forceMoveTo: false);
        wedge.Close();
        using var path = wedge.Snapshot();
        canvas.ClipRect(ToSkia(area));
        canvas.ClipPath(path, antialias: true);
    }

    public void PopClip() => canvas.Restore();

    public void DrawPanel(PanelSprite sprite, Rect area, Color tint)
    {
        if (sprite.Gradient is { } colors)
        {
            DrawGradient(colors, area, tint.A);
            return;
        }

        Use(ToDevice);
        var radius = Math.Min(sprite.Radius, Math.Min(area.Width, area.Height) / 2);
        if (sprite.ShadowBlur > 0)
        {
            var (shadow, color) = (area with { Y = area.Y - sprite.ShadowBlur * 0.7f }, sprite.ShadowColor.WithAlpha(sprite.ShadowColor.A * tint.A));
            if (!DrawKeptShadow(shadow, radius, sprite.ShadowBlur, color))
            {
                paint.MaskFilter = Blur(sprite.ShadowBlur);
                Fill(shadow, radius, color);
                paint.MaskFilter = null;
            }

            Use(ToDevice);
        }

        if (sprite.Lip > 0)
        {
            Fill(area, radius, tint.Darker(0.22f));
        }

        Fill(area with { Y = area.Y + sprite.Lip, Height = area.Height - sprite.Lip }, radius, tint);
    }

    public void DrawPicture(VectorSprite sprite, Rect area, Color tint)
    {
        Use(Onto(area, sprite.ViewBox));
        for (var i = 0; i < sprite.Shapes.Count; i++)
        {
            var shape = sprite.Shapes[i];
            paint.IsStroke = shape.StrokeWidth > 0;
            paint.StrokeWidth = shape.StrokeWidth;
            canvas.DrawPath(paths.GetValue(shape, Parse), Paint(shape.Color * tint));
        }

        paint.IsStroke = false;
    }

    public void DrawText(TextRun run, Vector2 baselineStart, Color color)
    {
        if (blobs.GetOrAdd(run, static (text, fonts) => SKTextBlob.Create(text.Text, fonts.Font(text.Weight, text.Size)), typefaces) is { } blob)
        {
            Use(ToDevice);
            canvas.DrawText(blob, baselineStart.X, -baselineStart.Y, Paint(color));
        }
    }

    public void Dispose()
    {
        ForgetShadows();
        surface?.Dispose();
        kept?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        paint.Dispose();
        wedge.Dispose();
        sheetCanvas.Dispose();
        sheet.Dispose();
    }

    static SKRect ToSkia(Rect area) => SKRect.Create(area.X, -area.Max.Y, area.Width, area.Height);

    static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    static SKPath Parse(Shape shape)
    {
        var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"Not a path: {shape.Path}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    void DrawGradient((Color Top, Color Bottom) colors, Rect area, float alpha)
    {
        if (!gradients.TryGetValue(colors, out var shader))
        {
            gradients[colors] = shader = SKShader.CreateLinearGradient(
                SKPoint.Empty, new SKPoint(0, 1), [(SKColor)ToSkia(colors.Top), (SKColor)ToSkia(colors.Bottom)], SKShaderTileMode.Clamp);
        }

        Use(Onto(area, Vector2.One));
        paint.Shader = shader;
        canvas.DrawRect(0, 0, 1, 1, Paint(Color.White.WithAlpha(alpha)));
        paint.Shader = null;
    }

    /// <summary>The transform that lays a box, with y downward from its corner, over an area.</summary>
    Matrix3x2 Onto(Rect area, Vector2 box) => Matrix3x2.CreateScale(area.Size / box) * Matrix3x2.CreateTranslation(area.X, -area.Max.Y) * ToDevice;

    void Use(Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    void Fill(Rect area, float radius, Color color) => canvas.DrawRoundRect(ToSkia(area), radius, radius, Paint(color));

    /// <summary>Where a picture's shapes reach in its view box, strokes included.</summary>
    Rect InkOf(VectorSprite sprite) => inks.GetValue(sprite, MeasureInk).Value;

    StrongBox<Rect> MeasureInk(VectorSprite sprite)
    {
        var ink = SKRect.Empty;
        foreach (var shape in sprite.Shapes)
        {
            var bounds = paths.GetValue(shape, Parse).Bounds;
            bounds.Inflate(shape.StrokeWidth / 2, shape.StrokeWidth / 2);
            ink = ink.IsEmpty ? bounds : SKRect.Union(ink, bounds);
        }

        return new StrongBox<Rect>(new Rect(ink.Left, ink.Top, ink.Width, ink.Height));
    }

    SKPaint Paint(Color color)
    {
        paint.ColorF = ToSkia(color);
        return paint;
    }

    /// <summary>
    /// Lays a shadow that is upright on the device from a mask blurred once for its size: blurring is the dearest thing
    /// that the interface asks of a software device, and most shadows keep their size from frame to frame.
    /// </summary>
    /// <returns>Whether it could; a turned or stretched shadow is blurred where it lies.</returns>
    bool DrawKeptShadow(Rect area, float radius, float blur, Color color)
    {
        var m = ToDevice;
        var scale = MathF.Abs(m.M11);
        if (m.M12 != 0 || m.M21 != 0 || scale == 0 || MathF.Abs(MathF.Abs(m.M22) - scale) > scale / 1000)
        {
            return false;
        }

        var (a, b) = (Vector2.Transform(new Vector2(area.X, -area.Max.Y), m), Vector2.Transform(new Vector2(area.Max.X, -area.Y), m));
        var (min, size) = (Vector2.Min(a, b), Vector2.Abs(b - a));
        var key = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y), (int)MathF.Round(radius * scale * 4), (int)MathF.Round(blur * scale * 4));
        if (key.Item1 is <= 0 or > LargestPicture || key.Item2 is <= 0 or > LargestPicture || key.Item4 <= 0)
        {
            return false;
        }

        if (!shadows.TryGetValue(key, out var mask))
        {
            if (shadows.Count >= MostShadows)
            {
                ForgetShadows();
            }

            shadows[key] = mask = BlurredMask(key.Item1, key.Item2, key.Item3 / 4f, key.Item4 / 4f);
        }

        var margin = (mask.Width - key.Item1) / 2;
        canvas.ResetMatrix();
        paint.ColorF = ToSkia(color);
        canvas.DrawImage(mask, SKRect.Create(min.X - margin, min.Y - margin, size.X + 2 * margin, size.Y + 2 * margin), new SKSamplingOptions(SKFilterMode.Linear), paint);
        return true;
    }

    static SKImage BlurredMask(int width, int height, float radius, float sigma)
    {
        var margin = (int)MathF.Ceiling(3 * sigma) + 2;
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * margin, height + 2 * margin, SKColorType.Alpha8, SKAlphaType.Premul));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = blur };
        surface.Canvas.Clear();
        surface.Canvas.DrawRoundRect(SKRect.Create(margin, margin, width, height), radius, radius, ink);
        return surface.Snapshot();
    }

    void ForgetShadows()
    {
        foreach (var mask in shadows.Values)
        {
            mask.Dispose();
        }

        shadows.Clear();
    }

    SKMaskFilter Blur(float sigma) => blurs.TryGetValue(sigma, out var blur) ? blur : blurs[sigma] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
}
