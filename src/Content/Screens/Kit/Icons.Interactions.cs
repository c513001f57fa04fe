/*
 * Maps each kind of interaction to a picture that is built once, when the class initialises.
 * Callers go through the Of overload for InteractionType, which only looks the picture up, so it
 * can be called often without building anything.
 */
namespace Jumpseat.Content.Screens;

/// <summary>What a tap on the interact button would do.</summary>
public static partial class Icons
{
    /// <summary>
    /// The second subpath is the keyhole inside the body. As a const it needs no initialiser to
    /// have run, so Locked can use it too, whatever the order in which the static fields are set.
    /// </summary>
    const string Padlock = "M12 21H36Q39 21 39 24V41Q39 44 36 44H12Q9 44 9 41V24Q9 21 12 21ZM22.3 33A3.6 3.6 0 1 1 25.7 33V38H22.3Z";

    /// <summary>
    /// Lock and Unlock share the body, whose top is at y 21. Lock's shackle ends at y 22 on both
    /// sides, tucked under the body; Unlock's right leg stops at y 15, in the air, and so reads as
    /// open.
    /// </summary>
    static readonly Dictionary<InteractionType, VectorSprite> interactions = new()
    {
        [InteractionType.Interact] = Glyph(
            Solid("M18 15A3.5 3.5 0 0 1 25 15V24L36 26Q40 27 39.5 31L38 41Q37.5 45 33 45H24Q21 45 19.5 43L10 32Q8 29 11 27.5Q13 26.5 18 31Z"),
            Stroke("M12.5 18A10 10 0 1 1 30.5 18", 3)),
        [InteractionType.Pick] = Glyph(
            Stroke("M24 20V5M16 12L24 4L32 12", 4.5f),
            Solid("M14 25H34Q36 25 36 27V42Q36 44 34 44H14Q12 44 12 42V27Q12 25 14 25ZM21 27V33H27V27Z")),
        [InteractionType.Press] = Glyph(
            Stroke("M24 4V17M17 11L24 18L31 11M7 42H41M8 21L11 24M40 21L37 24", 4.5f),
            Solid("M12 37V33Q12 25 20 25H28Q36 25 36 33V37Z")),
        [InteractionType.Open] = Glyph(
            Stroke("M29 17V7H7V41H29V31M27 24H44M38 18L44 24L38 30", 3.5f),
            Solid("M6 6L21 11V47L6 42Z" + Shape.CirclePath(17, 28, 1.8f))),
        [InteractionType.Close] = Glyph(
            Stroke("M45 24H31M37 18L31 24L37 30", 3.5f),
            Solid("M6 5H24Q26 5 26 7V43H4V7Q4 5 6 5Z" + Shape.CirclePath(20.5f, 25, 2.2f))),
        [InteractionType.Lock] = Glyph(Stroke("M16 22V14A8 8 0 0 1 32 14V22", 4.5f), Solid(Padlock)),
        [InteractionType.Unlock] = Glyph(Stroke("M29 22V11A7.5 7.5 0 0 1 44 11V15", 4.5f), Solid(Padlock)),
        [InteractionType.Fire] = Glyph(
            Solid("M23 2Q35 10 34 21Q37 19 38 15Q43 24 41 32Q38 45 24 45Q9 45 7 31Q6 22 15 14Q15 19 18 20Q24 13 23 2Z" +
                "M24 26Q16 33 18 38Q20 41 24 41Q31 41 30.5 35Q30 31 24 26Z")),
        [InteractionType.Throw] = Glyph(
            Stroke("M8 12H40M19 11V5H29V11", 4),
            Solid("M11 17H37L35 41Q34.5 45 31 45H17Q13.5 45 13 41ZM18 22V39H21V22ZM27 22V39H30V22Z")),
        [InteractionType.Place] = Glyph(Stroke("M24 5V29M14 20L24 30L34 20M6 31V38Q6 42 10 42H38Q42 42 42 38V31", 5)),
        [InteractionType.Sit] = Glyph(
            Shape.Circle(22, 7, 5.5f, Color.White),
            Stroke("M21 18L22 28H34L37 42", 6.5f),
            Stroke("M11 15L13 36H27M17 36V44", 3.5f)),
        [InteractionType.Pull] = Glyph(
            Solid("M8 5H40Q43 5 43 8V21Q43 24 40 24H8Q5 24 5 21V8Q5 5 8 5ZM17 12V16H31V12Z"),
            Stroke("M24 29V43M16 36L24 44L32 36", 4.5f)),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type that has no entry, so a new InteractionType needs a
    /// picture above before it is asked for.
    /// </summary>
    public static VectorSprite Of(InteractionType type) => interactions[type];
}
