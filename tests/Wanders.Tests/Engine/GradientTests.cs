/*
 * Compares two ways of painting a vertical gradient, the fast one from a column of pixels and the
 * exact one, by drawing the same box with each and comparing the bitmaps byte by byte.
 */
using SkiaSharp;

namespace Wanders.Tests;

public sealed class GradientTests
{
    private static readonly Colour Top = Colour.Hex(0x232a5c), Bottom = Colour.Hex(0x6a64a0);

    // Heights on whole pixels and between them, opaque and faded, as a sky and a page's backdrop are drawn.
    [Theory]
    [InlineData(300, 1)]
    [InlineData(77.5f, 1)]
    [InlineData(211.25f, 0.6f)]
    public void A_gradient_drawn_from_its_column_of_pixels_looks_as_one_worked_out_at_each_pixel(float height, float alpha)
    {
        var box = new Box { Size = new(200, height), Colour = Top, BottomColour = Bottom, Alpha = alpha };
        var fast = Painted(box, exact: false);
        var exact = Painted(box, exact: true);
        // The largest difference in any channel, alpha included, may be 3 of 255.
        Assert.InRange(fast.Zip(exact, (a, b) => Math.Abs(a - b)).Max(), 0, 3);
    }

    private static byte[] Painted(Node node, bool exact)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(240, 320, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { Exact = exact };
        painter.Open(canvas, new SKRect(0, 0, 240, 320), new(240, 320));
        // The shift by fractions of a pixel puts the box's edges between pixels, where the two
        // ways could differ most easily.
        node.Render(painter, Matrix3x2.CreateTranslation(120.3f, 160.6f) * painter.Projection, 1, null);
        painter.Close();
        return bitmap.Bytes;
    }
}
