/*
 * Carries out the storage operations on the real file system, letting the platform's exceptions
 * reach the caller.
 */
namespace Wanders.Engine;

public sealed class DiskFiles : IFiles
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        // WriteAtomically renames this file over the good one next, so its bytes must already be
        // on the disk.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
