namespace Wanders.Game.Content;

/// <summary>The groups into which the bag and the shops sort things.</summary>
public static class FilterTypeEnum
{
    public enum ItemFilterType { General, Shop, Consumable, Material, Luxury, BffGift, CashShop, Dispensable }

    public enum FishFilterType { Fish }

    public enum BugFilterType { Bug }

    public enum FarmFilterType { Seed, Plant }

    public enum FurnitureFilterType { Living, Bed, Toilet, Kitchen }
}
