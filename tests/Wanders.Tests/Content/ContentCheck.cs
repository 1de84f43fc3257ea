/*
 * Runs the content rules against the game's real content, then tests the rules themselves. Loading
 * errors are checked first and apart from the rules, and each rule type becomes a test case of its
 * own through Rules. To show that a rule can fail, the content is copied to a scratch folder with
 * one file spoilt, and the rule must then raise a complaint it does not raise on the real content.
 * The picture rule is tried on small drawings built in place.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Wanders.Tests.Content.Check;

namespace Wanders.Tests.Content;

/// <summary>The content check: content/ as the game loads it, held to every <see cref="ContentRule"/>.</summary>
public class ContentCheck
{
    public static TheoryData<Type> Rules => [.. ContentRule.All];

    [Fact]
    public void EveryFileReads() => AssertNone(GameContent.Current.Errors);

    [Theory]
    [MemberData(nameof(Rules))]
    public void Holds(Type rule) => AssertNone(ContentRule.Run(rule, GameContent.Current));

    /// <summary>
    /// A case gives the rule, the file to spoil, a regular expression, its replacement and part of
    /// the expected complaint. If the content changes so that the expression no longer matches, the
    /// copy stays sound and the case fails, so the expression must be kept up to date.
    /// </summary>
    [Theory]
    [InlineData(typeof(EverythingCanBeObtained), "tables/stores.yaml", @"\bkite, ", "", "pick up diary page")]
    [InlineData(typeof(EverythingCanBeObtained), "tables/stores.yaml", "fishing-rod, ", "", "no spot and hour for bleak")]
    [InlineData(typeof(EverythingCanBeObtained), "tables/stores.yaml", "watering-can, ", "", "nobody can grow radish")]
    [InlineData(typeof(EverythingCanBeObtained), "places/Aris_Cafe.yaml", @"hours: any(\n    requires: \[\{item: fishing-rod)",
        "hours: [[18, 24]]$1", "no spot and hour for grayling")]
    [InlineData(typeof(ItemsKnownByNumberAreInPlace), "tables/items.yaml", @"price: \d+", "price: 900",
        "bug-net must cost well over")]
    [InlineData(typeof(SomethingAlwaysBites), "places/Ola_Cruise.yaml", "hours: any}", "hours: [[0, 1]]}",
        "Common fish must bite")]
    [InlineData(typeof(PlacesAreWhole), "places/Ola_Hotel.yaml", "hours: any", "hours: [[0, 23]]", "open at all hours")]
    [InlineData(typeof(VillagersAlwaysHaveSomethingToSay), "lines/birch.yaml", "type: Busy", "type: Simple", "Busy line")]
    [InlineData(typeof(LinesHaveWhatTheirTypeNeeds), "lines/birch.yaml", "  onCannot: .*\n", "", "needs onCannot")]
    [InlineData(typeof(LettersFollowInOrder), "tables/letters.yaml", "key: (your-door)", "key: $1\n  next: $1",
        "lead back to it")]
    [InlineData(typeof(RoomsFitTheirArt), "places/mv_oldtreehouse.yaml", @"size: \[640, 256\], (art: places/mv-oldtreehouse/room-0)",
        "size: [768, 256], $1", "room-0 must have the room's size")]
    public void TheRulesNoticeSpoiltContent(Type rule, string file, string pattern, string replacement, string complaint)
    {
        using var copy = new ScratchFolder();
        foreach (string path in Directory.EnumerateFiles(ContentFolder.Path, "*.yaml", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(ContentFolder.Path, path).Replace('\\', '/');
            string text = File.ReadAllText(path);
            // Each match in the file is replaced. The price case therefore sets all matching
            // prices to 900, which the rod's upper limit allows but the bug net's lower limit does
            // not.
            copy.Write(name, name == file ? Regex.Replace(text, pattern, replacement) : text);
        }

        // Complaints that the real content already raises are taken away, so an old fault cannot
        // pass for the one made here.
        var fresh = ContentRule.Run(rule, GameContent.Load(copy.Path)).Except(ContentRule.Run(rule, GameContent.Current));
        Assert.Contains(fresh, error => error.Reason.Contains(complaint));
    }

    /// <summary>
    /// The frame runs from -64 to 64. The first square ends at -110 + 40 = -70, wholly outside. The
    /// second circle reaches 110 and counts although it is hidden. An outline on the frame's own
    /// edge may overhang by half its width, 2.5, and a shape clipped to the frame may be any size.
    /// </summary>
    [Theory]
    [InlineData("""<rect x="-110" y="-20" width="40" height="40"/>""", true)]
    [InlineData("""<g class="if-blink" display="none"><circle cy="90" r="20"/></g>""", true)]
    [InlineData("""<rect x="-64" y="-64" width="128" height="128" stroke="#5a3d32" stroke-width="5"/>""", false)]
    [InlineData("""<circle r="58" stroke="#5a3d32" stroke-width="5"/>""", false)]
    [InlineData("""<clipPath id="frame"><rect x="-64" y="-64" width="128" height="128"/></clipPath><circle r="300" clip-path="url(#frame)"/>""", false)]
    public void APictureDrawnPastItsFrameIsNoticed(string shapes, bool spills)
    {
        var root = XElement.Parse($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-64 -64 128 128">{shapes}</svg>""");
        Assert.Equal(spills, PicturesStayInTheirFrames.Spill(root) is not null);
    }

    /// <summary>
    /// Lists all the errors in the failure message, one to a line, instead of stopping at the
    /// first.
    /// </summary>
    private static void AssertNone(IReadOnlyList<ContentError> errors) =>
        Assert.True(errors.Count == 0, string.Concat(errors.Select(error => $"\ncontent/{error}")));
}
