namespace Jumpseat.Content.Airport;

/// <summary>The measurements and colours on which the terminal's pieces agree.</summary>
static class Hall
{
    public const float West = -42.5f;
    public const float East = 51;
    public const float Back = -14;
    public const float Front = Stand.GlassWall;
    public const float Depth = Front - Back;
    public const float MiddleZ = (Front + Back) / 2;

    /// <summary>The height from which the roof's vaults spring.</summary>
    public const float Eaves = 6.2f;

    /// <summary>Enough light of its own to keep a ceiling or a wall out of the shade.</summary>
    public const float Daylit = 0.55f;

    public static readonly Color Blue = Color.Hex(0x4FA9EC);
    public static readonly Color PaleBlue = Color.Hex(0xA9DBF7);
    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    public static readonly Color Timber = Color.Hex(0xE2A968);

    /// <summary>From west to east. The start point lies on the axis of the third.</summary>
    public static readonly IReadOnlyList<Vault> Vaults = [new(-34, 17), new(-17, 17), new(0, 17), new(17, 17), new(34, 17), new(46.75f, 8.5f)];

    /// <summary>Each gate has a colour, by which it is known from afar and found along the floor.</summary>
    public static readonly IReadOnlyList<Color> GateColors = [Color.Hex(0x8F6BD8), Theme.Coral, Palette.Teal];
}
