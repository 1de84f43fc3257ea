namespace Wanders.Tests;

public class PlaceTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(22)]
    public void Every_place_can_be_visited_and_drawn(int hour)
    {
        using var player = Player.Returning(now: Player.Noon.Date.AddHours(hour));
        foreach (var place in GameContent.Current.Places.Keys.Where(place => place != LoadingScreen.OpeningScene))
        {
            player.Shell.RunActivity(place, 0);
            player.WaitForPlace(place);
            player.TakePicture($"place-{hour}-{place}");
        }
    }
}
