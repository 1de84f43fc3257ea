/*
 * Turns a place's fixtures into shop doors. Each public method makes a button component with its
 * store number, then Door wraps it in a WorldButton and stands it on the site.
 */
namespace Wanders.Game.Home;

/// <summary>The shops' entrances in the world.</summary>
internal static class ShopDoorLayout
{
    private static readonly Vector2 UsualSize = new(160, 250);

    /// <summary>The city's own store, which is the row with the city's number. The first day leads through it.</summary>
    public static void Store(PlaceSite site, FixtureData fixture)
    {
        var button = new ShopBtn((int)site.Place.City, plantShop: false);
        Door(site, fixture, "Store", "ui/teapot", button, button.EnterShop).OpenDuringLessons = true;
    }

    public static void SeedShop(PlaceSite site, FixtureData fixture)
    {
        var button = new ShopBtn(StoreOf(SeedData.Name), plantShop: true);
        Door(site, fixture, "Seed shop", "ui/sprout", button, button.EnterShop);
    }

    public static void Secret(PlaceSite site, FixtureData fixture)
    {
        // A fixture that is not a SecretShopFixture selling fish gives a bug shop, so that is also
        // the fallback.
        var (goods, type, icon) = fixture is SecretShopFixture { Sells: SecretShopFixture.Goods.Fish }
            ? (FishData.Name, SecretShop.ShopType.FishShop, "ui/fish")
            : (BugData.Name, SecretShop.ShopType.BugShop, "ui/bug");
        var button = new SecretShopButton(StoreOf(goods), type);
        Door(site, fixture, "Secret shop", icon, button, button.OpenShop);
    }

    /// <summary>
    /// Takes the first row with these goods and throws if there is none. The Id becomes storeNum,
    /// by which Store.currentStore finds its row.
    /// </summary>
    private static int StoreOf(string goods) => GameContent.Current.storeData.First(store => store.Goods == goods).Id;

    private static WorldButton Door(
        PlaceSite site, FixtureData fixture, string name, Picture icon, Component button, Action enter)
    {
        var door = new WorldButton(name, fixture.Size ?? UsualSize, icon, enter) { Components = [button] };
        door.Bubble.Attach(new Dozing());
        return site.Stand(door, fixture);
    }
}
