/*
 * Drives the whole game through a simulated player to test what surrounds the world: the bars, the
 * pages, the carrot count and the way a start or a restart goes. Each test launches its own
 * player, acts by taps, clicks, waits or direct calls on the shell, then compares what is on
 * screen with the stored record. Time passes only as the player steps or waits, so many tests turn
 * on the exact moment of an action. The record changes at once while the screen follows over later
 * steps, which is why the two are often checked apart.
 */
namespace Wanders.Tests;

public class ShellTests
{
    [Fact]
    public void The_bars_leave_after_three_idle_seconds_and_return_at_a_press()
    {
        using var player = Player.Returning();
        player.Tap("Menu");
        // Just short of the three seconds; the next wait brings the total to 3.5, which leaves
        // half a second for the bars to slide out.
        player.Wait(2.9f);
        player.TakePicture("hud");
        Assert.False(player.Shell.idle);

        player.Wait(0.6f);
        // The bars leave by moving, so they are judged by where they are and not by whether they
        // are shown.
        Assert.False(Screen.Bounds.Overlaps(player.Find("Bag").ScreenBounds));
        Assert.False(Screen.Bounds.Overlaps(player.Find("Carrots").ScreenBounds));
        Assert.False(player.Sees("Menu panel"));

        player.Hold(Player.Sky, 0.4f);
        Assert.True(Screen.Bounds.Contains(player.Find("Bag").ScreenBounds.Min));
    }

    /// <summary>A mouse on its way brings the bars back before its click lands, so that one click is enough.</summary>
    [Theory]
    [InlineData("Bag page", "Bag")]
    [InlineData("Menu panel", "Menu")]
    [InlineData("Map page", "Map")]
    [InlineData("Settings page", "Menu", "Settings")]
    public void After_the_bars_have_left_one_click_of_a_moving_mouse_opens_a_page(string page, params string[] buttons)
    {
        using var player = Player.Returning();
        player.Tap("Menu");
        player.Wait(3.5f);
        Assert.True(player.Shell.idle);

        // The settings row needs two clicks, the second on a button of the panel that the first
        // one opened.
        foreach (var button in buttons)
            player.Click(button);
        player.WaitUntil(() => player.Sees(page));
    }

    /// <summary>
    /// A mouse's click is never spent on fetching the bars: it presses what stands there when they are in, or the
    /// button as it is seen while they move. The mouse rests on the button's place, or jumps there and clicks at once,
    /// or clicks as they set off or come back.
    /// </summary>
    [Theory]
    [InlineData("resting", 60)]
    [InlineData("jumping", 60)]
    [InlineData("where it stands", 3)]
    [InlineData("where it is seen", 3)]
    [InlineData("where it is seen", 5)]
    [InlineData("as they come back", 60)]
    public void One_click_of_a_mouse_on_the_bag_opens_it_whatever_the_bars_were_doing(string mouse, int stepsAway)
    {
        using var player = Player.Returning();
        // Read while the bars are in, since the button's bounds move with them once they leave.
        var bag = player.Find("Bag").ScreenBounds.Centre;
        player.Move(mouse == "resting" ? bag : new(300, 900));
        player.WaitUntil(() => player.Shell.idle);
        // Sixty steps are a second, enough for the bars to be gone; after three or five they are
        // still on their way out.
        player.Step(stepsAway);
        if (mouse == "jumping")
            player.Move(bag);
        if (mouse == "as they come back")
        {
            // Moving to a point 40 units from the button calls the bars back, and three steps
            // later the click lands while they are still coming in.
            player.Move(bag + new Vector2(0, 40));
            player.Step(3);
        }
        // Aims 20 units inside the button's edge as it is at this step, where the other cases use
        // the place it has at rest.
        if (mouse == "where it is seen")
            bag = bag with { Y = player.Find("Bag").ScreenBounds.Max.Y - 20 };

        player.ClickAt(bag);
        player.Wait(1);
        Assert.True(player.Sees("Bag page"));
    }

