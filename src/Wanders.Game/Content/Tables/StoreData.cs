namespace Wanders.Game.Content;

public sealed class StoreData(Field file) : Table<StoreData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "stores";

    public sealed class Data : TableRow
    {
        private static readonly string[] Tables = [ItemData.Name, SeedData.Name, FishData.Name, BugData.Name];

        public Data(Field row) : base(row)
        {
            Keeper = row["keeper"].Id(CharacterData.Name);
            storekeeper = row.Picture($"{CharacterData.Name}/{row["keeper"].Word()}");
            Goods = Tables.FirstOrDefault(row.Has, ItemData.Name);
            inStoreItem = row[Goods].Ids(Goods);
            if (inStoreItem.Count == 0)
                row.Report("a store needs items, seeds, fish or bugs to stock");
        }

        /// <summary>
        /// The name of the table that <see cref="inStoreItem"/> points into, such as <see cref="SeedData.Name"/>.
        /// </summary>
        public string Goods { get; }

        /// <summary>The ids that it can stock.</summary>
        public IReadOnlyList<int> inStoreItem { get; }

        /// <summary>A character number.</summary>
        public int Keeper { get; }
        public Picture storekeeper { get; }

        /// <summary>The room, with its empty shelf.</summary>
        public Picture? storeBg => Decor("room");

        public Picture? storeTable => Decor("counter");

        /// <summary>What each offer stands on.</summary>
        public Picture? storeItemHolder => Decor("holder");

        private Picture? Decor(string part) =>
            $"{Name}/{Key}/{part}" is var name && Picture.Exists(name) ? Picture.Named(name) : null;
    }
}
