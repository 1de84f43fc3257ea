/*
 * Plays the blind-box machine from the street: paying with a ticket, opening a box, and finding
 * the figure in the album. Half of the tests follow the lesson, whose glove leads from the machine
 * to the journal and the album, and which must share the bottom bars with idle hiding and with
 * other lessons. The others check tickets, the daily refill of the row and interrupted openings.
 * In a saved row boxNum gives the figure in each box, and -1 marks a box already opened.
 */
using Rarity = Wanders.Game.Content.BlindBoxData.Data.Character.Rarity;

namespace Wanders.Tests;

public class BlindBoxTests
{
    private static BlindBoxData.Data Ola => GameContent.Current.blindBoxData.First(set => set.city == Cities.Ola);

    [Fact]
    public void The_lesson_leads_from_the_first_daily_ticket_to_the_album_and_later_exits_are_silent()
    {
        // With the daily reward set back to nothing taken, Day 1 is on offer, and its reward is
        // the ticket that the lesson spends.
        using var player = Player.In("Ola_Streets", save =>
            (save.gachaTutorialStarted, save.gachaTutorialCompleted, save.dailyRewardOA, save.dailyRewardNum) = (false, false, 0, 0));
        player.Tap("Day 1");
        player.WaitUntil(() => player.Save.gachaTix == 1);
        player.PanTo(player.Find("Blind-box machine"));
        player.TakePicture("street");
        Enter(player);
        player.Read();
        player.Back();
        // While the lesson has a ticket to spend, Back does not get out of the machine and no
        // Leave button is offered.
        Assert.False(player.Sees("Leave"));
        player.TakePicture("machine");
        player.FollowPointerUntil(() => player.Shell.blindBoxShop.paid);
        player.Wait(0.5f);
        player.TakePicture("paid");
        // The figure has to be read before the box is opened, since opening overwrites the entry
        // with -1.
        int figure = player.Save.blindBoxSaves![0].boxNum[4];
        player.Tap("Box 4");
        player.Tap("Into the album");
        player.Tap("Leave");
        player.Read();

        // The glove leads to the journal, and within it to the album; the bars wait for her meanwhile.
        player.Wait(5);
        player.TakePicture("to-the-journal");
        // Four seconds without a touch are enough to hide the bars when no lesson runs, so five
        // here show that the glove keeps them.
        Assert.False(player.Shell.idle);
        player.FollowPointerUntil(() => player.Save.gachaTutorialCompleted);
        Assert.False(player.Sees("Pointer"));
        player.Wait(1);
        player.TakePicture("album");
        Assert.Equal(["0", "1", "2", "3", "4", "5"],
            player.Events.Where(logged => logged.Name == "gachaTutorial").Select(logged => logged.Values["step"]));
        var album = player.Find<BlindBoxCollection>();
        // A won figure is drawn in white, so of the twelve slots just the one drawn from the box
        // may be white.
        Assert.Equal([figure], Enumerable.Range(0, 12).Where(slot => album.gachapons[slot].Colour == Colour.White));
        // The remainder wraps the neighbour round, so figure 11 is followed by 0. That neighbour
        // has not been won, and tapping it opens nothing.
        player.Tap($"Figure {(figure + 1) % 12}");
        Assert.False(player.Sees("Album figure") || player.Sees("Previous set"));
        player.Tap($"Figure {figure}");
        Assert.True(player.Reads(Ola.characters[figure]._name.EN));
        player.Back();
        // The count starts at 1 because the album already shows the first set: with n sets, n - 1
        // presses reach the last.
        for (int set = 1; set < GameContent.Current.blindBoxData.Count; set++)
            player.Tap("Next set");
        Assert.False(player.Sees("Next set") || album.gachapons.Exists(slot => slot.Colour == Colour.White));
        player.Back();

        // The lesson is complete by now, so leaving the machine a second time must start no
        // dialogue.
        Enter(player);
        player.Tap("Leave");
        player.Wait(2);
        Assert.False(player.Dialogue.dialogueStarted || player.Shell.UIOpened);
    }

    /// <summary>
    /// The glove points at the journal on the bottom bar: however the bars went away, by a page's idle time or before
    /// the glove appeared, they come back for it.
    /// </summary>
    [Theory]
    [InlineData("Bag")]
    [InlineData("Map")]
    [InlineData(null)]
    public void The_bars_come_back_for_the_glove_however_they_went_away(string? page)
    {
        // With a page, the lesson is already under way when the place opens. Without one it starts
        // later, so that the bars can go idle first.
        using var player = Player.In("Ola_Streets", save =>
            (save.gachaTutorialStarted, save.gachaTutorialCompleted) = (page is not null, false));
        if (page is null)
        {
            player.Wait(4);
            Assert.True(player.Shell.idle);
            // The flag is set while the bars are already hidden, which makes the glove's arrival
            // the only thing that can bring them back.
            player.Save.gachaTutorialStarted = true;
        }
        else
        {
            player.Tap(page);
            player.Wait(4);
            player.Back();
        }
        player.Wait(2);
        player.TakePicture($"glove-after-{page ?? "nothing"}");

        Assert.False(player.Shell.idle);
        // The idle flag alone would not show that the bars have slid back, so the journal button's
        // corner must also lie on the screen.
        Assert.True(Screen.Bounds.Contains(player.Find("Journal").ScreenBounds.Min));
        player.FollowPointerUntil(() => player.Save.gachaTutorialCompleted);
    }

