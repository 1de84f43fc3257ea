/*
 * Holds the item table and an index of item ids by filter type. The base constructor reads the
 * rows, then SortIndexToFilterType groups them, and the index properties only look up a group in
 * that result. Items are otherwise found by position, key, picture or English name.
 */
using System.Diagnostics.CodeAnalysis;
using static Wanders.Game.Content.FilterTypeEnum;

namespace Wanders.Game.Content;

public sealed class ItemData : Table<ItemData.Data>
{
    public const string Name = "items";

    /// <summary>
    /// These constants are row positions in the items table, so moving or inserting a row before
    /// one of them makes it point at another item.
    /// </summary>
    public const int FishingRod = 0;
    public const int Camera = 14;
    public const int BugNet = 67;
    public const int WateringCan = 92;
    public const int EggGroupPrize = 178;
    public const int EggGrandPrize = 179;

    /// <summary>
    /// Ids within a group keep table order, and a filter type that no item has gives an empty
    /// sequence, not null.
    /// </summary>
    private ILookup<ItemFilterType, int> idsByFilter;

    public ItemData(Field file) : base(file.List(row => new Data(row))) => SortIndexToFilterType();

    public IEnumerable<int> generalIndex => idsByFilter[ItemFilterType.General];
    public IEnumerable<int> shopIndex => idsByFilter[ItemFilterType.Shop];
    public IEnumerable<int> consumableIndex => idsByFilter[ItemFilterType.Consumable];
    public IEnumerable<int> materialIndex => idsByFilter[ItemFilterType.Material];
    public IEnumerable<int> luxuryIndex => idsByFilter[ItemFilterType.Luxury];
    public IEnumerable<int> bffGiftIndex => idsByFilter[ItemFilterType.BffGift];
    public IEnumerable<int> cashShopIndex => idsByFilter[ItemFilterType.CashShop];
    public IEnumerable<int> dispensableIndex => idsByFilter[ItemFilterType.Dispensable];

    /// <summary>
    /// The attribute tells the compiler that this call assigns the field, which lets the
    /// constructor leave the non-nullable lookup to it.
    /// </summary>
    [MemberNotNull(nameof(idsByFilter))]
    public void SortIndexToFilterType() => idsByFilter = this.ToLookup(item => item.filterType, item => item.Id);

    /// <summary>
    /// Null when no item has the picture; if several share it, the highest id wins.
    /// </summary>
    public int? GetItemNum(Picture itemToFind) => this.LastOrDefault(item => item.itemIcon == itemToFind)?.Id;

    /// <summary>Logs the first item whose English name contains the text.</summary>
    public void FindItemByName(string name)
    {
        // The match is case-sensitive, and nothing is logged when no name contains the text.
        if (this.FirstOrDefault(item => item.itemName.EN.Contains(name)) is { } item)
            Log.Info($"index: {item.Id}, name: {item.itemName.EN}");
    }

    public sealed class Data(Field row) : TableRow(row)
    {
        public ItemFilterType filterType { get; } = row["filter"].Choice<ItemFilterType>(or: ItemFilterType.Shop);
        public StringT itemName { get; } = row["name"].Text();
        public StringT itemDescription { get; } = row["description"].Text();
        public Picture itemIcon { get; } = Art(row, Name);
        public int itemPrice { get; } = row["price"].Amount();

        /// <summary>An activity that requires it uses one up.</summary>
        public bool consumable { get; } = row["consumable"].Flag();
    }
}
