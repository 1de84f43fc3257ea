namespace Wanders.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: origin lower left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
    public static readonly Rect Bounds = new(Vector2.Zero, Size);

    /// <summary>The window's size in real pixels, kept up to date by whoever owns the window.</summary>
    public static (int Width, int Height) Resolution { get; set; } = (Width, Height);

    /// <summary>The picture is letterboxed, so it never turns with the window.</summary>
    public static bool IsLandscape => Size.X > Size.Y;
}
