using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wanders.TextCatalogue;

/// <summary>Every English text that a player can read, each once, with every place that uses it.</summary>
public sealed class Catalogue
{
    public static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private Catalogue(IReadOnlyList<GameText> content, CodeTexts.Scan code)
    {
        (Content, Code, Faults) = (content, code.Texts, code.Faults);
        var all = new Dictionary<string, GameText>();
        foreach (var text in content.Concat(code.Texts))
            all.TryAdd(text.Text.EN, text);
        ByEnglish = all;
    }

    public static string Root => Path.GetDirectoryName(ContentFolder.Path)!;

    public IReadOnlyList<GameText> Content { get; }

    public IReadOnlyList<GameText> Code { get; }

    public IReadOnlyList<string> Faults { get; }

    /// <summary>Each text with its first use.</summary>
    public IReadOnlyDictionary<string, GameText> ByEnglish { get; }

    /// <summary>Each text's uses, in the order of <see cref="ByEnglish"/>'s first ones: a translation must fit them all.</summary>
    public ILookup<string, GameText> Uses => Content.Concat(Code).ToLookup(text => text.Text.EN);

    /// <summary>Where a text appears in more than one kind of box, the boxes it must fit.</summary>
    public ILookup<string, BoxKind> Boxes => Content.Concat(Code).Where(text => text.Box != BoxKind.Free)
        .ToLookup(text => text.Text.EN, text => text.Box);

    /// <summary>Reads the content as the game does, and the game's code as the compiler does.</summary>
    public static Catalogue Read(GameContent? content = null)
    {
        content ??= GameContent.Current;
        var code = CodeTexts.Read(Path.Combine(Root, "src", "Wanders.Game"));
        // The code names its speakers by key, the talks by name.
        var named = code.Texts.Select(text => text.Speaker is { } key && content.characterData.Find(key) is { } character
            ? text with { Speaker = character._name.EN } : text);
        return new(ContentTexts.Of(content), code with { Texts = [.. named] });
    }

    public static string Line(object entry) => JsonSerializer.Serialize(entry, Json);

    /// <summary>One use as translators read it: where, in what box, and in a talk who says it and to what.</summary>
    public static Dictionary<string, string> Use(GameText text)
    {
        var use = new Dictionary<string, string> { ["at"] = text.Origin, ["box"] = text.Box.ToString() };
        if (text.Speaker is { } speaker)
            use["speaker"] = speaker;
        if (text.Answers is { } answers)
            use["answers"] = answers;
        return use;
    }

    /// <summary>The code's texts as the running game's translation tool reads them.</summary>
    public string InterfaceFile() =>
        JsonSerializer.Serialize(Code.Select(text => text.Text.EN).Distinct().Order(StringComparer.Ordinal),
            new JsonSerializerOptions(Json) { WriteIndented = true }) + "\n";
}
