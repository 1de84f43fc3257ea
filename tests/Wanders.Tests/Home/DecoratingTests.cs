/*
 * Furnishes the tree house by touch and checks what is drawn, what is stored and what returns to
 * stock. Each test stocks the furniture bar, carries or lifts pieces to cells named by room,
 * column and row, and drops them. A piece comes from a bar slot or from the house itself, and a
 * refused drop sends it back where it came from. The last test holds the rooms' artwork against
 * the cells in which wall pieces are allowed.
 */
using static Wanders.Game.Content.FurnitureData;

namespace Wanders.Tests;

public class DecoratingTests
{
    // The middle of the house is in view: the right half of the left rooms, and the left half of the right ones.
    private const int Left = 0, Right = 1, Upstairs = 2;
    /// <summary>
    /// These are ids in the heavy furniture table, and the numbers expected back from the stock. On
    /// the stage the same pieces are found by the names of their art, such as toadstool-stool.
    /// </summary>
    private const int Stool = 0, Lamp = 4, Fireplace = 5;

    [Fact]
    public void A_furnished_house_is_as_it_was_left_after_a_restart()
    {
        // The lamp is listed first and so lies in slot 0. Once it is placed the stools move up,
        // which is why slot 0 is carried from each time.
        using var player = Decorating(heavy: [Lamp, Stool, Stool], light: [0], wallpapers: [3]);
        player.TakePicture("decorate-open");

        // The lamp is let go one row up and off centre, and has to settle on the floor cell of
        // that column.
        player.Carry(0, player.Cell(Left, 3, up: 1) + new Vector2(30, 20));
        player.Drop();
        Assert.Equal(player.Cell(Left, 3), player.Find("standard-lamp").ScreenPosition, Near);

        player.Lift(player.Cell(Left, 3), player.Cell(Right, 1));
        player.Drop();
        Choose(player, player.Cell(Right, 1), "Flip");
        Choose(player, player.Cell(Right, 1), "Switch");
        // Moving the lamp once more after flipping and switching it shows that a move keeps both
        // states.
        player.Lift(player.Cell(Right, 1), player.Cell(Right, 0));
        player.Drop();

        foreach (int across in (int[])[3, 4])
        {
            player.Carry(0, player.Cell(Left, across));
            player.Drop();
        }

        // The stool in column 3 returns to stock and the one in column 4 stays, which leaves one
        // of each to count after the restart.
        Choose(player, player.Cell(Left, 3), "Put away");
        player.Tap("Wall pieces");
        player.Carry(0, player.Cell(Left, 4, up: 1));
        player.Drop();
        player.Tap("Wallpapers");
        // The bar counts the rolls, and says that putting one up leaves the count as it is.
        Assert.True(player.Reads("Drag a wallpaper onto a room. You keep the roll."));
        // A single roll papers two rooms, because putting it up does not use it.
        foreach (int room in (int[])[Right, Upstairs])
        {
            player.Carry(0, player.Cell(room, 2));
            player.TakePicture("decorate-wallpaper");
            player.Drop();
        }

        player.Tap("Done");
        player.Wait(1);
        player.TakePicture("decorate-done");
        Assert.True(player.Sees("Bag"));
        var left = Look(player);
        // The lamp, one stool and the wall piece are left.
        Assert.Equal(3, left.Pieces.Count);
        // The art name ending in #on shows the lamp lit, and -1 shows it flipped.
        Assert.Contains(left.Pieces, piece => piece is ("furniture/standard-lamp#on", -1, _));
        // Room 0 was never papered, so its wall serves as the plain one and just rooms 1 and 2 may
        // differ from it.
        Assert.Equal([1, 2], left.Walls.Index().Where(wall => wall.Item != left.Walls[0]).Select(wall => wall.Index));

        player.Restart();

        Assert.Equal(left.Pieces, Look(player).Pieces);
        Assert.Equal(left.Walls, Look(player).Walls);
        var stock = player.Save.furnitureInventory;
        Assert.Equal([(Stool, 1)], stock.heavyFurnitureList.Select(stack => (stack.itemNum, stack.itemQty)));
        Assert.Empty(stock.lightFurnitureList);
        Assert.Equal(1, SaveManager.Quantity(stock.wallpaperList, 3));
    }

