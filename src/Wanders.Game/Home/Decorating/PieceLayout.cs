/*
 * Builds the node tree of a piece and returns its FurniturePosition, through whose Node the tree
 * is reached. Build looks up the art and Assemble nests it: the root carries the piece and its
 * collider, pivot sits on the footprint's lower edge, body is scaled by the clips, and flipPivot
 * holds the art. Keeping body and flipPivot apart lets the clips set a scale without touching the
 * flip.
 */
using static Wanders.Game.Content.FurnitureData;

namespace Wanders.Game.Home;

/// <summary>Builds a piece of furniture, or a roll of wallpaper that is handled like one.</summary>
internal static class PieceLayout
{
    private const float Cell = FurnitureGridSection.CellPixels;

    /// <summary>Keeps a collider clear of its neighbours' cells.</summary>
    private const float Clearance = 6;

    public static FurniturePosition Build(FurnitureType type, int id)
    {
        var piece = new FurniturePosition { furnitureType = type, itemID = id };
        var tables = GameContent.Current;
        // Whatever the furniture table does not know is taken for wallpaper, and its id is looked
        // up there. A roll keeps the default gridType.
        if (tables.furnitureData.Find(type, id) is not { } kind)
            return Assemble(piece, tables.wallpaperData[id].Key, Roll(piece, tables.wallpaperData[id].itemIcon));

        // Each state gets a sprite, and those that match itemSprite start visible. The first
        // serves as _spriteRenderer even if another one shows, so a kind needs at least one state.
        Sprite[] looks = [.. kind.States.Select(look => new Sprite(look) { Visible = look == kind.itemSprite })];
        (piece.gridType, piece._spriteRenderer) = (kind.gridType, looks[0]);
        if (looks.Length > 1)
            piece.furnitureState = [.. looks.Select(look => new FurniturePosition.FurnitureState([look]))];
        return Assemble(piece, kind.Key, looks);
    }

    /// <param name="art">Stands on the middle of the footprint's lower edge.</param>
    private static FurniturePosition Assemble(FurniturePosition piece, string name, params Node[] art)
    {
        // The origin is the middle of the lower left cell. A piece 2 cells wide and 1 high spans
        // -0.5 to 1.5 cells across and -0.5 to 0.5 up, which puts its pivot at (0.5, -0.5).
        var footprint = new Rect(Vector2.Zero, CellsOf(piece.gridType) * Cell).Moved(new(-Cell / 2));
        var events = new FurniturePivotAnimator(piece);
        var body = new Node { Children = [piece.flipPivot = new Node { Children = art }], Components = [events] };
        piece.pivotAnimator = body.Attach(Motions(body, events));
        _ = new Node(name)
        {
            Components = [piece, piece._collider2D = new Collider { Tag = Tags.Furniture, Area = footprint.Grown(-Clearance) }],
            Children = [piece.pivot = new Node { Position = footprint.At(Anchor.Bottom), Children = [body] }],
        };
        return piece;
    }

    /// <summary>
    /// Placing squashes and stretches the body, ends at full size and goes on to Rest. Keeping has
    /// no next clip: it shrinks the body to nothing, and SelfDestroy comes at 0.35, the very end of
    /// the clip.
    /// </summary>
    private static Animator Motions(Node body, FurniturePivotAnimator events) => new(
        new Clip("Rest"),
        new Clip(FurniturePosition.Placing, 0.35f)
        {
            Next = "Rest",
            Pose = t => body.Scale = new(Easing.Through(t, 0.94f, 1.12f, 0.97f, 1), Easing.Through(t, 1.08f, 0.86f, 1.04f, 1)),
        },
        new Clip(FurniturePosition.Keeping, 0.35f)
        {
            Pose = t => body.Scale = new(1 - Ease.InBack.At(t)),
            Events = [(0.15f, events.SpawnSmokeVFX), (0.35f, events.SelfDestroy)],
        });

    private static Node Roll(FurniturePosition piece, Picture pattern) => new Panel(radius: 6)
    {
        Pivot = Anchor.Bottom, Size = new(Cell), Shadow = 0,
        Children =
        [
            piece._spriteRenderer = new Image(pattern, Cell - Palette.OutlineWidth),
            new Panel(Palette.Paper, Box.Round) { Anchor = Anchor.Top, Size = new(Cell + 28, 38), Shadow = 6 },
            new Panel(Palette.Biscuit, Box.Round) { Anchor = Anchor.TopRight, Size = new(30, 38), Shadow = 0 },
        ],
    };
}
