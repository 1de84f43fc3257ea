/*
 * Runs a sale from the page's side. SelectItemInShop offers the whole stack in the shared popup,
 * the popup's buttons change the quantity through Step, and OnFrame repeats bigger steps while a
 * button is held. TakeSale ends the offer, takes the goods out of the record and returns what was
 * sold.
 */
namespace Wanders.Game.Home;

public abstract partial class BagPage
{
    private const int BigStep = 10;
    private const float HoldSeconds = 1, RepeatSeconds = 0.2f;

    /// <summary>What the popup's sell button does: the shop's business.</summary>
    public Action Sell = () => { };

    /// <summary>
    /// Null when nothing is on offer; quantity has a meaning only while this is set.
    /// </summary>
    private Article? offered;
    private int quantity;
    private float increaseTimer, decreaseTimer, timer;

    public readonly record struct Sale(Article Article, int Quantity, int Price);

    private int StackSize => itemList[itemDisplays[selectedSlot].slotNum].itemQty;

    // The popup is shared, and may have been closed or given something else to show since.
    private bool IsOffering => offered is not null && ReferenceEquals(PopUp.Subject, offered) && PopUp.Popup.IsOpen;

    public virtual void SelectItemInShop(int slotNum)
    {
        // Cleared first, so that choosing an empty slot or something the shop does not take leaves
        // no earlier offer standing.
        offered = null;
        if (Select(slotNum) is not { } article)
            return;
        if (article.Kind is not (ArticleKind.Fish or ArticleKind.Bug or ArticleKind.Plant or ArticleKind.Seed))
        {
            PopUp.Describe(article);
            return;
        }
        (offered, quantity) = (article, StackSize);
        // Sell is read here, so a handler assigned later counts only from the next offer.
        PopUp.OfferToSell(article, Sell, IncreaseQTY, DecreaseQTY);
        RefreshQTY();
    }

    public virtual void IncreaseQTY() => Step(1);

    public virtual void DecreaseQTY() => Step(-1);

    public virtual void IncreaseQTYAll() => Step(BigStep);

    public virtual void DecreaseQTYAll() => Step(-BigStep);

    public virtual void RefreshQTY()
    {
        if (offered is null)
            return;
        PopUp.qtyTMP.Count(quantity);
        PopUp.qtyDecreaseBtn.Visible = quantity > 1;
        PopUp.qtyIncreaseBtn.Visible = quantity < StackSize;
        PopUp.itemSellPriceTMP.Count(SalePrice(offered));
    }

    /// <summary>Takes the chosen quantity out of the record. It gives each offer once, and null after that.</summary>
    public Sale? TakeSale()
    {
        if (!IsOffering || offered is not { } article)
            return null;
        // Cleared before the goods are removed, so a second call finds no offer and returns null.
        offered = null;
        SaveManager.Remove(article, quantity);
        return new(article, quantity, SalePrice(article));
    }

    /// <summary>What the shop pays for goods that are worth so much.</summary>
    protected virtual long Payment(long worth) => worth;

    protected override void OnFrame()
    {
        if (!IsOffering)
            return;
        if (Repeats(PopUp.qtyDecreaseBtn, ref decreaseTimer))
            DecreaseQTYAll();
        if (Repeats(PopUp.qtyIncreaseBtn, ref increaseTimer))
            IncreaseQTYAll();
    }

    /// <summary>
    /// The product is made in long, so 50,000 * 50,000 does not wrap; a payment above int.MaxValue
    /// becomes int.MaxValue.
    /// </summary>
    private int SalePrice(Article article) => int.CreateSaturating(Payment((long)article.Price * quantity));

    private void Step(int change)
    {
        if (!IsOffering)
            return;
        // With a stack of 7, a step of 10 from 3 gives 13 and stops at 7; a step of -10 from there
        // gives -3 and stops at 1.
        quantity = Math.Min(Math.Max(quantity + change, 1), StackSize);
        RefreshQTY();
    }

    /// <summary>
    /// The button must carry a ClickAndHoldButton. Letting go sets heldFor back to 0, so each new
    /// hold waits a full second before it repeats.
    /// </summary>
    private bool Repeats(Button button, ref float heldFor)
    {
        heldFor = button.Get<ClickAndHoldButton>()!.IsHeldDown ? heldFor + Time.Delta : 0;
        if (heldFor < HoldSeconds)
            return false;
        timer += Time.Delta;
        if (timer < RepeatSeconds)
            return false;
        timer = 0;
        return true;
    }
}
