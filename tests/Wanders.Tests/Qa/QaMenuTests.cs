/*
 * Drives the QA menu and its overlays through a simulated Player, by tapping and typing into named
 * controls and then checking visible texts, log lines, the save and shared statics. The sections
 * covered here are Methods and Time, plus the floating pin, the clock overlay and the pointer
 * overlay. Time shifts go through the Shift helper and land in NTimeManager.OverwrittenTime, while
 * Clock keeps the game's own time. Tests start their own Player and dispose of it at the end, so a
 * restart or a travel stays within one test.
 */
namespace Wanders.Tests;

public class QaMenuTests
{
    [Fact]
    public void The_menu_shows_one_section_at_a_time_and_keeps_clicks_from_the_game()
    {
        using var player = Player.Returning();
        CheatsManager.OpenQaMenu();
        player.Wait(0.5f);
        Assert.Equal(["Methods", "Variables", "Time", "Snapshots", "Replay"], player.Find<Dropdown>().Options);
        Assert.Equal("Methods", player.Find<CheatsUISection>().name);
        CheatsManager.TriggerResultNotification("done");
        Assert.True(player.Reads("Cheat Result: done"));
        player.TakePicture("qa-classes");

        player.ChooseSection("Time");
        Assert.Equal("Time", player.Find<CheatsUISection>().name);
        Assert.True(player.Reads("Cheat Result: "));
        Assert.True(player.Shell.UIOpened);
        // The point (5, 5) lies in a corner of the screen, so a hit there that belongs to the
        // popup shows that it catches clicks across the background too.
        Assert.True(player.Stage.Ui.HitAt(new(5, 5))!.IsWithin(player.Find("CheatsPopup(Clone)")));

        player.Back();
        Assert.False(player.Sees("QA menu"));
        Assert.False(player.Shell.UIOpened);
    }

    [Fact]
    public void The_pin_survives_a_restart_until_it_is_taken_out()
    {
        using var player = Player.Returning().OpenQaMenu("Methods");
        player.Tap("Pin to the screen");
        player.Restart();
        // The pin must have been stored for this tap to find anything, because the restart closed
        // the menu. The button opens the menu again, and the same pin control then takes the pin
        // out.
        player.Tap("QA");
        player.Tap("Pin to the screen");
        player.Step();
        Assert.False(player.Sees("QA"));
        // The second restart checks that the removal was stored too, not just hidden for this run.
        player.Restart();
        Assert.False(player.Sees("QA"));
    }

    [Fact]
    public void A_cheat_is_called_with_what_was_typed_unless_that_is_no_number()
    {
        using var player = Player.Returning().OpenQaMenu("Methods");
        player.Tap("TestCheatsDefinition");
        Assert.True(player.Reads("< Return from \"TestCheatsDefinition\""));
        Assert.False(player.Sees("RedeemAddCarrot"));
        player.Tap("DoSomethingA");
        player.Tap("DoSomethingWithParametersA");
        // Two methods were tapped in turn, yet a single Apply is left, so later taps on that name
        // can't reach the wrong method.
        Assert.Single(player.Named("Apply"));
        // The fields come from the row pressed last, in parameter order: the int first, then the
        // string. The same objects are checked after both calls, so the row has to keep them.
        var fields = MethodUIElement.LastPressed!.Node.All<TextField>();
        player.Fill(fields[0].Name, "-");
        player.Fill(fields[1].Name, "abc");
        player.Tap("Apply");
        // A lone minus sign doesn't parse as an int, so the method isn't called and both typed
        // texts stay for correction.
        Assert.DoesNotContain(player.LogLines, line => line.StartsWith("AAA"));
        Assert.Equal(["-", "abc"], fields.Select(field => field.Value));
        player.TakePicture("qa-method");

        player.Fill(fields[0].Name, "250");
        player.Tap("Apply");
        Assert.Contains("AAA with parameters int: 250, string: abc", player.LogLines);
        // A call that went through puts the fields back to their defaults, zero and empty.
        Assert.Equal(["0", ""], fields.Select(field => field.Value));

        player.Tap("< Return");
        // The search starts from the list of classes and finds a method by a lower-case part of
        // its name, without its class being opened first.
        player.Fill("Search", "touch");
        player.Tap("ToggleTouchMarkers");
        player.Tap("withCross");
        player.Tap("Apply");
        Assert.True(PointerInput.Instance is { Node.Visible: true, OnlyPointers: true });
        player.Tap("Clear search");
        Assert.True(player.Sees("RedeemCodeManager"));
    }

