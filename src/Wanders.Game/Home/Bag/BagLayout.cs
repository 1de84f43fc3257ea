/*
 * Builds the node trees of the bag page, the sorted page and the item popup, and hooks them up on
 * the way: the initialiser that places a control also stores it in the field of the page component
 * that drives it. Build makes both components first, then the two pages, then the popup around the
 * card that the GameManager owns. Tabs and Slots take any BagPage, and they fill the fields that
 * StackPages reads, so they must have run before a page is opened.
 */
namespace Wanders.Game.Home;

/// <summary>The bag's page, its sorted view, and the tabs and slots that they share with the shops.</summary>
internal static class BagLayout
{
    private const int Columns = 4;
    private const string CloseState = "InventoryClose";

    public static Node Build(GameManager shell)
    {
        // Both components exist before either page is built, because each page has a button that
        // opens the other.
        var (bag, sorted) = (new Inventory(), new InventoryBagView());
        shell.inventory = bag;
        return new Node("Bags")
        {
            Children =
            [
                shell.ui.inventoryObj = Bag(bag, sorted),
                Sorted(sorted, bag),
                ItemPopUpLayout.Build(shell.itemDescriptionPopUp),
            ],
        };
    }

    public static Row Tabs(Inventory bag) => Tabs(bag, bag.SelectFishTab, bag.SelectBugTab, bag.SelectedFarmTab, width: 200);

    /// <summary>The page buttons stand at either side.</summary>
    public static Node Slots(BagPage bag, int rows, Action<int> select)
    {
        var grid = new Grid(Columns, new(184)) { Spacing = new(18) };
        // A click passes the slot's index to select, which looks it up in itemDisplays. The
        // displays must therefore be added in index order to an empty list, so call this once for
        // a page.
        foreach (int index in Enumerable.Range(0, rows * Columns))
            bag.itemDisplays.Add(new(grid.Add(new Slot($"Slot {index}", () => select(index), 184) { Colour = Palette.Cream })));
        // A row takes 184 for a slot and 18 for the gap, so four rows give a height of 4 * 202 +
        // 30 = 838.
        return bag.inventoryBase = new Well
        {
            Size = new(870, (rows * 202) + 30), Radius = 48,
            Children =
            [
                grid,
                bag.emptyNote = new Ribbon("Nothing here yet", Palette.Paper, 40) { Width = 560, Shadow = 0, OutlineWidth = 4 },
                bag.prvPageBtn = new IconButton("Previous page", "ui/previous", bag.PreviousPage, 96) { X = -462 },
                bag.nextPageBtn = new IconButton("Next page", "ui/next", bag.NextPage, 96) { X = 462 },
            ],
        };
    }

    private static Row Tabs(BagPage bag, Action fish, Action bugs, Action farm, float width) => new()
    {
        Spacing = 18,
        Children =
        [
            bag.fishTabIcon = new Tab("Fish tab", fish) { Icon = "ui/fish", Width = width },
            bag.itemTabIcon = new Tab("Item tab", bag.SelectItemTab) { Icon = "ui/teapot", Width = width },
            bag.bugTabIcon = new Tab("Bug tab", bugs) { Icon = "ui/bug", Width = width },
            bag.farmTabIcon = new Tab("Farm tab", farm) { Icon = "ui/carrot", Width = width },
        ],
    };

    private static Popup Bag(Inventory bag, InventoryBagView sorted) => Page(
        "Bag page", "Bag", bag, bag.CloseInventory, 1300,
        Tabs(bag),
        Slots(bag, rows: 4, bag.SelectItem),
        new PillButton("Sort", HandOver(bag.CloseInventory, sorted.OpenInventory), Palette.Sand, "ui/filter"));

    private static Popup Sorted(InventoryBagView view, Inventory bag)
    {
        var tabs = Tabs(view, view.SelectFishTab, view.SelectBugTab, view.SelectFarmTab, width: 156);
        // Five tabs of 156 with four gaps of 18 come to 852, which still fits the width of 870
        // below.
        view.furnitureTabIcon = tabs.Add(new Tab("Furniture tab", view.SelectFurnitureTab) { Icon = "ui/armchair", Width = 156 });
        // The three bars share one well, and SetupInventory shows the one that suits the tab. A
        // name's place in its bar is the filter index that it sends, so reordering names changes
        // what they select.
        view.filterbase = new Well
        {
            Size = new(870, 204), Radius = 48,
            Children =
            [
                view.itemFilter = new FilterBar(
                    view.SelectFilterType,
                    "Finds", "Souvenirs", "Supplies", "Materials", "Luxuries", "Gifts", "Specials", "Vouchers"),
                view.farmFilter = new FilterBar(view.SelectFilterType, "Seeds", "Crops"),
                view.furnitureFilter = new FilterBar(view.SelectFilterType, "Parlour", "Bedroom", "Bathroom", "Kitchen"),
            ],
        };
        return Page(
            "Sorted bag page", "Sorted bag", view, view.CloseInventory, 1340,
            tabs,
            view.filterbase,
            Slots(view, rows: 3, view.SelectItem),
            new PillButton("Whole bag", HandOver(view.CloseInventory, bag.OpenInventory), Palette.Sand, "ui/bag"));
    }

    /// <summary>
    /// Combined delegates run in order, so the old page has finished closing itself before the new
    /// one opens.
    /// </summary>
    private static Action HandOver(Action close, Action open) => close + open;

    private static Popup Page(string name, StringT title, BagPage bag, Action closed, float height, params Node[] rows)
    {
        // The lambdas below capture this variable and read it only when they are called, by which
        // time the last statement has set it.
        Popup page = null!;
        var contents = new Column { Dock = Anchor.Top, Y = -100, Spacing = 36, Children = rows };
        var sheet = new Sheet(title, new(960, height), () => page.Close()) { Y = -40, Children = [contents] };
        return page = new Popup(name, sheet, Layer.Page, CloseState)
        {
            Closed = closed,
            Components = [bag, new ClosesOnBack(BackOrder.Bag, () => page.Close())],
        };
    }
}
