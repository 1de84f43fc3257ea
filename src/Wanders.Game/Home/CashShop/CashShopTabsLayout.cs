/*
 * Lays out the contents of the shop's three tabs. Deals, Carrots and Tickets each stack rows from
 * the same few parts: a keeper's counter, offer cards and, in the test store, a shelf of packs.
 * While building, they store in CashShop and CashShopUI the captions, buttons and cards that
 * change later. CashShopLayout calls them once, so the choice between shelf and counter is made
 * when the page is built.
 */
namespace Wanders.Game.Home;

/// <summary>The title of an offer in the shop, which the translation check holds each language to.</summary>
public static class OfferTitle
{
    /// <summary>Its size, and the smallest it may shrink to: still well above its note's 30.</summary>
    public const float Size = 46, Smallest = 36;

    /// <summary>Room for two lines beside the offer's picture and button.</summary>
    public static readonly Vector2 Box = new(440, 100);
}

/// <summary>What stands on the shop's three tabs.</summary>
internal static class CashShopTabsLayout
{
    /// <summary>
    /// Shared by the counters and the cards, and filled exactly by a row of the shelf.
    /// </summary>
    private const float Width = 960;

    /// <summary>
    /// This tab pays nothing itself: its buttons lead to the other tabs, the offerwall and the
    /// machine. Its offerwall card is a separate node from the one on the carrot tab, and
    /// CashShop.Init hides it for a minor, while CashShopUI looks after the other.
    /// </summary>
    public static Node Deals(CashShop shop) => TabOf(
        Counter("characters/penny", "ui/gift", "It's all on the house. I only like running a shop.", 400),
        Offer("Free carrots", "A handful, three times a day", "shop/bunch", Go("See the carrots", shop.cashShopUI.OpenCarrotTab)),
        Offer("Free tickets", "For the blind-box machines", "ui/gacha-ticket", Go("See the tickets", shop.cashShopUI.OpenTicketTab)),
        shop.offerwallObject = Offerwall(),
        Machine(shop));

    /// <summary>
    /// DailyOffer hands back the caption for the offers left, and the button is stored on its way
    /// in. ShowOffer needs both to write the count and to turn the button off.
    /// </summary>
    public static Node Carrots(CashShop shop) => TabOf(
        CashShop.IsTestStore
            ? Shelf(320, Packs(Currency.Carrots, shop.GetCarrotTier, tier => shop.shops[tier].icon))
            : Counter("characters/moca", "shop/barrow", "Short of carrots? Take some of mine. The stores pay well for fish, too.", 760),
        DailyOffer("Free carrots", Currency.Carrots, CashShop.CarrotsAnOffer, out shop.carrotAdsText,
            shop.carrotAdsButton = Take("Take carrots", shop.PlayCarrotAds)),
        shop.cashShopUI.offerwallBtn = Offerwall());

    /// <summary>
    /// Three currencies share one shelf, and the tiers start again from 1 for each, so each run of
    /// packs has its own grant method.
    /// </summary>
    public static Node Tickets(CashShop shop) => TabOf(
        CashShop.IsTestStore
            ? Shelf(240,
            [
                .. Packs(Currency.ExpressTickets, shop.GetExpressTicketTier),
                .. Packs(Currency.AdSkipTickets, shop.GetAdSkipTicketTier),
                .. Packs(Currency.GachaTickets, shop.GetBBTicketTier),
            ])
            : Counter("characters/pom", "blindboxes/ola/box", "One ticket, one box, one small surprise. Do find my machines, darling.", 760),
        DailyOffer("Free tickets", Currency.GachaTickets, CashShop.TicketsAnOffer, out shop.gachaTicketAdsText,
            shop.gachaTicketAdsButton = Take("Take a ticket", shop.PlayGachaTicketAds)),
        Machine(shop));

    /// <summary>
    /// Hung from the top, so that tabs of different heights begin at the same line. Hidden until
    /// OpenTab slides one in.
    /// </summary>
    private static Column TabOf(params Node[] rows) => new() { Pivot = Anchor.Top, Spacing = 24, Visible = false, Children = rows };

