using System.Text.RegularExpressions;

namespace Wanders.TextCatalogue;

/// <summary>
/// One word for one thing: each glossary may end with a table of words that its translation never writes, either
/// where the English says a given word or anywhere. A row reads
/// <c>| bug, bugs | жук | букашка |</c>: where the English says "bug" or "bugs", no word of the translation begins
/// with «жук»; the last cell says what to write instead. A word with a capital is forbidden only as written. <c>*</c> in the first cell stands for every text, for a
/// misspelling. An English word ending in … stands for every word it begins.
/// </summary>
public static partial class TermCheck
{
    public const string Heading = "## Held by the translation check";

    public sealed record Rule(IReadOnlyList<string> English, IReadOnlyList<string> Never, string Instead)
    {
        public bool Everywhere => English is ["*"];
    }

    public static string GlossaryOf(string language) => Path.Combine(Translations.Folder, "glossaries", $"{language}.md");

    /// <summary>The rows of the glossary's table; none where the language has no glossary or no table.</summary>
    public static IReadOnlyList<Rule> Rules(string language)
    {
        var file = GlossaryOf(language);
        if (!File.Exists(file))
            return [];
        var lines = File.ReadLines(file).SkipWhile(line => line.Trim() != Heading).Skip(1)
            .TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal));
        var rows = lines.Select(line => line.Trim()).Where(line => line.StartsWith('|'))
            .Select(line => line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray())
            .Where(cells => !cells.All(cell => cell.All(c => c is '-' or ':')));
        var rules = rows.Skip(1).Where(cells => cells.Length >= 2 && cells[0].Length > 0 && cells[1].Length > 0)
            .Select(cells => new Rule(List(cells[0]), List(cells[1]), cells.Length > 2 ? cells[2] : "")).ToList();
        return rules;

        static string[] List(string cell) => [.. cell.Split(',').Select(word => word.Trim().Trim('«', '»')).Where(word => word.Length > 0)];
    }

    public static IEnumerable<Problem> Run(string language, IEnumerable<KeyValuePair<string, string>> entries)
    {
        var rules = Rules(language).Select(rule => (rule, english: EnglishPattern(rule), never: NeverPattern(rule))).ToList();
        if (rules.Count == 0)
            yield break;
        foreach (var (english, translation) in entries)
        {
            foreach (var (rule, englishPattern, never) in rules)
            {
                if (englishPattern is not null && !englishPattern.IsMatch(english))
                    continue;
                if (never.Match(translation) is { Success: true } found)
                {
                    var where = rule.Everywhere ? "" : $" where the English says \"{string.Join("\" or \"", rule.English)}\"";
                    var instead = rule.Instead.Length > 0 ? $"; {rule.Instead}" : "";
                    yield return new(language, "terms", english, $"{translation} writes «{found.Value}»{where}{instead}");
                }
            }
        }
    }

    private static Regex? EnglishPattern(Rule rule)
    {
        if (rule.Everywhere)
            return null;
        var words = rule.English.Select(word => word.EndsWith('…') ? $@"\b{Regex.Escape(word[..^1])}\w*" : $@"\b{Regex.Escape(word)}\b");
        return new Regex(string.Join('|', words), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    }

    // A word is matched where it begins one: «жук» catches «жука» but not «жужжит». In writing without spaces every
    // place may begin one. A word written in lower case is matched in any case; one with a capital only as written,
    // so that «Озере» may be forbidden where «озере» is right.
    private static Regex NeverPattern(Rule rule)
    {
        var words = rule.Never.Select(word =>
        {
            var pattern = Unspaced().IsMatch(word[..1]) ? Regex.Escape(word) : $@"(?<![\p{{L}}\p{{M}}]){Regex.Escape(word)}[\p{{L}}\p{{M}}]*";
            return word.Any(char.IsUpper) ? pattern : $"(?i:{pattern})";
        });
        return new Regex(string.Join('|', words), RegexOptions.CultureInvariant);
    }

    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}\p{IsThai}\p{IsCJKUnifiedIdeographsExtensionA}]")]
    private static partial Regex Unspaced();
}
