using System.Globalization;

namespace Wanders.Game.Qa;

/// <summary>Reads what a tester typed as a value of some type.</summary>
internal static class TypedText
{
    /// <summary>Null if the text is no such value. A number that overflows to infinity is none.</summary>
    public static object? Read(string text, Type? type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => text,
        TypeCode.Boolean when bool.TryParse(text, out bool flag) => flag,
        TypeCode.Int32 when int.TryParse(text, TextConventions.Culture, out int whole) => whole,
        TypeCode.Single when float.TryParse(text, NumberStyles.Float, TextConventions.Culture, out float single)
            && float.IsFinite(single) => single,
        TypeCode.Double when TextConventions.ReadNumber(text) is { } number && double.IsFinite(number) => number,
        TypeCode.DateTime => TextConventions.ReadDate(text),
        _ => null,
    };

    /// <summary>The characters that a field for that type takes; null for all.</summary>
    public static Func<char, bool>? Characters(Type? type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => QaField.Integers,
        TypeCode.Single or TypeCode.Double => QaField.Decimals,
        _ => null,
    };
}
