using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wanders.Game.Framework;

/// <summary>Compact JSON of a record's public fields. Unlike <see cref="RecordJson"/> it leaves what is absent null.</summary>
public static class FieldJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => record is null ? "" : JsonSerializer.Serialize(record, Options);

    /// <summary>An empty text stands for no record.</summary>
    /// <exception cref="JsonException">The text is no such record.</exception>
    public static T? Read<T>(string? text) => string.IsNullOrEmpty(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    public static T? ReadOrNull<T>(string? text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
