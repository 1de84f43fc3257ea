using static Wanders.Game.Framework.PersistentTypeData;

namespace Quillmoss.QuillFramework;

public static partial class SaveManager
{
    /// <summary>Applies the operations in order. One that is invalid, or names no variable, does not hold up the rest.</summary>
    public static bool VariablesAssimilation(IEnumerable<OperationOnVariable?>? Variables)
    {
        foreach (var operation in Variables ?? [])
        {
            if (operation is not null && GetPersistentVariableBase(operation.guidVariable) is { } variable)
                ApplyOperation(variable, operation);
        }
        return true;
    }

    /// <summary>False if the text cannot be read.</summary>
    public static bool JSONAssimilation(string JSON) =>
        FieldJson.ReadOrNull<OperationsOnVariables>(JSON) is { } batch && VariablesAssimilation(batch.Variables);

    /// <summary>False, with nothing changed, if the operation does not suit the variable or its result does not fit it.</summary>
    public static bool ApplyOperation(VariableBase variable, OperationOnVariable newVariable)
    {
        Log.Info($"{newVariable.operation} {variable.IdType} {variable.Value}");
        string? result = newVariable.operation switch
        {
            VarOperations.Reset => variable.DefaultValue,
            VarOperations.Assign => newVariable.value ?? "",
            VarOperations.Negation => Negated(variable),
            >= VarOperations.Addition => Calculated(variable, newVariable),
            _ => null,
        };
        if (result is null)
        {
            Log.Info("Invalid operation for variable type");
            return false;
        }
        variable.Value = result;
        return true;
    }

    private static string? Negated(VariableBase variable)
    {
        if (variable.IdType == TypeData.Bool)
            return bool.TryParse(variable.Value, out bool flag) ? (!flag).ToString() : null;
        // Subtracted, because a negated zero is written "-0".
        return 0 - TextConventions.ReadNumber(variable.Value) is { } negated && Fitted(negated, variable.IdType) is not null
            ? TextConventions.Write(negated)
            : null;
    }

    private static string? Calculated(VariableBase variable, OperationOnVariable change)
    {
        if (TextConventions.ReadNumber(variable.Value) is not { } x || TextConventions.ReadNumber(change.value) is not { } v)
            return null;
        double result = change.operation switch
        {
            VarOperations.Addition => x + v,
            VarOperations.Subtraction => x - v,
            VarOperations.Multiplication => x * v,
            VarOperations.Division => x / v,
            VarOperations.Modulus => x % v,
            VarOperations.Exponentiation => Math.Pow(x, v),
            VarOperations.Floor => Math.Pow(x, 1 / v),
            _ => x,
        };
        return TextConventions.Write(Fitted(result, variable.IdType));
    }

    /// <summary>The number as a value of that kind; null if the kind cannot hold it.</summary>
    private static object? Fitted(double number, TypeData kind) => kind switch
    {
        TypeData.Int when Math.Truncate(number) is >= int.MinValue and <= int.MaxValue => (int)number,
        TypeData.Float when float.IsFinite((float)number) => (float)number,
        TypeData.Double when double.IsFinite(number) => number,
        _ => null,
    };

    public sealed class OperationOnVariable
    {
        public string? idVariable, value;
        public VarOperations operation;

        /// <summary>Empty if the id is no GUID.</summary>
        public Guid guidVariable => Guid.TryParse(idVariable, out var id) ? id : Guid.Empty;
    }

    public sealed class OperationsOnVariables
    {
        public OperationOnVariable[]? Variables;
    }
}
