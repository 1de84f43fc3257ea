/*
 * Builds the shop's node tree once and hands its parts to the components that drive them. Build
 * makes the CashShop first, because the wallet, the tabs and the celebration store their captions,
 * buttons and nodes in its fields or in those of its CashShopUI. The page and the celebration
 * start hidden, and are shown later by GameManager and CashShopPurchased.
 */
namespace Wanders.Game.Home;

/// <summary>The shop's page: an awning, the balances and the row of tabs, and the celebration that can lie over them.</summary>
internal static class CashShopLayout
{
    public static Node Build(GameManager shell)
    {
        var shop = shell.cashShop = new CashShop();
        var tabs = shop.cashShopUI;
        // isInCashShop reads this canvas, so showing or hiding it is what opens or closes the shop
        // for the rest of the code.
        shop.baseObj = new Canvas("Cash shop", Layer.CashShop)
        {
            Visible = false,
            Components = [new ClosesOnBack(BackOrder.CashShop, shell.CloseCashShop)],
            Children =
            [
                new Backdrop(Palette.Paper) { Components = [new RaycastDetector()] },
                new Sprite("shop/stall") { Anchor = Anchor.TopLeft },
                new Ribbon("Shop", Palette.Cream, 58) { Anchor = Anchor.Top, Y = -105, Width = 440 },
                new IconButton("Close shop", "ui/close", shell.CloseCashShop) { Anchor = Anchor.TopRight, Position = new(-100, -105) },
                Wallet(shop),
                new Row
                {
                    Y = 480, Spacing = 24,
                    Children =
                    [
                        TabButton(tabs, "Deals", tabs.OpenDealTab),
                        TabButton(tabs, "Carrots", tabs.OpenCarrotTab),
                        TabButton(tabs, "Tickets", tabs.OpenTicketTab, shop.gachaTicketNotify = new NewsDot()),
                    ],
                },
                new Node
                {
                    Y = 390,
                    Children =
                    [
                        tabs.dealTab = CashShopTabsLayout.Deals(shop),
                        tabs.carrotTab = CashShopTabsLayout.Carrots(shop),
                        tabs.ticketTab = CashShopTabsLayout.Tickets(shop),
                    ],
                },
                Celebration(shop),
            ],
        };
        // The components hang on the outer node and not on the canvas, and the ad-ticket machine
        // is the canvas's sibling, so hiding baseObj does not hide the machine with it.
        return new Node("CashShop") { Components = [shop, tabs], Children = [shop.baseObj, AdTicketMachineLayout.Build(tabs)] };
    }

    /// <summary>
    /// The unlimited mark sits almost where the ad-skip count does, at -40 against -46, because
    /// UpdateCurrenciesText hides that count and shows the mark instead.
    /// </summary>
    private static Row Wallet(CashShop shop) => new()
    {
        Y = 620,
        Spacing = 16,
        Children =
        [
            Purse(Currency.Carrots, 312, out shop.carrotText),
            Purse(Currency.GachaTickets, 200, out shop.gachaTicketText),
            Purse(Currency.ExpressTickets, 200, out shop.expressTicketText),
            Purse(Currency.AdSkipTickets, 200, out shop.adSkipTicketText, shop.infAdSkipObj = new Image("ui/infinity", 60) { X = -40 }),
        ],
    };

    /// <summary>
    /// The count gets the purse's width less 120 for the icon and margins: 192 in the carrots'
    /// purse of 312, 80 in one of 200. A longer number shrinks, down to 16, and does not wrap.
    /// </summary>
    private static Patch Purse(int currency, float width, out Caption count, params Node[] marks) => new()
    {
        Size = new(width, 96),
        Children =
        [
            // Clear of the icon, which a two-figure count touched.
            count = new Caption(size: 38) { X = -46, Width = width - 120, MinFontSize = 16, Wraps = false },
            new Image(Currency.Icons[currency], 80) { Anchor = Anchor.Right, X = -54 },
            .. marks,
        ],
    };

    /// <summary>
    /// Registers the button as well as making it. CashShopUI finds a button by its tab's index, so
    /// the calls in Build must keep the order of GameManager's constants: Deals 0, Carrots 1,
    /// Tickets 2.
    /// </summary>
    private static Tab TabButton(CashShopUI tabs, StringT name, Action open, params Node[] marks)
    {
        // Named from the English text, so the node's name stays the same in another language.
        var tab = new Tab($"{name.EN} tab", open) { Width = 304, Says = name, Children = marks };
        tabs.tabButtons.Add(tab);
        return tab;
    }

    private static Node Celebration(CashShop shop)
    {
        var party = shop.cashShopPurchased = new CashShopPurchased(shop);
        // Has no picture yet; CarrotAnimation sets the icon of the pack's tier.
        shop.carrotIMG = new Image(size: 520);
        // The anim controller sits on this backdrop, so its ClosePopUp hides the whole
        // celebration, dusk and all.
        return shop.purchasedPopUp = new Backdrop(Palette.Dusk.WithAlpha(0.85f))
        {
            Name = "Celebration",
            Visible = false,
            Components = [party, shop.cashShopAnimController = new CashShopAnimController()],
            Children =
            [
                shop.carrotBoughtPopUp = new Node
                {
                    Children =
                    [
                        new Image("ui/catch-rays", 1000) { Y = -140, Components = [new ThingMotion(ThingData.Motions.Spin)] },
                        party.boughtIcon = Enlarged(shop.carrotIMG, new(0, -140)),
                        new Panel(radius: Box.Round) { Y = 560, Size = new(620, 180) },
                        party.carrotIcon = Enlarged(new Image("ui/carrot", 170), new(-200, 560)),
                        party.carrotText = new Caption(size: 76) { Position = new(70, 560), Width = 360, Wraps = false },
                    ],
                },
            ],
        };
    }

    // The celebration rests its icons at a large scale, which would blur a picture that is not shrunk to match.
    private static Node Enlarged(Image picture, Vector2 at)
    {
        // The picture shrinks to 1 / 1.6833, about 0.594, and its parent enlarges it by 1.6833, so
        // at rest it is drawn at its own size. At the peak of the pack's swell it is 1.25 times
        // that.
        picture.Scale = new(1 / CashShopPurchased.IconScale);
        return new Node { Position = at, Scale = new(CashShopPurchased.IconScale), Children = [picture] };
    }
}
