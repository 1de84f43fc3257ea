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

    // The letter's countdown hangs below the menu button, and is wider than the menu that drops over it.
    [Fact]
    public void Nothing_below_the_menu_button_peeks_out_beside_the_open_menu()
    {
        using var player = Player.In("Ola_Streets", save => (save.carrotLetterCollected, save.carrotCollectOA) = (true, Clock.NowOA));
        player.Wait(1.5f);
        Assert.True(player.Sees("Letter timer"));
        player.Tap("Menu");
        player.Wait(0.5f);
        var menu = player.Find("Menu panel").ScreenBounds;
        var peeking = player.Shell.ui.UIBtnGroup.Children.Where(button => button != player.Shell.uiDropDownGroup)
            .Where(button => button.IsShown && button.Alpha > 0 && !(menu.Contains(button.ScreenBounds.Min) && menu.Contains(button.ScreenBounds.Max)));
        Assert.Empty(peeking.Select(button => button.Name));

        player.Tap("Menu");
        player.Wait(0.5f);
        Assert.Equal(1, player.Find("Letter timer").Alpha);
    }

    // Asked over the logo, before there is a shell, the question lies over the title as the shell loads behind it; as
    // it pops away its card outlasts its backdrop. The shell must count it as open, or the loading screen is looked
    // over while the card is on its way out.
    [Theory]
    [InlineData(0)]
    [InlineData(62)]
    [InlineData(66)]
    public void A_question_asked_before_the_shell_loaded_is_open_for_the_shell(int steps)
    {
        using var player = Player.Returning();
        player.Minimise(TimeSpan.FromHours(1));
        player.Step(2);
        player.Press(Key.Back);
        player.WaitUntil(() => LoadingScreen.instance?.isReady == true);
        Assert.Contains(player.Shell.Pages, page => page.IsShown && page.Name == "AppExitPopup(Clone)");
        player.Step(steps);
        player.Back();
        player.Wait(1);
        Assert.DoesNotContain(player.Shell.Pages, page => page.IsShown && page.Name == "AppExitPopup(Clone)");
    }

    // The glove shows which present is today's; the amount beneath it is what the player reads before claiming.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_daily_presents_glove_leaves_its_amount_readable(int day)
    {
        using var player = Player.Returning(save => (save.dailyRewardNum, save.dailyRewardOA) = (day, Player.Noon.AddDays(-1).ToOADate()));
        player.Wait(1.5f);
        Assert.True(player.Sees("Daily reward") && player.Sees("Pointer"));
        player.TakePicture($"daily-present-day-{day + 1}");
        player.LookOver("Daily reward");
    }

    // A gain's toast rises at a fixed height, where these pages have their tabs and words; or the page opens beneath a
    // toast that has risen in the world; or another page lies under the shop.
    [Theory]
    [InlineData("Settings", false)]
    [InlineData("Deals", false)]
    [InlineData("Carrots", false)]
    [InlineData("Carrots", true)]
    [InlineData("Settings", true)]
    [InlineData("Deals", false, "Bag")]
    [InlineData("Offerwall", false)]
    public void A_reward_toast_over_a_page_rises_clear_of_its_words(string page, bool pageAfter, string beneath = "")
    {
        using var player = Player.Returning();
        // The words of a page under the shop are out of sight, and leave it room.
        if (beneath.Length > 0)
            player.Tap(beneath);
        if (pageAfter)
        {
            SingleCarrotFX.Current.Init(Currency.Carrots, 250);
            player.Wait(0.2f);
        }
        if (page == "Settings")
        {
            player.Tap("Menu");
            player.Tap("Settings");
            player.Tap("My game");
        }
        else if (page == "Offerwall")
            OfferwallRewardPopup.Current.ShowOfferwall();
        else
            player.Shell.OpenCashShopTab(page switch { "Deals" => GameManager.DealTab, "Carrots" => GameManager.CarrotTab, _ => GameManager.TicketTab });
        if (!pageAfter)
        {
            player.Wait(2);
            SingleCarrotFX.Current.Init(Currency.Carrots, 250);
        }
        for (int beat = 0; beat < 6; beat++)
        {
            player.Wait(0.25f);
            player.LookOver($"a reward toast over {page}");
        }
    }

    // Found by random play: a shop's two-figure ticket count against its icon, a two-line description against its
    // achievement's bar, a place's ticket badge beneath the city map that stands over it.
    [Theory]
    [InlineData("shop")]
    [InlineData("achievements")]
    [InlineData("map")]
    [InlineData("map over the prices")]
    public void Words_found_covered_in_random_play_are_clear(string page)
    {
        using var player = page switch
        {
            "map" => Player.In("Hirago_Lanterns", save => save.gachaTix = 48),
            // A price that runs off the screen's edge, under the map.
            "map over the prices" => Player.In("mv_yorishop", Saves.Finished),
            _ => Player.Returning(save => (save.gachaTix, save.premiumData.expressTicket) = (44, 12)),
        };
        switch (page)
        {
            case "map over the prices":
                player.WaitUntil(() => !player.Shell.IsFading);
                player.Tap("Map");
                break;
            case "shop":
                player.Shell.OpenCashShop();
                break;
            case "achievements":
                AchievementPage.EmptyAchievement();
                player.Tap("Menu");
                player.Tap("Achievements");
                player.Wait(1.5f);
                // Down the list to a description of two lines.
                for (int drag = 0; drag < 20 && TwoLines()?.ScreenBounds.Centre.Y is not (> 700 and < 1300); drag++)
                    player.Drag(new(540, 500), new(540, 1100), 0.3f, rest: 0.5f);
                Assert.NotNull(TwoLines());
                break;
            default:
                Assert.Contains(player.Stage.Root.All<Badge>(), badge => badge is { IsShown: true, IsInWorld: true });
                player.Tap("Map");
                break;
        }
        player.Wait(2);
        player.LookOver(page);

        Label? TwoLines() => player.Stage.Root.All<Label>().Find(label => label.IsShown && label.Text.StartsWith("Give the museum every bug"));
    }

    // Pom's first words tell the player to click Open, which lay under them.
    [Fact]
    public void Poms_welcome_leaves_the_tickets_and_Open_in_sight()
    {
        using var player = Player.In("Hirago_Lanterns", save => (save.gachaTutorialStarted, save.gachaTix) = (false, 15));
        player.Shell.EnterBlindBoxShop();
        player.WaitUntil(() => player.Sees("Villager's speech") && !player.Shell.IsFading);
        // Her last line is the longest, and the speech grows upwards.
        while (!player.Page.StartsWith("Click Open"))
        {
            player.WaitUntil(() => player.Dialogue.CanAdvance);
            player.TapAt(Screen.Centre);
            player.Wait(0.5f);
        }
        // Enlarged, as the magnifier in its corner makes it, it is taller still.
        player.Tap("Enlarge");
        player.Wait(1.5f);
        player.TakePicture("poms-welcome");
        player.LookOver("Pom's welcome");
    }

    // Bought in the store, the watering can has Penny speak over the bag, where a stack's count pokes out beside her
    // portrait.
    [Fact]
    public void A_store_keepers_speech_over_the_bag_leaves_no_count_half_hidden()
    {
        using var player = Player.In("Ola_Streets", save => save.fishCaught = [new(0, 3)]);
        player.TapInWorld("Store");
        player.Wait(2);
        player.Tap("Fish tab");
        player.Wait(1);
        player.Dialogue.RunDialogue(player.Shell.farmController.dialogueNPC, 0);
        player.Wait(2);
        player.TakePicture("store-speech");
        player.LookOver("the store under Penny's speech");
    }

    // The offer of a shorter flight stands just above the bottom bar, where a letter has its answers.
    [Fact]
    public void A_letter_read_on_a_flight_keeps_its_answers_off_the_offer_of_a_shorter_flight()
    {
        using var player = Player.Returning(save =>
        {
            (save.OnFlight, save.flightStartOA, save.currentLocation) = (true, Player.Noon.AddMinutes(-30).ToOADate(), "FlightCabin");
            (save.letterOA, save.carrotLetterCollected) = (Player.Noon.AddHours(-22).ToOADate(), false);
        });
        Assert.True(player.Sees("Land an hour sooner"));
        player.Tap("Letter");
        player.Wait(2.5f);
        Assert.Empty(player.ButtonsOnTheBars());
        player.Tap("Keep it safe");
        player.Wait(1);
        Assert.True(player.Sees("Land an hour sooner"));
    }

    // Arriving brought the bars back even under a journal left open on the way, and the album's footer lay on them.
    [Fact]
    public void A_journal_left_open_on_a_journey_keeps_the_bars_away_until_it_closes()
    {
        using var player = Player.Returning();
        player.Tap("Journal");
        player.Tap("Figures");
        player.Wait(1);
        player.Shell.Travel("Hirago_Airport");
        player.WaitForPlace("Hirago_Airport");
        player.Wait(1);
        Assert.True(player.Sees("Next set"));
        Assert.Empty(player.ButtonsOnTheBars());

        player.Back();
        Assert.True(Screen.Bounds.Contains(player.Find("Journal").ScreenBounds.Min));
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
