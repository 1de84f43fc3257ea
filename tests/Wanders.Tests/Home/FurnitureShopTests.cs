/*
 * Plays the furniture shop through a simulated player: buying out its offers, dragging the view
 * behind an open card, and refilling the stands many times over. Each test starts its own Player
 * in the shop's scene, finds the offers on the stage as FurnitureShopButton nodes, and checks the
 * outcome against the save, the camera or the content tables.
 */
namespace Wanders.Tests;

public class FurnitureShopTests
{
    [Fact]
    public void Each_of_the_three_offers_can_be_bought_once()
    {
        using var player = Player.In(SceneController.YorisShop, save => save.carrots = 10_000);
        var offers = player.Stage.Root.All<FurnitureShopButton>();
        Assert.Equal(3, offers.Count);
        player.PanTo(offers[1].Node);
        player.TakePicture("yori-offers");

        foreach (var offer in offers)
        {
            player.TapInWorld(offer.Node);
            player.Wait(0.4f);
            player.TakePicture("yori-card");
            player.Tap("Buy");
            // A second tap where Buy was just pressed must not charge again; the carrot total
            // below would come out too low.
            player.TapAt(player.Stage.Input.Pointer);
        }

        player.Wait(2.5f);
        Assert.False(player.Sees("Offer"));
        Assert.Equal(10_000 - offers.Sum(offer => offer.Article.Price), player.Stored.carrots);

        // The roll leaves nothing behind to be kept, so she is told where it went.
        player.TakePicture("yori-wallpaper-sent");
        Assert.True(player.Reads("Sent to your tree house"));
        player.Tap("Got it");
        player.WaitUntil(() => !player.Shell.UIOpened);
        Assert.All(offers, offer =>
            Assert.Equal(1, SaveManager.Quantity(SaveManager.StacksOf(offer.Article.Kind), offer.itemNum)));
    }

    [Fact]
    public void The_shop_holds_still_while_its_card_is_up()
    {
        using var player = Player.In(SceneController.YorisShop);
        var offers = player.Stage.Root.All<FurnitureShopButton>();
        player.PanTo(offers[1].Node);
        player.TapInWorld(offers[0].Node);
        player.Wait(0.4f);
        // The same drag is made twice from this view. The second, with the card gone, has to move
        // the camera, which proves that the first was held back and not merely too weak.
        var view = Camera.Main.Position;

        player.Drag(new(1000, 1620), new(100, 1620));
        Assert.Equal(view, Camera.Main.Position);
        player.Back();
        player.Wait(0.4f);
        player.Drag(new(1000, 1620), new(100, 1620));
        Assert.NotEqual(view, Camera.Main.Position);
    }

    [Fact]
    public void In_time_every_piece_and_wallpaper_comes_up_on_the_stand_for_its_width()
    {
        using var player = Player.In(SceneController.YorisShop);
        var shop = player.Find<FurnitureShop>();
        // Kind and number together make the key, as a piece and a wallpaper may share a number.
        HashSet<(ArticleKind, int)> offered = [];
        for (int visit = 0; visit < 300; visit++)
        {
            shop.SpawnBasicFurniture();
            shop.SpawnLongFurniture();
            shop.SpawnWallpaperFurniture();
            player.Step();
            foreach (var offer in player.Stage.Root.All<FurnitureShopButton>())
            {
                offered.Add((offer.Article.Kind, offer.itemNum));
                // Comparing two truths checks both directions: a two-cell piece off the long stand
                // fails, and so does a narrower one on it.
                Assert.Equal(offer.Node.IsWithin(shop.longFurnitureSpawn), FurnitureData.CellsOf(offer.piece.gridType).X == 2);
            }
        }

        Assert.Equal(GameContent.Current.furnitureData.All.Count() + GameContent.Current.wallpaperData.Count, offered.Count);
    }
}