    /// <summary>A lesson at home takes the bars away and holds them; the glove waits for it rather than fetch them.</summary>
    [Fact]
    public void The_glove_waits_while_a_lesson_holds_the_bars_away()
    {
        using var player = Player.In("Ola_Streets", save => (save.gachaTutorialStarted, save.gachaTutorialCompleted) = (true, false));
        // The hold is set before the bars are hidden, as a running lesson would have it.
        player.Shell.UISetTrueDoNotHide();
        player.Shell.HideMainHUD();
        int toggles = 0;
        // Listening starts after the bars were hidden, so any toggle counted is an attempt to
        // fetch them back.
        player.Shell.BarsToggled += _ => toggles++;
        player.Wait(1);
        Assert.Equal((true, 0, false), (player.Shell.idle, toggles, player.Sees("Pointer")));

        // Releasing the hold is enough: the waiting glove then brings the bars back and appears by
        // itself.
        player.Shell.UISetFalseDoNotHide();
        player.Wait(1);
        Assert.Equal((false, true), (player.Shell.idle, player.Sees("Pointer")));
    }

    /// <summary>The album's hint comes a second after the journal opens; an album opened sooner has ended the lesson.</summary>
    [Fact]
    public void The_albums_hint_stays_away_once_the_album_was_opened_before_it_came()
    {
        using var player = Player.In("Ola_Streets", save => (save.gachaTutorialStarted, save.gachaTutorialCompleted) = (true, false));
        player.Tap("Journal");
        player.Tap("Figures");
        // Two seconds run past the moment at which the hint would have come.
        player.Wait(2);

        Assert.True(player.Save.gachaTutorialCompleted);
        Assert.False(player.Sees("Pointer"));
    }

    /// <summary>
    /// Ola's set is the first in the album, so these two cities show that the album turns to the
    /// set just won instead of opening at its start.
    /// </summary>
    [Theory]
    [InlineData("Aris_Square", Cities.Aris)]
    [InlineData("Hirago_Lanterns", Cities.Hirago)]
    public void The_lesson_opens_the_album_on_the_set_just_won(string place, Cities city)
    {
        // The ticket is already in the save, so the lesson starts at the machine without the daily
        // reward.
        using var player = Player.In(place, save =>
            (save.gachaTutorialStarted, save.gachaTutorialCompleted, save.gachaTix) = (false, false, 1));
        Enter(player);
        player.Read();
        player.FollowPointerUntil(() => player.Shell.blindBoxShop.paid);
        player.Tap("Box 0");
        player.Tap("Into the album");
        player.Tap("Leave");
        player.Read();
        player.FollowPointerUntil(() => player.Save.gachaTutorialCompleted);
        player.Wait(1);
        player.TakePicture($"album-{city}");

        var (album, set) = (player.Find<BlindBoxCollection>(), GameContent.Current.blindBoxData.First(set => set.city == city));
        Assert.True(player.Reads(set.subtitle.EN), $"The album opens on {album.subTitle.Text}");
        Assert.Single(album.gachapons, slot => slot.Colour == Colour.White);
    }

