namespace Wanders.Game.Content;

public sealed class BugData(Field file) : Table<BugData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "bugs";

    /// <summary>An author's aid: draws a price for each bug that has none.</summary>
    public void GeneratePrice()
    {
        foreach (var bug in this.Where(bug => bug.bugPrice == 0))
            bug.bugPrice = bug.rarity == Data.Rarity.Common ? Rng.Range(8, 13) : Rng.Range(45, 61);
    }

    public sealed class Data(Field row) : TableRow(row)
    {
        public enum Rarity { Common, Rare }

        public FilterTypeEnum.BugFilterType filterType => FilterTypeEnum.BugFilterType.Bug;
        public StringT bugName { get; } = row["name"].Text();
        public StringT bugDescription { get; } = row["description"].Text();
        public Picture bugIcon { get; } = Art(row, Name);

        /// <summary>Vector art needs no second drawing to be shown small.</summary>
        public Picture bugMiniIcon => bugIcon;
        public Rarity rarity { get; } = row["rarity"].Choice<Rarity>();
        public int bugPrice { get; internal set; } = row["price"].Amount();
        public Cities City { get; } = row["city"].Choice<Cities>();
    }
}
