namespace Wanders.Game.Framework;

/// <summary>Lets a tool that paints by hand borrow the look of a box.</summary>
public static class GUIStyleExtensions
{
    /// <param name="painter">Null in any pass but drawing, and then nothing happens.</param>
    public static void Draw(this Box style, Rect rectangle, Painter? painter)
    {
        painter?.Fill(rectangle, style.Colour, style.Radius);
        if (style.OutlineWidth > 0)
            painter?.Outline(rectangle, style.OutlineColour, style.OutlineWidth, style.Radius, style.Dashed);
    }
}
