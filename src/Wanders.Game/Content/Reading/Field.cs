namespace Wanders.Game.Content;

/// <summary>
/// A value in a content file, or the lack of one. Reading never throws: a value that is missing or of the wrong kind is
/// reported with its line and read as a harmless default, so that one pass finds every fault. A field that nothing asks
/// for is reported as unknown.
/// </summary>
public sealed partial class Field
{
    private readonly ContentReader reader;
    private readonly YamlValue? value;
    private readonly string name;

    // Inside a value that has already been reported, all would be missing: saying so would only bury the cause.
    private readonly bool quiet;

    internal Field(ContentReader reader, string file, YamlValue? root)
        : this(reader, new(file, root?.Line ?? 0), "the file", root) { }

    private Field(ContentReader reader, Origin origin, string name, YamlValue? value, bool quiet = false)
    {
        (this.reader, this.name, this.value, this.quiet) = (reader, name, value, quiet);
        Origin = origin;
    }

    public Origin Origin { get; }

    /// <summary>Its position in the list that it is an entry of.</summary>
    public int Index { get; private init; }

    public bool IsPresent => value is not null;

    public Field this[string field]
    {
        get
        {
            if (value is not YamlValue.Map map)
            {
                Expected("fields");
                return new Field(reader, Origin, $"'{field}'", null, quiet: true);
            }
            if (!map.Fields.TryGetValue(field, out var entry))
                return new Field(reader, Origin, $"'{field}'", null);

            entry.WasRead = true;
            return new Field(reader, Origin with { Line = entry.Line }, $"'{field}'", entry.Value);
        }
    }

    public bool Has(string field) => value is YamlValue.Map map && map.Fields.ContainsKey(field);

    /// <summary>Whether it is just this word, such as the <c>any</c> that can stand in for a list of hours.</summary>
    public bool Is(string word) => (value as YamlValue.Word)?.Text == word;

    /// <summary>Reads something that may be left out.</summary>
    public T? Optional<T>(Func<Field, T> read) where T : class? => IsPresent ? read(this) : null;

    /// <summary>A list that is left out is empty.</summary>
    public IReadOnlyList<Field> Entries()
    {
        if (value is YamlValue.List list)
        {
            return [.. list.Entries.Select((entry, index) =>
                new Field(reader, Origin with { Line = entry.Line }, $"an entry of {name}", entry) { Index = index })];
        }
        if (IsPresent)
            Expected("a list");
        return [];
    }

    /// <inheritdoc cref="Entries"/>
    public IReadOnlyList<T> List<T>(Func<Field, T> read) => [.. Entries().Select(read)];

    public void Report(string reason)
    {
        if (!quiet)
            reader.Report(Origin.Error(reason));
    }

    private void Expected(string kind) => Report(value switch
    {
        null => $"{name} is missing",
        YamlValue.Word word => $"{name} should be {kind}, not '{word.Text}'",
        _ => $"{name} should be {kind}",
    });
}
