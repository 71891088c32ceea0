/*
 * Keeps a colour as four plain floats. The operators work channel by channel, alpha included, and
 * do not clamp, so results may leave 0 to 1 until ToPixel clamps them.
 */
using System.Globalization;

namespace Driftwood.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A * f);

    /// <summary>Reads "rrggbb" or "rrggbbaa".</summary>
    public static Color Parse(string hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            throw new FormatException($"'{hex}' is not a colour");
        }

        // Six digits get full alpha, so both forms unpack alike: "ff8000" becomes 0xff8000ff.
        value = hex.Length == 6 ? (value << 8) | 0xff : value;
        return new Color(value >> 24, (value >> 16) & 0xff, (value >> 8) & 0xff, value & 0xff) * (1 / 255f);
    }

    /// <summary>The colour as a premultiplied 0xAARRGGBB pixel.</summary>
    public uint ToPixel()
    {
        float alpha = Math.Clamp(A, 0, 1);
        return (Channel(1) << 24) | (Channel(R) << 16) | (Channel(G) << 8) | Channel(B);

        // Multiplies by alpha and rounds to nearest: 1 at alpha 0.5 gives 127.5, stored as 128.
        // Passing 1 therefore yields alpha itself.
        uint Channel(float value) => (uint)((Math.Clamp(value, 0, 1) * alpha * 255) + 0.5f);
    }
}
