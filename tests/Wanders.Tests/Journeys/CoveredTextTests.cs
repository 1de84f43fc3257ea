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

    // The menu drops down over the right of the screen, where the pages have their close buttons and grids.
    [Theory]
    [InlineData("Bag")]
    [InlineData("Daily reward")]
    [InlineData("Caught fish")]
    public void A_page_that_opens_folds_the_drop_down_menu_away(string page)
    {
        using var player = Player.Returning();
        player.Tap("Menu");
        player.Wait(0.5f);
        Assert.True(player.Sees("Menu panel"));
        switch (page)
        {
            case "Bag":
                player.Tap("Bag");
                break;
            case "Daily reward":
                player.Skip(TimeSpan.FromDays(1));
                player.Shell.DailyRewardCheck();
                break;
            default:
                player.Shell.ShowCaughtFish(player.Shell.fishData[0]);
                break;
        }
        player.Wait(1.5f);
        Assert.True(player.Sees(page));
        Assert.False(player.Sees("Menu panel"));
        player.LookOver(page);
    }

    // The map's and the shop's titles lie where the toast comes down.
    [Theory]
    [InlineData("Map")]
    [InlineData("Shop")]
    public void A_toast_keeps_off_a_title_in_the_top_bars_gap_until_its_page_closes(string page)
    {
        using var player = Player.Returning();
        player.Wait(1);
        player.Shell.StartDailyTaskPopUp(0);
        player.WaitUntil(() => player.Sees("Toast"));
        Open();
        player.Wait(1);
        Assert.False(player.Shell.ui.achievementPopUp.Visible && player.Shell.ui.achievementPopUp.ScreenBounds.Overlaps(Screen.Bounds),
            "The toast came down over the title");

        player.Shell.StartDailyTaskPopUp(1);
        player.Wait(4);
        Assert.False(player.Sees("Toast"));
        if (page == "Map")
            player.Shell.ExitMap();
        else
            player.Shell.CloseCashShop();
        player.WaitUntil(() => player.Sees("Toast"));

        void Open()
        {
            if (page == "Map")
                player.Tap("Map");
            else
                player.Shell.OpenCashShop();
        }
    }
}

public class GoodbyeTests
{
    // The ring round the fingertip grows to this radius as it fades.
    private const float RingRadius = 105;

    [Fact]
    public void The_goodbye_gloves_point_at_the_friends_from_above_their_heads()
    {
        using var player = new Player().Launch().FirstRun();
        var day = new Walkthrough(player, "goodbyes");
        day.FollowUntil(() => player.Stage.Root.All<Pointing>().Count(glove => glove.IsShown) == 3);

        foreach (var glove in player.Stage.Root.All<Pointing>().Where(glove => glove.IsShown))
        {
            var friend = glove.Parent!.All<Sprite>().First(sprite => sprite.Ancestor<Pointing>() is null);
            Assert.True(glove.ScreenPosition.Y - RingRadius >= friend.ScreenBounds.Max.Y - 12,
                $"The glove over {glove.Parent} reaches down to {glove.ScreenPosition.Y - RingRadius}, below the head at {friend.ScreenBounds.Max.Y}");
        }
    }
}
