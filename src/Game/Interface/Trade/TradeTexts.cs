using System.Globalization;

namespace Jumpseat.Game.Interface;

/// <summary>How the trade popups write and read amounts: the same on every device, whatever its language.</summary>
public static class TradeTexts
{
    public static readonly Color Accepted = Color.Hex(0x2DB783);
    public static readonly Color Refused = Color.Hex(0xD9362B);

    /// <summary>Two decimals, as "F2" writes them.</summary>
    public static string Cents(float amount) => amount.ToString("F2", CultureInfo.InvariantCulture);

    public static string Plain(float amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>A number in any style, or 0 when the text holds none.</summary>
    public static float TryConvertString(string text) =>
        float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    public static void Allow(Button button, Label text, bool isAllowed)
    {
        text.Color = isAllowed ? Accepted : Refused;
        button.Interactable = isAllowed;
    }
}
