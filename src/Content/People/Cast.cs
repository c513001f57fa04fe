/*
 * Describes ready-made people as plain data: a name and a look for each, with no mesh built here.
 * Figure.Build later reads such a look, makes trunk, limbs and face from it, then runs the Wears
 * actions in list order. Wears mixes methods used as they are, such as Hairdos.Quiff, with calls
 * that first take a colour and return the action, such as Clothes.Collar. Static fields are set
 * from top to bottom, so the colours must stay above the two lists that read them.
 */
namespace Jumpseat.Content.People;

/// <summary>Everybody who flies with us.</summary>
static class Cast
{
    /// <summary>
    /// Skin tones, from light to dark. Face also blends nose, ears and cheeks from them, so a
    /// change here shifts those too.
    /// </summary>
    static readonly Color pale = Color.Hex(0xFFDCC2);
    static readonly Color fair = Color.Hex(0xFBCBA4);
    static readonly Color olive = Color.Hex(0xE8B283);
    static readonly Color tan = Color.Hex(0xCF9262);
    static readonly Color brown = Color.Hex(0xB0734A);
    static readonly Color deep = Color.Hex(0x8F5A3C);

    /// <summary>
    /// Hair colours. Beard, moustache and hair share the one that is set, and the brows are drawn
    /// 0.25 darker, so even silver hair gets visible brows.
    /// </summary>
    static readonly Color black = Color.Hex(0x3E3548);
    static readonly Color chestnut = Color.Hex(0x6E4229);
    static readonly Color ginger = Color.Hex(0xD8692E);
    static readonly Color blond = Color.Hex(0xF3C65B);
    static readonly Color silver = Color.Hex(0xDDDFE8);

    /// <summary>
    /// These serve both eyes and clothes: blue is the Salesman's eyes, the Holidaymaker's shoes and
    /// the Sightseer's top, so changing one shade reaches several people.
    /// </summary>
    static readonly Color blue = Color.Hex(0x3B82C9);
    static readonly Color green = Color.Hex(0x3F9466);
    static readonly Color denim = Color.Hex(0x4A72B5);
    static readonly Color khaki = Color.Hex(0xD2B583);
    static readonly Color leather = Color.Hex(0x7A4A30);
    static readonly Color plum = Color.Hex(0x9460C4);
    static readonly Color rose = Color.Hex(0xF583A8);
    static readonly Color cherry = Color.Hex(0xE0474C);

    /// <summary>
    /// Whatever an entry leaves out keeps the default of its look. Hair and hats are separate Wears
    /// and a hat removes no hair, so the capped Student and the Hiker in a beanie wear the
    /// Horseshoe, which leaves the crown bare beneath.
    /// </summary>
    public static readonly IReadOnlyList<Person> Men =
    [
        new("Salesman", new()
        {
            Skin = fair, Hair = chestnut, Eyes = blue, Grins = true,
            Top = Theme.Slate.Lighter(0.08f), Bottom = Theme.Slate, Shoes = leather,
            Wears = [Hairdos.Quiff, Clothes.Suit(Palette.Ivory, Theme.Coral)],
        }),
        new("Grandfather", new()
        {
            Skin = pale, Hair = silver, Girth = 0.9f,
            Top = green, Bottom = khaki, Shoes = leather,
            Wears = [Hairdos.Horseshoe, Hairdos.Moustache, Headwear.Glasses(leather), Clothes.Collar(Palette.Ivory), Clothes.Buttons(Palette.Sand)],
        }),
        new("Student", new()
        {
            Skin = brown, Hair = black, Girth = 0.2f, Grins = true,
            Top = Theme.Gold, Bottom = denim, Shoes = cherry,
            Wears = [Hairdos.Horseshoe, Headwear.Cap(cherry), Clothes.Roll(Theme.Gold.Darker(0.08f), 0.034f)],
        }),
        new("Hiker", new()
        {
            Skin = fair, Hair = ginger, Eyes = green, Girth = 0.7f, IsBearded = true, Grins = true,
            Top = cherry, Bottom = Palette.Rubber.Lighter(0.12f), Shoes = Palette.Wood,
            Wears = [Hairdos.Horseshoe, Headwear.Beanie(Palette.Teal), Clothes.OpenOver(Palette.Sand)],
        }),
        new("Holidaymaker", new()
        {
            Skin = olive, Hair = black, Girth = 1,
            Top = Palette.Teal, Stripes = Palette.Ivory, Bottom = khaki, Shoes = blue, Sleeves = Cut.Short, Legs = Cut.Short,
            Wears = [Hairdos.Tousled, Clothes.Roll(Theme.Coral, 0.042f)],
        }),
        new("Architect", new()
        {
            Skin = deep, Hair = black, IsBearded = true, Grins = true,
            Top = Palette.Glass, Bottom = Theme.Navy.Lighter(0.1f), Shoes = Palette.Ivory,
            Wears = [Hairdos.Cropped, Clothes.Collar(Palette.Ivory), Clothes.Buttons(Palette.Ivory)],
        }),
    ];

    /// <summary>
    /// Each entry must set IsWoman itself, since being in this list does not do it; Face reads it
    /// for nose, lashes, brows, lips and cheeks. The Painter's Bib takes its colour from Bottom, so
    /// her dungarees match her denim trousers.
    /// </summary>
    public static readonly IReadOnlyList<Person> Women =
    [
        new("Editor", new()
        {
            IsWoman = true, Skin = pale, Hair = black, Girth = 0.15f,
            Top = Theme.Coral, Bottom = Theme.Slate, Shoes = Palette.Rubber,
            Wears = [Hairdos.Bob, Clothes.OpenOver(Palette.Ivory)],
        }),
        new("Grandmother", new()
        {
            IsWoman = true, Skin = fair, Hair = silver, Eyes = blue, Girth = 0.85f,
            Top = plum, Bottom = Theme.Muted, Shoes = leather,
            Wears = [Hairdos.Bun, Headwear.Glasses(cherry), Clothes.Collar(Palette.Ivory)],
        }),
        new("Singer", new()
        {
            IsWoman = true, Skin = deep, Hair = black, Grins = true,
            Top = Theme.Gold, Bottom = Palette.Teal, Shoes = Theme.Coral, Sleeves = Cut.Short,
            Wears = [Hairdos.Curls, Headwear.Earrings(Theme.Gold)],
        }),
        new("Runner", new()
        {
            IsWoman = true, Skin = fair, Hair = blond, Eyes = blue, Girth = 0.1f, Grins = true,
            Top = rose, Bottom = Theme.Slate, Shoes = Theme.Mint, Legs = Cut.Short,
            Wears = [Hairdos.Ponytail, Clothes.Roll(Palette.Ivory, 0.018f)],
        }),
        new("Painter", new()
        {
            IsWoman = true, Skin = pale, Hair = ginger, Eyes = green,
            Top = Palette.Ivory, Stripes = Theme.Mint, Bottom = denim, Shoes = Theme.Gold, Sleeves = Cut.Short,
            Wears = [Hairdos.Long, Clothes.Bib],
        }),
        new("Sightseer", new()
        {
            IsWoman = true, Skin = tan, Hair = chestnut.Darker(0.25f), Girth = 0.55f, Grins = true,
            Top = blue, Bottom = Palette.Ivory, Shoes = cherry,
            Wears = [Hairdos.Bob, Headwear.SunHat(blond.Lighter(0.3f), Theme.Coral), Clothes.Scarf(Theme.Gold)],
        }),
    ];
}
