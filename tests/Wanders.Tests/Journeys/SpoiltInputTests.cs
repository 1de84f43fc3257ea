using System.Diagnostics;
using System.Text.Json;
using Wanders.DevServer;

namespace Wanders.Tests;

/// <summary>A save spoilt on the disk never crashes or hangs the game, and the last good one is played instead.</summary>
public class SpoiltSaveTests
{
    [Theory]
    [MemberData(nameof(Spoilt.Ways), MemberType = typeof(Spoilt))]
    public void A_spoilt_save_is_set_aside_and_the_last_good_one_played(string how)
    {
        using var player = Player.Returning(Saves.Finished);
        string good = Prefs.GetString(SaveManager.SaveKey), spoilt = Spoilt.Text(good, how);
        player.Quit();
        Prefs.SetString(SaveManager.SaveKey, spoilt);

        // A change may leave a record that still reads and passes every check; then it is simply played.
        bool playable = SaveManager.FromJson(spoilt) is { } readable && RecordCheck.Admits(readable);

        var starting = Stopwatch.StartNew();
        player.Launch();
        if (!playable)
            player.Tap("OK");
        player.Continue();

        Assert.True(starting.Elapsed < TimeSpan.FromSeconds(10), $"Starting took {starting.Elapsed}");
        Assert.True(player.Place.canPanCamera);
        if (playable)
            return;
        Assert.Equal(spoilt, Prefs.GetString(SaveManager.DamagedKeyPrefix + 1));
        Assert.Equal((250_000, 40), (player.Stored.carrots, player.Stored.gachaTix));
    }
}

/// <summary>A promo code's reply that comes cut, changed or huge neither crashes the game nor touches the record.</summary>
public class SpoiltReplyTests : AgainstDevServer
{
    [Theory]
    [MemberData(nameof(Spoilt.Ways), MemberType = typeof(Spoilt))]
    public void A_spoilt_reply_changes_nothing(string how)
    {
        string good = JsonSerializer.Serialize(new
        {
            success = true, reply = "Hello", message = "", game = "Mirello Wanders",
            bundles = new[] { new { reply = "", quantity = 500, reward_type = "Carrots", reward_name = "Carrots" } },
        });
        Server.Intercept = request => request.IsPostTo("/api/claimV2/") ? Reply.Text(Spoilt.Text(good, how)) : null;
        SaveManager.SaveGame();
        string before = Prefs.GetString(SaveManager.SaveKey);

        Player.EnterCode("Promo2024");
        Player.WaitForReply(() => Server.Requests.Any(request => request.IsPostTo("/api/claimV2/")));
        Player.Wait(1.5f);

        // A change that leaves the reply whole may still pay; what matters is that nothing else is touched.
        if (Player.Save.carrots == 1000)
            Assert.Equal(before, Prefs.GetString(SaveManager.SaveKey));
        Assert.True(Player.Save.carrots is 1000 or 1500, $"{Player.Save.carrots} carrots");
    }
}

/// <summary>
/// A macro that comes cut, changed or huge, typed into the QA menu or fetched from the server, plays what it can, ends,
/// and leaves the record alone.
/// </summary>
public class SpoiltMacroTests : AgainstDevServer
{
    private const string Good = """
        Resolution 1080 x 1920 @ 60Hz
        Wait 0.5
        Tap 540 1000
        While 2
        Swipe 900 1000 200 1000
        Wait 0,25
        End
        Pinch 300 900 200 800 700 900 800 1000
        Field a note\nand more
        Wait 0.5
        Tap 540 1000

        """;

    public static TheoryData<string, string> Ways()
    {
        var ways = new TheoryData<string, string>();
        foreach (string from in (string[])["menu", "server"])
        {
            foreach (string how in Spoilt.Ways)
                ways.Add(from, how);
        }
        return ways;
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_spoilt_macro_ends_and_changes_nothing(string from, string how)
    {
        var reading = new List<bool>();
        ReadReplayInputs.OnReading += reading.Add;
        SaveManager.SaveGame();
        string before = Prefs.GetString(SaveManager.SaveKey), spoilt = Spoilt.Text(Good.ReplaceLineEndings("\n"), how);
        int faultsBefore = Player.Faults.Count;
        try
        {
            if (from == "menu")
            {
                Player.OpenQaMenu("Methods");
                Player.Tap("ReplaySystemCheats");
                Player.Tap("ExecuteMacro");
                Player.Fill(MethodUIElement.LastPressed!.Node.All<TextField>()[0].Name, spoilt);
                Player.Tap("Apply");
            }
            else
            {
                Server.Intercept = request => request.Path.StartsWith(Api + "macros/", StringComparison.Ordinal)
                    ? Reply.Json(new { success = 1, message = new { idMacro = 7, macro = spoilt } })
                    : null;
                Player.OpenQaMenu("Replay");
                Player.Tap("Show replay panel");
                Player.Back();
                Player.Fill("Macro id", "7");
                Player.Tap("Key Enter");
                Player.Tap("Download");
                Player.WaitForReply(() => reading.Count > 0 || Player.Faults.Any(line => line.StartsWith("Error downloading macro", StringComparison.Ordinal)));
            }

            // The good macro takes under six seconds of game time, and damage can only make its numbers smaller or
            // unreadable.
            var playing = Stopwatch.StartNew();
            Player.WaitUntil(() => !ReadReplayInputs.Current.IsReading, seconds: 10);
            Assert.True(playing.Elapsed < TimeSpan.FromSeconds(10), $"The replay took {playing.Elapsed}");
            var faults = Player.Faults.Skip(faultsBefore).ToList();
            if (from == "server" && spoilt.Length > HttpRequestCore.MaxReplyBytes)
            {
                Assert.Empty(reading);
                Assert.Contains(faults, line => line.StartsWith("Error downloading macro", StringComparison.Ordinal));
            }
            else
            {
                Assert.Equal([true, false], reading);
                Assert.All(faults, line => Assert.StartsWith("The replay stopped at", line));
            }
            Assert.All(faults, line => Assert.True(line.Length < 500, $"A line of {line.Length} characters was logged"));
            Assert.Equal(before, Prefs.GetString(SaveManager.SaveKey));
        }
        finally
        {
            ReadReplayInputs.OnReading -= reading.Add;
        }
    }
}
