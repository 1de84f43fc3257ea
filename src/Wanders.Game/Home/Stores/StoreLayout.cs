/*
 * Builds the pages of the item store and the secret shop, and fills the fields through which Store
 * reaches its nodes. Both pages come from Page, which adds the shelf, the keeper and the bag; the
 * caller supplies the way out and whatever else stands on the counter. The item store also gets a
 * catalogue, a restock button and the tutorial's pointing glove. Build has to run before a shop is
 * opened, since it creates shell.store and shell.secretShop.
 */
namespace Wanders.Game.Home;

/// <summary>The inside of a shop: the keeper and the shelf above the counter, and the player's bag below it.</summary>
internal static class StoreLayout
{
    /// <summary>
    /// Six slots in three columns make two rows. Store fills as many slots as are built here, so
    /// this number sets the shelf's length; the first lesson needs at least three.
    /// </summary>
    private const int ShelfColumns = 3, ShelfSize = 6;

    /// <summary>
    /// The four hours are written out here and in the catalogue's caption, so both texts must
    /// change along with Store's RestocksAfter.
    /// </summary>
    private static readonly StringT SoldOut = "All sold! New things come every four hours.";

    public static Node Build(GameManager shell) => new("Shops") { Children = [Store(shell), SecretShop(shell)] };

    private static Canvas Store(GameManager shell)
    {
        var store = shell.store = new Store { inventory = new Inventory() };
        var page = Page(
            "Store page", store, shell.ExitShop,
            new PillButton("Catalogue", store.OpenInfo, Palette.Cream, "ui/book") { Width = 350 },
            store.refreshStoreButton = new PillButton("Restock", () => shell.adsController.RefreshStore(), icon: "ui/video")
            {
                Width = 350,
            });
        page.Add(Catalogue(store));
        page.Add(Guide(store));
        return page;
    }

    private static Canvas SecretShop(GameManager shell)
    {
        var shop = shell.secretShop = new SecretShop();
        // Set after construction, because this inventory needs the shop itself, whose pop-up it
        // shares.
        shop.inventory = new SecretShopInventory(shop);
        // The entrance changes with the door used, so it is read on leaving; with no entrance,
        // nothing happens.
        var page = Page(
            "Secret shop page", shop, () => shop.entrance?.ExitShop(),
            new Patch
            {
                Size = new(380, 112),
                Children = [new Caption("Pays 20% more for your goods", 32) { Size = new(340, 96) }],
            },
            new Patch
            {
                Size = new(320, 112),
                Children =
                [
                    new Image("ui/carrot", 84) { X = -100 },
                    shop.carrotTMP = new Caption(size: 44) { Width = 190, X = 44, Wraps = false },
                ],
            });
        // SecretShop overrides PopUp with its own, which therefore has to be built into this page.
        page.Add(ItemPopUpLayout.Build(shop.itemDescriptionPopUp));
        return page;
    }

    /// <summary>
    /// The leave action serves both the Leave button and the back key's handler, so the two ways
    /// out behave alike. The nodes in onCounter follow the button in the top row.
    /// </summary>
    private static Canvas Page(string name, Store store, Action leave, params Node[] onCounter)
    {
        store.inventory.Sell = store.SellItem;
        store.backBtn = new PillButton("Leave", leave, Palette.Sand) { Width = 260 };
        // Made ahead of the canvas because the hook and the children both need it. The hook checks
        // IsSoldOut every frame, so buying and restocking need not update the ribbon.
        var soldOut = new Ribbon(SoldOut, Palette.Tomato, 44)
        {
            Anchor = Anchor.TopLeft, Position = new(720, -590), Size = new(600, 150), Rotation = 4, Visible = false,
        };
        return new Canvas(name, Layer.Page)
        {
            Visible = false,
            Components =
            [
                store, store.inventory, new ClosesOnBack(BackOrder.Store, leave),
                // A keeper speaks over the bag, where a stack's count would peep out from under her portrait.
                new MakesWayForSpeech(),
                new Hooks { EveryFrame = () => soldOut.Visible = store.IsSoldOut },
            ],
            Children =
            [
                new Backdrop(Palette.Biscuit),
                store.storeBgImg = new Sprite { Anchor = Anchor.TopLeft },
                new Sprite("stores/lamp")
                {
                    Anchor = Anchor.TopLeft, X = 720, Components = [new ThingMotion(ThingData.Motions.Sway)],
                },
                new Grid(ShelfColumns, new(204, 310))
                {
                    Dock = Anchor.TopLeft, Position = new(414, -280),
                    Children = [.. Enumerable.Range(0, ShelfSize).Select(slot => ShelfSlot(store, slot))],
                },
                store.storeKeeper = new Sprite
                {
                    Anchor = Anchor.TopLeft, Position = new(205, -1030), Zoom = 1.3f, Components = [new Breathing()],
                },
                soldOut,
                store.storeTableImg = new Sprite { Anchor = Anchor.TopLeft },
                new Row { Anchor = Anchor.Top, Y = -1116, Spacing = 24, Children = [store.backBtn, .. onCounter] },
                BagPanel(store.inventory),
            ],
        };
    }

