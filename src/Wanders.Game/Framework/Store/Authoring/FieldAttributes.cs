/*
 * Attributes that attach authoring hints to fields and hold data without acting on it.
 * VariableBaseProperty carries flags and filters for picking a variable, while the other three say
 * what they have to say by being present.
 */
namespace Wanders.Game.Framework;

/// <summary>Tells an authoring tool that a field names a variable, and which ones to offer for it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VariableBaseProperty : Attribute
{
    public string? variableProperty;
    public bool filterCollection, filterType, autoacomplete, dropdown, multiple;
    public string[]? collections;
    public int[]? types;

    /// <summary>
    /// Leaves the filters unset, and the other two constructors chain through it. The three flags
    /// are positional booleans, so a swapped pair still compiles.
    /// </summary>
    public VariableBaseProperty(bool autoacomplete, bool dropdown, bool multiple) =>
        VariableBasePropertyInitialice(autoacomplete, dropdown, multiple);

    /// <summary>
    /// Narrows the choice by fixed lists, and leaves filterCollection and filterType false.
    /// </summary>
    public VariableBaseProperty(string[] collections, int[] types, bool autoacomplete, bool dropdown, bool multiple)
        : this(autoacomplete, dropdown, multiple) => (this.collections, this.types) = (collections, types);

    /// <summary>
    /// Names a variableProperty in place of the lists, so collections and types stay null.
    /// </summary>
    public VariableBaseProperty(
        string variableProperty, bool filterCollection, bool filterType, bool autoacomplete, bool dropdown, bool multiple)
        : this(autoacomplete, dropdown, multiple) =>
        (this.variableProperty, this.filterCollection, this.filterType) = (variableProperty, filterCollection, filterType);

    public void VariableBasePropertyInitialice(bool autoacomplete, bool dropdown, bool multiple) =>
        (this.autoacomplete, this.dropdown, this.multiple) = (autoacomplete, dropdown, multiple);
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class DateTimeProperty : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class JSONProperty : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
