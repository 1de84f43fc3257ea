using System.Text;

namespace Wanders.Engine;

/// <summary>
/// The player's data folder. Names are relative to it, and one that leads out of it is refused with an
/// <see cref="ArgumentException"/>. Trouble with the disk is logged and shows in the result; it is never thrown.
/// </summary>
public sealed class DataFolder(string root, IFiles? files = null)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    internal IFiles Files { get; } = files ?? new DiskFiles();

    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' is not inside the data folder.", nameof(name));
    }

    public bool Exists(string name) => Files.Exists(PathOf(name));

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public byte[]? ReadBytes(string name)
    {
        byte[]? bytes = null;
        Attempt("read", name, path => bytes = Files.Exists(path) ? Files.Read(path) : null);
        return bytes;
    }

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string name) =>
        ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Replaces the file whole, or leaves it as it was and returns false.</summary>
    public bool WriteBytes(string name, byte[] bytes) => Attempt("write", name, path => Files.WriteAtomically(path, bytes));

    /// <inheritdoc cref="WriteBytes"/>
    public bool WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>True when the file is gone, whether or not it was there.</summary>
    public bool Delete(string name) => !Exists(name) || Attempt("delete", name, Files.Delete);

    public bool CreateFolder(string name) => Attempt("create", name, path => Directory.CreateDirectory(path));

    /// <summary>True when the folder is gone with all that it held, whether or not it was there.</summary>
    public bool DeleteFolder(string name) =>
        !Directory.Exists(PathOf(name)) || Attempt("delete", name, path => Directory.Delete(path, recursive: true));

    /// <summary>In the order of their names; none if the folder cannot be read.</summary>
    public FileInfo[] FilesIn(string name)
    {
        FileInfo[] found = [];
        Attempt("list", name, path => found = new DirectoryInfo(path).GetFiles());
        return [.. found.OrderBy(file => file.Name, StringComparer.Ordinal)];
    }

    /// <summary>Their bare names; none if the folder is missing.</summary>
    public string[] FoldersIn(string name)
    {
        DirectoryInfo[] found = [];
        Attempt("list", name, path => found = Directory.Exists(path) ? new DirectoryInfo(path).GetDirectories() : []);
        return Array.ConvertAll(found, folder => folder.Name);
    }

    private bool Attempt(string verb, string name, Action<string> operation)
    {
        try
        {
            operation(PathOf(name));
            return true;
        }
        catch (Exception trouble) when (trouble.IsDiskTrouble())
        {
            Log.Error($"Could not {verb} {name}: {trouble.Message}");
            return false;
        }
    }
}
