using System.Text.Json;

namespace Wanders.Engine;

/// <summary>The settings of this build: addresses, keys and codes. An empty value counts as unset.</summary>
public sealed class Settings(IReadOnlyDictionary<string, string> values)
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public Settings(params (string Key, string Value)[] values)
        : this(values.ToDictionary())
    {
    }

    public static Settings Current { get; set; } = new();

    /// <summary>Reads flat JSON objects; a key in a later file overrides the same key in an earlier one.</summary>
    /// <exception cref="SettingsException">A file is missing or malformed.</exception>
    public static Settings Load(params IEnumerable<string> paths)
    {
        var values = new Dictionary<string, string>();
        foreach (var path in paths)
            ReadInto(values, path);
        return new Settings(values);
    }

    public string? Text(string key) => values.TryGetValue(key, out var text) && !string.IsNullOrWhiteSpace(text) ? text : null;

    public bool Flag(string key) => bool.TryParse(Text(key), out var on) && on;

    /// <summary>Null unless the address is safe to call: https, or http that stays on this machine.</summary>
    public Uri? Address(string key) =>
        Uri.TryCreate(Text(key), UriKind.Absolute, out var uri)
        && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? uri
            : null;

    private static void ReadInto(Dictionary<string, string> values, string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new SettingsException(path, "must hold one JSON object");
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
                    ? throw new SettingsException(path, $"must give \"{entry.Name}\" a text, a number, true or false")
                    : entry.Value.ToString();
            }
        }
        catch (JsonException wrong)
        {
            // The parser's own message quotes the file, which may hold keys.
            throw new SettingsException(path, $"is not valid JSON (line {wrong.LineNumber + 1})");
        }
        catch (Exception trouble) when (trouble.IsDiskTrouble())
        {
            throw new SettingsException(path, Path.Exists(path) ? "cannot be read" : "does not exist");
        }
    }
}

/// <summary>Its message is one line, fit to show to whoever started the game.</summary>
public sealed class SettingsException(string path, string problem) : Exception($"The settings file {path} {problem}.");
