namespace Wanders.Game.Qa;

/// <summary>Where the snapshots lie. Every name is relative to the data folder, which refuses any that leads out of it.</summary>
internal static class SnapshotFiles
{
    public const string Database = "SHDB.txt", DamagedDatabase = "SHDB.damaged.txt";
    public const string Contents = "SnapShots", Inbox = "SnapShotsToAdd";

    public static DataFolder Folder => Device.Current.DataFolder;

    public static bool IsPlainName(string? file) =>
        !string.IsNullOrEmpty(file) && file.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    public static bool Exists(string file) => Folder.Exists(NameOf(file));

    public static string? Read(string file) => Folder.ReadText(NameOf(file));

    public static bool Write(string file, string content) => Folder.WriteText(NameOf(file), content);

    public static void Delete(string file) => Folder.Delete(NameOf(file));

    public static void CreateFolders()
    {
        Folder.CreateFolder(Inbox);
        Folder.CreateFolder(Contents);
    }

    public static void DeleteAll()
    {
        Folder.DeleteFolder(Inbox);
        Folder.DeleteFolder(Contents);
        Folder.Delete(Database);
    }

    /// <summary>The name, or the name with a number before its extension if it is taken.</summary>
    public static string FreeName(string stem, string extension, Predicate<string> isTaken)
    {
        string name = stem + extension;
        for (int number = 2; isTaken(name); number++)
            name = $"{stem}_{number}{extension}";
        return name;
    }

    private static string NameOf(string file) => $"{Contents}/{file}.txt";
}
