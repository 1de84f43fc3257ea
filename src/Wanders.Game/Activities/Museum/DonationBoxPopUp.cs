/*
 * Runs the donation page from opening to closing. The caller sets donationType first, since
 * OpenDonationBox has Setup list the bag by it. Clicks on the icons then fill donatingItems,
 * DonateConfirmation opens the prompt, and Donate moves the picks from the bag to the museum and
 * saves.
 */
namespace Wanders.Game.Activities;

/// <summary>Lists the fish or bugs in the bag that the museum lacks, and takes one of each that the player picks.</summary>
public sealed class DonationBoxPopUp : Component
{
    private const float Drop = 250, SlideSeconds = 0.75f, FadeSeconds = 0.5f;

    public readonly List<DonationInventoryIcon> inventoryItems = [];
    public readonly List<DonatingItem> donatingItems = [];
    public DonationType donationType;
    public Node baseObj = null!, inventoryContent = null!, donatingItemContent = null!;
    public Popup donationConfirmObj = null!;

    public enum DonationType { Fish, Bug, Painting, Item }

    /// <summary>Something has been given since the box was opened.</summary>
    public bool HasReceived { get; private set; }

    public void OpenDonationBox()
    {
        // Opening again would run Setup and throw away what has been picked.
        if (baseObj.Visible)
            return;
        Setup();
        (baseObj.Y, baseObj.Alpha, baseObj.Interactable) = (Drop, 0, true);
        baseObj.Show();
        // The bars go as it comes, or its close button would slide down onto the menu's: it is open from the start.
        GameManager.Current.UIOpen(Node);
        GameManager.Current.ToggleIdle(false);
        Slide(0, 1);
    }

    public void CloseDonationBox()
    {
        // While the sheet slides out it is still visible but no longer interactable, so a second
        // close is ignored here.
        if (!baseObj.Visible || !baseObj.Interactable)
            return;
        baseObj.Interactable = false;
        Slide(Drop, 0).Then(() =>
        {
            GameManager.Current.UIClose(Node);
            GameManager.Current.ToggleIdle(true);
            baseObj.Hide();
            Node.Hide();
        });
    }

    public void Setup()
    {
        inventoryContent.Clear();
        inventoryItems.Clear();
        ClearChoice();
        HasReceived = false;
        // Paintings and items leave both lists empty.
        if (donationType is not (DonationType.Fish or DonationType.Bug))
            return;
        var type = donationType == DonationType.Fish ? DonatingItemType.Fish : DonatingItemType.Bug;
        foreach (var stack in SaveManager.StacksOf(type.Kind()))
        {
            if (!SaveManager.GetDonatedItemNum(stack.itemNum, type))
                inventoryItems.Add(inventoryContent.Add(new DonationInventoryIcon(this, stack.itemNum, type, stack.itemQty)));
        }
    }

    public void DonateConfirmation() => donationConfirmObj.Open();

    public void Donate()
    {
        // Enumerable.Reverse is called by name because the list's own Reverse would turn it round
        // in place and return nothing.
        foreach (var gift in Enumerable.Reverse(donatingItems))
        {
            SaveManager.DonateItem(gift.itemNum, gift.itemType);
            SaveManager.Remove(Article.Of(gift.itemType.Kind(), gift.itemNum), 1);
            IconOf(gift).MarkGiven();
            HasReceived = true;
        }
        // Empties the tray without RemoveItem, so the icons of given species stay dimmed and
        // cannot be picked again.
        ClearChoice();
        AchievementPage.MuseumAchievementCheck();
        SaveManager.SaveGame();
    }

    internal DonationInventoryIcon IconOf(DonatingItem gift) => inventoryItems.First(icon => icon.itemNum == gift.itemNum);

    private void ClearChoice()
    {
        donatingItemContent.Clear();
        donatingItems.Clear();
    }

    private Tween Slide(float y, float alpha)
    {
        baseObj.CancelTweens();
        baseObj.MoveTo(new(0, y), SlideSeconds, Ease.OutSine);
        // Callers wait for the fade of 0.5 seconds and not for the move of 0.75, so a closing
        // sheet is hidden once it is transparent, though still on its way down.
        return baseObj.FadeTo(alpha, FadeSeconds, Ease.OutSine);
    }
}
