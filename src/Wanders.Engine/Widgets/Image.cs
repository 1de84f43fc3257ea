namespace Wanders.Engine;

/// <summary>A node that shows a picture.</summary>
public abstract class PictureNode(Picture? picture) : Node
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Multiplies the picture's colours, or replaces them in a <see cref="Silhouette"/>.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public bool Silhouette { get; set; }
}

/// <summary>A picture fitted into the node's rectangle, keeping its shape.</summary>
public class Image : PictureNode
{
    public Image(Picture? picture = null, float size = 128) : base(picture) => Size = new(size);

    /// <summary>Repeats the picture at its natural size instead.</summary>
    public bool Tiled { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Picture is null)
            return;
        Vector2 natural = Picture.Bounds.Size, room = Bounds.Size / natural;
        if (!Tiled)
        {
            painter.Picture(Picture, Rect.Around(Bounds.Centre, natural * Math.Min(room.X, room.Y)), Colour, Silhouette);
            return;
        }
        painter.PushMask(Bounds, MaskRadius);
        for (int row = 0; row < room.Y; row++)
        {
            for (int column = 0; column < room.X; column++)
            {
                // The tiles overlap a little, or seams show where they fall between pixels.
                var tile = new Rect(Vector2.Zero, natural).Moved(Bounds.Min + (natural * new Vector2(column, row)));
                painter.Picture(Picture, tile.Grown(1), Colour, Silhouette);
            }
        }
        painter.PopMask();
    }
}

/// <summary>A picture at its natural size, with its own pivot on the node's position. Its children stand on that pivot.</summary>
public class Sprite(Picture? picture = null) : PictureNode(picture)
{
    /// <summary>A lasting enlargement, drawn sharp. <see cref="Node.Scale"/> only stretches pixels, which suits motion.</summary>
    public float Zoom { get; set; } = 1;

    public override Rect Bounds => Picture is null ? default : new(Picture.Bounds.Min * Zoom, Picture.Bounds.Max * Zoom);

    internal override Vector2 AnchorPoint(Vector2 anchor) => anchor == Engine.Anchor.Centre ? Vector2.Zero : Bounds.At(anchor);

    protected override void Draw(Painter painter)
    {
        if (Picture is not null)
            painter.Picture(Picture, Bounds, Colour, Silhouette);
    }
}
