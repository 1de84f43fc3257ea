namespace Wanders.Game.Home;

// The game sells nothing for money. The packs stand on the tabs only in the test store, where a click grants them.
public sealed partial class CashShop
{
    /// <summary>For each <see cref="Currency"/>, what its packs hold from tier 1 up.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> Packs =
        [[2_000, 5_000, 10_000, 20_000, 50_000, 100_000], [9, 20], [1, 5, 10], [30, 100, 200]];

    /// <summary>The carrot packs' pictures, by tier.</summary>
    public readonly IReadOnlyList<ShopButton> shops =
    [
        new("ui/carrot"), new("shop/bunch"), new("shop/basket"), new("shop/sack"),
        new("shop/crate"), new("shop/barrow"), new("shop/cart"),
    ];

    public CashShopPurchased cashShopPurchased = null!;
    public CashShopAnimController cashShopAnimController = null!;
    public Node purchasedPopUp = null!, carrotBoughtPopUp = null!;
    public Image carrotIMG = null!;

    public sealed record ShopButton(Picture icon);

    public static bool IsTestStore => Settings.Current.Flag("testStore");

    public void GetCarrotTier(int _tier) => GrantPack(Currency.Carrots, _tier);

    public void GetBBTicketTier(int _tier) => GrantPack(Currency.GachaTickets, _tier);

    public void GetExpressTicketTier(int _tier) => GrantPack(Currency.ExpressTickets, _tier);

    public void GetAdSkipTicketTier(int _tier) => GrantPack(Currency.AdSkipTickets, _tier);

    private void GrantPack(int currency, int tier)
    {
        Log.Info($"QM :: Tier {tier}");
        if (tier < 1 || tier > Packs[currency].Count)
            return;

        int amount = Packs[currency][tier - 1];
        Grant(currency, amount);
        if (currency == Currency.Carrots)
            cashShopPurchased.CarrotAnimation(tier, amount);
        else
            SingleCarrotFX.Current.Init(currency, amount);
        UpdateCurrenciesText();
    }
}
