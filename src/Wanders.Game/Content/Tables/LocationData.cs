/*
 * Builds one journal page per city out of the places that belong to it, with no table file of its
 * own. Each page gathers the fish, bugs and villagers of those places into sorted id lists, then
 * splits the villagers by whether they can be befriended. A page takes its id and key from its
 * city, so both tables share the same numbering.
 */
namespace Wanders.Game.Content;

/// <summary>The journal's page for each city, in the order of <see cref="Cities"/>: who and what its places hold.</summary>
public sealed class LocationData(CityData cities, IEnumerable<PlaceData> places, CharacterData characters)
    : Table<LocationData.Data>([.. cities.Select(city => new Data(city, places, characters))])
{
    public sealed class Data : TableRow
    {
        public Data(CityData.Location city, IEnumerable<PlaceData> world, CharacterData characters)
            : base(city.Id, city.Key, city.Origin)
        {
            var places = world.Where(place => place.City == city.city).ToList();
            var bites = places.SelectMany(place => place.FishingSpots).SelectMany(spot => spot.Fish);

            locationName = city.cityName;
            locationStampSprite = city.Stamp;
            fishIndex = Sorted(bites.Select(bite => bite.fishNum));
            // A place without bugs adds nothing to the list.
            bugIndex = Sorted(places.SelectMany(place => place.Bugs?.Kinds ?? []));

            var villagers = Sorted(places.SelectMany(place => place.Villagers).Select(villager => villager.Character));
            // Filtering keeps the sorted order, and each portrait list is built from its id list,
            // so the same position in both means the same villager.
            friendIndex = [.. villagers.Where(id => characters[id].friendable)];
            friendPortrait = [.. friendIndex.Select(id => characters[id].Picture)];
            nonfriendIndex = [.. villagers.Except(friendIndex)];
            nonefriendPortrait = [.. nonfriendIndex.Select(id => characters[id].Picture)];
        }

        public StringT locationName { get; }
        public Picture locationStampSprite { get; }
        public IReadOnlyList<int> friendIndex { get; }
        public IReadOnlyList<Picture> friendPortrait { get; }
        public IReadOnlyList<int> nonfriendIndex { get; }
        public IReadOnlyList<Picture> nonefriendPortrait { get; }
        public IReadOnlyList<int> fishIndex { get; }
        public IReadOnlyList<int> bugIndex { get; }

        /// <summary>
        /// The same fish can bite at several spots, so repeats are dropped: 7, 3, 7 becomes 3, 7.
        /// </summary>
        private static int[] Sorted(IEnumerable<int> ids) => [.. ids.Distinct().Order()];
    }
}
