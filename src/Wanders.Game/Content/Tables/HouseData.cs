namespace Wanders.Game.Content;

/// <summary>The broken houses of Mushroom Village, and what it takes to mend them.</summary>
public sealed class HouseData(Field file) : Table<HouseData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "houses";

    public sealed class Data(Field row) : TableRow(row)
    {
        /// <summary>Saves know a house by the English of this, so it must never change.</summary>
        public StringT title { get; } = row["name"].Text();

        /// <summary>In carrots.</summary>
        public int amount { get; } = row["price"].Amount();
        public IReadOnlyList<ItemRequirement> ItemRequired { get; } =
            [.. row["materials"].List(Material).Where(material => material.itemNum >= 0)];
        public Picture brokenHouse { get; } = Art(row, Name, "-broken");
        public Picture fixedHouse { get; } = Art(row, Name);

        private static ItemRequirement Material(Field entry) => new(entry["item"].Id(ItemData.Name), entry["quantity"].Amount());
    }

    public sealed record ItemRequirement(int itemNum, int itemQty);
}
