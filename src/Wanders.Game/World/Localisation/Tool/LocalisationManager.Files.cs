/*
 * Exchanges texts with translators as JSON files in the device's data folder, and keeps what comes
 * back in the game's own translation files. An export gives texts their IDs, gathers them in a
 * Wrapple and writes it. A pull reads such a file, matches its entries to the live texts by ID or
 * by English, and passes the pairs to Keep. Keep copies the translations into the texts and merges
 * them into one file per language, keyed by the English.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wanders.Game.World;

public sealed partial class LocalisationManager
{
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        // Translators read these files: letters of every script stay letters.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new TextConverter() },
    };

    /// <summary>
    /// Skips EN, the enum's first value, which leaves the 13 translations in the enum's order.
    /// </summary>
    private static readonly StringT.Language[] Versions = [.. Enum.GetValues<StringT.Language>().Skip(1)];

    public static DataFolder Folder => Device.Current.DataFolder;

    /// <summary>Gives the base the other's 13 translations; the ID and the English stay.</summary>
    public static void CopyStringT(StringT baseString, StringT? stringToCopy)
    {
        if (stringToCopy is null)
        {
            Log.Info($"no string found:{baseString.ID}");
            return;
        }
        // An empty version clears the base's own one, so the base then shows what the translation
        // file has.
        foreach (var version in Versions)
            baseString[version] = stringToCopy[version];
    }

    /// <summary>
    /// Numbers every text anew, even one that already has an ID.
    /// </summary>
    public void ExportUIText() => ExportInterface(onlyNew: false);

    /// <summary>Only the texts that have had no ID yet; the file then holds nothing else.</summary>
    public void ExportNewUIText() => ExportInterface(onlyNew: true);

    public void PullUIText()
    {
        if (Read("/UILocalisation.json") is not { } file)
            return;
        // The pairs' computed IDs are dropped below: a text is looked up by the ID it already
        // holds, so the scene's order of texts need not match the export's.
        var kept = new List<(StringT, StringT)>();
        foreach (var (text, _) in InterfacePairs(Stage.Current.Root.All<UIText>()))
        {
            // A text that has never been exported has no ID, and is known by its English alone.
            var entry = text.ID == "" ? file.Wrapper.LastOrDefault(entry => entry.EN == text.EN) : Choose(file, text.ID, text);
            if (entry is not null)
                kept.Add((text, entry));
        }
        Keep(kept);
    }

    public void ExportNPC()
    {
        dialogueWrapper.Wrapper = [];
        // Holds the English already written, across all speakers: a sentence said twice is
        // exported once, with the ID of its first use.
        var written = new HashSet<string>();
        foreach (var (name, lines) in npcs)
        {
            foreach (var line in lines)
            {
                // The number is the page within its line, not the line's own, so the first page of
                // each line a villager speaks gets the same ID, such as name_0.
                for (int n = 0; n < line.Dialogue_text.Count; n++)
                    Append(line.Dialogue_text[n], line.MirelloSpeaking ? $"Mirello_Dialogue_{n}" : $"{name}_{n}");
                Append(line.answerA, "Mirello_Reply_A");
                Append(line.answerB, "Mirello_Reply_B");
            }
        }
        // This is not the file that PullNPC reads, so exporting leaves a translated one in place.
        Log.Info(Write("/dialogueWrapper.json", dialogueWrapper));

        void Append(StringT text, string id)
        {
            if (text.EN != "" && written.Add(text.EN))
            {
                text.ID = id;
                dialogueWrapper.Wrapper.Add(text);
            }
        }
    }

    /// <summary>Lines are matched by their English, since their IDs repeat.</summary>
    public void PullNPC() => PullLines("/DialogueLocalisation.json");

    public void PullNewNPC() => PullLines("/NewDialogueLocalisation.json");

    private void PullLines(string name)
    {
        if (Read(name) is not { } file)
            return;
        // Grouping comes first because ToDictionary throws on a repeated key; of entries with the
        // same English the last wins.
        var byEnglish = file.Wrapper.GroupBy(entry => entry.EN).ToDictionary(same => same.Key, same => same.Last());
        // Each text with a matching English gets the entry, so repeats that the export left out
        // are translated too.
        Keep([.. DialogueTexts().Select(pair => pair.Item1)
            .Where(text => byEnglish.ContainsKey(text.EN)).Select(text => (text, byEnglish[text.EN]))]);
    }

    private void Export(Wrapple wrapple, string name, IEnumerable<(StringT Text, string Id)> texts)
    {
        wrapple.Wrapper = [];
        foreach (var (text, id) in texts)
        {
            // The ID is set on the live text itself, since the wrapper holds the same object and
            // not a copy.
            text.ID = id;
            wrapple.Wrapper.Add(text);
        }
        Write(name, wrapple);
    }

    private void Pull(string name, IEnumerable<(StringT Text, string Id)> texts)
    {
        // Leaving here keeps the texts' IDs untouched when there is no readable file.
        if (Read(name) is not { } file)
            return;
        var kept = new List<(StringT, StringT)>();
        foreach (var (text, id) in texts)
        {
            // The IDs are given afresh, so the texts must come with the same IDs as at the export
            // for the entries to meet them.
            text.ID = id;
            if (Choose(file, id, text) is { } entry)
                kept.Add((text, entry));
        }
        Keep(kept);
    }

    private void ExportInterface(bool onlyNew)
    {
        UIWrapper.Wrapper = [];
        foreach (var (text, id) in InterfacePairs(uiTexts))
        {
            // Skipped texts still count in the numbering, so a new text's number shows its place
            // among all.
            if (onlyNew && text.ID != "")
                continue;
            text.ID = (onlyNew ? "V01_" : "") + id;
            // Texts with the same English share one entry and the ID of the first, so a later pull
            // finds the entry for each of them.
            if (UIWrapper.Wrapper.FirstOrDefault(entry => entry.EN == text.EN) is { } same)
                text.ID = same.ID;
            else
                UIWrapper.Wrapper.Add(text);
        }
        // PullUIText reads this same file, so pull a translated copy before exporting again.
        Log.Info(Write("/UILocalisation.json", UIWrapper));
    }

    /// <summary>Each pair of each <see cref="UIText"/>, then the texts that the code gives, each as if alone in one.</summary>
    private IEnumerable<(StringT Text, string Id)> InterfacePairs(IReadOnlyList<UIText> texts)
    {
        for (int p = 0; p < texts.Count; p++)
        {
            for (int q = 0; q < texts[p].Texts.Length; q++)
            {
                // A missing text still uses up its number, so those after it keep theirs: pair 1
                // of text 3 is UiText_31 whether or not pair 0 has a text.
                if (texts[p].Texts[q].text is { } text)
                    yield return (text, $"UiText_{p}{q}");
            }
        }
        // Code texts go on from the count of UITexts: with 40 of those, code text 2 becomes
        // UiText_420.
        for (int i = 0; i < codeTexts.Count; i++)
            yield return (codeTexts[i], $"UiText_{texts.Count + i}0");
    }

    /// <summary>The entry with the ID; of several, the last whose English is the text's, else the last.</summary>
    private static StringT? Choose(Wrapple file, string id, StringT text)
    {
        // With "Yes" and then "No" under one ID, the text "Yes" takes the first entry, and a text
        // "Maybe" takes "No".
        var same = file.Wrapper.Where(entry => entry.ID == id).ToList();
        return same.LastOrDefault(entry => entry.EN == text.EN) ?? same.LastOrDefault();
    }

    /// <summary>Copies the translations in, and writes them into the game's translation files.</summary>
    private static void Keep(IReadOnlyList<(StringT Text, StringT Entry)> pulled)
    {
        // The live texts change first, so they show the new translations even where a language's
        // file cannot be updated below.
        foreach (var (text, entry) in pulled)
            CopyStringT(text, entry);
        Directory.CreateDirectory(Translations.Folder);
        var folder = new DataFolder(Translations.Folder);
        foreach (var version in Versions)
        {
            // Reading an entry falls back to the translation file already loaded, and what is
            // still empty is left out, so a gap in the pulled file never wipes a translation that
            // was kept.
            var translated = pulled.Where(pair => pair.Entry[version] != "").ToList();
            if (translated.Count == 0)
                continue;
            string name = $"{version}.json";
            if (ReadKept(folder, name) is not { } texts)
                continue;
            // Merges into what the file held: other keys stay, and of pulled texts with the same
            // English the last wins.
            foreach (var (text, entry) in translated)
                texts[text.EN] = entry[version];
            if (folder.WriteText(name, JsonSerializer.Serialize(texts, Json) + "\n"))
                Log.Info($"{translated.Count} texts kept in {folder.PathOf(name)}");
        }
        // Read afresh what was written.
        Translations.Folder = Translations.Folder;
    }

    /// <summary>Null, logged, for a file that cannot be read: it is left as it is rather than written over.</summary>
    private static SortedDictionary<string, string>? ReadKept(DataFolder folder, string name)
    {
        try
        {
            string? old = folder.ReadText(name);
            // Null alone could also mean that there is no file yet, which is fine and starts an
            // empty table. Only a file that exists but gives null is refused.
            if (old is null && folder.Exists(name))
                throw new JsonException("The file is there but cannot be read.");
            var texts = old is null ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(old);
            // Ordinal order keeps the file's lines in the same sequence whatever the machine's
            // culture.
            return new(texts ?? throw new JsonException("The file holds null."), StringComparer.Ordinal);
        }
        catch (JsonException e)
        {
            Log.Error($"{folder.PathOf(name)} is left as it was, since it cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The names begin with a slash, as if joined to the data folder's path.</summary>
    private static string Write(string name, Wrapple wrapple)
    {
        Folder.WriteText(name.TrimStart('/'), JsonSerializer.Serialize(wrapple, Json));
        return Folder.PathOf(name.TrimStart('/'));
    }

    /// <summary>Null, with the reason logged, when the file is missing or no such file.</summary>
    private static Wrapple? Read(string name)
    {
        try
        {
            // A file holding just null parses without error, so it is turned into an exception
            // here and takes the same way out as a broken one.
            return JsonSerializer.Deserialize<Wrapple>(File.ReadAllText(Folder.PathOf(name.TrimStart('/'))), Json)
                ?? throw new JsonException("The file holds null.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{name}: {e.Message}");
            return null;
        }
    }

    public sealed class Wrapple
    {
        /// <summary>
        /// The property's name is the key of the list in the exchanged JSON, so renaming it would
        /// break files already handed out.
        /// </summary>
        public List<StringT> Wrapper { get; set; } = [];
    }

    /// <summary>An ID, the English and the 13 translations, in that order.</summary>
    private sealed class TextConverter : JsonConverter<StringT>
    {
        public override StringT Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // Read as plain strings by name, so the fields may stand in any order and unknown ones
            // are ignored. A value that is not a string throws JsonException, which the manager's
            // Read logs.
            var fields = JsonSerializer.Deserialize<Dictionary<string, string?>>(ref reader) ?? [];
            var text = new StringT(fields.GetValueOrDefault(nameof(StringT.EN)) ?? "") { ID = fields.GetValueOrDefault(nameof(StringT.ID)) ?? "" };
            // A missing, null or empty field leaves no own version, so the text still falls back
            // to the translation file.
            foreach (var version in Versions)
                text[version] = fields.GetValueOrDefault(version.ToString()) ?? "";
            return text;
        }

        public override void Write(Utf8JsonWriter writer, StringT value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteString(nameof(StringT.ID), value.ID);
            writer.WriteString(nameof(StringT.EN), value.EN);
            // Goes through the indexer, so translations known only from the game's files are
            // exported too, and a missing one is written as an empty string for the translator to
            // fill.
            foreach (var version in Versions)
                writer.WriteString(version.ToString(), value[version]);
            writer.WriteEndObject();
        }
    }
}
