/*
 * Passes each call unchanged to RedeemCodeManager, so its checks and its limit on frequency apply
 * here too. That class works on GameManager.instance, whichever object these methods are called
 * on.
 */
namespace Wanders.Game.Core;

// Hooks for trying out the rewards of codes without a server.
public sealed partial class GameManager
{
    public void TestRedeemAddCarrot(int amount) => RedeemCodeManager.RedeemAddCarrot(amount);

    public void TestRedeemAddBlindBoxTicket(int amount) => RedeemCodeManager.RedeemAddBlindBoxTicket(amount);

    public void TestRedeemAddExpressTicket(int amount) => RedeemCodeManager.RedeemAddExpressTicket(amount);

    public void TestRedeemAddAdSkipTicket(int amount) => RedeemCodeManager.RedeemAddAdSkipTicket(amount);

    public void TestRedeemAddItem(int id) => RedeemCodeManager.RedeemAddItem(id);

    public void TestRedeemAddFish(int id) => RedeemCodeManager.RedeemAddFish(id);

    public void TestRedeemAddBug(int id) => RedeemCodeManager.RedeemAddBug(id);
}
