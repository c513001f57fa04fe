/*
 * Holds a colour as four floats that may leave the range 0 to 1, since only packing clamps them.
 * Mixing and tinting work on all four channels at once through a vector, alpha included.
 */
namespace Jumpseat.Engine.Maths;

/// <summary>A colour with straight alpha, in sRGB unless it came from <see cref="ToLinear()"/>.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color(Vector4 channels)
        : this(channels.X, channels.Y, channels.Z, channels.W)
    {
    }

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>Four bytes, with red in the lowest.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color left, Color right) => new(left.Channels * right.Channels);

    /// <summary>
    /// Bits above the lowest 24 are ignored and alpha is 1: 0xFF8000 gives 1, 128/255 and 0.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(int offset)
        {
            // Hue counts in turns, so 0 and 1 are both red. At hue 0 the offsets 5, 3 and 1 clamp
            // to 0, 1 and 1, which leaves red at full value and the others at value * (1 -
            // saturation).
            var sector = (offset + hue * 6) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1));
        }

        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color from, Color to, float t) => new(Vector4.Lerp(from.Channels, to.Channels, Math.Clamp(t, 0, 1)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so only the other channels move.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color ToLinear() => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    static float ToLinear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 becomes 128.
    /// </summary>
    static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
