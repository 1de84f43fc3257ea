using SkiaSharp;

namespace Wanders.Engine;

/// <summary>Pictures as pixels, at the sizes they are shown at. When it is full, what was drawn longest ago goes.</summary>
internal static class RasterCache
{
    private const long Budget = 48 << 20;
    private const int LargestSide = 8192;

    private static readonly Dictionary<(Picture, float), Raster> rasters = [];
    private static long bytes, frame;

    public static SKImage Get(Picture picture, float scale)
    {
        if (!rasters.TryGetValue((picture, scale), out var raster))
        {
            rasters[(picture, scale)] = raster = new Raster(Rasterise(picture, scale));
            bytes += raster.Bytes;
        }
        raster.LastDrawn = frame;
        return raster.Image;
    }

    public static SKImage Rasterise(Picture picture, float scale)
    {
        var bounds = picture.Bounds;
        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * scale), 1, LargestSide);
        var info = new SKImageInfo(Pixels(bounds.Width), Pixels(bounds.Height));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / bounds.Width, info.Height / bounds.Height);
        surface.Canvas.Translate(-bounds.Min.X, bounds.Max.Y);
        picture.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Ends a frame. What that frame drew always stays, however large the window.</summary>
    public static void Trim()
    {
        while (bytes > Budget && rasters.MinBy(entry => entry.Value.LastDrawn) is var (key, oldest) && oldest.LastDrawn < frame)
            Remove(key);
        frame++;
    }

    public static void Forget(Picture picture)
    {
        foreach (var key in rasters.Keys.Where(key => key.Item1 == picture).ToArray())
            Remove(key);
    }

    private static void Remove((Picture, float) key)
    {
        rasters.Remove(key, out var raster);
        bytes -= raster!.Bytes;
        raster.Image.Dispose();
    }

    private sealed class Raster(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long Bytes { get; } = 4L * image.Width * image.Height;

        public long LastDrawn { get; set; }
    }
}
