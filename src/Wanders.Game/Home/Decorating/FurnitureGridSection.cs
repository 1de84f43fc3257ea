using System.Collections;

namespace Wanders.Game.Home;

/// <summary>One room of the house: a wall of cells, with a wallpaper and a list in the record of its own.</summary>
public sealed class FurnitureGridSection : Component
{
    public const string Tag = "GridSection";

    /// <summary>The side of a cell, in pixels and in world units.</summary>
    public const float CellPixels = 128, Cell = CellPixels / Camera.PixelsPerUnit;

    public int gridIndex;
    public Image _spriteRenderer = null!;

    /// <summary>The glow while a wallpaper is held over it.</summary>
    public Node gridSectionObj = null!;

    public Node gridImage = null!;

    /// <summary>Cell centres lie at whole multiples of the scale, less the offset.</summary>
    public Vector2 gridScale = new(Cell), gridOffset;

    /// <summary>What <see cref="TestPosition"/> snaps.</summary>
    public Node? target;

    /// <summary>The centre of the cell nearest to a point of the world.</summary>
    public Vector2 Snap(Vector2 point) =>
        (gridScale * Vector2.Round((point + gridOffset) / gridScale, MidpointRounding.ToEven)) - gridOffset;

    public void ChangeWallpaper(int index) => _spriteRenderer.Picture = GameContent.Current.wallpaperData[index].itemSprite;

    public void ChangeWallpaperAndSave(int index)
    {
        ChangeWallpaper(index);
        SaveManager.ChangeGridWallpaper(Node.Scene!.Name, gridIndex, index);
    }

    /// <summary>Lines the cells up with the top left corner of an area of the world.</summary>
    public void AlignCells(Rect area)
    {
        var first = area.At(Anchor.TopLeft) + (gridScale * new Vector2(0.5f, -0.5f));
        gridOffset = new(Remainder(-first.X, gridScale.X), Remainder(-first.Y, gridScale.Y));

        static float Remainder(float length, float cell) => length - (cell * MathF.Floor(length / cell));
    }

    /// <summary>An author's aid: reports how many cells fit, and lines them up with the collider.</summary>
    public void CheckSize()
    {
        if (Node.Get<Collider>() is not { Bounds: var area })
        {
            Log.Error($"{Node} has no collider to measure");
            return;
        }

        // Without the slack, rounding would make an exact fit one cell larger.
        var cells = (area.Size / gridScale) - new Vector2(0.001f);
        Log.Info($"World size: {area.Size}, rows: {MathF.Ceiling(cells.Y)}, columns: {MathF.Ceiling(cells.X)}");
        AlignCells(area);
    }

    /// <summary>An author's aid: shows where <see cref="target"/> would land.</summary>
    public void TestPosition()
    {
        CheckSize();
        if (target is null)
            return;

        target.GlobalPosition = Snap(target.GlobalPosition);
        Log.Info($"snapPosition: {target.GlobalPosition}");
    }

    public IEnumerator ToggleSnapState(bool newState)
    {
        yield return null;
        DecorateInputSystem.Current.shouldSnap = newState;
    }

    protected override void OnFirstFrame() => gridSectionObj.Visible = gridImage.Visible = false;
}
