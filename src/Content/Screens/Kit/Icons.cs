/*
 * Draws the interface's icons as vector paths, held in static fields that the screens share. Glyph
 * puts shapes on a square grid of 48, while Cloud and Airliner bring boxes of their own. In the
 * path text y grows downward, and shapes are painted in the order given, so a later one covers an
 * earlier one. StarPath and Cog compute their outlines as corners in turns and radii, which
 * Polygon converts to path text, in the invariant culture because a decimal comma would break the
 * numbers.
 */
using static System.FormattableString;

namespace Jumpseat.Content.Screens;

/// <summary>The vector icons, on a grid of 48. White ones take their colour from their image.</summary>
public static partial class Icons
{
    public static readonly VectorSprite Close = Glyph(Stroke("M13 13L35 35M35 13L13 35", 7));

    /// <summary>
    /// The hub circle is joined to the cog's own path. As a separate shape in the same white it
    /// would not show.
    /// </summary>
    public static readonly VectorSprite Gear = Glyph(new Shape(Cog(teeth: 8, inner: 17, outer: 23) + Shape.CirclePath(24, 24, 7.5f), Color.White));

    public static readonly VectorSprite Speaker = Glyph(
        new Shape("M5 18H13L24 8V40L13 30H5Z", Color.White),
        Stroke("M31 17Q36 24 31 31M37 11Q46 24 37 37", 4));

    public static readonly VectorSprite Rumble = Glyph(
        Stroke("M18 7H30Q33 7 33 10V38Q33 41 30 41H18Q15 41 15 38V10Q15 7 18 7Z", 4),
        Stroke("M8 16L4 21L8 27L4 32M40 16L44 21L40 27L44 32", 3.5f));

    /// <summary>
    /// The control points at y -2 and 50 lie off the grid, but a curve goes only halfway to its
    /// control point: the lids reach y 11 and 37.
    /// </summary>
    public static readonly VectorSprite Eye = Glyph(Stroke("M3 24Q24 -2 45 24Q24 50 3 24Z", 4), Shape.Circle(24, 24, 7, Color.White));

    public static readonly VectorSprite Offline = Glyph(
        new Shape("M4 18Q24 1 44 18M11 26Q24 15 37 26M18 33Q24 28 30 33", Theme.Navy, 4),
        Shape.Circle(24, 40, 3, Theme.Navy),
        new Shape("M9 6L40 42", Theme.Coral, 4));

    /// <summary>
    /// The legs on the right mirror those on the left about x 24, so each x becomes 48 - x: 14 to 6
    /// on one side is 34 to 42 on the other.
    /// </summary>
    public static readonly VectorSprite Bug = Glyph(
        new Shape("M14 19H34V30Q34 42 24 42Q14 42 14 30ZM17 16Q17 7 24 7Q31 7 31 16Z", Color.White),
        Stroke("M14 22L6 17M14 29H5M16 36L8 42M34 22L42 17M34 29H43M32 36L40 42", 3.5f));

    public static readonly VectorSprite Star = Glyph(new Shape(StarPath(inner: 11, outer: 21), Color.White), Stroke(StarPath(inner: 11, outer: 21), 4));

    /// <summary>
    /// Straight and slanted rays start equally far out: 17 units from the middle at (24, 7), and 12
    /// × √2, about 17, at (12, 12).
    /// </summary>
    public static readonly VectorSprite Sun = Glyph(
        Shape.Circle(24, 24, 11, Theme.Gold),
        new Shape("M24 3V7M24 41V45M3 24H7M41 24H45M9 9L12 12M36 36L39 39M39 9L36 12M12 36L9 39", Theme.Gold, 4));

    public static readonly VectorSprite Money = Glyph(
        new Shape("M9 9H43Q47 9 47 13V29Q47 33 43 33H9Z", Color.Hex(0x1E9367)),
        new Shape("M5 14H38Q42 14 42 18V35Q42 39 38 39H5Q1 39 1 35V18Q1 14 5 14Z", Color.Hex(0x5CDB9C)),
        Shape.Circle(21.5f, 26.5f, 9, Color.Hex(0xDDFBE9)),
        new Shape("M24.5 23Q19 21 18.5 24Q18.5 26 21.5 26.5Q25 27 24.5 29.5Q23.5 32 18.5 30M21.5 20V33", Color.Hex(0x1E9367), 1.8f),
        Shape.Circle(7, 26.5f, 2, Color.Hex(0x1E9367)),
        Shape.Circle(36, 26.5f, 2, Color.Hex(0x1E9367)));

