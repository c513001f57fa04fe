namespace Jumpseat.Engine.Ui;

/// <summary>Something an <see cref="Image"/> can show. All sprites are vectors, so they are sharp at any size.</summary>
public abstract class Sprite
{
    internal abstract void Paint(IPainter painter, Rect area, Color tint);
}

/// <summary>A white rounded rectangle of any size, coloured by its tint.</summary>
public sealed class PanelSprite : Sprite
{
    public static readonly PanelSprite Plain = new();

    /// <summary>Never more than half the shorter side, so a huge one makes a pill.</summary>
    public float Radius { get; init; }

    /// <summary>The height of a darker lip along the bottom, which makes a button look pressable.</summary>
    public float Lip { get; init; }

    public float ShadowBlur { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>Colours blended from the top edge to the bottom one, which the tint only fades.</summary>
    public (Color Top, Color Bottom)? Gradient { get; init; }

    internal override void Paint(IPainter painter, Rect area, Color tint) => painter.DrawPanel(this, area, tint);
}

/// <summary>A picture made of shapes in a view box whose y counts downward. It keeps its proportions.</summary>
public sealed class VectorSprite(Vector2 viewBox, params Shape[] shapes) : Sprite
{
    public Vector2 ViewBox => viewBox;

    public IReadOnlyList<Shape> Shapes => shapes;

    /// <summary>Grows until it covers its rectangle and spills over, where it would otherwise fit inside.</summary>
    public bool Covers { get; init; }

    internal override void Paint(IPainter painter, Rect area, Color tint)
    {
        var scale = area.Size / viewBox;
        var size = viewBox * (Covers ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y));
        painter.DrawPicture(this, new Rect(area.Center - size / 2, size), tint);
    }
}

/// <summary>SVG path data, filled by the even-odd rule or, when given a width, stroked with round ends.</summary>
public sealed record Shape(string Path, Color Color, float StrokeWidth = 0)
{
    public static Shape Circle(float x, float y, float radius, Color color) => new(CirclePath(x, y, radius), color);

    public static string CirclePath(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");
}
