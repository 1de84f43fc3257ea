namespace Wanders.Tests;

/// <summary>A real folder for the length of one test, made when it is first needed.</summary>
public sealed class ScratchFolder : IDisposable
{
    private DirectoryInfo? folder;

    public string Path => (folder ??= Directory.CreateTempSubdirectory("wanders-")).FullName;

    public string Write(string name, string text)
    {
        var path = System.IO.Path.Combine(Path, name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        folder?.Delete(recursive: true);
        folder = null;
    }
}
