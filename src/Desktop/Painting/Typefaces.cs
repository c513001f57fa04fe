using System.Reflection;
using SkiaSharp;

namespace Jumpseat.Desktop.Painting;

/// <summary>The game's typeface in its two weights.</summary>
public sealed class Typefaces : ITextMetrics, IDisposable
{
    readonly SKFont regular;
    readonly SKFont bold;

    public Typefaces()
    {
        using var fonts = OpenFontPackage();
        regular = Load(fonts, "Inter-Medium.ttf");
        bold = Load(fonts, "Inter-Bold.ttf");
    }

    public float Width(ReadOnlySpan<char> text, FontWeight weight, float size) => Font(weight, size).MeasureText(text);

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }

    /// <summary>Good until the next call.</summary>
    internal SKFont Font(FontWeight weight, float size)
    {
        var font = weight == FontWeight.Bold ? bold : regular;
        font.Size = size;
        return font;
    }

    /// <summary>The package is an assembly, with all its fonts in one resource.</summary>
    static BinaryReader OpenFontPackage()
    {
        using var package = new BinaryReader(typeof(Typefaces).Assembly.GetManifestResourceStream("FontPackage")!);
        return new BinaryReader(Assembly.Load(package.ReadBytes((int)package.BaseStream.Length)).GetManifestResourceStream("!AvaloniaResources")!);
    }

    /// <summary>The resource is an index (its size, a version, a count, then name, offset and length per file) and then the files.</summary>
    static SKFont Load(BinaryReader fonts, string fileName)
    {
        fonts.BaseStream.Position = 0;
        var (indexSize, _, count) = (fonts.ReadInt32(), fonts.ReadInt32(), fonts.ReadInt32());
        var file = Enumerable.Range(0, count)
            .Select(_ => (Name: fonts.ReadString(), Offset: fonts.ReadInt32(), Length: fonts.ReadInt32()))
            .First(entry => entry.Name.EndsWith(fileName, StringComparison.Ordinal));

        fonts.BaseStream.Position = sizeof(int) + indexSize + file.Offset;
        using var data = SKData.CreateCopy(fonts.ReadBytes(file.Length));

        // Unhinted, so that text measures the same at every scale of the window.
        return new SKFont(SKTypeface.FromData(data)) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };
    }
}
