/*
 * Compares the size that a room declares with the viewBox of its pictures, which it reads straight
 * from the SVG files. Check takes each room in turn, and ViewBox turns the attribute into a
 * rectangle that must match exactly.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Wanders.Tests.Content.Check;

/// <summary>A room's own things are drawn to fit it, centred on its middle, or they would not line up with its wall.</summary>
public sealed class RoomsFitTheirArt : ContentRule
{
    protected override void Check()
    {
        foreach (var room in Fixtures.OfType<RoomFixture>())
        {
            // A room without a size becomes zero by zero and fails the next check instead of
            // throwing.
            var size = room.Size ?? Vector2.Zero;
            Expect(size.Y == 2 * FurnitureGridSection.CellPixels && size.X > 0 && size.X % FurnitureGridSection.CellPixels == 0,
                room.Origin, "a room is two cells high and a whole number of cells wide");
            foreach (var art in new[] { room.Art, room.Lights }.OfType<Picture>())
            {
                var box = ViewBox(XElement.Load(Path.Combine(ContentFolder.Path, "art", $"{art.Name}.svg")));
                // A room of 600 by 400 needs the viewBox "-300 -200 600 400". A missing or
                // malformed one gives null, which equals no rectangle and is reported too.
                Expect(box == SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), room.Origin,
                    $"{art.Name} must have the room's size, with its pivot in the middle");
            }
        }
    }

    private static SKRect? ViewBox(XElement svg) =>
        (string?)svg.Attribute("viewBox") is { } text
        && text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [var left, var top, var width, var height]
            ? SKRect.Create(Number(left), Number(top), Number(width), Number(height))
            : null;

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
