using System.Text.RegularExpressions;

namespace Wanders.TextCatalogue;

/// <summary>
/// Holds each speaker's words to the register that the language's glossary gives the speaker, in what the script
/// shows of it: Korean sentence endings and pronouns, Thai particles and pronouns, Japanese polite forms. The
/// glossary's table of registers is the rule; a language without one, or a speaker it does not name, is let pass.
/// </summary>
public static partial class RegisterCheck
{
    public static string GlossaryOf(string language) => Path.Combine(Translations.Folder, "glossaries", $"{language}.md");

    /// <summary>The register of each speaker that the glossary's "Registers" table names.</summary>
    public static Dictionary<string, string> Registers(string language)
    {
        var registers = new Dictionary<string, string>();
        if (!File.Exists(GlossaryOf(language)))
            return registers;
        var table = File.ReadLines(GlossaryOf(language)).SkipWhile(line => line.Trim() != "## Registers").Skip(1)
            .TakeWhile(line => !line.StartsWith('#')).Where(line => line.StartsWith('|')).Skip(2);
        foreach (var row in table)
        {
            var cells = row.Trim('|', ' ').Split('|', StringSplitOptions.TrimEntries);
            if (cells.Length < 2)
                continue;
            foreach (var speaker in cells[1].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                registers[speaker] = cells[0];
        }
        return registers;
    }

    public static IEnumerable<Problem> Run(string language, Catalogue catalogue, IReadOnlyDictionary<string, string> entries)
    {
        var registers = Registers(language);
        if (registers.Count == 0)
            yield break;
        var uses = catalogue.Uses;
        foreach (var (english, translation) in entries)
        {
            if (language == "KOR" && KoreanPronounOfNoOne().Match(translation) is { Success: true } pronoun)
                yield return new(language, "register", english, $"says {pronoun.Value}, which the glossary never uses: {translation}");
            var speakers = uses[english].Where(use => use.Box is not (BoxKind.MirelloPage or BoxKind.Answer))
                .Select(use => use.Speaker).OfType<string>().Distinct();
            foreach (var speaker in speakers)
            {
                string register = registers.GetValueOrDefault(speaker, "");
                foreach (var fault in Faults(language, speaker, register, english, translation))
                    yield return new(language, "register", english, $"{speaker} ({(register.Length > 0 ? register : "no register")}) {fault}: {translation}");
            }
        }
    }

    private static IEnumerable<string> Faults(string language, string speaker, string register, string english, string text) => language switch
    {
        "KOR" => Korean(speaker, register, text),
        "THAI" => Thai(register, english, text),
        "JPN" => Japanese(register, text),
        _ => [],
    };

    // Korean: 해요체 ends each sentence politely and says 저, not 나; 반말 never ends in 요 or 니다.
    private const string Polite = "해요체", Casual = "반말";

    private static IEnumerable<string> Korean(string speaker, string register, string text)
    {
        foreach (var sentence in KoreanSentence().Split(text).Select(s => TrailingNonHangul().Replace(s, "")).Where(s => s.Length > 0))
        {
            bool polite = PoliteEnding().IsMatch(sentence) || IsFormal(sentence);
            if (register == Polite && !polite && CasualEnding().IsMatch(sentence) && HangulLength(sentence) > 1)
                yield return $"ends a sentence in 반말: «{sentence}»";
            if (register == Casual && polite)
                yield return $"ends a sentence politely: «{sentence}»";
        }
        if (register == Polite && FirstPersonPlain().Match(text) is { Success: true } pronoun)
            yield return $"says «{pronoun.Value.Trim()}» where 해요체 says 저";
        // The glossary keeps 미렐로 양 for the postman.
        if (speaker != "Ken" && text.Contains("미렐로 양", StringComparison.Ordinal))
            yield return "calls her 미렐로 양, which is Ken's alone";
    }

    private static int HangulLength(string text) => text.Count(c => c is >= '가' and <= '힣');

    // 합쇼체 ends in ㅂ니다 or ㅂ니까 (합니다, 입니까, 습니다); a bare 니까 is "because", and 반말.
    private static bool IsFormal(string sentence) =>
        sentence.Length > 2 && (sentence.EndsWith("니다", StringComparison.Ordinal) || sentence.EndsWith("니까", StringComparison.Ordinal))
        && sentence[^3] is var before and >= '가' and <= '힣' && (before == '습' || (before - '가') % 28 == FinalB);

    // The place of ㅂ among the final consonants of a Hangul syllable.
    private const int FinalB = 17;

    // 당신 and 그녀 read as a translation's, not as anyone's way of speaking: the glossary uses names, or nothing.
    [GeneratedRegex("당신|그녀")]
    private static partial Regex KoreanPronounOfNoOne();

    [GeneratedRegex(@"[.!?…~]+|\s[—–]\s")]
    private static partial Regex KoreanSentence();

    [GeneratedRegex(@"[^가-힣]+$")]
    private static partial Regex TrailingNonHangul();

    [GeneratedRegex(@"(요|죠|시오)$")]
    private static partial Regex PoliteEnding();

    [GeneratedRegex(@"(야|어|아|해|봐|줘|와|워|돼|지|니|냐|군|구나|자|렴|걸|래|네|게|대|데|다|까)$")]
    private static partial Regex CasualEnding();

    [GeneratedRegex(@"(^|[\s,.!?""'…])(난|나는|내가|내|나도|나를|나한테|나랑|나의)(?=[\s,.!?…]|$)")]
    private static partial Regex FirstPersonPlain();

    // Thai: staff end their words with the particle of their own voice, ค่ะ/คะ or ครับ (and a man says ผม), and call
    // her คุณ, not เธอ;
    // ข้า and เจ้า, the pronouns of old tales, belong to the speakers whom the glossary gives them.
    private static readonly string[] Feminine = ["ค่ะ", "คะ", "นะคะ"], Masculine = ["ครับ", "นะครับ", "ครับผม"];
    private const string OldTale = "ข้า/เจ้า";

    private static IEnumerable<string> Thai(string register, string english, string text)
    {
        var words = ThaiWord().Split(text).Where(word => word.Length > 0).ToHashSet();
        var (own, other) = register switch
        {
            "ค่ะ" => (Feminine, Masculine),
            "ครับ" => (Masculine, Feminine),
            _ => ([], []),
        };
        if (own.Length > 0 && !own.Any(words.Contains))
            yield return $"has no {register}";
        if (other.FirstOrDefault(words.Contains) is { } wrong)
            yield return $"says {wrong}";
        if (register == "ครับ" && new[] { "ฉัน", "ดิฉัน" }.FirstOrDefault(words.Contains) is { } hers)
            yield return $"says {hers} where a man says ผม";
        if (own.Length > 0 && words.Contains("เธอ") && !SheOrHer().IsMatch(english))
            yield return "calls her เธอ where staff say คุณ";
        if (register != OldTale && new[] { "ข้า", "เจ้า" }.FirstOrDefault(words.Contains) is { } archaic)
            yield return $"says {archaic}, a pronoun of old tales";
    }

    [GeneratedRegex(@"[\u200B\s!?.,:;…""“”'()]+")]
    private static partial Regex ThaiWord();

    [GeneratedRegex(@"\b(she|her|hers|herself)\b", RegexOptions.IgnoreCase)]
    private static partial Regex SheOrHer();

    // Japanese: a です・ます speaker's every page holds a polite form.
    private static IEnumerable<string> Japanese(string register, string text)
    {
        if (register == "です・ます" && !PoliteForm().IsMatch(text))
            yield return "has no です・ます form";
    }

    [GeneratedRegex("です|ます|ました|ません|でした|ましょう|でしょう|ください|ございます|ませ")]
    private static partial Regex PoliteForm();
}
