/*
 * Covers what leads the player out of the game: the rating prompt, the update offer and the
 * support mail. Each test builds its own player with the settings that matter, above all the store
 * address, goes through the windows by tapping, and then reads the links the simulated device was
 * asked to open. Without a store address the rating stays inside the game and no update is
 * offered.
 */
namespace Wanders.Tests;

public class AppStoreAndSupportTests
{
    private const string StorePage = "https://store.example/store/apps/details?id=games.mirello.wanders";

    [Fact]
    public void The_rating_prompt_follows_a_diary_page_from_the_second_day_and_never_after_it_was_closed()
    {
        using var player = Player.Returning(settings: new(("storeAddress", "https://store.example")));

        // Collects the same diary page again after the given time. The calls share one player, so
        // the days add up: 1.9, then 2.0, then 3.0.
        bool AsksAfter(double days)
        {
            player.Skip(TimeSpan.FromDays(days));
            // Forgetting the collected pages lets page 0 be collected anew on each call.
            player.Save.diaryCollected = null;
            GetDiary.CollectDiary(0);
            player.Tap(player.Shell.ui.diaryPopUp.button);
            player.Wait(1.5f);
            return player.Sees("Review prompt");
        }

        Assert.False(AsksAfter(1.9));
        Assert.True(AsksAfter(0.1));
        player.TakePicture("review-prompt");
        player.Tap("Rate");
        player.Wait(1.1f);
        Assert.Equal([StorePage], player.Device.OpenedUrls);
        // The prompt is marked as done in the stored save, not just in memory, so the call a day
        // later must find it silent.
        Assert.Equal((true, false), (player.Stored.premiumData.reviewPrompt, player.Shell.UIOpened));
        Assert.False(AsksAfter(1));
    }

    [Fact]
    public void Without_a_store_the_rating_is_taken_in_the_window()
    {
        // Moving the start of the game back by 3 makes the prompt due without skipping time.
        using var player = Player.Returning(save => save.StartGameOA -= 3);
        player.Shell.ReviewCheck();
        player.Wait(1.1f);
        player.Tap("Rate");
        player.Tap("Star 4");
        player.Wait(1);
        player.TakePicture("rating");
        player.Back();

        Assert.Equal((4, false), (Prefs.GetInt(RatingPanel.StarsKey), player.Shell.UIOpened));
        Assert.Empty(player.Device.OpenedUrls);
    }

    /// <summary>
    /// The game runs as 1.0.0, so the same version is no update, and even 2.0.0 is not offered
    /// without a store to get it from.
    /// </summary>
    [Theory]
    [InlineData("https://store.example", "1.10.0", true)]
    [InlineData("https://store.example", "1.0.0", false)]
    [InlineData("", "2.0.0", false)]
    public void An_update_is_offered_only_when_the_store_has_one(string store, string latest, bool offered)
    {
        using var player = new Player(settings: new(("storeAddress", store), ("latestVersion", latest))).Launch();
        player.Stage.Root.Add(new Canvas(order: Layer.Qa) { Children = [GoogleInAppUpdate.Build()] });
        player.Step();

        Assert.Equal(offered, player.Sees("Update the game"));
        if (!offered)
            return;
        player.Tap("Update the game");
        Assert.Equal([StorePage], player.Device.OpenedUrls);
    }

    /// <summary>
    /// The age limit lies between 15 and 16. It selects the address and also the mark after the
    /// battery level.
    /// </summary>
    [Theory]
    [InlineData(15, "young@example.org", "-")]
    [InlineData(16, "help@example.org", "+")]
    public void Support_mail_goes_to_the_address_for_the_age_once_the_player_agrees(int age, string address, string marker)
    {
        var settings = new Settings(("supportAddressMinors", "young@example.org"), ("supportAddressAdults", "help@example.org"));
        using var player = Player.Returning(_ => Prefs.SetInt("PlayerAge", age), new DateTime(2027, 3, 5), settings: settings);
        OutOfAppPopup.Current.Show(EmailHelp.SendEmail);
        player.Wait(0.5f);
        player.TakePicture("link-prompt");
        // Backing out of the first prompt must open nothing. The single link expected below proves
        // that only the second, accepted prompt did.
        player.Back();
        OutOfAppPopup.Current.Show(EmailHelp.SendEmail);
        player.Tap("Open");

        string link = Assert.Single(player.Device.OpenedUrls);
        Assert.StartsWith($"mailto:{address}?subject=Mirello%20Wanders%202%20-%201.0.0&body=The%20next", link);
        // Spaces must be written as %20 and the mark as %2B, because a mail program may show a
        // plain + literally. The text is unescaped before its end is compared.
        Assert.DoesNotContain("+", link);
        Assert.EndsWith(
            $"Language: EN\r\nBattery Level: -100 {marker}\r\nMemory: 8192\r\n2027 / 3 / 5\r\n", Uri.UnescapeDataString(link));
    }
}
