using SkiaSharp;

namespace Wanders.Engine;

/// <summary>A picture made of pixels: a photograph, or a download.</summary>
public sealed class Bitmap : Picture, IDisposable
{
    private const int LargestSide = 8192;

    private readonly SKImage image;

    private Bitmap(SKImage image) : base("bitmap") => this.image = image;

    public override Rect Bounds => Rect.Around(Vector2.Zero, new(image.Width, image.Height));

    /// <summary>Null if the bytes are no picture, or one too large to be meant.</summary>
    public static Bitmap? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return null;
        using var pixels = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success ? new(SKImage.FromBitmap(pixels)) : null;
    }

    /// <summary>A picture's pixels at a multiple of its natural size.</summary>
    public static Bitmap Of(Picture picture, float scale = 1) => new(RasterCache.Rasterise(picture, scale));

    /// <summary>The whole screen as it is now, at a fraction of its size.</summary>
    public static Bitmap OfScreen(float scale = 1)
    {
        var info = new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var surface = SKSurface.Create(info);
        Stage.Current.Draw(surface.Canvas, info.Rect, Timeout.InfiniteTimeSpan);
        return new(surface.Snapshot());
    }

    /// <summary>
    /// A part of the screen, at a multiple of its size, as only the nodes that <paramref name="picks"/> chooses draw it,
    /// each in its place and under its masks, over transparency: for seeing what lies on what.
    /// </summary>
    public static Bitmap OfScreen(Rect area, float scale, Func<Node, bool> picks)
    {
        var size = area.Size * scale;
        var info = new SKImageInfo(Math.Max(1, (int)MathF.Ceiling(size.X)), Math.Max(1, (int)MathF.Ceiling(size.Y)));
        using var surface = SKSurface.Create(info);
        // The whole screen is laid out so that only the area falls on the surface.
        var origin = new Vector2(-area.Min.X, area.Max.Y - Screen.Height) * scale;
        var screen = SKRect.Create(origin.X, origin.Y, Screen.Width * scale, Screen.Height * scale);
        Stage.Current.DrawOnly(surface.Canvas, screen, picks);
        return new(surface.Snapshot());
    }

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>Each pixel's opacity, 0 to 255, row by row from the top.</summary>
    public byte[] Opacities()
    {
        using var pixels = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8));
        image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return pixels.Bytes;
    }

    public Colour PixelAt(int x, int yFromTop)
    {
        using var pixels = image.PeekPixels();
        var pixel = pixels.GetPixelColor(x, yFromTop);
        return new Colour(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png);

    public void Dispose()
    {
        RasterCache.Forget(this);
        image.Dispose();
    }

    internal static Bitmap Paint(Vector2 size, Action<Painter> paint)
    {
        var info = new SKImageInfo((int)size.X, (int)size.Y);
        using var surface = SKSurface.Create(info);
        using var painter = new Painter { Exact = true, SkipsMarkers = true };
        painter.Open(surface.Canvas, info.Rect, size);
        paint(painter);
        painter.Close();
        return new(surface.Snapshot());
    }

    internal override Action<SKCanvas> Prepare() => canvas =>
        canvas.DrawImage(image, Painter.ToSkia(Bounds), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var data = image.Encode(format, 92);
        return data.ToArray();
    }
}
