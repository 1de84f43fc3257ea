/*
 * Groups variables by name and finds them again. A Collection keeps ids, not variables: a name
 * leads through VarsID to an id, and VariableStore turns the id into the variable.
 * CollectionController keeps the list of collections and an index from name to list position,
 * which has to be kept in step with the list.
 */
namespace Wanders.Game.Framework;

/// <summary>A named group of variables. Which ones belong to it is worked out from the variables when the store starts.</summary>
public sealed class Collection : IComparable<Collection>
{
    public readonly Dictionary<string, Guid> VarsID = [];
    public readonly List<Guid> Vars = [];

    public Collection(string name = "", IEnumerable<VariableBase>? AllVars = null)
    {
        NameCollection = name;
        AddVarsID(AllVars);
    }

    public string NameCollection { get; }

    public string Description { get; init; } = "";

    /// <summary>
    /// Null counts as an empty sequence.
    /// </summary>
    public void AddVarsID(IEnumerable<VariableBase>? ToAdd)
    {
        foreach (var variable in ToAdd ?? [])
            AddVarID(variable);
    }

    /// <summary>Of two variables with one name both are listed, and the name leads to the first.</summary>
    public void AddVarID(VariableBase ToAdd)
    {
        VarsID.TryAdd(ToAdd.NameVariable, ToAdd.IdVariable);
        if (!ContainVariable(ToAdd))
            Vars.Add(ToAdd.IdVariable);
    }

    /// <summary>
    /// An unknown name gives Guid.Empty, which the lookup by id turns into null unless that id is
    /// itself listed.
    /// </summary>
    public Guid GetVariableID(string? variableName) =>
        string.IsNullOrEmpty(variableName) ? Guid.Empty : VarsID.GetValueOrDefault(variableName);

    public VariableBase? GetVariable(string variableName) => GetVariable(GetVariableID(variableName));

    public VariableBase? GetVariable(Guid variableId) =>
        ContainVariable(variableId) ? VariableStore.GetPersistentVariableBase(variableId) : null;

    /// <summary>
    /// Ids that the store does not know are dropped, so the result can be shorter than Vars.
    /// </summary>
    public List<VariableBase> GetVariables() => [.. Vars.Select(VariableStore.GetPersistentVariableBase).OfType<VariableBase>()];

    public List<VariableBase> GetListVariables() => GetVariables();

    public bool ContainVariable(Guid idVariable) => Vars.Contains(idVariable);

    public bool ContainVariable(string nameVariable) => VarsID.ContainsKey(nameVariable);

    public bool ContainVariable(VariableBase idVariable) => ContainVariable(idVariable.IdVariable);

    /// <summary>
    /// One variable with another owner locks the whole collection, while an empty collection counts
    /// as editable.
    /// </summary>
    public bool IsEditable() =>
        NameCollection != VariableStore.idToDelete
        && GetVariables().TrueForAll(variable => variable.Owner == VarOwner.SaveManagerGUI);

    public int CompareTo(Collection? other) => string.CompareOrdinal(NameCollection, other?.NameCollection);

    /// <summary>
    /// Identity is the name alone, whatever variables are inside. The name has no setter, so the
    /// hash stays stable.
    /// </summary>
    public override bool Equals(object? obj) => obj is Collection other && NameCollection == other.NameCollection;

    public override int GetHashCode() => NameCollection.GetHashCode();
}

public sealed class CollectionController
{
    public readonly List<Collection> Collections = [];
    public readonly Dictionary<string, int> CollectionsNames = [];

    /// <summary>
    /// Consults the index alone, so it can give -1 for a collection that GetCollection still finds
    /// by searching the list.
    /// </summary>
    public int GetCollectionListID(string collectionName) => CollectionsNames.GetValueOrDefault(collectionName, -1);

    public Collection? GetCollection(string collectionName) => CollectionsNames.TryGetValue(collectionName, out int index)
        ? Collections[index]
        : Collections.Find(collection => collection.NameCollection == collectionName);

    public bool CollectionExist(string collectionName) => GetCollection(collectionName) is not null;

    /// <summary>
    /// The first position given for a name stays. If "A" is indexed at 2 and comes again at 5, the
    /// error is logged and 2 remains, so clear CollectionsNames before indexing a reordered list.
    /// </summary>
    public void ReindexColection(Collection? collection, int index)
    {
        if (collection is not null && !CollectionsNames.TryAdd(collection.NameCollection, index))
            Log.Error($"There is more than one collection called {collection.NameCollection}");
    }
}
