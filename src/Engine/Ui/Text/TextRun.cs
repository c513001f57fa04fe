namespace Jumpseat.Engine.Ui;

/// <summary>A piece of one line in one style, or an inline sprite. It never changes once laid out, so a painter may cache by it.</summary>
public sealed class TextRun
{
    public string Text { get; internal set; } = "";

    public Sprite? Sprite { get; init; }

    public required FontWeight Weight { get; init; }

    public required float Size { get; init; }

    public bool IsStruck { get; init; }

    public required int Line { get; init; }

    /// <summary>From the start of its line.</summary>
    public required float X { get; init; }

    public float Width { get; internal set; }
}

/// <summary>A picture that text can show, by its place in the label's list or by name.</summary>
public sealed record InlineSprite(string Name, Sprite Sprite);