    /// <summary>
    /// The fireplace is two cells wide, so aiming at column 2 also covers column 3, where the stool
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(Right, 0, true)]
    [InlineData(Left, 4, false)] // Its right half would be in the stairwell.
    [InlineData(Left, 2, false)] // On the stool.
    public void A_large_piece_lands_where_it_shows_green_and_is_otherwise_kept_in_stock(int room, int across, bool fits)
    {
        using var player = Decorating(heavy: [Stool, Fireplace]);
        // Placing the only stool empties its stack, so the fireplace is in slot 0 for the next
        // carry.
        player.Carry(0, player.Cell(Left, 3));
        player.Drop();

        // The pointer is a little off the cell's centre, and the footprint still has to judge that
        // cell.
        player.Carry(0, player.Cell(room, across) + new Vector2(25, 30));
        player.TakePicture($"decorate-footprint-{room}-{across}");
        var footprint = player.Find<FurnitureGridRaycastCheck>();
        Assert.Equal(fits ? footprint.greenSprite : footprint.redSprite, footprint.placementSprite.OutlineColour);
        player.Drop();

        Assert.Equal(fits, player.Sees("fireplace"));
        // A piece that fits leaves the stock at 0, and a refused one is still counted as 1.
        Assert.Equal(fits ? 0 : 1, SaveManager.Quantity(player.Stored.furnitureInventory.heavyFurnitureList, Fireplace));
        Assert.False(player.Shell.UIOpened);
    }

    [Fact]
    public void A_piece_may_not_reach_up_into_the_next_storey()
    {
        using var player = Decorating(light: [GameContent.Current.furnitureData.lightFurnitureData["round-window"].Id]);
        player.Tap("Wall pieces");
        // The window needs more than the upper row's height, so the upper cell is refused while
        // the lower one in the same column is allowed.
        player.Carry(0, player.Cell(Right, 0, up: 1));
        Assert.False(DecorateInputSystem.Current.allowedPosition);

        // The same carry continues, so the verdict must change with the cell and not stay at
        // refused.
        player.Move(player.Cell(Right, 0));
        Assert.True(DecorateInputSystem.Current.allowedPosition);
    }

    [Fact]
    public void A_cell_is_judged_afresh_for_each_piece_and_each_return()
    {
        using var player = Decorating(heavy: [Stool, Stool]);
        player.Carry(0, player.Cell(Left, 3));
        // Leaving the house and coming back to the same free cell must not leave it marked as
        // refused.
        player.Move(Player.Sky);
        player.Move(player.Cell(Left, 3));
        player.Drop();
        Assert.Single(player.Named("toadstool-stool"));

        // The cell is now taken, so the second stool must not profit from the approval given to
        // the first. It stays in stock.
        player.Carry(0, player.Cell(Left, 3));
        player.Drop();
        Assert.Single(player.Named("toadstool-stool"));
        Assert.Equal(1, SaveManager.Quantity(player.Stored.furnitureInventory.heavyFurnitureList, Stool));
    }

    [Fact]
    public void A_move_that_is_refused_or_interrupted_puts_the_piece_back()
    {
        using var player = Decorating(heavy: [Stool]);
        player.Carry(0, player.Cell(Left, 3));
        player.Drop();

        // The sky is no place for a piece, so this drop is refused.
        player.Lift(player.Cell(Left, 3), Player.Sky);
        player.Drop();
        player.Lift(player.Cell(Left, 3), player.Cell(Right, 0));
        // The touch ends without a drop, as when the system interrupts it, and the piece must not
        // stay hanging in the air.
        player.Stage.Input.CancelTouches();
        player.Wait(1);

        Assert.Equal(player.Cell(Left, 3), player.Find("toadstool-stool").ScreenPosition, Near);
        Assert.True(player.Sees("Furniture bar"));
    }

    [Fact]
    public void A_piece_stored_at_the_origin_is_moved_and_not_stored_again()
    {
        // The save is built by hand because the position must be exactly zero, a value that could
        // be mistaken for a piece not yet placed.
        var house = new SaveManager.FurnitureScene(SceneController.TreeHouse) { furnitureGridPlacement = [new(Left, 0)] };
        house.furnitureGridPlacement[0].placedFurnitureList.Add(new(Stool, 0, Vector2.Zero, false, FurnitureType.Heavy));
        using var player = Player.In(SceneController.TreeHouse, save => save.furnitureInventory.furnitureSceneList.Add(house));
        player.StartDecorating();
        var stool = player.Find("toadstool-stool");
        // The stool lies at the world's origin, outside the usual view, so the camera goes there
        // for the lift and then to the room while the piece is held.
        player.Place.TeleportCamera(Vector2.Zero);
        player.Lift(stool.ScreenPosition, Screen.Centre);
        player.Place.TeleportCamera(player.Find("Room 0").GlobalPosition);
        player.Move(player.Cell(Left, 1));
        player.Drop();

        // One entry means the piece was moved. Had it been taken for a new one, the room would
        // list it twice.
        var stored = Assert.Single(SaveManager.GetPlacedFurniture(SceneController.TreeHouse, Left)!.placedFurnitureList);
        Assert.NotEqual(Vector2.Zero, stored.pos.Point);
    }

    [Fact]
    public void The_bar_turns_pages_describes_a_piece_and_gives_nothing_from_an_empty_slot()
    {
        // Six different pieces fill a page of five and leave the fireplace, id 5, alone in slot 0
        // of the second.
        using var player = Decorating(heavy: [0, 1, 2, 3, 4, 5]);
        float view = Camera.Main.X;
        Assert.False(player.Sees("Previous page"));
        player.Tap("Next page");
        Assert.False(player.Sees("Next page"));

        player.Tap("Furniture slot 0");
        player.Wait(0.5f);
        Assert.Equal(Fireplace, player.Shell.itemDescriptionPopUp.Subject!.Id);
        player.Back();
        Assert.False(player.Bar.DecoUIOpen);

        // Slot 1 of the second page is empty. Dragging from it must neither pick up a piece nor
        // move the view behind the bar.
        player.Carry(1, player.Cell(Right, 0));
        Assert.False(DecorateInputSystem.Current.isHoldingItem);
        Assert.Equal(view, Camera.Main.X);
        player.Drop();

        player.Tap("Fold");
        player.Wait(0.6f);
        player.TakePicture("decorate-folded");
        // Folding moves the bar off the screen, so the slot is looked for by position and not by
        // whether it exists.
        Assert.False(Screen.Bounds.Contains(player.Find("Furniture slot 0").ScreenPosition));
    }

    [Fact]
    public void Leaving_in_the_middle_brings_back_the_bars_and_levels_the_view()
    {
        using var player = Decorating();
        // Decorating lowers the view by 0.8, and travelling away without pressing Done has to undo
        // that as well.
        Assert.Equal(-0.8f, Camera.Main.Y);
        Assert.False(player.Sees("Bag"));

        player.Shell.Travel(SceneController.VillageCentre);
        player.WaitForPlace(SceneController.VillageCentre);

        Assert.Equal(0, Camera.Main.Y);
        // The tap works only if the bottom bar is back.
        player.Tap("Bag");
    }

    [Fact]
    public void No_piece_stands_over_a_rooms_own_window_clock_or_lamp_and_every_room_keeps_most_cells_free()
    {
        using var player = Decorating(light: [0]);
        var house = DecorateInputSystem.Current;
        var rooms = player.Place.Place.Fixtures.OfType<RoomFixture>().ToList();
        player.Tap("Wall pieces");
        // Problems are collected instead of asserted one by one, so a single run reports every bad
        // cell in the house.
        List<string> wrong = [];
        // Zip pairs sections and rooms by position, so both lists must run in the same order.
        foreach (var (section, room) in house.gridSectionList.Zip(rooms))
        {
            var drawn = Drawn(room);
            List<(int Across, int Up)> free = [];
            player.Place.TeleportCamera(section.Node.GlobalPosition);
            // One carry serves the whole room: the piece is moved from cell to cell without being
            // dropped, so no cell is taken by the test itself.
            player.Carry(0, player.Cell(section.gridIndex, 0));
            for (int up = 0; up < 2; up++)
            {
                for (int across = 0; across < room.Size!.Value.X / FurnitureGridSection.CellPixels; across++)
                {
                    player.Move(player.Cell(section.gridIndex, across, up));
                    if (!house.allowedPosition)
                        continue;
                    free.Add((across, up));
                    // A cell that is free for pieces but covered by the room's art is an error. A
                    // refused cell was passed over above, whatever is drawn there.
                    if (drawn.Contains((across, up)))
                        wrong.Add($"Room {section.gridIndex}: a piece may stand over {room.Art} at {(across, up)}");
                }
            }
            // Dropping over the sky returns the only piece to stock, so the next room can carry it
            // again.
            player.Move(Player.Sky);
            player.Drop();
            // Refusing every cell would satisfy the check above, so each room must also keep at
            // least five cells free in the lower row and two in the upper.
            if (free.Count(cell => cell.Up == 0) < 5 || free.Count(cell => cell.Up == 1) < 2)
                wrong.Add($"Room {section.gridIndex} leaves only {string.Join(" ", free)} free");
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));

        // The cells in which the art draws more than a speck, below the beam and above the skirting.
        static HashSet<(int, int)> Drawn(RoomFixture room)
        {
            const int Band = 36, Cell = (int)FurnitureGridSection.CellPixels;
            using var art = Bitmap.Of(room.Art!);
            byte[] alpha = art.Opacities();
            // The art can be larger than the room, which is centred on its own origin. These are
            // the pixels from the art's left and top edges to the room's: with 20 pixels of
            // overhang on each side, left is 20.
            var (left, top) = ((int)(-room.Size!.Value.X / 2 - room.Art!.Bounds.Min.X), (int)(room.Art.Bounds.Max.Y - (room.Size.Value.Y / 2)));
            HashSet<(int, int)> cells = [];
            for (int y = Band; y < room.Size.Value.Y - Band; y++)
            {
                for (int x = 0; x < room.Size.Value.X; x++)
                {
                    // A single pixel with an opacity above 200 marks its cell. Pixel rows run
                    // downwards while cells count up from the floor, so the first cell height
                    // gives row 1 and the second row 0.
                    if (alpha[((top + y) * art.Width) + left + x] > 200)
                        cells.Add((x / Cell, 1 - (y / Cell)));
                }
            }
            return cells;
        }
    }

    /// <summary>
    /// Positions pass if they are less than half a pixel apart, which absorbs rounding when a piece
    /// snaps to its cell.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.5f;

    /// <summary>
    /// Starts in the tree house with the given stock and the bar open. An id listed twice is added
    /// twice and so makes a stack of two, and a list left out adds nothing.
    /// </summary>
    private static Player Decorating(int[]? heavy = null, int[]? light = null, int[]? wallpapers = null)
    {
        var player = Player.In(SceneController.TreeHouse, activity: Tutorial.HomeActivity, arrange: _ =>
        {
            Array.ForEach(heavy ?? [], id => SaveManager.AddFurniture(id, FurnitureType.Heavy));
            Array.ForEach(light ?? [], id => SaveManager.AddFurniture(id, FurnitureType.Light));
            Array.ForEach(wallpapers ?? [], SaveManager.AddWallpaperFurniture);
        });
        player.Place.TeleportCamera(player.Find("Decorate").GlobalPosition);
        player.StartDecorating();
        return player;
    }

    private static void Choose(Player player, Vector2 piece, string button)
    {
        // The waits let the popup open before its button is pressed, and let the change finish
        // before the next touch.
        player.TapAt(piece);
        player.Wait(0.3f);
        player.TakePicture($"decorate-popup-{button}");
        player.Tap(button);
        player.Wait(0.7f);
    }

    /// <summary>
    /// Pieces are sorted by name so that the order in which a restart rebuilds them does not
    /// matter. Single also demands that each piece shows exactly one of its looks, so a lamp cannot
    /// appear both lit and unlit. Walls stay in room order.
    /// </summary>
    private static (List<(string Art, float Facing, Vector2 At)> Pieces, List<string> Walls) Look(Player player) => (
        [
            .. player.Stage.Root.All<FurniturePosition>().OrderBy(piece => piece.Name).Select(piece =>
                (piece.Node.All<Sprite>().Single(look => look.IsShown).Picture!.Name,
                    piece.flipPivot.Scale.X, piece.WorldPosition)),
        ],
        [.. DecorateInputSystem.Current.gridSectionList.Select(room => room._spriteRenderer.Picture!.Name)]);
}
