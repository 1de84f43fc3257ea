namespace Wanders.Game.Core;

/// <summary>What the back key closes first, when several things are open.</summary>
public enum BackOrder
{
    Notice,
    CashShop,
    RewardPrompt,
    ItemPopup,
    MuseumViewer,
    TravelJournal,
    Achievements,
    StoreList,
    Store,
    BlindBoxShop,
    FarmOffer,
    Farm,
    Bag,
    Map,
    Settings,
    TicketKiosk,
    TravelOffer,
    Donation,
    MuseumTimer,
    DonationBox,
    TutorialNotification,
    PhotoMode,
    ReviewPrompt,
    Repair,
    VoucherMachine,
}

/// <summary>Lets the back key close its node while that is shown. Of two with the same order, the later shown goes first.</summary>
public sealed class ClosesOnBack(BackOrder order, Action close) : Component
{
    private static readonly List<ClosesOnBack> shown = [];

    public BackOrder Order => order;

    public static List<ClosesOnBack> InOrder() => [.. shown.OrderBy(page => page.Order)];

    public void Close() => close();

    protected override void OnShow() => shown.Insert(0, this);

    protected override void OnHide() => shown.Remove(this);
}

public sealed partial class GameManager
{
    private readonly DebounceWrapper backButtonDebounce = new(1);

    public void BackButtonFunction()
    {
        // Behind a fade or the loading screen the player cannot see what the key would close.
        if (IsFading || LoadingScreen.instance is not null || !backButtonDebounce.ExecuteDebounced())
            return;
        if (!UIOpened)
        {
            Log.Info("Prompt exit game");
            UIOpen(ui.exitAppPromptObj);
            ui.exitAppPromptObj.Open();
            return;
        }
        Log.Info("Close currently opened UI");
        foreach (var page in ClosesOnBack.InOrder())
        {
            page.Close();
            if (page.Order != BackOrder.CashShop)
                return;
        }
        SceneController.instance?.BackFunction();
    }
}
