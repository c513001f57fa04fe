/*
 * Maps each served item to a full-colour picture, built once when the class initialises and read
 * through the Of overload for ItemType. Items of a like form start from a helper that returns the
 * common shapes in the item's colours: cans, bottles, plates and cups. An entry either passes that
 * array on as it is or spreads it into a longer list, whose added shapes then lie on top. The
 * shared colours must be set before the dictionary, which reads them while it is being built.
 */
namespace Jumpseat.Content.Screens;

/// <summary>What is served, in full colour, each with a dark edge where it is pale, so that it shows on paper and on navy.</summary>
public static partial class Icons
{
    /// <summary>
    /// Static fields initialise in the order they are written, and the products below read these
    /// colours as they are built, directly or through the helpers. Keep them above the dictionary:
    /// moved below it, they would still hold their default value when the shapes take them, with no
    /// error to show for it.
    /// </summary>
    static readonly Color edge = Theme.Navy;
    static readonly Color tin = Color.Hex(0xC9D1E3);
    static readonly Color bread = Color.Hex(0xF7DDA4);
    static readonly Color crust = Color.Hex(0xD9A35F);
    static readonly Color leaf = Color.Hex(0x6CC644);
    static readonly Color tomato = Color.Hex(0xE8473C);
    static readonly Color choc = Color.Hex(0x5A3420);