    [Fact]
    public void The_games_debug_buttons_are_listed_with_the_other_methods_and_act()
    {
        using var player = Player.Returning().OpenQaMenu("Methods");
        var gifts = new DateTime(2026, 3, 1, 12, 0, 0);
        (player.Save.achievementsCompleted, player.Save.museumDonatorOA) = ([1, 2], gifts.ToOADate());
        // Precondition for the last button: the player must start somewhere else, or arriving at
        // the end would prove nothing.
        Assert.NotEqual(player.Shell._sceneName, player.Place.SceneName);
        player.Tap("DebugButtons");
        player.TakePicture("qa-debug-buttons");
        int tickets = player.Save.gachaTix;
        // Travel comes last because it leaves the current place; the other three act on the save.
        foreach (var button in (string[])["ForgetAchievements", "MakeMuseumGiftsDue", "AddBlindBoxTickets", "TravelToDebugPlace"])
        {
            player.Tap(button);
            player.Tap("Apply");
        }

        var earned = player.Stored.achievementsCompleted;
        Assert.NotNull(earned);
        Assert.Empty(earned);
        // The gift time moves back by eight hours, from 12:00 to 04:00 on the same day.
        Assert.Equal(gifts.AddHours(-8), Clock.FromOA(player.Save.museumDonatorOA));
        Assert.Equal(tickets + 10, player.Stored.gachaTix);
        Quill.PopUp?.CloseAll();
        player.WaitForPlace(player.Shell._sceneName);
    }

    [Fact]
    public void Each_shift_replaces_the_last_and_leaves_the_games_own_clock_alone()
    {
        using var player = Player.Returning().OpenQaMenu("Time");
        // One day and two hours make 26 hours, so noon on 10 June becomes 2 PM on 11 June.
        Shift(player, "1", "2");
        Assert.True(player.Reads("Current: 10/06/2026 12:00 PM"));
        Assert.True(player.Reads("Overwritten: 11/06/2026 02:00 PM"));
        Assert.True(player.Reads("Cheat Result: Time Overwritten"));
        Assert.Equal(Player.Noon.Date, Clock.Now.Date);
        player.TakePicture("qa-time");

        // The refused values fail at different limits: no number at all; days that fit a TimeSpan
        // but push the date past year 9999; an int too large for a TimeSpan in days; and a number
        // beyond int. The shift of 26 hours must outlive them.
        foreach (string refused in (string[])["-", "4000000", "2000000000", "99999999999"])
        {
            Shift(player, refused, "");
            Assert.Equal(TimeSpan.FromHours(26), NTimeManager.OverwrittenTime);
            Assert.True(player.Reads("Cheat Result: Time Not Overwritten"));
        }
        // An empty field counts as zero. The result is -5 hours, not 21, because a new shift
        // replaces the previous one instead of adding to it.
        Shift(player, "", "-5");
        Assert.Equal(TimeSpan.FromHours(-5), NTimeManager.OverwrittenTime);
        Assert.True(player.Reads("Cheat Result: Time Overwritten"));

        player.Tap("Reload scene");
        player.WaitUntil(() => LoadingScreen.instance is not null);
        // The reset is tapped while the loading screen is up, so the menu has to stay usable
        // during a scene reload.
        player.Tap("Reset time");
        Assert.Equal(TimeSpan.Zero, NTimeManager.OverwrittenTime);
        player.Tap("Close");
        player.Continue();
    }

