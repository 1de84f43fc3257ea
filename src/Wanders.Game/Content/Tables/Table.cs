using System.Collections;

namespace Wanders.Game.Content;

/// <summary>Rows in the order written. A row's position is its id, which is what saves store.</summary>
public abstract class Table<TRow>(IReadOnlyList<TRow> rows) : IReadOnlyList<TRow> where TRow : TableRow
{
    public IReadOnlyList<TRow> data => rows;

    public int Count => rows.Count;

    public TRow this[int id] => rows[id];

    /// <summary>For code that knows a row by name. Throws when there is none.</summary>
    public TRow this[string key] => Find(key) ?? throw new KeyNotFoundException($"{GetType().Name} has no row '{key}'");

    public TRow? Find(string key) => rows.FirstOrDefault(row => row.Key == key);

    /// <summary>For ids from a save, which may be anything.</summary>
    public TRow? Find(int id) => id >= 0 && id < Count ? rows[id] : null;

    public IEnumerator<TRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public abstract class TableRow(int id, string key, Origin origin)
{
    /// <summary>
    /// Reads <c>id</c> and <c>key</c>. The id is written out so that a row slipped in between others is noticed.
    /// </summary>
    protected TableRow(Field row) : this(row.Index, row["key"].Word(), row.Origin)
    {
        if (row["id"].Int() != Id)
            row.Report($"this row's id must be {Id}, its position");
    }

    public int Id => id;

    /// <summary>The name by which other content knows the row.</summary>
    public string Key => key;

    public Origin Origin => origin;

    public override string ToString() => Key == "" ? $"{Id}" : Key;

    /// <summary>The row's own picture, which is named after its key.</summary>
    protected static Picture Art(Field row, string folder, string suffix = "") =>
        row.Picture($"{folder}/{row["key"].Word()}{suffix}");
}
