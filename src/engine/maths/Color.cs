/*
 * Holds colours as floats and converts them to and from packed integers and hex text. Construction
 * does not clamp the channels, so Shade can take them past 1; Byte clamps them only when Packed or
 * ToString needs eight bits.
 */
using System.Globalization;

namespace Scopeward.Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Eight bits a channel, red in the lowest byte.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// Red comes from the lowest byte, the reverse of the order in Hex: Hex(0xFF0000) has the
    /// packed value 0xFF0000FF.
    /// </summary>
    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // With eight digits alpha is the lowest byte, so the shift drops it before Hex reads the
        // rest: "#FF000080" gives red with alpha 128/255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Adding a half rounds to the nearest step, where the cast alone would cut down: 0.5 gives
    /// 127.5 + 0.5 = 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
