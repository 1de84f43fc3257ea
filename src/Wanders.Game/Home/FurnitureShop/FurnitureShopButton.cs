/*
 * Carries one offer from the click to the sale. OpenFurnitureShopPopUp hands Purchase to the
 * shop's pop-up; if BuyFurniture then succeeds, OnPurchasedAnim clears the stand and, during the
 * tutorial, moves the lesson on. The purchased flag is never reset, so an offer sells once. The
 * piece, collider and price tag must be filled in before a sale.
 */
namespace Wanders.Game.Home;

/// <summary>One offer on its stand.</summary>
public sealed class FurnitureShopButton : Component
{
    private const float LingerSeconds = 2, SmokeSeconds = 1;

    public bool isPurchaseable;
    public int itemNum;
    public FurnitureData.FurnitureType furnitureType;
    public FurnitureShop? furnitureShop;
    public FurniturePosition piece = null!;
    public Collider _boxCollider2D = null!;
    public Node priceTag = null!;

    public bool purchased { get; private set; }

    public PictureNode _spriteRenderer => piece._spriteRenderer;

    public Article Article => Article.Of(furnitureType, itemNum);

    public void OpenFurnitureShopPopUp()
    {
        // Nothing opens if the offer is sold, there is no shop or pop-up, or the card is already
        // showing.
        if (!purchased && furnitureShop?.canvasFurnitureShop is { IsShown: false } popUp)
            popUp.OpenPopUp(furnitureType, itemNum, Purchase);
    }

    /// <summary>False if it is already sold, or the carrots are too few.</summary>
    public bool BuyFurniture()
    {
        // The sold check comes first, so a second call returns before any carrots are taken.
        if (purchased || !GameManager.Current.DeductCarrot(Article.Price))
            return false;

        purchased = true;
        SaveManager.Add(Article);
        SaveManager.SaveGame();
        AudioManager.PlaySFX("buyiteminshop");
        return true;
    }

    public void OnPurchasedAnim()
    {
        // The node lingers after the sale, so its collider goes first to stop further clicks.
        _boxCollider2D.Enabled = false;
        piece.PutAway();
        priceTag.FadeTo(0, 0.25f);
        if (piece.IsWallpaper)
        {
            furnitureShop?.ClearWallpaperPreview();
            // A roll leaves no piece behind to be kept, so the player is told where it went, once the smoke has cleared.
            if (SaveManager.data.mvTutorial.isDone)
                GameManager.Current.Delay(SmokeSeconds, TellWhereItWent);
        }

        if (SaveManager.data.mvTutorial is { isDone: false } lesson)
        {
            // The purchase is marked and saved before the activity at the tree house starts.
            lesson.bought = true;
            SaveManager.SaveGame();
            GameManager.Current.RunActivity(SceneController.TreeHouse, Tutorial.HomeActivity);
        }

        // Two seconds outlast the price tag's fade of 0.25 and the smoke's one second.
        Delay(LingerSeconds, Node.Destroy);
    }

    /// <summary>
    /// It is static and waits on the shell's delay, so it does not depend on the offer's node.
    /// </summary>
    private static void TellWhereItWent()
    {
        var shell = GameManager.Current;
        if (!shell.ui.tutorialNotification.isOn)
            shell.OpenTutorialNotification(TutorialNotification.WallpaperHint);
    }

    private void Purchase()
    {
        if (BuyFurniture())
            OnPurchasedAnim();
    }
}
