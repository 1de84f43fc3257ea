/*
 * Tests how the reader reports faulty content and turns keys into numbers. The constructor lays
 * down the smallest sound base, one item and its picture, and a test then adds or overwrites files
 * before loading the folder. The test runner creates a new instance for each case, so cases do not
 * see each other's files. ErrorsIn loads the folder afresh, so files must be written before it is
 * called.
 */
namespace Wanders.Tests.Content;

public sealed class ContentReaderTests : IDisposable
{
    private const string Kite = "- {id: 0, key: kite, name: Kite, description: It flies., price: 240}\n";
    /// <summary>
    /// Takes up exactly three lines, which the line number expected in the activity test depends
    /// on.
    /// </summary>
    private const string Beach = "name: Beach\ncity: Ola\nwidth: 2160\n";

    private readonly ScratchFolder folder = new();

    public ContentReaderTests()
    {
        // An item needs a picture named after its key, so without this file the sound row would
        // itself be reported.
        folder.Write("art/items/kite.svg", "<svg/>");
        folder.Write("tables/items.yaml", Kite);
    }

    [Theory]
    [InlineData("- {id: 0, key: kite, name: Kite, description: It flies., price: 240, colour: red}", "1: unknown field 'colour'")]
    [InlineData("- id: 0\n  key: kite\n  name: K\n  description: D\n  price: dear",
        "5: 'price' should be a whole number, not 'dear'")]
    [InlineData("- {id: 0, key: kite, name: Kite, description: It flies., price: -1}",
        "1: 'price' should be 0 or more, not '-1'")]
    [InlineData("- {id: 0, key: kite, name: Kite, price: 240}", "1: 'description' is missing")]
    [InlineData("- {id: 1, key: kite, name: Kite, description: It flies., price: 240}",
        "1: this row's id must be 0, its position")]
    [InlineData("- {id: 0, key: hat, name: Hat, description: It sits., price: 9}", "1: there is no picture art/items/hat.svg")]
    [InlineData(Kite + "- {id: 1, key: kite, name: Kite, description: Again., price: 1}", "2: the key 'kite' is already taken")]
    [InlineData("- id: 0\n  id: 0", "2: 'id' is given twice")]
    public void AFaultInATableIsReportedOnceWithItsLine(string items, string error)
    {
        folder.Write("tables/items.yaml", items);
        // The whole list is compared, so a follow-on error fails the test. The row with two ids
        // also lacks its key, name and price, yet only the repeated id may be reported.
        Assert.Equal([$"tables/items.yaml:{error}"], ErrorsIn("tables/items.yaml"));
    }

    [Theory]
    [InlineData("requires: [{item: kyte}]", "there is no 'kyte' in tables/items.yaml")]
    [InlineData("requires: [{dates: [20 Dec, 5 Jan]}]", "dates run forwards within one year")]
    [InlineData("hours: [[22, 2]]", "hours run forwards within 0 to 24: write a night as two windows")]
    [InlineData("then: {place: Beach, activity: 1}", "Beach has no activity 1")]
    [InlineData("then: {place: Moon, activity: 0}", "there is no place 'Moon'")]
    [InlineData("things: [{mirello: 3}]", "'mirello' should be one of Stand, Walk, Sit, Eat, Sleep, Read, Fish, Cheer, not '3'")]
    [InlineData("diary: soon", "'diary' should be fields, not 'soon'")]
    public void SoIsAFaultInAnActivity(string field, string error)
    {
        folder.Write("places/Beach.yaml", $"{Beach}activities:\n  - at: [0, 0]\n    minutes: 5\n    {field}");
        Assert.Equal([$"places/Beach.yaml:7: {error}"], ErrorsIn("places/Beach.yaml"));
    }

    [Fact]
    public void WhatIsSoundStillLoadsAmongFaults()
    {
        // Three kinds of fault at once: a file that is not valid YAML, a table the reader does not
        // know, and a place with sound and unsound entries side by side.
        folder.Write("tables/fish.yaml", "- [unclosed");
        folder.Write("tables/hats.yaml", "[]");
        folder.Write("places/Beach.yaml",
            Beach + "things: [{villager: nobody}, {art: items/kite}]\nfixtures: [{kind: well, at: [0, 0]}]");
        var content = GameContent.Load(folder.Path);

        Assert.Equal(240, content.itemData["kite"].itemPrice);
        // The unknown villager is dropped from the list and the prop beside it is kept.
        Assert.IsType<PropData>(Assert.Single(content.Places["Beach"].Things));
        Assert.Empty(content.Places["Beach"].Fixtures);
        Assert.Equal(2, ErrorsIn("places/Beach.yaml").Count);
        Assert.Single(ErrorsIn("tables/fish.yaml"));
        Assert.Single(ErrorsIn("tables/hats.yaml"));
    }

    [Fact]
    public void KeysBecomeNumbersAndNames()
    {
        folder.Write("tables/characters.yaml", "- {id: 0, key: chi, name: Chi}");
        folder.Write("lines/chi.yaml", """
            - {say: [Hello], item: kite, onYes: [thanks], requires: [{friend: chi, below: 35}]}
            - {key: thanks, say: [Ta], scripted: true, then: [Travel Beach]}
            """);
        var lines = GameContent.Load(folder.Path).LinesOf(0)!;

        // The item key becomes row number 0, the reply key becomes the position of the line
        // "thanks", which is 1, and a line that names no next one gets -1.
        Assert.Equal((0, 1, -1), (lines[0].itemNum, lines[0].YesReplies.Single(), lines[0].nextDialogue));
        // Content names a friend by key, "chi", while the loaded requirement holds the character's
        // name, "Chi".
        Assert.Equal([Requirement.FriendshipBelow("Chi", 35)], lines[0].requirement);
        Assert.Equal(("Travel", "Beach"), (lines["thanks"]._action[0].Name, lines["thanks"]._action[0].Argument));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Keeps one file's errors only, since a folder this small may raise others elsewhere that are
    /// not under test.
    /// </summary>
    private List<string> ErrorsIn(string file) =>
        [.. GameContent.Load(folder.Path).Errors.Where(error => error.Origin.File == file).Select(error => error.ToString())];
}
