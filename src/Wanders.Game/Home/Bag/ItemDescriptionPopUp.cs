namespace Wanders.Game.Home;

/// <summary>The card that shows one thing: to look at, to buy or to sell. Each opening sets all of it afresh.</summary>
public sealed class ItemDescriptionPopUp : Component
{
    public const int FishType = 0, BugType = 1;

    public Popup Popup = null!;
    public Image itemImg = null!;
    public Caption itemNameTMP = null!, itemDescriptionTMP = null!, itemBuyPriceTMP = null!, itemSellPriceTMP = null!;
    public Button backBtn = null!, buyBtn = null!, sellBtn = null!, qtyIncreaseBtn = null!, qtyDecreaseBtn = null!;
    public Node qtyObject = null!;
    public Caption qtyTMP = null!;
    public RarityRibbon rarityDisplay = null!;

    /// <summary>It has popped away.</summary>
    public event Action? Closed;

    /// <summary>What it shows, or showed last.</summary>
    public Article? Subject { get; private set; }

    public void OpenItemDescriptionPopUp(int type, int itemNum) => Describe(type switch
    {
        FishType => Article.Find(ArticleKind.Fish, itemNum),
        BugType => Article.Find(ArticleKind.Bug, itemNum),
        _ => null,
    });

    public void Describe(Article? article)
    {
        Subject = article;
        (itemImg.Picture, itemNameTMP.Says, itemDescriptionTMP.Says) = (article?.Icon, article?.Name, article?.Description);
        rarityDisplay.Rarity = article?.Rarity;
        buyBtn.Visible = sellBtn.Visible = qtyObject.Visible = false;
        GameManager.Current.UIOpen(Popup);
        Popup.Open();
    }

    public void OfferToBuy(Article article, int price, Action buy)
    {
        Describe(article);
        itemBuyPriceTMP.Count(price);
        buyBtn.Click = buy;
        buyBtn.Show();
    }

    /// <summary>The seller keeps the quantity and the price up to date.</summary>
    public void OfferToSell(Article article, Action sell, Action increase, Action decrease)
    {
        Describe(article);
        (sellBtn.Click, qtyIncreaseBtn.Click, qtyDecreaseBtn.Click) = (sell, increase, decrease);
        sellBtn.Visible = qtyObject.Visible = true;
    }

    public void Close() => Popup.Close();

    public void CloseItemDescriptionPopUp()
    {
        GameManager.Current.UIClose(Popup);
        FurnitureInventory.instance?.DecoUIOpen = false;
        Closed?.Invoke();
    }
}
