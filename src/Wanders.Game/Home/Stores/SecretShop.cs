namespace Wanders.Game.Home;

/// <summary>A hidden trader, who sells the rarest catches dearly and pays more than a store does.</summary>
public sealed class SecretShop : Store
{
    private const int BugMarkUp = 120, FishMarkUp = 50;

    public readonly ItemDescriptionPopUp itemDescriptionPopUp = new();
    public ShopType shopType;
    public Caption carrotTMP = null!;

    /// <summary>The door that the player came in by, which also lets her out.</summary>
    public SecretShopButton? entrance;

    public enum ShopType { BugShop, FishShop }

    public override ItemDescriptionPopUp PopUp => itemDescriptionPopUp;

    protected override ArticleKind Sells => shopType == ShopType.BugShop ? ArticleKind.Bug : ArticleKind.Fish;

    public override void SetupStore()
    {
        Furnish();
        RestoreOrRestock();
    }

    public override void RefreshItem()
    {
        var tables = GameContent.Current;
        IEnumerable<TableRow> rows = shopType == ShopType.BugShop ? tables.bugData : tables.fishData;
        List<int> availableItem = [.. rows.Select(row => row.Id).Where(id => Article.Of(Sells, id).Rarity == Article.TopRarity)];

        // A bug may fill several slots, so it is drawn from a copy.
        FillShelf(_ => Draw(shopType == ShopType.BugShop ? [.. availableItem] : availableItem));
    }

    /// <summary>A fish or a bug is never owned for good.</summary>
    protected override bool IsForSale(int id) => true;

    public override void DisplaySlot(int slotNum)
    {
        base.DisplaySlot(slotNum);
        if (shopType == ShopType.BugShop && inStoreItems[slotNum].itemNum is not Empty and var bug)
            Log.Info($"{bug}");
    }

    public void UpdateCarrot() => carrotTMP.Count(SaveManager.data.carrots);

    protected override int PriceOf(Article offer) => offer.Price * (shopType == ShopType.BugShop ? BugMarkUp : FishMarkUp);

    protected override void OnShow()
    {
        OpenUp();
        UpdateCarrot();
    }

    // Carrots also arrive from the shop that opens over this one when there are too few.
    protected override void OnFrame() => UpdateCarrot();
}

public sealed class SecretShopInventory(SecretShop secretShop) : Inventory
{
    protected override ItemDescriptionPopUp PopUp => secretShop.itemDescriptionPopUp;

    /// <summary>A fifth more, rounded up. In whole numbers, since a float's 1.2 can round an exact price up by one.</summary>
    protected override long Payment(long worth) => worth + ((worth + 4) / 5);
}
