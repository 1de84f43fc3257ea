namespace Wanders.Game.Home;

/// <summary>Shows in green or red where the held piece would land. Its position is the anchor cell.</summary>
public sealed class FurnitureGridRaycastCheck : Component
{
    private static readonly Colour Free = new(0, 1, 0, 0.25f), Taken = new(1, 0, 0, 0.25f);

    /// <summary>One cell's shading, in world units.</summary>
    public Vector2 spriteSize = new(0.95f, 0.85f);

    public Box placementSprite = null!;
    public Colour greenSprite, redSprite;

    /// <summary>On the anchor cell, to its right, above it, and diagonally.</summary>
    public IReadOnlyList<Box> raycastPosition = [];

    /// <summary>Lays a green footprint on a cell, and gives the probes that lie under it. They start hidden.</summary>
    public IEnumerable<Box> Cover(Vector2 anchor, FurnitureData.GridType gridType)
    {
        var cells = FurnitureData.CellsOf(gridType);
        Node.GlobalPosition = anchor;
        placementSprite.Position = (cells - Vector2.One) * FurnitureGridSection.CellPixels / 2;
        placementSprite.Size = cells * spriteSize * Camera.PixelsPerUnit;
        Shade(greenSprite);
        foreach (var probe in raycastPosition)
            probe.Hide();

        return raycastPosition.Where((_, index) => index % 2 < cells.X && index / 2 < cells.Y);
    }

    public void Mark(Box probe, bool free)
    {
        probe.Show();
        probe.Colour = free ? Free : Taken;
        if (!free)
            Shade(redSprite);
    }

    private void Shade(Colour colour) =>
        (placementSprite.Colour, placementSprite.OutlineColour) = (colour.WithAlpha(0.5f), colour);
}
