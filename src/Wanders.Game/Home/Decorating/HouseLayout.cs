/*
 * Turns the room fixtures of a place into one house that can be furnished. Build makes a grid
 * section for each room, gives them all to one DecorateInputSystem, then adds the start button,
 * the footprint indicator, the piece pop-up and the furniture bar. The helpers fill in the fields
 * of the components they are handed while they build the nodes, so the two have to be kept in
 * step.
 */
namespace Wanders.Game.Home;

/// <summary>Makes one house to furnish out of all the rooms of a place.</summary>
internal static class HouseLayout
{
    private const float Cell = FurnitureGridSection.CellPixels, ButtonSize = 86;

    /// <summary>How far below the ground floor the button to start with lies.</summary>
    private const float Doorstep = 170;

    public static House? Build(PlaceSite site)
    {
        var rooms = site.Place.Fixtures.OfType<RoomFixture>().ToList();
        // Without a room there is nothing to furnish, so the caller gets null and the site is left
        // untouched.
        if (rooms.Count == 0)
            return null;

        var (input, bar) = (new DecorateInputSystem(), new FurnitureInventory());
        // A section's number is the length of the list before it joins, so gridIndex equals its
        // place in gridSectionList: three rooms get 0, 1 and 2.
        foreach (var room in rooms)
            input.gridSectionList.Add(Section(site, room, input.gridSectionList.Count));

        // The lamps are always on indoors, so nothing in the rooms darkens at night.
        var foot = new Vector2(rooms.Average(room => room.At.X), rooms.Max(room => room.At.Y));
        // Place coordinates grow downwards, so the largest Y is the foot of the lowest room. The
        // section list is full by now, while grid, hand and furniturePopUp are filled further
        // down, before Build returns.
        site.Stand(new Node("Furniture") { Material = Material.Plain, Components = [input] }, foot, Depth.Behind);

        var start = new PillButton("Decorate", () => Start(site.Controller, bar), Palette.Butter, "ui/armchair")
        {
            Position = Landscape.PositionOf(foot + new Vector2(0, Doorstep)), IsMarker = true,
        };
        // The start button's visibility is worked out anew each frame, so it goes during
        // decorating and comes back afterwards without a call from the bar.
        var front = site.Add(new Canvas("House front", Layer.Place + 1)
        {
            InWorld = true,
            Components = [new Hooks { EveryFrame = () => start.Visible = FurnitureInventory.IsAvailable && !bar.isDecorating }],
            Children = [start, Indicator(input.grid = new()), input.hand = new Node("Hand")],
        });
        site.Add(PopUp(input.furniturePopUp = new()));
        site.Add(FurnitureBarLayout.Build(bar));
        return new(input, bar, front, start);
    }

    private static void Start(SceneController place, FurnitureInventory bar)
    {
        // A press while the scene is busy is dropped, not kept for later.
        if (place is { IsAtLeisure: true, IsFreeToExplore: true })
            bar.ToggleDecorateMode();
    }

    private static FurnitureGridSection Section(PlaceSite site, RoomFixture room, int number)
    {
        var section = new FurnitureGridSection { gridIndex = number };
        var node = RoomLayout.Build(room, $"Room {number}", out section._spriteRenderer);
        node.Attach(section);
        node.Attach(new Collider { Tag = FurnitureGridSection.Tag });
        foreach (var cell in RoomLayout.OwnCells(room))
        {
            var middle = RoomLayout.CellMiddle(node.Size, cell);
            // The collider is 28 smaller than its cell, 14 on each side, so it stays clear of a
            // probe that is centred on a neighbouring cell.
            node.Add(new Node($"Own cell {cell}") { Position = middle })
                .Attach(new Collider { Tag = RoomLayout.OwnThing, Area = Rect.Around(Vector2.Zero, new(Cell - 28)) });
        }
        // Boxes of Cell - 14 with gaps of 14 repeat once per cell, so a room of 4 by 3 cells gets
        // 12 boxes in 4 columns. This counts on rooms that measure whole cells.
        node.Add(section.gridImage = GridLines(node.Size));
        node.Add(section.gridSectionObj = new Box
        {
            Fill = Axes.Both, Radius = 8, Colour = Colour.White.WithAlpha(0.45f),
            OutlineColour = Palette.Leaf, OutlineWidth = 14,
        });
        site.Stand(node, RoomLayout.Middle(room), Depth.Behind);
        section.ChangeWallpaper(0);
        // The global bounds are those of the room's final place only after Stand, so this has to
        // follow it.
        section.AlignCells(node.GlobalBounds);
        return section;
    }

    // A faint fill and a stitch, so that the cells show on any wallpaper and the room's own things show through.
    private static Grid GridLines(Vector2 size) => new((int)(size.X / Cell), new(Cell - 14))
    {
        Spacing = new(14),
        Children =
        [
            .. Enumerable.Range(0, (int)(size.X / Cell * size.Y / Cell)).Select(_ => new Box
            {
                Radius = 16, Colour = Colour.White.WithAlpha(0.12f),
                OutlineColour = Palette.Latte.WithAlpha(0.5f), OutlineWidth = 3, Dashed = true,
            }),
        ],
    };

    private static Node Indicator(FurnitureGridRaycastCheck check)
    {
        // This is the section's own Cell, not the CellPixels that goes by the name Cell in this
        // class.
        check.spriteSize = new(FurnitureGridSection.Cell);
        (check.greenSprite, check.redSprite) = (Colour.Hex(0x3fa85a), Colour.Hex(0xe0432f));
        // The probes cover two by two cells, starting at the lower left. The first sits on the
        // node's origin, just as a piece has its origin in the middle of its lower left cell.
        check.raycastPosition = [Probe(0, 0), Probe(1, 0), Probe(0, 1), Probe(1, 1)];
        return new Node("Footprint")
        {
            Visible = false,
            Components = [check],
            Children = [check.placementSprite = new Box { Radius = 18, OutlineWidth = 10 }, .. check.raycastPosition],
        };

        static Box Probe(int across, int up) =>
            new() { Position = new Vector2(across, up) * Cell, Size = new(Cell - 28), Radius = 14 };
    }

    private static Canvas PopUp(FurniturePopUp popUp) => popUp.canvasRectTransform = new Canvas("Piece popup", Layer.Place + 2)
    {
        InWorld = true, Position = FurniturePopUp.Parked,
        Components = [popUp],
        Children =
        [
            popUp.canvasGroup = new Node
            {
                Fill = Axes.Both,
                Children =
                [
                    popUp.baseObj = new Box
                    {
                        Fill = Axes.Both, Size = new(-40), Radius = 36,
                        Colour = Palette.Butter.WithAlpha(0.15f), OutlineColour = Palette.Carrot, OutlineWidth = 8, Dashed = true,
                    },
                    popUp.keepButton = Choice("Put away", "ui/suitcase", popUp.OnPressedKeep, Anchor.TopLeft),
                    popUp.stateButton = Choice("Switch", "ui/bulb", popUp.OnPressedStateChange, Anchor.Top),
                    popUp.flipButton = Choice("Flip", "ui/flip", popUp.OnPressedFlip, Anchor.TopRight),
                ],
            },
        ],
    };

    private static IconButton Choice(string name, Picture icon, Action click, Vector2 corner) =>
        new(name, icon, click, ButtonSize) { Anchor = corner, Shadow = 6, Components = [new RaycastDetector()] };

    /// <summary>The parts that the homecoming points at.</summary>
    internal sealed record House(DecorateInputSystem Rooms, FurnitureInventory Bar, Canvas Front, Button Start);
}
