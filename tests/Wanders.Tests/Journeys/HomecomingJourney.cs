/*
 * Plays the village lesson from the landing to the first piece of furniture, both straight through
 * and with interruptions. Landed builds the starting save, and a test may set the mvTutorial flags
 * in it to begin at a later stage. From there the tests alternate between WaitForHole, which waits
 * for the one spot that may be tapped, and Listen, which reads a conversation to its end. Progress
 * is checked through those flags, the carrots and the furniture inventory, mostly in the stored
 * save.
 */
namespace Wanders.Tests;

/// <summary>The first visit to Mushroom Village, played by following the glove.</summary>
public class HomecomingJourney
{
    internal const int StoolPrice = 400;

    /// <summary>
    /// With the stool's price these give the sums checked below: from 0 carrots, 200 + 500 = 700
    /// before the purchase and 300 after it.
    /// </summary>
    private const int Harvest = 200, Present = 500;

    [Fact]
    public void The_first_landing_leads_from_the_carrot_bed_to_a_furnished_room()
    {
        using var player = Landed();

        WaitForHole(player, "1-moca");
        Assert.False(player.Sees("Decorate"));
        // A drag and two taps away from the lit spot must be swallowed: the camera stays where it
        // was, no UI opens and the spot is still lit.
        var view = Camera.Main.Position;
        player.Drag(new(900, 1400), new(200, 1400));
        player.TapAt(new(540, 125));
        player.TapAt(new(980, 560));
        Assert.Equal((view, false, true), (Camera.Main.Position, player.Shell.UIOpened, player.Sees("Spotlit")));

        player.Tap("Spotlit");
        Listen(player, "2-welcome");
        WaitForHole(player, "3-farm");
        player.Tap("Spotlit");
        player.Tap($"Collect {Harvest}");
        Listen(player, "4-harvested");

        player.WaitForPlace(SceneController.VillageCentre);
        player.Wait(3);
        player.TakePicture("village-5-first-pan");
        Assert.True(player.Shell.idle);
        player.Wait(7);
        player.TakePicture("village-6-second-pan");
        Listen(player, "7-pipi");

        WaitForHole(player, "8-offer");
        // The present is already paid and stored when the offer appears, so the stool can be
        // afforded whatever happens next.
        Assert.Equal(Harvest + Present, player.Stored.carrots);
        Assert.Single(player.Named("Offer"));
        player.Tap("Spotlit");
        player.Tap("Buy");

        player.WaitForPlace(SceneController.TreeHouse);
        Listen(player, "9-home");
        WaitForHole(player, "a-decorate");
        player.Tap("Spotlit");
        player.Wait(2.6f);
        player.TakePicture("village-b-drag");
        // There is no way out of decorating until the piece has been dropped.
        Assert.False(player.Sees("Done"));

        player.Carry(0, player.Find("Suggested spot").ScreenPosition);
        player.Drop();
        player.TakePicture("village-c-placed");
        Assert.False(player.Sees("Glove"));
        Assert.Equal((true, Harvest + Present - StoolPrice), (player.Stored.mvTutorial.isDone, player.Stored.carrots));
        Assert.True(player.Sees("toadstool-stool"));

        // With the lesson over, ordinary play must work again: leaving the decorating, opening the
        // bag and talking to Moca.
        player.Tap("Done");
        player.Tap("Bag");
        player.Back();
        player.TapInWorld("Moca");
        Assert.True(player.Dialogue.dialogueStarted);
    }

