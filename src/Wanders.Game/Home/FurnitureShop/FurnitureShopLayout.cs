/*
 * Builds the shop's nodes on a place's three stands, and the nodes of each offer. Build fills in
 * the shop's fields and adds it to the site; FurnitureShop.PutOut later calls Offer whenever
 * something is laid out. Offer in turn fills in the button's piece, collider and price tag, on
 * which its sale relies.
 */
namespace Wanders.Game.Home;

/// <summary>What lies on the stands that the workshop's own drawing has.</summary>
internal static class FurnitureShopLayout
{
    private const float Cell = FurnitureGridSection.CellPixels;

    /// <summary>From the middle stand to the wall over the window.</summary>
    private static readonly Vector2 ToPreview = new(0, -826);

    /// <summary>Null unless the place has the three stands.</summary>
    public static FurnitureShop? Build(PlaceSite site)
    {
        // The stands are told apart by their order among the fixtures, not by position: narrow,
        // wide, wallpaper. Two or four of them give null.
        var stands = site.Place.Fixtures.Where(fixture => fixture.Kind == "furnitureOffer").ToList();
        if (stands is not [var left, var middle, var right])
            return null;

        var shop = new FurnitureShop
        {
            canvasFurnitureShop = new(),
            basicFurnitureSpawn = site.Stand(new Node("Narrow stand"), left),
            longFurnitureSpawn = site.Stand(new Node("Wide stand"), middle),
            wallpaperSpawn = site.Stand(new Node("Wallpaper stand"), right),
            wallpaperPreviewObj = new Image
            {
                Size = new(400, 110), Tiled = true, Visible = false,
                Children =
                [
                    new Panel(Colour.Clear, 2) { Fill = Axes.Both, Shadow = 0 },
                    Batten(Anchor.Left), Batten(Anchor.Right),
                ],
            },
        };
        // The offset is negative because place coordinates grow downwards. The preview stays
        // hidden until a wallpaper is put out.
        site.Stand(shop.wallpaperPreviewObj, middle.At + ToPreview, Depth.Behind);
        // The pop-up is attached as well because it is a component whose ClosePopUp uses Delay.
        site.Add(new Node("Furniture shop") { Components = [shop, shop.canvasFurnitureShop] });
        return shop;
    }

    public static Node Offer(FurnitureShopButton offer)
    {
        var piece = offer.piece = PieceLayout.Build(offer.furnitureType, offer.itemNum);
        var size = FurnitureData.CellsOf(piece.gridType) * Cell;
        // The piece is only on show here, so it and its own collider are switched off and clicks
        // go to the offer's collider.
        piece.Enabled = piece._collider2D.Enabled = false;
        // This brings the pivot to the stand's point. A piece two cells wide has it at (0.5, -0.5)
        // cells, so its node moves to (-0.5, 0.5).
        piece.Node.Position = -piece.pivot.Position;

        var price = new Caption(size: 36) { Size = new(110, 56), X = 26, Wraps = false };
        price.Count(offer.Article.Price);

        // The stand and the price are as good a place to click as the piece.
        var clickable = new Rect(new(-Math.Max(size.X / 2, 96), -150), new(Math.Max(size.X / 2, 96), size.Y + 20));
        // The click area is at least 192 wide, even for a narrow piece, and reaches down to -150
        // to take in the price tag.
        return new Node("Offer")
        {
            Components = [offer, offer._boxCollider2D = new Collider { Tag = Tags.Furniture, Area = clickable }],
            Children =
            [
                piece.Node,
                offer.priceTag = new Panel(radius: Box.Round)
                {
                    Y = -108, Size = new(196, 72), Shadow = 6,
                    Children = [new Image("ui/carrot", 62) { X = -56 }, price],
                },
            ],
        };
    }

    /// <summary>
    /// At 136 high against the preview's 110, a batten stands out 13 above and below.
    /// </summary>
    private static Panel Batten(Vector2 side) => new(Palette.Wood, Box.Round) { Anchor = side, Size = new(24, 136), Shadow = 0 };
}
