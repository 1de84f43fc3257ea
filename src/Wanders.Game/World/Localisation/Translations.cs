using System.Text.Json;

namespace Wanders.Game.World;

/// <summary>The translation files, each read the first time its language is needed.</summary>
public static class Translations
{
    private static readonly Dictionary<string, string>?[] Loaded = new Dictionary<string, string>?[StringT.LanguageCount];

    /// <summary>Setting it forgets what has been read.</summary>
    public static string Folder
    {
        get => field ??= Path.Combine(ContentFolder.Path, "translations");
        set
        {
            field = value;
            Array.Clear(Loaded);
        }
    }

    /// <summary>Every translation into a language, by its English text.</summary>
    public static IReadOnlyDictionary<string, string> Of(StringT.Language language) => Loaded[(int)language] ??= Read(language);

    /// <summary>Empty when the text has not been translated.</summary>
    public static string Find(StringT.Language language, string english) => Of(language).GetValueOrDefault(english, "");

    private static Dictionary<string, string> Read(StringT.Language language)
    {
        string file = Path.Combine(Folder, $"{language}.json");
        var texts = new Dictionary<string, string>();
        try
        {
            using var stream = File.OpenRead(file);
            using var document = JsonDocument.Parse(stream);
            foreach (var entry in document.RootElement.EnumerateObject())
                texts[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            // English is better than no game.
            Log.Warning($"{file} could not be read: {e.Message}");
        }
        return texts;
    }
}
