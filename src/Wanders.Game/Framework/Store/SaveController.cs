/*
 * Keeps definitions and stored values in two lists, with dictionaries that turn an id into a
 * position. Reindex has to run once the definitions are in place and before they are looked up by
 * id; ReplaceUserValues then brings in the stored values. A write through SetVariableValue goes to
 * Put and restarts the timer, and when that runs out VariableStore.Serialize writes the values and
 * clears it.
 */
namespace Wanders.Game.Framework;

/// <summary>Holds the store's definitions and values, and saves a run of changes once it is over. Main loop only.</summary>
public sealed class SaveController
{
    /// <summary>Milliseconds from the last change to the save.</summary>
    public const int saveVarTimer = 3000;

    public readonly List<VariableBase> Variables = [];
    public readonly CollectionController Collections = new();

    /// <summary>In the order of their first writes.</summary>
    public readonly List<UserVariableBase> UserValuesCollection = [];
    public long initialDate;

    /// <summary>
    /// Non-null only while a save is pending, so whatever saves or cancels must set it back to
    /// null.
    /// </summary>
    private static Tween? aTimer;

    /// <summary>
    /// These hold positions, not objects, so removing or reordering list entries makes them wrong
    /// until they are rebuilt.
    /// </summary>
    private readonly Dictionary<Guid, int> VariablesId = [], UserValuesCollectionID = [];
    private readonly Dictionary<string, int> VariablesStringId = [];

    /// <summary>Values have changed since the last save.</summary>
    public static bool dirty => aTimer is not null;

    public static void StopSaveTimer()
    {
        aTimer?.Cancel();
        aTimer = null;
    }

    /// <summary>Raises no change event. The id needs no definition: its value is kept with the others.</summary>
    public void SetVariableValue(Guid idVariable, string? value)
    {
        Put(idVariable, value);
        StopSaveTimer();
        // Writes at 0, 2 and 4 seconds lead to a single save at 7, because each cancels the timer
        // before it.
        aTimer = Stage.Current.Root.Delay(saveVarTimer / 1000f, OnTimedEvent);
    }

    /// <summary>
    /// Null stands both for an id without an entry and for a stored null; VariableBase.Value reads
    /// either as the default.
    /// </summary>
    public string? GetVariableValue(Guid idVariable) =>
        UserValuesCollectionID.TryGetValue(idVariable, out int index) ? UserValuesCollection[index].value : null;

    public VariableBase? GetVariable(Guid PersistentVariableID) =>
        VariablesId.TryGetValue(PersistentVariableID, out int index) ? Variables[index] : null;

    public VariableBase? GetVariable(string PersistentVariableID) =>
        VariablesStringId.TryGetValue(PersistentVariableID, out int index) ? Variables[index] : null;

    public bool ExistVariable(Guid index) => VariablesId.ContainsKey(index);

    public bool ExistVariable(string index) => VariablesStringId.ContainsKey(index);

    public Guid GetVariableID(string collectionName, string variableName) =>
        Collections.GetCollection(collectionName)?.GetVariableID(variableName) ?? Guid.Empty;

    public List<VariableBase> VariablesFromOwner(VarOwner owner) => Variables.FindAll(variable => variable.Owner == owner);

    public List<Guid> VariablesIDFromOwner(VarOwner owner) =>
        VariablesFromOwner(owner).ConvertAll(variable => variable.IdVariable);

    /// <summary>Of two definitions with one id the first wins.</summary>
    internal void Reindex()
    {
        Collections.CollectionsNames.Clear();
        VariablesId.Clear();
        VariablesStringId.Clear();
        foreach (var (index, collection) in Collections.Collections.Index())
            Collections.ReindexColection(collection, index);
        foreach (var (index, variable) in Variables.Index())
        {
            // Guid.Empty also means "not found" in GetVariableID, so indexing it would make a
            // failed name lookup return this variable.
            if (variable.IdVariable == Guid.Empty)
            {
                Log.Error($"The id of {variable.FullPath} is not a GUID");
                continue;
            }
            VariablesId.TryAdd(variable.IdVariable, index);
            VariablesStringId.TryAdd(variable.StringIdVariable, index);
            Collections.GetCollection(variable.NameCollection)?.AddVarID(variable);
        }
    }

    internal void ReplaceUserValues(List<UserVariableBase> values)
    {
        UserValuesCollection.Clear();
        UserValuesCollectionID.Clear();
        // Put is used directly because loading is not a change and must not start the save timer.
        values.ForEach(stored => Put(stored.IdVariable, stored.value));
    }

    private static void OnTimedEvent() => VariableStore.Serialize();

    private void Put(Guid id, string? value)
    {
        // The count before adding is the new entry's position: with two values stored, a new id
        // gets 2. A known id keeps its place and only its text changes.
        if (UserValuesCollectionID.TryAdd(id, UserValuesCollection.Count))
            UserValuesCollection.Add(new(id, value));
        else
            UserValuesCollection[UserValuesCollectionID[id]].value = value;
    }
}
