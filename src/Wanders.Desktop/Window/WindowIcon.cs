using SkiaSharp;
using Svg.Skia;

namespace Wanders.Desktop;

internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>The first SVG of a process is slow to parse, so this runs beside the making of the window.</summary>
    public static SKBitmap Draw()
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        using var svg = SKSvg.CreateFromStream(source);
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);
        return bitmap;
    }

    public static unsafe void Set(SDL_Window* window, SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
