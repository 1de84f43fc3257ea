namespace Wanders.Desktop;

/// <summary>Two games on one data folder would overwrite each other's saves.</summary>
internal static class InstanceLock
{
    // "Open in another process" as Windows, Linux and macOS report it.
    private static readonly int[] SharingViolations = [unchecked((int)0x80070020), 11, 35];

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    public static IDisposable Take(DataFolder folder)
    {
        try
        {
            Directory.CreateDirectory(folder.Root);
            return new FileStream(folder.PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception trouble) when (trouble.IsDiskTrouble())
        {
            throw new LaunchException(SharingViolations.Contains(trouble.HResult)
                ? $"Mirello Wanders is already running on {folder.Root}."
                : $"The data folder {folder.Root} cannot be used: {trouble.Message}");
        }
    }
}
