using static Wanders.Game.Framework.PersistentTypeData;

namespace Wanders.Game.Framework;

public enum VarOwner { System, SaveManagerGUI, SaveManagerCode, InventoryManager, Tutorial, ActivitySystem }

/// <summary>The definition of one variable of the store, and the way to its value, which is always kept as text.</summary>
public sealed class VariableBase(
    string idVariable, string nameCollection, string nameVariable, TypeData idType, string defaultValue,
    string description = "", VarOwner owner = VarOwner.SaveManagerGUI) : IComparable<VariableBase>
{
    public delegate void VariableEvent();

    /// <summary>Raised by every write through <see cref="Value"/>, even of the same text.</summary>
    public event VariableEvent? ChangeVariableEvent;

    /// <summary>Empty if the definition's id is no GUID.</summary>
    public Guid IdVariable { get; } = Guid.TryParse(idVariable, out var id) ? id : Guid.Empty;

    public string StringIdVariable => idVariable;

    public string NameCollection => nameCollection;

    public string NameVariable => nameVariable;

    public TypeData IdType => idType;

    public string DefaultValue => defaultValue;

    public string Description => description;

    public VarOwner Owner => owner;

    public string FullPath => $"{nameCollection}:{nameVariable}";

    public Type? DataType => GetTypeFromEnum(idType);

    public Collection? Collection => VariableStore.SaveScritableFile.Collections.GetCollection(nameCollection);

    /// <summary>A value is stored, though it may equal the default.</summary>
    public bool saved => UserValue is not null;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => UserValue ?? defaultValue;
        set
        {
            VariableStore.SaveScritableFile.SetVariableValue(IdVariable, value);
            ChangeVariableEvent?.Invoke();
        }
    }

    private string? UserValue => VariableStore.SaveScritableFile.GetVariableValue(IdVariable);

    private (string, string, string, TypeData, string, string, VarOwner) Fields =>
        (idVariable, nameCollection, nameVariable, idType, defaultValue, description, owner);

    public static explicit operator UserVariableBase(VariableBase variable) => new(variable.IdVariable, variable.DefaultValue);

    /// <exception cref="FormatException">The text is no such value.</exception>
    /// <exception cref="InvalidCastException">No text converts to that type.</exception>
    public T? GetValue<T>() => Read<T>(Value);

    /// <param name="def">Whether the default was read, for want of a stored value.</param>
    public T? GetValue<T>(out bool def)
    {
        def = !saved;
        return GetValue<T>();
    }

    public T? GetDefaultValue<T>() => Read<T>(defaultValue);

    public bool ValidateType<T>(T data) => GetEnumFromType<T>() == idType;

    /// <summary>A value of another kind is converted first, so that the variable can read back what it stores.</summary>
    public void SetValue<T>(T data)
    {
        if (ValidateType(data))
        {
            Value = TextOf(data);
            return;
        }
        Log.Warning($"The type dont match in {nameVariable}");
        object? converted;
        try
        {
            converted = Convert.ChangeType(data, DataType ?? throw new InvalidCastException(), TextConventions.Culture);
        }
        catch (InvalidCastException)
        {
            Log.Error($"Invalid Cast in {nameVariable}!!!");
            return;
        }
        Value = TextConventions.Write(converted);
    }

    public VariableRev GetVariableRev() => new(nameVariable, defaultValue, idType, nameCollection, description, IdVariable);

    public int CompareTo(VariableBase? other) => TextConventions.Culture.CompareInfo.Compare(idVariable, other?.StringIdVariable);

    public override bool Equals(object? obj) => obj is VariableBase other && Fields == other.Fields;

    public override int GetHashCode() => Fields.GetHashCode();

    private T? Read<T>(string text) => idType == TypeData.Null && typeof(T) != typeof(string)
        ? FieldJson.Read<T>(text)
        : (T)Convert.ChangeType(text, typeof(T), TextConventions.Culture);
}
