namespace Wanders.Tests;

/// <summary>Places where something once lay over words. Every journey looks over its pages; these go where few do.</summary>
public class CoveredTextTests
{
    [Fact]
    public void A_large_balance_keeps_clear_of_the_counters_plus()
    {
        using var player = Player.Returning(save => save.carrots = 250_000);
        player.LookOver("the counter");
    }

    [Theory]
    [InlineData("")]
    [InlineData("Bag")]
    [InlineData("Map")]
    public void A_toast_lies_over_no_words_in_the_world_or_on_a_page(string page)
    {
        using var player = Player.Returning();
        if (page.Length > 0)
            player.Tap(page);
        player.Wait(1);
        player.Shell.StartDailyTaskPopUp(0);
        player.WaitUntil(() => player.Sees("Toast"));
        player.Wait(0.6f);
        player.LookOver("the toast");
    }
}
