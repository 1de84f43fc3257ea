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
