namespace Wanders.Game.Home;

public partial class Store
{
    public const int Empty = -1;

    private const int NetSlot = 0, CanSlot = 1;
    private static readonly TimeSpan RestocksAfter = TimeSpan.FromHours(4);

    public readonly List<InStoreItemDisplay> inStoreItems = [];

    /// <summary>Every slot has been bought empty, or had nothing left to offer.</summary>
    public bool IsSoldOut => inStoreItems.TrueForAll(slot => slot.itemNum == Empty);

    /// <summary>Null until the store has been stocked for the first time.</summary>
    public SaveManager.StoreSave? storeSave => SaveManager.GetStoreSave(storeNum);

    public virtual void SetupStore()
    {
        Furnish();
        if (storeSave is null && !SaveManager.data.OnboardingPart06)
        {
            BeginFirstPurchase();
            return;
        }
        if (storeSave is not null && !SaveManager.data.fishSoldTutorial)
            BeginSellingLesson();
        RestoreOrRestock();
    }

    public virtual void RefreshItem()
    {
        if (plantShop)
        {
            FillShelf(_ => Rng.Pick(currentStore.inStoreItem));
            return;
        }
        List<int> availableItem = [.. currentStore.inStoreItem.Where(IsForSale)];

        // The two tools that open a part of the game are never left to chance.
        FillShelf(slot => slot switch
        {
            NetSlot when availableItem.Remove(ItemData.BugNet) => ItemData.BugNet,
            CanSlot when availableItem.Remove(ItemData.WateringCan) => ItemData.WateringCan,
            _ => Draw(availableItem, slot == NetSlot ? ItemData.WateringCan : Empty),
        });
    }

    /// <summary>The one restock that may be had between the timed ones, whose clock runs on.</summary>
    public void RewardedRefresh()
    {
        storeSave?.storeRefreshed = true;
        refreshStoreButton.Hide();
        RefreshItem();
    }

    public virtual void DisplaySlot(int slotNum)
    {
        var (slot, offer) = (inStoreItems[slotNum], OfferIn(slotNum));
        slot.itemHolderImg.Picture = currentStore.storeItemHolder;
        slot.itemGroup.Visible = slot.priceTagButton.Interactable = offer is not null;
        if (offer is null)
            return;
        slot.itemIcon.Picture = offer.Icon;
        slot.itemPriceTMP.Count(PriceOf(offer));
    }

    /// <summary>Takes one of the candidates at random, passing over one that a later slot is waiting for.</summary>
    protected static int Draw(List<int> candidates, int reserved = Empty)
    {
        var free = candidates.FindAll(id => id != reserved);
        int drawn = free.Count > 0 ? Rng.Pick(free) : Empty;
        candidates.Remove(drawn);
        return drawn;
    }

    protected void Furnish() => (storeBgImg.Picture, storeTableImg.Picture, storeKeeper.Picture) =
        (AtThisHour(currentStore.storeBg), AtThisHour(currentStore.storeTable), currentStore.storekeeper);

    private static Picture? AtThisHour(Picture? picture) => picture is null ? null : Daylight.AtThisHour(picture);

    protected void RestoreOrRestock()
    {
        if (storeSave is { } save)
        {
            if (Clock.Since(save.storeOA) < RestocksAfter)
            {
                // A thing bought elsewhere since this shelf was stocked is gone from it, as from a new draw.
                Lay([.. save.inStoreItems.Select(id => IsForSale(id) ? id : Empty)]);
                return;
            }
            (save.storeOA, save.storeRefreshed) = (Clock.NowOA, false);
        }
        RefreshItem();
    }

    protected void FillShelf(Func<int, int> offerFor)
    {
        Lay([.. Enumerable.Range(0, inStoreItems.Count).Select(offerFor)]);
        SaveShelf();
    }

    private void Lay(List<int> ids)
    {
        for (int slot = 0; slot < inStoreItems.Count; slot++)
            Stock(slot, slot < ids.Count ? ids[slot] : Empty);
    }

    private void Stock(int slot, int id)
    {
        inStoreItems[slot].itemNum = id;
        DisplaySlot(slot);
    }

    /// <summary>Whether the store may have it on its shelf: a thing that is not used up is sold to each player once.</summary>
    protected virtual bool IsForSale(int id) =>
        plantShop || id == Empty || GameContent.Current.itemData.Find(id) is not { consumable: false }
        || !SaveManager.GetItem(id);

    private Article? OfferIn(int slot) => Article.Find(Sells, inStoreItems[slot].itemNum);

    private void SaveShelf() => SaveManager.SaveStore(storeNum, inStoreItems.Select(slot => slot.itemNum));

    public sealed class InStoreItemDisplay
    {
        public int itemNum = Empty;

        /// <summary>The picture and the price, which an empty slot hides.</summary>
        public Node itemGroup = null!;

        public Node itemPriceObject = null!;
        public Image itemIcon = null!;
        public Sprite itemHolderImg = null!;
        public Caption itemPriceTMP = null!;
        public Button priceTagButton = null!;
    }
}
