using static Wanders.Game.Content.FilterTypeEnum;

namespace Wanders.Game.Content;

/// <summary>Heavy pieces stand on the floor and light ones hang on the wall. Each kind numbers its pieces from 0.</summary>
public sealed class FurnitureData(Field heavy, Field light)
{
    public const string HeavyName = "furniture-heavy";
    public const string LightName = "furniture-light";

    public enum FurnitureType { Heavy, Light, Wallpaper }

    /// <summary>Cells across by cells up.</summary>
    public enum GridType { OneByOne, OneByTwo, TwoByOne, TwoByTwo }

    public Pieces heavyFurnitureData { get; } = new(heavy, FurnitureType.Heavy);
    public Pieces lightFurnitureData { get; } = new(light, FurnitureType.Light);

    public IEnumerable<Data> All => heavyFurnitureData.Concat(lightFurnitureData);

    /// <summary>Across and up.</summary>
    public static Vector2 CellsOf(GridType gridType) => gridType switch
    {
        GridType.OneByOne => new(1, 1),
        GridType.OneByTwo => new(1, 2),
        GridType.TwoByOne => new(2, 1),
        _ => new(2, 2),
    };

    /// <summary>Null for wallpaper, and for an id that no piece has.</summary>
    public Data? Find(FurnitureType furnitureType, int id) =>
        All.FirstOrDefault(piece => piece.Type == furnitureType && piece.Id == id);

    /// <summary>
    /// An author's aid: puts every piece of a kind at the starting price. Pictures and ids follow from the rows.
    /// </summary>
    public void UpdateDataByType(FurnitureType furnitureType)
    {
        foreach (var piece in All.Where(piece => piece.Type == furnitureType))
            piece.itemPrice = 100;
    }

    public sealed class Pieces(Field file, FurnitureType type) : Table<Data>(file.List(row => new Data(row, type)));

    public sealed class Data(Field row, FurnitureType type) : TableRow(row)
    {
        public FurnitureType Type => type;
        public FurnitureFilterType filterType { get; } = row["filter"].Choice<FurnitureFilterType>();
        public GridType gridType { get; } = row["grid"].Choice<GridType>();
        public StringT itemName { get; } = row["name"].Text();
        public StringT itemDescription { get; } = row["description"].Text();
        public int itemPrice { get; internal set; } = row["price"].Amount();

        /// <summary>Its look in each state: one, or two for a piece that can be switched on.</summary>
        public IReadOnlyList<Picture> States { get; } =
            row["states"].Amount(or: 1) > 1 ? [Art(row, "furniture"), Art(row, "furniture", "#on")] : [Art(row, "furniture")];

        public Picture itemSprite => States[0];
        public Picture itemIcon => itemSprite;
    }
}
