using SkiaSharp;
using Flags = SDL.SDL_WindowFlags;

namespace Wanders.Desktop;

/// <summary>The native window. It opens as it was left, and draws with OpenGL where it can.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const Flags UsualFlags = Flags.SDL_WINDOW_RESIZABLE | Flags.SDL_WINDOW_HIGH_PIXEL_DENSITY | Flags.SDL_WINDOW_HIDDEN;

    private static readonly SKColor Bars = new(0x2B, 0x1E, 0x1A);

    private readonly DataFolder folder;
    private readonly IBackBuffer buffer;
    private WindowState state;
    private Task<SKBitmap>? drawingIcon;

    public GameWindow(DataFolder folder)
    {
        this.folder = folder;
        drawingIcon = Task.Run(WindowIcon.Draw);
        state = OpeningState(WindowState.Read(folder));

        GlBackBuffer.RequestFormat();
        Handle = Create(Flags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlBackBuffer.TryCreate(Handle) is { } gl)
        {
            buffer = gl;
        }
        else
        {
            Log.Info($"OpenGL is not available: {SDL_GetError()}");
            SDL_DestroyWindow(Handle);
            // These can show plain pixels; left alone, SDL would remake the window for each GPU renderer it tries.
            if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(0);
            buffer = Handle is not null ? new CpuBackBuffer(Handle) : throw Sdl.Failure("open a window");
        }
        Log.Info($"Drawing with {buffer.Name}.");

        SDL_SetWindowMinimumSize(Handle, WindowState.MinWidth, WindowState.MinHeight);
        SDL_SetWindowPosition(Handle, state.X, state.Y);
        if (state.Maximised)
            SDL_MaximizeWindow(Handle);
        SDL_SetWindowFullscreen(Handle, state.FullScreen);
    }

    public SDL_Window* Handle { get; }

    public bool IsMinimised => Is(Flags.SDL_WINDOW_MINIMIZED);

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the units in which the system gives positions; more than 1 on dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Letterbox Letterbox => Letterbox.In(PixelSize);

    public void Show() => SDL_ShowWindow(Handle);

    public void Draw(Action<SKCanvas, SKRect> picture)
    {
        var size = PixelSize;
        if (buffer.Begin(size) is not { } canvas)
            return;
        canvas.Clear(Bars);
        picture(canvas, Letterbox.In(size).Area);
        buffer.Present();
    }

    /// <summary>
    /// Gives the window its icon once it has been drawn. The first picture of the game waits for nothing: the icon's
    /// drawing is the first SVG of the process, slower than making the window.
    /// </summary>
    public void TakeIconWhenDrawn()
    {
        if (drawingIcon is not { IsCompleted: true } drawn)
            return;
        drawingIcon = null;
        if (drawn.IsCompletedSuccessfully)
        {
            using var icon = drawn.Result;
            WindowIcon.Set(Handle, icon);
        }
        else
        {
            Log.Info($"The window has no icon: {drawn.Exception?.InnerException?.Message}");
        }
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Is(Flags.SDL_WINDOW_FULLSCREEN));

    /// <summary>
    /// Call when it has moved or changed size: once it is maximised, its ordinary place can no longer be asked for.
    /// </summary>
    public void NotePlace()
    {
        if (Is(Flags.SDL_WINDOW_MAXIMIZED | Flags.SDL_WINDOW_FULLSCREEN | Flags.SDL_WINDOW_MINIMIZED))
            return;
        int x, y, width, height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        state = new(x, y, width, height);
    }

    public void Dispose()
    {
        state = state with { Maximised = Is(Flags.SDL_WINDOW_MAXIMIZED), FullScreen = Is(Flags.SDL_WINDOW_FULLSCREEN) };
        state.Write(folder);
        buffer.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static WindowState OpeningState(WindowState? last)
    {
        var bounds = last?.Bounds ?? default;
        var display = last is null ? 0 : SDL_GetDisplayForRect(&bounds);
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(display != 0 ? display : SDL_GetPrimaryDisplay(), &desktop))
            desktop = new() { w = 1280, h = 720 };
        return last?.KeptWithin(desktop) ?? WindowState.FirstOn(desktop);
    }

    private SDL_Window* Create(Flags more) => SDL_CreateWindow(Product.Name, state.Width, state.Height, UsualFlags | more);

    private bool Is(Flags any) => (SDL_GetWindowFlags(Handle) & any) != 0;
}
