/*
 * Carries a door's store number and kind to the shop page it opens. ShopBtn writes them into the
 * shared Store and leaves the rest to GameManager; SecretShopButton makes its own transitions, and
 * records itself as the entrance so that the page's Leave button can find it.
 */
namespace Wanders.Game.Home;

/// <summary>The way into a store or the seed shop.</summary>
public sealed class ShopBtn(int StoreNum, bool plantShop) : Component
{
    public void EnterShop()
    {
        var shell = GameManager.Current;
        (shell.store.storeNum, shell.store.plantShop) = (StoreNum, plantShop);
        shell.EnterShop();
    }
}

/// <summary>The way into a secret shop, and out again.</summary>
public sealed class SecretShopButton(int StoreNum, SecretShop.ShopType shopType) : Component
{
    private static GameManager Shell => GameManager.Current;

    private static SecretShop shop => Shell.secretShop;

    public void OpenShop()
    {
        shop.storeNum = StoreNum;
        Shell.DoNotHide = true;
        Shell.Transit(SetActiveShop);
    }

    public void SetActiveShop()
    {
        (shop.shopType, shop.entrance) = (shopType, this);
        // Follows the setting of shopType, by which OnShow stocks the shelf.
        shop.Node.Show();
        Shell.UIOpen(shop.Node);
        Shell.uiDropDownGroup.Hide();
    }

    public void ExitShop()
    {
        // Once the page is hidden, another call does nothing.
        if (shop.Node.IsShown)
            Shell.Transit(SetInActiveShop);
    }

    public void SetInActiveShop()
    {
        Shell.DoNotHide = false;
        Shell.UIClose(shop.Node);
        Shell.uiDropDownGroup.Show();
        shop.inventory.firstOpen = false;
        shop.Node.Hide();
    }
}