    [Fact]
    public void A_resting_mouse_lets_the_bars_leave_and_a_finger_still_only_fetches_them()
    {
        using var player = Player.Returning();
        var bag = player.Find("Bag").ScreenBounds.Centre;
        player.Move(new(300, 900));
        player.Wait(3.5f);
        Assert.True(player.Shell.idle);

        // The same point that opens the bag for a mouse: a finger's tap is used up by bringing the
        // bars in, so the page must stay closed.
        player.TapAt(bag);
        player.Wait(1);
        Assert.False(player.Shell.idle);
        Assert.False(player.Sees("Bag page"));
    }

    [Fact]
    public void Escape_asks_before_leaving_and_staying_frees_the_world()
    {
        using var player = Player.Returning();
        player.Back();
        player.TakePicture("exit-prompt");
        Assert.True(player.Shell.UIOpened);
        player.Tap("Stay");
        player.WaitUntil(() => !player.Shell.UIOpened);

        player.Back();
        player.Tap("Leave");
        Assert.True(player.Device.HasQuit);
    }

    [Theory]
    [InlineData(899, false)]
    [InlineData(900, true)]
    public void A_quarter_of_an_hour_minimised_starts_again_from_the_logo(int seconds, bool restarts)
    {
        using var player = Player.Returning();
        player.SetClock(Player.Noon.AddMinutes(1));
        player.Minimise(TimeSpan.FromSeconds(seconds));

        Assert.Equal(restarts, player.Sees("Logo"));
        // At the logo the game's own scene is not loaded yet, so its instance must be gone and not
        // left over from before.
        Assert.Equal(restarts, GameManager.instance is null);
        // The restart must not add a second long-lived root beside the one that survives it.
        Assert.Single(player.Stage.Root.All<LongLivedRoot>());
    }

    /// <summary>These forms outlive the settings page that opens them; a start from the logo must not find them still open.</summary>
    [Theory]
    [InlineData("Privacy options", "Consent form")]
    [InlineData("Write to us", "Link prompt")]
    public void A_form_opened_from_the_settings_closes_when_a_long_absence_starts_again(string button, string form)
    {
        using var player = Player.Returning(settings: new(("supportAddressAdults", "help@example.org")));
        player.Tap("Menu");
        player.Tap("Settings");
        player.Tap("About");
        player.Tap(button);
        player.WaitUntil(() => player.Sees(form));

        player.Minimise(TimeSpan.FromHours(1));

        player.Continue();
        Assert.False(player.Sees(form));
        Assert.False(player.Shell.UIOpened);
        // Closing the form for the restart must not count as a yes to opening its link.
        Assert.Empty(player.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 29)]
    public void A_long_absence_at_the_loading_screen_starts_it_again(bool leaving, int steps)
    {
        using var player = Player.Returning();
        player.Quit();
        player.Launch();
        player.WaitUntil(() => LoadingScreen.instance?.isReady == true);
        // Back within the step that ends its fade into the world, the screen must not unload its own new copy.
        if (leaving)
            player.Tap("Continue");
        player.Step(steps);

        player.Minimise(TimeSpan.FromHours(1));

        // Getting through to a world whose camera can be panned shows that the new loading screen
        // survived and still works.
        player.Continue();
        Assert.True(player.Place.canPanCamera);
    }

    [Fact]
    public void Sending_the_bars_away_closes_the_menu_with_them()
    {
        using var player = Player.Returning();
        player.Tap("Menu");
        player.Wait(0.5f);
        Assert.True(player.Shell.menuTabOpened);

        player.Shell.UISetTrueDoNotHide();
        player.Shell.HideMainHUD();
        player.Wait(0.5f);

        // Both are checked, as the flag could be cleared while the panel stays in view, or the
        // other way round.
        Assert.False(player.Shell.menuTabOpened);
        Assert.False(player.Shell.ui.menuTab.Node.IsShown);
    }

