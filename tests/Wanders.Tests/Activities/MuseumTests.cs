/*
 * Follows a museum wing from its first donation through building to entry, then covers friends'
 * gifts, donated animals, the viewer and the keeper's donation box. Tests begin in the lobby or
 * the glasshouse with a prepared save, act through taps and slides, and compare the stored save
 * with what the screen shows. A wing moves through states kept in museumSaves: donatedAmount grows
 * to Wings.Goal, renoEndOA then holds the end of the building, and sceneUnlocked marks it open.
 * SlideTo sets the donation slider for the tests that pay.
 */
namespace Wanders.Tests;

public class MuseumTests
{
    private const string Lobby = "HiragoMusuemLobby", River = "HiragoFishMuseum1", Glasshouse = "HiragoBugMuseum";
    private const string RiverDoor = $"Door to {River}";

    private static int Fish(string key) => GameContent.Current.fishData[key].Id;

    [Fact]
    public void A_wing_is_paid_for_built_with_four_time_cuts_and_entered()
    {
        // The wing costs 10,000, paid here as 4000 and then 6000, which leaves 500.
        using var player = Player.In(Lobby, save => save.carrots = 10_500);
        player.TapInWorld(RiverDoor);
        SlideTo(player, 0.4f);
        player.TakePicture("museum-fund");
        player.Tap("Donate");
        // The end time stays 0 while the wing is short of its goal, so a part payment does not
        // start the building.
        Assert.Equal((4000, 0.0), (player.Stored.museumSaves![0].donatedAmount, player.Stored.museumSaves[0].renoEndOA));

        player.TapInWorld(RiverDoor);
        // The track stands for the whole wing, and the slider cannot go below what is already
        // given. A slide to 0.1 lies under the 4000 paid, so it offers 0 and leaves 6000 to go.
        SlideTo(player, 0.1f);
        Assert.Equal(("0", "6000"), (player.Shell.donationPopup.donatingAmountTMP.Text, player.Shell.donationPopup.remainingAmountTMP.Text));
        // Sliding past the track's end must stop at the 6000 still missing.
        SlideTo(player, 1.05f);
        player.Tap("Donate");
        Assert.Equal(500, player.Stored.carrots);
        player.Wait(1);
        player.TakePicture("museum-lobby");

        player.TapInWorld(RiverDoor);
        player.Wait(0.5f);
        Assert.True(player.Reads("3H 59M"));
        player.TakePicture("museum-site");
        player.Tap("Close", within: "Building site");
        player.Wait(0.5f);
        Assert.False(player.Shell.UIOpened || player.Sees("Building site"));
        player.TapInWorld(RiverDoor);
        player.Wait(0.5f);
        // Building takes four hours and has just begun, so four cuts of one hour use up all that
        // is left.
        for (int cut = 0; cut < 4; cut++)
        {
            player.Tap("One hour sooner");
            player.TakeReward();
        }
        player.Wait(1);
        float before = Camera.Main.X;
        // A drag to the left has to move the camera to the right, which shows that no page is
        // still holding the input after the last reward.
        player.Drag(new(800, 1400), new(400, 1400), rest: 1);
        Assert.True(Camera.Main.X > before + 1);

        player.TapInWorld(RiverDoor);
        player.WaitForPlace(River);
        Assert.True(player.Stored.museumSaves![0].sceneUnlocked);
    }

    [Fact]
    public void Too_few_carrots_give_nothing_and_the_back_key_frees_the_bars()
    {
        using var player = Player.In(Lobby);
        player.TapInWorld(RiverDoor);
        // Half the track asks for 5000 with only 1000 in hand.
        SlideTo(player, 0.5f);
        player.Tap("Donate");
        Assert.Equal((1000, 0), (player.Save.carrots, Wings.Find(River)!.donatedAmount));
        Assert.True(player.Shell.donationPopup.popup.IsOpen);

        // Short of carrots, the carrot tab opens over the popup: the first press closes it, the second the popup.
        player.Wait(1);
        player.Back();
        Assert.True(player.Shell.donationPopup.popup.IsOpen);
        player.Wait(1);
        player.Back();
        Assert.False(player.Shell.DoNotHide || player.Shell.UIOpened);
    }

