using SkiaSharp;

namespace Wanders.Engine;

public sealed partial class Painter
{
    private const int MostFilters = 64;

    private readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];

    /// <summary>
    /// Told of each image drawn, pictures, stamps and gradients alike, with the part of it drawn, where and how, so that
    /// a benchmark can draw just those.
    /// </summary>
    internal static Action<SKImage, SKRect, SKMatrix, SKRect, SKSamplingOptions, SKPaint>? DrawingPixels { get; set; }

    private static SKRect Whole(SKImage image) => SKRect.Create(image.Width, image.Height);

    /// <summary>Stretches a picture over an area. A silhouette is filled with the colour; otherwise it is multiplied by it.</summary>
    public void Picture(Picture picture, Rect area, Colour colour, bool silhouette = false)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var brush = Brush(Colour.White.WithAlpha(colour.A));
        brush.Color = SKColors.White.WithAlpha(brush.Color.Alpha);
        brush.ColorFilter = Filter((colour * tint).WithAlpha(1).ToSkia(), silhouette);
        if (Exact)
            DrawOutlines(picture, area, brush);
        else
            DrawPixels(picture, area, brush);
        brush.ColorFilter = null;
    }

    private void DrawPixels(Picture picture, Rect area, SKPaint brush)
    {
        // The node's own scale is left out, so that an animated size needs no new pixels at each step.
        var zoom = area.Size / picture.Bounds.Size;
        if (RasterCache.Get(picture, MathF.Round(Math.Max(zoom.X, zoom.Y) * pixelScale, 4)) is not { } image)
            return;
        var onCanvas = area.Transformed(matrix);
        bool oneToOne = matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 }
            && Math.Abs(onCanvas.Width - image.Width) < 1 && Math.Abs(onCanvas.Height - image.Height) < 1;
        if (oneToOne)
        {
            // On whole pixels it stays sharp, and is a plain copy for the processor.
            canvas.ResetMatrix();
            var at = SKRect.Create(MathF.Round(onCanvas.Min.X), MathF.Round(onCanvas.Min.Y), image.Width, image.Height);
            DrawingPixels?.Invoke(image, Whole(image), SKMatrix.Identity, at, SKSamplingOptions.Default, brush);
            canvas.DrawImage(image, at.Left, at.Top, SKSamplingOptions.Default, brush);
        }
        else
        {
            Use(matrix);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            DrawingPixels?.Invoke(image, Whole(image), canvas.TotalMatrix, ToSkia(area), sampling, brush);
            canvas.DrawImage(image, ToSkia(area), sampling, brush);
        }
    }

    private void DrawOutlines(Picture picture, Rect area, SKPaint brush)
    {
        var bounds = picture.Bounds;
        Use(Matrix3x2.CreateTranslation(-bounds.Min) * Matrix3x2.CreateScale(area.Size / bounds.Size)
            * Matrix3x2.CreateTranslation(area.Min) * matrix);
        if (canvas.QuickReject(ToSkia(bounds)))
            return;
        bool plain = brush.ColorFilter is null && brush.Color.Alpha == byte.MaxValue;
        int saved = plain ? canvas.Save() : canvas.SaveLayer(ToSkia(bounds), brush);
        picture.Prepare()(canvas);
        canvas.RestoreToCount(saved);
    }

    private SKColorFilter? Filter(SKColor colour, bool silhouette)
    {
        if (colour == SKColors.White && !silhouette)
            return null;
        if (filters.TryGetValue((colour, silhouette), out var filter))
            return filter;
        if (filters.Count == MostFilters)
            ForgetFilters();
        return filters[(colour, silhouette)] = SKColorFilter.CreateBlendMode(colour, silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
    }

    private void ForgetFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
