/*
 * Checks the city map in use: travelling by it, the marker on the place in view, dragging, its day
 * and night dress, and its limits on the first day. Open taps the map button and waits until the
 * page is up and the fade has ended, so that later taps reach the map. Marked then tells which
 * place carries the marker. Where a tap should lead somewhere, the tests compare the scene in view
 * with the location in the save, as the two can differ.
 */
namespace Wanders.Tests;

public class MapTests
{
    [Fact]
    public void The_map_travels_for_a_look_and_marks_the_place_in_view()
    {
        using var player = Player.Returning();
        Open(player);
        Assert.Equal("Ola_Hotel", Marked(player));
        Assert.False(player.Sees("Bag"));

        player.Tap("Ola_Cruise");
        player.WaitUntil(() => !player.Shell.UIOpened && !player.Shell.IsFading);
        // The scene changes but the saved location stays at the hotel: looking at a place does not
        // move the character there.
        Assert.Equal(("Ola_Cruise", "Ola_Hotel"), (SceneController.Current.SceneName, player.Save.currentLocation));
        // Kept to show that opening the map and going back leaves the camera where it was.
        float idleSpot = Camera.Main.X;

        Open(player);
        Assert.Equal("Ola_Cruise", Marked(player));
        player.Back();
        Assert.Equal((idleSpot, false, true), (Camera.Main.X, player.Shell.UIOpened, player.Sees("Bag")));
    }

    [Fact]
    public void A_wide_map_opens_as_near_the_place_in_view_as_its_names_allow_and_is_dragged_as_far_as_its_edge()
    {
        using var player = Player.Returning(save => (save.currentCity, save.currentLocation) = (Cities.Hirago, "Hirago_Airport"));
        Open(player);
        var map = player.Find<CityMap>();
        // Takes the leftmost edge among all pins and name plates. It must stand 16 in from the
        // screen's edge, so no name is cut, while the map itself runs on past the right side.
        float westmost = map.Labels.subLocations.Min(label => Math.Min(label.locationImage.ScreenBounds.Min.X, label.subLocationNameTMP.Parent!.ScreenBounds.Min.X));
        Assert.Equal(16, westmost, 0.5f);
        Assert.True(map.ScreenBounds.Max.X > Screen.Width);

        // The drag starts on a pin and must not count as a tap on it, so the scene is still the
        // airport afterwards. It pulls far to the right, and the map must stop with its left edge
        // on the screen's.
        player.Drag(player.Find("Hirago_River").ScreenPosition, new(1070, 800));
        player.Wait(1);
        Assert.Equal(0, map.ScreenBounds.Min.X, 0.5f);
        Assert.Equal("Hirago_Airport", SceneController.Current.SceneName);
    }

    /// <summary>
    /// Night gives way to day at seven exactly, so the rows stand one minute apart.
    /// </summary>
    [Theory]
    [InlineData(6, 59, "Night"), InlineData(7, 0, "Day")]
    public void Every_city_has_a_map_by_day_and_by_night(int hour, int minute, string dress)
    {
        using var player = Player.Returning(now: Player.Noon.Date + new TimeSpan(hour, minute, 0));
        foreach (var city in Enum.GetValues<Cities>())
        {
            player.Save.currentCity = city;
            Open(player);
            player.TakePicture($"map-{dress}-{city}");
            Assert.True(player.Sees(dress) && player.Sees($"Map of {city}") && player.Sees("Day") != player.Sees("Night"));
            player.Tap("Back");
        }
    }

    [Fact]
    public void On_the_first_day_it_leads_only_to_the_street_and_then_stays_shut()
    {
        using var player = Player.Returning();
        // Puts a returning player's save back to the first day by clearing these steps.
        player.Save.TutorialEnd = player.Save.OnboardingPart05 = player.Save.OnboardingPart06 = false;
        Open(player);
        Assert.False(player.Sees("Back"));
        player.Tap("Ola_Cruise");
        player.Wait(1.5f);
        // The refused tap may start a line of dialogue, which has to be read before the arrow can
        // be tapped.
        if (player.Dialogue.dialogueStarted)
            player.Read();
        Assert.Equal("Ola_Hotel", SceneController.Current.SceneName);

        player.Tap("Map arrow");
        player.WaitUntil(() => player.Save.OnboardingPart05 && !player.Shell.IsFading);
        // Called directly, without the button. No fade may begin, which shows that the map stays
        // shut once the street is reached.
        player.Shell.EnterMap();
        Assert.False(player.Shell.IsFading);
    }

    /// <summary>
    /// The marker sits inside the button of the place it marks, so the search goes up from the
    /// marker to that button.
    /// </summary>
    private static string Marked(Player player) => player.Find("Mirello's marker").Ancestor<MapButton>()!.sceneName;

    private static void Open(Player player)
    {
        player.Tap("Map");
        player.WaitUntil(() => player.Sees("Map page") && !player.Shell.IsFading);
    }
}
