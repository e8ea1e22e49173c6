/*
 * Holds a colour as four floats and converts it to and from hex text, packed integers, vectors and
 * Skia colours. Arithmetic leaves the channels unclamped; ToByte limits them on the way to SKColor
 * or hex text.
 */
using SkiaSharp;

namespace Nearpass.Engine;

/// <summary>A colour as the screen shows it, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        uint value = 0;
        // The length counts the '#'. AllowHexSpecifier refuses signs and spaces.
        bool valid = text is ['#', ..] and { Length: 7 or 9 }
            && uint.TryParse(text[1..], System.Globalization.NumberStyles.AllowHexSpecifier, null, out value);
        // Nine characters carry alpha in the lowest byte: #FF000080 gives red with alpha 128 /
        // 255. Text that fails leaves value at 0, so the colour is black, clear at nine characters
        // and opaque otherwise.
        color = text.Length == 9 ? Hex(value >> 8, (value & 255) / 255f) : Hex(value);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brighter or darker, as opaque as before.</summary>
    public static Color operator *(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest: 0.5 becomes 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
