/*
 * Sets the places of a node's visible children each time it is arranged, then overwrites the
 * node's own Size from the result. Flow walks one line along its direction, which Row and Column
 * supply; Grid counts off equal cells. Hidden children take no room. Y points up here, so going
 * down is negative.
 */
namespace Wanders.Engine;

/// <summary>Lines its visible children up, and takes their length.</summary>
public abstract class Flow(Vector2 direction) : Node
{
    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    protected override void OnArrange()
    {
        // One of these is 1 on the flow's axis and the other 1 across it, so multiplying by them
        // picks out one part of a vector and leaves the other alone.
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        float length = Padding, breadth = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true } child)
                continue;
            float size = Vector2.Dot(child.Bounds.Size, along);
            child.Anchor = (child.Anchor * across) + ((Engine.Anchor.Centre - (direction / 2)) * along);
            // Taking off the centre of the bounds places a child by its rectangle, even where its
            // pivot lies elsewhere.
            child.Position = (child.Position * across) + (direction * (length + (size / 2))) - (child.Bounds.Centre * along);
            length += size + Spacing;
            // A filling child takes its size from this node, so it must not help to decide the
            // breadth.
            if (child.Fill == Axes.None)
                breadth = Math.Max(breadth, Vector2.Dot(child.Bounds.Size, across));
        }
        // The last child's spacing comes off again. Two children of 100 with Spacing 10 and
        // Padding 5 give 225, then 215, then 220. Max covers the case of no visible child.
        length = Math.Max(Padding, length - Spacing) + Padding;
        Size = (along * length) + (Fill == Axes.None ? Vector2.Max(Size * across, across * breadth) : Size * across);
    }
}

public class Row() : Flow(Vector2.UnitX);

public class Column() : Flow(-Vector2.UnitY);

/// <summary>Puts its visible children into equal cells, row by row from the top left, and takes the size of them all.</summary>
public class Grid(int columns, Vector2 cellSize) : Node
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; }

    /// <summary>Room at each side.</summary>
    public Vector2 Padding { get; set; }

    protected override void OnArrange()
    {
        var pitch = CellSize + Spacing;
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true } child)
                continue;
            var (row, column) = Math.DivRem(count++, Columns);
            var centre = Padding + (pitch * new Vector2(column, row)) + (CellSize / 2);
            (child.Anchor, child.Size) = (Engine.Anchor.TopLeft, CellSize);
            child.Position = new Vector2(centre.X, -centre.Y) - child.Bounds.Centre;
        }
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
        int rows = (count + Columns - 1) / Columns;
        Size = Vector2.Max(Vector2.Zero, (pitch * new Vector2(Columns, rows)) - Spacing) + (2 * Padding);
    }
}
