/*
 * Breaks rich text into positioned runs, all within the constructor, which feeds regex tokens in
 * order to the word and sprite steps. Those share the last entry of the line widths as the pen
 * position, together with the pending spaces and the strike state, so tokens must arrive in text
 * order. Widths come from the platform's text metrics. An infinite width limit leaves only
 * newlines to break lines.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Jumpseat.Engine.Ui;

/// <summary>
/// Rich text broken into lines. It knows <c>&lt;s&gt;</c>, which strikes the rest of a line through, and inline
/// sprites as <c>&lt;sprite=0&gt;</c> or <c>&lt;sprite name="…"&gt;</c>; anything else is shown as it stands.
/// </summary>
public sealed partial class TextBlock
{
    const float LineSpacing = 1.28f;
    const float SpriteWidth = 1.25f;

    readonly List<TextRun> runs = [];
    /// <summary>
    /// Starts with one line, so empty text still has the height of a line.
    /// </summary>
    readonly List<float> lineWidths = [0];
    readonly FontWeight weight;
    readonly float widthLimit;
    /// <summary>
    /// Spaces wait here until something follows them on the line; a break drops them, so trailing
    /// spaces add no width.
    /// </summary>
    string pendingSpace = "";
    bool isStruck;

    public TextBlock(string text, FontWeight weight, float size, float widthLimit, IReadOnlyList<InlineSprite> sprites)
    {
        this.weight = weight;
        this.widthLimit = widthLimit;
        FontSize = size;

        foreach (Match token in Tokens().Matches(text))
        {
            if (token.Groups["sprite"] is { Success: true } key)
            {
                AddSprite(sprites.Where((sprite, index) => sprite.Name == key.Value || index.ToString(CultureInfo.InvariantCulture) == key.Value).FirstOrDefault());
            }
            else
            {
                Add(token.Value);
            }
        }

        Size = new Vector2(lineWidths.Max(), lineWidths.Count * LineHeight);
    }

    public IReadOnlyList<TextRun> Runs => runs;

    public IReadOnlyList<float> LineWidths => lineWidths;

    public float FontSize { get; }

    public float LineHeight => FontSize * LineSpacing;

    public Vector2 Size { get; }

    /// <summary>
    /// A word stops before the next "&lt;", so "a&lt;s&gt;b" gives three tokens, while an unknown
    /// tag starts a word of its own.
    /// </summary>
    [GeneratedRegex("""</?s>|<sprite=(?<sprite>\d+)>|<sprite name="(?<sprite>[^"]*)">|\n| +|[^ \n][^ \n<]*""")]
    private static partial Regex Tokens();

    void Add(string token)
    {
        switch (token)
        {
            case "<s>" or "</s>":
                isStruck = token == "<s>";
                break;
            case "\n":
                // Only a newline ends the strike; a line that wraps carries it on.
                isStruck = false;
                BreakLine();
                break;
            case [' ', ..]:
                pendingSpace += token;
                break;
            default:
                AddWord(token);
                break;
        }
    }

    void AddWord(string word)
    {
        var width = Measure(word);
        // Must come first, since a break changes the current line and clears the pending spaces
        // used below.
        MakeRoomFor(width);
        if (runs is [.., { Sprite: null } last] && last.Line == lineWidths.Count - 1 && last.IsStruck == isStruck)
        {
            last.Text += pendingSpace + word;
            last.Width += Measure(pendingSpace) + width;
            EndAt(last);
        }
        else
        {
            StartRun(word, null, width);
        }
    }

    void AddSprite(InlineSprite? inline)
    {
        MakeRoomFor(FontSize * SpriteWidth);
        StartRun("", inline?.Sprite, FontSize * SpriteWidth);
    }

    void StartRun(string text, Sprite? sprite, float width)
    {
        runs.Add(new TextRun
        {
            Text = text,
            Sprite = sprite,
            Weight = weight,
            Size = FontSize,
            IsStruck = isStruck,
            Line = lineWidths.Count - 1,
            X = lineWidths[^1] + Measure(pendingSpace),
            Width = width,
        });
        EndAt(runs[^1]);
    }

    void EndAt(TextRun run)
    {
        lineWidths[^1] = run.X + run.Width;
        pendingSpace = "";
    }

    void MakeRoomFor(float width)
    {
        // The first item on a line stays however wide it is. With a limit of 100, a line at 60, a
        // space of 5 and a word of 40 make 105, so the word wraps.
        if (lineWidths[^1] > 0 && lineWidths[^1] + Measure(pendingSpace) + width > widthLimit)
        {
            BreakLine();
        }
    }

    void BreakLine()
    {
        lineWidths.Add(0);
        pendingSpace = "";
    }

    float Measure(string text) => text.Length == 0 ? 0 : Runtime.Platform.TextMetrics.Width(text, weight, FontSize);
}
