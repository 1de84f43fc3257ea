namespace Wanders.Game.Content;

/// <summary>The sets of figures, one for each city that has a machine.</summary>
public sealed class BlindBoxData(Field file) : Table<BlindBoxData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "blindboxes";

    /// <summary>The current city's set, if it has one.</summary>
    public Data? GetCollectionData() => this.FirstOrDefault(set => set.city == SaveManager.data.currentCity);

    /// <summary>The position of a random figure of that rarity in the current city's set; -1 when there is none.</summary>
    public int GetRandomBox(Data.Character.Rarity rarity) =>
        GetCollectionData()?.characters.Where(figure => figure.rarity == rarity).ToList() is [_, ..] figures
            ? Rng.Pick(figures).Id
            : -1;

    public sealed class Data(Field row) : TableRow(row)
    {
        public Cities city { get; } = row["city"].Choice<Cities>();
        public StringT subtitle { get; } = row["subtitle"].Text();
        public Picture collectionLogo { get; } = Art(row, Name, "/logo");
        public Picture Box { get; } = Art(row, Name, "/box");

        /// <summary>Saves know a figure by its position here.</summary>
        public IReadOnlyList<Character> characters { get; } =
            row["figures"].List(figure => new Character(figure, row["key"].Word()));

        public sealed class Character(Field figure, string set) : TableRow(figure.Index, figure["key"].Word(), figure.Origin)
        {
            public enum Rarity { Common, Legendary }

            public StringT _name { get; } = figure["name"].Text();
            public StringT _description { get; } = figure["description"].Text();
            public Picture _characterIcon { get; } = Art(figure, $"{Name}/{set}");
            public Rarity rarity { get; } = figure["rarity"].Choice<Rarity>(or: Rarity.Common);
        }
    }
}
