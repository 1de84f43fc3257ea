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
    [Fact]
    public void The_goodbye_gloves_point_at_the_friends_from_above_their_heads()
    {
        using var player = new Player().Launch().FirstRun();
        var day = new Walkthrough(player, "goodbyes");
        day.FollowUntil(() => player.Stage.Root.All<Pointing>().Count(glove => glove.IsShown) == 3);

        foreach (var glove in player.Stage.Root.All<Pointing>().Where(glove => glove.IsShown))
        {
            var friend = glove.Parent!.All<Sprite>().First(sprite => sprite.Ancestor<Pointing>() is null);
            // The ring round the fingertip grows to its reach as it fades.
            Assert.True(glove.ScreenPosition.Y - glove.RingReach >= friend.ScreenBounds.Max.Y - 12,
                $"The glove over {glove.Parent} reaches down to {glove.ScreenPosition.Y - glove.RingReach}, below the head at {friend.ScreenBounds.Max.Y}");
        }
    }
}

public class StoryTests
{
    [Fact]
    public void The_storys_box_is_never_empty_as_one_line_follows_another()
    {
        using var player = new Player().Launch().FirstRun();
        var day = new Walkthrough(player, "story");
        day.FollowUntil(() => player.Stage.Root.All<Pointing>().Count(glove => glove.IsShown) == 3);
        day.FollowUntil(() => player.Stage.Root.All<Pointing>().Count(glove => glove.IsShown) == 0 && !player.Dialogue.dialogueStarted);
        var narrator = player.Find("Story").All<Caption>().Single(caption => caption.Parent is Panel);
        List<string> lines = [];
        for (int step = 0; step < Time.StepsIn(8); step++)
        {
            player.Step();
            if (!lines.Contains(narrator.Text))
                lines.Add(narrator.Text);
            Assert.True(narrator.Alpha > 0.9f, $"'{narrator.Text}' is all but invisible in its box");
        }
        Assert.Equal(2, lines.Count);
    }
}
