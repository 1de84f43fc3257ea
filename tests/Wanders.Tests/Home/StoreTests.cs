/*
 * Exercises buying and selling in the stores, from a city's shelf to the seed shop, the secret
 * shops and the guided first visit. Most tests arrange a save, let InStore walk a player through a
 * door, then tap the page and compare carrots and stacks with prices from the content tables.
 * Shelf reads the open store's offers as item numbers, with Store.Empty where a slot has nothing.
 * Expected balances start from 1,000 carrots unless the test sets another sum.
 */
namespace Wanders.Tests;

public class StoreTests
{
    private static GameContent Tables => GameContent.Current;

    [Fact]
    public void The_stepper_starts_at_the_whole_stack_and_repeats_while_held()
    {
        // Nine stacks, where fish 8 has 25 and the others two each. Fish 8 is the ninth, so it
        // lies in the first slot of the second page.
        using var player = InStore(save =>
            save.fishCaught = [.. Enumerable.Range(0, 9).Select(id => new SaveManager.Item(id, id == 8 ? 25 : 2))]);
        player.Tap("Fish tab");
        player.Tap("Next page");
        player.Tap("Slot 0");
        player.Wait(1);
        player.TakePicture("sell");
        // The count opens at all 25, so there is nothing left to add and no More to press.
        Assert.False(player.Sees("More"));

        // Holding moves in tens and stops at the ends: 25, 15, 5, then 1 instead of -5, and back
        // up 1, 11, 21, then 25 instead of 31.
        Assert.Equal(["25", "15", "5", "1"], WhileHolding("Fewer"));
        Assert.Equal(["1", "11", "21", "25"], WhileHolding("More"));
        // A short tap moves by one, not ten: 25 becomes 24, so one fish stays behind.
        player.Tap("Fewer");
        player.Tap("Sell");
        Assert.Equal(1, player.Stored.fishCaught![8].itemQty);
        Assert.Equal(1000 + (24 * Tables.fishData[8].fishPrice), player.Stored.carrots);

        // Reads the count before each step for two seconds and drops the repeats, which leaves the
        // values in the order they appeared. The point is looked up once, before the press, so the
        // release doesn't depend on the button still being there at the end of the range.
        List<string> WhileHolding(string button)
        {
            var point = player.Find(button).ScreenPosition;
            List<string> seen = [];
            player.Press(point);
            for (int step = 0; step < Time.StepsIn(2); step++)
            {
                seen.Add(player.Shell.itemDescriptionPopUp.qtyTMP.Text);
                player.Step();
            }
            player.Release(point);
            return [.. seen.Distinct()];
        }
    }

    [Fact]
    public void A_double_click_sells_one_stack_once_and_a_seed_is_not_taken_for_a_plant()
    {
        using var player = InStore(save =>
        {
            // Plant 3 and seed 3 share a number and a quantity, so a sale that looked only at the
            // number could take the wrong stack.
            save.itemBought = [new(ItemData.WateringCan)];
            (save.plantsHarvested, save.seedBought) = ([new(3, 2)], [new(3, 2), new(4)]);
        });
        player.Tap("Slot 0");
        Assert.False(player.Sees("Sell"));
        player.Tap("Back");
        player.Tap("Farm tab");
        // The plant comes first on this tab, so slot 1 is the stack of seed 3.
        player.Tap("Slot 1");
        player.Tap("Sell");
        // The second tap and the direct call both come after the sale. Either one selling again
        // would raise the balance or take seed 4 as well.
        player.TapAt(player.Find("Sell").ScreenPosition);
        player.Shell.store.SellItem();

        Assert.Equal(1000 + (2 * Tables.seedData[3].seedPrice), player.Stored.carrots);
        Assert.Equal((2, 4), (player.Stored.plantsHarvested!.Single().itemQty, player.Stored.seedBought!.Single().itemNum));
    }

    [Fact]
    public void A_bought_slot_stays_empty_for_four_hours_and_the_restock_offer_works_once_in_them()
    {
        using var player = InStore(save => save.carrots = 5000);
        // The clock stands still, so the times set below are measured from the stocking to the
        // minute.
        player.ClockRuns = false;
        var stocked = Clock.FromOA(player.Shell.store.storeSave!.storeOA);
        player.TakePicture("store");
        Assert.Equal([ItemData.BugNet, ItemData.WateringCan], Shelf(player)[..2]);

        player.Tap("Restock");
        player.TakeReward();
        Assert.True(player.Stored.storeSaves![0].storeRefreshed);
        var shelf = Shelf(player);
        player.Tap("Shelf 2");
        player.Tap("Buy");
        Assert.Equal(shelf[2], player.Stored.itemBought!.Single().itemNum);
        Assert.Equal(5000 - Tables.itemData[shelf[2]].itemPrice, player.Stored.carrots);
        // Shelf returned a list of its own, so the expected shelf is made by emptying the bought
        // slot in it.
        shelf[2] = Store.Empty;

        // One minute short of four hours: the same goods, the bought slot still empty and the
        // restock offer still used up.
        ComeBackAt(stocked.AddMinutes(239));
        Assert.Equal(shelf, Shelf(player));
        Assert.False(player.Sees("Restock"));

        // At exactly 240 minutes the shelf is filled anew and the offer returns.
        ComeBackAt(stocked.AddHours(4));
        Assert.DoesNotContain(Store.Empty, Shelf(player));
        Assert.True(player.Sees("Restock"));

        // Leaves before the clock is set, so each check sees a new visit that begins at the given
        // time.
        void ComeBackAt(DateTime time)
        {
            player.Tap("Leave");
            player.SetClock(time);
            Enter(player);
        }
    }

