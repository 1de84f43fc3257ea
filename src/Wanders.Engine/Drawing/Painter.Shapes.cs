using System.Collections.Concurrent;
using SkiaSharp;

namespace Wanders.Engine;

public sealed partial class Painter
{
    private static readonly SKPathEffect Dashes = SKPathEffect.CreateDash([14, 16], 0);
    private static readonly ConcurrentDictionary<(Colour, Colour), SKShader> Gradients = [];

    public void Fill(Rect area, Colour colour, float radius = 0) => RoundRect(area, radius, Brush(colour));

    public void Outline(Rect area, Colour colour, float width, float radius = 0, bool dashed = false)
    {
        paint.PathEffect = dashed ? Dashes : null;
        RoundRect(area, radius, Brush(colour, width));
        paint.PathEffect = null;
    }

    public void Line(Vector2 from, Vector2 to, Colour colour, float width)
    {
        Use(matrix);
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Brush(colour, width));
    }

    /// <summary>Fills from one colour at the top to another at the bottom.</summary>
    public void Gradient(Rect area, Colour top, Colour bottom)
    {
        var ends = (top * tint.WithAlpha(1), bottom * tint.WithAlpha(1));
        Use(Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min) * matrix);
        int rows = (int)MathF.Ceiling(area.Transformed(matrix).Height);
        if (!Exact && rows is > 0 and <= Strips.LongestStrip)
        {
            var (strip, brush) = (strips.Get(ends.Item1.ToSkia(), ends.Item2.ToSkia(), rows), Brush(Colour.White));
            DrawingPixels?.Invoke(strip, Whole(strip), canvas.TotalMatrix, new SKRect(0, -1, 1, 0), SKSamplingOptions.Default, brush);
            canvas.DrawImage(strip, new SKRect(0, -1, 1, 0), SKSamplingOptions.Default, brush);
            return;
        }
        if (!Gradients.TryGetValue(ends, out var shader))
        {
            SKColor[] colours = [ends.Item1.ToSkia(), ends.Item2.ToSkia()];
            Gradients[ends] = shader = SKShader.CreateLinearGradient(new(0, -1), new(0, 0), colours, SKShaderTileMode.Clamp);
        }
        paint.Shader = shader;
        canvas.DrawRect(0, -1, 1, 1, Brush(Colour.White));
        paint.Shader = null;
    }

    internal void Text(TextLayout text, Vector2 topLeft, Colour colour, int visibleGraphemes, float stroke = 0)
    {
        if (text.Blob(visibleGraphemes) is not { } blob)
            return;
        Use(Matrix3x2.CreateTranslation(topLeft) * matrix);
        paint.StrokeJoin = SKStrokeJoin.Round;
        var brush = Brush(colour, stroke);
        if (!TryStamp(StampShape.Letters(text, visibleGraphemes, brush.Color.WithAlpha(byte.MaxValue), stroke), brush))
            canvas.DrawText(blob, 0, 0, brush);
    }

    /// <summary>
    /// Draws a box's shadow, inside and outline as one stamp, if it can; its layers, faded, would let the shadow show
    /// through the inside, which one stamp would not, so only while it is opaque.
    /// </summary>
    internal bool Stack(Rect area, float radius, float shadow, Colour shadowColour, Colour fill, float outlineWidth, Colour outline)
    {
        if (fill.A <= 0 && outlineWidth <= 0 && shadow <= 0)
            return true;
        if (Exact || tint.A < 1)
            return false;
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        Use(Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y) * matrix);
        var (inside, rim, below) = ((fill * tint).ToSkia(), (outline * tint).ToSkia(), (shadowColour * tint).ToSkia());
        return TryStamp(new StampShape(null, 0, area.Size, radius, inside, rim, outlineWidth, shadow, below, paint.StrokeJoin), Brush(Colour.White));
    }

    private void RoundRect(Rect area, float radius, SKPaint brush)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        // From the top left corner, so that a rectangle of one size is one stamp wherever it lies.
        Use(Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y) * matrix);
        var (colour, stroke) = (brush.Color.WithAlpha(byte.MaxValue), brush.Style == SKPaintStyle.Stroke ? brush.StrokeWidth : 0);
        var shape = new StampShape(null, 0, area.Size, radius, stroke > 0 ? default : colour, colour, stroke, 0, default, brush.StrokeJoin);
        if (brush.PathEffect is not null || !TryStamp(shape, brush))
            canvas.DrawRoundRect(0, 0, area.Width, area.Height, radius, radius, brush);
    }

    // Otherwise it leaves the canvas's matrix snapped, for drawing the shape as it is.
    private bool TryStamp(in StampShape shape, SKPaint brush)
    {
        if (Exact)
            return false;
        var matrix = canvas.TotalMatrix;
        canvas.SetMatrix(Stamps.Snapped(matrix));
        if (!stamps.TryGet(shape, matrix, out var sheet, out var source, out var at))
            return false;
        canvas.ResetMatrix();
        // Pixel for pixel, soft edges would change nothing in the picture; but they would keep Skia from drawing the
        // stamps together with the pictures around them, which costs a software renderer more than the stamps do.
        var (style, colour) = (brush.Style, brush.Color);
        (brush.Style, brush.IsAntialias, brush.Color) = (SKPaintStyle.Fill, false, SKColors.White.WithAlpha(colour.Alpha));
        DrawingPixels?.Invoke(sheet, source, SKMatrix.Identity, SKRect.Create(at, source.Size), SKSamplingOptions.Default, brush);
        canvas.DrawImage(sheet, source, SKRect.Create(at, source.Size), SKSamplingOptions.Default, brush);
        (brush.Style, brush.IsAntialias, brush.Color) = (style, true, colour);
        return true;
    }
}
