using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wanders.Desktop;

/// <summary>SDL itself, for as long as this lives.</summary>
internal sealed unsafe partial class Sdl : IDisposable
{
    public Sdl()
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, Product.Id);
        // Touches and the mouse are both read, so neither should imitate the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("open a window");

        // SDL settles for these when there is no display, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new LaunchException("Could not open a window: there is no display.");
    }

    /// <summary>The title of the box that says why the game cannot go on.</summary>
    public const string ProblemTitle = "Mirello Wanders cannot go on";

    /// <summary>Waits for the player to close the box. Without a display there is none, and nothing waits.</summary>
    public static void ShowProblem(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, ProblemTitle, message, null);

    public static LaunchException Failure(string attempt) => new($"Could not {attempt}: {SDL_GetError()}");

    /// <summary>The native library has this, and the binding does not yet. Gives 0 on failure.</summary>
    [LibraryImport("SDL3", EntryPoint = "SDL_ShowNotification", StringMarshalling = StringMarshalling.Utf8)]
    public static partial uint ShowNotification(string title, string message, nint image, nint actions, int actionCount);

    /// <summary>Runs at once on the main thread; from another it wakes the loop, even while the window is minimised.</summary>
    public static void OnMainThread(Action action) => SDL_RunOnMainThread(&Run, GCHandle.ToIntPtr(GCHandle.Alloc(action)), false);

    public void Dispose() => SDL_Quit();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Run(nint action)
    {
        var handle = GCHandle.FromIntPtr(action);
        ((Action)handle.Target!)();
        handle.Free();
    }
}
