/*
 * Tests the catalogue of English texts that the TextCatalogue tool gathers from the code and the
 * game's content. The tests read one shared Catalogue: Code and Content list texts with the kind
 * of box they are shown in, and Uses finds each use of an English text. The expected values quote
 * real game texts, so rewording one of those means changing it here too.
 */
using Wanders.TextCatalogue;

namespace Wanders.Tests;

/// <summary>The list of every English text that translators are given.</summary>
public class CatalogueTests
{
    /// <summary>Reading the code with the compiler takes seconds, so the tests share one reading.</summary>
    public static Catalogue Shared => Reading.Value;

    /// <summary>
    /// Lazy reads at the first use and makes tests on other threads wait for that one reading. If
    /// it fails, the same exception is thrown to every later user.
    /// </summary>
    private static readonly Lazy<Catalogue> Reading = new(() => Catalogue.Read());

    [Fact]
    public void The_code_gives_the_player_no_text_that_cannot_be_translated_and_the_tools_list_is_current()
    {
        Assert.Empty(Shared.Faults);
        Assert.True(File.ReadAllText(InterfaceTexts.File) == Shared.InterfaceFile(),
            "content/translations/interface.json is behind the code: dotnet run --project tools/TextCatalogue -- interface");
    }

    /// <summary>
    /// A null box means that the text must be missing from the list, as FirstOrDefault then finds
    /// nothing and the whole expression is null.
    /// </summary>
    [Theory]
    [InlineData("Finish it today for {0} carrots.", BoxKind.Free)] // a field that is formatted later
    [InlineData("Stick it in", BoxKind.Button)]
    [InlineData("May we use what you do in the game to choose adverts that suit you?", BoxKind.Free)]
    [InlineData("Copied", null)] // English by design
    [InlineData("Redeem", BoxKind.Button)] // the gift-code card, among the testers' tools but on the settings page
    [InlineData("WRONG CODE!", BoxKind.Free)]
    [InlineData("Answer A", null)] // a node's name
    public void The_code_texts_are_what_the_compiler_makes_into_texts(string english, BoxKind? box) =>
        Assert.Equal(box, Shared.Code.FirstOrDefault(text => text.Text.EN == english)?.Box);

    [Fact]
    public void Every_text_of_the_content_is_listed_with_its_box()
    {
        var content = GameContent.Current;
        // Both lines are picked by their shape and not by an id, so the test holds when talks are
        // added or moved.
        var line = content.Lines.Values.SelectMany(lines => lines).First(line => line is { ReplyNeeded: false, Answers.Count: 0 });
        var question = content.Lines.Values.SelectMany(lines => lines).First(line => line.ReplyNeeded);
        var expected = new (StringT Text, BoxKind Box)[]
        {
            (content.itemData[3].itemName, BoxKind.Name), (content.itemData[3].itemDescription, BoxKind.Free),
            (content.letterData[0].letterDetails, BoxKind.Free), (content.Places.Values.First().Name, BoxKind.Free),
            (line.Dialogue_text[0], BoxKind.Page), (question.Dialogue_text[0], BoxKind.Question), (question.answerA, BoxKind.Answer),
        };
        Assert.All(expected, pair => Assert.Contains(Shared.Content, text => text.Text == pair.Text && text.Box == pair.Box));
        Assert.DoesNotContain(Shared.Content, text => text.Text.EN == "");
    }

    [Fact]
    public void Each_text_lists_every_use_and_in_a_talk_who_says_it_and_to_what()
    {
        const string nails = "Got any nails? I was holding mine in my mouth, and then I sneezed.";
        var answers = Shared.Uses["Here you are"].ToList();
        // Assert.All passes on an empty list, so the count makes sure that there are answers to
        // check.
        Assert.True(answers.Count > 10, $"{answers.Count} uses");
        Assert.All(answers, use => Assert.Equal(("Mirello", BoxKind.Answer), (use.Speaker, use.Box)));
        // An origin is a file and a line number, so adding lines above this one in chi.yaml means
        // changing the number here.
        Assert.Contains(answers, use => use.Origin == "lines/chi.yaml:20" && use.Answers == nails);

        var page = Assert.Single(Shared.Uses[nails]);
        Assert.Equal(("Chi", null), (page.Speaker, page.Answers));
        var reply = Assert.Single(Shared.Uses["Straight ones! What luxury. I hardly know which end to hit."]);
        Assert.Equal(("Chi", "Here you are"), (reply.Speaker, reply.Answers));

        // Any text used more than once in the code will do. Uses must give its origins in the same
        // order as Code does.
        var inCode = Shared.Code.GroupBy(text => text.Text.EN).First(uses => uses.Count() > 1);
        Assert.Equal(inCode.Select(use => use.Origin), Shared.Uses[inCode.Key].Select(use => use.Origin));
    }
}
