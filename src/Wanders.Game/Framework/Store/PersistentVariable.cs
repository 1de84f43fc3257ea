namespace Wanders.Game.Framework;

/// <summary>A typed handle on one variable of the store. It is found by its GUID; the names are for the reader.</summary>
public sealed class PersistentVariable<T>(string Token, string collection, string name, T Def)
{
    public Guid IdVariable { get; } = Guid.Parse(Token);

    public string Collection => collection;

    public string Name => name;

    /// <summary>What is read if the variable has no definition.</summary>
    public T DefaultValue => Def;

    public T? Value
    {
        get => VariableStore.GetPersistentVariable(IdVariable, Def);
        set => VariableStore.SetPersistentVariable(IdVariable, value);
    }

    public VariableBase? Body() => VariableStore.GetPersistentVariableBase(IdVariable);

    public override string ToString() => Body()?.Value ?? "";

    public bool Equals(PersistentVariable<T>? other) =>
        other is not null && EqualityComparer<T>.Default.Equals(Value, other.Value);

    /// <summary>Compares the current value with a plain value, so another handle is never equal this way.</summary>
    public override bool Equals(object? obj) =>
        Value is { } value && value.GetType() == obj?.GetType() && value.GetHashCode() == obj.GetHashCode();

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;
}