    [Fact]
    public void A_draw_offers_nothing_twice_and_no_lasting_item_that_is_owned()
    {
        // Splits the stock list by consumable: listed[true] holds what may be bought again,
        // listed[false] the lasting things.
        var listed = Tables.storeData["ola"].inStoreItem.ToLookup(id => Tables.itemData[id].consumable);
        using var player = InStore(save =>
            save.itemBought = [.. listed.SelectMany(ids => ids).Select(id => new SaveManager.Item(id))]);
        // With everything owned only the consumables remain. Both sides are sorted with repeats
        // kept, so an item offered twice fails as well as a missing one.
        Assert.Equal(listed[true].Order(), Shelf(player).Where(id => id != Store.Empty).Order());

        // With the net owned the first slot is drawn at random, and must leave the can for the second.
        SaveManager.RemoveItem(ItemData.WateringCan, 1);
        // A first slot that took the can only now and then could pass a single draw, hence thirty.
        for (int draw = 0; draw < 30; draw++)
        {
            player.Shell.store.RefreshItem();
            Assert.Equal(ItemData.WateringCan, Shelf(player)[1]);
        }
    }

    [Fact]
    public void A_shelf_stocked_before_a_lasting_thing_was_bought_in_another_city_no_longer_offers_it()
    {
        var listed = Tables.storeData["aris"].inStoreItem;
        int treat = listed.First(id => Tables.itemData[id].consumable);
        int other = listed.First(id => id != ItemData.Camera && !Tables.itemData[id].consumable);
        using var player = InStore(
            save =>
            {
                // The treat is owned too, but as a consumable it must stay on offer; the other
                // lasting item is not owned and must stay as well. Only the camera's slot is
                // emptied.
                save.itemBought = [new(ItemData.Camera), new(treat)];
                save.storeSaves = [new((int)Cities.Aris, [ItemData.Camera, treat, other])];
            },
            place: "Aris_Square");
        player.TakePicture("store-owned-camera");

        Assert.Equal([Store.Empty, treat, other], Shelf(player)[..3]);
        Assert.False(player.Find("Shelf 0").IsInteractable);
        // Calls the store directly, past the disabled button: the empty slot must neither cost
        // carrots nor add a second camera.
        player.Shell.store.SelectSlot(0);
        player.Shell.store.BuyItem();
        Assert.Equal(1000, player.Save.carrots);
        Assert.Equal(1, player.Save.itemBought!.Single(stack => stack.itemNum == ItemData.Camera).itemQty);
    }

    [Fact]
    public void No_store_lays_out_a_lasting_thing_that_is_owned_from_a_shelf_stored_before_it_was()
    {
        foreach (var (name, street) in Tables.Places.Where(place => place.Value.Fixtures.Any(fixture => fixture.Kind == "store")))
        {
            var listed = Tables.storeData[(int)street.City].inStoreItem;
            var lasting = listed.Where(id => !Tables.itemData[id].consumable).ToHashSet();
            List<int> stored = [.. listed.Take(6)];
            // The player owns each lasting thing on the city's list while the stored shelf still
            // offers some. Those turn to Store.Empty in their own slots and the rest keep their
            // places.
            using var player = Player.In(
                name,
                save => (save.itemBought, save.storeSaves) =
                    ([.. lasting.Select(id => new SaveManager.Item(id))], [new((int)street.City, stored)]),
                now: new(2026, street.City == Cities.FortuneVillage ? 2 : 4, 1, 12, 0, 0));
            Enter(player);
            Assert.Equal([.. stored.Select(id => lasting.Contains(id) ? Store.Empty : id)], Shelf(player));
        }
    }

