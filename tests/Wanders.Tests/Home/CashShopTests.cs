/*
 * Checks the carrot and ticket shop: the free daily offers, its tabs, the packs of the test store,
 * and its place above other pages when carrots run short. The tests open it from the menu or by
 * pressing a price they cannot pay, and compare its labels with both the running save and the
 * stored one. Two neighbours are covered as well: the airport's ad-ticket machine, which shows
 * progress by ads watched, and the carrot that flies to the counter.
 */
namespace Wanders.Tests;

public class CashShopTests
{
    [Fact]
    public void The_free_offers_run_out_and_come_back_together_a_whole_day_later()
    {
        using var player = Player.Returning();
        var shop = player.Shell.cashShop;
        OpenShop(player);
        player.TakePicture("deals");
        TakeAll("Carrots tab", "Take carrots", 3);
        TakeAll("Tickets tab", "Take a ticket", 2);
        // A returning player has 1000 carrots and each offer gives 100, so three of them make
        // 1300.
        Assert.Equal((1300, 2), (player.Stored.carrots, player.Stored.gachaTix));
        Assert.Equal(("0/3", "0/2", "1300 x", "2 x"),
            (shop.carrotAdsText.Text, shop.gachaTicketAdsText.Text, shop.carrotText.Text, shop.gachaTicketText.Text));
        Assert.True(player.Sees("More carrots") && !player.Sees("Free tickets"));

        var refilled = Clock.FromOA(player.Stored.CashShopSave!.cashshopAdsOA);
        // One minute short of a full day both offers are still used up, and at the full day both
        // are whole again.
        foreach (var (minutes, labels) in new[] { (-1, ("0/3", "0/2")), (0, ("3/3", "2/2")) })
        {
            // The shop is closed before the clock is moved, so that the next opening works out the
            // offers at the new time.
            player.Back();
            player.Wait(1);
            player.SetClock(refilled.AddDays(1).AddMinutes(minutes));
            OpenShop(player);
            Assert.Equal(labels, (shop.carrotAdsText.Text, shop.gachaTicketAdsText.Text));
        }
        // The two notices have changed places since the offers ran out.
        Assert.True(player.Sees("Free tickets") && !player.Sees("More carrots"));

        void TakeAll(string tab, string offer, int times)
        {
            player.Tap(tab);
            player.Wait(1);
            player.TakePicture(tab);
            Assert.DoesNotContain(player.Texts, text => text.StartsWith('×'));
            for (int i = 0; i < times; i++)
            {
                player.Tap(offer);
                player.TakeReward();
            }
            // The used-up offer is pressed by its position, and nothing pending proves that no
            // further ad was started.
            player.TapAt(player.Find(offer).ScreenPosition);
            Assert.False(player.Shell.adsController.IsPending);
        }
    }

    [Fact]
    public void The_menu_closes_behind_the_shop_and_a_first_visit_stores_the_days_offers()
    {
        using var player = Player.Returning();
        // A new game's record has had no offers yet; a loaded one always has some.
        player.Save.CashShopSave = null;
        // Saving now puts the missing record into the store, so the comparison at the end holds
        // only if opening the shop saved the new one.
        SaveManager.SaveGame();
        // As the lessons and the mini games do; then the bars never take the menu away with them.
        player.Shell.DoNotHide = true;
        OpenShop(player);

        // The bars are held in place here, so the shop itself has to close the menu.
        Assert.False(player.Shell.menuTabOpened || player.Sees("Menu panel"));
        Assert.Equal(player.Save.CashShopSave!.cashshopAdsOA, player.Stored.CashShopSave?.cashshopAdsOA);
    }

    /// <summary>
    /// One page needs a shelf chosen before its price can be pressed, while the other has its
    /// button ready at once.
    /// </summary>
    [Theory]
    [InlineData("Ola_Streets", "Store", "Shelf 3", "Buy")]
    [InlineData("Aris_Arcade", "JackPot", null, "Play")]
    public void Too_few_carrots_open_the_carrot_tab_and_the_page_beneath_works_afterwards(
        string place, string door, string? choice, string pay)
    {
        using var player = Player.In(place, save => save.carrots = 0);
        player.TapInWorld(door);
        if (choice is not null)
            player.Tap(choice);
        // With no carrots this press buys nothing and opens the shop on its carrot tab, where the
        // next tap finds the free offer.
        player.Tap(pay);
        player.Tap("Take carrots");
        player.TakeReward();
        Assert.Equal(100, player.Save.carrots);
        player.Shell.AddCarrots(50_000);
        player.Tap("Close shop");
        // Five seconds without a touch must not slide the carrot count off the screen while the
        // page beneath is open.
        player.Wait(5);
        player.TakePicture($"back-in-{door}");
        Assert.True(player.Shell is { UIOpened: true, cashShop.isInCashShop: false });
        Assert.InRange(player.Shell.ui.carrotsTMP.ScreenPosition.Y, 0, Screen.Size.Y);

        // The page may have dropped the choice meanwhile, so it is made again only if the pay
        // button is gone.
        if (choice is not null && !player.Sees(pay))
            player.Tap(choice);
        player.Tap(pay);
        // The balance was 100 from the offer plus 50,000, so anything below 50,100 proves that the
        // payment went through.
        Assert.True(player.Stored.carrots < 50_100);
    }

