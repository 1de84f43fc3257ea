using System.Globalization;

namespace Wanders.Game.World;

/// <summary>
/// A text that the player reads. It is written in English where it is used, and gives itself in the current language
/// each time it is asked, so one that is kept follows a change of language.
/// </summary>
public sealed partial class StringT(string english)
{
    public static readonly StringT Empty = "";

    private string?[]? ownVersions;
    private object?[]? arguments;

    public StringT() : this("") { }

    public StringT(StringT other) : this(other.EN)
    {
        ID = other.ID;
        ownVersions = (string?[]?)other.ownVersions?.Clone();
        arguments = other.arguments;
    }

    /// <summary>The language of the whole game.</summary>
    public static Language language { get; set; }

    /// <summary>Names the text in the files that are exchanged with translators.</summary>
    public string ID { get; set; } = "";

    public string EN { get; set; } = english;

    /// <summary>
    /// The version in one language, empty when there is none. One that is set here hides the translation file's; setting
    /// it empty brings the file's back.
    /// </summary>
    public string this[Language version]
    {
        get => IsTranslation(version) ? ownVersions?[(int)version] ?? Translations.Find(version, EN) : EN;
        set
        {
            if (IsTranslation(version))
                (ownVersions ??= new string?[LanguageCount])[(int)version] = value is "" ? null : value;
            else
                EN = value;
        }
    }

    public static implicit operator StringT(string english) => new(english);

    public static implicit operator string(StringT text) => text.Get();

    /// <summary>This text with its {0}, {1}… filled in after translation. Arguments that are texts are translated too.</summary>
    public StringT Format(params object?[] args) => new(this) { arguments = args };

    /// <summary>The current language's version, or the English where that is missing.</summary>
    public string Get()
    {
        string text = this[language] is { Length: > 0 } version ? version : EN;
        if (arguments is null)
            return text;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, arguments);
        }
        catch (FormatException) when (text != EN)
        {
            Log.Error($"The {language} translation of \"{EN}\" has broken placeholders");
            return string.Format(CultureInfo.InvariantCulture, EN, arguments);
        }
    }

    public override string ToString() => Get();
}
