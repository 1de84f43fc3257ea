/*
 * Gives the rows of several tables one common shape. Find picks the table by kind from
 * GameContent.Current, looks up the id and builds a new Article from the row. Both Of methods go
 * through Find and throw where it gives null; the one for furniture turns its type into a kind
 * with KindOf first.
 */
namespace Wanders.Game.Content;

/// <summary>
/// Find looks up a kind without a case of its own among the wallpapers, so a new kind needs its
/// case there.
/// </summary>
public enum ArticleKind { Item, Fish, Bug, Plant, Seed, HeavyFurniture, LightFurniture, Wallpaper }

/// <summary>Anything that the player can own, seen the same way whichever table it comes from.</summary>
/// <param name="Rarity">From 0 (common) to 3 (legendary). Only fish and bugs have one.</param>
public sealed record Article(
    ArticleKind Kind, int Id, Picture Icon, StringT Name, StringT Description, int Price, int? Rarity = null)
{
    /// <summary>Bugs know only two rarities, and the rare ones rank with the legendary fish.</summary>
    public const int TopRarity = (int)FishData.Data.Rarity.Legendary;

    /// <summary>
    /// Stands in the order of Rarity's numbers, so 0 is Common and 3 is Legendary.
    /// </summary>
    public static readonly IReadOnlyList<StringT> RarityNames = ["Common", "Uncommon", "Rare", "Legendary"];

    public static Article Of(ArticleKind kind, int id) =>
        Find(kind, id) ?? throw new ArgumentOutOfRangeException(nameof(id), $"There is no {kind} {id}.");

    /// <summary>
    /// One id can be a heavy piece, a light piece and a wallpaper at once, so the type has to
    /// choose the table.
    /// </summary>
    public static Article Of(FurnitureData.FurnitureType type, int id) => Of(KindOf(type), id);

    /// <summary>For ids from a save, which may be anything.</summary>
    public static Article? Find(ArticleKind kind, int id)
    {
        var tables = GameContent.Current;
        TableRow? row = kind switch
        {
            ArticleKind.Item => tables.itemData.Find(id),
            ArticleKind.Fish => tables.fishData.Find(id),
            ArticleKind.Bug => tables.bugData.Find(id),
            ArticleKind.Plant => tables.plantData.Find(id),
            ArticleKind.Seed => tables.seedData.Find(id),
            ArticleKind.HeavyFurniture => tables.furnitureData.heavyFurnitureData.Find(id),
            ArticleKind.LightFurniture => tables.furnitureData.lightFurnitureData.Find(id),
            _ => tables.wallpaperData.Find(id),
        };
        // The row's own type decides which properties are copied. Heavy and light pieces share a
        // row type, so the kind comes from the caller and not from the row. A null row matches no
        // type and ends in the last case.
        return row switch
        {
            ItemData.Data item => new(kind, id, item.itemIcon, item.itemName, item.itemDescription, item.itemPrice),
            FishData.Data fish =>
                new(kind, id, fish.fishIcon, fish.fishName, fish.fishDescription, fish.fishPrice, (int)fish.rarity),
            BugData.Data bug => new(kind, id, bug.bugIcon, bug.bugName, bug.bugDescription, bug.bugPrice, Rank(bug.rarity)),
            PlantData.Data plant => new(kind, id, plant.plantIcon, plant.plantName, plant.plantDescription, plant.plantPrice),
            SeedData.Data seed => new(kind, id, seed.seedIcon, seed.seedName, seed.seedDescription, seed.seedPrice),
            FurnitureData.Data piece => new(kind, id, piece.itemIcon, piece.itemName, piece.itemDescription, piece.itemPrice),
            WallpaperData.Data paper => new(kind, id, paper.itemIcon, paper.itemName, paper.itemDescription, paper.itemPrice),
            _ => null,
        };
    }

    /// <summary>
    /// Any type other than Heavy and Light counts as wallpaper.
    /// </summary>
    public static ArticleKind KindOf(FurnitureData.FurnitureType type) => type switch
    {
        FurnitureData.FurnitureType.Heavy => ArticleKind.HeavyFurniture,
        FurnitureData.FurnitureType.Light => ArticleKind.LightFurniture,
        _ => ArticleKind.Wallpaper,
    };

    /// <summary>
    /// A rare bug gets 3 and any other 0, so no bug ranks as Uncommon or as a fish's Rare.
    /// </summary>
    private static int Rank(BugData.Data.Rarity rarity) => rarity == BugData.Data.Rarity.Rare ? TopRarity : 0;
}
