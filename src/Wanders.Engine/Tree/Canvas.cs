namespace Wanders.Engine;

/// <summary>
/// Where drawing and tapping start: nothing outside a canvas is seen. A canvas takes only its being shown from its
/// ancestors. On the screen it covers the screen; in the world it stands at its <see cref="Node.Position"/> in world
/// units and is seen through the camera. Either way its children are laid out in pixels.
/// </summary>
public class Canvas : Node
{
    public Canvas(string name = "", int order = 0) : base(name)
    {
        Order = order;
        Size = Screen.Size;
    }

    public bool InWorld { get; init; }

    /// <summary>It is opaque from edge to edge, so the world behind it need not be drawn.</summary>
    public bool HidesWorld { get; init; }

    /// <summary>Higher is in front. Every screen canvas is in front of every world canvas.</summary>
    public int Order { get; }

    internal override Matrix3x2 LocalMatrix => InWorld
        ? Matrix3x2.CreateScale(Scale / Camera.PixelsPerUnit) * Matrix3x2.CreateTranslation(Position)
        : Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Position + Screen.Centre);

    internal bool IsBehind(Canvas other) => InWorld == other.InWorld ? Order <= other.Order : InWorld;

    protected override void OnShownChanged()
    {
        var canvases = Stage.Current.ShownCanvases;
        if (IsShown)
            canvases.Insert(canvases.FindLastIndex(canvas => canvas.IsBehind(this)) + 1, this);
        else
            canvases.Remove(this);
    }
}
