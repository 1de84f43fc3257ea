/*
 * Builds the node tree of the furniture bar and wires it to a FurnitureInventory, which holds the
 * state and does the work. Build fills in the bar's tabs, item displays, page buttons and
 * inventoryObject, so it has to run before the bar is opened or a page is refreshed. Presses go
 * straight to the bar's methods, while a hook reads the bar's state back in every frame to keep
 * the fold arrow, the Done button and the hint in step.
 */
namespace Wanders.Game.Home;

/// <summary>The bar along the bottom of the screen. Its tabs stay in sight when it is collapsed.</summary>
internal static class FurnitureBarLayout
{
    /// <summary>
    /// Also the page length, since the bar turns pages by the number of its item displays.
    /// </summary>
    private const int Slots = 5;
    /// <summary>
    /// Five slots of 160 with four gaps of 14 span 856, so the row reaches 428 to either side of
    /// its middle. ArrowX has to clear that by half an arrow.
    /// </summary>
    private const float SlotSize = 160, SlotY = -36, ArrowX = 480;

    private static readonly StringT FurnitureHint = "Drag a piece into a room. Hold one to move it, or click it for more.";
    private static readonly StringT WallpaperHint = "Drag a wallpaper onto a room. You keep the roll.";
    private static readonly StringT EmptyHint = "Nothing in store here. Yori's workshop has new things at every visit.";
    private static readonly StringT LessonHint = "Drag your new piece into a room. Green means that it fits.";

    public static Canvas Build(FurnitureInventory bar)
    {
        // SetupInventory compares a tab's index with the number of its FurnitureType, so this
        // order must match the enum.
        bar.tabs.AddRange(
        [
            new Tab("Floor pieces", bar.SelectHeavyTab) { Icon = "ui/armchair", Width = 160 },
            new Tab("Wall pieces", bar.SelectLightTab) { Icon = "ui/picture-frame", Width = 160 },
            new Tab("Wallpapers", bar.SelectWallpaperTab) { Icon = "ui/paint-roller", Width = 160 },
        ]);
        var fold = new IconButton("Fold", "ui/down", bar.ToggleFurnitureInventory, 104);
        var done = new PillButton("Done", bar.ToggleDecorateMode, Palette.Butter, "ui/check")
        {
            Dock = Anchor.BottomRight, Position = new(-24, FurnitureInventory.Slide + 14), Width = 330,
        };
        var hint = new Caption(size: 30) { Anchor = Anchor.Top, Size = new(980, 78), Y = -52, Colour = Palette.Latte };
        void Refresh()
        {
            fold.Icon.Rotation = bar.showFurniture ? 0 : 180;
            // ToggleDecorateMode refuses to leave during the lesson, so the button would do
            // nothing then.
            done.Visible = !FurnitureInventory.IsInLesson;
            if (hint.Says != HintFor(bar))
                hint.Says = HintFor(bar);
        }

        bar.inventoryObject = new Node("Furniture bar")
        {
            Dock = Anchor.Bottom, Size = new(Screen.Width, FurnitureInventory.Slide), Interactable = false, Visible = false,
            Components = [new Hooks { Shown = Refresh, EveryFrame = Refresh }],
            Children =
            [
                new Row
                {
                    // Lowering moves the bar down by Slide, 305, and this row sits 319 up, so 14
                    // remain between it and the screen's edge.
                    Dock = Anchor.BottomLeft, Position = new(24, FurnitureInventory.Slide + 14), Spacing = 14,
                    Children = [.. bar.tabs, fold],
                },
                done,

                // It runs on below the screen, where its lower corners are out of sight.
                new Panel(Palette.Paper)
                {
                    Dock = Anchor.Top, Fill = Axes.Both, Size = new(-12, 60), TapTarget = true,
                    Components = [new RaycastDetector()],
                    Children = [hint],
                },
                new Row { Y = SlotY, Spacing = 14, Children = [.. Enumerable.Range(0, Slots).Select(slot => Slot(bar, slot))] },
                bar.prvPageBtn = Arrow("Previous page", "ui/previous", bar.PreviousPage, -ArrowX),
                bar.nextPageBtn = Arrow("Next page", "ui/next", bar.NextPage, ArrowX),
            ],
        };
        return new Canvas("Decorating", Layer.Hud) { Components = [bar], Children = [bar.inventoryObject] };
    }

    /// <summary>
    /// The order decides: an empty tab says so even in the lesson, and the lesson's hint wins over
    /// the wallpaper one.
    /// </summary>
    private static StringT HintFor(FurnitureInventory bar) =>
        bar.itemList.Count == 0 ? EmptyHint
        : FurnitureInventory.IsInLesson ? LessonHint
        : bar.isChangingWallpaper ? WallpaperHint
        : FurnitureHint;

    private static IconButton Arrow(string name, Picture icon, Action turn, float x) =>
        new(name, icon, turn, 84) { Position = new(x, SlotY) };

    /// <summary>
    /// The number is a place in the row and must equal the slot's index in itemDisplays. That holds
    /// because the slots are created in order and each appends its own display.
    /// </summary>
    private static Slot Slot(FurnitureInventory bar, int number)
    {
        var slot = new Slot($"Furniture slot {number}", () => bar.SelectItem(number), SlotSize);
        // Pressing only notes the slot. The piece is built when the pointer leaves it, which tells
        // a drag from a click.
        slot.Attach(new ButtonInputHandler
        {
            OnPointerDownEvent = () => bar.PrepareSelectedItemSlot(number),
            OnPointerExitEvent = bar.SpawnFurniture,
        });
        bar.itemDisplays.Add(new(slot));
        return slot;
    }
}
