/*
 * Fixes the numbers of the game's languages and ties them to the named versions of a text, to the
 * device's tag and to the range check behind the indexer. LanguageOf lowers the tag, splits it and
 * matches from its first part: "pt-BR" gives ptBR and "zh-Hant-TW" gives CNTaiwan, while a bare
 * "zh" or an unknown tag falls to English.
 */
namespace Wanders.Game.World;

public sealed partial class StringT
{
    /// <summary>
    /// THAI is 13, so this is 14, the length of a text's own versions. A language added after THAI
    /// must move both this and IsTranslation.
    /// </summary>
    public const int LanguageCount = (int)Language.THAI + 1;

    /// <summary>Saves store these numbers, and the translation files bear these names.</summary>
    public enum Language { EN, SP, FR, ptBR, RU, CNSimplified, CNTaiwan, JPN, GER, ITA, KOR, VIET, MY, THAI }

    /// <summary>
    /// Each of these goes through the indexer, so reading may give the translation file's version,
    /// and setting an empty string uncovers it again.
    /// </summary>
    public string SP { get => this[Language.SP]; set => this[Language.SP] = value; }
    public string FR { get => this[Language.FR]; set => this[Language.FR] = value; }
    public string ptBR { get => this[Language.ptBR]; set => this[Language.ptBR] = value; }
    public string RU { get => this[Language.RU]; set => this[Language.RU] = value; }
    public string CNSimplified { get => this[Language.CNSimplified]; set => this[Language.CNSimplified] = value; }
    public string CNTaiwan { get => this[Language.CNTaiwan]; set => this[Language.CNTaiwan] = value; }
    public string JPN { get => this[Language.JPN]; set => this[Language.JPN] = value; }
    public string GER { get => this[Language.GER]; set => this[Language.GER] = value; }
    public string ITA { get => this[Language.ITA]; set => this[Language.ITA] = value; }
    public string KOR { get => this[Language.KOR]; set => this[Language.KOR] = value; }
    public string VIET { get => this[Language.VIET]; set => this[Language.VIET] = value; }
    public string MY { get => this[Language.MY]; set => this[Language.MY] = value; }
    public string THAI { get => this[Language.THAI]; set => this[Language.THAI] = value; }

    /// <summary>The game's language for a device's, given as a tag such as "pt-BR". Malay is only ever chosen by hand.</summary>
    public static Language LanguageOf(string tag) => tag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["es", ..] => Language.SP,
        ["fr", ..] => Language.FR,
        ["pt", ..] => Language.ptBR,
        ["ru", ..] => Language.RU,
        ["zh", "hans" or "cn" or "sg", ..] => Language.CNSimplified,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.CNTaiwan,
        ["ja", ..] => Language.JPN,
        ["de", ..] => Language.GER,
        ["it", ..] => Language.ITA,
        ["ko", ..] => Language.KOR,
        ["vi", ..] => Language.VIET,
        ["th", ..] => Language.THAI,
        _ => Language.EN,
    };

    /// <summary>
    /// English lives in EN, so slot 0 of the own versions stays unused. Numbers outside the enum
    /// also count as English.
    /// </summary>
    private static bool IsTranslation(Language version) => version is > Language.EN and <= Language.THAI;
}