    [Fact]
    public void A_tab_clicked_within_half_a_second_of_a_switch_is_ignored_and_the_shop_reopens_on_its_deals()
    {
        using var player = Player.Returning();
        var tabs = player.Shell.cashShop.cashShopUI;
        OpenShop(player);
        player.Tap("Carrots tab");
        // No wait comes between the two taps, so the second falls inside the switch and the carrot
        // tab has to stay.
        player.Tap("Tickets tab");
        player.Wait(1);
        Assert.Equal((false, true, false), (tabs.dealTab.IsShown, tabs.carrotTab.IsShown, tabs.ticketTab.IsShown));

        player.Tap("Close shop");
        player.Wait(2);
        Assert.False(player.Shell.UIOpened);
        // The shop was closed on the carrot tab, so showing the deals proves that the last tab is
        // not remembered.
        OpenShop(player);
        Assert.Equal((true, false, false), (tabs.dealTab.IsShown, tabs.carrotTab.IsShown, tabs.ticketTab.IsShown));
    }

    [Fact]
    public void A_tab_switched_to_comes_in_over_no_words_of_the_one_it_replaces()
    {
        using var player = Player.Returning();
        OpenShop(player);
        player.Tap("Carrots tab");
        // This stops within the half second of the switch, when words of both tabs could overlap.
        player.Wait(0.15f);
        player.LookOver("a switch of tabs");
    }

    [Theory, InlineData(30, true), InlineData(10, false)]
    public void Only_an_adult_is_shown_the_offerwall(int age, bool shown)
    {
        // The age is given during a first run, so this test starts a new player instead of a
        // returning one.
        using var player = new Player().Launch().FirstRun(age);
        var shop = player.Shell.cashShop;
        player.Shell.SetActiveCashShop();
        // Both the offerwall and the button leading to it must follow the age.
        Assert.Equal((shown, shown), (shop.offerwallObject.Visible, shop.cashShopUI.offerwallBtn.Visible));
    }

    [Fact]
    public void The_test_store_grants_its_packs_and_the_celebration_counts_up_to_the_balance()
    {
        using var player = Player.Returning(settings: new Settings(("testStore", "true")));
        var shop = player.Shell.cashShop;
        OpenShop(player);
        player.Tap("Carrots tab");
        player.Wait(1);
        player.TakePicture("carrot-packs");
        player.Tap("Pack of 10000");
        // The purchase is stored at once, while the celebration still shows the old 1000 and has
        // yet to count up.
        Assert.Equal(("1000", 11_000), (shop.cashShopPurchased.carrotText.Text, player.Stored.carrots));
        shop.cashShopPurchased.TicketAnimation();
        player.Wait(0.7f);
        player.TakePicture("celebration");
        player.WaitUntil(() => !shop.purchasedPopUp.Visible, 2);
        Assert.Equal("11000", shop.cashShopPurchased.carrotText.Text);

        player.Tap("Tickets tab");
        player.Wait(1);
        player.TakePicture("ticket-packs");
        var before = player.Stored.premiumData;
        foreach (int amount in new[] { 20, 5, 200 })
            player.Tap($"Pack of {amount}");
        // Tiers 0 and 3 grant nothing here: the totals below are exactly those of the three packs.
        shop.GetBBTicketTier(0);
        shop.GetBBTicketTier(3);
        var after = player.Stored.premiumData;
        Assert.Equal((20, 5, 200),
            (player.Stored.gachaTix, after.expressTicket - before.expressTicket, after.adSkipTicket - before.adSkipTicket));
    }

    [Fact]
    public void The_ad_ticket_machine_shows_the_watched_count_afresh_at_every_opening()
    {
        // Each pass runs up to and including its limit, so 50 is still Bronze and 51 is Silver.
        // The bar is 500 wide and filled in proportion: 51 of 250 gives 102. Beyond 500, both the
        // count and the bar stop at the limit.
        using var player = Player.In("Ola_Airport");
        (int Watched, string Pass, string Count, float Fill)[] visits =
        [
            (0, "Bronze", "0 / 50", 0), (50, "Bronze", "50 / 50", 500), (51, "Silver", "51 / 250", 102),
            (251, "Gold", "251 / 500", 251), (700, "Gold", "500 / 500", 500),
        ];
        foreach (var (watched, pass, count, fill) in visits)
        {
            // The count changes while the machine is closed, so a value kept from the last visit
            // would show up as a wrong pass.
            player.Save.premiumData.totalAdsWatched = watched;
            player.TapInWorld("Ad-ticket machine");
            player.Wait(1);
            player.TakePicture($"pass-{pass}");
            Assert.True(player.Sees($"{pass} pass") && player.Reads(count) && player.Shell.UIOpened);
            Assert.Equal(fill, player.Find<SliderComponent>().fillTransform.Width, 0.01f);
            player.Tap("Turn over");
            Assert.False(player.Reads(count));
            // One Back closes the machine even from its turned side, which leaves the world free
            // for the next visit.
            player.Back();
        }
        player.TakePicture("airport");
    }

    [Fact]
    public void A_flying_carrot_adds_forty_to_the_count_on_show_only()
    {
        using var player = Player.Returning();
        bool arrived = false;
        // The effect is added by itself, without any reward, so the 40 it adds can reach the
        // displayed number but not the saved 1000.
        player.Shell.ui.effects.Add(new Image("ui/carrot") { Components = [new CarrotFly(() => arrived = true)] });
        player.WaitUntil(() => arrived, 2);
        Assert.Equal((1040, 1000), (player.Shell.ui.carrotVisualValue, player.Save.carrots));
    }

    private static void OpenShop(Player player)
    {
        player.TapAt(Player.Sky);
        player.Tap("Menu");
        player.Tap("Shop");
        // The wait lets the shop settle before a test reads its labels or presses a tab.
        player.Wait(2);
    }
}
