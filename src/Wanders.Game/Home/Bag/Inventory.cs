/*
 * Shows the owned stacks of one tab at a time. A tab method goes through SetupInventory, which
 * records the type, colours the tab and calls RefreshPage; that rebuilds the list from the record
 * and lets StackPages fill the slots. ItemDisplay ties one slot to a position in that list.
 */
namespace Wanders.Game.Home;

/// <summary>The bag: a page of its own, and again the panel under a shop's counter.</summary>
public class Inventory : BagPage
{
    public enum InventoryType { FishTab, ItemTab, BugTab, FarmTab }

    public InventoryType inventoryType { get; private set; }

    public void OpenInventory()
    {
        // The bag stays shut until the tutorial is over; the call then simply does nothing.
        if (!SaveManager.data.TutorialEnd)
            return;
        GameManager.Current.UIOpen(Node);
        Node.Show();
        Begin(popDelay: 0.2f);
    }

    public void CloseInventory()
    {
        GameManager.Current.UIClose(Node);
        Node.Hide();
        // Makes the next opening count as a first one again, which OpenTab uses to decide whether
        // icons pop.
        firstOpen = true;
    }

    public void SelectFishTab() => SetupInventory(InventoryType.FishTab);

    public override void SelectItemTab() => SetupInventory(InventoryType.ItemTab);

    public void SelectBugTab() => SetupInventory(InventoryType.BugTab);

    public void SelectedFarmTab() => SetupInventory(InventoryType.FarmTab);

    public void SetupInventory(InventoryType type)
    {
        inventoryType = type;
        var (tab, colour) = type switch
        {
            InventoryType.FishTab => (fishTabIcon, fishColor),
            InventoryType.ItemTab => (itemTabIcon, itemColor),
            InventoryType.BugTab => (bugTabIcon, bugColor),
            _ => (farmTabIcon, farmColor),
        };
        OpenTab(tab, colour);
        RefreshPage(reset: true);
    }

    public override void RefreshPage(bool reset)
    {
        // Turning a page also comes through here, so the list is read afresh each time. Without
        // the clearing, every turn would append the same stacks again.
        ClearList();
        Append(inventoryType switch
        {
            InventoryType.FishTab => ArticleKind.Fish,
            InventoryType.ItemTab => ArticleKind.Item,
            InventoryType.BugTab => ArticleKind.Bug,
            _ => ArticleKind.Plant,
        });
        // The farm tab holds two kinds, with the plants before the seeds.
        if (inventoryType == InventoryType.FarmTab)
            Append(ArticleKind.Seed);
        base.RefreshPage(reset);
    }

    /// <summary>One slot of a page of stacks.</summary>
    public sealed class ItemDisplay
    {
        /// <summary>The position in the whole list of the stack that it shows.</summary>
        public int slotNum;

        public ItemDisplay(Slot slot)
        {
            // Set first, because itemIcon reads it in the lines below.
            Slot = slot;

            // It rests small, so that it is sharp once it has popped to its full size.
            itemIcon.Scale = new(1 / InputFeedback.SlotGrowth);
            Pop = itemIcon.Attach(new InputFeedback(InputFeedback.InputType.Inventory));
        }

        public Slot Slot { get; }

        public InputFeedback Pop { get; }

        public Image itemIcon => Slot.Icon;

        public Node _qtyObj => Slot.Badge;

        public Caption qtyTMP => Slot.Badge.Caption;

        public void Show(Article? article, int quantity)
        {
            // An empty slot comes as null and 0, which clears the picture. The badge appears only
            // from 2 upwards, so a single article shows no number.
            itemIcon.Picture = article?.Icon;
            qtyTMP.Count(quantity);
            _qtyObj.Visible = quantity > 1;
        }
    }
}
