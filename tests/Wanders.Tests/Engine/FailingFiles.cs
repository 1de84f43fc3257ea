namespace Wanders.Tests;

/// <summary>Files in memory, on a disk that works for a set number of changes and then fails for good.</summary>
public sealed class FailingFiles : IFiles
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, byte[]> files = [];

    public int ChangesLeft { get; set; } = int.MaxValue;

    /// <summary>What a failing write leaves of its bytes; null for not touching the file.</summary>
    public Func<byte[], byte[]>? Remains { get; set; }

    public bool Exists(string path)
    {
        lock (gate)
            return files.ContainsKey(path);
    }

    public byte[] Read(string path)
    {
        lock (gate)
            return files[path];
    }

    public void Write(string path, byte[] bytes) => Change(() => files[path] = bytes, onFailure: () =>
    {
        if (Remains is not null)
            files[path] = Remains(bytes);
    });

    public void Move(string from, string to) =>
        Change(() => files[to] = files.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(from));

    public void Delete(string path) => Change(() => files.Remove(path));

    private void Change(Action change, Action? onFailure = null)
    {
        lock (gate)
        {
            if (ChangesLeft == 0)
            {
                onFailure?.Invoke();
                throw new IOException("No space left on device");
            }
            ChangesLeft--;
            change();
        }
    }
}
