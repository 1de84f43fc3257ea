using System.Globalization;
using System.Text;

namespace Wanders.Engine;

/// <summary>
/// The families for one language in order of preference; each character comes from the first that has it. Chinese,
/// Japanese and Korean share characters but draw them differently, which is why the order depends on the language.
/// </summary>
public sealed class FontSet
{
    // Each list names Debian's family, then those of Windows and macOS.
    // Quicksand has no Cyrillic; Cantarell's bold has its weight and softness, with т and д in their upright forms.
    private static readonly string[] Latin = ["Quicksand", "Cantarell", "Noto Sans", "Segoe UI", "Avenir Next", "Helvetica Neue"];
    private static readonly string[] Cyrillic = ["Cantarell", "Noto Sans", "Segoe UI", "Avenir Next", "Helvetica Neue"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Maru Gothic ProN"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];

    private static readonly Dictionary<string, FontSet> Sets = [];

    private readonly string[] own;
    private readonly string[] families;
    private readonly Dictionary<(int CodePoint, bool Bold), FontFace?> faces = [];

    private FontSet(string language, string[] preferred, float lineSpacing)
    {
        Language = language;
        LineSpacing = lineSpacing;
        own = preferred;
        // A name or a language menu can hold any script, so the others follow.
        families = [.. preferred.Union([.. Latin, .. Thai, .. Simplified, .. Traditional, .. Japanese, .. Korean])];
    }

    public string Language { get; }

    /// <summary>From one baseline to the next, in multiples of the text's size.</summary>
    public float LineSpacing { get; }

    /// <summary>The set for a language tag. One without needs of its own is set like English.</summary>
    public static FontSet For(string language) => Sets.TryGetValue(language, out var set) ? set : Sets[language] = language switch
    {
        "ru" => new(language, Cyrillic, 1.3f),
        "vi" => new(language, Latin, 1.35f),
        "zh-Hans" => new(language, ["Quicksand", .. Simplified], 1.35f),
        "zh-Hant" => new(language, ["Quicksand", .. Traditional], 1.35f),
        "ja" => new(language, ["Quicksand", .. Japanese], 1.35f),
        "ko" => new(language, ["Quicksand", .. Korean], 1.35f),
        "th" => new(language, ["Quicksand", .. Thai], 1.45f),
        _ => new(language, Latin, 1.25f),
    };

    /// <summary>Whether this machine can draw every character of the text.</summary>
    public bool Covers(string text) =>
        text.EnumerateRunes().All(rune => IsInvisible(rune) || FaceWith(rune, bold: false) is not null);

    /// <summary>
    /// The characters of the text that none of the language's own families has. They would be drawn by another
    /// language's font, in its glyph forms, or not at all.
    /// </summary>
    public IEnumerable<string> Lacking(string text) => text.EnumerateRunes()
        .Where(rune => !IsInvisible(rune) && !own.Any(family => Find(family, bold: true)?.Has(rune.Value) == true))
        .Select(rune => rune.ToString())
        .Distinct();

    /// <summary>One face for a letter and all its marks, since marks cannot be placed across faces.</summary>
    internal FontFace FaceFor(ReadOnlySpan<char> grapheme, bool bold)
    {
        FontFace? face = null;
        foreach (var rune in grapheme.EnumerateRunes())
        {
            if (!IsInvisible(rune) && face?.Has(rune.Value) != true)
                face = FaceWith(rune, bold) ?? face;
        }
        return face ?? FaceWith(new Rune(' '), bold) ?? FontFace.LastResort;
    }

    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        || rune.Value is >= 0xFE00 and <= 0xFE0F;

    // Quicksand's regular is too thin beside the outlined art; its medium is installed as a family of its own.
    private static FontFace? Find(string family, bool bold) =>
        (family == "Quicksand" && !bold ? FontFace.Named("Quicksand Medium", bold) : null) ?? FontFace.Named(family, bold);

    private FontFace? FaceWith(Rune rune, bool bold) =>
        faces.TryGetValue((rune.Value, bold), out var face) ? face : faces[(rune.Value, bold)] = Search(rune.Value, bold);

    private FontFace? Search(int codePoint, bool bold) =>
        families.Select(family => Find(family, bold)).FirstOrDefault(face => face?.Has(codePoint) == true)
        ?? FontFace.Having(codePoint, bold, Language);
}
