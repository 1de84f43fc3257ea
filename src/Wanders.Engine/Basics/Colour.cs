/*
 * Keeps colours as floats that blending and tinting may carry outside 0 to 1, since only the
 * conversion to Skia's bytes clamps them.
 */
using System.Globalization;
using SkiaSharp;

namespace Wanders.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are masked off, and alpha stays 1: 0xFF8000 gives (1, 0.502, 0, 1).
    /// </summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb".</summary>
    public static bool TryParse(string text, out Colour colour)
    {
        int rgb = 0;
        bool valid = text is ['#', _, _, _, _, _, _]
            && int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
        // After a failed parse rgb is 0, so the caller gets opaque black, not Clear.
        colour = Hex(rgb);
        return valid;
    }

    /// <summary>
    /// Alpha blends apart from the rest, so White halfway to Clear is a half-transparent grey.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Channel(R), Channel(G), Channel(B), Channel(A));

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 becomes 128.
    /// </summary>
    private static byte Channel(float value) => (byte)((Math.Clamp(value, 0, 1) * 255) + 0.5f);
}
