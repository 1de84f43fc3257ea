using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Wanders.TextCatalogue;

/// <param name="Kind">"missing", "unused", "placeholders", "glyphs", "overflows", "split", "terms", "register", "unreadable" or "absent".</param>
public sealed record Problem(string Language, string Kind, string Key, string Detail = "")
{
    public override string ToString() =>
        $"content/translations/{Language}.json: {Kind}{(Key.Length > 0 ? $" \"{Key}\"" : "")}{(Detail.Length > 0 ? $": {Detail}" : "")}";
}

/// <summary>Holds a translation file to the catalogue: every text and no other, the same placeholders, the
/// language's fonts, room in the boxes that show it, the glossary's terms and each speaker's register.</summary>
public static partial class TranslationCheck
{
    public static readonly IReadOnlyList<string> Languages = [.. Enum.GetNames<StringT.Language>().Skip(1)];

    public static string FileOf(string language) => Path.Combine(Translations.Folder, $"{language}.json");

    /// <summary>What the file lacks and what it holds that no player reads; an absent file lacks everything.</summary>
    public static IEnumerable<Problem> Keys(string language, Catalogue catalogue)
    {
        var entries = Read(language, out var trouble) ?? [];
        if (trouble is not null)
            yield return trouble;
        foreach (var english in catalogue.ByEnglish.Keys.Where(english => entries.GetValueOrDefault(english) is not { Length: > 0 }))
            yield return new(language, "missing", english);
        foreach (var key in entries.Keys.Where(key => !catalogue.ByEnglish.ContainsKey(key)))
            yield return new(language, "unused", key);
    }

    public static IEnumerable<Problem> Run(string language, Catalogue catalogue)
    {
        if (!File.Exists(FileOf(language)))
            return [new(language, "absent", "")];
        var problems = Keys(language, catalogue).ToList();
        var fonts = LocalisationController.SwitchFont(Enum.Parse<StringT.Language>(language));
        var boxes = catalogue.Boxes;
        var entries = Read(language, out _) ?? [];
        foreach (var (english, translation) in entries)
        {
            if (!catalogue.ByEnglish.ContainsKey(english) || translation.Length == 0)
                continue;
            if (!Placeholders(english).SequenceEqual(Placeholders(translation)))
                problems.Add(new(language, "placeholders", english, translation));
            if (string.Concat(fonts.Lacking(translation)) is { Length: > 0 } lacking)
                problems.Add(new(language, "glyphs", english, $"no font of the language has {lacking}"));
            if (language == nameof(StringT.Language.THAI) && SplitSyllable(translation) is { } at)
                problems.Add(new(language, "split", english, $"a zero-width space stands inside a syllable: {at}"));
            foreach (var box in boxes[english].Distinct())
            {
                if (!Fits(translation, box, language, fonts))
                    problems.Add(new(language, "overflows", english, $"{translation} does not fit the {box} box at its smallest size"));
            }
        }
        problems.AddRange(TermCheck.Run(language, entries.Where(entry => catalogue.ByEnglish.ContainsKey(entry.Key))));
        problems.AddRange(RegisterCheck.Run(language, catalogue, entries.Where(entry => catalogue.ByEnglish.ContainsKey(entry.Key))
            .ToDictionary()));
        problems.AddRange(Countdowns(language, fonts));
        return problems;
    }

    /// <summary>
    /// Each countdown, worded in the language at the widest times it shows, on one line of its own box at the smallest
    /// size it may shrink to. A countdown that spills out of its box runs under the icon beside it.
    /// </summary>
    public static IEnumerable<Problem> Countdowns(string language, FontSet fonts, GameContent? content = null)
    {
        var problems = new List<Problem>();
        var spoken = StringT.language;
        StringT.language = Enum.Parse<StringT.Language>(language);
        try
        {
            foreach (var (name, label, longest) in TextBoxes.Countdowns(content ?? GameContent.Current))
            {
                var style = new TextStyle(label.FontSize, label.MinFontSize ?? label.FontSize * 0.6f, label.Bold, label.Align, Wrap: false);
                float Width(string digits)
                {
                    using var layout = TextLayout.Create(digits, fonts, style, new(float.PositiveInfinity));
                    return layout.Size.X;
                }
                var tight = WidestTimes(longest, Width).Select(label.Format).FirstOrDefault(text =>
                {
                    using var layout = TextLayout.Create(text, fonts, style with { Size = style.MinSize }, label.Size);
                    return !layout.Fits;
                });
                if (tight is not null)
                    problems.Add(new(language, "overflows", $"{name} countdown", $"{tight} does not fit its box at its smallest size"));
            }
        }
        finally
        {
            StringT.language = spoken;
        }
        return problems;
    }

