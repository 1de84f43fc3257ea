namespace Wanders.Game.Home;

/// <summary>Asks whether to buy an offer, on the same card as every other shop.</summary>
public sealed class FurnitureShopPopUp : Component
{
    private const float CloseDelay = 0.1f;

    public bool IsShown => Card.Popup.IsShown;

    private static ItemDescriptionPopUp Card => GameManager.Current.itemDescriptionPopUp;

    public void OpenPopUp(FurnitureData.FurnitureType furnitureType, int itemNum, Action action)
    {
        var article = Article.Of(furnitureType, itemNum);
        AudioManager.PlaySFX("openitempopup");
        Card.OfferToBuy(article, article.Price, action + ClosePopUp);
    }

    public void ClosePopUp() => Delay(CloseDelay, Card.Close);
}
