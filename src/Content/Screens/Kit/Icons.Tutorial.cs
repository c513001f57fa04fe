namespace Jumpseat.Content.Screens;

/// <summary>The pictures of the tutorial.</summary>
public static partial class Icons
{
    /// <summary>A gloved hand whose finger points up, its tip at the top middle.</summary>
    public static readonly VectorSprite PointingHand = Glyph(
        new Shape("M20 9Q20 3 24 3Q28 3 28 9V21Q32 19 35 22Q39 21 41 25V34Q41 46 30 46H23Q15 46 12 38L8 30Q7 26 11 26Q14 26 16 30L20 34Z", Color.White),
        new Shape("M20 9Q20 3 24 3Q28 3 28 9V21Q32 19 35 22Q39 21 41 25V34Q41 46 30 46H23Q15 46 12 38L8 30Q7 26 11 26Q14 26 16 30L20 34Z", Theme.Navy, 2.6f),
        new Shape("M28 21V29M35 22V30", Theme.Navy, 2.2f),
        new Shape("M15 41Q20 43 28 43", Theme.Coral, 3));

    /// <summary>A fat arrow that points right.</summary>
    public static readonly VectorSprite PointerArrow = Glyph(
        new Shape("M4 17H26V7L45 24L26 41V31H4Z", Theme.Gold),
        new Shape("M4 17H26V7L45 24L26 41V31H4Z", Theme.Navy, 3));

    /// <summary>A finger on a stick's knob, with the ways it may be pushed.</summary>
    public static readonly VectorSprite StickHint = Glyph(
        Shape.Circle(24, 24, 22, Theme.Navy.WithAlpha(0.55f)),
        Stroke(Shape.CirclePath(24, 24, 22), 1.4f),
        new Shape("M21 8L24 4L27 8M40 21L44 24L40 27M21 40L24 44L27 40M8 21L4 24L8 27", Theme.Gold, 2.4f),
        Shape.Circle(24, 24, 9, Theme.Coral),
        Shape.Circle(24, 24, 9.5f, Color.Clear));

    /// <summary>A stick's cradle whose up and down arrows stand out over the faint sideways ones; its knob is a picture of its own.</summary>
    public static readonly VectorSprite StickUpDownHint = Glyph(
        Shape.Circle(24, 24, 22, Theme.Navy.WithAlpha(0.55f)),
        Stroke(Shape.CirclePath(24, 24, 22), 1.4f),
        new Shape("M40 21L44 24L40 27M8 21L4 24L8 27", Color.White.WithAlpha(0.35f), 1.6f),
        new Shape("M20 9L24 3L28 9M20 39L24 45L28 39", Theme.Gold, 3.2f),
        Shape.Circle(24, 24, 9.5f, Color.Clear));

    /// <summary>The knob of <see cref="StickUpDownHint"/>, the same size.</summary>
    public static readonly VectorSprite StickKnob = Glyph(
        Shape.Circle(24, 24, 9, Theme.Coral),
        Shape.Circle(24, 24, 9.5f, Color.Clear));
}
