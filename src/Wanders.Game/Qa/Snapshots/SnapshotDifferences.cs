/*
 * Holds the result of comparing two states of the store: varList entries grouped by collection,
 * each with a flag that says whether it is chosen. PartialSnapshot carries such groups together
 * with a name and a server id.
 */
namespace Wanders.Game.Qa;

/// <summary>One variable that differs between two states of the store.</summary>
public sealed class varList(VariableBase variable, string? val1, string? val2, string? overValue, bool included)
{
    public string idVar = variable.IdVariable.ToString(), name = variable.NameVariable;
    public string? val1 = val1, val2 = val2, overValue = overValue;
    public bool included = included;
}

/// <summary>The differences within one collection.</summary>
public sealed class snapComparison(string collection, List<varList>? variables = null)
{
    public string collection = collection;
    public List<varList> variables = variables ?? [];

    /// <summary>
    /// True as soon as one variable is included, false for an empty group. Setting it overwrites
    /// every single choice: with one of three included it reads true, and setting true includes all
    /// three.
    /// </summary>
    [System.Text.Json.Serialization.JsonPropertyOrder(1)]
    public bool GroupIncluded
    {
        get => variables.Exists(variable => variable.included);
        set => variables.ForEach(variable => variable.included = value);
    }
}

/// <summary>A chosen part of a snapshot.</summary>
public sealed class PartialSnapshot(List<snapComparison> selection, string key, string name, string description, int idServer)
    : Component
{
    public int idServer = idServer;
    public List<snapComparison> selection = selection;
    public string key = key, snapName = name, description = description;
}
