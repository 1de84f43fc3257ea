/*
 * Tests how the saved record decides where Mirello is and what she does there, across restarts,
 * travels and flights. Most tests arrange a record through Player.In or Player.Returning, let time
 * pass or travel, and compare the open place with the stored fields. End times are kept as OLE
 * dates, so a test sets them relative to the game's clock. Records with unknown places or
 * activities must still lead to a place that can be shown.
 */
namespace Wanders.Tests;

public class WhereaboutsTests
{
    private const string Street = "Ola_Streets", Hotel = "Ola_Hotel";

    [Fact]
    public void Mirello_keeps_to_her_activity_until_it_has_ended()
    {
        using var player = Player.In(Street, save => save.activityEndOA = Clock.Now.AddMinutes(10).ToOADate(), activity: 4);
        player.Restart(TimeSpan.FromMinutes(9));
        Assert.Equal(Screen.Centre.X, player.Find("Activity 4").ScreenPosition.X, 1f);

        // Nine minutes and two more pass the ten-minute end. The new choice is not fixed, so the
        // checks only ask that the record, the open place and the activity on show agree.
        player.Restart(TimeSpan.FromMinutes(2));
        Assert.True(player.Stored.activityEndOA > Clock.NowOA);
        Assert.Equal(player.Stored.currentLocation, player.Place.SceneName);
        Assert.True(player.Sees($"Activity {player.Stored.currentActivity}"));
    }

    [Fact]
    public void A_scripted_activity_queues_its_follow_up_for_the_next_start()
    {
        using var player = Player.In(Hotel, save => save.activityEndOA = Clock.Now.AddMinutes(10).ToOADate());
        player.Shell.RunActivity(Hotel, 2);
        // Made while the first activity is under way, this call does not replace it: the hotel
        // shows activity 2, and the later start finds activity 0 in the street, not 3.
        player.Shell.RunActivity(Street, 3);
        player.WaitForPlace(Hotel);
        Assert.True(player.Sees("Activity 2"));

        player.Restart(TimeSpan.FromHours(1));
        player.WaitForPlace(Street);
        // The follow-up has been taken up, which leaves -1 as the next activity.
        Assert.Equal((Street, 0, -1), (player.Stored.currentLocation, player.Stored.currentActivity, player.Stored.nextActivity));
    }

    [Fact]
    public void An_activity_with_a_missing_page_is_preferred_and_uses_up_its_item_once()
    {
        int iceCream = GameContent.Current.itemData["ice-cream"].Id;
        using var player = Player.In(Street, save =>
        {
            save.itemBought = [new(iceCream, 2)];
            // Pages 0 to 19 without 7, so just one page is missing and the activity that gives it
            // must win.
            save.diaryCollected = [.. Enumerable.Range(0, 20).Where(page => page != 7).Select(page => new SaveManager.DiarySave(page))];
        });
        player.Place.RandomActivity(true);
        player.Restart();

        // Two items less one: the restart resumes the chosen activity without taking a second.
        Assert.Equal((1, 1), (player.Stored.currentActivity, SaveManager.Quantity(player.Stored.itemBought, iceCream)));
    }

    [Fact]
    public void With_nothing_to_do_the_place_stays_and_shows_its_idle_spot()
    {
        using var player = Player.In(Street);
        // With the activities of the present hour removed, there is nothing left to choose.
        player.Place.activities.RemoveAll(activity => activity.TimeRanges.Contains(Clock.Now.Hour));

        Assert.False(player.Place.RandomNewActivity());
        player.Step();
        Assert.Equal(Screen.Centre.X, player.Find("Idle spot").ScreenPosition.X, 1f);
    }

    [Fact]
    public void A_place_without_an_idle_spot_leaves_the_camera_where_it_was()
    {
        using var player = Player.In(Street);
        player.Shell.Travel(Hotel);
        player.WaitUntil(() => player.Place.SceneName == Hotel && !player.Shell.IsFading);
        player.Place.idleActivity = null;
        // One unit off the centre, so that any recentring would exceed the tolerance of 0.001.
        Camera.Main.X = player.Place.coll.Bounds.Centre.X + 1;
        float looking = Camera.Main.X;

        player.Place.RandomActivity(false);
        player.Shell.Travel(Hotel);
        player.WaitUntil(() => !player.Shell.IsFading);

        Assert.Equal(looking, Camera.Main.X, 0.001f);
        Assert.False(player.Place.activities.Exists(activity => activity.activity.Visible));
    }

    [Theory]
    [InlineData("Aris_Cafe", 99, null)]
    [InlineData("Atlantis", 0, null)]
    [InlineData("GameManager", 0, null)]
    [InlineData("MushroomVillage", 0, null)]
    [InlineData(null, 0, null)]
    [InlineData("Aris_Cafe", 0, "Atlantis")]
    [InlineData("Aris_Cafe", 0, "Aris_Square")]
    public void A_record_that_points_nowhere_still_opens_a_place_of_the_city(string? place, int activity, string? followUpAt)
    {
        using var player = Player.Returning(save =>
        {
            (save.currentCity, save.currentLocation, save.currentActivity) = (Cities.Aris, place, activity);
            // An end time of zero is long past, so the start takes up the follow-up, whose
            // activity 99 does not exist.
            if (followUpAt is not null)
                (save.activityEndOA, save.nextLocation, save.nextActivity) = (0, followUpAt, 99);
        });
        player.Shell.Travel(player.Place.SceneName);
        player.WaitUntil(() => !player.Shell.IsFading);

        Assert.Equal(Cities.Aris, player.Place.Place.City);
    }

    [Fact]
    public void Two_travels_at_once_leave_one_place_open()
    {
        using var player = Player.In(Hotel);
        player.Shell.Travel("Ola_Cruise");
        player.Shell.Travel(Street);
        player.WaitForPlace(Street);

        // The place asked for first must not stay open beside the second, whichever finishes
        // loading first.
        Assert.Equal([GameManager.SceneName, Street], Scenes.Current.Open.Select(scene => scene.Name));
    }

    [Theory]
    [InlineData(4, 30, "ei_meadow")]
    [InlineData(5, 1, "ei_transit")]
    public void Starting_in_an_event_city_out_of_season_forces_a_flight_and_drops_the_follow_up(int month, int day, string shown)
    {
        using var player = Player.In("ei_meadow", now: new DateTime(2026, month, day, 12, 0, 0), arrange: save =>
            (save.targetCity, save.nextLocation, save.nextActivity) = (Cities.EasterIsland, "ei_orchard", 1));

        bool flown = shown == "ei_transit";
        // On 30 April the meadow and the follow-up stay; on 1 May the flight replaces them and
        // resets the next activity to -1.
        Assert.Equal((shown, flown, flown ? -1 : 1), (player.Place.SceneName, player.Stored.OnFlight, player.Stored.nextActivity));
        // Easter Island's number lies above Hirago's, so this also shows that the old target was
        // replaced by an ordinary city.
        Assert.Equal(flown, player.Stored.targetCity <= Cities.Hirago);
    }

    [Fact]
    public void A_flight_left_for_eight_hours_has_landed()
    {
        using var player = Player.In("FlightCabin", save =>
            (save.OnFlight, save.targetCity, save.flightStartOA) = (true, Cities.Hirago, Clock.Now.AddHours(-8).ToOADate()));

        // The landing is settled during the start itself: the target has become the current city
        // and no flight is left in the record.
        Assert.Equal((false, Cities.Hirago, Cities.Hirago), (player.Stored.OnFlight, player.Stored.currentCity, player.Place.Place.City));
        Assert.True(player.Sees("Mirello"));
    }
}
