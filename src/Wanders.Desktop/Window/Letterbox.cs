using SkiaSharp;

namespace Wanders.Desktop;

/// <summary>Where the game's screen lies among a window's pixels: centred, as large as fits, its edges on whole pixels.</summary>
internal readonly record struct Letterbox(SKRectI Area)
{
    private Vector2 LowerLeft => new(Area.Left, Area.Bottom);

    // A window's y points down and the game's up.
    private Vector2 Scale => new Vector2(Area.Width, -Area.Height) / Screen.Size;

    public static Letterbox In(SKSizeI window)
    {
        var scale = Math.Min(window.Width / Screen.Size.X, window.Height / Screen.Size.Y);
        var size = Vector2.Round(Screen.Size * scale);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new(SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height));
    }

    public Vector2 ToGame(Vector2 pixel) => (pixel - LowerLeft) / Scale;

    public Vector2 ToWindow(Vector2 point) => LowerLeft + point * Scale;
}
