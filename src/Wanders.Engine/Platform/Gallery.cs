/*
 * Saves pictures into album folders below the root. Album and file names first have separators and
 * other unsuitable characters replaced by dashes, then dots and spaces trimmed from their ends.
 */
namespace Wanders.Engine;

/// <summary>Albums as folders of pictures.</summary>
public sealed class Gallery(string root)
{
    /// <inheritdoc cref="IDevice.SaveToGallery"/>
    public string? Save(string album, string name, byte[] bytes)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(root, PlainName(album))).FullName;
            var path = FreePath(folder, PlainName(name));
            // CreateNew fails rather than overwrite a file that has taken the path since FreePath
            // looked.
            using var stream = new FileStream(path, FileMode.CreateNew);
            stream.Write(bytes);
            return path;
        }
        catch (Exception trouble) when (trouble.IsDiskTrouble())
        {
            Log.Error($"Could not save the picture {name}: {trouble.Message}");
            return null;
        }
    }

    private static string FreePath(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        // Counts from 2, keeping the extension last: if "a.png" is taken, "a (2).png" is tried,
        // then "a (3).png".
        for (var number = 2; Path.Exists(path); number++)
            path = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(name)} ({number}){Path.GetExtension(name)}");
        return path;
    }

    // Only what every system allows in a file name, and nothing that leads to another folder.
    private static string PlainName(string name) =>
        string.Concat(name.Select(c => char.IsControl(c) || """\/:*?"<>|""".Contains(c) ? '-' : c)).Trim('.', ' ');
}
