/*
 * Lists the collections of the variable store, or the variables of the open one, or the matches of
 * a search, and gives each variable an editable row. The edits live in the shared StagedEdits, not
 * in the rows, so a row that is built again gets its pending text back. What is staged also
 * decides whether the save and discard buttons show. Both buttons act on the open collection, or
 * on every collection when none is open.
 */
using System.Collections.Specialized;

namespace Quillmoss.QuillFramework;

/// <summary>Browses and searches the variable store, and saves the edits that its rows have staged.</summary>
public sealed class GodModeVarsCheatsUISection : BrowserSection
{
    private const int MostMatches = 15;

    public Node FootButtons = null!;

    private readonly List<Collection> Collections = VariableStore.SaveScritableFile.Collections.Collections;
    private readonly StagedEdits staged = StagedEdits.Current;

    public int OnCollection => OpenGroup;

    /// <summary>
    /// Null means every collection: StagedEdits then applies no filter, a search runs without a
    /// prefix, and rows show full paths.
    /// </summary>
    private string? OpenName => OnCollection == NoGroup ? null : NameOf(OnCollection);

    /// <summary>All but the first, which holds the definitions that are on their way out.</summary>
    public void AddAllCollections() => List.Refill(Enumerable.Range(0, Collections.Count).Skip(1)
        .Select(index => GroupRow(index, "ui/book", OnOpenCollection, staged.collectionID.Contains(NameOf(index)))));

    public void OnOpenCollection(int index) => Enter(index);

    public void OnSaveButtonClick()
    {
        // The pattern matches only a list with something in it. Edits that parsed are already
        // written by then, even when others were refused.
        if (staged.Save(OpenName) is [_, ..] refused)
        {
            var reasons = refused.Select(variable => $"{variable.FullPath} is no {variable.IdType}");
            NotifyResult($"Not saved: {string.Join(", ", reasons)}");
            Enter(OnCollection);
            OnClearFilter();
            return;
        }
        NotifyResult("");
        OnReturnButtonClick();
    }

    public void OnCancelButtonClick()
    {
        ClearVariablesInView();
        OnReturnButtonClick();
    }

    /// <summary>
    /// Variables builds a new list, so unstaging does not change the list being looped over.
    /// </summary>
    public void ClearVariablesInView() => staged.Variables(OpenName).ForEach(variable => staged.Unstage(variable.IdVariable));

    protected override string NameOf(int group) => Collections[group].NameCollection;

    protected override void ListGroups() => AddAllCollections();

    protected override void ListMembers(int group) => ListVariables(Collections[group].GetListVariables());

    /// <summary>
    /// With "Shop" open, typing "gold" searches for "Shop:gold". The cut to 15 comes before the
    /// lookup, so an id that yields no variable still uses up a place.
    /// </summary>
    protected override void ListMatches(string text) => ListVariables(VariableStore
        .GetPersistentVariableMatchWith(OpenName is null ? text : $"{OpenName}:{text}", CoincideOnlyAtStart: false)
        .Take(MostMatches).Select(VariableStore.GetPersistentVariableBase).OfType<VariableBase>());

    protected override void Enter(int group)
    {
        base.Enter(group);
        FootButtons.Visible = staged.Variables(OpenName).Count > 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // StagedEdits outlives this section, so OnDestroy has to take the handler off again.
        staged.variablesToSaveID.CollectionChanged += OnCollectionChanged;
    }

    protected override void OnDestroy()
    {
        staged.variablesToSaveID.CollectionChanged -= OnCollectionChanged;
        base.OnDestroy();
    }

    /// <summary>
    /// Runs when an id is added or removed. New text for a variable already staged leaves the ids
    /// alone and does not come through here.
    /// </summary>
    private void OnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change) =>
        FootButtons.Visible = staged.variablesToSaveID.Count > 0;

    private void ListVariables(IEnumerable<VariableBase> variables) => List.Refill(variables.Select(variable =>
    {
        var row = new VariableUIElement();
        // Row creates the controls and stores them in the row's fields. Initialize writes to those
        // fields, so it must come second.
        var node = VariablesSectionLayout.Row(row, variable);
        row.Initialize(variable, fullPath: OpenName is null, staged.ValueOf(variable.IdVariable));
        return node;
    }));
}
