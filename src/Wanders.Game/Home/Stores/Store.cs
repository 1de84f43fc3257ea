/*
 * Sells from the shelf and buys from the player's bag. Whoever opens the page sets storeNum and
 * plantShop first, since OnShow stocks the shelf from them through OpenUp and SetupStore. A
 * purchase runs from SelectSlot, which remembers the slot and opens the pop-up, to BuyItem; a sale
 * runs through SellItem. Both end in CloseDeal, which saves and refreshes the bag.
 */
namespace Wanders.Game.Home;

/// <summary>The page of the item stores and the seed shop. This file trades; its siblings stock the shelf and teach.</summary>
public partial class Store : Component
{
    public int storeNum;
    public bool plantShop;

    /// <summary>Run once, a moment after the store has been left.</summary>
    public Action? closeEvent;

    public Inventory inventory = null!;
    public Sprite storeBgImg = null!, storeTableImg = null!, storeKeeper = null!;
    public Node backBtn = null!, refreshStoreButton = null!, spawnTranform = null!;
    public Popup storeListObj = null!;

    public StoreData.Data currentStore => GameContent.Current.storeData[storeNum];

    public int selectedSlot { get; private set; }

    public virtual ItemDescriptionPopUp PopUp => GameManager.Current.itemDescriptionPopUp;

    protected virtual ArticleKind Sells => plantShop ? ArticleKind.Seed : ArticleKind.Item;

    public virtual void SelectSlot(int slotNum)
    {
        if (!SaveManager.data.purchaseReady || OfferIn(slotNum) is not { } offer)
            return;
        AudioManager.PlaySFX("UIBob");
        selectedSlot = slotNum;
        PopUp.OfferToBuy(offer, PriceOf(offer), BuyItem);
    }

    public virtual void BuyItem()
    {
        // The order matters: an empty slot returns before any carrots are deducted, and a refused
        // payment returns before anything is added.
        if (OfferIn(selectedSlot) is not { } offer || !GameManager.Current.DeductCarrot(PriceOf(offer)))
            return;
        SaveManager.Add(offer);
        if (offer.Kind == ArticleKind.Item)
            Unwrap(offer.Id);
        // Emptied before SaveShelf, so the saved shelf no longer offers what was just bought.
        Stock(selectedSlot, Empty);
        SaveShelf();
        CloseDeal("buyiteminshop");
    }

    public virtual void SellItem()
    {
        if (inventory.TakeSale() is not { } sale)
            return;
        if (sale.Article.Kind == ArticleKind.Fish)
        {
            AchievementPage.DailyTaskAdd(DailyRewardData.Data.TaskType.SellFishes);
            ReportFishSold();
        }
        GameManager.Current.AddCarrots(sale.Price);
        SingleCarrotFX.Current.Init(Currency.Carrots, sale.Price);
        CloseDeal("selliteminshop");
    }

    /// <summary>Shows everything that this store may ever have on its shelf.</summary>
    public void OpenInfo()
    {
        spawnTranform.Clear();
        foreach (int id in currentStore.inStoreItem)
            spawnTranform.Add(new StoreIcon { itemIcon = { Picture = Article.Of(Sells, id).Icon } });
        storeListObj.Open();
    }

    /// <summary>
    /// Clears the field before the call, so an action that queues another closeEvent does not have
    /// it erased.
    /// </summary>
    public void RunCloseEvent()
    {
        (var due, closeEvent) = (closeEvent, null);
        due?.Invoke();
    }

    /// <summary>
    /// The price tag, the pop-up and the charge in BuyItem all come through here, so an override
    /// changes them together.
    /// </summary>
    protected virtual int PriceOf(Article offer) => offer.Price;

    protected override void OnShow()
    {
        Log.Info("StoreOpen");
        OpenUp();
        // Read after OpenUp, which may create the save or, on a timed restock, set storeRefreshed
        // back to false.
        refreshStoreButton.Visible = SaveManager.data.TutorialEnd && storeSave is { storeRefreshed: false };
    }

    protected void OpenUp()
    {
        // Comes before SetupStore, because the first purchase hides this button again.
        backBtn.Show();
        SetupStore();
        inventory.OpenShopInventory();
    }

    private void CloseDeal(string sound)
    {
        SaveManager.SaveGame();
        AudioManager.PlaySFX(sound);
        inventory.RefreshPage(reset: false);
        PopUp.Close();
    }
}

/// <summary>One picture of a store's catalogue.</summary>
public sealed class StoreIcon : Well
{
    public StoreIcon() => itemIcon = Add(new Image(size: 124));

    public Image itemIcon { get; }
}
