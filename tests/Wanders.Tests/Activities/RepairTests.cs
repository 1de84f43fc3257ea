/*
 * Plays a house repair and the picking up of a find through the game's own interface, then checks
 * the result on screen and in the save. Each test opens a Player in one place, with a save that it
 * may first adjust, and then taps, waits or restarts as a player would. Provide stocks a save with
 * a multiple of the repair's price and Holdings reads carrots and materials back as one array, so
 * a test compares the whole stock at once.
 */
namespace Wanders.Tests;

public sealed class RepairTests
{
    private const string Village = "mv_villagecentral", Mill = "Old mill";

    /// <summary>
    /// The first house must stay the one titled "Old mill": prices come from this row while the
    /// taps go by the title.
    /// </summary>
    private static HouseData.Data MillData => GameContent.Current.houses[0];

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void ARepairWithAnythingShortTakesNothing(int carrotsShort, int materialShort)
    {
        using var player = Player.In(Village, save =>
        {
            // Stocks the exact price first, so that taking one off carrots or off the last
            // material leaves that alone short.
            Provide(save, times: 1);
            save.carrots -= carrotsShort;
            save.itemBought![^1].itemQty -= materialShort;
        });
        var before = Holdings(player.Save);
        player.TapInWorld(Mill);
        player.Tap("Repair");
        player.TakePicture("repair-short");

        Assert.Equal(before, Holdings(player.Save));
        Assert.Equal(0, SaveManager.GetRepairSave(Mill).renoEndOA);
        player.Back();
        Assert.True(!player.Shell.UIOpened && player.Sees("Bottom bar"));
    }

    [Fact]
    public void ARepairIsPaidOnceCountsDownAndOutlastsARestart()
    {
        using var player = Player.In(Village, save => Provide(save, times: 2));
        player.TapInWorld(Mill);
        player.Tap("Repair");
        // A second tap on the same spot must not pay again. The stock covers two repairs, so a
        // double payment would go through and show up as nothing left.
        player.TapAt(player.Find("Repair").ScreenBounds.Centre);
        // Two prices provided less one paid leaves exactly one price.
        Assert.Equal([MillData.amount, .. MillData.ItemRequired.Select(material => material.itemQty)], Holdings(player.Stored));
        player.Wait(2);
        player.TakePicture("repair-begun");

        player.TapInWorld(Mill);
        player.Wait(0.6f);
        Assert.True(player.Reads("7H 59M"));
        player.TakePicture("repairing");
        player.Tap("Finish an hour sooner");
        player.TakeReward();
        player.WaitUntil(() => player.Reads("6H 59M"));

        // With 6H 59M left, seven hours away outlast the countdown.
        player.Restart(TimeSpan.FromHours(7));
        Assert.True(MillHouse(player).fixedHouse.IsShown && !player.Sees(Mill));
        Assert.True(player.Stored.repairSaves.Find(house => house.buildingName == Mill)!.repaired);
    }

    [Fact]
    public void ACountdownThatEndsUnderTheRewardPromptLeavesNoPageBehind()
    {
        // The repair starts out half done, with two hours left, so skipping two hours ends it
        // while the prompt is still open.
        using var player = Player.In(Village, _ => SaveManager.GetRepairSave(Mill).renoEndOA = Clock.Now.AddHours(2).ToOADate());
        player.TapInWorld(Mill);
        player.Tap("Finish an hour sooner");
        player.Skip(TimeSpan.FromHours(2));
        player.Wait(1);
        player.TakeReward();
        player.Wait(1);

        Assert.False(player.Shell.UIOpened);
        Assert.True(MillHouse(player).fixedHouse.IsShown && player.Sees("Top bar"));
    }

    [Fact]
    public void AFindIsTakenOnceAndComesBackAfterItsInterval()
    {
        using var player = Player.In("Ola_EastCoast");
        var shell = GameContent.Current.itemData.Single(item => item.Key == "seashell");
        player.PanTo(player.Find(shell.itemName.EN));
        player.TakePicture("find");
        player.TapInWorld(shell.itemName.EN);
        Assert.Equal(1, SaveManager.Quantity(player.Stored.itemBought, shell.Id));
        Assert.False(player.Sees(shell.itemName.EN));

        // Each call restarts another hour on, so this covers hours 1 to 7 after the find and the
        // next line goes on from hour 8 to 14 at most.
        Assert.DoesNotContain(true, Enumerable.Range(0, 7).Select(_ => IsThereAnHourLater()));
        Assert.Contains(true, Enumerable.Range(0, 7).Select(_ => IsThereAnHourLater()));

        bool IsThereAnHourLater()
        {
            player.Restart(TimeSpan.FromHours(1));
            return player.Sees(shell.itemName.EN);
        }
    }

    private static BrokenHouse MillHouse(Player player) =>
        player.Stage.Root.All<BrokenHouse>().Single(house => house.title.EN == Mill);

    private static int[] Holdings(SaveManager.Data save) => [save.carrots, .. save.itemBought!.Select(stack => stack.itemQty)];

    private static void Provide(SaveManager.Data save, int times)
    {
        save.carrots = MillData.amount * times;
        save.itemBought =
            [.. MillData.ItemRequired.Select(material => new SaveManager.Item(material.itemNum, material.itemQty * times))];
    }
}
