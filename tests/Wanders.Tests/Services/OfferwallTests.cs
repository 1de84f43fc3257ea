/*
 * Checks that carrots earned in the offerwall gather in a claim panel, survive a quit and reach
 * the save when claimed. The tests start from a returning player, take offers by name and compare
 * the panel's total with the stored carrots. The last one covers a minor, for whom the offerwall
 * must not open.
 */
namespace Wanders.Tests;

public class OfferwallTests
{
    [Fact]
    public void Earnings_add_up_in_the_claim_panel_and_are_paid_once()
    {
        using var player = Player.Returning(FiveKindsOfFish);
        OfferwallRewardPopup.Current.ShowOfferwall();
        player.Tap("Take video");
        player.WaitUntil(() => !player.Sees("Take video"), 15);
        player.TakePicture("offerwall");
        Assert.False(player.Sees("Take bugs"));
        player.Tap("Take fish");
        player.Tap("Close");
        // The video gives 100 and the fish 250. The 50 added next makes 400, and claiming it lifts
        // the stored carrots from 1000 to 1400.
        Assert.Equal(350, OfferwallRewardPopup.Current.totalReward);
        OfferwallRewardPopup.Current.SetReward(50);
        player.Minimise(TimeSpan.FromMinutes(1));
        player.Wait(0.5f);
        player.TakePicture("offerwall-claim");
        Assert.True(player.Reads("400"));
        player.Tap("Claim");
        Assert.Equal(1400, player.Stored.carrots);

        player.Restart();
        OfferwallRewardPopup.Current.ShowOfferwall();
        Assert.Equal((true, false, false), (player.Sees("Offerwall"), player.Sees("Take fish"), player.Sees("Offerwall reward")));
    }

    [Fact]
    public void Unclaimed_earnings_outlast_a_quit_and_wait_until_they_can_be_saved()
    {
        using var player = Player.Returning(FiveKindsOfFish);
        OfferwallRewardPopup.Current.ShowOfferwall();
        player.Tap("Take fish");
        player.Quit();

        player.Launch().Wait(3);
        Assert.False(player.Sees("Offerwall reward"));
        // With the tutorial unfinished the panel must hold back, even though the game has been
        // continued and 250 carrots are waiting. Setting the flag again lets it appear.
        player.Continue().Save.TutorialEnd = false;
        player.Step();
        Assert.False(player.Sees("Offerwall reward"));
        player.Save.TutorialEnd = true;
        player.Tap("Claim");
        Assert.Equal(1250, player.Stored.carrots);
    }

    [Fact]
    public void A_minor_has_no_way_in_even_if_the_age_changed_after_connecting()
    {
        using var player = Player.Returning();
        // The age changes only after the game has started, so the check has to be made when the
        // offerwall is opened, not just at connection.
        Prefs.SetInt("PlayerAge", 15);
        OfferwallRewardPopup.Current.ShowOfferwall();

        Assert.False(player.Sees("Offerwall"));
        Assert.Equal(["Minor"], OfferwallManager.Current.Service.Tags);
    }

    private static void FiveKindsOfFish(SaveManager.Data save) =>
        save.collectionLogData = new() { fishObtained = [0, 1, 2, 3, 4] };
}
