namespace Wanders.Game.Core;

// PENDING(shops): fill this in
public sealed partial class GameManager
{
    public const int DealTab = 0, CarrotTab = 1, TicketTab = 2;

    public void OpenCashShop() { }

    public void OpenCashShopTab(int index) { }
}
