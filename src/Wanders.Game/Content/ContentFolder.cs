namespace Wanders.Game.Content;

public static class ContentFolder
{
    /// <summary>
    /// Unless set, the nearest content/ beside or above the program, which serves a release and a checkout alike.
    /// </summary>
    public static string Path { get => field ??= Find(); set; }

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (folder.GetDirectories("content") is [var content])
                return content.FullName;
        }
        throw new DirectoryNotFoundException($"There is no content folder beside or above {AppContext.BaseDirectory}");
    }
}
