/*
 * Builds the two views of the farm's bag: a docked panel with tabs, eight slots and page buttons,
 * and a popup that describes one plant. The builders make the nodes and store them in fields of
 * FarmInventory and its PlantDescriptionPopUp, which reach them through those fields afterwards.
 * Build must therefore run before the bag's code uses such a field, and once per bag, because
 * SlotFor appends to itemDisplays.
 */
namespace Wanders.Game.Activities;

internal static class FarmInventoryLayout
{
    /// <summary>
    /// Four columns with gaps of 16 make 4 x 180 + 3 x 16 = 768, so the grid ends 384 from the
    /// middle and clears the page buttons, whose inner edges lie at 446 - 46 = 400.
    /// </summary>
    private const int Columns = 4, Rows = 2, SlotSize = 180;

    public static Node Build(FarmInventory bag) => bag.inventoryBase = new Panel(radius: 56)
    {
        Dock = Anchor.Bottom, Y = 34, Size = new(1020, 490), TapTarget = true,
        Components = [bag],
        Children =
        [
            new Row
            {
                Anchor = Anchor.Top, Y = 6, Spacing = 24,
                Children =
                [
                    bag.SeedIcon = TabFor("Seeds", "seeds/radish-seeds", bag.SelectedSeedTab),
                    bag.VegeIcon = TabFor("Harvest", "plants/tomato", bag.SelectVegeTab),
                ],
            },
            new Grid(Columns, new(SlotSize))
            {
                Y = -24, Spacing = new(16),
                Children = [.. Enumerable.Range(0, Columns * Rows).Select(slotNum => SlotFor(bag, slotNum))],
            },
            bag.firstSeedHint = new Pointing { Position = new(-270, 50) },
            bag.emptyNote = new Patch
            {
                Y = -24, Size = new(680, 170),
                Children = [bag.emptyText = new Caption { Fill = Axes.Both, Size = new(-60, -24), Colour = Palette.Latte }],
            },
            bag.prvPageBtn = new IconButton("Previous page", "ui/previous", bag.PreviousPage, 92) { Position = new(-446, -24) },
            bag.nextPageBtn = new IconButton("Next page", "ui/next", bag.NextPage, 92) { Position = new(446, -24) },
        ],
    };

    public static Popup PopUp(FarmInventory.PlantDescriptionPopUp view, Action plant)
    {
        // Reads the field when it runs, so it can be handed to the card before the popup that it
        // closes exists.
        void Close() => view.plantDescriptionPopUp.Close();

        // In the bottom row, Back, a gap and either the Plant button or the note come to 300 + 30
        // + 450 = 780, the width of the patch above. All three side by side would need 1260, more
        // than the card's 880.
        var card = new Sheet(null, new(880, 940), Close)
        {
            Children =
            [
                new Well { Y = 240, Size = new(340), Radius = Box.Round, Children = [view.plantIcon = new Image(size: 260)] },
                view.timerObj = new Panel(radius: Box.Round)
                {
                    Position = new(230, 130), Size = new(230, 92), Shadow = 0,
                    Children =
                    [
                        new Image("ui/clock", 72) { X = -64 },
                        view.timeText = new Caption(size: 44) { X = 34, Width = 120 },
                    ],
                },
                new Patch
                {
                    Y = -100, Size = new(780, 250),
                    Children =
                    [
                        view.nameText = new Caption(size: 52) { Size = new(720, 80), Y = 66 },
                        view.descriptionText = new Caption { Size = new(700, 136), Y = -42, Colour = Palette.Latte },
                    ],
                },
                new Row
                {
                    Y = -345, Spacing = 30,
                    Children =
                    [
                        new PillButton("Back", Close, Palette.Sand) { Width = 300 },
                        view.plantButton = new PillButton("Plant", plant, icon: "ui/sprout") { Width = 450 },
                        view.fullNote = new Caption("Every pot is taken.") { Size = new(450, 112), Colour = Palette.Tomato },
                    ],
                },
            ],
        };
        return view.plantDescriptionPopUp = new Popup("Plant popup", card, closeState: "PlantDescriptionClose")
        {
            Components = [new ClosesOnBack(BackOrder.ItemPopup, Close)],
        };
    }

    /// <summary>
    /// The icon ends at -112 + 40 = -72 and the caption starts at 40 - 110 = -70, so a larger icon
    /// or a wider caption would make them overlap.
    /// </summary>
    private static Tab TabFor(StringT says, Picture icon, Action open) => new(says.EN, open)
    {
        Size = new(340, 100),
        Children = [new Image(icon, 80) { X = -112 }, new Caption(says, 40) { X = 40, Size = new(220, 80), MinFontSize = 22 }],
    };

    private static Slot SlotFor(FarmInventory bag, int slotNum)
    {
        var slot = new Slot($"Farm slot {slotNum + 1}", () => bag.SelectItem(slotNum), SlotSize) { Colour = Palette.Paper };
        // Slots are made in rising order, so if the list starts empty, the display at index n
        // belongs to slot n, the number that SelectItem gets.
        bag.itemDisplays.Add(new(slot));
        return slot;
    }
}
