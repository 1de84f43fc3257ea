/*
 * Plays the air journey through a simulated player: the airport kiosk and its ticket offers,
 * boarding, the countdown in the cabin, the landing, and the rule that moves the offers on. Most
 * tests begin in AtTheKiosk, which starts a game in a chosen city at a chosen time, opens the
 * counter and hands back a player with the kiosk showing. From there a test taps on, waits for the
 * scene to change and the fade to end, and compares the screen with the saved state. The player is
 * disposed by the test that asked for it.
 */
namespace Wanders.Tests;

public class FlightTests
{
    [Fact]
    public void A_ticket_is_printed_boarded_counted_down_across_a_restart_and_cut_short()
    {
        // The departure is set so that the printed arrival crosses a day, a month and a year: 8:30
        // PM on 31 December plus eight hours is 4:30 AM on 1 January. The planned activity is set
        // to 1 so that the -1 expected after boarding shows it was cleared.
        using var player = AtTheKiosk(Cities.Ola, new(2026, 12, 31, 20, 30, 0), save => (save.nextLocation, save.nextActivity) = ("Ola_Cruise", 1));
        // Ola is number 0, so the list leaves out the city the player stands in.
        Assert.Equal([1, 2, 3, 4, 5], Listed(player));
        player.Tap("Hirago");
        player.Wait(0.5f);
        player.TakePicture("kiosk");
        Assert.All(["OLA", "8:30 PM", "31 DEC 26", "4:30 AM", "1 JAN 27"], text => Assert.True(player.Reads(text), text));

        player.Tap("Board");
        player.WaitUntil(() => SceneController.instance?.SceneName == "FlightCabin" && !player.Shell.IsFading);
        player.TakePicture("flight");
        // The last digit is left open because some seconds of the flight pass before the fade
        // ends.
        Assert.StartsWith("01 : 59 : 5", player.Shell.ui.flightTimer.timerText.Text);
        Assert.Equal((true, Cities.Hirago, -1), (player.Stored.OnFlight, player.Stored.targetCity, player.Stored.nextActivity));
        Assert.False(player.Sees("Map"));

        // The half hour passes with the game closed, so 01 : 59 can only become 01 : 29 if the
        // time left is worked out from the clock and the save.
        player.Restart(TimeSpan.FromMinutes(30));
        Assert.StartsWith("01 : 29", player.Shell.ui.flightTimer.timerText.Text);
        // About an hour and a half is left. The first cut leaves about half an hour, so the flight
        // must still be on; the second takes more than remains and lands it.
        for (int cut = 0; cut < 2; cut++)
        {
            Assert.True(player.Save.OnFlight);
            player.Tap("Land an hour sooner");
            player.TakeReward();
        }

        player.WaitUntil(() => SceneController.instance?.Place.City == Cities.Hirago && !player.Shell.IsFading);
        Assert.Equal((false, Cities.Hirago), (player.Stored.OnFlight, player.Stored.currentCity));
        Assert.True(player.Sees("Map") && !player.Sees("Flight timer"));
        player.WaitForReply(() => player.Sounds.Contains("Hirago_BGM"));
    }

    [Fact]
    public void A_flight_that_ended_while_the_game_was_closed_lands_at_the_start()
    {
        using var player = Player.Returning(save =>
        {
            (save.OnFlight, save.currentLocation, save.targetCity) = (true, "FlightCabin", Cities.Aris);
            // Three hours is longer than the flight of about two, so it is over before the game
            // starts, and no tap is needed to land.
            save.flightStartOA = Clock.Now.AddHours(-3).ToOADate();
        });
        player.WaitUntil(() => SceneController.instance?.Place.City == Cities.Aris && !player.Shell.IsFading);
        Assert.True(player.Sees("Map") && !player.Sees("Flight timer"));
    }

    /// <summary>
    /// 2027 is not a leap year, so the two rows are neighbouring days: 28 February still lists the
    /// city and 1 March does not.
    /// </summary>
    [Theory]
    [InlineData(2, 28, true), InlineData(3, 1, false)]
    public void An_event_city_is_listed_up_to_its_last_day(int month, int day, bool listed)
    {
        using var player = AtTheKiosk(Cities.Ola, new(2027, month, day, 12, 5, 0));
        Assert.Equal(listed, Listed(player).Contains((int)Cities.FortuneVillage));
        player.Back();
        Assert.False(player.Shell.UIOpened || player.Sees("Ticket kiosk"));
    }

