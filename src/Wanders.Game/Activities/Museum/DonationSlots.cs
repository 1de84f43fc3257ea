/*
 * Holds the two kinds of slot between which a pick passes on the donation page. Clicking a species
 * in the bag dims its icon and adds a DonatingItem to the tray; clicking that one removes it and
 * wakes the icon again. Both change the box's donatingItems list, which Donate later reads.
 */
namespace Wanders.Game.Activities;

/// <summary>A species that could be given, with the number in the bag.</summary>
public sealed class DonationInventoryIcon : Slot
{
    public const float Side = 150;

    private readonly DonationBoxPopUp box;

    public DonationInventoryIcon(DonationBoxPopUp box, int itemNum, DonatingItemType itemType, int held) : base("", size: Side)
    {
        (this.box, this.itemNum, this.itemType) = (box, itemNum, itemType);
        var species = Article.Of(itemType.Kind(), itemNum);
        (Name, Icon.Picture, Click, Badge.Visible) = (species.Name.EN, species.Icon, SelectItem, true);
        DisabledColour = Palette.Paper;
        itemQtyTMP.Count(held);
    }

    public int itemNum { get; }

    public DonatingItemType itemType { get; }

    public Caption itemQtyTMP => Badge.Caption;

    /// <summary>
    /// Turning the slot off is what limits a species to one gift, as a second click cannot add it
    /// again.
    /// </summary>
    internal bool Chosen { set => (Interactable, Icon.Alpha) = (!value, value ? 0.35f : 1); }

    public void SelectItem()
    {
        Chosen = true;
        box.donatingItems.Add(box.donatingItemContent.Add(new DonatingItem(box, itemNum, itemType)));
    }

    /// <summary>
    /// The badge was filled in once, with the number held on opening, and would be one too high
    /// after the gift.
    /// </summary>
    internal void MarkGiven()
    {
        Badge.Hide();
        Add(new Image("ui/check", 84) { Components = [new Arriving()] });
    }
}

/// <summary>A species that has been picked. A click puts it back.</summary>
public sealed class DonatingItem : Slot
{
    private readonly DonationBoxPopUp box;

    public DonatingItem(DonationBoxPopUp box, int itemNum, DonatingItemType itemType) : base("", size: DonationInventoryIcon.Side)
    {
        (this.box, this.itemNum, this.itemType) = (box, itemNum, itemType);
        var species = Article.Of(itemType.Kind(), itemNum);
        (Name, Icon.Picture, Click, Colour) = ($"Put back {species.Name.EN}", species.Icon, RemoveItem, Palette.Butter);
        Add(new Image("ui/close", 40) { Anchor = Engine.Anchor.TopRight, Position = new(-24) });
        Attach(new Arriving());
    }

    public int itemNum { get; }

    public DonatingItemType itemType { get; }

    public void RemoveItem()
    {
        box.donatingItems.Remove(this);
        // The icon is found by its number alone, which is enough because a box lists only one type
        // at a time.
        box.IconOf(this).Chosen = false;
        Destroy();
    }
}
