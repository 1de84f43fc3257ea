/*
 * Settings are loaded from small JSON files in a scratch folder, to check how files combine, how a
 * bad one is reported and which addresses are let through.
 */
namespace Wanders.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void ALaterFileOverridesAndCanUnset()
    {
        // Files are merged key by key and the later one wins. A key it does not mention keeps its
        // value, a number reads as text, and both "" and null unset a key.
        var settings = Settings.Load(
            scratch.Write("a.json", """{ "kept": 7, "flag": false, "code": "1234", "key": "k" }"""),
            scratch.Write("b.json", """{ "flag": true, "code": "", "key": null }"""));

        Assert.Equal(("7", true, null, null),
            (settings.Text("kept"), settings.Flag("flag"), settings.Text("code"), settings.Text("key")));
    }

    /// <summary>
    /// The message may name the line or the key but must not repeat the value, which could be
    /// private. Null text stands for a file that is not there.
    /// </summary>
    [Theory]
    [InlineData("{\n\"key\": secret }", "line 2")]
    [InlineData("null", "one JSON object")]
    [InlineData("{\"key\": [\"secret\"]}", "\"key\"")]
    [InlineData(null, "does not exist")]
    public void ABadFileIsExplainedInOneLineThatQuotesNoValue(string? text, string expected)
    {
        var path = text is null ? Path.Combine(scratch.Path, "missing.json") : scratch.Write("bad.json", text);
        var message = Assert.Throws<SettingsException>(() => Settings.Load(path)).Message;

        Assert.Contains(expected, message);
        Assert.DoesNotMatch("\n|secret", message);
    }

    /// <summary>
    /// Only https, or http to this very machine, may be called; a host that merely begins with
    /// localhost does not count. Opening also allows plain http elsewhere and mailto, but no file
    /// or bare path.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/promo", true, true)]
    [InlineData("http://127.0.0.1:8080/", true, true)]
    [InlineData("http://localhost.example.com/", false, true)]
    [InlineData("mailto:help@example.com?subject=Hello there", false, true)]
    [InlineData("file:///bin/sh", false, false)]
    [InlineData("/bin/sh", false, false)]
    [InlineData("", false, false)]
    public void OnlySafeAddressesAreCalledOrOpened(string address, bool called, bool opened)
    {
        Assert.Equal(called, new Settings(("address", address)).Address("address") is not null);
        Assert.Equal(opened, Links.Openable(address) is not null);
    }
}
