/*
 * Moves values from the older save format into the current store. OnParse reads the text, has
 * IsWhole check its shape, then asks IdOf for the id that the definitions give to each pair of
 * collection and variable names. SaveManager.OldSave calls it, and retires the older text when the
 * result is true.
 */
namespace Wanders.Game.Framework;

public static class OldSaveParser
{
    /// <summary>Carries the values of an older text into the store. False, with nothing changed, if it is malformed.</summary>
    public static bool OnParse(string JSON, OldSave OldSaveCollection)
    {
        Log.Info($"JSON:{JSON}");
        var stored = FieldJson.ReadOrNull<OldSave>(JSON);
        Log.Info($"Save: {stored}");
        // Checked in full before the first write, so a malformed text cannot leave the store half
        // changed.
        if (stored is null || !IsWhole(stored))
            return false;

        // Zip would silently stop at the shorter list, but IsWhole has made sure that the lengths
        // match.
        foreach (var (collection, variables) in stored.DataBase.m_keys.Zip(stored.DataBase.m_values))
        {
            foreach (var (name, variable) in variables.Collection.m_keys.Zip(variables.Collection.m_values))
            {
                // TryParse takes a null id as a failure, so a variable without a definition is
                // skipped and the rest still carry over.
                if (Guid.TryParse(IdOf(collection, name, OldSaveCollection), out var id)
                    && VariableStore.ExistPersistentVariable(id))
                    VariableStore.SaveScritableFile.SetVariableValue(id, variable.defaultData);
            }
        }
        // True means that the text was readable, even if some of its variables were skipped.
        return true;
    }

    // JSON can put a null anywhere, and lists of unequal length.
    private static bool IsWhole(OldSave stored) =>
        stored.DataBase is { m_keys: { } names, m_values: { } collections }
        && names.Count == collections.Count
        && collections.TrueForAll(entry => entry?.Collection is { m_keys: { } keys, m_values: { } values }
            && keys.Count == values.Count
            && values.TrueForAll(value => value is not null));

    /// <summary>
    /// With the collection at position 1 and the variable at position 3, the id is in
    /// m_values[1].Collection.m_values[3]. The definitions must have matching lists, as IsWhole
    /// checks just the stored text.
    /// </summary>
    private static string? IdOf(string collection, string name, OldSave definitions)
    {
        int collectionAt = definitions.DataBase.m_keys.IndexOf(collection);
        if (collectionAt < 0)
            return Missing("The Collection ");
        var variables = definitions.DataBase.m_values[collectionAt].Collection;
        int variableAt = variables.m_keys.IndexOf(name);
        return variableAt < 0 ? Missing("The Variable ") : variables.m_values[variableAt].idData;

        string? Missing(string what)
        {
            Log.Info($"{what}\"{collection}:{name}\" don't exist in NewCollection File (Or not parse Guid assigned)");
            return null;
        }
    }
}