    [Fact]
    public void A_shifted_framework_clock_leaves_the_carrot_bed_growing()
    {
        using var player = Player.In("mv_oldtreehouse", save => save.carrotCollectOA = Player.Noon.ToOADate());
        player.OpenQaMenu("Time");
        Shift(player, "1", "2");
        player.Back();
        player.Wait(1);
        // Just the date is compared, since the clock has run on for a moment: noon plus 26 hours
        // falls on the next day.
        Assert.Equal(Player.Noon.AddHours(26).Date, NTimeManager.CurrentTime.Date);
        // The bed still shows nearly two hours, so the 26 hours added to the framework's clock
        // were not counted as growth.
        Assert.True(player.Reads("01h 59m"));
    }

    [Theory]
    [InlineData("5", "2026/06/10 17:00:", "(+05:00:00)")]
    [InlineData("24", "2026/06/11 12:00:", "(1.00:00:00)")]
    [InlineData("2000000000", "2026/06/10 12:00:", "(00:00:00)")]
    public void The_clock_overlay_shows_its_shift(string hours, string start, string end)
    {
        using var player = Player.Returning().OpenQaMenu("Time");
        player.Tap("Clock overlay");
        player.Back();
        player.Fill("Overlay hours", hours);
        player.Tap("Shift");
        // Start and end are matched separately because the seconds between them keep running. In
        // the third case the hours exceed what a TimeSpan can hold, so the shift stays at zero.
        Assert.Contains(player.Texts, text => text.StartsWith(start) && text.EndsWith(end));
        player.Tap("Show clock");
        Assert.DoesNotContain(player.Texts, text => text.EndsWith(end));
    }

    [Fact]
    public void The_pointer_overlay_marks_each_finger_and_reads_a_steady_frame_rate()
    {
        using var player = Player.Returning();
        PointerInput.Toggle(withCross: true);
        TimeDebug.Current.panel.Show();
        HashSet<string> readings = [];
        for (int frame = 0; frame < 90; frame++)
        {
            Bitmap.OfScreen(0.02f).Dispose();
            player.Step();
            // The first 21 frames are left out while the frame rate settles. The set collects the
            // remaining 69 readings, so one entry means that the text never changed.
            if (frame > 20)
                readings.Add(PointerInput.Instance!.txtFps.Text);
        }
        Assert.Equal(["1080 x 1920 @ 60Hz 60.0 FPS"], readings);

        // Positions are shown relative to the screen's centre at (540, 960): 552.5 - 540 = 12.5
        // and 660 - 960 = -300.
        player.Press(new Vector2(552.5f, 660));
        player.Press(new(200, 1200), finger: 1);
        Assert.True(player.Reads("12.5 X -300"));
        player.TakePicture("qa-overlays");
        player.Release(new(200, 1200), finger: 1);
        player.Wait(0.25f);
        // The marker of the lifted finger has faded out after a quarter of a second, while finger
        // 0 is still held and stays opaque.
        Assert.Equal([1, 0], PointerInput.Instance!.Lines.Select(marker => marker.Node.Alpha));

        PointerInput.Toggle(withCross: false);
        Assert.False(player.Sees("Touches"));
        // The previous call hid the overlay although its argument differed; this one shows it
        // again without the cross. Finger 0 is still down, so its marker appears but its
        // coordinates do not.
        PointerInput.Toggle(withCross: false);
        player.Wait(0.1f);
        Assert.True(player.Sees("Touch marker"));
        Assert.False(player.Reads("12.5 X -300"));
    }

    /// <summary>
    /// Writes both fields before applying, so a value left from an earlier shift can't slip into
    /// the next. Strings are taken so that tests can pass empty or unreadable input.
    /// </summary>
    private static void Shift(Player player, string days, string hours)
    {
        player.Fill("Days", days);
        player.Fill("Hours", hours);
        player.Tap("Overwrite time");
    }
}
