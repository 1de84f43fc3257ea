/*
 * Chooses what the shop offers and puts it on the stands. On the first frame the furniture table
 * is sorted into narrow and wide kinds, and once the tutorial is done one of each and a wallpaper
 * are drawn at random. All offers go through PutOut, which builds the button and its nodes. The
 * stands, the preview and the pop-up must be set before that first frame.
 */
using static Wanders.Game.Content.FurnitureData;

namespace Wanders.Game.Home;

/// <summary>Yori's three stands: a narrow piece, a wide one and a wallpaper, drawn anew at each visit.</summary>
public sealed class FurnitureShop : Component
{
    public readonly List<ShopItemType> basicFurniture = [], longFurniture = [];
    public Node basicFurnitureSpawn = null!, longFurnitureSpawn = null!, wallpaperSpawn = null!;
    public FurnitureShopPopUp canvasFurnitureShop = null!;

    /// <summary>The length of the offered wallpaper that hangs on the wall.</summary>
    public Image wallpaperPreviewObj = null!;

    public sealed record ShopItemType(FurnitureType type, int id, Data data);

    public void SortFurnitureBySize()
    {
        // Emptying the lists first lets this run again without listing a kind twice.
        basicFurniture.Clear();
        longFurniture.Clear();
        // Only the width counts: a piece 1 cell wide and 2 high is still basic.
        foreach (var kind in GameContent.Current.furnitureData.All)
            (CellsOf(kind.gridType).X > 1 ? longFurniture : basicFurniture).Add(new(kind.Type, kind.Id, kind));
    }

    public void SpawnBasicFurniture() => SpawnOneOf(basicFurniture, basicFurnitureSpawn);

    public void SpawnLongFurniture() => SpawnOneOf(longFurniture, longFurnitureSpawn);

    /// <summary>A developer's aid: puts out one particular wide piece.</summary>
    public void SpawnLongFurniture(int index)
    {
        SortFurnitureBySize();
        // The index counts wide pieces only, in table order: with widths 1, 2, 1, 2, index 1 is
        // the fourth piece. An index outside the list throws.
        PutOut(longFurniture[index].type, longFurniture[index].id, longFurnitureSpawn);
    }

    public void SpawnWallpaperFurniture()
    {
        var wallpaper = Rng.Pick(GameContent.Current.wallpaperData.wallpaperFurnitureData);
        PutOut(FurnitureType.Wallpaper, wallpaper.Id, wallpaperSpawn);
        wallpaperPreviewObj.Picture = wallpaper.itemSprite;
        wallpaperPreviewObj.Show();
    }

    public void ClearWallpaperPreview() => wallpaperPreviewObj.Hide();

    public FurnitureShopButton PutOut(FurnitureType type, int id, Node stand)
    {
        var offer = new FurnitureShopButton { furnitureShop = this, furnitureType = type, itemNum = id, isPurchaseable = true };
        // Clearing first keeps a stand to one offer, whatever lay there before.
        stand.Clear();
        stand.Add(FurnitureShopLayout.Offer(offer));
        return offer;
    }

    protected override void OnFirstFrame()
    {
        SortFurnitureBySize();
        // Until the tutorial is done the stands stay empty here, though the lists are already
        // sorted.
        if (!SaveManager.data.mvTutorial.isDone)
            return;

        SpawnBasicFurniture();
        SpawnLongFurniture();
        SpawnWallpaperFurniture();
    }

    private void SpawnOneOf(List<ShopItemType> kinds, Node stand)
    {
        // The count is checked before the pick, and an empty list leaves the stand as it was. The
        // var pattern always matches and only names the pick.
        if (kinds.Count > 0 && Rng.Pick(kinds) is var kind)
            PutOut(kind.type, kind.id, stand);
    }
}
