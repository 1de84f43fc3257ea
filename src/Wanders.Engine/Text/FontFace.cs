using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Wanders.Engine;

/// <summary>One weight of one installed family, loaded once and kept for the life of the process.</summary>
internal sealed class FontFace
{
    /// <summary>Text is shaped once at this size and scaled, so trying another size costs no shaping.</summary>
    public const int ShapingSize = 2048;

    private static readonly Dictionary<(string Family, bool Bold), FontFace?> Installed = [];
    private static readonly Dictionary<SKTypeface, FontFace> Loaded = [];

    private readonly SKFont font;

    private FontFace(SKTypeface typeface) => font = new SKFont(typeface)
    {
        // Hinting would fit the letters to a pixel grid that the window's scale then moves.
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
    };

    public static FontFace LastResort => Of(SKTypeface.Default);

    public SKTypeface Typeface => font.Typeface;

    public Font Shaper => field ??= LoadShaper();

    /// <summary>Null when the family is not installed.</summary>
    public static FontFace? Named(string family, bool bold)
    {
        if (!Installed.TryGetValue((family, bold), out var face))
        {
            using var styles = SKFontManager.Default.GetFontStyles(family);
            Installed[(family, bold)] = face =
                styles.Count > 0 && styles.CreateTypeface(StyleOf(bold)) is { } match ? Of(match) : null;
        }
        return face;
    }

    /// <summary>Whatever the system has for a character that none of our families has.</summary>
    public static FontFace? Having(int codePoint, bool bold, string language) =>
        SKFontManager.Default.MatchCharacter(null, StyleOf(bold), [language], codePoint) is { } match ? Of(match) : null;

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>The font is shared: use it before asking for another size.</summary>
    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static FontFace Of(SKTypeface typeface) =>
        Loaded.TryGetValue(typeface, out var face) ? face : Loaded[typeface] = new FontFace(typeface);

    private Font LoadShaper()
    {
        using var blob = Typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        var shaper = new Font(face);
        shaper.SetScale(ShapingSize, ShapingSize);
        shaper.SetFunctionsOpenType();
        return shaper;
    }
}
