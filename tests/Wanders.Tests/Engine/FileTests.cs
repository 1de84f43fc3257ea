/*
 * Tests the file layer on a scratch folder: names that lead out of the data folder, a write that
 * fails midway, a log with a size limit and a gallery that must not overwrite photos.
 */
namespace Wanders.Tests;

public sealed class FileTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData("../outside")]
    [InlineData("inner/../../outside")]
    [InlineData("../data-next-door/file")]
    [InlineData("/outside")]
    [InlineData("")]
    public void TheDataFolderRefusesNamesThatLeaveIt(string name)
    {
        // A folder inside the scratch one, so that "data-next-door" is a sibling whose path starts
        // with the same letters; comparing bare prefixes would let it in.
        var folder = new DataFolder(Path.Combine(scratch.Path, "data"));
        Assert.Throws<ArgumentException>(() => folder.WriteText(name, "x"));
        Assert.Throws<ArgumentException>(() => folder.ReadText(name));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFile()
    {
        // A failing write leaves one byte behind, so the old text survives only if the new one is
        // not written straight over it.
        var disk = new FailingFiles { Remains = bytes => bytes[..1] };
        var folder = new DataFolder(scratch.Path, disk);
        folder.WriteText("notes/a.txt", "old");
        disk.ChangesLeft = 0;

        Assert.False(folder.WriteText("notes/a.txt", "new"));
        Assert.Equal("old", folder.ReadText("notes/a.txt"));
    }

    [Fact]
    public void ALogKeepsItsLatestLinesWithinItsLimit()
    {
        var log = new BoundedLogFile(new DataFolder(scratch.Path), "logs/game.log", maxBytes: 100);
        for (var i = 0; i < 100; i++)
            log.Append(i == 97 ? new string('語', 500) : $"line {i}");

        Assert.Equal("line 99", File.ReadLines(log.Path).Last());
        var files = new FileInfo(log.Path).Directory!.GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 100));
    }

    [Fact]
    public void TheGalleryNumbersALaterPhotoAndStaysInItsAlbum()
    {
        var gallery = new Gallery(scratch.Path);
        string?[] paths =
            [gallery.Save("Trip", "a.png", [1]), gallery.Save("Trip", "a.png", [2]), gallery.Save("Trip", "../a.png", [3])];

        Assert.Equal(["a.png", "a (2).png", "-a.png"],
            paths.Select(path => Path.GetRelativePath(Path.Combine(scratch.Path, "Trip"), path!)));
        Assert.Equal([1], File.ReadAllBytes(paths[0]!));
    }
}
