/*
 * Builds the tablet's pictures once, as shared fields that screens name directly; the journey
 * track, for one, puts Tag on its planes button. Faint fills and solid parts are combined by
 * order, the later shape on top.
 */
namespace Jumpseat.Content.Screens;

/// <summary>The pictures of the crew tablet and its tabs.</summary>
public static partial class Icons
{
    /// <summary>
    /// The screen ends at y 33 to leave room for the round button centred at y 38.
    /// </summary>
    public static readonly VectorSprite Tablet = Glyph(
        Stroke("M13 5H35Q40 5 40 10V38Q40 43 35 43H13Q8 43 8 38V10Q8 5 13 5Z", 4),
        new Shape("M14 11H34V33H14Z", Color.White.WithAlpha(0.45f)),
        Shape.Circle(24, 38, 2.2f, Color.White));

    /// <summary>An airliner from above, nose up.</summary>
    public static readonly VectorSprite Flight = Glyph(Solid(
        "M24 3Q27.5 3 27.5 9V18L45 28V33L27.5 27.5V37L33 41V45L24 42.5L15 45V41L20.5 37V27.5L3 33V28L20.5 18V9Q20.5 3 24 3Z"));

    public static readonly VectorSprite Cutlery = Glyph(
        Stroke("M12 5V17Q12 22 17 22Q22 22 22 17V5M17 5V44", 4),
        Solid("M31 44V5Q40 8 40 22Q40 27 35 27V44Z"));

    /// <summary>
    /// The faint fill goes under the lines, so the box has body while its edges stay sharp.
    /// </summary>
    public static readonly VectorSprite Crate = Glyph(
        new Shape("M6 15L24 7L42 15V34L24 42L6 34Z", Color.White.WithAlpha(0.35f)),
        Stroke("M6 15L24 7L42 15V34L24 42L6 34ZM6 15L24 23L42 15M24 23V42M15 11L33 19V26", 3.5f));

    /// <summary>
    /// The trail starts at the centre of the dot and ends at (40, 18), by the foot of the flagpole;
    /// move either end and its mark must follow.
    /// </summary>
    public static readonly VectorSprite Journey = Glyph(
        Stroke("M8 42Q6 30 17 30H30Q42 30 40 18", 3.5f),
        Shape.Circle(8, 42, 4, Color.White),
        Solid("M36 3H39V18H36ZM39 4H46L43 8L46 12H39Z"));

    public static readonly VectorSprite Tag = Glyph(
        Stroke("M24 5H41Q43 5 43 7V24L23 44L4 25Z", 4),
        Shape.Circle(34, 14, 3.5f, Color.White));

    /// <summary>
    /// Both wings are one path, mirrored about x 24. Their inner ends lie within 4 of the centre,
    /// so the badge of radius 7 hides the join, and the star goes on top of it.
    /// </summary>
    public static readonly VectorSprite Wings = Glyph(
        Solid("M24 20Q13 13 1 15Q6 22 16 24Q9 25 5 29Q15 31 22 27ZM24 20Q35 13 47 15Q42 22 32 24Q39 25 43 29Q33 31 26 27Z"),
        Shape.Circle(24, 24, 7, Theme.Gold),
        new Shape(StarPath(inner: 2, outer: 4.5f, centerY: 24.5f), Color.White));

    public static readonly VectorSprite Back = Glyph(Stroke("M30 9L15 24L30 39", 6));

    public static readonly VectorSprite Seat = Glyph(Solid("M13 4H23Q27 4 27 8V28H37Q41 28 41 32V36H15Q9 36 9 30V8Q9 4 13 4ZM13 39H39V44H13Z"));

    /// <summary>
    /// The knob is in navy because it lies on the solid door, which is drawn before it.
    /// </summary>
    public static readonly VectorSprite Gate = Glyph(
        Stroke("M9 44V10Q9 5 14 5H34Q39 5 39 10V44M4 44H44", 4),
        Solid("M16 12H32V44H16Z"),
        Shape.Circle(28, 28, 2, Theme.Navy));

}
