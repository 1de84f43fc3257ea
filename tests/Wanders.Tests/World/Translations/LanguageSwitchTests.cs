/*
 * Plays the game through a Player, with a scratch German file in place of the real translations,
 * and reads back the texts on screen. One test switches language in the settings, the other starts
 * a new game on a German device. Both rely on static state, the translation folder and the current
 * language, which Dispose puts back.
 */
using System.Text.Json;

namespace Wanders.Tests;

/// <summary>The language as the player meets it: chosen by the system for a new game, and changed from the settings.</summary>
public sealed class LanguageSwitchTests : IDisposable
{
    private readonly string realFolder = Translations.Folder;
    private readonly ScratchFolder folder = new();

    /// <summary>A German file that marks every text, so that one left in English shows.</summary>
    public LanguageSwitchTests()
    {
        folder.Write("GER.json", JsonSerializer.Serialize(CatalogueTests.Shared.ByEnglish.Keys.ToDictionary(english => english, english => $"«{english}»")));
        Translations.Folder = folder.Path;
    }

    [Fact]
    public void Choosing_a_language_rewords_every_text_on_screen_at_once()
    {
        using var player = Player.Returning();
        player.Tap("Menu");
        player.Tap("Settings");
        player.Tap("Play");
        // Guards the later empty check: without "Settings" found here, an empty list after the
        // switch would prove nothing.
        var english = Untranslated(player);
        Assert.Contains("Settings", english);

        player.Tap("Language");
        player.Tap("Deutsch");

        Assert.Empty(Untranslated(player));
        Assert.Contains("«Settings»", player.Texts);
        player.TakePicture("settings-in-german");
    }

    [Fact]
    public void A_new_game_speaks_the_systems_language_from_the_first_screen()
    {
        using var player = new Player();
        player.Device.Language = "de-DE";
        player.Launch().Continue();

        Assert.Equal((StringT.Language.GER, StringT.Language.GER), (player.Save.language, StringT.language));
        Assert.Empty(Untranslated(player));
        Assert.Contains(player.Texts, text => text.StartsWith('«'));
        player.TakePicture("first-screen-in-german");
    }

    public void Dispose()
    {
        (Translations.Folder, StringT.language) = (realFolder, StringT.Language.EN);
        folder.Dispose();
    }

    /// <summary>
    /// Catches a shown text only when the whole of it equals a catalogue key: "Settings" is caught,
    /// "«Settings»" is not.
    /// </summary>
    private static List<string> Untranslated(Player player) =>
        [.. player.Texts.Where(CatalogueTests.Shared.ByEnglish.ContainsKey)];
}
