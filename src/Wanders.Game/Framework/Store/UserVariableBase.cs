/*
 * Pairs a variable's GUID with its text for the saved JSON, and reads such lists back. Reading
 * goes through Entry, whose id is plain text, so a malformed id costs only its own entry and not
 * the whole list.
 */
using System.Text.Json.Serialization;

namespace Wanders.Game.Framework;

/// <summary>One stored value.</summary>
public sealed class UserVariableBase(Guid idVariable, string? value) : IComparable<UserVariableBase>
{
    public string? value = value;

    public UserVariableBase(string idVariable, string? value) : this(Guid.Parse(idVariable), value) { }

    [JsonPropertyOrder(1)]
    public Guid IdVariable { get; set; } = idVariable;

    public int CompareTo(UserVariableBase? other) => string.CompareOrdinal(IdVariable.ToString(), other?.IdVariable.ToString());

    /// <summary>Gives what can be read of a stored list of values, and says whether that was all of it.</summary>
    internal static bool TryReadList(string? json, out List<UserVariableBase> values)
    {
        var entries = FieldJson.ReadOrNull<List<Entry?>>(json);
        values =
        [
            .. (entries ?? []).OfType<Entry>()
                .Where(entry => Guid.TryParse(entry.IdVariable, out _))
                .Select(entry => new UserVariableBase(entry.IdVariable!, entry.value))
                .DistinctBy(stored => stored.IdVariable),
        ];
        // Three entries of which two share an id leave 2 against 3, so false. Empty or unreadable
        // text leaves entries null, which no count equals.
        return values.Count == entries?.Count;
    }

    private sealed record Entry(string? value, string? IdVariable);
}
