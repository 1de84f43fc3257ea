using SkiaSharp;

namespace Wanders.Engine;

/// <summary>
/// Gradients as columns of pixels, one row for each row of the screen, stretched across what they fill. A software
/// renderer copies a picture far faster than it works out a gradient at every pixel, and a sky is a large gradient.
/// </summary>
internal sealed class Strips : IDisposable
{
    public const int LongestStrip = 4096;
    private const int MostStrips = 32;

    private readonly Dictionary<(SKColor Top, SKColor Bottom, int Rows), SKImage> strips = [];

    public SKImage Get(SKColor top, SKColor bottom, int rows)
    {
        if (strips.TryGetValue((top, bottom, rows), out var strip))
            return strip;
        if (strips.Count == MostStrips)
            Dispose();
        // Told that it is opaque, the renderer need not blend it with what lies behind.
        var alpha = top.Alpha == byte.MaxValue && bottom.Alpha == byte.MaxValue ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(2, rows, SKColorType.Rgba8888, alpha));
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, rows), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawRect(0, 0, 2, rows, paint);
        return strips[(top, bottom, rows)] = surface.Snapshot();
    }

    public void Dispose()
    {
        foreach (var strip in strips.Values)
            strip.Dispose();
        strips.Clear();
    }
}
