/*
 * A grid cell that turns an item number into a picture, a name and a quantity, and on a click
 * passes its item and trade numbers to the current voucher machine.
 */
namespace Wanders.Game.Home;

/// <summary>One kind of voucher that the player has, on the machine's screen.</summary>
public sealed class VoucherPrefab : Slot
{
    public VoucherPrefab(int itemNum, int tradeNum) : base("")
    {
        (this.itemNum, this.tradeNum, Click) = (itemNum, tradeNum, SelectVoucher);
        var voucher = Article.Of(ArticleKind.Item, itemNum);
        (Name, Size, Icon.Picture, Icon.Y) = (voucher.Name.EN, new(310, 240), voucher.Icon, 34);
        Add(new Caption(voucher.Name, 30) { Y = -76, Size = new(286, 72), MinFontSize = 20 });
        (Badge.Visible, Badge.Anchor, Badge.Position) = (true, Engine.Anchor.TopRight, new(-46, -34));
        // Read once: nothing in this class updates it, so a changed quantity needs a new cell.
        Badge.Caption.Count(SaveManager.GetItemSaveData(itemNum).itemQty);
    }

    public int itemNum { get; }

    public int tradeNum { get; }

    public void SelectVoucher() => VoucherMachineController.Current.SelectVoucher(itemNum, tradeNum);
}
