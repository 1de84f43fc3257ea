namespace Wanders.Engine;

// Below any canvas, on the screen or in the world, local lengths are pixels and y points up.
public partial class Node
{
    /// <summary>Where the pivot lies, measured from the anchor.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>On an axis that <see cref="Fill"/> names, this is added to the parent's size.</summary>
    public Vector2 Size { get; set; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public Axes Fill { get; set; }

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> is measured from.</summary>
    public Vector2 Anchor { get; set; } = Engine.Anchor.Centre;

    /// <summary>The point of this node's rectangle that is placed, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Engine.Anchor.Centre;

    /// <summary>Sets anchor and pivot together: the node sits inside its parent, against that edge or corner.</summary>
    public Vector2 Dock { set => Anchor = Pivot = value; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The node's rectangle around its pivot.</summary>
    public virtual Rect Bounds
    {
        get
        {
            var size = Size;
            if (Fill != Axes.None && Parent is not null)
                size += Parent.Bounds.Size * new Vector2((Fill & Axes.X) != 0 ? 1 : 0, (Fill & Axes.Y) != 0 ? 1 : 0);
            return new(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The pivot in its canvas's space: a screen point on the screen, world units in the world.</summary>
    public Vector2 GlobalPosition
    {
        get => GlobalMatrix.Translation;
        set => Position = Parent is null || this is Canvas ? value : Parent.ToLocal(value) - Parent.AnchorPoint(Anchor);
    }

    public Rect GlobalBounds => Bounds.Transformed(GlobalMatrix);

    /// <summary>Where the pivot appears on the screen, whichever canvas it is on.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenMatrix.Translation;
        set => GlobalPosition = IsInWorld ? Camera.Main.ScreenToWorld(value) : value;
    }

    public Rect ScreenBounds => Bounds.Transformed(ScreenMatrix);

    public bool IsInWorld => this is Canvas canvas ? canvas.InWorld : Parent?.IsInWorld == true;

    internal virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position + (Parent?.AnchorPoint(Anchor) ?? Vector2.Zero);
            return matrix;
        }
    }

    internal Matrix3x2 GlobalMatrix => Parent is null || this is Canvas ? LocalMatrix : LocalMatrix * Parent.GlobalMatrix;

    internal Matrix3x2 ScreenMatrix => IsInWorld ? GlobalMatrix * Camera.Main.View : GlobalMatrix;

    public Vector2 ToLocal(Vector2 global) => Untransform(global, GlobalMatrix);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Untransform(screenPoint, ScreenMatrix);

    /// <summary>Moves to another parent without moving on the screen.</summary>
    public void Reparent(Node parent)
    {
        var onScreen = ScreenPosition;
        parent.Add(this);
        ScreenPosition = onScreen;
    }

    /// <summary>Lays out this branch, children first. The stage does so after every step.</summary>
    public void Arrange()
    {
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Visible)
                children[i].Arrange();
        }
        OnArrange();
    }

    internal virtual Vector2 AnchorPoint(Vector2 anchor) => Bounds.At(anchor);

    protected virtual void OnArrange() { }

    private static Vector2 Untransform(Vector2 point, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