    [Theory]
    [InlineData("Ola_Streets", "Store", 0)]
    [InlineData("LakeTaho_Pines", "Secret shop", 1)]
    public void A_shelf_bought_empty_says_when_it_fills_again(string place, string door, int slot)
    {
        const string SoldOut = "All sold! New things come every four hours.";
        using var player = InStore(save => save.carrots = 5_000_000, place, door);
        Assert.False(player.Reads(SoldOut));
        var page = player.Find<Store>();
        var offers = Enumerable.Range(0, page.inStoreItems.Count).Where(offer => page.inStoreItems[offer].itemNum != Store.Empty);
        // ToList settles which slots to buy before the first purchase changes the item numbers
        // that the filter reads.
        foreach (int offer in offers.ToList())
        {
            page.SelectSlot(offer);
            page.BuyItem();
        }
        player.Wait(1);
        player.TakePicture($"sold-out-{slot}");
        Assert.True(player.Reads(SoldOut));
    }

    [Fact]
    public void An_offer_wears_no_badge_of_the_last_fish_and_too_few_carrots_buy_nothing()
    {
        using var player = InStore(save => save.fishCaught = [new(0)]);
        // Opening a fish first puts its rarity badge on the popup, which the shelf's offer must
        // then not show.
        player.Tap("Fish tab");
        player.Tap("Slot 0");
        Assert.True(player.Sees("Rarity"));
        player.Tap("Back");
        player.Tap("Shelf 0");
        player.Wait(1);
        player.TakePicture("buy");
        Assert.False(player.Sees("Rarity"));

        player.Tap("Buy");
        // The refused purchase leaves balance and slot as they were; the next line checks that the
        // net was not handed over either.
        Assert.Equal((1000, ItemData.BugNet), (player.Save.carrots, Shelf(player)[0]));
        Assert.False(SaveManager.GetItem(ItemData.BugNet));
    }

    [Fact]
    public void The_seed_shop_shows_its_seeds_on_the_shelf_and_in_the_catalogue()
    {
        using var player = InStore(place: "LakeTaho_Cabins", door: "Seed shop");
        player.TakePicture("seed-shop");
        var shelf = Shelf(player);
        // Compares the pictures slot by slot, so a right seed with another's icon fails.
        Assert.Equal(shelf.Select(id => Tables.seedData[id].seedIcon),
            player.Shell.store.inStoreItems.Select(slot => slot.itemIcon.Picture));
        player.Tap("Shelf 4");
        player.Tap("Buy");
        Assert.Equal(shelf[4], player.Stored.seedBought!.Single().itemNum);

        // Opened twice, because a catalogue that added its rows on each opening would show double
        // the count the second time.
        for (int opening = 0; opening < 2; opening++)
        {
            player.Tap("Catalogue");
            player.Wait(0.5f);
            player.TakePicture("catalogue");
            Assert.Equal(Tables.seedData.Count, player.Stage.Root.All<StoreIcon>().Count);
            player.Back();
        }
        // The Back in the loop closed only the catalogue; this one closes the shop.
        player.Back();
        Assert.False(player.Shell.UIOpened);
    }

    [Theory]
    [InlineData("LakeTaho_Pines", ArticleKind.Fish, 50)]
    [InlineData("SapphireBay_Grove", ArticleKind.Bug, 120)]
    public void A_secret_shop_sells_the_rarest_dearly_and_pays_a_fifth_more(string place, ArticleKind kind, int multiple)
    {
        // A price not divisible by five keeps 4 × price × 1.2 from being whole, so the rounding is
        // really put to the test.
        var fish = Tables.fishData.First(row => row.fishPrice % 5 != 0);
        using var player = InStore(save => (save.carrots, save.fishCaught) = (50_000, [new(fish.Id, 6)]), place, "Secret shop");
        player.TakePicture($"secret-{kind}");
        Assert.All(Shelf(player), id => Assert.Equal(Article.TopRarity, Article.Of(kind, id).Rarity));

        var offer = Article.Of(kind, Shelf(player)[0]);
        player.Tap("Shelf 0");
        player.Tap("Buy");
        // The secret shop asks a multiple of the usual price, 50 times for fish and 120 times for
        // bugs.
        int carrots = 50_000 - (multiple * offer.Price);
        Assert.Equal(carrots, player.Stored.carrots);
        Assert.True(kind == ArticleKind.Fish ? SaveManager.GetFishObtained(offer.Id) : SaveManager.GetBugObtained(offer.Id));

        player.Tap("Fish tab");
        player.Tap("Slot 0");
        player.Tap("Fewer");
        // One fewer than six is five, and 5 × price × 1.2 is exactly 6 × price.
        Assert.Equal($"{6 * fish.fishPrice}", player.Shell.secretShop.PopUp.itemSellPriceTMP.Text);
        player.Tap("Fewer");
        player.Tap("Sell");
        // Four are sold and the total is rounded up once, not for each fish. At a price of 7 that
        // is 33.6, so 34, where rounding each 8.4 to 9 would give 36.
        Assert.Equal(carrots + (int)Math.Ceiling(4 * fish.fishPrice * 1.2m), player.Stored.carrots);

        player.Wait(1);
        player.Back();
        Assert.False(player.Shell.UIOpened || player.Shell.DoNotHide);
    }

