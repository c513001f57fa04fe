/*
 * Builds each of these pictures once, when the class initialises, and hands the same instance to
 * every user. Shapes are laid out around the centre (24, 24) and listed from back to front, so
 * moving one changes what it covers.
 */
namespace Jumpseat.Content.Screens;

/// <summary>The pictures of the HUD.</summary>
public static partial class Icons
{
    /// <summary>
    /// The rim's outer edge lies at 23.5 + 0.45 = 23.95 from the centre, so a larger radius or line
    /// would pass 24.
    /// </summary>
    public static readonly VectorSprite StickCradle = Glyph(
        Shape.Circle(24, 24, 23.5f, Theme.Navy.WithAlpha(0.4f)),
        Stroke(Shape.CirclePath(24, 24, 23.5f), 0.9f),
        Stroke("M21 9L24 6L27 9M39 21L42 24L39 27M21 39L24 42L27 39M9 21L6 24L9 27", 1.3f),
        Shape.Circle(24, 24, 7, Color.White.WithAlpha(0.45f)));

    /// <summary>
    /// The same triangle is filled and then stroked at width 7, which pushes its edges out by 3.5
    /// and makes it bolder.
    /// </summary>
    public static readonly VectorSprite StickArrow = Glyph(new Shape("M10 32L24 16L38 32Z", Theme.Coral), new Shape("M10 32L24 16L38 32Z", Theme.Coral, 7));

    /// <summary>
    /// The coloured quarter comes first, so that the outline drawn after it covers its edges.
    /// </summary>
    public static readonly VectorSprite RightMouseButton = Glyph(
        new Shape("M24 4Q38 4 38 18V23H24Z", Theme.Coral),
        Stroke("M24 4Q38 4 38 18V30Q38 44 24 44Q10 44 10 30V18Q10 4 24 4V23M10 23H38", 3.2f));

    /// <summary>White in a dark rim, so that it shows on anything.</summary>
    public static readonly VectorSprite Crosshair = Glyph(Shape.Circle(24, 24, 19, Theme.Navy.WithAlpha(0.8f)), Shape.Circle(24, 24, 11, Color.White));

    public static readonly VectorSprite Ring = Glyph(Stroke(Shape.CirclePath(24, 24, 23), 1.2f));

    /// <summary>
    /// The line reaches from radius 16.75 to 21.25, a little inside the full 24 of Ticked.
    /// </summary>
    public static readonly VectorSprite Unticked = Glyph(Stroke(Shape.CirclePath(24, 24, 19), 4.5f));

    public static readonly VectorSprite Ticked = Glyph(Shape.Circle(24, 24, 24, Theme.Mint), Stroke("M13 25L21 33L35 17", 6));

    /// <summary>
    /// The second piece of the stroke is only 0.1 long; at width 5 it makes the dot of the
    /// exclamation mark.
    /// </summary>
    public static readonly VectorSprite Warning = Glyph(
        new Shape("M20 6Q24 0 28 6L46 38Q48 44 42 44H6Q0 44 2 38Z", Theme.Alarm),
        Stroke("M24 16V28M24 36V36.1", 5));

    /// <summary>A green face with a wavy mouth and a bead of sweat.</summary>
    public static readonly VectorSprite Queasy = Glyph(
        Shape.Circle(23, 26, 19, Color.Hex(0xA8D45E)),
        new Shape("M13 22Q16.5 25 20 22M26 22Q29.5 25 33 22M14 35Q17 32 20 35Q23 38 26 35Q29 32 32 35", Theme.Navy, 2.8f),
        new Shape("M41 4Q47 12 44.5 15.5Q41 19 37.5 15.5Q35 12 41 4Z", Palette.Glass));

    /// <summary>
    /// CirclePath gives path text, so the crown, stem, hand and side button are appended to it and
    /// share one stroke.
    /// </summary>
    public static readonly VectorSprite Stopwatch = Glyph(Stroke(Shape.CirclePath(24, 27, 16) + "M19 4H29M24 4V10M24 27L30 20M37 14L40 11", 4.5f));
}
