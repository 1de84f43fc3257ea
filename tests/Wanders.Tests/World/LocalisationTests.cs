/*
 * Checks the two ways a label gets its words: a UIText refreshed by the controller's language
 * dropdown, and a LocalizationString that chooses among its own entries when its label joins the
 * scene. Both are attached to labels added under the running shell.
 */
namespace Wanders.Tests;

public class LocalisationTests
{
    [Fact]
    public void The_controllers_dropdown_swaps_the_two_Chinese_and_refreshes_words_and_fonts()
    {
        using var player = Player.Returning();
        var label = new Label();
        // The second entry has no label, which the refresh must tolerate.
        label.Attach(new UIText(new(label, new StringT("Tea") { CNTaiwan = "茶" }), new(null, "No box")));
        player.Shell.Node.Add(label);
        Assert.Equal("Tea", label.Text);

        var controller = LocalisationController.Current;
        controller.GetUIText();
        // The value is an index into LanguageNames, and index 5 has to select CNTaiwan although
        // the enum may be ordered otherwise.
        controller.dropDown = new Choice("Language") { Options = LocalisationGroup.LanguageNames, Value = 5 };
        controller.SwitchLanguage();

        Assert.Equal((StringT.Language.CNTaiwan, "茶", "zh-Hant"), (player.Stored.language, label.Text, label.Fonts.Language));
    }

    /// <summary>
    /// A stored preference comes before the device: "pirate" wins over German, and "unknown" gives
    /// the plain English entry, not "Hallo". The "#" is replaced after the choice.
    /// </summary>
    [Theory]
    [InlineData("", "de", "Hallo, Welt")]
    [InlineData("", "fr", "Hello, Welt")]
    [InlineData("pirate", "de", "Ahoy, Mirello Wanders")]
    [InlineData("unknown", "de", "Hello, Welt")]
    public void A_string_goes_by_the_preference_and_else_by_the_device(string stored, string device, string expected)
    {
        using var player = Player.Returning();
        Prefs.SetString("voice", stored);
        player.Device.Language = device;
        var label = new Label();
        label.Attach(new LocalizationString(
            new("Hello, #"), new("Hallo, #", StringT.Language.GER), new("", StringT.Language.FR), new("Ahoy, {GameName}", null, "pirate"))
        {
            playerPref = "voice", replaceStrings = [new("#", "Welt")],
        });
        player.Shell.Node.Add(label);

        Assert.Equal(expected, label.Text);
    }
}
