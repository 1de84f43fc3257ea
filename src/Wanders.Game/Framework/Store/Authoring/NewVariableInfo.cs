using static Wanders.Game.Framework.PersistentTypeData;

namespace Wanders.Game.Framework;

/// <summary>A definition while it is being authored.</summary>
public class NewVariableGenericInfo
{
    public string collectionName = "", variableName = "", defValueString = "", description = "";
    public Guid idVariable;
    public TypeData typeData;
}

/// <summary>A new definition, whose kind and default text follow from a typed default.</summary>
public sealed class NewVariableInfo<T> : NewVariableGenericInfo
{
    public readonly T defaultValue;

    public NewVariableInfo(string collectionName, string variableName, T defaultValue, string description, Guid idVariable)
    {
        (this.collectionName, this.variableName, this.defaultValue) = (collectionName, variableName, defaultValue);
        (this.description, this.idVariable, typeData) = (description, idVariable, GetEnumFromType<T>());
        defValueString = (defaultValue is genericClass plain ? plain.value : TextOf(defaultValue)) ?? "";
    }
}

/// <summary>The stock record: one text.</summary>
public sealed record genericClass(string value)
{
    public override string ToString() => value;
}

public static class IdGenerator
{
    public static Guid Generate() => Guid.NewGuid();
}
