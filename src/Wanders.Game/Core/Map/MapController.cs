namespace Wanders.Game.Core;

/// <summary>What a city's map says: the city's name and a label for each of its places. Nothing reads it: the map is made from the content.</summary>
public sealed class MapController : Component
{
    public readonly Location location = new();

    public sealed class Location
    {
        public StringT locationName = null!;

        /// <summary>The page's title, which each city's map shares.</summary>
        public Caption locationNameTMP = null!;
        public List<SubLocation> subLocations = [];

        /// <summary>The label of the city's airport.</summary>
        public SubLocation? travelLocation;

        public sealed class SubLocation
        {
            public StringT _name = null!;
            public Caption subLocationNameTMP = null!;
            public Image locationImage = null!;
            public Node mirelloIcon = null!;
        }
    }
}
