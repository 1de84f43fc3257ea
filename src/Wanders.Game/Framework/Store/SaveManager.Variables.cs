/*
 * Reads and writes variables by any of the three kinds of key. The getters and setters first
 * resolve the key to a definition through GetPersistentVariableBase, then hand it to Read or
 * Write. A key that finds nothing is no error: a read gives the caller's default and a write does
 * nothing. Lookups go through SaveScritableFile, which starts the store if need be.
 */
using static Wanders.Game.Framework.PersistentTypeData;

namespace Quillmoss.QuillFramework;

// A variable is named by its GUID, by collection and name, or by a text: "collection:name", or else its id as written.
public static partial class SaveManager
{
    public static VariableBase? GetPersistentVariableBase(Guid index) => SaveScritableFile.GetVariable(index);

    /// <summary>
    /// "User:Days" is looked up as collection and name, and parts after a second colon are ignored.
    /// Text without a colon must equal the definition's id exactly, letter case included.
    /// </summary>
    public static VariableBase? GetPersistentVariableBase(string index) => index.Split(':') is [var collection, var name, ..]
        ? GetPersistentVariableBase(collection, name)
        : SaveScritableFile.GetVariable(index);

    /// <summary>
    /// An unknown collection gives Guid.Empty, which Reindex never indexes, so the result is null.
    /// </summary>
    public static VariableBase? GetPersistentVariableBase(string collectionName, string variableName) =>
        GetPersistentVariableBase(SaveScritableFile.GetVariableID(collectionName, variableName));

    /// <summary>
    /// Asks for a definition, not for a stored value; VariableBase.saved tells the latter.
    /// </summary>
    public static bool ExistPersistentVariable(Guid index) => GetPersistentVariableBase(index) is not null;

    public static bool ExistPersistentVariable(string index) => GetPersistentVariableBase(index) is not null;

    public static bool ExistPersistentVariable(string collectionName, string variableName) =>
        GetPersistentVariableBase(collectionName, variableName) is not null;

    public static bool ExistCollection(string collectionName) => SaveScritableFile.Collections.CollectionExist(collectionName);

    /// <param name="def">Whether a default was read: the definition's, or the caller's if there is no such variable.</param>
    public static T? GetPersistentVariable<T>(Guid index, out bool def, T DefaultValue) =>
        Read(GetPersistentVariableBase(index), out def, DefaultValue);

    public static T? GetPersistentVariable<T>(string index, out bool def, T DefaultValue) =>
        Read(GetPersistentVariableBase(index), out def, DefaultValue);

    public static T? GetPersistentVariable<T>(string collectionName, string variableName, out bool def, T DefaultValue) =>
        Read(GetPersistentVariableBase(collectionName, variableName), out def, DefaultValue);

    public static T? GetPersistentVariable<T>(Guid index, T DefaultValue) => GetPersistentVariable(index, out _, DefaultValue);

    public static T? GetPersistentVariable<T>(string index, T DefaultValue) => GetPersistentVariable(index, out _, DefaultValue);

    public static T? GetPersistentVariable<T>(string collectionName, string variableName, T DefaultValue) =>
        GetPersistentVariable(collectionName, variableName, out _, DefaultValue);

    public static void SetPersistentVariable<T>(Guid index, T value) => Write(GetPersistentVariableBase(index), value);

    public static void SetPersistentVariable<T>(string index, T value) => Write(GetPersistentVariableBase(index), value);

    public static void SetPersistentVariable<T>(string collectionName, string variableName, T value) =>
        Write(GetPersistentVariableBase(collectionName, variableName), value);

    private static T? Read<T>(VariableBase? variable, out bool def, T fallback)
    {
        // Stays true only if there is no definition, since GetValue sets it otherwise. A defined
        // variable ignores the fallback: Days with nothing stored reads its own "0", even if the
        // caller passes 5.
        def = true;
        return variable is null ? fallback : variable.GetValue<T>(out def);
    }

    // Plain values convert into one another; records and plain values never do.
    private static void Write<T>(VariableBase? variable, T value)
    {
        // Kind Null marks a record kept as JSON. The write passes if both sides are records or
        // neither is, and is otherwise dropped without a log entry. An int written to a Float
        // variable passes and SetValue converts it; written to a Null one, it changes nothing.
        if (variable is not null && (variable.IdType == TypeData.Null) == (GetEnumFromType<T>() == TypeData.Null))
            variable.SetValue(value);
    }
}
