/*
 * Adds to Icons the vector pictures that the sticks and their hints use, drawn around the centre
 * (24, 24).
 */
namespace Jumpseat.Content.Screens;

/// <summary>The pictures of the sticks and of their hints.</summary>
public static partial class Icons
{
    public static readonly VectorSprite StickCradle = Glyph(
        Shape.Circle(24, 24, 23.5f, Theme.Navy.WithAlpha(0.4f)),
        Stroke(Shape.CirclePath(24, 24, 23.5f), 0.9f),
        Stroke("M21 9L24 6L27 9M39 21L42 24L39 27M21 39L24 42L27 39M9 21L6 24L9 27", 1.3f),
        Shape.Circle(24, 24, 7, Color.White.WithAlpha(0.45f)));

    public static readonly VectorSprite StickArrow = Glyph(new Shape("M10 32L24 16L38 32Z", Theme.Coral), new Shape("M10 32L24 16L38 32Z", Theme.Coral, 7));

    /// <summary>
    /// The coral patch fills only x 24 to 38 above y 23, the right button; the outline follows it
    /// and so covers its edges.
    /// </summary>
    public static readonly VectorSprite RightMouseButton = Glyph(
        new Shape("M24 4Q38 4 38 18V23H24Z", Theme.Coral),
        Stroke("M24 4Q38 4 38 18V30Q38 44 24 44Q10 44 10 30V18Q10 4 24 4V23M10 23H38", 3.2f));
}