    [Fact]
    public void A_ticket_opens_one_box_whatever_else_is_pressed_and_a_figure_is_new_only_once()
    {
        using var player = Player.In("Ola_Streets", save => save.gachaTix = 4);
        int legendary = Ola.characters.First(figure => figure.rarity == Rarity.Legendary).Id;
        int common = Ola.characters.First(figure => figure.rarity == Rarity.Common).Id;
        // Three boxes are left: a legendary and the same common figure twice. Stamping the row
        // with the present time keeps it from being refilled on entry.
        player.Save.blindBoxSaves = [new([legendary, common, common, -1, -1, -1]) { blindBoxResetOA = Clock.NowOA }];
        Enter(player);
        // A box pressed before paying must do nothing. If it opened, the ticket counts below would
        // no longer agree.
        player.TapAt(player.Find("Box 0").ScreenPosition);

        // Box 2 holds the same common figure as box 1, so it is the one not announced as new.
        foreach (var (box, isNew) in new[] { (0, true), (1, true), (2, false) })
        {
            // Paying, pressing Back and paying again must still cost one ticket for the box, which
            // the stored count confirms after the reveal.
            player.Tap("Pay");
            player.Back();
            player.Tap("Pay");
            player.Tap($"Box {box}");
            // Another box is pressed while the chosen one is falling. Math.Min keeps the number
            // within the three closed boxes, so the last round presses box 2 again.
            player.TapAt(player.Find($"Box {Math.Min(box + 1, 2)}").ScreenPosition);
            player.Back();
            player.Wait(0.3f);
            player.TakePicture($"fall-{box}");
            player.Wait(1.6f);
            player.TakePicture($"rattle-{box}");
            player.WaitUntil(() => player.Sees("Revealed figure"));
            player.Back();
            player.TakePicture($"reveal-{box}");
            // From 4 tickets the store must hold 3, 2 and 1 after boxes 0, 1 and 2. It is read
            // back while the reveal is still on show, so the ticket is already spent by then.
            Assert.Equal((isNew, box == 0, 3 - box), (player.Sees("New"), player.Reads("Legendary"), player.Stored.gachaTix));
            player.Tap("Into the album");
            player.WaitUntil(() => player.Sees("Leave"));
        }
        // The whole row is open now, so paying takes nothing and the fourth ticket stays.
        player.Tap("Pay");
        player.TakePicture("sold-out");
        Assert.Equal(1, player.Save.gachaTix);
        Assert.Equal([legendary, common], player.Stored.blindBoxSaves![0].blindBoxCollected);
        player.Back();
        Assert.False(player.Shell.UIOpened);
    }

    [Fact]
    public void A_page_opened_while_the_machine_fades_in_keeps_it_shut_and_back_frees_the_world()
    {
        using var player = Player.In("Ola_Streets", save => save.gachaTutorialStarted = false);
        player.Shell.EnterBlindBoxShop();
        // A fifth of a second falls within the fade, before the machine is on show.
        player.Wait(0.2f);
        player.Shell.OpenBag();
        player.Wait(2);
        Assert.False(player.Shell.blindBoxShop.Node.IsShown);

        player.Back();
        // Closing the bag must also clear the opened state, or the world would stay blocked by a
        // machine that never appeared.
        player.Wait(1);
        Assert.False(player.Shell.UIOpened);
    }

    [Fact]
    public void The_row_holds_a_legendary_and_is_refilled_at_the_first_visit_after_a_day()
    {
        using var player = Player.In("Ola_Streets");
        // The clock is stopped so that time moves by SetClock alone and the countdown can be
        // compared to the second.
        player.ClockRuns = false;
        Enter(player);
        var (shop, row, filled) = (player.Shell.blindBoxShop, player.Save.blindBoxSaves![0], Clock.Now);
        Assert.Contains(row.boxNum, figure => Ola.characters[figure].rarity == Rarity.Legendary);
        // Box 2 is marked as opened by hand, so its return is the sign of a refill.
        row.boxNum[2] = -1;
        // The countdown shows its two largest units, so 11,100 seconds read 3h 5m. The extra half
        // second keeps rounding clear of the boundary, and an overdue time reads zero instead of
        // going negative.
        foreach (var (seconds, reads) in new[] { (86_399, "23h 59m"), (11_100, "3h 5m"), (3600, "1h 0m"), (3599, "59m 59s"), (-90, "0m 0s") })
        {
            player.SetClock(filled.AddDays(1).AddSeconds(-seconds - 0.5));
            player.Step();
            Assert.Equal(reads, shop.timerTMP.Text);
        }
        // The first visit is a minute early and finds box 2 still gone, so the countdown running
        // out with the machine open did not refill the row. The second comes just after the full
        // day.
        foreach (var (minutes, refilled) in new[] { (-1, false), (0, true) })
        {
            player.Tap("Leave");
            player.SetClock(filled.AddDays(1).AddMinutes(minutes).AddMilliseconds(1));
            Enter(player);
            Assert.Equal(refilled, player.Sees("Box 2"));
        }
    }

    [Fact]
    public void Without_a_ticket_the_ticket_tab_opens_and_even_the_lesson_can_be_left()
    {
        using var player = Player.In("Aris_Square", save => save.gachaTutorialStarted = false);
        Enter(player);
        player.Read();
        // Unlike the lesson that has a ticket, this one offers the way out, since the player
        // cannot pay.
        Assert.True(player.Sees("Leave"));
        player.Tap("Pay");
        player.Tap("Take a ticket");
        player.TakeReward();
        player.Tap("Close shop");
        player.Tap("Pay");
        player.Tap("Box 0");
        // The visit stored one row, for Aris, and opening its first box set that entry to -1.
        Assert.Equal((Cities.Aris, -1), (player.Stored.blindBoxSaves!.Single().city, player.Stored.blindBoxSaves![0].boxNum[0]));
    }

    private static void Enter(Player player)
    {
        // A fade may still be running after arrival or after leaving the machine, so it is waited
        // out before the tap. The two seconds afterwards let the machine fade in.
        player.WaitUntil(() => !player.Shell.IsFading);
        player.TapInWorld("Blind-box machine");
        player.Wait(2);
    }
}
