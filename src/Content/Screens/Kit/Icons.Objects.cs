/*
 * Maps each kind of cabin object to a picture in several colours, built once when the class
 * initialises and then shared. The Of overload for InteractionObjectType is the way in; the
 * argument's enum type alone decides between it and the lookups for interactions and served items.
 */
namespace Jumpseat.Content.Screens;

/// <summary>The cabin's things, in colours that show on navy.</summary>
public static partial class Icons
{
    /// <summary>
    /// Within an entry, later shapes cover earlier ones: the things on the tray reach down to y 25
    /// and the tray starts at y 23, which hides their feet. Details follow the outline below them
    /// by hand. The cup's right side runs from (37, 17) to (33, 44), so at y 25 it is at 37 - 4 * 8
    /// / 27 = 35.8, just where the band begins. Change a cup's slope and its band must change with
    /// it.
    /// </summary>
    static readonly Dictionary<InteractionObjectType, VectorSprite> objects = new()
    {
        [InteractionObjectType.Tray] = Glyph(
            new Shape("M9 25V15H18V25ZM21 25V10H28V25ZM31 25V17H39V25Z", Theme.Gold),
            new Shape("M2 23H46L42 36Q41 39 38 39H10Q7 39 6 36ZM18 28V32H30V28Z", Theme.Mist)),
        [InteractionObjectType.Cup] = Glyph(
            Solid("M11 17H37L33 44H15Z"),
            Stroke("M10 5H38M10 12H38", 4),
            new Shape("M12.2 25H35.8L34.3 35H13.7Z", Theme.Coral)),
        [InteractionObjectType.Tissue] = Glyph(
            Solid("M16 24L11 8Q20 11 24 4Q29 11 38 9L32 24Z"),
            new Shape("M7 23H41Q44 23 44 26V40Q44 43 41 43H7Q4 43 4 40V26Q4 23 7 23Z", Palette.Glass),
            new Shape("M15 29H33", Theme.Slate, 3)),
        [InteractionObjectType.Troley] = Glyph(
            Stroke("M38 13H44V5", 3),
            new Shape("M11 8H35Q38 8 38 11V37H8V11Q8 8 11 8Z", Theme.Mist),
            new Shape("M14 15H32M14 22.5H32M14 30H32", Theme.Coral, 4),
            Solid(Shape.CirclePath(14, 42, 4) + Shape.CirclePath(32, 42, 4))),
        [InteractionObjectType.Coffee] = Glyph(
            Stroke("M33 14H43V31H37", 3.5f),
            Solid("M7 8H33V16Q39 22 39 31Q39 43 31 43H15Q7 43 7 31Q7 22 13 16Z"),
            new Shape("M11 26H35Q37 40 29 40H17Q9 40 11 26Z", Palette.Wood)),
        [InteractionObjectType.Tea] = Glyph(
            Stroke("M37 20Q46 19 45 27Q44 34 37 35M12 33Q6 31 4 19", 4),
            new Shape("M17 15H32Q40 20 40 30Q40 42 31 42H18Q9 42 9 30Q9 20 17 15Z", Palette.Leaves),
            Stroke("M17 14H32M24.5 8V13", 4.5f)),
        [InteractionObjectType.FirstAid] = Glyph(
            Stroke("M17 13V7H31V13", 3.5f),
            new Shape("M8 13H40Q45 13 45 18V38Q45 43 40 43H8Q3 43 3 38V18Q3 13 8 13Z", Theme.Mint),
            Stroke("M24 20V36M16 28H32", 6)),
        [InteractionObjectType.FireExtungiesher] = Glyph(
            Stroke("M26 13V6L38 3M26 8H36M26 8Q11 8 10 27", 3.5f),
            new Shape("M17 22A9 9 0 0 1 35 22V43Q35 46 32 46H20Q17 46 17 43Z", Theme.Coral),
            Solid("M17 26H35V35H17Z")),
        [InteractionObjectType.Default] = Glyph(
            new Shape("M24 4L42 13V35L24 44L6 35V13Z", Palette.Sand),
            new Shape("M7 14L24 22L41 14M24 22V43", Palette.Wood, 2.5f)),
        [InteractionObjectType.Trash] = Glyph(
            new Shape("M20 14L15 4L24 7L33 4L28 14Q41 21 41 35Q41 45 31 45H17Q7 45 7 35Q7 21 20 14Z", Theme.Mist),
            new Shape("M19 14H29", Theme.Gold, 4),
            new Shape("M19 23Q14 28 15 36M29 25Q33 29 33 34", Theme.Muted, 2.5f)),
        [InteractionObjectType.MainPanel] = Glyph(
            new Shape("M9 5H39Q43 5 43 9V39Q43 43 39 43H9Q5 43 5 39V9Q5 5 9 5Z", Theme.Mist),
            new Shape("M10 10H38V25H10Z", Theme.Slate),
            Shape.Circle(14, 34, 4, Theme.Coral),
            Shape.Circle(24, 34, 4, Theme.Gold),
            Shape.Circle(34, 34, 4, Theme.Mint)),
    };

    /// <summary>
    /// Default is an entry like the others and not a fallback: a type without an entry throws
    /// KeyNotFoundException instead of getting the Default picture.
    /// </summary>
    public static VectorSprite Of(InteractionObjectType type) => objects[type];
}
