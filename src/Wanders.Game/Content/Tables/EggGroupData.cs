namespace Wanders.Game.Content;

/// <summary>The egg hunt's board: which eggs belong together, and the hints that lead to each.</summary>
public sealed class EggGroupData(Field file) : Table<EggGroupData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "egg-groups";

    public sealed class Data(Field row) : TableRow(row)
    {
        public IReadOnlyList<Egg> eggsToBeFound { get; } =
            [.. row["eggs"].List(egg => new Egg(egg)).Where(egg => egg.itemNum >= 0)];
    }

    public sealed class Egg(Field egg)
    {
        public int itemNum { get; } = egg["item"].Id(ItemData.Name);

        /// <summary>From the vaguest to the plainest.</summary>
        public IReadOnlyList<StringT> hints { get; } = egg["hints"].List(hint => hint.Text());
    }
}
