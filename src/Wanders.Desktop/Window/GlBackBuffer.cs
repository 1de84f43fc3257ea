using SkiaSharp;

namespace Wanders.Desktop;

internal sealed unsafe class GlBackBuffer : IBackBuffer
{
    private const int StencilBits = 8;
    // Room for the widest place at night with a page over it, and no more: what is let go is uploaded again when needed.
    private const long TextureBytesPerPixel = 72;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    private GlBackBuffer(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        // Only against tearing: the pace is kept by the clock, so a driver may ignore it.
        SDL_GL_SetSwapInterval(1);
    }

    public string Name => "OpenGL";

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlBackBuffer? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX answers any name with a stub, and Skia would crash calling the EGL ones.
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new GlBackBuffer(window, context, skia);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(SKSizeI size)
    {
        if (size != surfaceSize)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
            skia.SetResourceCacheLimit(TextureBytesPerPixel * size.Width * size.Height);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
