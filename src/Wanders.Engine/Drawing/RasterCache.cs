using SkiaSharp;

namespace Wanders.Engine;

/// <summary>
/// Pictures as pixels, at the sizes they are shown at. They are made on other threads, so that a page full of new
/// pictures holds no frame up. When the cache is full, what was drawn longest ago goes.
/// </summary>
internal static class RasterCache
{
    private const long Budget = 16 << 20;
    private const int LargestSide = 8192;

    private static readonly Dictionary<(Picture Picture, float Scale), Raster> rasters = [];
    private static readonly List<Task> missed = [];
    private static long bytes, frame;

    /// <summary>Until the pixels are ready it gives the picture at any other size that there is, or else null.</summary>
    public static SKImage? Get(Picture picture, float scale)
    {
        if (!rasters.TryGetValue((picture, scale), out var raster))
            raster = Begin(picture, scale);
        raster.LastDrawn = frame;
        if (raster.Pixels.IsCompleted)
            return raster.Pixels.Result;
        missed.Add(raster.Pixels);
        return AtAnySize(picture);
    }

    /// <summary>Waits for what the frame so far has gone without. True if there was any, so that drawing again is worthwhile.</summary>
    public static bool AwaitMissed(TimeSpan patience)
    {
        if (missed.Count == 0)
            return false;
        Task.WaitAll([.. missed], patience);
        missed.Clear();
        return true;
    }

    /// <summary>True if the frame went without a picture. What it drew always stays, however large the window.</summary>
    public static bool EndFrame()
    {
        bool incomplete = missed.Count > 0;
        missed.Clear();
        while (bytes > Budget && rasters.MinBy(entry => entry.Value.LastDrawn) is var (key, oldest) && oldest.LastDrawn < frame)
            Remove(key);
        frame++;
        return incomplete;
    }

    public static SKImage Rasterise(Picture picture, float scale) => Rasterise(picture.Bounds, picture.Prepare(), scale);

    public static void Forget(Picture picture)
    {
        foreach (var key in rasters.Keys.Where(key => key.Picture == picture).ToArray())
        {
            rasters[key].Pixels.Wait();
            Remove(key);
        }
    }

    private static Raster Begin(Picture picture, float scale)
    {
        var (bounds, paint) = (picture.Bounds, picture.Prepare());
        var raster = new Raster(Task.Run(() => Rasterise(bounds, paint, scale)), InfoFor(bounds, scale).BytesSize64);
        bytes += raster.Bytes;
        return rasters[(picture, scale)] = raster;
    }

    private static SKImage? AtAnySize(Picture picture) =>
        rasters.FirstOrDefault(entry => entry.Key.Picture == picture && entry.Value.Pixels.IsCompleted).Value?.Pixels.Result;

    private static SKImage Rasterise(Rect bounds, Action<SKCanvas> paint, float scale)
    {
        var info = InfoFor(bounds, scale);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / bounds.Width, info.Height / bounds.Height);
        surface.Canvas.Translate(-bounds.Min.X, bounds.Max.Y);
        Safely.Run(surface.Canvas, paint);
        return surface.Snapshot();
    }

    private static SKImageInfo InfoFor(Rect bounds, float scale)
    {
        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * scale), 1, LargestSide);
        return new(Pixels(bounds.Width), Pixels(bounds.Height));
    }

    private static void Remove((Picture, float) key)
    {
        rasters.Remove(key, out var raster);
        bytes -= raster!.Bytes;
        raster.Pixels.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
    }

    private sealed record Raster(Task<SKImage> Pixels, long Bytes)
    {
        public long LastDrawn { get; set; }
    }
}
