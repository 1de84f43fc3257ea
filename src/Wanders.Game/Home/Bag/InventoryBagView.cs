/*
 * Shows the owned stacks of one tab narrowed to one group. SetupInventory records the tab, shows
 * the matching filter bar and selects group 0; SelectFilterType then rebuilds the list and
 * refreshes the slots. A click on a filter bar enters at SelectFilterType and keeps the tab.
 * Unlike Inventory, this page does not override RefreshPage, so turning a page walks through the
 * list as it was last built.
 */
using static Wanders.Game.Content.FilterTypeEnum;

namespace Wanders.Game.Home;

/// <summary>The bag sorted into groups, with the stored furniture on a fifth tab.</summary>
public sealed class InventoryBagView : BagPage
{
    private static readonly Colour furnitureColor = Palette.Plum;

    public Tab furnitureTabIcon = null!;
    public FilterBar itemFilter = null!, farmFilter = null!, furnitureFilter = null!;
    public Box filterbase = null!;

    public enum InventoryType { FishTab, ItemTab, BugTab, FarmTab, FurnitureTab }

    public InventoryType inventoryType { get; private set; }

    public int filterIndex { get; private set; }

    public Node furnitureTab => furnitureTabIcon;

    public Box contentBase => inventoryBase;

    public void OpenInventory()
    {
        if (!SaveManager.data.TutorialEnd)
            return;
        GameManager.Current.UIOpen(Node);
        // The bottom group is hidden for as long as this page is open; CloseInventory brings it
        // back, so the two must stay paired.
        GameManager.Current.ui.UIBottomGroup.Hide();
        Node.Show();
        Begin(popDelay: 0.2f);
    }

    public void CloseInventory()
    {
        GameManager.Current.UIClose(Node);
        GameManager.Current.ui.UIBottomGroup.Show();
        Node.Hide();
        firstOpen = true;
    }

    public void SelectFishTab() => SetupInventory(InventoryType.FishTab);

    public override void SelectItemTab() => SetupInventory(InventoryType.ItemTab);

    public void SelectBugTab() => SetupInventory(InventoryType.BugTab);

    public void SelectFarmTab() => SetupInventory(InventoryType.FarmTab);

    public void SelectFurnitureTab() => SetupInventory(InventoryType.FurnitureTab);

    public void SetupInventory(InventoryType type)
    {
        inventoryType = type;
        var (tab, colour) = type switch
        {
            InventoryType.FishTab => (fishTabIcon, fishColor),
            InventoryType.ItemTab => (itemTabIcon, itemColor),
            InventoryType.BugTab => (bugTabIcon, bugColor),
            InventoryType.FarmTab => (farmTabIcon, farmColor),
            _ => (furnitureTabIcon, furnitureColor),
        };
        OpenTab(tab, colour);
        // Copied after OpenTab, which has just worked out the tint for this tab.
        filterbase.Colour = contentBase.Colour;
        // Fish and bugs have no groups, so the whole filter well goes away for them.
        filterbase.Visible = type is not (InventoryType.FishTab or InventoryType.BugTab);
        itemFilter.Visible = type == InventoryType.ItemTab;
        farmFilter.Visible = type == InventoryType.FarmTab;
        furnitureFilter.Visible = type == InventoryType.FurnitureTab;
        // This also fills the list, so it must follow the setting of inventoryType.
        SelectFilterType(0);
    }

    public void SelectFilterType(int filterIndex)
    {
        // All three bars take the index, hidden ones too, so whichever is shown next agrees with
        // filterIndex.
        this.filterIndex = itemFilter.Chosen = farmFilter.Chosen = furnitureFilter.Chosen = filterIndex;
        ClearList();
        switch (inventoryType)
        {
            case InventoryType.FishTab:
                Append(ArticleKind.Fish);
                break;
            case InventoryType.BugTab:
                Append(ArticleKind.Bug);
                break;
            case InventoryType.ItemTab:
                var items = GameContent.Current.itemData;
                // An id missing from the table gives null, which equals no index, so that stack is
                // left out.
                Append(ArticleKind.Item, Filtered(ArticleKind.Item, id => (int?)items.Find(id)?.filterType));
                break;
            // An index outside the enum matches no case and leaves the list empty.
            case InventoryType.FarmTab when Enum.IsDefined((FarmFilterType)filterIndex):
                Append((FarmFilterType)filterIndex == FarmFilterType.Seed ? ArticleKind.Seed : ArticleKind.Plant);
                break;
            case InventoryType.FurnitureTab:
                AppendFurniture();
                break;
        }
        RefreshPage(reset: true);
    }

    /// <summary>
    /// Each stack is made anew from its number and quantity, so the list holds copies and not the
    /// stacks passed in.
    /// </summary>
    public void AddAndConvertFurnitureItem(
        List<SaveManager.Item> _furnitureItem, ArticleKind kind = ArticleKind.HeavyFurniture) =>
        Append(kind, _furnitureItem.Select(stack => new SaveManager.Item(stack.itemNum, stack.itemQty)));

    /// <summary>Nothing to do: the page's popup moves by itself.</summary>
    public void OnOpenAnim() { }

    /// <inheritdoc cref="OnOpenAnim"/>
    public void OnCloseAnim() { }

    private void AppendFurniture()
    {
        var (pieces, papers) = (GameContent.Current.furnitureData, GameContent.Current.wallpaperData);
        // Each kind looks its ids up in a table of its own, so the kind and the table must be
        // changed together. The calls also set the order: heavy pieces, light pieces, then
        // wallpaper.
        Add(ArticleKind.HeavyFurniture, id => (int?)pieces.heavyFurnitureData.Find(id)?.filterType);
        Add(ArticleKind.LightFurniture, id => (int?)pieces.lightFurnitureData.Find(id)?.filterType);
        Add(ArticleKind.Wallpaper, id => (int?)papers.Find(id)?.filterType);

        void Add(ArticleKind kind, Func<int, int?> groupOf) => AddAndConvertFurnitureItem(Filtered(kind, groupOf), kind);
    }

    /// <summary>
    /// With filterIndex 2, stacks in groups 0, 2 and 2 leave the last two. FindAll makes a new
    /// list, so filtering takes nothing out of the one it reads.
    /// </summary>
    private List<SaveManager.Item> Filtered(ArticleKind kind, Func<int, int?> groupOf) =>
        SaveManager.StacksOf(kind).FindAll(stack => groupOf(stack.itemNum) == filterIndex);
}
