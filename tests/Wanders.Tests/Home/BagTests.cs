/*
 * Drives the bag page by taps on named buttons and checks what its slots, page arrows and item
 * popup show. Each test starts its own player from a save it fills in, opens the bag and compares
 * the result with the game's content tables. The pictures in the slots stand for the stacks on
 * show, so one shared helper gives both the counts and the exact icons compared.
 */
namespace Wanders.Tests;

public class BagTests
{
    private static GameContent Tables => GameContent.Current;

    [Fact]
    public void The_bag_pages_through_its_stacks_and_each_tab_starts_at_its_first_page()
    {
        // Thirty-three stacks make pages of 16, 16 and 1, so two presses of the next arrow reach a
        // last page with a single stack.
        using var player = Player.Returning(save =>
            save.itemBought = [.. Enumerable.Range(1, 33).Select(id => new SaveManager.Item(id, id))]);
        player.Tap("Bag");
        player.Wait(2);
        player.TakePicture("bag");
        Assert.Equal((16, false, true), Page());
        Assert.False(player.Sees("Farm tab"));

        player.Tap("Next page");
        player.Tap("Next page");
        Assert.Equal((1, true, false), Page());
        // Slots are numbered afresh on each page: on the last one slot 0 holds id 33 and slot 1 is
        // empty, so tapping slot 1 opens no popup.
        player.Tap("Slot 1");
        Assert.False(player.Sees("Item popup"));
        player.Tap("Slot 0");
        Assert.True(player.Reads(Tables.itemData[33].itemName));
        player.Back();

        player.Tap("Fish tab");
        Assert.Equal((0, false, false), Page());
        // The items were left on their third page, so 16 pictures and no previous arrow prove that
        // the tab went back to its first.
        player.Tap("Item tab");
        Assert.Equal((16, false, true), Page());
        player.Back();
        Assert.False(player.Shell.UIOpened);

        (int, bool, bool) Page() => (Pictures(player).Count, player.Sees("Previous page"), player.Sees("Next page"));
    }

    [Fact]
    public void A_rare_bug_ranks_with_the_legendary_fish_and_an_unknown_id_is_left_out()
    {
        var rare = Tables.bugData.First(bug => bug.rarity == BugData.Data.Rarity.Rare);
        using var player = Player.Returning();
        // The unknown id comes first, so finding the rare bug in slot 0 shows that it is skipped
        // without leaving a gap.
        player.Save.bugCaught = [new(9999), new(rare.Id)];
        player.Tap("Bag");
        player.Tap("Bug tab");
        player.Tap("Slot 0");
        player.Wait(1);
        player.TakePicture("bag-popup");
        Assert.True(player.Reads(rare.bugName) && player.Reads("Legendary"));
        Assert.False(player.Sees("Sell"));
    }

    [Fact]
    public void The_sorted_bag_shows_one_group_at_a_time()
    {
        var (planks, pearl, bed) = (Tables.itemData["planks"], Tables.itemData["pearl"], Tables.furnitureData.heavyFurnitureData
            .First(piece => piece.filterType == FilterTypeEnum.FurnitureFilterType.Bed));
        using var player = Player.Returning(save =>
        {
            // The watering can is owned too, yet none of the groups stepped through below expects
            // it.
            save.itemBought = [new(planks.Id, 4), new(pearl.Id), new(ItemData.WateringCan)];
            (save.plantsHarvested, save.seedBought) = ([new(1)], [new(2)]);
            save.furnitureInventory.heavyFurnitureList = [new(bed.Id)];
        });
        player.Tap("Bag");
        player.Tap("Sort");
        (string Button, Picture[] Shown)[] steps =
        [
            ("Materials", [planks.itemIcon]), ("Gifts", []), ("Luxuries", [pearl.itemIcon]),
            ("Farm tab", [Tables.seedData[2].seedIcon]), ("Crops", [Tables.plantData[1].plantIcon]),
            ("Furniture tab", []), ("Bedroom", [bed.itemIcon]),
        ];
        // The order matters: Crops is pressed after the farm tab and Bedroom after the furniture
        // tab. The walk ends on the bed, which slot 0 then opens.
        foreach (var (button, shown) in steps)
        {
            player.Tap(button);
            player.Wait(0.5f);
            player.TakePicture($"sorted-{button}");
            Assert.Equal(shown, Pictures(player));
        }
        player.Tap("Slot 0");
        Assert.True(player.Reads(bed.itemName));
        // The first Back closes the popup and the second the bag.
        player.Back();
        player.Back();
        Assert.False(player.Shell.UIOpened);
        Assert.True(player.Shell.ui.UIBottomGroup.Visible);
    }

    /// <summary>
    /// An empty slot has no picture and is dropped by OfType, so the list holds the filled slots in
    /// display order.
    /// </summary>
    private static List<Picture> Pictures(Player player) =>
        [.. player.Find<BagPage>().itemDisplays.Select(slot => slot.itemIcon.Picture).OfType<Picture>()];
}