    [Fact]
    public void A_diary_page_brought_from_the_flight_is_read_before_the_lesson_begins()
    {
        using var player = Player.Returning(save =>
        {
            (save.mvTutorial, save.carrots, save.carrotCollectOA, save.diaryCollected) = (new(), 0, Clock.NowOA, []);
            (save.OnFlight, save.targetCity, save.currentLocation) = (true, Cities.MushroomVillage, "FlightCabin");
            // Starting the flight five seconds less than FlightTime ago leaves five seconds to
            // fly, so she lands while the game is running, unlike in Landed.
            save.flightStartOA = (Clock.Now - FlightTimer.FlightTime + TimeSpan.FromSeconds(5)).ToOADate();
        });
        player.WaitUntil(() => player.Shell.ui.diaryPopUp.popup.IsShown);
        player.WaitForPlace(SceneController.TreeHouse);
        player.Wait(3);
        player.TakePicture("village-0-diary-page");
        // Three seconds after arriving, neither the lit spot nor a conversation may have started;
        // the lesson waits for the page to be stuck in.
        Assert.False(player.Sees("Spotlit") || player.Dialogue.dialogueStarted, "The lesson began over the diary page");

        player.Tap("Stick it in");
        WaitForHole(player, "0-after-the-page");
        player.Tap("Spotlit");
        Listen(player);
        WaitForHole(player, "0-farm");
    }

    [Fact]
    public void Quitting_after_each_step_resumes_there_and_the_present_is_paid_once()
    {
        using var player = Landed();
        void Resume(string place)
        {
            // Each restart skips an hour and must open in the place where the lesson's next step
            // is played.
            player.Restart(away: TimeSpan.FromHours(1));
            player.WaitForPlace(place);
        }

        Resume(SceneController.TreeHouse);
        player.FollowPointerUntil(() => player.Save.mvTutorial.collectedFarm);
        Resume(SceneController.VillageCentre);
        Listen(player);
        Resume(SceneController.YorisShop);
        // The second restart in the shop would show up in the carrots at the end if arriving there
        // paid the present again.
        Resume(SceneController.YorisShop);
        player.Tap("Spotlit");
        player.Tap("Buy");
        Resume(SceneController.TreeHouse);
        player.FollowPointerUntil(() => player.Bar.isDecorating);
        Resume(SceneController.TreeHouse);
        player.FollowPointerUntil(() => player.Bar.isDecorating);

        // Even a drop that is refused ends the lesson.
        player.Carry(0, Player.Sky);
        player.Drop();
        // 500 - 400 = 100; a present paid twice would make it 600. The harvest is not in the sum,
        // as the first restart comes as soon as collectedFarm is set.
        Assert.Equal((true, Present - StoolPrice), (player.Stored.mvTutorial.isDone, player.Stored.carrots));
        Assert.Single(player.Stored.furnitureInventory.heavyFurnitureList);
    }

    [Fact]
    public void Another_tab_clicked_in_the_lesson_leaves_the_new_piece_in_the_first_slot()
    {
        // Both earlier stages are marked done and the purse holds exactly the price, so the lesson
        // opens at the offer.
        using var player = Landed(save => (save.mvTutorial.collectedFarm, save.mvTutorial.goToYori, save.carrots) = (true, true, StoolPrice));
        player.Tap("Spotlit");
        player.Tap("Buy");
        player.WaitForPlace(SceneController.TreeHouse);
        player.FollowPointerUntil(() => player.Bar.isDecorating);
        player.Wait(1.1f);

        player.Tap("Wallpapers");
        player.Tap("Wall pieces");
        // Slot 0 is carried after two changes of tab, so it must still hold the stool for the last
        // check to pass.
        player.Carry(0, player.Find("Suggested spot").ScreenPosition);
        player.Drop();
        Assert.True(player.Stored.mvTutorial.isDone);
        Assert.True(player.Sees("toadstool-stool"));
    }

    [Fact]
    public void When_midnight_passes_between_two_steps_the_daily_present_comes_first()
    {
        // Only the harvest is marked done. The 500 carrots from the conversation are still to
        // come, and they pay for the stool.
        using var player = Landed(save => save.mvTutorial.collectedFarm = true);
        player.WaitForPlace(SceneController.VillageCentre);
        player.Skip(TimeSpan.FromDays(1));
        Listen(player);
        player.WaitForPlace(SceneController.YorisShop);

        // The daily present lies over the lesson and has to be taken before the lit spot is
        // tapped.
        player.Tap(player.Shell.dailyReward.rewards[0].button);

        player.Tap("Spotlit");
        player.Tap("Buy");
        Assert.True(player.Stored.mvTutorial.bought);
    }

