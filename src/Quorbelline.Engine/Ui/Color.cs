/*
 * Holds a colour as four bytes and derives others from it as new values, leaving the one it
 * started from unchanged. Scaled channels are rounded and clamped, so they stop at 0 or 255
 * instead of wrapping.
 */
using System.Globalization;

namespace Quorbelline.Engine.Ui;

/// <summary>An RGBA colour, 8 bits a channel.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Transparent = new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length is not (6 or 8))
        {
            throw new FormatException($"Colour '{hex}' is not #RRGGBB or #RRGGBBAA.");
        }
        // Reads the pair at i * 2: for "7A4BD8", Part(1) is "4B", 75.
        byte Part(int i) => byte.Parse(s.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Color(Part(0), Part(1), Part(2), s.Length == 8 ? Part(3) : (byte)255);
    }

    /// <summary>
    /// Scales the present alpha, not replaces it: 255 at 0.92 gives 235, and halving twice leaves a
    /// quarter.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)Math.Clamp(MathF.Round(A * alpha), 0, 255) };

    /// <summary>Multiplies the colour channels: below 1 darkens, above 1 lightens.</summary>
    public Color Shade(float factor)
    {
        static byte Ch(byte c, float f) => (byte)Math.Clamp(MathF.Round(c * f), 0, 255);
        return new Color(Ch(R, factor), Ch(G, factor), Ch(B, factor), A);
    }
}
