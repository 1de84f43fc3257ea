namespace Wanders.Engine;

/// <summary>A flat view of the world's canvases.</summary>
public sealed class Camera
{
    public const float PixelsPerUnit = 200;

    /// <summary>The <see cref="OrthographicSize"/> at which a world canvas's pixel is one pixel of the screen.</summary>
    public const float NaturalSize = Screen.Height / PixelsPerUnit / 2;

    public static Camera Main => Stage.Current.Camera;

    /// <summary>The centre of the view, in world units.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Half the view's height, in world units.</summary>
    public float OrthographicSize { get; set; } = NaturalSize;

    /// <summary>The size in pixels of the picture that it makes.</summary>
    public Vector2 Viewport { get; init; } = Screen.Size;

    public float Aspect => Viewport.X / Viewport.Y;

    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>The part of the world that is in view.</summary>
    public Rect Bounds => Rect.Around(Position, new Vector2(HalfWidth, OrthographicSize) * 2);

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Viewport / 2);

    private float Zoom => Viewport.Y / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector2 point) => ((point - Position) * Zoom) + (Viewport / 2);

    public Vector2 ScreenToWorld(Vector2 point) => ((point - (Viewport / 2)) / Zoom) + Position;

    /// <summary>Renders what it sees, without the screen's canvases. The caller disposes of the result.</summary>
    public Bitmap Photograph() => Bitmap.Paint(Viewport, painter => painter.PaintWorld(View));
}
