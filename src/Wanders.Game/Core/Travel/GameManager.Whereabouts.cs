namespace Wanders.Game.Core;

// Where Mirello is when the game starts or a flight ends.
public sealed partial class GameManager
{
    /// <summary>The first cities of the table, which have no season and are not home.</summary>
    private const int OrdinaryCities = 5;

    private static readonly TimeSpan LandsUnwatchedAfter = TimeSpan.FromHours(8);

    /// <summary>Draws a place of the current city for Mirello to be in. It does not save.</summary>
    public void RandomLocation() => SaveManager.data.currentLocation = DrawPlace();

    /// <summary>Ends the flight in the record. Showing the new place is up to the caller.</summary>
    public void Landing()
    {
        var save = SaveManager.data;
        save.OnFlight = save.premiumData.usedExpressTicket = false;
        (save.currentCity, save.locationStartOA) = (save.targetCity, Clock.NowOA);
        AudioManager.PlayBGM();
        if (SceneController.IsHomecoming)
        {
            save.currentLocation = SceneController.TreeHouse;
        }
        else
        {
            Log.Info("RandomLocation Called");
            RandomLocation();
        }
        SaveManager.SaveGame();
    }

    /// <summary>Puts Mirello on a flight out of an event city that has closed.</summary>
    public void CheckEventDuration()
    {
        var save = SaveManager.data;
        if (save.currentCity != save.targetCity || save.currentCity is not (Cities.EasterIsland or Cities.FortuneVillage))
            return;
        Log.Info("check for event date");
        var city = locations[(int)save.currentCity];
        if (city.isAvailable && Requirement.RequirementCheck(city.requirements))
            return;
        Log.Info(city.isAvailable
            ? $"Disabled Location due to not in Seasonal Event: {city.cityName.EN}"
            : $"Disabled Location due to isAvailable: {city.cityName.EN}");

        save.flightStartOA = Clock.NowOA;
        save.currentLocation = FlightSceneFrom(save.currentCity);
        save.targetCity = locations[Rng.Range(0, OrdinaryCities)].city;
        (save.OnFlight, save.firstTicket, save.resetTicket) = (true, false, true);
        // A follow-up would put her back in the city that she has left.
        save.nextActivity = -1;
        randomNewActivity = true;
        SaveManager.SaveGame();
    }

    public void SkipCurrentActivity()
    {
        SaveManager.data.activityEndOA = Clock.NowOA;
        SaveManager.SaveGame();
        LoadingScreen.Restart();
    }

    /// <summary>Adds a returning player's first place.</summary>
    private void Setup()
    {
        var save = SaveManager.data;
        CheckEventDuration();
        if (save.OnFlight)
            ResumeFlight();
        else if (Clock.Since(save.activityEndOA) > TimeSpan.Zero)
            MoveOn();

        if (PlaceLayout.Find(save.currentLocation) is null)
            Wander();
        Log.Info($"<color=red>{save.currentLocation}</color>");
        placeLoad = Scenes.Current.Add(save.currentLocation!);
    }

    private void ResumeFlight()
    {
        var flown = Clock.Since(SaveManager.data.flightStartOA);
        Log.Info($"flightspan: {flown}");
        randomNewActivity = true;
        ui.flightTimer.Show();
        if (flown >= LandsUnwatchedAfter)
            Landing();
    }

    private void MoveOn()
    {
        var save = SaveManager.data;
        if (save.nextActivity >= 0 && PlaceLayout.Find(save.nextLocation) is { } next)
        {
            RunActivity(next.Scene, save.nextActivity);
            return;
        }
        save.nextActivity = -1;
        Wander();
    }

    private void Wander()
    {
        randomNewActivity = true;
        RandomLocation();
    }

    /// <summary>A name from a save may be anything.</summary>
    private string KnownPlace(string sceneName) => PlaceLayout.Find(sceneName)?.Scene ?? DrawPlace();

    private string DrawPlace()
    {
        var city = locations[(int)SaveManager.data.currentCity];
        var open = city.sublocations.Where(place => Requirement.RequirementCheck(place.requirements)).ToList();
        return open.Count > 0 ? Rng.Pick(open).subLocationName : city.airportScene;
    }
}
