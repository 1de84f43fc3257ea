/*
 * Edits persistent variables through the Variables section of the QA menu, as a tester would. An
 * edit is first only staged and shown as Edited. Save writes it to VariableStore and Discard drops
 * it. The tests therefore compare what the menu shows with Stored, which reads the store and does
 * not see staged edits. Each test gets a fresh player with the menu already open.
 */
namespace Wanders.Tests;

public sealed class VariablesSectionTests : IDisposable
{
    private readonly Player player = Player.Returning().OpenQaMenu("Variables");

    public void Dispose() => player.Dispose();

    [Fact]
    public void Edits_of_every_kind_wait_through_a_closed_menu_and_are_saved_together()
    {
        (string Path, string Text)[] edits =
        [
            ("Sandbox:Count", "-12"), ("Sandbox:Ratio", "1.5"), ("Sandbox:Text", "Hi"), ("Sandbox:Amount", "0.125"),
            ("Sandbox:Record", "{}"),
        ];
        Assert.False(player.Sees(VariableStore.idToDelete));
        player.Tap("Sandbox");
        foreach (var (path, text) in edits)
            player.Fill("Value", text, within: path);
        player.Tap("Value", within: "Sandbox:Flag");
        player.Tap("Sandbox:Flag options");
        player.TakePicture("qa-variables");
        player.Back();
        // Leaving the menu must not write the edits. They are still staged when it is opened
        // again.
        Assert.Equal("0", Stored("Sandbox:Count"));

        player.OpenQaMenu("Variables");
        Assert.Single(player.Named("Edited"));
        player.TakePicture("qa-collections");
        // The search ignores case. The title shows the stored value 0, while the field beside it
        // holds the staged -12.
        player.Fill("Search", "COUNT");
        Assert.True(player.Reads("Sandbox:Count (0)"));
        Assert.Equal("-12", player.Find<VariableUIElement>().NoBoolValue.Value);
        // Saving from the search result must write all staged edits, not just the one variable the
        // search shows.
        player.Tap("Save");

        Assert.All(edits, edit => Assert.Equal(edit.Text, Stored(edit.Path)));
        Assert.Equal("True", Stored("Sandbox:Flag"));
        Assert.False(player.Sees("Edited") || player.Sees("Save"));
    }

    [Theory]
    [InlineData("Save", "3")]
    [InlineData("Discard", "0")]
    public void Inside_a_collection_only_its_own_edits_are_dealt_with(string button, string days)
    {
        player.Tap("Sandbox");
        player.Fill("Value", "9", within: "Sandbox:Count");
        player.Tap("< Return");
        player.Tap("User");
        // The edit waiting in Sandbox must not offer a Save inside User, which has no edits of its
        // own yet.
        Assert.False(player.Sees("Save"));
        player.Fill("Value", "3", within: "User:Days");
        player.Fill("Value", "7", within: "User:Pace");
        // Tapping the mark takes back this one edit, so the field shows the stored 1 again and
        // neither button may change Pace.
        player.Tap("Staged", within: "User:Pace");
        Assert.Equal("1", ((TextField)player.Find("Value", within: "User:Pace")).Value);
        player.Tap(button);

        Assert.Equal((days, "1", "0"), (Stored("User:Days"), Stored("User:Pace"), Stored("Sandbox:Count")));
        // The edit of Sandbox:Count is still staged after either button, and it is the reason why
        // Save is offered again.
        Assert.Equal("Sandbox", Assert.Single(player.Named("Edited")).Parent!.Name);
        Assert.True(player.Sees("Save"));
    }

    /// <summary>
    /// The rejected texts are an empty number, one above the int limit of 2147483647, one beyond
    /// the range of a single-precision float, and a second outside 0 to 59.
    /// </summary>
    [Theory]
    [InlineData("Sandbox:Count", "Value", "")]
    [InlineData("Sandbox:Count", "Value", "99999999999")]
    [InlineData("Sandbox:Ratio", "Value", "1e99")]
    [InlineData("Sandbox:Moment", "Seconds", "75")]
    public void A_text_that_is_no_value_of_its_kind_is_not_saved(string path, string field, string text)
    {
        player.Tap("Sandbox");
        player.Fill(field, text, within: path);
        player.Tap("Save");
        Assert.False(VariableStore.GetPersistentVariableBase(path)!.saved);
        Assert.Contains(player.Texts, line => line.StartsWith($"Cheat Result: Not saved: {path}"));
    }

    [Fact]
    public void A_date_is_picked_pasted_and_copied_and_keeps_its_milliseconds_and_its_year()
    {
        player.Fill("Search", "Moment");
        player.Fill("Milliseconds", "5");
        player.Tap("Save");
        // Only the milliseconds were filled in, so the date must stay in year 1. Noon is the
        // fallback and would show up if nothing had been stored.
        Assert.Equal(DateTime.MinValue.AddMilliseconds(5), VariableStore.GetPersistentVariable("Sandbox:Moment", Player.Noon));

        player.Fill("Search", "Moment");
        player.Tap("Sandbox:Moment options");
        // The second text is no date and must leave the first one in place.
        foreach (string pasted in (string[])["2024-03-31 07:04:09", "no date"])
        {
            player.Device.Clipboard = pasted;
            player.Tap("Paste");
        }
        player.Tap("Pick date");
        // One month before 31 March 2024 has no day 31, so the day is cut to 29 February, as 2024
        // is a leap year.
        player.Tap("Month down");
        player.Wait(0.3f);
        player.TakePicture("qa-date-picker");
        player.Tap("Set");
        player.Tap("Pick time");
        player.Tap("Hour up");
        // Going back drops the changed hour, which is why the copied time still starts with 7.
        player.Back();
        player.Tap("Pick time");
        player.Fill("Minute", "30");
        player.Tap("Set");
        player.Tap("Copy");
        // The copied text has no leading zeros, and the pasted date has replaced the 5
        // milliseconds with 0.
        Assert.Equal("2024-2-29 7:30:9.0", player.Device.Clipboard);
        player.TakePicture("qa-date");
    }

    private static string Stored(string path) => VariableStore.GetPersistentVariableBase(path)!.Value;
}