    [Fact]
    public void A_new_player_who_only_follows_the_glove_buys_the_rod_and_sells_her_fish()
    {
        using var player = Player.Returning();
        var (save, shell) = (player.Save, player.Shell);
        // Turns a returning player's save back into one that has yet to learn buying and selling.
        save.TutorialEnd = save.OnboardingPart06 = save.fishSoldTutorial = save.purchaseReady = false;
        shell.SetActiveShop();
        Assert.Equal([0, 92, 67, -1, -1, -1], Shelf(player));
        Assert.False(player.Sees("Leave") || player.Sees("Restock"));
        // During the lesson a slot outside its path must open no popup, even when selected
        // directly.
        shell.store.SelectSlot(0);
        Assert.False(player.Sees("Item popup"));

        player.ReadToEnd();
        player.Tap("Shelf 1");
        player.FollowPointerUntil(() => SaveManager.GetItem(ItemData.FishingRod));
        Assert.True(save.OnboardingPart06 && player.Sees("Leave"));
        player.FollowPointerUntil(() => !shell.IsStoreShown);

        // The second visit teaches selling, so it needs a fish in the bag; following the pointer
        // must sell just that one.
        SaveManager.AddFish(0);
        shell.SetActiveShop();
        player.Wait(2);
        player.TakePicture("selling-lesson");
        player.FollowPointerUntil(() => !shell.IsStoreShown);
        Assert.Empty(save.fishCaught!);
        var steps = player.Events.Where(sent => sent.Name == "tutorial").Select(sent => sent.Values["step"]);
        // The reported steps must come in this order, with no 10 among them; anything sent after
        // the fourth is not looked at.
        Assert.Equal(["8", "9", "11", "12"], steps.Take(4));
    }

    [Fact]
    public void What_waits_for_the_store_to_close_runs_after_it_and_only_once()
    {
        using var player = InStore();
        // Noting the store's state at each call checks two things at once: a single false means
        // that it ran after closing, and not again at the second closing.
        List<bool> storeShownAtCall = [];
        player.Shell.store.closeEvent += () => storeShownAtCall.Add(player.Shell.IsStoreShown);
        player.Back();
        Enter(player);
        player.Back();
        Assert.Equal([false], storeShownAtCall);
    }

    [Fact]
    public void Each_city_has_a_door_to_its_own_store()
    {
        var streets = Tables.Places.Where(place => place.Value.Fixtures.Any(fixture => fixture.Kind == "store")).ToList();
        // Compared as sorted lists, so a city without a store fails, and so does one with two.
        Assert.Equal(Enum.GetValues<Cities>(), streets.Select(street => street.Value.City).Order());
        foreach (var (name, street) in streets)
        {
            // The two event cities can only be visited in their seasons.
            using var player = Player.In(name, now: new(2026, street.City == Cities.FortuneVillage ? 2 : 4, 1, 12, 0, 0));
            Enter(player);
            player.TakePicture($"store-{street.City}");
            // The stock list is the superset here: a shelf may show a part of it but nothing from
            // outside.
            Assert.Subset(Tables.storeData[(int)street.City].inStoreItem.ToHashSet(), Shelf(player).ToHashSet());
        }
    }

    [Fact]
    public void A_doors_bubble_dozes_off_and_wakes_at_a_touch()
    {
        using var player = Player.In("Ola_Streets");
        var bubble = ((WorldButton)player.Find("Store")).Bubble;
        player.Wait(3.5f);
        Assert.Equal(Vector2.Zero, bubble.Scale);
        // The touch lands on the sky, not on the door, so any touch is enough to wake the bubble.
        player.TapAt(Player.Sky);
        player.Wait(2.5f);
        Assert.Equal(Vector2.One, bubble.Scale);
    }

    /// <summary>
    /// The door must exist in the given place. The caller disposes the player.
    /// </summary>
    private static Player InStore(Action<SaveManager.Data>? arrange = null, string place = "Ola_Streets", string door = "Store")
    {
        var player = Player.In(place, arrange);
        Enter(player, door);
        return player;
    }

    /// <summary>
    /// Needs the player out in the world with no page open, and waits two seconds for the store to
    /// come up.
    /// </summary>
    private static void Enter(Player player, string door = "Store")
    {
        player.TapInWorld(door);
        player.Wait(2);
    }

    /// <summary>
    /// Finds whichever store page is open, secret shops included, and returns a new list in slot
    /// order.
    /// </summary>
    private static List<int> Shelf(Player player) => [.. player.Find<Store>().inStoreItems.Select(slot => slot.itemNum)];
}