    /// <summary>
    /// The times whose numbers are written widest, for each way a countdown words a time (seconds; minutes and seconds;
    /// hours and minutes), as far as the longest time goes. A number is tried both bare and with a leading zero.
    /// </summary>
    public static IEnumerable<TimeSpan> WidestTimes(TimeSpan longest, Func<string, float> width)
    {
        IEnumerable<int> Widest(int first, int last) => first > last ? [] :
            new[] { "0", "00" }.Select(format => Enumerable.Range(first, last - first + 1).MaxBy(n => width(n.ToString(format, CultureInfo.InvariantCulture)))).Distinct();

        foreach (int seconds in Widest(0, 59))
            yield return TimeSpan.FromSeconds(seconds);
        int hours = (int)longest.TotalHours;
        if (longest.TotalMinutes >= 1)
        {
            foreach (int minutes in Widest(1, Math.Min(59, (int)longest.TotalMinutes)))
            {
                foreach (int seconds in Widest(0, 59))
                    yield return new(0, minutes, seconds);
            }
        }
        foreach (int hour in Widest(1, hours - 1))
        {
            foreach (int minutes in Widest(0, 59))
                yield return new(hour, minutes, 0);
        }
        if (hours >= 1)
        {
            foreach (int minutes in Widest(0, longest.Minutes))
                yield return new(hours, minutes, 0);
        }
    }

    /// <summary>Whether the English, or a translation, fits a box of the kind at the smallest size it may shrink to.</summary>
    public static bool Fits(string text, BoxKind box, string language, FontSet fonts)
    {
        var (size, style) = TextBoxes.Of(box, text, language == nameof(StringT.Language.THAI));
        using var layout = TextLayout.Create(text, fonts, style with { Size = style.MinSize }, size);
        return layout.Fits;
    }

    // Thai is written without spaces, and a zero-width space marks where a line may break. None may follow a vowel
    // written before its consonant, nor stand before a vowel or tone mark that belongs to the consonant before it.
    private const string LeadingVowels = "เแโใไ", BoundToTheConsonantBefore = "ะาำิีึืุูั็่้๊๋์ๅๆฯ";

    /// <summary>The place of the first zero-width space that parts a syllable, with the letters around it.</summary>
    public static string? SplitSyllable(string text)
    {
        for (int at = text.IndexOf('\u200B'); at >= 0; at = text.IndexOf('\u200B', at + 1))
        {
            bool afterLeading = at > 0 && LeadingVowels.Contains(text[at - 1]);
            bool beforeBound = at + 1 < text.Length && BoundToTheConsonantBefore.Contains(text[at + 1]);
            if (afterLeading || beforeBound)
                return $"{text[Math.Max(0, at - 6)..at]} | {text[(at + 1)..Math.Min(text.Length, at + 7)]}";
        }
        return null;
    }

    private static Dictionary<string, string>? Read(string language, out Problem? trouble)
    {
        trouble = null;
        if (!File.Exists(FileOf(language)))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FileOf(language)));
        }
        catch (JsonException e)
        {
            trouble = new(language, "unreadable", "", e.Message);
            return null;
        }
    }

    // A language may write a number or a time its own way ("{0:H:mm}" for "{0:h:mm}"), but fills in the same ones.
    private static IEnumerable<string> Placeholders(string text) =>
        PlaceholderPattern().Matches(text).Select(match => match.Groups[1].Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{([^{}:]*)(?::[^{}]*)?\}")]
    private static partial Regex PlaceholderPattern();
}
