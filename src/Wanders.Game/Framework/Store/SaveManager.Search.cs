namespace Quillmoss.QuillFramework;

public static partial class SaveManager
{
    /// <summary>
    /// The paths that match a key, in any letter case. "collection:name" searches the names of that one collection; any
    /// other key is tried on the names of collections and variables alike.
    /// </summary>
    public static List<string> GetPersistentVariableMatchWith(string key, bool CoincideOnlyAtStart, Type? type = null)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        Func<VariableBase, bool> wanted = key.Split(':') is [{ Length: > 0 } collection, var name]
            ? variable => variable.NameCollection.Equals(collection, AnyCase) && Matches(variable.NameVariable, name)
            : variable => Matches(variable.NameCollection, key) || Matches(variable.NameVariable, key);
        return [.. Listed(type).Where(wanted).Select(variable => variable.FullPath)];

        bool Matches(string text, string part) =>
            CoincideOnlyAtStart ? text.StartsWith(part, AnyCase) : text.Contains(part, AnyCase);
    }

    /// <summary>From each variable's path to its GUID as text.</summary>
    public static Dictionary<string, string> GetAllVariablesKeys(Type? type = null) => Listed(type)
        .DistinctBy(variable => variable.FullPath)
        .ToDictionary(variable => variable.FullPath, variable => variable.IdVariable.ToString());

    private static IEnumerable<VariableBase> Listed(Type? type) => SaveScritableFile.Collections.Collections
        .SelectMany(collection => collection.GetVariables())
        .Where(variable => type is null || variable.DataType == type);
}
