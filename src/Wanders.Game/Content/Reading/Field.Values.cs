using System.Globalization;

namespace Wanders.Game.Content;

// Plain values. Each is required unless it is given something to fall back on.
public sealed partial class Field
{
    private string? Written => (value as YamlValue.Word)?.Text;

    /// <summary>A name that the player never sees.</summary>
    public string Word(string? or = null) => Written is { Length: > 0 } word ? word : Fallback(or, "a text") ?? "";

    /// <summary>A text that the player reads.</summary>
    public StringT Text() => Word();

    public int Int(int? or = null) =>
        int.TryParse(Written, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? number
            : Fallback(or, "a whole number") ?? 0;

    /// <summary>A price, a count or a duration: a whole number that is not negative.</summary>
    public int Amount(int? or = null)
    {
        int amount = Int(or);
        if (amount < 0)
            Expected("0 or more");
        return Math.Max(amount, 0);
    }

    public float Number(float? or = null) =>
        float.TryParse(Written, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : Fallback(or, "a number") ?? 0;

    public bool Flag(bool or = false) => bool.TryParse(Written, out bool flag) ? flag : Fallback(or, "true or false");

    /// <summary>A member of an enumeration, by its name in either case.</summary>
    public T Choice<T>(T? or = null) where T : struct, Enum
    {
        if (Written is [var first, ..] && char.IsLetter(first) && Enum.TryParse(Written, ignoreCase: true, out T choice))
            return choice;
        return Fallback(or, "one of " + string.Join(", ", Enum.GetNames<T>())) ?? default;
    }

    public Colour Colour(Colour? or = null) =>
        Engine.Colour.TryParse(Written ?? "", out var colour)
            ? colour
            : Fallback(or, "a colour such as \"#f28c3c\"") ?? Engine.Colour.White;

    public Vector2 Point(Vector2? or = null) =>
        IsPair(out var x, out var y) ? new(x.Number(), y.Number()) : Fallback(or, "a pair such as [120, 40]") ?? default;

    /// <summary>Both entries of a list that must have two.</summary>
    public (T First, T Second) Pair<T>(Func<Field, T> read) where T : struct
    {
        if (IsPair(out var first, out var second))
            return (read(first), read(second));

        Expected("a list of two");
        return default;
    }

    private bool IsPair(out Field first, out Field second)
    {
        var entries = value is YamlValue.List ? Entries() : [];
        (first, second) = entries is [var a, var b] ? (a, b) : (this, this);
        return entries.Count == 2;
    }

    private T Fallback<T>(T or, string kind)
    {
        if (IsPresent || or is null)
            Expected(kind);
        return or;
    }
}
