/*
 * Lends out a Skia canvas over the memory of an SDL surface, which Present then blits to the
 * window.
 */
using SkiaSharp;

namespace Wanders.Desktop;

/// <summary>
/// For machines without OpenGL: Skia draws in memory, and SDL copies that to the window in whatever format it has.
/// </summary>
internal sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    private SKSurface? surface;
    private SDL_Surface* samePixels;

    public string Name => "the CPU";

    public SKCanvas? Begin(SKSizeI size)
    {
        // Both surfaces are made on the first frame and remade when the size changes.
        if (samePixels is null || size != new SKSizeI(samePixels->w, samePixels->h))
        {
            Dispose();
            samePixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (samePixels is not null)
                surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888),
                    samePixels->pixels, samePixels->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        // The window's surface is fetched each time because resizing the window invalidates it.
        SDL_BlitSurface(samePixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, as it draws into memory that the SDL surface owns.
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(samePixels);
        samePixels = null;
    }
}
