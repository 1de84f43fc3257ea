/*
 * Holds the wallpaper table, kept apart from the heavy and light furniture but sharing its filter
 * types.
 */
using static Wanders.Game.Content.FilterTypeEnum;

namespace Wanders.Game.Content;

public sealed class WallpaperData(Field file) : Table<WallpaperData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "wallpapers";

    public IReadOnlyList<Data> wallpaperFurnitureData => data;

    /// <summary>An author's aid: puts every wallpaper at the starting price.</summary>
    public void UpdateData()
    {
        // Every price is overwritten, including those the rows set; a row priced 250 also ends at
        // 100.
        foreach (var wallpaper in this)
            wallpaper.itemPrice = 100;
    }

    public sealed class Data(Field row) : TableRow(row)
    {
        public FurnitureFilterType filterType { get; } = row["filter"].Choice<FurnitureFilterType>();
        public StringT itemName { get; } = row["name"].Text();
        public StringT itemDescription { get; } = row["description"].Text();
        public Picture itemSprite { get; } = Art(row, Name);
        /// <summary>
        /// The shop icon and the full picture are one and the same drawing.
        /// </summary>
        public Picture itemIcon => itemSprite;
        public int itemPrice { get; internal set; } = row["price"].Amount();
    }
}