    [Fact]
    public void Overlapping_payments_and_rewards_end_on_the_true_balance()
    {
        using var player = Player.Returning();
        player.Shell.CarrotFX(100, Screen.Centre, 3, 1);
        // The record has its 100 at once, while the text still reads 1000 until the pieces land.
        Assert.Equal((1100, "1000"), (player.Stored.carrots, player.Shell.ui.carrotsTMP.Text));
        player.Wait(0.5f);
        player.Shell.DeductCarrot(333);
        player.Shell.CarrotFX(200, Screen.Centre, 7, 0);
        // This shows a reward of 200 without paying it: the end balance has room for only one 200,
        // the one from CarrotFX.
        SingleCarrotFX.Current.Init(Currency.Carrots, 200);
        player.Wait(0.5f);
        player.TakePicture("carrots");
        player.Shell.AddCarrots(5);
        player.Wait(2);

        // 1000 + 100 - 333 + 200 + 5 = 972, reached by both the record and the text although the
        // flights overlapped.
        Assert.Equal((972, "972"), (player.Stored.carrots, player.Shell.ui.carrotsTMP.Text));
        Assert.False(player.Sees("Reward toast"));
        // One carrot more than the balance of 972, so the change is refused.
        Assert.False(player.Shell.AddCarrots(-973));
    }

    /// <summary>Each flight's last piece shows the balance; the pieces of another still falling must not carry it past.</summary>
    [Theory]
    [InlineData(17_999, 500, 1_500, 0)]
    [InlineData(17_999, 1_500, 500, 0)]
    [InlineData(2_000, 300, 0, 1_000)]
    public void While_flights_overlap_the_count_on_show_only_moves_towards_the_balance(int start, int first, int second, int reward)
    {
        using var player = Player.Returning(save => save.carrots = start);
        var ui = player.Shell.ui;
        if (reward > 0)
            player.Shell.CarrotFX(reward, Screen.Centre, 10, 0);
        player.Shell.DeductCarrot(first);
        player.Wait(0.3f);
        if (second > 0)
            player.Shell.DeductCarrot(second);
        // The balance is worked out from the row, as in 17,999 - 500 - 1,500 = 15,999 or 2,000 +
        // 1,000 - 300 = 2,700. The gap is how far the count on show still is from it once every
        // flight has begun.
        int balance = start + reward - first - second, gap = Math.Abs(ui.carrotVisualValue - balance);
        List<int> shown = [ui.carrotVisualValue];
        for (int step = 0; step < Time.StepsIn(3); step++)
        {
            player.Step();
            shown.Add(ui.carrotVisualValue);
            // The gap may stay or shrink from one step to the next but not grow, so a piece that
            // sets the count back to an older value fails at that very step.
            int now = Math.Abs(ui.carrotVisualValue - balance);
            Assert.True(now <= gap, $"The count on show went from {shown[^2]} to {shown[^1]} with {balance} in the record");
            gap = now;
        }
        Assert.Equal((balance, $"{balance}"), (player.Stored.carrots, ui.carrotsTMP.Text));
    }