    /// <summary>
    /// Order within an entry does the hiding: the salad's bowl, from y 27 down, covers the lower
    /// part of its leaves, and the napkin box, from y 21, covers the tissue's foot at y 24.
    /// Outlines come after the fills they trace. The chicken's bone is drawn whole in the edge
    /// colour and then again thinner, 6 against 3.5, which leaves a rim of 1.25 on both sides
    /// without a dark seam where shaft and knobs meet; the meat then covers its inner end. The
    /// burrito's foil is a stroke one unit wider than the wrap, so it shows 0.5 beyond it on each
    /// side.
    /// </summary>
    static readonly Dictionary<ItemType, VectorSprite> products = new()
    {
        [ItemType.Water] = Glyph(BottleShapes(Color.Hex(0xB4E3FA), Color.Hex(0x2F7FD8))),
        [ItemType.Soda] = Glyph(
            [
                .. BottleShapes(Color.Hex(0x8BE08F), Color.Hex(0x2E9E4F)),
                Shape.Circle(20, 39, 1.6f, Color.White),
                Shape.Circle(27, 41, 1.2f, Color.White),
                Shape.Circle(23, 18, 1.4f, Color.White),
            ]),
        [ItemType.Coke] = Glyph(
            [
                .. CanShapes(Color.Hex(0xE63946)),
                new Shape("M14 27Q20 20 26 25T34 22", Color.White, 3.5f),
            ]),
        [ItemType.OrangeSoda] = Glyph(
            [
                .. CanShapes(Color.Hex(0xFF9F1C)),
                Shape.Circle(24, 25, 7.5f, Color.Hex(0xFFF1C9)),
                Shape.Circle(24, 25, 6, Color.Hex(0xFF7A00)),
                new Shape("M24 19V31M18 25H30M19.8 20.8L28.2 29.2M28.2 20.8L19.8 29.2", Color.Hex(0xFFF1C9), 1.2f),
            ]),
        [ItemType.FruitJuice] = Glyph(
            new Shape("M29 9L34 1", Theme.Coral, 3),
            new Shape("M12 16L17 9H31L36 16V43Q36 45 34 45H14Q12 45 12 43Z", Color.Hex(0xFFD166)),
            new Shape("M17 9H31L36 16H12Z", Color.Hex(0x4CB944)),
            Shape.Circle(24, 31, 7, Color.Hex(0xFF8C1A)),
            new Shape("M22 23Q24 20 27 21", Color.Hex(0x4CB944), 2.5f),
            new Shape("M12 16L17 9H31L36 16V43Q36 45 34 45H14Q12 45 12 43Z", edge, 1.5f)),
        [ItemType.Wine] = Glyph(
            new Shape("M20 3H28V8H20Z", Theme.Gold),
            new Shape("M20 8H28V15Q33 19 33 26V42Q33 45 30 45H18Q15 45 15 42V26Q15 19 20 15Z", Color.Hex(0x7A1F3D)),
            new Shape("M15 27H33V37H15Z", Color.Hex(0xF5E2BC)),
            new Shape("M21 32H27", Color.Hex(0x7A1F3D), 2),
            new Shape("M20 8H28V15Q33 19 33 26V42Q33 45 30 45H18Q15 45 15 42V26Q15 19 20 15Z", edge, 1.5f)),
        [ItemType.Sandwich] = Glyph(
            new Shape("M6 40Q4 40 5 37L22 8Q24 5 26 8L43 37Q44 40 42 40Z", crust),
            new Shape("M11 36L24 13L37 36Z", bread),
            new Shape("M5 41Q9 37 13 41T21 41T29 41T37 41T44 41", leaf, 4),
            new Shape("M7 45H41", tomato, 3.5f),
            new Shape("M6 40Q4 40 5 37L22 8Q24 5 26 8L43 37Q44 40 42 40Z", edge, 1.5f)),
        [ItemType.Burrito] = Glyph(
            new Shape("M13 35L35 13", Color.Hex(0xF0D08A), 18),
            new Shape("M13 35L22 26", tin, 19),
            new Shape("M16 26L25 35M19 23L28 32", Color.White, 1.5f),
            Shape.Circle(36, 14, 3, tomato),
            Shape.Circle(31, 12, 2.5f, leaf),
            Shape.Circle(35, 19, 2.2f, Color.Hex(0xFFCD3C))),
        [ItemType.Fruits] = Glyph(
            Shape.Circle(33, 29, 9, Color.Hex(0xFF9F1C)),
            Shape.Circle(9, 36, 4, Color.Hex(0x8E5CC2)),
            Shape.Circle(15, 39, 4, Color.Hex(0x8E5CC2)),
            Shape.Circle(11, 43, 4, Color.Hex(0x8E5CC2)),
            new Shape("M21 15Q12 13 10 22Q9 33 16 40Q20 43 23 41Q26 43 30 40Q36 33 35 22Q33 13 24 15Z", Color.Hex(0xE63946)),
            new Shape("M23 15Q23 9 26 6", Palette.Wood, 2.5f),
            new Shape("M25 10Q31 4 36 7Q31 13 25 10Z", Palette.Leaves),
            new Shape("M15 22Q16 19 19 18", Color.White, 2.5f)),
        [ItemType.Salad] = Glyph(
            Shape.Circle(16, 23, 8, leaf),
            Shape.Circle(26, 19, 8, Color.Hex(0x4FA834)),
            Shape.Circle(34, 24, 7, leaf),
            Shape.Circle(22, 26, 4, tomato),
            Shape.Circle(31, 27, 3.5f, tomato),
            new Shape("M4 27H44Q43 44 24 44Q5 44 4 27Z", Palette.Teal),
            new Shape("M8 31H40", Color.White, 2)),
        [ItemType.Peanut] = Glyph(
            new Shape("M18 17L30 31", Color.Hex(0xE0AC69), 15),
            Shape.Circle(17, 15, 10, Color.Hex(0xE0AC69)),
            Shape.Circle(31, 33, 10.5f, Color.Hex(0xE0AC69)),
            new Shape("M12 12L14 14M19 9L21 11M17 19L19 21M27 31L29 33M34 28L36 30M30 38L32 40", Color.Hex(0xA8743A), 2.2f),
            new Shape("M22 24Q24 22 26 24", Color.Hex(0xA8743A), 2)),
        [ItemType.Chips] = Glyph(
            new Shape("M10 6Q24 3 38 6L36 42Q24 45 12 42Z", Color.Hex(0xE63946)),
            new Shape("M11 11Q24 8 37 11", Color.Hex(0xFFD23F), 3),
            new Shape("M16 28Q19 20 26 22Q28 30 20 32Z", Color.Hex(0xFFC857)),
            new Shape("M24 33Q29 26 34 30Q33 37 26 37Z", Color.Hex(0xFFC857)),
            new Shape("M12 39Q24 42 36 39", Color.Hex(0xFFD23F), 3)),
        [ItemType.Cookies] = Glyph(
            Shape.Circle(24, 24, 19, Color.Hex(0xD49A5A)),
            Shape.Circle(17, 17, 3, choc),
            Shape.Circle(29, 15, 2.5f, choc),
            Shape.Circle(31, 28, 3, choc),
            Shape.Circle(20, 31, 2.8f, choc),
            Shape.Circle(24, 23, 2, choc),
            new Shape(Shape.CirclePath(24, 24, 19), Color.Hex(0xA8743A), 2)),
        [ItemType.Muffin] = Glyph(
            new Shape("M10 24H38L34 45H14Z", Color.Hex(0xFF8FAB)),
            new Shape("M17 26L19 44M24 26V44M31 26L29 44", Color.Hex(0xE0607E), 2),
            new Shape("M7 26Q5 11 24 9Q43 11 41 26Z", Color.Hex(0xC68642)),
            Shape.Circle(17, 17, 2.5f, Color.Hex(0x4A3C8C)),
            Shape.Circle(27, 14, 2.5f, Color.Hex(0x4A3C8C)),
            Shape.Circle(32, 21, 2.5f, Color.Hex(0x4A3C8C))),
        [ItemType.ChickenMeal] = Glyph(
            [
                .. PlateShapes(Color.Hex(0x3E6FD1)),
                new Shape("M28 22L37 13", edge, 6),
                Shape.Circle(37, 11, 4, edge),
                Shape.Circle(39, 14, 4, edge),
                new Shape("M28 22L37 13", Palette.Sand, 3.5f),
                Shape.Circle(37, 11, 2.6f, Palette.Sand),
                Shape.Circle(39, 14, 2.6f, Palette.Sand),
                new Shape("M12 30Q9 20 18 17Q27 15 29 22Q30 30 20 33Q15 34 12 30Z", Color.Hex(0xD98C3A)),
                new Shape("M15 23Q17 20 21 20", Color.Hex(0xF2B36B), 2),
                Shape.Circle(33, 31, 2.5f, Color.Hex(0x7BC950)),
                Shape.Circle(37, 29, 2.5f, Color.Hex(0x7BC950)),
            ]),
        [ItemType.MeatMeal] = Glyph(
            [
                .. PlateShapes(Theme.Coral),
                new Shape("M9 26Q8 18 17 17Q28 15 31 21Q33 30 22 32Q12 34 9 26Z", Color.Hex(0x7A3B1E)),
                new Shape("M14 21L19 28M19 19L25 27M25 18L29 24", Color.Hex(0x3B1B0D), 2),
                new Shape("M12 24Q15 29 22 28", Color.Hex(0xE8B4A0), 1.5f),
                Shape.Circle(35, 23, 4, Color.Hex(0xF2C14E)),
                Shape.Circle(35, 31, 3.5f, Color.Hex(0x3E9B3A)),
            ]),
        [ItemType.Tea] = Glyph(
            [
                .. CupShapes(Color.Hex(0xD98A2B), Palette.Leaves),
                new Shape("M28 20Q33 24 34 31", Color.White, 1.2f),
                new Shape("M32 30H37V36H32Z", Palette.Leaves),
            ]),
        [ItemType.Coffee] = Glyph(
            [
                .. CupShapes(Color.Hex(0x553321), Palette.Wood),
                new Shape("M20 21Q22 19 24 21Q26 19 28 21Q24 26 24 26Q20 23 20 21Z", Color.Hex(0xF3E2C7)),
            ]),
        // A box of tissues with one drawn up out of it, as they stand in the galley, so that it reads as paper and not a cube.
        [ItemType.Napkin] = Glyph(
            new Shape("M16 24Q14 12 21 5Q24 10 28 4Q35 12 32 24Z", Color.White),
            new Shape("M21 9Q19 15 20 21M28 8Q29 15 28 21", Theme.Mist, 1.5f),
            new Shape("M16 24Q14 12 21 5Q24 10 28 4Q35 12 32 24", edge, 1.5f),
            new Shape("M6 21H42V40Q42 43 39 43H9Q6 43 6 40Z", Palette.Teal),
            new Shape("M6 21H42V26H6Z", Color.Hex(0x7FD8D3)),
            new Shape("M6 35Q15 31 24 35T42 35", Color.White, 2.5f),
            new Shape("M6 21H42V40Q42 43 39 43H9Q6 43 6 40Z", edge, 1.5f)),
    };