    /// <summary>A keeper with her wares and a word to say. A low counter has her speak from the side.</summary>
    private static Well Counter([Speaker] Picture keeper, Picture wares, StringT says, float height)
    {
        // The limit is 480. The deals' counter of 400 is low, with a speech panel 590 wide beside
        // the keeper; those of 760 are tall, with a larger keeper and wares under a panel of 880.
        bool tall = height > Width / 2;
        var figure = ThingLayout.Living(keeper, tall ? 1.4f : 1);
        (figure.Anchor, figure.Position) = (Anchor.Bottom, new(tall ? -220 : -310, 50));
        return new Well
        {
            Size = new(Width, height),
            Children =
            [
                new Panel(Palette.Wood, 20) { Dock = Anchor.Bottom, Size = new(Width, 56), Shadow = 0 },
                figure,
                new Image(wares, tall ? 420 : 150) { Dock = Anchor.Bottom, Position = new(tall ? 210 : 330, 30) },
                new Panel
                {
                    Dock = Anchor.TopRight, Position = new(-40, -36), Size = new(tall ? 880 : 590, 170),
                    Children = [new Caption(says, 38) { Fill = Axes.Both, Size = new(-70, -24) }],
                },
            ],
        };
    }

    /// <summary>
    /// Measured from the card's middle, the picture spans -451 to -301, the words -280 to 160 and a
    /// button 186 to 446, within the card's edge at 480. A wider text box would run under the
    /// button.
    /// </summary>
    private static Panel Offer([ShownIn(BoxKind.Title)] StringT title, StringT note, Picture icon, params Node[] controls) => new(radius: 40)
    {
        Size = new(Width, 184),
        Children =
        [
            new Image(icon, 150) { X = -376 },
            // A long title takes two lines rather than shrinking to the note's size, and the note starts under it.
            new Caption(title, OfferTitle.Size) { Position = new(-60, 38), Size = OfferTitle.Box, MinFontSize = OfferTitle.Smallest, Align = TextAlign.Left },
            new Caption(note, 30) { Position = new(-60, -52), Size = new(440, 76), Align = TextAlign.Left, AlignTop = true, Colour = Palette.Latte },
            .. controls,
        ],
    };

    /// <summary>
    /// The count sits in a badge on the button itself, and left returns that badge's caption for
    /// CashShop to fill, for example with "2/3".
    /// </summary>
    private static Panel DailyOffer([ShownIn(BoxKind.Title)] StringT title, int currency, int amount, out Caption left, Button take)
    {
        var badge = new Badge { Anchor = Anchor.TopRight, Position = new(-24, -2), Width = 96 };
        left = take.Add(badge).Caption;
        var gain = new Caption(size: 44) { Text = $"+{amount}", Position = new(-350, -52), Rim = Palette.Cream };
        return Offer(title, "More come in every 24 hours", Currency.Icons[currency], gain, take);
    }

    /// <summary>
    /// The popup is looked up at the tap and not while the page is built, so it need not exist yet.
    /// </summary>
    private static Panel Offerwall() => Offer(
        "Odd jobs", "Earn a few carrots more", "shop/basket", Go("Offerwall", () => OfferwallRewardPopup.Current.ShowOfferwall()));

    private static Panel Machine(CashShop shop) => Offer(
        "Ad-ticket machine", "How far has your pass come?", AdTicketMachineLayout.Art,
        Go("See the pass", shop.cashShopUI.OpenAdTicketMachine));

    /// <summary>
    /// The face reads the same on both daily offers, so the name is what tells the buttons apart.
    /// </summary>
    private static PillButton Take(string name, Action take) => new("Take", take) { Name = name, X = 316, Width = 260 };

    private static PillButton Go(string name, Action go) => new("Look", go, Palette.Butter) { Name = name, X = 316, Width = 260 };

    /// <summary>
    /// Three columns of 304 with two gaps of 24 make 960, the width of the cards below.
    /// </summary>
    private static Grid Shelf(float rowHeight, IEnumerable<Button> packs) =>
        new(3, new(304, rowHeight)) { Spacing = new(24), Children = [.. packs] };

    /// <summary>
    /// Runs lazily: the buttons are made as Shelf spreads the sequence into its children. Without
    /// iconOfTier, a pack shows its currency's own icon.
    /// </summary>
    private static IEnumerable<Button> Packs(int currency, Action<int> grant, Func<int, Picture>? iconOfTier = null)
    {
        foreach (var (index, amount) in CashShop.Packs[currency].Index())
        {
            // Tiers count from 1, so the pack at index 0 is tier 1. Declared inside the loop, so
            // each button's action keeps its own tier.
            int tier = index + 1;
            var pack = new Button($"Pack of {amount}", () => grant(tier))
            {
                Children =
                [
                    new Image(iconOfTier?.Invoke(tier) ?? Currency.Icons[currency]) { Fill = Axes.Both, Size = new(-90), Y = 30 },
                    new Caption(size: 42) { Text = $"× {amount}", Anchor = Anchor.Bottom, Y = 46, Width = 270 },
                ],
            };
            pack.Dress(Palette.Cream, 40);
            yield return pack;
        }
    }
}
