namespace Jumpseat.Engine.Rendering;

/// <summary>A repeating picture, bottom row first, with pixels as in <see cref="Color.Packed"/>.</summary>
public sealed class Texture
{
    public static readonly Texture White = new(1, 1, _ => Color.White);

    readonly uint[] pixels;

    /// <param name="paint">Gives the colour at a point from (0, 0) to (1, 1).</param>
    public Texture(int width, int height, Func<Vector2, Color> paint)
    {
        (Width, Height) = (width, height);
        pixels = [.. Enumerable.Range(0, width * height).Select(i => paint(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed)];
    }

    public int Width { get; }

    public int Height { get; }

    public ReadOnlySpan<uint> Pixels => pixels;
}