    [Theory]
    [InlineData(Cities.Aris, "FlightCabin"), InlineData(Cities.LakeTaho, "FlightCabin"), InlineData(Cities.SapphireBay, "FlightCabin")]
    [InlineData(Cities.Hirago, "FlightCabin"), InlineData(Cities.MushroomVillage, "FlightCabin")]
    [InlineData(Cities.FortuneVillage, "fv_transit"), InlineData(Cities.EasterIsland, "ei_transit")]
    public void Every_airport_has_a_flight_and_only_leaving_home_delays_the_post(Cities city, string scene)
    {
        // The two event cities need a date on which their airport can be used: 1 April for Easter
        // Island, and 1 February for Fortune Village, which is listed up to the 28th.
        using var player = AtTheKiosk(city, new(2027, city == Cities.EasterIsland ? 4 : 2, 1, 12, 0, 0));
        player.Tap("Board");
        player.WaitUntil(() => SceneController.instance?.SceneName == scene && !player.Shell.IsFading);
        player.TakePicture($"flight-{scene}");
        // AtTheKiosk sets the target to the city itself, so a different one proves that boarding
        // chose a destination.
        Assert.NotEqual(city, player.Stored.targetCity);
        // The comparison works both ways: from Mushroom Village the next letter must be over 23
        // hours off, and from the other cities it must not be.
        Assert.Equal(city == Cities.MushroomVillage, Clock.Until(player.Stored.letterOA).TotalHours > 23);
    }

    [Fact]
    public void The_offers_stand_for_the_stay_and_a_reroll_moves_them_on_once()
    {
        using var player = AtTheKiosk(Cities.Ola, Player.Noon);
        var kiosk = player.Shell.ticketCounter;
        var offers = (player.Stored.ticketKiosk1, player.Stored.ticketKisok2);
        Assert.Equal(offers.ticketKiosk1, kiosk.currentSelectedCity);
        // Closing and reopening the kiosk must not draw new offers, or a player could reroll
        // without the reward.
        player.Back();
        player.Tap("Airport counter");
        player.Read();
        Assert.Equal(offers, (player.Stored.ticketKiosk1, player.Stored.ticketKisok2));

        kiosk.RewardedRefresh();
        player.Wait(0.2f);
        // The expected pair is worked out from the old one, so a refresh that did nothing or moved
        // on twice would fail.
        Assert.Equal(TicketOffers.After(offers, kiosk.availableCity), (player.Stored.ticketKiosk1, player.Stored.ticketKisok2));
        Assert.Equal(player.Stored.ticketKiosk1, kiosk.currentSelectedCity);
    }

    [Fact]
    public void The_offers_move_on_through_the_list()
    {
        (int, int)[] round = [(0, 2), (1, 3), (2, 4), (3, 0), (4, 1), (0, 2)];
        Assert.Equal(round[1..], round[..^1].Select(offers => TicketOffers.After(offers, [0, 1, 2, 3, 4])));
        // City 2 is not in this list, and its offer goes to the second entry, 1. City 3 is, and
        // moves on to its neighbour 4.
        Assert.Equal((1, 4), TicketOffers.After((2, 3), [0, 1, 3, 4, 5]));
    }

    private static IEnumerable<int> Listed(Player player) => player.Shell.ticketCounter.ticketButtonList.Select(ticket => ticket.cityNum);

    // The bars used to stay their three seconds under the kiosk's faint backdrop, the bottom one's buttons beneath Board.
    [Fact]
    public void The_kiosk_sends_the_bars_away_and_they_come_back_when_it_closes()
    {
        using var player = AtTheKiosk(Cities.Ola, Player.Noon);
        player.Wait(1);
        Assert.True(player.Shell.idle);
        Assert.Empty(player.ButtonsOnTheBars());
        player.Back();
        player.Wait(1);
        Assert.False(player.Shell.UIOpened || player.Shell.idle);
    }

    /// <summary>
    /// Sets current and target city alike, with the airport as the place. The arrange callback runs
    /// after that, so it can override any of it.
    /// </summary>
    private static Player AtTheKiosk(Cities city, DateTime now, Action<SaveManager.Data>? arrange = null)
    {
        var player = Player.Returning(
            save =>
            {
                (save.currentCity, save.targetCity, save.currentLocation) = (city, city, GameContent.Current.locations[city].airportScene);
                arrange?.Invoke(save);
            },
            now);
        // The camera is moved to the counter so that the tap can reach it.
        SceneController.Current.TeleportCamera(player.Find("Airport counter").GlobalPosition);
        // Boarding is free, so the counter never offers an express ticket.
        Assert.False(player.Sees("Express ticket"));
        player.Tap("Airport counter");
        player.Wait(2);
        player.TakePicture($"airport-{city}");
        player.Read();
        // The line's end closes its page; the kiosk claims the world's taps only once that is done.
        player.Wait(0.2f);
        Assert.True(player.Shell.UIOpened && player.Sees("Ticket kiosk") && !player.Sees("Other offers"));
        return player;
    }
}
