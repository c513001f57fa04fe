namespace Jumpseat.Content.Screens;

public static partial class Icons
{
    /// <summary>A passenger calling for the crew.</summary>
    public static readonly VectorSprite CallBell = Glyph(
        Solid("M10 33Q10 14 24 12Q38 14 38 33Z"),
        Solid("M5 33H43Q45 33 45 35V37Q45 39 43 39H5Q3 39 3 37V35Q3 33 5 33Z"),
        Shape.Circle(24, 9, 3.5f, Color.White),
        Stroke("M40 6L44 2M42 14H47M8 6L4 2M6 14H1", 2.5f));

    /// <summary>A ring round the middle, which fills as time runs out.</summary>
    public static readonly VectorSprite PatienceRing = Glyph(Stroke(Shape.CirclePath(24, 24, 17), 12));

    /// <summary>The point of a speech bubble, downward.</summary>
    public static readonly VectorSprite BubbleTail = Glyph(Solid("M8 0H40L24 24Z"));
}
