namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public const int DealTab = 0, CarrotTab = 1, TicketTab = 2;

    public CashShop cashShop = null!;

    public void OpenCashShop()
    {
        ui.menuTab.OnCloseAnim();
        if (SaveManager.data.TutorialEnd)
            Transit(SetActiveCashShop);
    }

    /// <summary>For a player who is short of something. The page that sent her stays open underneath.</summary>
    public void OpenCashShopTab(int index)
    {
        Log.Info($"_index: {index}");
        if (!SaveManager.data.TutorialEnd)
            return;
        ShowCashShop();
        if (index is >= DealTab and <= TicketTab)
            Transit(() => cashShop.cashShopUI.OpenTab(index));
    }

    public void SetActiveCashShop()
    {
        ShowCashShop();
        cashShop.cashShopUI.OpenDealTab();
    }

    public void CloseCashShop() => Transit(SetInActiveCashShop);

    public void SetInActiveCashShop()
    {
        UIClose(cashShop.baseObj);
        ToggleIdle(true);
        cashShop.cashShopUI.CloseDealTab();
        cashShop.cashShopUI.CloseCarrotTab();
        cashShop.cashShopUI.CloseTicketTab();
        cashShop.baseObj.Hide();
    }

    private void ShowCashShop()
    {
        cashShop.Init();
        cashShop.cashShopUI.Init();
        UIOpen(cashShop.baseObj);
        ToggleIdle(false);
        cashShop.baseObj.Show();
    }

    public sealed partial class UI
    {
        /// <summary>Takes the place of the counter's plus while free tickets wait in the shop.</summary>
        public Node gachaTicketNotify = null!;
    }
}
