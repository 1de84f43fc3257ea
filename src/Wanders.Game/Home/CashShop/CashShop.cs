/*
 * Keeps the shown balances and the day's free offers in step with the save. A tap goes through
 * PlayCarrotAds or PlayGachaTicketAds to the ads controller, while CarrotAds and GachaTicketAds do
 * the paying: one offer off the saved count, the grant, a redraw and a save. The offers' counts
 * and the time of their refill live in SaveManager.data.CashShopSave, and the captions and buttons
 * are redrawn from there by CashShopAdsInit. CashShopLayout must have filled the node fields
 * before Init runs.
 */
namespace Wanders.Game.Home;

/// <summary>The shop of carrots and tickets: the player's balances, and the day's free offers.</summary>
public sealed partial class CashShop : Component
{
    public const int TicketOffersADay = 2, CarrotOffersADay = 3, TicketsAnOffer = 1, CarrotsAnOffer = 100;

    public readonly CashShopUI cashShopUI = new();
    public Node baseObj = null!, infAdSkipObj = null!, gachaTicketNotify = null!, offerwallObject = null!;
    public Caption carrotText = null!, gachaTicketText = null!, expressTicketText = null!, adSkipTicketText = null!;
    public Caption carrotAdsText = null!, gachaTicketAdsText = null!;
    public Button carrotAdsButton = null!, gachaTicketAdsButton = null!;

    /// <summary>
    /// The carrot balance last drawn, which OnFrame compares with the save so that it redraws on a
    /// change and not on each frame.
    /// </summary>
    private int shownCarrots;

    public bool isInCashShop => baseObj.IsShown;

    private static GameManager Shell => GameManager.Current;

    /// <summary>
    /// Reading this can write: with no record in the save, Refill makes one, stamps it and stores
    /// it.
    /// </summary>
    private static SaveManager.CashShopData Offers => SaveManager.data.CashShopSave ?? Refill();

    public void Init()
    {
        CashShopAdsInit();
        offerwallObject.Visible = !CCPA.isMinor();
    }

    public void UpdateCurrenciesText()
    {
        var save = SaveManager.data;
        shownCarrots = save.carrots;
        carrotText.Text = $"{save.carrots} x";
        gachaTicketText.Text = $"{save.gachaTix} x";
        expressTicketText.Text = $"{save.premiumData.expressTicket} x";
        adSkipTicketText.Text = $"{save.premiumData.adSkipTicket} x";

        // Skipping is free, so the unlimited mark stands in the count's place.
        adSkipTicketText.Hide();
        infAdSkipObj.Show();
    }

    /// <summary>The offers come back a whole day after their last refill, not at midnight, and never add up.</summary>
    public void CashShopAdsInit()
    {
        UpdateCurrenciesText();
        // A refill stamps the present moment, so the next day is counted from this visit and not
        // from the old stamp. After three days away there are 3 carrot offers, not 9.
        if (Clock.Since(Offers.cashshopAdsOA).TotalDays >= 1)
            Refill();
        ShowOffer(carrotAdsText, carrotAdsButton, Offers.carrotAdsAmount, CarrotOffersADay);
        ShowOffer(gachaTicketAdsText, gachaTicketAdsButton, Offers.gachaTicketAdsAmount, TicketOffersADay);

        // Before the tutorial ends, the main screen's dot and plus are left as they are;
        // afterwards exactly one of the two shows.
        bool ticketsWait = gachaTicketNotify.Visible = Offers.gachaTicketAdsAmount > 0;
        if (SaveManager.data.TutorialEnd)
            (Shell.ui.gachaTicketNotify.Visible, Shell.ui.carrotPlusObj.Visible) = (ticketsWait, !ticketsWait);
    }

    public void PlayGachaTicketAds()
    {
        if (Offers.gachaTicketAdsAmount > 0)
            Shell.adsController.GachaTicketAds();
    }

    public void PlayCarrotAds()
    {
        if (Offers.carrotAdsAmount > 0)
            Shell.adsController.CarrotAds();
    }

    /// <summary>
    /// The count goes by reference, so PayOffer lowers the field in the saved record itself and not
    /// a copy.
    /// </summary>
    public void GachaTicketAds() => PayOffer(ref Offers.gachaTicketAdsAmount, Currency.GachaTickets, TicketsAnOffer);

    public void CarrotAds() => PayOffer(ref Offers.carrotAdsAmount, Currency.Carrots, CarrotsAnOffer);

    public void SetInActive() => Node.Hide();

    protected override void OnFirstFrame() => Shell.TicketsChanged += UpdateCurrenciesText;

    // The offerwall pays while the page is open, and knows nothing of it.
    protected override void OnFrame()
    {
        // Watches carrots alone. The ticket counts are redrawn through TicketsChanged.
        if (isInCashShop && shownCarrots != SaveManager.data.carrots)
            UpdateCurrenciesText();
    }

    // A first visit stamps the day's offers too, and the stamp must be stored with them.
    private static SaveManager.CashShopData Refill()
    {
        var offers = SaveManager.data.CashShopSave =
            new() { cashshopAdsOA = Clock.NowOA, gachaTicketAdsAmount = TicketOffersADay, carrotAdsAmount = CarrotOffersADay };
        SaveManager.SaveGame();
        return offers;
    }

    /// <summary>
    /// A count below zero reads as none: -1 of 3 shows "0/3" and the button is off.
    /// </summary>
    private static void ShowOffer(Caption label, Button button, int left, int aDay) =>
        (label.Text, button.Interactable) = ($"{Math.Max(0, left)}/{aDay}", left > 0);

    private static void Grant(int currency, int amount)
    {
        switch (currency)
        {
            case Currency.Carrots:
                Shell.AddCarrots(amount);
                break;
            case Currency.GachaTickets:
                Shell.AddGachaTix(amount);
                break;
            case Currency.ExpressTickets:
                Shell.AddExpressTicket(amount);
                break;
            case Currency.AdSkipTickets:
                Shell.AddAdSkipTicket(amount);
                break;
        }
    }

    /// <summary>
    /// With 3 carrot offers left, the count falls to 2 and 100 carrots are granted; at zero nothing
    /// is paid, and the page is just redrawn and saved. The count is lowered before
    /// CashShopAdsInit, which may put a fresh record in place of the one that left points into.
    /// </summary>
    private void PayOffer(ref int left, int currency, int amount)
    {
        if (left > 0)
        {
            left--;
            Grant(currency, amount);
            SingleCarrotFX.Current.Init(currency, amount);
        }
        CashShopAdsInit();
        SaveManager.SaveGame();
    }
}