    [Fact]
    public void A_countdown_that_ends_under_the_reward_prompt_leaves_no_page_open()
    {
        // The wing is fully paid with five minutes of building left, so the skip of six minutes
        // ends it while the reward prompt is still up. The reward then arrives for a wing that is
        // already finished.
        using var player = Player.In(Lobby, save =>
            save.museumSaves = [new(River, Wings.Goal) { renoEndOA = Clock.Now.AddMinutes(5).ToOADate() }]);
        player.TapInWorld(RiverDoor);
        player.Tap("One hour sooner");
        player.Skip(TimeSpan.FromMinutes(6));
        player.TakeReward();
        player.Wait(1);
        Assert.False(player.Shell.UIOpened);

        player.Restart();
        Assert.True(player.Stored.museumSaves![0].sceneUnlocked);
    }

    /// <summary>
    /// The two largest units are shown: hours and minutes, then minutes and seconds below an hour,
    /// and seconds alone below a minute.
    /// </summary>
    [Theory]
    [InlineData(3 * 3600 + 300, "3H 05M")]
    [InlineData(1800, "30M00S")]
    [InlineData(9, "09S")]
    public void The_countdown_reads(int seconds, string text) =>
        Assert.Equal(text, MuseumConstructionPopUp.Format(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Only whole periods of four hours count: 3.9 hours give nothing and 10 give 2. The number
    /// stops at 24, though 100 hours hold 25 periods, and a time in the future gives none. Gifts
    /// cease once a wing has 9750. As a gift is at most 249, one made at 9749 reaches 9998 at most,
    /// still short of 10,000.
    /// </summary>
    [Theory]
    [InlineData(-9, 500, 0)]
    [InlineData(3.9, 500, 0)]
    [InlineData(10, 500, 2)]
    [InlineData(100, 500, 24)]
    [InlineData(100, 9749, 1)]
    [InlineData(100, 9750, 0)]
    public void Friends_give_every_four_hours_but_never_fill_a_wing(double hoursAway, int given, int gifts)
    {
        using var player = Player.In(Lobby, save =>
        {
            save.museumDonatorOA = Clock.Now.AddHours(-hoursAway).ToOADate();
            // The other two wings already stand at 9750, so every gift has to go to the river wing
            // and can be read from its amount.
            save.museumSaves = [new(River, given), new("HiragoFishMuseum2", 9750), new(Glasshouse, 9750)];
        });
        Assert.Equal(gifts, player.LogLines.Count(line => line.StartsWith("friendList[x]")));

        player.TapInWorld("Donor board");
        player.Wait(0.5f);
        player.TakePicture($"museum-board-{gifts}");
        int[] rows = [.. player.Find<DonationBoard>().donatorList.Select(row => int.Parse(row.amountTMP.Text))];
        // The first row holds what was given before the friends' gifts, for instance 500 + 19,500
        // = 20,000. The rows after it must add up to just what the river wing has gained.
        Assert.Equal(given + (2 * 9750), rows[0]);
        Assert.Equal(player.Stored.museumSaves![0].donatedAmount - given, rows[1..].Sum());
        Assert.InRange(rows[1..].Sum(), gifts * 100, gifts * 249);
    }

    [Fact]
    public void A_donated_fish_leaves_the_bag_swims_in_its_tank_and_is_lit_in_the_viewer()
    {
        using var player = Player.In(Lobby, save =>
        {
            save.museumSaves = [new(River, Wings.Goal) { sceneUnlocked = true }];
            save.fishDonated = [new(Fish("tench"))];
            foreach (string key in (string[])["roach", "roach", "roach", "tench", "koi"])
                SaveManager.AddFish(Fish(key));
        });
        player.PanTo(player.Find("Donor board"));
        player.TakePicture("museum-keeper");
        player.TapInWorld("Donate fish");
        var box = player.Shell.DonationBoxPopUp;
        // The tench is in the bag but missing from the box, because one has already been donated.
        // The three roach share one icon.
        Assert.Equal([(Fish("roach"), "3"), (Fish("koi"), "1")], box.inventoryItems.Select(icon => (icon.itemNum, icon.itemQtyTMP.Text)));
        // The koi is chosen first, so it is the first donating item and the third tap takes it
        // back. Only the roach is then given, and the koi can be chosen again.
        player.Tap(box.inventoryItems[1]);
        player.Tap(box.inventoryItems[0]);
        player.Tap(box.donatingItems[0]);
        Assert.True(box.inventoryItems[1].Interactable);
        player.Wait(0.5f);
        player.TakePicture("museum-box");
        player.Tap("Donate");
        player.Tap("Yes, donate");
        Assert.Equal([Fish("tench"), Fish("roach")], player.Stored.fishDonated!.Select(gift => gift.itemNum));
        // One roach leaves its stack of three; the tench and the koi stay as they were.
        Assert.Equal([2, 1, 1], player.Stored.fishCaught!.Select(stack => stack.itemQty));
        player.Wait(0.5f);
        player.Back();

        player.TapInWorld(RiverDoor);
        player.WaitForPlace(River);
        var tanks = player.Named("Case");
        var roach = player.Find("Roach");
        // A negative horizontal scale mirrors the fish. Both facings must turn up within 40
        // seconds, which shows that it turns round, and each second it must still be inside the
        // first tank.
        HashSet<bool> facings = [];
        for (int second = 0; second < 40; second++)
        {
            player.Wait(1);
            facings.Add(roach.Scale.X < 0);
            Assert.True(tanks[0].Get<Collider>()!.Bounds.Contains(roach.GlobalPosition));
        }
        Assert.Equal(2, facings.Count);
        player.TakePicture("museum-tanks");

        // Only roach and tench have been given, and both belong to the first tank, so a tap on the
        // second opens no viewer.
        player.TapInWorld(tanks[1]);
        Assert.False(player.Shell.UIOpened);
        player.TapInWorld(tanks[0]);
        var viewer = player.Shell.museumPopUpController;
        Assert.Equal([1, 5], Enumerable.Range(0, 8).Where(cell => viewer.contentButton[cell].IsShown));
        Assert.True(player.Reads("Roach") && player.Reads("10.06.2026"));
        player.Tap("Exhibit 5");
        Assert.True(player.Reads("Tench"));
        player.Wait(0.5f);
        player.TakePicture("museum-viewer");
    }

    [Fact]
    public void Bugs_potter_and_a_smaller_case_does_not_inherit_their_cells()
    {
        using var player = Player.In(Glasshouse, save =>
        {
            save.bugDonated = [.. GameContent.Current.bugData.Select(bug => new SaveManager.DonatedItem(bug.Id))];
            save.fishDonated = [new(Fish("roach"))];
        });
        var before = player.Find("Ladybird").Position;
        player.Wait(4);
        Assert.NotEqual(before, player.Find("Ladybird").Position);
        player.TakePicture("museum-bugs");
        player.TapInWorld("Case");
        player.Tap("Exhibit 7");
        player.Back();

        player.Shell.Travel(River);
        player.WaitForPlace(River);
        player.TapInWorld("Case");
        // The viewer is reused between cases, and the glasshouse has just filled more cells than
        // this one needs. A picture left over from the bugs would push the count above six.
        Assert.Equal(6, player.Shell.museumPopUpController.contentImage.Count(image => image.Picture is not null));
    }

    [Fact]
    public void The_keeper_asks_which_box_to_open()
    {
        using var player = Player.In(Lobby);
        // The keeper may say other things before offering the box, so the talk is repeated, with a
        // limit of 40 to keep the test from running for ever. Answering no to her question leads
        // to the bug box.
        for (int talk = 0; talk < 40 && !player.Sees("Donation box"); talk++)
        {
            player.TapInWorld("Olwen");
            player.ReadToEnd(yes: false);
        }
        player.Wait(1);
        player.TakePicture("museum-box-empty");
        Assert.True(player.Sees("Donation box") && player.Shell.UIOpened);
        Assert.Equal(DonationBoxPopUp.DonationType.Bug, player.Shell.DonationBoxPopUp.donationType);
    }

    // It slides down for three quarters of a second, and its close button comes to rest where the menu's stands.
    [Fact]
    public void The_donation_box_is_open_and_the_bars_leave_as_it_starts_to_come()
    {
        using var player = Player.In(Lobby);
        // Opens the box directly, without the talk, so that the time can be measured from its
        // first movement. After 0.2 seconds it is still sliding, yet both flags must already be
        // set.
        player.Find<MuseumNPC>().OpenDonationMenu((int)DonationBoxPopUp.DonationType.Fish);
        player.Wait(0.2f);
        Assert.Equal((true, true), (player.Shell.UIOpened, player.Shell.idle));
        player.Wait(1);
        Assert.Empty(player.ButtonsOnTheBars());
        player.Back();
        player.Wait(1);
        Assert.False(player.Shell.UIOpened || player.Shell.idle);
    }

    /// <summary>
    /// Waits for the popup to settle before measuring, as bounds read on the move would be out of
    /// date. The drag starts at the track's centre, wherever the slider stands, and a fraction
    /// above 1 ends beyond the right edge.
    /// </summary>
    private static void SlideTo(Player player, float fraction)
    {
        player.Wait(0.5f);
        var track = player.Find("Donation").ScreenBounds;
        player.Drag(track.Centre, track.At(new(fraction, 0.5f)), 0.1f);
    }
}