    /// <summary>
    /// Builds one slot and registers it with the store, filling the display's fields as the nodes
    /// are made.
    /// </summary>
    private static Button ShelfSlot(Store store, int index)
    {
        var slot = new Store.InStoreItemDisplay();
        // Slots are built in order from 0, so a slot's position in this list equals the index its
        // button passes to SelectSlot.
        store.inStoreItems.Add(slot);
        // The icon bobs between 20 and 28. One loop is a full sine wave, so it repeats without a
        // jump, and adding the index shifts each slot by one radian: at t = 0 slot 0 is at 24 and
        // slot 1 at about 27.4. The icon is read when the pose runs, as it is not yet made here.
        var hover = new Clip("Hover", 2.6f)
        {
            Loops = true,
            Pose = t => slot.itemIcon.Y = 24 + (4 * MathF.Sin((t * MathF.Tau) + index)),
        };
        // The holder stands outside itemGroup, so a slot that DisplaySlot empties loses its icon
        // and price but keeps its holder.
        return slot.priceTagButton = new Button($"Shelf {index}", () => store.SelectSlot(index))
        {
            Components = [new Animator(hover)],
            Children =
            [
                slot.itemHolderImg = new Sprite { Y = -85 },
                slot.itemGroup = new Node
                {
                    Children =
                    [
                        slot.itemIcon = new Image(size: 172),
                        slot.itemPriceObject = new Panel(radius: 22)
                        {
                            Size = new(176, 62), Y = -120, OutlineWidth = 5, Shadow = 6,
                            Children =
                            [
                                new Image("ui/carrot", 52) { X = -56 },
                                slot.itemPriceTMP = new Caption(size: 34) { Width = 108, X = 24, Wraps = false },
                            ],
                        },
                    ],
                },
            ],
        };
    }

    private static Node BagPanel(Inventory bag) => new Sheet(null, new(1020, 660))
    {
        Dock = Anchor.Bottom, Y = 26,
        Children =
        [
            new Column { Spacing = 26, Children = [BagLayout.Tabs(bag), BagLayout.Slots(bag, rows: 2, bag.SelectItemInShop)] },
            new Image("ui/bag", 120) { Anchor = Anchor.TopLeft, Position = new(34, -4), Rotation = 12 },
        ],
    };

    private static Popup Catalogue(Store store)
    {
        // Reads storeListObj when called, since the popup is assigned only at the end of this
        // method.
        void Close() => store.storeListObj.Close();

        // OpenInfo clears and refills this grid at each opening. Five cells of 152 and four gaps
        // of 16 take 824, which fits the list's width of 840.
        store.spawnTranform = new Grid(5, new(152)) { Spacing = new(16) };
        var sheet = new Sheet("Catalogue", new(940, 1200), Close)
        {
            Children =
            [
                new Caption("Any of these may turn up. The shelf is restocked every four hours.")
                {
                    Anchor = Anchor.Top, Y = -136, Size = new(780, 110), Colour = Palette.Latte,
                },
                new ScrollList(store.spawnTranform) { Dock = Anchor.Bottom, Y = 50, Size = new(840, 930) },
            ],
        };
        // The card has to stay a Sheet, as NextStep looks for its CloseButton to guide a new
        // player out.
        return store.storeListObj = new Popup("Store catalogue", sheet)
        {
            Components = [new ClosesOnBack(BackOrder.StoreList, Close)],
        };
    }

    private static Canvas Guide(Store store)
    {
        var glove = new Pointing { Visible = false };
        return new Canvas("Store guide", Layer.Tutorial) { Components = [new Hooks { EveryFrame = Point }], Children = [glove] };

        void Point()
        {
            // Asked anew each frame, so the glove follows the player's progress without being
            // told; NextStep must therefore stay free of side effects.
            var target = store.NextStep();
            // A null target fails the pattern and hides the glove, which then keeps its last
            // position.
            glove.Visible = target is { IsShown: true } && !GameManager.Current.IsFading;
            if (target is not null)
                glove.ScreenPosition = target.ScreenBounds.Centre;
        }
    }
}
