/*
 * Holds the colours, panel shapes, spacing, text sizes and canvas order that the kit and the
 * screens draw from. Changing a value here changes it for every piece that refers to it, and some
 * derive further sizes from these, such as the plane shop's corner radii from Tile.
 */
namespace Jumpseat.Content.Screens;

/// <summary>The interface's one look: navy, with coral for actions and gold for badges.</summary>
public static class Theme
{
    public static readonly Color Navy = Color.Hex(0x1C2B54);
    public static readonly Color Slate = Color.Hex(0x34487F);
    public static readonly Color Muted = Color.Hex(0x68739A);
    public static readonly Color Mist = Color.Hex(0xBFCBEE);
    public static readonly Color Paper = Color.Hex(0xFFFAF1);
    public static readonly Color Well = Color.Hex(0xF1EADC);
    public static readonly Color Groove = Color.Hex(0xD6D2CC);
    public static readonly Color Coral = Color.Hex(0xFF6B5A);
    public static readonly Color Alarm = Color.Hex(0xD9362B);
    public static readonly Color Gold = Color.Hex(0xFFC43D);
    public static readonly Color Mint = Color.Hex(0x2DB783);
    public static readonly Color Plate = Navy.WithAlpha(0.92f);
    public static readonly Color Scrim = Color.Hex(0x0E1733).WithAlpha(0.55f);

    /// <summary>
    /// Must stay above the panels that use it: static fields are set in textual order, so a panel
    /// placed earlier would get a default colour. Plate depends on Navy in the same way.
    /// </summary>
    static readonly Color shadow = Color.Hex(0x0E1733).WithAlpha(0.28f);

    public static readonly PanelSprite Card = new() { Radius = 40, ShadowBlur = 20, ShadowColor = shadow };
    public static readonly PanelSprite Tile = new() { Radius = 24 };
    public static readonly PanelSprite FloatingTile = new() { Radius = 28, ShadowBlur = 6, ShadowColor = shadow };
    /// <summary>
    /// Kit.ButtonText leaves Lip free at the bottom, so that the text is centred on the key's face
    /// and not on its whole height.
    /// </summary>
    public static readonly PanelSprite Key = new() { Radius = 24, Lip = 7 };
    public static readonly PanelSprite Pill = new() { Radius = 999 };
    public static readonly PanelSprite FloatingPill = new() { Radius = 999, ShadowBlur = 6, ShadowColor = shadow };

    /// <summary>The spacing scale.</summary>
    public static class Gap
    {
        public const float Small = 12;
        public const float Medium = 24;
        public const float Large = 48;
    }

    /// <summary>The type scale.</summary>
    public static class Type
    {
        public const float Caption = 24;
        public const float Body = 32;
        public const float Strong = 38;
        public const float Title = 54;
        public const float Display = 132;
    }
}

/// <summary>The canvases, back to front.</summary>
enum Layer
{
    Sticks = -10,
    /// <summary>
    /// Members without a number count up from here, so Popups is 1 and Ad is 7. Kit.Surface passes
    /// the number to the canvas, and a new member shifts those after it.
    /// </summary>
    Hud = 0,
    Popups,
    Fade,
    Loading,

    /// <summary>The settings stop time, and with it the covers' timers; above them, it can always be closed again.</summary>
    FrontPopups,
    Offline,
    Debug,
    Ad,
}
