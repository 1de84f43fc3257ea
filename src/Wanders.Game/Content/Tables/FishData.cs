/*
 * Holds the fish table, whose rows are read once from content and numbered by position. Other code
 * finds a fish by id, by key or, through SearchIcon, by picture. Prices are the one part of a row
 * that can change after loading.
 */
namespace Wanders.Game.Content;

public sealed class FishData(Field file) : Table<FishData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "fish";

    /// <summary>
    /// Null when no fish has the picture; if several share it, the lowest id wins.
    /// </summary>
    public int? SearchIcon(Picture fishIcon) => this.FirstOrDefault(fish => fish.fishIcon == fishIcon)?.Id;

    /// <summary>An author's aid: draws a price for each fish that has none.</summary>
    public void SetPrice()
    {
        // A price of 0 means unpriced, so a second run leaves alone what the first one drew.
        foreach (var fish in this.Where(fish => fish.fishPrice == 0))
        {
            fish.fishPrice = fish.rarity switch
            {
                Data.Rarity.Common => Rng.Range(4, 12),
                Data.Rarity.Uncommon => Rng.Range(12, 21),
                Data.Rarity.Rare => Rng.Range(40, 55),
                _ => Rng.Range(80, 105),
            };
        }
    }

    public sealed class Data(Field row) : TableRow(row)
    {
        public enum Rarity { Common, Uncommon, Rare, Legendary }

        public FilterTypeEnum.FishFilterType filterType => FilterTypeEnum.FishFilterType.Fish;
        public StringT fishName { get; } = row["name"].Text();
        public StringT fishDescription { get; } = row["description"].Text();
        public Picture fishIcon { get; } = Art(row, Name);
        public Rarity rarity { get; } = row["rarity"].Choice<Rarity>();
        /// <summary>
        /// Settable so that SetPrice can fill it; the drawn price stays in memory and is not
        /// written back to the row.
        /// </summary>
        public int fishPrice { get; internal set; } = row["price"].Amount();
        public Cities City { get; } = row["city"].Choice<Cities>();
    }

    /// <summary>How many fish of each rarity a pool holds.</summary>
    public readonly record struct Balance(int Common, int Uncommon, int Rare, int Legendary);
}
