using System.Text.Json;

namespace Wanders.Desktop;

/// <summary>How the window was left. The place and size are those it has when it is neither maximised nor full screen.</summary>
internal sealed record WindowState(int X, int Y, int Width, int Height, bool Maximised = false, bool FullScreen = false)
{
    public const int MinWidth = 180;
    public const int MinHeight = 320;

    private const string FileName = "window.json";

    internal SDL_Rect Bounds => new() { x = X, y = Y, w = Width, h = Height };

    /// <summary>Upright, centred, and nine tenths of the desktop's height.</summary>
    public static WindowState FirstOn(SDL_Rect desktop)
    {
        var height = Math.Min(desktop.h * 9 / 10, desktop.w * 16 / 9);
        var width = height * 9 / 16;
        return new(desktop.x + (desktop.w - width) / 2, desktop.y + (desktop.h - height) / 2, width, height);
    }

    public static WindowState? Read(DataFolder folder)
    {
        try
        {
            return JsonSerializer.Deserialize<WindowState>(folder.ReadText(FileName) ?? "null", JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Write(DataFolder folder) => folder.WriteText(FileName, JsonSerializer.Serialize(this, JsonSerializerOptions.Web));

    /// <summary>The display it was left on may since have shrunk or been unplugged.</summary>
    public WindowState KeptWithin(SDL_Rect desktop) =>
        Width < MinWidth || Height < MinHeight || Width > desktop.w || Height > desktop.h
            ? FirstOn(desktop)
            : this with
            {
                X = Math.Clamp(X, desktop.x, desktop.x + desktop.w - Width),
                Y = Math.Clamp(Y, desktop.y, desktop.y + desktop.h - Height),
            };
}
