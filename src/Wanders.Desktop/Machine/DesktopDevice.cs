/*
 * Answers the game's questions about the machine and carries out its requests, through SDL, .NET
 * and the data folder. Most properties ask anew on each read, whereas Id is kept after the first.
 * Notifications and quitting are handed to SDL's main thread and event queue, so their effect can
 * come after the call returns.
 */
using System.Runtime.InteropServices;

namespace Wanders.Desktop;

/// <summary>A Linux, Windows or macOS computer, as SDL and .NET describe it.</summary>
internal sealed unsafe class DesktopDevice(DataFolder dataFolder) : IDevice
{
    private const string IdFile = "device-id";

    public DataFolder DataFolder => dataFolder;

    public string Id => field ??= ReadOrMakeId();

    public string Model => $"{SDL_GetPlatform()} desktop ({RuntimeInformation.OSArchitecture})";

    public string Name => Environment.MachineName;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int MemoryMegabytes => SDL_GetSystemRAM();

    /// <summary>
    /// From 0 to 1, so 57 percent gives 0.57. SDL reports -1 when it cannot tell, as on a machine
    /// without a battery, and that becomes null.
    /// </summary>
    public float? BatteryLevel
    {
        get
        {
            var percent = -1;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? null : percent / 100f;
        }
    }

    /// <summary>
    /// SDL gives the size in its own units, so 1440 x 900 at density 2 becomes 2880 x 1800 pixels.
    /// A rate of 59.94 rounds to 60. Without a known mode all values are zero.
    /// </summary>
    public DisplayMode Display
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
            return mode is null
                ? default
                : new((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density),
                    (int)MathF.Round(mode->refresh_rate));
        }
    }

    public string AppId => Product.Id;

    public string AppVersion => Product.Version;

    public string ProductName => Product.Name;

    /// <summary>
    /// The first preferred locale decides: "pt" with "BR" gives "pt-BR", and "pt" without a country
    /// gives "pt". No locale, or a language code not of two or three letters, gives "en".
    /// </summary>
    public string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 } || PtrToStringUTF8(locales[0].language) is not { Length: 2 or 3 } language)
                return "en";
            return PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : language;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(string url) => Links.Openable(url) is { } link && SDL_OpenURL(link.AbsoluteUri);

    public void ShowNotification(string title, string body) => Sdl.OnMainThread(() =>
    {
        if (Sdl.ShowNotification(title, body, image: 0, actions: 0, actionCount: 0) == 0)
            Log.Warning($"Could not show a notification: {SDL_GetError()}");
    });

    public string? SaveToGallery(string album, string name, byte[] bytes)
    {
        var pictures =
            Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        return new Gallery(pictures).Save(album, name, bytes);
    }

    /// <summary>Safe from any thread.</summary>
    public void Quit()
    {
        // GameLoop finds this event on its next poll. It also wakes a paused loop, which is
        // waiting for events.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private string ReadOrMakeId()
    {
        // Text that is not a GUID is replaced by a new id, which is stored so that later runs read
        // the same one. The result is 32 hex digits without dashes, however the file writes it.
        if (!Guid.TryParse(dataFolder.ReadText(IdFile), out var id))
        {
            id = Guid.NewGuid();
            dataFolder.WriteText(IdFile, id.ToString("N"));
        }
        return id.ToString("N");
    }
}
