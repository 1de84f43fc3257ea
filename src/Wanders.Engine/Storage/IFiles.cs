namespace Wanders.Engine;

/// <summary>The few file operations that storage is made of, so that a test can make each of them fail.</summary>
public interface IFiles
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file, and its folder. Returns once the bytes are on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one step, over any file that is in the way.</summary>
    void Move(string from, string to);

    void Delete(string path);
}

public static class Files
{
    /// <summary>Whenever this is interrupted, the file is either as it was or whole.</summary>
    public static void WriteAtomically(this IFiles files, string path, byte[] bytes)
    {
        var sibling = path + ".tmp";
        files.Write(sibling, bytes);
        files.Move(sibling, path);
    }

    /// <summary>Tells a full, locked or forbidden disk from a fault in our own code.</summary>
    public static bool IsDiskTrouble(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
