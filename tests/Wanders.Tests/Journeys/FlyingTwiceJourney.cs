/*
 * Flies twice in one session, starting at Ola's airport, and takes the offer of an earlier landing
 * twice on each flight. Every pass ends at the airport of the city just reached, where the next
 * pass needs to find the counter.
 */
namespace Wanders.Tests;

/// <summary>Flies on from the city she has just flown to, without closing the game between the flights.</summary>
public class FlyingTwiceJourney
{
    [Fact]
    public void Every_flight_of_a_session_offers_to_land_an_hour_sooner()
    {
        using var player = Player.Returning(save =>
            (save.currentCity, save.targetCity, save.currentLocation) = (Cities.Ola, Cities.Ola, GameContent.Current.locations[Cities.Ola].airportScene));
        for (int flight = 1; flight <= 2; flight++)
        {
            var from = player.Save.currentCity;
            player.TapInWorld("Airport counter");
            player.Read();
            player.Tap("Board");
            player.WaitUntil(() => SceneController.instance?.SceneName == "FlightCabin" && !player.Shell.IsFading);
            player.TakePicture($"flying-twice-{flight}");
            // Read only in the cabin, because the save starts with Ola as both current and target
            // city; boarding has to have chosen another.
            var to = player.Save.targetCity;

            // Two shorter flights make one that has landed.
            for (int cut = 0; cut < 2; cut++)
            {
                player.Tap("Land an hour sooner");
                player.TakeReward();
            }
            player.WaitUntil(() => SceneController.instance?.Place.City == to && !player.Shell.IsFading, 15, $"flight {flight} to land");
            Assert.NotEqual(from, to);

            // Landing leaves her in the city but not necessarily at its airport, so the map takes
            // her there.
            player.Tap("Map");
            player.WaitUntil(() => player.Sees("Map page") && !player.Shell.IsFading);
            player.Tap(GameContent.Current.locations[to].airportScene);
            player.WaitForPlace(GameContent.Current.locations[to].airportScene);
        }
    }
}
