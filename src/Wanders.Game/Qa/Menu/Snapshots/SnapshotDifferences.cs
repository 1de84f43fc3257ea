namespace Wanders.Game.Qa;

internal static class SnapshotDifferences
{
    /// <summary>
    /// The values of the second state that differ from the first, or from their default where the first has none, by
    /// collection. Null if either state is missing or cannot be read.
    /// </summary>
    public static List<snapComparison>? Between(string? first, string? second)
    {
        if (!UserVariableBase.TryReadList(first, out var state1) || !UserVariableBase.TryReadList(second, out var state2))
            return null;
        var earlier = state1.ToDictionary(stored => stored.IdVariable, stored => stored.value);
        return
        [
            .. from stored in state2
               let variable = VariableStore.GetPersistentVariableBase(stored.IdVariable)
               where variable is not null
               let before = earlier.GetValueOrDefault(stored.IdVariable, variable.DefaultValue)
               where before != stored.value
               group new varList(variable, before, stored.value, null, true) by variable.NameCollection into changed
               select new snapComparison(changed.Key, [.. changed]),
        ];
    }
}
