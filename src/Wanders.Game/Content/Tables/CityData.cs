namespace Wanders.Game.Content;

/// <summary>The cities as travel sees them, in the order of <see cref="Cities"/>.</summary>
public sealed class CityData(Field file) : Table<CityData.Location>(file.List(row => new Location(row)))
{
    public const string Name = "cities";

    public Location this[Cities city] => this[(int)city];

    public sealed class Location(Field row) : TableRow(row)
    {
        public Cities city => (Cities)Id;
        public StringT cityName { get; } = row["name"].Text();

        /// <summary>What tickets print.</summary>
        public string cityNameShort { get; } = row["code"].Word();
        public string airportScene { get; } = row["airport"].Place();
        public Picture Stamp { get; } = Art(row, "stamps");

        /// <summary>Open only while its <see cref="requirements"/> hold, the first of which is its season.</summary>
        public bool isEvent { get; } = row["event"].Flag();
        public bool isAvailable { get; } = row["available"].Flag(or: true);
        public IReadOnlyList<Requirement> requirements { get; } = row["requires"].Requirements();

        /// <summary>The places to which Mirello may wander by herself.</summary>
        public IReadOnlyList<Sublocations> sublocations { get; } = row["places"].List(place => new Sublocations(place));
    }

    /// <summary>Written as a scene name, or as <c>{place, requires}</c>.</summary>
    public sealed class Sublocations(Field entry)
    {
        public string subLocationName { get; } = (entry.Has("place") ? entry["place"] : entry).Place();
        public IReadOnlyList<Requirement> requirements { get; } = entry.Has("place") ? entry["requires"].Requirements() : [];
    }
}
