using System.Collections;
using System.Reflection;

namespace Wanders.Game.World;

/// <summary>The kind of box that a text is shown in, for the check that a translation still fits.</summary>
public enum BoxKind { Free, Page, Question, MirelloPage, Answer, Name, Button, Title }

/// <summary>Names the box that the text given to a parameter is shown in, for the code's texts.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class ShownInAttribute(BoxKind box) : Attribute
{
    public BoxKind Box => box;
}

/// <summary>Marks the parameter that names who says the call's texts ("dodger", or a picture "characters/pom"), so
/// that each speaker's words can be held to the speaker's register.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class SpeakerAttribute : Attribute;

/// <param name="Origin">The file and line that wrote it.</param>
public sealed record GameText(StringT Text, string Origin, BoxKind Box = BoxKind.Free)
{
    /// <summary>Who says it, for a line of a talk, or writes it, for a letter.</summary>
    public string? Speaker { get; init; }

    /// <summary>The English that it answers, for a line that replies to another, or an answer to a question.</summary>
    public string? Answers { get; init; }
}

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
        var talks = Talks(content);
        foreach (var letter in content.letterData.letters)
            talks.TryAdd(letter.letterDetails, (letter.sender.ToString(), null));
        return [.. found.Select(text => talks.TryGetValue(text.Text, out var talk) ? text with { Speaker = talk.Speaker, Answers = talk.Answers } : text)];
    }

    /// <summary>Who says each page and answer of the talks, and what it answers, so that translators can word it to fit.</summary>
    private static Dictionary<StringT, (string Speaker, string? Answers)> Talks(GameContent content)
    {
        var talks = new Dictionary<StringT, (string, string?)>(ReferenceEqualityComparer.Instance);
        foreach (var lines in content.Lines.Values)
        {
            string villager = (content.characterData.Find(lines.Name) ?? content.characterData.Find(lines.Name.Split('-')[0]))?._name.EN ?? lines.Name;
            var ledTo = new Dictionary<int, string?>();
            foreach (var line in lines)
            {
                // A reply answers the player's answer, or the question where she has no words to choose.
                string? last = line.Dialogue_text.LastOrDefault()?.EN;
                foreach (int reply in line.YesReplies.Concat(line.YesButNoReplies))
                    ledTo.TryAdd(reply, line.answerA.EN is { Length: > 0 } yes ? yes : last);
                foreach (int reply in line.NoReplies)
                    ledTo.TryAdd(reply, line.answerB.EN is { Length: > 0 } no ? no : last);
                if (line.nextDialogue >= 0 && line.nextDialogue < lines.Count && lines[line.nextDialogue].MirelloSpeaking != line.MirelloSpeaking)
                    ledTo.TryAdd(line.nextDialogue, last);
                foreach (var answer in line.Answers)
                    talks.TryAdd(answer, (Mirello, last));
            }
            foreach (var (number, line) in lines.Index())
            {
                string speaker = line.MirelloSpeaking ? Mirello : villager;
                foreach (var (page, text) in line.Dialogue_text.Index())
                    talks.TryAdd(text, (speaker, page == 0 ? ledTo.GetValueOrDefault(number) : null));
            }
        }
        return talks;
    }

    private const string Mirello = "Mirello";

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
