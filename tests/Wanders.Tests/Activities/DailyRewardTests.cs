namespace Wanders.Tests;

public class DailyRewardTests
{
    [Fact]
    public void The_presents_go_round_in_turn_however_many_days_are_missed()
    {
        using var player = Player.Returning();
        (int Tickets, int Carrots)[] totals = [(1, 1000), (1, 1200), (3, 1200), (3, 1600), (6, 1600), (6, 2400), (7, 2400)];

        foreach (var (day, total) in totals.Index())
        {
            player.Restart(TimeSpan.FromDays(day + 1));
            player.TakePicture($"daily-reward-{day}");
            player.Tap($"Day {(day % 6) + 1}");
            player.Wait(2);

            Assert.Equal(total, (player.Stored.gachaTix, player.Stored.carrots));
            Assert.Equal($"{total.Carrots}", player.Shell.ui.carrotsTMP.Text);
            Assert.False(player.Shell.UIOpened);
        }
    }

    [Fact]
    public void A_claim_just_before_midnight_is_due_again_just_after()
    {
        using var player = Player.Returning(save => save.dailyRewardOA = 0, Player.Noon.Date.AddHours(23).AddMinutes(59));
        player.Tap("Day 1");

        player.Restart();
        Assert.False(player.Sees("Daily reward"));
        player.Restart(TimeSpan.FromMinutes(2));
        Assert.True(player.Sees("Daily reward"));
    }

    [Fact]
    public void A_double_click_claims_once_and_tickets_still_in_the_air_are_paid_at_quit()
    {
        using var player = Player.Returning(save => (save.dailyRewardOA, save.dailyRewardNum) = (0, 4));
        player.Tap("Day 5");
        player.TapAt(player.Find("Day 5").ScreenBounds.Centre);
        player.Quit();

        Assert.Equal((3, 5), (player.Stored.gachaTix, player.Stored.dailyRewardNum));
    }
}
