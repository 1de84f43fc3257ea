using Wanders.TextCatalogue;

namespace Wanders.Tests;

/// <summary>The list of every English text that translators are given.</summary>
public class CatalogueTests
{
    /// <summary>Reading the code with the compiler takes seconds, so the tests share one reading.</summary>
    public static Catalogue Shared => Reading.Value;

    private static readonly Lazy<Catalogue> Reading = new(() => Catalogue.Read());

    [Fact]
    public void The_code_gives_the_player_no_text_that_cannot_be_translated_and_the_tools_list_is_current()
    {
        Assert.Empty(Shared.Faults);
        Assert.True(File.ReadAllText(InterfaceTexts.File) == Shared.InterfaceFile(),
            "content/translations/interface.json is behind the code: dotnet run --project tools/TextCatalogue -- interface");
    }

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
}
