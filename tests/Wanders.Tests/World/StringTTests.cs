/*
 * Checks where StringT finds its wording: first a version set on the text itself, then the
 * language's JSON file, and last the English. The constructor writes two such files and points the
 * static Translations.Folder at them. Dispose puts back the folder and English, because both are
 * static and would otherwise reach later tests.
 */
namespace Wanders.Tests.World;

public sealed class StringTTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly string realFolder = Translations.Folder;

    public StringTTests()
    {
        folder.Write("GER.json", """{"Bag": "Tasche", "Map": "", "{0} for {1}": "Für {1}: {0}", "{0} left": "Noch {1}"}""");
        folder.Write("FR.json", "not JSON");
        Translations.Folder = folder.Path;
    }

    /// <summary>
    /// The rows after the first cover an empty entry, a missing one, a file that is not JSON, no
    /// file, and numbers outside the enum.
    /// </summary>
    [Theory]
    [InlineData(StringT.Language.GER, "Bag", "Tasche")]
    [InlineData(StringT.Language.GER, "Map", "Map")]
    [InlineData(StringT.Language.GER, "Diary", "Diary")]
    [InlineData(StringT.Language.FR, "Bag", "Bag")]
    [InlineData(StringT.Language.JPN, "Bag", "Bag")]
    [InlineData((StringT.Language)14, "Bag", "Bag")]
    [InlineData((StringT.Language)(-1), "Bag", "Bag")]
    public void WhatIsNotTranslatedIsEnglish(StringT.Language language, string english, string shown)
    {
        StringT.language = language;
        Assert.Equal(shown, new StringT(english).ToString());
    }

    [Fact]
    public void AFormattedTextFollowsAChangeOfLanguage()
    {
        // The argument is a StringT too, so it must change language with its sentence, whose
        // German version swaps the two places.
        var offer = new StringT("{0} for {1}").Format(new StringT("Bag"), 1.5);
        Assert.Equal("Bag for 1.5", offer.Get());

        StringT.language = StringT.Language.GER;
        Assert.Equal("Für 1.5: Tasche", offer.Get());
        Assert.Equal("3 left", new StringT("{0} left").Format(3).Get());
    }

    [Fact]
    public void ACopyHasVersionsOfItsOwn()
    {
        var bag = new StringT("Bag") { SP = "Bolsa" };
        var copy = new StringT(bag) { GER = "Beutel" };
        Assert.Equal(("Bolsa", "Beutel", "Tasche"), (copy.SP, copy.GER, bag.GER));

        // An emptied version is none, and the file's shows again.
        copy.GER = "";
        Assert.Equal("Tasche", copy.GER);
    }

    public void Dispose()
    {
        (Translations.Folder, StringT.language) = (realFolder, StringT.Language.EN);
        folder.Dispose();
    }
}
