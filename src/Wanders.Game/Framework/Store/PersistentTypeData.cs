namespace Wanders.Game.Framework;

/// <summary>The kinds of value that a variable can hold, and the types that go with them.</summary>
public static class PersistentTypeData
{
    public enum TypeData
    {
        Int,
        Float,
        String,
        Bool,
        DateTime,
        Double,

        /// <summary>Any other type, kept as JSON.</summary>
        Null = 99,
    }

    public static Type? GetTypeFromEnum(TypeData kind) => kind switch
    {
        TypeData.Int => typeof(int),
        TypeData.Float => typeof(float),
        TypeData.String or TypeData.Null => typeof(string),
        TypeData.Bool => typeof(bool),
        TypeData.DateTime => typeof(DateTime),
        TypeData.Double => typeof(double),
        _ => null,
    };

    public static TypeData GetEnumFromType<T>() =>
        Enum.GetValues<TypeData>().FirstOrDefault(kind => GetTypeFromEnum(kind) == typeof(T), TypeData.Null);

    /// <summary>The text that stands for a value in a variable of its own kind.</summary>
    internal static string? TextOf<T>(T value) =>
        GetEnumFromType<T>() == TypeData.Null ? FieldJson.Write(value) : TextConventions.Write(value);
}
