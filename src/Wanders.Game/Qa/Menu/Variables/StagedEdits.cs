using System.Collections.ObjectModel;

namespace Wanders.Game.Qa;

/// <summary>Edits of variables that wait to be saved. They are kept on the long-lived root, to outlast the menu.</summary>
public sealed class StagedEdits : SoleComponent<StagedEdits>
{
    /// <summary>In the order in which they were first staged.</summary>
    public readonly ObservableCollection<Guid> variablesToSaveID = [];

    private readonly Dictionary<Guid, string> variablesToSaveValue = [];

    /// <summary>The names of the collections that have edits.</summary>
    public IEnumerable<string> collectionID => Variables().Select(variable => variable.NameCollection).Distinct();

    /// <summary>The staged variables of one collection, or of all.</summary>
    public List<VariableBase> Variables(string? collection = null) =>
    [
        .. variablesToSaveID.Select(VariableStore.GetPersistentVariableBase).OfType<VariableBase>()
            .Where(variable => collection is null || variable.NameCollection == collection),
    ];

    public string? ValueOf(Guid id) => variablesToSaveValue.GetValueOrDefault(id);

    public void Stage(Guid id, string text)
    {
        variablesToSaveValue[id] = text;
        if (!variablesToSaveID.Contains(id))
            variablesToSaveID.Add(id);
    }

    public void Unstage(Guid id)
    {
        variablesToSaveValue.Remove(id);
        variablesToSaveID.Remove(id);
    }

    /// <summary>Writes the edits of one collection, or of all. Gives those that do not parse, which stay staged.</summary>
    public List<VariableBase> Save(string? collection)
    {
        foreach (var variable in Variables(collection))
        {
            string text = variablesToSaveValue[variable.IdVariable];
            if (TypedText.Read(text, variable.DataType) is null)
                continue;
            VariableStore.SaveScritableFile.SetVariableValue(variable.IdVariable, text);
            Unstage(variable.IdVariable);
        }
        return Variables(collection);
    }
}
