/*
 * Holds a colour as four floats, with arithmetic on each channel, alpha included. The operators do
 * not clamp, so results may leave the range from 0 to 1, and Lerp needs this for its negative
 * differences. Hex and TryParse unpack bytes into channels, while ToHex clamps and drops alpha.
 */
using System.Globalization;

namespace Brindlecay.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are ignored; 0xff8000 gives 1, about 0.502, and 0.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        )
            return false;
        // With eight digits alpha is the lowest byte: #ff000080 splits into 0xff0000 and 128 /
        // 255.
        color = digits.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Numeric.Clamp01(t);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float by) => new(a.R * by, a.G * by, a.B * by, a.A * by);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbb", as the rich-text colour tag takes it.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>
    /// Without the clamp, a channel of 1.2 would become 306 and print as three digits, 132.
    /// </summary>
    private static int ToByte(float channel) => Numeric.RoundToInt(Numeric.Clamp01(channel) * 255);
}