    /// <summary>
    /// Returns the shared instance, and throws KeyNotFoundException for an item without an entry.
    /// Entries are set by index, so a second one for the same item would silently replace the
    /// first.
    /// </summary>
    public static VectorSprite Of(ItemType type) => products[type];

    /// <summary>
    /// Only the body takes the item's colour; lid and bottom rim are tin. The last shape traces lid
    /// and body as one outline, stepping outward at y 9 where they meet, so a change to either must
    /// be repeated there.
    /// </summary>
    static Shape[] CanShapes(Color body) =>
    [
        new("M15 8Q15 5 18 5H30Q33 5 33 8Z", tin),
        new("M14 9H34V40Q34 44 30 44H18Q14 44 14 40Z", body),
        new("M15 42H33", tin, 2.5f),
        new("M15 8Q15 5 18 5H30Q33 5 33 8V9H34V40Q34 44 30 44H18Q14 44 14 40V9H15Z", edge, 1.5f),
    ];

    /// <summary>
    /// The cap's colour returns in the wave on the label, which ties the two together. In that
    /// wave, T mirrors the last control point: (20, 26) about (24, 29) gives (28, 32), so the line
    /// rises in its first half and dips in its second. The outline repeats the glass path and
    /// leaves the cap without an edge. The label fills y 24 to 34, and the soda's added bubbles
    /// keep above and below it.
    /// </summary>
    static Shape[] BottleShapes(Color glass, Color cap) =>
    [
        new("M19 2H29V8H19Z", cap),
        new("M20 8H28V11Q35 15 35 22V41Q35 45 31 45H17Q13 45 13 41V22Q13 15 20 11Z", glass),
        new("M13 24H35V34H13Z", Color.White),
        new("M16 29Q20 26 24 29T32 29", cap, 2.5f),
        new("M20 8H28V11Q35 15 35 22V41Q35 45 31 45H17Q13 45 13 41V22Q13 15 20 11Z", edge, 1.5f),
    ];

