/*
 * Stands in for the machine that the game runs on. Tests set the properties that the game reads,
 * and calls that would reach outside are written to lists or a flag instead. Player makes one for
 * each game and keeps it across restarts, so what is recorded adds up until the Player is
 * disposed.
 */
namespace Wanders.Tests;

/// <summary>A device whose facts a test sets and whose effects it reads. Its data folder lasts until it is disposed.</summary>
public sealed class RecordingDevice : IDevice, IDisposable
{
    private readonly ScratchFolder scratch = new();

    /// <summary>
    /// Made once and then kept, so each reader gets the same object over the same scratch folder.
    /// </summary>
    public DataFolder DataFolder => field ??= new DataFolder(scratch.Path);

    public string Id { get; set; } = "0123456789abcdef0123456789abcdef";

    public string Model { get; set; } = "Test model";

    public string Name { get; set; } = "Test device";

    public string OperatingSystem { get; set; } = "Test OS 1.0";

    public int MemoryMegabytes { get; set; } = 8192;

    public float? BatteryLevel { get; set; }

    public DisplayMode Display { get; set; } = new(1920, 1080, 60);

    public string AppId { get; set; } = "games.mirello.wanders";

    public string AppVersion { get; set; } = "1.0.0";

    public string ProductName { get; set; } = "Mirello Wanders";

    public string Language { get; set; } = "en";

    public string Clipboard { get; set; } = "";

    public bool GalleryFails { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public List<(string Title, string Body)> Notifications { get; } = [];

    public List<(string Album, string Name, byte[] Bytes)> Photos { get; } = [];

    public bool HasQuit { get; set; }

    public bool OpenUrl(string url)
    {
        // A refused address is not recorded, so OpenedUrls holds only those that passed
        // Links.Openable.
        if (Links.Openable(url) is null)
            return false;
        OpenedUrls.Add(url);
        return true;
    }

    public void ShowNotification(string title, string body) => Notifications.Add((title, body));

    public string? SaveToGallery(string album, string name, byte[] bytes)
    {
        if (GalleryFails)
            return null;
        Photos.Add((album, name, bytes));
        return $"Pictures/{album}/{name}";
    }

    /// <summary>
    /// Only raises the flag. Wanderer lowers it again before restarting the game.
    /// </summary>
    public void Quit() => HasQuit = true;

    public void Dispose() => scratch.Dispose();
}
