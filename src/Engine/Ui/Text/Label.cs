namespace Jumpseat.Engine.Ui;

/// <summary>How a label and its rectangle come to terms.</summary>
public enum TextFit
{
    /// <summary>The rectangle takes the size of the text.</summary>
    Hug,

    /// <summary>The text wraps at the rectangle's width, and the rectangle takes its height.</summary>
    Wrap,

    /// <summary>The rectangle stays as it is, and the text wraps and shrinks until it fits.</summary>
    Shrink,
}

/// <summary>Shows rich text (see <see cref="TextBlock"/>). It is laid out again only when the text or the rectangle changes.</summary>
public sealed class Label : Graphic, ILayout
{
    const float CapHeight = 0.727f;
    const float SmallestShrink = 0.4f;

    static readonly PanelSprite strike = new() { Radius = 2 };

    TextBlock? block;
    Vector2 blockRoom;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                block = null;
                if (IsAttached)
                {
                    Rect.InvalidateLayout();
                }
            }
        }
    } = "";

    public float Size { get; init; } = 32;

    public FontWeight Weight { get; init; }

    public TextFit Fit { get; init; }

    /// <summary>The point of the rectangle that the text gathers at; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public IReadOnlyList<InlineSprite> Sprites { get; init; } = [];

    public TextBlock Block
    {
        get
        {
            var room = Fit switch
            {
                TextFit.Hug => Vector2.PositiveInfinity,
                TextFit.Wrap => new Vector2(Rect.Width, float.PositiveInfinity),
                _ => Rect.Size,
            };

            if (block is null || room != blockRoom)
            {
                (block, blockRoom) = (LayOutIn(room), room);
            }

            return block;
        }
    }

    void ILayout.Arrange()
    {
        if (Fit == TextFit.Hug)
        {
            Rect.Width = Block.Size.X;
        }

        if (Fit != TextFit.Shrink)
        {
            Rect.Height = Block.Size.Y;
        }
    }

    internal override void Paint(IPainter painter, float opacity)
    {
        var (text, area) = (Block, Rect.Area);
        var color = Color.WithAlpha(Color.A * opacity);
        var top = area.Y + (area.Height - text.Size.Y) * Alignment.Y + text.Size.Y;
        for (var i = 0; i < text.Runs.Count; i++)
        {
            var run = text.Runs[i];
            var left = area.X + (area.Width - text.LineWidths[run.Line]) * Alignment.X + run.X;
            var middle = top - (run.Line + 0.5f) * text.LineHeight;
            if (run.Sprite is null)
            {
                painter.DrawText(run, new Vector2(left, middle - run.Size * CapHeight / 2), color);
            }
            else
            {
                run.Sprite.Paint(painter, new Rect(left, middle - run.Size * 0.55f, run.Width, run.Size * 1.1f), Color.White.WithAlpha(color.A));
            }

            if (run.IsStruck)
            {
                strike.Paint(painter, new Rect(left, middle - run.Size * 0.13f, run.Width, run.Size * 0.09f), color);
            }
        }
    }

    TextBlock LayOutIn(Vector2 room)
    {
        for (var size = Size; ; size *= 0.92f)
        {
            var attempt = new TextBlock(Text, Weight, size, room.X, Sprites);
            if (Fit != TextFit.Shrink || size < Size * SmallestShrink || (attempt.Size.X <= room.X && attempt.Size.Y <= room.Y))
            {
                return attempt;
            }
        }
    }
}