    [Fact]
    public void With_too_few_carrots_the_offer_stays_and_the_carrot_tab_opens()
    {
        // Setting goToYori by hand skips the conversation that brings the present, so she faces a
        // price of 400 with 0 carrots.
        using var player = Landed(save => save.mvTutorial.collectedFarm = save.mvTutorial.goToYori = true);
        player.Tap("Spotlit");
        player.Tap("Buy");
        player.Wait(3);

        // The log line tells which tab was opened; the check after it only tells that the shop is
        // showing.
        Assert.Contains($"_index: {GameManager.CarrotTab}", player.LogLines);
        Assert.True(player.Shell.cashShop.Node.IsShown);
        Assert.False(player.Find<FurnitureShopButton>().purchased);
        Assert.False(player.Save.mvTutorial.bought);
        Assert.Empty(player.Save.furnitureInventory.heavyFurnitureList);
    }

    // The world takes no taps beneath the open menu, and every tap keeps the bars, and so the menu, from leaving: the
    // glove pointed at a piece that could be clicked for ever without an answer.
    [Fact]
    public void A_menu_opened_in_Yoris_lesson_folds_at_a_tap_and_the_next_opens_the_piece()
    {
        using var player = Landed(save => (save.mvTutorial.collectedFarm, save.mvTutorial.goToYori, save.carrots) = (true, true, StoolPrice));
        player.Tap("Spotlit");
        player.Back();
        player.WaitUntil(() => player.Sees("Pointer") && !player.Sees("Buy"));
        player.Tap("Menu");
        player.Wait(0.5f);
        Assert.True(player.Sees("Menu panel"));

        // The position is taken once and tapped twice. The first tap may only fold the menu; the
        // second must reach the piece.
        var glove = player.Find("Pointer").ScreenPosition;
        player.TapAt(glove);
        player.Wait(0.5f);
        Assert.False(player.Sees("Menu panel") || player.Sees("Buy"));
        player.TapAt(glove);
        player.Wait(0.5f);
        Assert.True(player.Sees("Buy"));
    }

    /// <summary>Her flight home ended while the game was closed. She has no carrots, and has only just had a harvest.</summary>
    internal static Player Landed(Action<SaveManager.Data>? arrange = null) => Player.Returning(save =>
    {
        (save.mvTutorial, save.carrots, save.carrotCollectOA) = (new(), 0, Clock.NowOA);
        (save.OnFlight, save.targetCity, save.flightStartOA) = (true, Cities.MushroomVillage, Clock.NowOA - 1);
        (save.activityEndOA, save.carrotTimerLevel) = (Clock.NowOA, 6);
        // Runs last, so a test can override any default above, and the mvTutorial it changes is
        // the new one made here.
        arrange?.Invoke(save);
    });

    private static void WaitForHole(Player player, string picture)
    {
        player.WaitUntil(() => player.Sees("Spotlit") && !player.Shell.IsFading);
        // The spot can be present before the screen has settled, so the picture waits half a
        // second more.
        player.Wait(0.5f);
        player.TakePicture($"village-{picture}");
    }

    private static void Listen(Player player, string? picture = null)
    {
        // A conversation can be under way before it takes a click, hence both conditions. The
        // limit of 20 seconds leaves room for the camera's pans through the village, which come
        // before one of them.
        player.WaitUntil(() => player.Dialogue is { dialogueStarted: true, CanAdvance: true }, seconds: 20);
        if (picture is not null)
            player.TakePicture($"village-{picture}");
        player.ReadToEnd();
    }
}
