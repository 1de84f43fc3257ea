/*
 * Follows a piece while it is held and decides whether it may stand where it is. PickUpItem puts
 * it in the hand, and each call of HoldingItem reads the pointer, finds the section under it and
 * snaps to a cell. Hover then tests the footprint there through CheckGridTypeRaycast and
 * ObstacleAt. The results stay in section, shouldSnap, snapPosition and allowedPosition, which the
 * placing half reads when the piece is let go.
 */
namespace Wanders.Game.Home;

// The held piece follows the pointer freely, while the footprint snaps to where it would land.
public sealed partial class DecorateInputSystem
{
    private const float HeldAlpha = 0.85f;

    public FurnitureGridRaycastCheck grid = null!;

    /// <summary>In front of the whole place: the held piece's parent.</summary>
    public Node hand = null!;

    /// <summary>
    /// Shifts the point that looks for a section, but not the one that is snapped to a cell.
    /// </summary>
    public Vector2 inputOffset;

    /// <summary>A section is under the pointer.</summary>
    public bool shouldSnap;

    private FurniturePosition? furniture;
    private FurnitureGridSection? section;
    private Vector2 snapPosition, inputPosition;
    private bool isNew;

    /// <summary>The cell that <see cref="allowedPosition"/> speaks of.</summary>
    private Vector2? testedPosition;

    public Node? itemHeld => furniture?.Node;

    public bool isHoldingItem => furniture is not null;

    public bool allowedPosition { get; private set; }

    /// <summary>
    /// Belongs to the section under the pointer, not to the held piece.
    /// </summary>
    private Collider? _collider2D => section?.Node.Get<Collider>();

    /// <summary>
    /// The cell is forgotten before the first HoldingItem. Otherwise a new piece over the cell
    /// tested last would inherit the answer given for another footprint.
    /// </summary>
    public void PickUpItem(Node item, bool _isGrounded, bool _isNew)
    {
        (furniture, isNew) = (item.Get<FurniturePosition>(), _isNew);
        ForgetCell();
        Bar.inventoryObject.Hide();
        hand.Add(item).Alpha = HeldAlpha;
        GameManager.Current.UIOpen(item);
        furniture?.Bob(1.15f, 0.12f);
        HoldingItem();
    }

    public void HoldingItem()
    {
        if (furniture is null)
            return;

        inputPosition = PointerInWorld;
        section = SectionAt(inputPosition + inputOffset);
        shouldSnap = section is not null;
        // The cell counts only if it lies inside the section's collider. With no section, no cell
        // or one outside, the old answer is dropped, so a release there is refused.
        if (section?.Snap(inputPosition) is { } cell && _collider2D!.Bounds.Contains(cell))
            Hover(furniture, cell, section.Node.GlobalPosition);
        else
            ForgetCell();

        // Comes last because Hover may move inputPosition: wallpaper jumps to the middle of the
        // wall.
        furniture.WorldPosition = inputPosition;
    }

    /// <summary>Whether every cell of a footprint lies over the pointer's section and over no other piece.</summary>
    public bool CheckGridTypeRaycast(Vector2 gridPosition, FurniturePosition _furniture, FurnitureData.GridType _gridType)
    {
        HideHighlights();
        // Stops at the first blocked cell. The cells before it are marked free, that one is marked
        // as blocked, and the rest are not tested.
        foreach (var probe in grid.Cover(gridPosition, _gridType))
        {
            string? obstacle = ObstacleAt(probe.GlobalPosition, _furniture);
            grid.Mark(probe, free: obstacle is null);
            if (obstacle is not null)
            {
                Log.Info(obstacle);
                return false;
            }
        }

        section?.gridSectionObj.Visible = _furniture.IsWallpaper;
        return true;
    }

    private void Hover(FurniturePosition piece, Vector2 cell, Vector2 sectionCentre)
    {
        // Wallpaper covers its section, so it takes the centre. A heavy piece keeps the cell's X,
        // but its Y is half a cell less than the centre's, however high the pointer is.
        snapPosition = piece.furnitureType switch
        {
            FurnitureData.FurnitureType.Wallpaper => inputPosition = sectionCentre,
            FurnitureData.FurnitureType.Heavy => cell with { Y = sectionCentre.Y - (FurnitureGridSection.Cell / 2) },
            _ => cell,
        };
        // The raycasts are repeated only when the landing point changes, not on each call within a
        // cell.
        if (snapPosition == testedPosition)
            return;

        testedPosition = snapPosition;
        allowedPosition = CheckGridTypeRaycast(snapPosition, piece, piece.gridType);
        // The footprint is hidden for wallpaper that fits, as the lit section shows the place
        // instead.
        grid.Node.Visible = !allowedPosition || !piece.IsWallpaper;
    }

    /// <summary>
    /// Where sections overlap, the first in the list wins.
    /// </summary>
    private FurnitureGridSection? SectionAt(Vector2 point)
    {
        foreach (var candidate in gridSectionList)
        {
            if (candidate.Node.GlobalBounds.Contains(point))
                return candidate;
        }

        return null;
    }

    /// <summary>
    /// Gives the reason a cell is blocked, or null when it is free. Wallpaper is tested against the
    /// section layer alone, so furniture on that wall does not stop it.
    /// </summary>
    private string? ObstacleAt(Vector2 point, FurniturePosition piece)
    {
        var hits = Raycast(point, piece.IsWallpaper ? gridSectionLayer : bothLayer);

        // The piece hangs from the pointer, and is neither an obstacle nor a wall to stand against.
        hits.Remove(piece._collider2D);
        if (hits.Count == 0)
            return "Missing Collider";

        // The first hit other than the pointer's section decides. Another section's tag means that
        // the footprint runs over the edge; no such hit, or a tag not listed, leaves the cell
        // free.
        return hits.Find(hit => hit != _collider2D)?.Tag switch
        {
            FurnitureGridSection.Tag => "Detected Wrong FurnitureGridSection",
            Tags.Furniture => "Detected FurniturePosition",
            RoomLayout.OwnThing => "Detected the room's own window, clock or lamp",
            _ => null,
        };
    }

    /// <summary>
    /// Clearing testedPosition as well makes the next Hover test again, even over the same cell.
    /// </summary>
    private void ForgetCell()
    {
        (allowedPosition, testedPosition) = (false, null);
        grid.Node.Hide();
        HideHighlights();
    }

    private void HideHighlights() => gridSectionList.ForEach(static each => each.gridSectionObj.Hide());
}
