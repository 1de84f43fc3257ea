using YamlDotNet.Core;

namespace Wanders.Game.Content;

/// <summary>One reading of a content folder: its parsed files, the keys and pictures they may name, and what is wrong.</summary>
public sealed class ContentReader
{
    private readonly SortedDictionary<string, YamlValue?> documents = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Dictionary<string, int>> idsByFile = [];
    private readonly HashSet<string> opened = [];
    private readonly HashSet<string> pictures;
    private readonly List<ContentError> errors = [];

    public ContentReader(string folder)
    {
        pictures = [.. Files(folder, "art", ".svg").Select(file => file["art/".Length..^".svg".Length])];

        // Parsing is most of the work of loading, and no file needs another for it.
        string[] files = [.. new[] { "tables", "places", "lines", "sound" }.SelectMany(part => Files(folder, part, ".yaml"))];
        var parsed = new YamlValue?[files.Length];
        Parallel.For(0, files.Length, i => parsed[i] = Parse(folder, files[i]));
        for (int i = 0; i < files.Length; i++)
            documents[files[i]] = parsed[i];
    }

    public Field Table(string name) => Open(TableFile(name));

    /// <summary>The files directly in a folder, each with its name less the ending.</summary>
    public IEnumerable<(string Name, Field File)> Folder(string folder) =>
        from file in documents.Keys
        let name = Path.GetFileNameWithoutExtension(file)
        where file == $"{folder}/{name}.yaml"
        select (name, Open(file));

    public void Report(ContentError error)
    {
        lock (errors)
            errors.Add(error);
    }

    /// <summary>Everything that is wrong, which by now includes every file and field that nothing has read.</summary>
    public IReadOnlyList<ContentError> Finish()
    {
        foreach (var (file, root) in documents)
        {
            if (opened.Contains(file))
                ReportUnread(file, root);
            else
                Report(new Origin(file).Error("nothing reads this file"));
        }
        var byFile = errors.Distinct().OrderBy(error => error.Origin.File, StringComparer.Ordinal);
        return [.. byFile.ThenBy(error => error.Origin.Line)];
    }

    internal static string TableFile(string name) => $"tables/{name}.yaml";

    internal bool HasPicture(string name) => pictures.Contains(name.Split('#')[0]);

    /// <summary>Another file, to look something up in it. Null when there is none.</summary>
    internal Field? Peek(string file) => documents.TryGetValue(file, out var root) ? new Field(this, file, root) : null;

    /// <summary>The position of each key in a file's list. Taken from the text, so that files can be read in any order.</summary>
    internal Dictionary<string, int> Ids(string file)
    {
        if (idsByFile.TryGetValue(file, out var ids))
            return ids;

        ids = idsByFile[file] = [];
        var rows = (documents.GetValueOrDefault(file) as YamlValue.List)?.Entries ?? [];
        for (int id = 0; id < rows.Count; id++)
        {
            if (rows[id] is YamlValue.Map row && row.Fields.GetValueOrDefault("key")?.Value is YamlValue.Word key
                && !ids.TryAdd(key.Text, id))
                Report(new Origin(file, key.Line).Error($"the key '{key.Text}' is already taken"));
        }
        return ids;
    }

    private static IEnumerable<string> Files(string folder, string part, string ending) =>
        Directory.Exists(Path.Combine(folder, part))
            ? Directory.EnumerateFiles(Path.Combine(folder, part), "*" + ending, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            : [];

    internal Field Open(string file)
    {
        opened.Add(file);
        if (!documents.TryGetValue(file, out var root))
            Report(new Origin(file).Error("the file is missing"));
        _ = Ids(file); // Finds keys that are given twice even where nothing names them.
        return new Field(this, file, root);
    }

    private YamlValue? Parse(string folder, string file)
    {
        try
        {
            return YamlValue.Parse(File.ReadAllText(Path.Combine(folder, file)));
        }
        catch (Exception e) when (e is YamlException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Report(new Origin(file, (int)((e as YamlException)?.Start.Line ?? 0)).Error(e.Message));
            return null;
        }
    }

    private void ReportUnread(string file, YamlValue? value)
    {
        foreach (var entry in (value as YamlValue.List)?.Entries ?? [])
            ReportUnread(file, entry);
        foreach (var (name, field) in (value as YamlValue.Map)?.Fields ?? [])
        {
            if (field.WasRead)
                ReportUnread(file, field.Value);
            else
                Report(new Origin(file, field.Line).Error($"unknown field '{name}'"));
        }
    }
}
