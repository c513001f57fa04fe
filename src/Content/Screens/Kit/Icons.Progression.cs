/*
 * Holds ready-made pictures as fields, with no lookup by type: a screen names the one it wants, as
 * the journey track does with Locked. They are built once and shared.
 */
namespace Jumpseat.Content.Screens;

/// <summary>The pictures of the journey, the locks, the licences and the goods cart.</summary>
public static partial class Icons
{
    /// <summary>
    /// Uses the same shackle and body as the picture for InteractionType.Lock; the shackle's ends
    /// at y 22 go under the body, which starts at y 21.
    /// </summary>
    public static readonly VectorSprite Locked = Glyph(Stroke("M16 22V14A8 8 0 0 1 32 14V22", 4.5f), Solid(Padlock));

    public static readonly VectorSprite Check = Glyph(Stroke("M10 25L20 35L38 14", 7));

    /// <summary>
    /// The wheels' tops are at 39 - 4 = 35, clear of the basket's line at y 31.
    /// </summary>
    public static readonly VectorSprite Cart = Glyph(
        Stroke("M3 8H10L15 31H38L43 14H12", 4.5f),
        Shape.Circle(18, 39, 4, Color.White),
        Shape.Circle(35, 39, 4, Color.White));

    /// <summary>
    /// The gap between lid and body keeps them apart, as both are drawn without an outline of
    /// another colour.
    /// </summary>
    public static readonly VectorSprite Bin = Glyph(
        Stroke("M8 12H40M19 12V7H29V12", 4.5f),
        Solid("M12 16H36L34 42Q34 44 32 44H16Q14 44 14 42Z"));

    public static readonly VectorSprite Play = Glyph(Solid("M15 8Q15 5 18 6.5L39 21.5Q42 24 39 26.5L18 41.5Q15 43 15 40Z"));

    public static readonly VectorSprite Plus = Glyph(Stroke("M24 10V38M10 24H38", 6));

    /// <summary>A crew licence: a card with a photo and wings.</summary>
    public static readonly VectorSprite Licence = Glyph(
        new Shape("M6 9H42Q46 9 46 13V35Q46 39 42 39H6Q2 39 2 35V13Q2 9 6 9Z", Color.Hex(0xE9ECF5)),
        new Shape("M6 9H42Q46 9 46 13V16H2V13Q2 9 6 9Z", Theme.Slate),
        new Shape("M8 20H19V34H8Z", Theme.Mist),
        Shape.Circle(13.5f, 25, 3.2f, Theme.Slate),
        new Shape("M9 34Q9 29 13.5 29Q18 29 18 34Z", Theme.Slate),
        new Shape("M23 22H40M23 28H36M23 34H32", Theme.Muted, 2.6f),
        new Shape("M15 12.5H33", Theme.Gold, 2.2f));
}
