namespace Jumpseat.Content.Screens;

/// <summary>What the crew checks at a seat, seen from the aisle, and the ad that skips the check.</summary>
public static partial class Icons
{
    public static readonly VectorSprite SeatBack = Glyph(
        Solid("M13 4H21Q24 4 24 7V28H35Q39 28 39 32V35Q39 37 37 37H13Q10 37 10 34V7Q10 4 13 4Z"),
        Stroke("M16 37V45M33 37V45M12 45H37", 3.5f));

    public static readonly VectorSprite SeatBelt = Glyph(
        Stroke("M3 17Q10 27 17 27M45 17Q38 27 31 27", 5),
        Solid("M18 19H30Q33 19 33 22V32Q33 35 30 35H18Q15 35 15 32V22Q15 19 18 19ZM20 24V30H28V24Z"));

    public static readonly VectorSprite TrayTable = Glyph(
        Solid("M30 3H38Q41 3 41 6V45H30Z"),
        Solid("M4 24H30V29H4Z"),
        Stroke("M9 24V17Q9 14 12 14H30", 3));

    public static readonly VectorSprite Advert = Glyph(
        Solid("M8 8H40Q44 8 44 12V34Q44 38 40 38H8Q4 38 4 34V12Q4 8 8 8ZM19 15V31L32 23Z"),
        Stroke("M16 44H32", 4));
}
