using System.Text;

namespace Wanders.Engine;

/// <summary>
/// Lines appended to a file that cannot fill the disk: at its limit it becomes NAME.old, and a new one is begun.
/// Safe from any thread.
/// </summary>
public sealed class BoundedLogFile(DataFolder folder, string name, int maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    public string Path { get; } = folder.PathOf(name);

    public void Append(string line)
    {
        // A character takes three bytes at most, so even one enormous line stays within the limit.
        var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, (maxBytes - 1) / 3)] + "\n");
        lock (gate)
        {
            try
            {
                var file = new FileInfo(Path);
                if (!file.Exists)
                    file.Directory?.Create();
                else if (file.Length + bytes.Length > maxBytes)
                    file.MoveTo(Path + ".old", overwrite: true);
                File.AppendAllBytes(Path, bytes);
            }
            catch (Exception trouble) when (trouble.IsDiskTrouble())
            {
                // This is where trouble would be reported, so the line is all that can be given up.
            }
        }
    }
}
