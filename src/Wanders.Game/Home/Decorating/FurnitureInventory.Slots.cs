/*
 * Shows one kind of stock at a time in a fixed row of slots, and turns a slot into a held piece or
 * an item card. A slot has two numbers: its place in the row, and its display's slotNum, which is
 * an index into itemList and moves as pages turn. StackIn translates the first into the second,
 * and the icons, the drag and the click all go through it.
 */
using static Wanders.Game.Content.FurnitureData;

namespace Wanders.Game.Home;

public sealed partial class FurnitureInventory
{
    private const int NoSlot = -1;

    /// <summary>Where the piece bought in the lesson lies.</summary>
    private const FurnitureType LessonTab = FurnitureType.Heavy;

    public readonly List<Inventory.ItemDisplay> itemDisplays = [];

    /// <summary>In the order of <see cref="FurnitureType"/>.</summary>
    public readonly List<Tab> tabs = [];

    public Button prvPageBtn = null!, nextPageBtn = null!;

    /// <summary>
    /// A place in the row, not an index into itemList.
    /// </summary>
    private int selectedSlot = NoSlot;
    private bool firstOpen = true;

    public FurnitureType inventoryType { get; private set; }

    public bool isChangingWallpaper => inventoryType == FurnitureType.Wallpaper;

    /// <summary>The record's own stock for the current tab, wallpapers included.</summary>
    public List<SaveManager.Item> itemList => SaveManager.StacksOf(Article.KindOf(inventoryType));

    public void SelectHeavyTab() => SelectTab(FurnitureType.Heavy);

    public void SelectLightTab() => SelectTab(FurnitureType.Light);

    public void SelectWallpaperTab() => SelectTab(FurnitureType.Wallpaper);

    public void SetupInventory(FurnitureType type)
    {
        inventoryType = type;
        foreach (var (index, tab) in tabs.Index())
            tab.Selected = index == (int)type;

        // On opening, the icons pop once the bar has slid in, so the first setup leaves them
        // alone. Closing sets firstOpen again.
        if (!firstOpen)
            PopIcons(0);
        firstOpen = false;
        RefreshPage(reset: true);
    }

    /// <summary>
    /// With reset the displays go back to the first page; without it they are redrawn from the
    /// slotNums they have.
    /// </summary>
    public void RefreshPage(bool reset)
    {
        for (int slot = 0; slot < itemDisplays.Count; slot++)
        {
            if (reset)
                itemDisplays[slot].slotNum = slot;
            SetupIcon(slot);
        }

        CheckNextBtn();
    }

    public void NextPage() => TurnPage(1);

    public void PreviousPage() => TurnPage(-1);

    /// <summary>
    /// A press on a folded bar clears the choice, so that a pointer leaving the slot afterwards
    /// spawns nothing.
    /// </summary>
    public void PrepareSelectedItemSlot(int slotNum) => selectedSlot = showFurniture ? slotNum : NoSlot;

    public void SpawnFurniture()
    {
        if (isDecorating && showFurniture && StackIn(selectedSlot) is { } stack)
            Room.PickUpItem(PieceLayout.Build(inventoryType, stack.itemNum).Node, _isGrounded: true, _isNew: true);
    }

    public void SelectItem(int slotNum)
    {
        // No card opens until the tutorial is done. Once set, DecoUIOpen keeps a click on a placed
        // piece from raising the popup.
        if (!SaveManager.data.mvTutorial.isDone || StackIn(slotNum) is not { } stack)
            return;

        (DecoUIOpen, selectedSlot) = (true, slotNum);
        Shell.itemDescriptionPopUp.Describe(Article.Of(inventoryType, stack.itemNum));
    }

    private void SelectTab(FurnitureType type)
    {
        // The glove points at the lesson's piece, which another tab would hide.
        SetupInventory(IsInLesson ? LessonTab : type);
        // Choosing a tab also unfolds a folded bar.
        showFurniture = true;
        ShowFurnitureInventory();
    }

    private void TurnPage(int direction)
    {
        // Checks no bounds: it relies on CheckNextBtn having hidden the button that would lead off
        // either end.
        itemDisplays.ForEach(display => display.slotNum += direction * itemDisplays.Count);
        RefreshPage(reset: false);
    }

    private void SetupIcon(int slotNum)
    {
        var stack = StackIn(slotNum);
        itemDisplays[slotNum].Show(stack is null ? null : Article.Of(inventoryType, stack.itemNum), stack?.itemQty ?? 0);
    }

    /// <summary>
    /// With 12 stacks and 5 slots the last slotNum runs 4, 9, 14 against 11, so Next shows on two
    /// pages and is gone on the third. Exactly 5 stacks give 4 against 4, so there is no second
    /// page.
    /// </summary>
    private void CheckNextBtn()
    {
        prvPageBtn.Visible = itemDisplays[0].slotNum != 0;
        nextPageBtn.Visible = itemDisplays[^1].slotNum < itemList.Count - 1;
    }

    private void PopIcons(float delay) => itemDisplays.ForEach(display => display.Pop.Init(delay));

    /// <summary>
    /// An index past the end and a quantity of zero both give null, which SetupIcon shows as an
    /// empty slot.
    /// </summary>
    private SaveManager.Item? StackIn(int slot) =>
        slot != NoSlot && itemList.ElementAtOrDefault(itemDisplays[slot].slotNum) is { itemQty: > 0 } stack ? stack : null;
}
