/*
 * Plays the first-time opening and the lessons that follow it through simulated clicks and drags,
 * then compares the screen, the live save and the stored save with what should have happened. A
 * test launches a Player and hands it to a Walkthrough or a Wanderer, which acts until a condition
 * on the game holds. Steps reads progress back from the logged tutorial events, so the order of
 * the steps is itself under test. The lesson tests skip the opening and start in a chosen place
 * with a save arranged for them, two of them through InTheStoreToBuy.
 */
namespace Wanders.Tests;

/// <summary>A new player, with only a mouse, who does nothing but what the game shows her.</summary>
public class FirstDayTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(23)]
    public void From_the_logo_to_the_first_stored_game(int hour)
    {
        // Date strips the time from Noon, so the two cases start at 12:00 and 23:00 of the same
        // day.
        using var player = new Player(Player.Noon.Date.AddHours(hour)).Launch().FirstRun();
        var day = new Walkthrough(player, $"first-day-{hour}");

        day.Look(after: 1);
        day.Look(after: 3);
        day.FollowUntil(() => Steps(player).Contains("2"));
        for (int glance = 0; glance < 5; glance++)
            day.Look(after: 2);
        day.FollowUntil(() => player.Save.OnboardingPart02);
        Assert.Equal(1000, player.Save.carrots);
        Assert.Empty(player.Save.friends ?? []);
        day.Click(player.Shell.ui.diaryPopUp.button);

        // Closing the letter does not finish with it: following the game further brings the panel
        // up again, and only then is its reward button clicked.
        day.FollowUntil(() => player.Sees("Letter panel"));
        day.Click(player.Shell.ui._letter.closeBtn);
        player.Wait(1);
        day.FollowUntil(() => player.Sees("Letter panel"));
        day.Click(player.Shell.ui._letter.rewardBtn);
        day.FollowUntil(() => player.Sees("Map page"));
        // That is 200 more than the 1000 checked before the diary was clicked, a stretch that
        // includes the click on the letter's reward.
        Assert.Equal(1200, player.Save.carrots);

        player.Tap("Ola_Hotel");
        // Assert.Single returns the one element it finds, so the tap must be answered by exactly
        // one line, and that line must send her to the street.
        Assert.Contains("Harbour Street first", Assert.Single(player.ReadToEnd()));
        day.FollowUntil(() => player.Sees("Drag hint"));
        day.Look(after: 1);
        player.Drag(new(900, 1100), new(200, 1100));
        day.FollowUntil(() => player.Shell.IsStoreShown);
        Assert.Equal([0, 92, 67], player.Shell.store.storeSave!.inStoreItems[..3]);

        day.FollowUntil(() => player.Shell.fishPopUp.IsOpen);
        // Exactly one fish may have been recorded by now; its itemNum is the index into fishData.
        var caught = player.Shell.fishData[Assert.Single(player.Save.fishCaught!).itemNum];
        Assert.Equal(FishData.Data.Rarity.Legendary, caught.rarity);
        day.Click(player.Find("Into the bag"));
        day.Look(after: 0.8f);
        day.FollowUntil(() => Steps(player).Contains("12"));
        // Even after step 12 nothing has been stored, so all the progress checked above exists
        // only in the live save. Storing begins by the time TutorialEnd is set, which the next
        // check reads from Stored.
        Assert.False(Prefs.HasKey(SaveManager.SaveKey));
        day.FollowUntil(() => player.Save.TutorialEnd);
        Assert.True(player.Stored.TutorialEnd);
        // Called directly instead of through a click: the closing card must outlast the tutorial
        // and still count as open UI until its own button is pressed.
        player.Shell.tutorialScript.CloseTutorial();
        Assert.True(player.Sees("End of the first day") && player.Shell.UIOpened);
        day.Click(player.Find("Let's wander!"));
        day.Look(after: 1.5f);

        // Comparing the whole joined list catches a step that is missing, repeated or logged out
        // of order.
        Assert.Equal("0 1 1.1 2 3 4 5 6 7 8 9 10 11 12 13", string.Join(' ', Steps(player)));
        Assert.True(player.Shell.dailyReward.Node.IsShown && player.Sees("Bottom bar"));
        Assert.False(player.Sees("Tutorial"));

        player.Restart();
        Assert.Null(OnboardingController.instance);
        Assert.True(SaveManager.GetItem(ItemData.FishingRod));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Clicking_and_dragging_at_random_neither_strands_her_nor_repeats_a_step(int seed)
    {
        using var player = new Player(seed: seed).Launch().FirstRun();
        var wanderer = new Wanderer(player, seed, gentle: true);

        while (!player.Save.TutorialEnd)
        {
            // The cap turns a wanderer who is stuck into a failure instead of an endless loop. The
            // message is built on every pass, so at least one step must already be logged;
            // FirstRun sees to that with step 0.
            Assert.True(wanderer.Actions < 6000, $"Stranded after step {Steps(player)[^1]}");
            wanderer.Act();
        }

        // She is free to keep her fish.
        Assert.Equal("0 1 1.1 2 3 4 5 6 7 8 9 10 11 13", string.Join(' ', Steps(player).Where(step => step != "12")));
    }

    [Fact]
    public void Clicks_on_the_loading_screen_do_not_reach_the_opening_behind_it()
    {
        using var player = new Player().Launch();
        player.WaitUntil(() => player.Sees("First run"));
        for (int click = 0; click < 80; click++)
        {
            // The clicks go to the cell centres of a 9 by 9 grid, row by row: click 10 is column
            // 1, row 1, at 1.5/9 of the width and height.
            player.TapAt(Screen.Size * new Vector2((click % 9 + 0.5f) / 9, (click / 9 % 9 + 0.5f) / 9));
            player.Step(5);
        }
        player.FirstRun();

        // A click that got through would have moved the opening on, so it must still stand at its
        // first step with nothing delivered.
        Assert.Equal(["0"], Steps(player));
        Assert.Equal(OnboardingController.Post, OnboardingController.Current.anim.State);
        Assert.False(player.Sees("Delivery"));
    }

    [Fact]
    public void Each_goodbye_glove_points_at_its_friend()
    {
        using var player = new Player().Launch().FirstRun();
        new Walkthrough(player).FollowUntil(() => player.Named("Pointer").Count == 3);
        player.Wait(1);
        player.TakePicture("goodbye-gloves");
        foreach (string name in (string[])["Pipi", "Chi", "Moca"])
        {
            var friend = player.Find(name);
            // The glove may tap just above the head, but not as high as the house behind.
            var (glove, body) = (friend.All<Pointing>().Single(), friend.Children[0].Children[0].ScreenBounds);
            // Only the top edge is raised. With a head ending at 600, a glove at 620 passes and
            // one at 630 fails; the sides and the bottom stay as they are.
            var reach = body with { Max = body.Max + new Vector2(0, 24) };
            Assert.True(reach.Contains(glove.ScreenPosition), $"{name}'s glove points at {glove.ScreenPosition}, off {body}");
        }
    }

    [Fact]
    public void Leaving_before_the_end_starts_over()
    {
        using var player = new Player().Launch().FirstRun();
        new Walkthrough(player).FollowUntil(() => player.Save.OnboardingPart02);

        player.Restart();

        Assert.Equal(OnboardingController.Post, OnboardingController.Current.anim.State);
        // The restart came after the second part was marked done, yet even the first part's flag
        // is clear again: no part of the opening survives on its own.
        Assert.False(player.Save.OnboardingPart01);
    }

    [Fact]
    public void Buying_the_net_leads_through_the_bug_lesson()
    {
        using var player = InTheStoreToBuy(ItemData.BugNet);

        new Walkthrough(player, "bug-lesson").FollowUntil(() => player.Shell.bugPopUp.IsOpen);
        player.Tap("Into the bag");

        Assert.Equal(("Ola_EastCoast", 7), (player.Stored.currentLocation, player.Stored.currentActivity));
        Assert.True(player.Stored is { bugTutorial: true, bugCaughtAmount: 1 });
        Assert.True(player.Place is { IsFreeToExplore: true, canPanCamera: true });
    }

    [Fact]
    public void The_camera_glides_from_where_it_is_to_the_bug_hint()
    {
        using var player = Player.In(BugLayout.LessonPlace);
        var hint = player.Shell.ui.bugCatchingTutorial;
        // The camera starts 3 units to the left of the hint. After one step the gap must be
        // between 2.8 and 2.95, so it has moved by 0.05 to 0.2: it neither stood still nor jumped
        // to the target.
        Camera.Main.X = hint.X - 3;
        hint.Show();

        hint.Get<BugTutorial>()!.LerpToBug();
        player.Step();
        Assert.InRange(hint.X - Camera.Main.X, 2.8f, 2.95f);
        player.WaitUntil(() => Vector2.Distance(Camera.Main.Position, hint.Position) <= 0.01f);
    }

    [Fact]
    public void The_camera_is_explained_once_the_store_is_left()
    {
        using var player = InTheStoreToBuy(ItemData.Camera);
        player.Wait(1);
        // The hint must hold back while the store is open; it is awaited only after the back
        // button.
        Assert.False(player.Sees("Hint"));

        player.Tap(player.Shell.store.backBtn);
        player.WaitUntil(() => player.Sees("Hint"));
        new Walkthrough(player, "camera-hint").Click(player.Find("Got it"));

        player.WaitUntil(() => !player.Shell.UIOpened && !player.Shell.menuTabOpened);
    }

    /// <summary>
    /// Keeps the order of logging and any repeats, which the tests rely on to notice a step taken
    /// twice.
    /// </summary>
    private static List<string> Steps(Player player) =>
        [.. player.Events.Where(logged => logged.Name == "tutorial").Select(logged => logged.Values["step"])];

    /// <summary>
    /// Returns just after the buy button is tapped, without waiting for what the purchase sets off.
    /// The caller owns the player and must dispose of it.
    /// </summary>
    private static Player InTheStoreToBuy(int item)
    {
        var player = Player.In("Ola_Streets", save =>
        {
            (save.carrots, save.bugTutorial) = (50_000, false);
            // The store is stocked with this one item, so slot 0 below is the item asked for.
            SaveManager.SaveStore((int)Cities.Ola, [item]);
        });
        player.TapInWorld("Store");
        player.WaitUntil(() => player.Shell.IsStoreShown);
        player.Tap(player.Shell.store.inStoreItems[0].priceTagButton);
        player.Tap(player.Shell.store.PopUp.buyBtn);
        return player;
    }
}