    /// <summary>
    /// The white disc over the coloured one leaves a rim 21 - 17 = 4 wide. Food is added after
    /// these, so it should stay near the centre (24, 26) if the rim is to show all round.
    /// </summary>
    static Shape[] PlateShapes(Color rim) =>
    [
        new(Shape.CirclePath(24, 26, 21), rim),
        new(Shape.CirclePath(24, 26, 17), Color.White),
    ];

    /// <summary>
    /// Steam, saucer and handle come before the cup, so that its body covers the saucer's middle
    /// and the handle's upper root. The drink is a band from y 18 to 23 laid over the white body,
    /// and the outline comes last to keep the cup's rim crisp above it. What a caller adds lies
    /// over even that outline, which is how the tea's string and tag hang down the front.
    /// </summary>
    static Shape[] CupShapes(Color drink, Color saucer) =>
    [
        new("M18 5Q15 9 18 12M25 4Q22 9 25 13", Theme.Mist, 2.2f),
        new("M3 40H45Q43 45 38 45H10Q5 45 3 40Z", saucer),
        new("M36 22Q45 22 44 29Q43 35 35 35", Color.White, 4),
        new("M8 17H38Q38 34 31 39H15Q8 34 8 17Z", Color.White),
        new("M10 18H36Q36 21 35 23H11Q10 21 10 18Z", drink),
        new("M8 17H38Q38 34 31 39H15Q8 34 8 17Z", edge, 1.5f),
    ];
}
