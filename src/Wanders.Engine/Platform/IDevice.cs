namespace Wanders.Engine;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    DataFolder DataFolder { get; }

    /// <summary>Random, made once for a data folder. It says nothing about the hardware or its owner.</summary>
    string Id { get; }

    string Model { get; }

    string Name { get; }

    string OperatingSystem { get; }

    int MemoryMegabytes { get; }

    /// <summary>From 0 to 1; null without a battery.</summary>
    float? BatteryLevel { get; }

    DisplayMode Display { get; }

    string AppId { get; }

    string AppVersion { get; }

    string ProductName { get; }

    /// <summary>The user's language as a tag such as "en", "pt-BR" or "zh-TW".</summary>
    string Language { get; }

    string Clipboard { get; set; }

    /// <summary>Hands a link to the system; false when that fails or <see cref="Links"/> does not allow it.</summary>
    bool OpenUrl(string url);

    /// <summary>Safe from any thread, so a timer can raise one while the game is minimised and takes no steps.</summary>
    void ShowNotification(string title, string body);

    /// <summary>
    /// Adds a picture to an album, under a numbered name if its own is taken. Gives its path, or null on failure.
    /// </summary>
    string? SaveToGallery(string album, string name, byte[] bytes);

    /// <summary>Ends the game after this step, as closing the window does.</summary>
    void Quit();
}

/// <summary>The desktop's size in pixels, and its refresh rate in hertz.</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshRate);

public static class Device
{
    public static IDevice Current
    {
        get => field ?? throw new InvalidOperationException("Set Device.Current before starting the game.");
        set;
    }
}