    public static readonly VectorSprite Badge = Glyph(
        new Shape("M14 28L9 45L17 42L21 47L24 34L27 47L31 42L39 45L34 28Z", Theme.Coral),
        Shape.Circle(24, 20, 18, Color.Hex(0xE89B1C)),
        Shape.Circle(24, 20, 14.5f, Theme.Gold),
        new Shape(StarPath(inner: 5, outer: 11, centerY: 20.5f), Color.Hex(0xFFF8DC)));

    /// <summary>A screen with a play button: watch an ad for a reward.</summary>
    public static readonly VectorSprite Watch = Glyph(
        new Shape("M9 8H39Q44 8 44 13V35Q44 40 39 40H9Q4 40 4 35V13Q4 8 9 8Z", Color.White),
        new Shape("M19 16L33 24L19 32Z", Theme.Coral));

    /// <summary>
    /// Its box is 240 by 110, so whoever sizes it must keep that ratio, as the plane shop does with
    /// 72 by 33.
    /// </summary>
    public static readonly VectorSprite Cloud = new(
        new Vector2(240, 110),
        new Shape("M36 110A36 36 0 0 1 38 38A34 34 0 0 1 58 44A52 52 0 0 1 156 36A32 32 0 0 1 200 54A28 28 0 1 1 212 110Z", Color.White));

    /// <summary>The game's emblem: an airliner from the side.</summary>
    public static readonly VectorSprite Airliner = new(
        new Vector2(400, 190),
        [
            new Shape("M205 80L172 38Q168 33 176 33H192Q198 33 202 37L256 80Z", Color.Hex(0xC3CDE6)),
            new Shape("M36 88L14 18Q12 10 21 10H42Q50 10 55 16L116 80Z", Theme.Coral),
            new Shape("M22 84Q18 74 32 74H310Q352 74 384 104Q404 124 380 136Q360 144 320 144H140Q70 144 22 84Z", Color.White),
            new Shape("M62 122H393Q392 131 380 136Q360 144 320 144H140Q96 144 62 122Z", Theme.Coral),
            new Shape("M330 88H354L372 104H334Q330 104 330 100Z", Theme.Navy),
            .. Enumerable.Range(0, 7).Select(i => Shape.Circle(126 + 28 * i, 99, 7.5f, Theme.Slate)),
            new Shape("M182 122H262L188 178Q182 182 176 182H152Q144 182 148 175Z", Color.Hex(0xDDE4F4)),
            new Shape("M222 146H254Q262 146 262 154V166Q262 174 254 174H222Q204 170 204 160Q204 150 222 146Z", Theme.Navy),
            new Shape("M44 96H86L44 124H26Q20 124 23 119Z", Color.Hex(0xDDE4F4)),
        ]);

    static VectorSprite Glyph(params Shape[] shapes) => new(new Vector2(48), shapes);

    static Shape Solid(string path) => new(path, Color.White);

    static Shape Stroke(string path, float width) => new(path, Color.White, width);

    /// <summary>
    /// Ten corners, a tenth of a turn apart, alternate between the radii. Even ones are tips, so
    /// the first points straight up: with outer 21 and centerY 25 it is at (24, 4).
    /// </summary>
    static string StarPath(float inner, float outer, float centerY = 25) =>
        Polygon(Enumerable.Range(0, 10).Select(i => (i / 10f, i % 2 == 0 ? outer : inner)), centerY);

    /// <summary>
    /// Turns here are fractions of one tooth's share of the circle, measured from the tooth's
    /// middle. With 8 teeth, the top runs from -0.2 / 8 to 0.2 / 8, which is -0.025 to 0.025 of a
    /// full turn. The slopes end at ±0.33, and the remaining 0.34 is the straight gap to the next
    /// tooth.
    /// </summary>
    static string Cog(int teeth, float inner, float outer)
    {
        (float Turn, float Radius)[] tooth = [(-0.33f, inner), (-0.2f, outer), (0.2f, outer), (0.33f, inner)];
        return Polygon(Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(corner => ((i + corner.Turn) / teeth, corner.Radius))), centerY: 24);
    }

    /// <summary>Corners are given in turns, clockwise from the top.</summary>
    static string Polygon(IEnumerable<(float Turn, float Radius)> corners, float centerY) =>
        "M" + string.Join('L', corners.Select(corner =>
            Invariant($"{24 + corner.Radius * float.SinPi(2 * corner.Turn):F2} {centerY - corner.Radius * float.CosPi(2 * corner.Turn):F2}"))) + "Z";
}
