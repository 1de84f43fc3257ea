/*
 * Loads the preferences from a main file or its backup, and saves them to both. Load turns to the
 * backup only when the main file gives nothing, and Read queues the name of a file that exists but
 * cannot be parsed. Save renames the queued files first, then writes the same bytes to both
 * places, so Load has to run before Save for damage to be kept.
 */
using System.Collections.Immutable;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wanders.Engine;

/// <summary>The preferences on disk: one JSON object, and a second copy of it to fall back on.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    public const string Name = "preferences.json";
    public const string BackupName = Name + ".bak";

    // An emptied store says so, which lets a bare {} count as damage rather than as a new game.
    private const string EmptiedKey = "$emptied";

    public static readonly ImmutableSortedDictionary<string, object> Empty =
        ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);

    private readonly IFiles files = folder.Files;
    private readonly Queue<string> damaged = [];

    public (ImmutableSortedDictionary<string, object> Values, PreferenceRecovery Recovery) Load()
    {
        if (Read(Name) is { } values)
            return (values, PreferenceRecovery.None);

        // An unreadable main file has just been queued by Read, so an empty queue means it was
        // absent. Reading the backup can queue a name too, so this is settled first.
        bool missing = damaged.Count == 0;
        var backup = Read(BackupName);
        var recovery = backup is not null ? (missing ? PreferenceRecovery.MissingFromBackup : PreferenceRecovery.FromBackup)
            : damaged.Count > 0 ? PreferenceRecovery.Lost
            : PreferenceRecovery.None;
        return (backup ?? Empty, recovery);
    }

    /// <summary>Throws when the disk fails. Nothing is overwritten until every damaged file is out of the way.</summary>
    public void Save(ImmutableSortedDictionary<string, object> values)
    {
        // A name leaves the queue only after its rename succeeds, so a Save that throws here
        // starts with the same file next time.
        for (; damaged.TryPeek(out var name); damaged.Dequeue())
            SetAside(name);

        var bytes = Serialise(values);
        files.WriteAtomically(folder.PathOf(Name), bytes);
        // The backup is replaced only once the main file is in place; a failure between the two
        // leaves it one save behind.
        files.WriteAtomically(folder.PathOf(BackupName), bytes);
    }

    private ImmutableSortedDictionary<string, object>? Read(string name)
    {
        if (!folder.Exists(name))
            return null;
        if (folder.ReadText(name) is { } text && Parse(text) is { } values)
            return values;

        Log.Error($"{name} is damaged and will be kept aside.");
        damaged.Enqueue(name);
        return null;
    }

    private void SetAside(string name)
    {
        if (!folder.Exists(name))
            return;
        // With damaged-1 and damaged-2 taken this stops at 3, because Move would overwrite an
        // earlier copy.
        var number = 1;
        while (folder.Exists($"{name}.damaged-{number}"))
            number++;
        files.Move(folder.PathOf(name), folder.PathOf($"{name}.damaged-{number}"));
    }

    private static ImmutableSortedDictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = Empty.ToBuilder();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            // A bare {} gives null, which Read treats as damage; the marker alone counts as one
            // entry and gives an empty set once removed.
            return values.Count > 0 ? values.ToImmutable().Remove(EmptiedKey) : null;
        }
        catch (Exception wrong) when (wrong is JsonException or InvalidOperationException or FormatException)
        {
            // One bad entry rejects the whole text: true throws InvalidOperationException, 1.5
            // throws FormatException.
            return null;
        }
    }

    private static byte[] Serialise(ImmutableSortedDictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using (var json =
            new Utf8JsonWriter(stream, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.IsEmpty ? values.Add(EmptiedKey, 1) : values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        // Disposing the writer above flushed its buffered JSON into the stream.
        return stream.ToArray();
    }
}
