using System.Collections;
using System.Reflection;

namespace Wanders.Game.World;

/// <summary>The kind of box that a text is shown in, for the check that a translation still fits.</summary>
public enum BoxKind { Free, Page, Question, MirelloPage, Answer, Name, Button }

/// <param name="Origin">The file and line that wrote it.</param>
public sealed record GameText(StringT Text, string Origin, BoxKind Box = BoxKind.Free);

/// <summary>
/// Every text of the content that a player can read. They are found by walking the loaded objects rather than listed,
/// so that a field added to a table is not forgotten by the translators.
/// </summary>
public static class ContentTexts
{
    private static readonly Assembly Game = typeof(GameContent).Assembly;

    // Names of the tables' name fields, which are shown on a card; the rest of their kind is free text.
    private static readonly HashSet<string> CardNames = ["itemName", "fishName", "bugName", "plantName", "seedName", "_name"];

    /// <summary>In a stable order: the objects' own order, places and speakers by name. Each text once.</summary>
    public static IReadOnlyList<GameText> Of(GameContent content)
    {
        var found = new List<GameText>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Walk(content, "content", "", found, seen);
        return found;
    }

    private static void Walk(object? value, string origin, string member, List<GameText> found, HashSet<object> seen)
    {
        switch (value)
        {
            case null or string or Picture or ValueType:
                return;
            case StringT text:
                if (text.EN.Length > 0 && seen.Add(text))
                    found.Add(new(text, origin, BoxOf(member)));
                return;
            case IDictionary dictionary:
                foreach (var key in dictionary.Keys.Cast<object>().OrderBy(key => key.ToString(), StringComparer.Ordinal))
                    Walk(dictionary[key], origin, member, found, seen);
                return;
        }
        if (!seen.Add(value))
            return;
        if (value.GetType().Assembly == Game)
        {
            origin = OriginOf(value) ?? origin;
            foreach (var property in value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                if (property.GetIndexParameters().Length == 0 && property.PropertyType != typeof(Origin))
                    Walk(property.GetValue(value), origin, MemberName(value, property), found, seen);
            }
        }
        // A table is both: its own fields, then its rows.
        if (value is IEnumerable items)
        {
            foreach (var item in items)
                Walk(item, origin, member, found, seen);
        }
    }

    // A page that waits for an answer keeps the small box, however long it is, and so do Mirello's own.
    private static string MemberName(object owner, PropertyInfo property) => (owner, property.Name) switch
    {
        (LineData { MirelloSpeaking: true }, nameof(LineData.Dialogue_text)) => "MirelloPage",
        (LineData { ReplyNeeded: true }, nameof(LineData.Dialogue_text)) => "Question",
        _ => property.Name,
    };

    private static string? OriginOf(object value) =>
        value.GetType().GetProperty("Origin")?.GetValue(value) is Origin { File.Length: > 0 } origin ? origin.ToString() : null;

    private static BoxKind BoxOf(string member) => member switch
    {
        "Dialogue_text" => BoxKind.Page,
        "Question" => BoxKind.Question,
        "MirelloPage" => BoxKind.MirelloPage,
        "Answers" => BoxKind.Answer,
        _ when CardNames.Contains(member) => BoxKind.Name,
        _ => BoxKind.Free,
    };
}