    [Fact]
    public void The_page_flag_holds_while_any_page_is_open_whichever_closes_first()
    {
        using var player = Player.Returning();
        // Two bare nodes stand in as pages, so that the order of closing is the only thing under
        // test.
        Node under = player.Shell.ui.effects.Add(new Node()), over = player.Shell.ui.effects.Add(new Node());
        player.Shell.UIOpen(under);
        player.Shell.UIOpen(over);

        player.Shell.UIClose(under);
        Assert.True(player.Shell.UIOpened);
        // Hidden directly and not through UIClose, yet the flag must clear, so it cannot depend on
        // each opening being matched by a UIClose.
        over.Hide();
        Assert.False(player.Shell.UIOpened);
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: 1,000 still drops four pieces and 1,001 six,
    /// 10,000 still six and 10,001 eight.
    /// </summary>
    [Theory]
    [InlineData(1_000, 4)]
    [InlineData(1_001, 6)]
    [InlineData(10_000, 6)]
    [InlineData(10_001, 8)]
    public void A_payment_drops_more_pieces_the_dearer_it_is(int price, int pieces)
    {
        using var player = Player.Returning(save => save.carrots = 20_000);
        Assert.True(player.Shell.DeductCarrot(price));
        // Checked before any step: the payment is in the record and its pieces are on the stage as
        // soon as the call returns.
        Assert.Equal((20_000 - price, pieces), (player.Stored.carrots, player.Stage.Root.All<CarrotDrop>().Count));

        player.Wait(1.5f);
        Assert.Equal((0, $"{20_000 - price}"), (player.Stage.Root.All<CarrotDrop>().Count, player.Shell.ui.carrotsTMP.Text));
        // More than the player had even before paying, so it is refused and must leave the record
        // as it was.
        Assert.False(player.Shell.DeductCarrot(20_001));
        Assert.Equal(20_000 - price, player.Stored.carrots);
    }

    [Fact]
    public void One_press_closes_the_cash_shop_and_the_offer_over_it_and_the_page_beneath_keeps_the_world_still()
    {
        using var player = Player.Returning();
        player.Tap("Bag");
        player.Shell.OpenCashShopTab(GameManager.CarrotTab);
        AdsController.Instance.StageAdReward(() => { });
        // The press must come after the fade, when the shop and the offer both stand open over the
        // bag.
        player.WaitUntil(() => !player.Shell.IsFading);
        player.Back();
        // One press has closed the two upper layers together, and the flag stays set because the
        // bag page is still open.
        Assert.Equal((true, false, false, true),
            (player.Sees("Bag page"), player.Sees("Reward prompt"), player.Shell.cashShop.baseObj.IsShown, player.Shell.UIOpened));

        player.Back();
        player.WaitUntil(() => !player.Sees("Bag page"));
        Assert.False(player.Shell.UIOpened);
    }

    [Fact]
    public void The_hand_over_leaves_a_page_that_opened_at_start_up_holding_the_world()
    {
        // Zero as an OLE date is a day in 1899, so the daily reward is long due and its page opens
        // by itself during the start.
        using var player = Player.Returning(save => save.dailyRewardOA = 0);
        Assert.True(player.Sees("Daily reward") && player.Shell.UIOpened);
    }

    [Fact]
    public void An_older_record_gets_its_journal_lists_from_the_bag_and_loses_their_repeats()
    {
        using var player = Player.Returning(save =>
        {
            // Fish 3 is listed twice and must be kept once. The bug list is empty, so it is filled
            // from the caught bugs, taking the first number of each entry in order: 4, then 2.
            save.collectionLogData.fishObtained = [3, 3, 5];
            (save.collectionLogData.bugObtained, save.bugCaught) = ([], [new(4, 2), new(2, 1)]);
        });

        Assert.Equal([3, 5], player.Save.collectionLogData.fishObtained);
        Assert.Equal([4, 2], player.Save.collectionLogData.bugObtained);
    }

    [Fact]
    public void A_damaged_save_is_reported_and_the_last_good_one_is_played()
    {
        // Built without starting the game, so that the store can be prepared before Launch reads
        // it.
        using var player = new Player();
        Saves.Store(save => save.carrots = 77);
        // Overwrites only the main copy with JSON that breaks off. Its 7 differs from the good
        // copy's 77, so the final check tells which of them was played.
        Prefs.SetString(SaveManager.SaveKey, "{\"carrots\": 7");
        player.Launch();
        player.WaitUntil(() => player.Sees("OK"));
        player.Wait(0.5f);
        player.TakePicture("damaged-save");
        player.Tap("OK");
        player.Wait(2);
        player.TakePicture("title");
        player.Continue();

        Assert.Equal(77, player.Save.carrots);
    }

    [Fact]
    public void A_missing_file_is_reported_as_missing_and_the_last_good_copy_is_played()
    {
        using var scratch = new ScratchFolder();
        var folder = new DataFolder(scratch.Path);
        using var player = new Player();
        // Leaving the block disposes the store before its file is deleted; the second Open then
        // has to find a folder without that file.
        using (Prefs.Store = PreferenceStore.Open(folder))
            Saves.Store(save => save.carrots = 77);
        folder.Delete("preferences.json");
        // Disposal runs in reverse order of declaration, so this store is closed before the
        // scratch folder beneath it goes.
        using var store = Prefs.Store = PreferenceStore.Open(folder);
        player.Launch();
        player.WaitUntil(() => player.Sees("OK"));

        Assert.Contains("Your saved game was missing, so the last good copy was used.", player.Texts);
        player.Tap("OK");
        player.Wait(2);
        player.Continue();
        Assert.Equal(77, player.Save.carrots);
    }
}
