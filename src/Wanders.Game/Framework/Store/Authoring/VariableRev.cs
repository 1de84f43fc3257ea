/*
 * Holds a variable's definition in two forms: VariableRev for editing, with a Guid as its id, and
 * VariableDisk for files, with the id as text. The explicit casts lead from one to the other and
 * carry the same six values, so a round trip loses nothing. Both constructors pass their work to
 * AssignValues.
 */
using static Wanders.Game.Framework.PersistentTypeData;

namespace Wanders.Game.Framework;

/// <summary>An editable copy of a definition.</summary>
public sealed class VariableRev : NewVariableGenericInfo
{
    /// <summary>
    /// Takes the variable's name first, whereas AssignValues takes the collection's first. Both are
    /// strings, so the compiler will not notice a swap.
    /// </summary>
    public VariableRev(
        string variableName, string defaultValue, TypeData typeData, string collectionName,
        string description, Guid idVariable) =>
        AssignValues(collectionName, variableName, defaultValue, typeData, description, idVariable);

    public static explicit operator VariableDisk(VariableRev rev) =>
        new(rev.variableName, rev.defValueString, rev.typeData, rev.collectionName, rev.description, rev.idVariable);

    public void AssignValues(
        string collectionName, string variableName, string defaultValue, TypeData typeData, string description, Guid idVariable)
    {
        (this.collectionName, this.variableName, defValueString) = (collectionName, variableName, defaultValue);
        (this.typeData, this.description, this.idVariable) = (typeData, description, idVariable);
    }

    /// <summary>
    /// Compares by content, and against the base type, so a NewVariableInfo with the same six
    /// values also counts as equal.
    /// </summary>
    public override bool Equals(object? obj) => obj is NewVariableGenericInfo other
        && (idVariable, variableName, collectionName) == (other.idVariable, other.variableName, other.collectionName)
        && (defValueString, typeData, description) == (other.defValueString, other.typeData, other.description);

    /// <summary>
    /// Uses three of the compared fields, which is enough for equal objects to hash alike. They can
    /// be edited, so do not change them while the object is a key in a hash table.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(idVariable, variableName, collectionName);
}

/// <summary>A definition as an authoring tool writes it to a file.</summary>
public sealed record VariableDisk
{
    public string idVariable = "", variableName = "", defaultValue = "", collectionName = "", description = "";
    public TypeData typeData;

    public VariableDisk(
        string variableName, string defaultValue, TypeData typeData, string collectionName,
        string description, Guid idVariable) =>
        AssignValues(collectionName, variableName, defaultValue, typeData, description, idVariable);

    /// <summary>
    /// Guid.Parse throws a FormatException if the stored id is not a Guid.
    /// </summary>
    public static explicit operator VariableRev(VariableDisk disk) =>
        new(disk.variableName, disk.defaultValue, disk.typeData, disk.collectionName, disk.description,
            Guid.Parse(disk.idVariable));

    public void AssignValues(
        string collectionName, string variableName, string defaultValue, TypeData typeData, string description, Guid idVariable)
    {
        (this.collectionName, this.variableName, this.defaultValue) = (collectionName, variableName, defaultValue);
        (this.typeData, this.description, this.idVariable) = (typeData, description, idVariable.ToString());
    }
}
