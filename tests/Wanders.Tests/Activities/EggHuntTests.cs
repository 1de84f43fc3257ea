namespace Wanders.Tests;

public class EggHuntTests
{
    private static readonly DateTime Spring = new(2026, 4, 5, 12, 0, 0);

    private static EggGroupData Groups => GameContent.Current.eggGroups;

    [Fact]
    public void Each_offer_opens_one_more_hint_for_that_egg_alone()
    {
        using var player = Player.In("ei_meadow", now: Spring);
        var egg = Groups[1].eggsToBeFound[2];
        player.PanTo(player.Find("Notice board"));
        player.TakePicture("egg-sign");
        player.TapInWorld("Notice board");
        player.Tap(EasterEggHunt.Current.hunts[1].eggsToBeFound[2].button);
        for (int open = 0; open < 3; open++)
        {
            Assert.Equal(
                egg.hints.Select((hint, tier) => tier < open ? hint.EN : "? ? ?"),
                EasterEggHunt.Current.hintsTMP.Select(box => box.Text));
            player.TakePicture("egg-hints");
            player.Tap("Get a hint");
            player.TakeReward();
            player.Wait(1);
        }
        Assert.Equal([0, 0, 3], player.Stored.easterEggSave.Single(save => save.groupNum == 1).hintTierUnlocked);
        Assert.False(player.Find("Get a hint").Interactable);

        player.Back();
        Assert.True(player.Shell.UIOpened);
        player.Back();
        Assert.False(player.Shell.UIOpened);
    }

    [Fact]
    public void Every_egg_can_be_found_and_each_prize_is_paid_once()
    {
        using var player = Player.In("ei_meadow", save => save.diaryCollected!.RemoveAll(page => page.diaryNum == 141), Spring);
        foreach (string place in new[] { "ei_orchard", "ei_airport", "ei_meadow" })
        {
            player.Shell.Travel(place);
            player.WaitForPlace(place);
            foreach (var egg in player.Place.Place.Fixtures.OfType<EggFixture>())
            {
                string name = player.Shell.itemData[egg.Item].itemName.EN;
                player.PanTo(player.Find(name));
                player.TakePicture($"hidden-{egg.Item}");
                player.TapInWorld(name);
                player.Wait(1);
                Assert.Equal(1, Owned(egg.Item));
            }
        }

        player.TapInWorld("Notice board");
        for (int group = 1; group <= Groups.Count; group++)
        {
            Assert.False(player.Sees("Grand prize"));
            player.Wait(0.5f);
            player.TakePicture($"egg-board-{group}");
            var prize = player.Find($"Prize {group}");
            player.Tap(prize);
            player.Wait(0.5f);
            player.TapAt(prize.ScreenBounds.Centre);
            Assert.Equal(group, Owned(ItemData.EggGroupPrize));
        }
        player.Tap("Grand prize");
        Assert.Equal(1, Owned(ItemData.EggGrandPrize));
        Assert.Contains(player.Stored.diaryCollected!, page => page.diaryNum == 141);

        player.Restart();
        Assert.Empty(player.Named(player.Shell.itemData[Groups[0].eggsToBeFound[0].itemNum].itemName.EN));
        player.TapInWorld("Notice board");
        Assert.False(player.Sees("Grand prize") || player.Sees("Prize 1"));

        int Owned(int item) => SaveManager.Quantity(player.Stored.itemBought, item);
    }

    [Fact]
    public void With_every_nest_filled_one_glove_points_at_the_next_prize_and_stays_on_the_board()
    {
        using var player = Player.In("ei_meadow", now: Spring);
        foreach (var egg in Groups.SelectMany(group => group.eggsToBeFound))
            SaveManager.AddItem(egg.itemNum);
        player.TapInWorld("Notice board");
        var board = EasterEggHunt.Current.canvasObj.Children[1];
        for (int group = 1; group <= Groups.Count + 1; group++)
        {
            player.Wait(0.5f);
            player.TakePicture($"egg-board-glove-{group}");
            var glove = Assert.Single(player.Named("Pointer"), pointer => pointer.IsWithin(board));
            var prize = player.Find(group <= Groups.Count ? $"Prize {group}" : "Grand prize");
            Assert.True(prize.ScreenBounds.Contains(glove.ScreenPosition), $"The glove points at {glove.ScreenPosition}, off {prize}");
            foreach (var part in glove.All<Sprite>())
                Assert.True(board.ScreenBounds.Contains(part.ScreenBounds.Min) && board.ScreenBounds.Contains(part.ScreenBounds.Max), $"The glove at {prize} reaches past the board");
            player.Tap(prize);
        }
    }

    [Fact]
    public void A_group_with_an_egg_missing_gives_no_prize()
    {
        using var player = Player.In("ei_meadow", now: Spring);
        foreach (var egg in Groups[0].eggsToBeFound.Skip(1))
            SaveManager.AddItem(egg.itemNum);
        player.TapInWorld("Notice board");
        player.Wait(0.5f);
        player.TakePicture("egg-board");
        player.TapAt(player.Find("Prize 1").ScreenBounds.Centre);
        player.TapAt(EasterEggHunt.Current.hunts[0].eggsToBeFound[1].button.ScreenBounds.Centre);
        Assert.False(SaveManager.GetItem(ItemData.EggGroupPrize) || player.Sees("Hints"));
    }

    [Theory]
    [InlineData(2, false, "Fortune Village poster")]
    [InlineData(4, false, "Easter Island poster")]
    [InlineData(6, true, "Fortune Village poster")]
    public void The_notice_shows_the_poster_of_the_event_in_season(int month, bool byTesterCode, string poster)
    {
        using var player = Player.Returning(now: new DateTime(2026, month, 10, 12, 0, 0));
        Assert.Equal(!byTesterCode, player.Sees("Event"));
        if (byTesterCode)
            player.Shell.EnableAllEventLocation();
        player.Tap("Event");
        player.Wait(0.5f);
        player.TakePicture($"event-{month}");
        Assert.Equal(poster, player.Find<Sheet>().Name);
        player.Back();
        Assert.False(player.Shell.UIOpened);
    }
}
