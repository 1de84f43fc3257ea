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
