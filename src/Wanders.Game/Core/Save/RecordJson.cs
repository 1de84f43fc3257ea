using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wanders.Game.Core;

/// <summary>
/// JSON for plain records: public fields by name, in the order declared, and enumerations as numbers. The form has no
/// null: what is absent is written, and read back, as an empty text, an empty list or a new record.
/// </summary>
public static class RecordJson
{
    private static readonly JsonWriterOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
    };

    private static readonly ConcurrentDictionary<Type, Field[]> FieldsByType = new();

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? scratch;

    public static string Write(object record)
    {
        var buffer = scratch ??= new();
        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, Compact))
            Write(json, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Unknown keys are ignored, and missing ones leave the field as a new record has it. Null when the text is no such
    /// record: not JSON, a value of the wrong kind, or not a single key that belongs.
    /// </summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            bool recognised = FieldsOf(typeof(T)).Any(field => root.TryGetProperty(field.Info.Name, out _));
            return recognised ? (T)Read(root, typeof(T)) : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    // Saving happens in the middle of a frame, and too seldom for the runtime to think it worth optimising.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Write(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case int number: json.WriteNumberValue(number); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            // JSON cannot spell NaN or infinity, and one stray number must not cost the whole record.
            case double number: json.WriteNumberValue(double.IsFinite(number) ? number : 0); break;
            case float number: json.WriteNumberValue(float.IsFinite(number) ? number : 0); break;
            case string text: json.WriteStringValue(text); break;
            case Enum: json.WriteNumberValue((int)value); break;
            case List<int> numbers:
                json.WriteStartArray();
                foreach (int number in numbers)
                    json.WriteNumberValue(number);
                json.WriteEndArray();
                break;
            case IList list:
                json.WriteStartArray();
                for (int i = 0; i < list.Count; i++)
                    Write(json, list[i] ?? Blank(EntryType(list.GetType())));
                json.WriteEndArray();
                break;
            default:
                json.WriteStartObject();
                foreach (var field in FieldsOf(value.GetType()))
                {
                    json.WritePropertyName(field.Key);
                    Write(json, field.Info.GetValue(value) ?? Blank(field.Info.FieldType));
                }
                json.WriteEndObject();
                break;
        }
    }

    private static object Read(JsonElement json, Type type)
    {
        if (json.ValueKind == JsonValueKind.Null) return Blank(type);
        if (type == typeof(int)) return json.GetInt32();
        if (type == typeof(bool)) return json.GetBoolean();
        if (type == typeof(double)) return json.GetDouble();
        if (type == typeof(float)) return json.GetSingle();
        if (type == typeof(string)) return json.GetString()!;
        if (type.IsEnum) return Enum.ToObject(type, json.GetInt32());

        object value = Blank(type);
        if (value is IList list)
        {
            var entryType = EntryType(type);
            foreach (var entry in json.EnumerateArray())
                list.Add(Read(entry, entryType));
            return list;
        }
        foreach (var field in FieldsOf(type))
        {
            if (json.TryGetProperty(field.Key.EncodedUtf8Bytes, out var stored))
                field.Info.SetValue(value, Read(stored, field.Info.FieldType));
        }
        return value;
    }

    private static object Blank(Type type)
    {
        if (type == typeof(string)) return "";

        // Constructors with arguments stamp the time or look things up, which a stored record must not do again.
        object value = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
        {
            if (!field.Info.FieldType.IsValueType && field.Info.GetValue(value) is null)
                field.Info.SetValue(value, Blank(field.Info.FieldType));
        }
        return value;
    }

    private static Type EntryType(Type list) => list.GenericTypeArguments[0];

    private static Field[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new Field(field, JsonEncodedText.Encode(field.Name))),
    ]);

    private sealed record Field(FieldInfo Info, JsonEncodedText Key);
}
