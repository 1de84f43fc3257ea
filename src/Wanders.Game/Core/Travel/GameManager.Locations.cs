namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The cities, in the order of <see cref="Cities"/>.</summary>
    public readonly List<Location> locations = [.. GameContent.Current.locations.Select(city => new Location(city))];

    public Festival currentFestival;

    /// <summary>A city's row of the table, and what this run of the shell adds to it or changes.</summary>
    public sealed partial class Location(CityData.Location row)
    {
        public bool isAvailable = row.isAvailable;
        public IReadOnlyList<Requirement> requirements = row.requirements;

        /// <summary>The city's map, and the area to which the camera keeps while it is open.</summary>
        public CityMap? map;
        public Collider? border;

        public Cities city => row.city;

        public StringT cityName => row.cityName;

        public string cityNameShort => row.cityNameShort;

        public string airportScene => row.airportScene;

        public bool isEvent => row.isEvent;

        public IReadOnlyList<CityData.Sublocations> sublocations => row.sublocations;
    }

    /// <summary>For testers: today is every event's season, until the shell is next loaded.</summary>
    public void EnableAllEventLocation()
    {
        var now = Clock.Now;
        var today = Requirement.During(new(now.Day, now.Month, now.Day, now.Month));
        foreach (var city in locations.Where(city => city.isEvent))
            (city.isAvailable, city.requirements) = (true, [today, .. city.requirements.Skip(1)]);
        eventNotifController.AnnounceFirstEvent(today);
    }
}
