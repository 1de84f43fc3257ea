/*
 * Checks the world's geography: cities, the places in them, and the fishing spots, bugs, museum
 * cases and chance objects that places hold. Each rule stands alone and reads the content through
 * ContentRule's Places and Fixtures. Two parts are shared: AtEveryHour also serves the check on
 * the first catch, and the list of scripted activities is a starting point for Reach. Scene names
 * and activity numbers written out here have to change together with the content they point to.
 */
namespace Wanders.Tests.Content.Check;

public sealed class CitiesCanBeTravelled : ContentRule
{
    protected override void Check()
    {
        Expect(Content.locations.Count == Enum.GetValues<Cities>().Length, Table(CityData.Name), "every city needs a row");
        foreach (var city in Content.locations)
        {
            // Keyed by scene, so the checks below can tell a place of this city from one that
            // exists but lies in another.
            var places = Places.Where(place => place.City == city.city).ToDictionary(place => place.Scene);
            // Goes by enum order: a city added after FortuneVillage counts as seasonal and must be
            // an event with a date check as its first requirement.
            bool seasonal = city.city >= Cities.FortuneVillage;
            bool hasSeason = city.requirements is [{ requirementType: Requirement.RequirementType.DateCheck }, ..];
            bool hasAirport =
                places.GetValueOrDefault(city.airportScene)?.Fixtures.Any(fixture => fixture.Kind == "airport") ?? false;
            // A city without a map has no pins, so it fails the airport check below but passes the
            // one on foreign places.
            var pinned = Content.Maps.GetValueOrDefault(city.city)?.Pins.Select(pin => pin.Place) ?? [];

            // Ties row, number and name together: "Fortune Village" without its space must read
            // FortuneVillage, the name of the enum member.
            Expect(city.cityName.EN.Replace(" ", "") == $"{city.city}", city.Origin, $"row {city.Id} must be {city.city}");
            Expect(city.isEvent == seasonal && hasSeason == seasonal, city.Origin,
                "just the last two are events, with dates first");
            // Without one unconditional place, a city could be open while nothing in it is.
            Expect(city.sublocations.Any(place => place.requirements.Count == 0), city.Origin, "one place must require nothing");
            Expect(city.sublocations.All(place => places.ContainsKey(place.subLocationName)), city.Origin,
                "its places must lie in it");
            Expect(hasAirport, city.Origin, "its airport needs an airport fixture");
            Expect(pinned.Contains(city.airportScene), city.Origin, "it needs a map that shows its airport");
            Expect(pinned.All(places.ContainsKey), city.Origin, "its map must show only its own places");
            Expect(places.Values.Any(place => place.FishingSpots.Any()), city.Origin, "it needs a place to fish");
        }
    }
}

public sealed class PlacesAreWhole : ContentRule
{
    private const string OpeningScene = "MushroomVillage";

    protected override void Check()
    {
        foreach (var place in Places)
        {
            Expect(place.Width >= PlaceData.ScreenWidth, place.Origin, "a place is at least a screen wide");
            Expect(place.Layers.Any(layer => layer.Parallax == 1), place.Origin, "things need a layer of parallax 1 to stand on");
            // The opening scene is exempt; elsewhere one activity must qualify on both counts, as
            // an all-day one with a requirement and a free one with set hours do not add up.
            Expect(
                place.Scene == OpeningScene
                    || place.Activities.Any(activity => activity is { Hours.IsAllDay: true, Requirements: [] }),
                place.Origin, "one activity must be open at all hours and require nothing");

            foreach (var fixture in place.Fixtures)
                ExpectInside(place, fixture.At, fixture.Origin);
            foreach (var point in place.Bugs?.Points ?? [])
                ExpectInside(place, point, place.Bugs!.Origin);
            foreach (var activity in place.Activities)
            {
                ExpectInside(place, activity.At, activity.Origin);
                Expect(activity.Minutes > 0, activity.Origin, "an activity takes time");
                Expect(activity.Things.OfType<MirelloData>().Count() == 1, activity.Origin, "an activity shows Mirello once");
            }
        }
        // Pairs each parallax 1 layer with its place, so that art used twice is reported at the
        // second place and names the first.
        var backdrops =
            Places.SelectMany(place => place.Layers.Where(layer => layer.Parallax == 1), (place, layer) => (place, layer));
        ExpectUnique(backdrops, use => use.layer.Art.Name, use => use.place.Origin, "the backdrop");
    }

    /// <summary>
    /// The edges count as inside: x may be 0 or the full width, y 0 or the full height.
    /// </summary>
    private void ExpectInside(PlaceData place, Vector2 point, Origin origin) =>
        Expect(point.X >= 0 && point.X <= place.Width && point.Y is >= 0 and <= PlaceData.Height, origin,
            "this lies outside the place");
}

public sealed class ScriptsFindTheirPlaces : ContentRule
{
    /// <summary>The activities that the tutorials start by number.</summary>
    public static readonly ActivityLink[] Activities =
    [
        new("Ola_Hotel", 0), new("Ola_Streets", 9), new("Ola_Cruise", 0), new("Ola_EastCoast", 7),
        new("mv_oldtreehouse", 1), new("mv_yorishop", 0),
    ];

    /// <summary>
    /// Scenes that must exist under exactly these names; renaming one in the content fails here.
    /// </summary>
    private static readonly string[] Scenes = ["MushroomVillage", "FlightCabin", "fv_transit", "ei_transit", "mv_villagecentral"];

    protected override void Check()
    {
        foreach (string scene in Scenes)
            Expect(Content.Places.ContainsKey(scene), File(scene), "the game goes here by name");
        // Numbers count from 0, so activity 9 needs at least ten in its place. A missing place
        // gives null, and null > number is false, so it is reported as well.
        foreach (var (scene, number) in Activities)
            Expect(Content.Places.GetValueOrDefault(scene)?.Activities.Count > number, File(scene),
                $"a script starts activity {number}");

        var firstCatch = Content.Places.GetValueOrDefault("Ola_Cruise")?.Activities.FirstOrDefault()?.Fishing;
        // If the place, its first activity or the fishing is missing, the null test fails first
        // and AtEveryHour is not called.
        Expect(
            firstCatch is not null && SomethingAlwaysBites.AtEveryHour(Content, firstCatch, FishData.Data.Rarity.Legendary),
            File("Ola_Cruise"), "activity 0 is the first catch, so a Legendary must bite at every hour");
        Expect(Content.Places.GetValueOrDefault("Ola_EastCoast")?.Bugs is not null, File("Ola_EastCoast"),
            "the first bug is caught here");
        // The page must exist and have no activity; a missing page does not match the pattern
        // either.
        Expect(
            Content.diaryData.Find(DiaryData.EggHuntPage) is { Activity: null }, Table(DiaryData.Name),
            $"page {DiaryData.EggHuntPage} is the egg hunt's");
    }

    private static Origin File(string scene) => new($"places/{scene}.yaml");
}

public sealed class SomethingAlwaysBites : ContentRule
{
    /// <summary>
    /// Pools the hours of all fish of the rarity before testing them, so several fish may share out
    /// the day and none has to bite all day. With no fish of that rarity there are no hours to
    /// pool.
    /// </summary>
    public static bool AtEveryHour(GameContent content, FishingData spot, FishData.Data.Rarity rarity) =>
        new TimeRange([.. spot.Fish
            .Where(bite => content.fishData[bite.fishNum].rarity == rarity).SelectMany(bite => bite.timeRange.time)])
            .IsAllDay;

    protected override void Check()
    {
        foreach (var spot in Places.SelectMany(place => place.FishingSpots))
            Expect(AtEveryHour(Content, spot, FishData.Data.Rarity.Common), spot.Origin, "a Common fish must bite at every hour");

        foreach (var bugs in Places.Select(place => place.Bugs).OfType<BugSpawnData>())
        {
            // Counts rarities, not bugs: three Common kinds give 1 and fail, one Common and one
            // Rare give 2.
            Expect(bugs.Kinds.DistinctBy(kind => Content.bugData[kind].rarity).Count() == 2, bugs.Origin,
                "needs a Common and a Rare bug");
            Expect(bugs.Points.Count > 0, bugs.Origin, "bugs need somewhere to sit");
        }
    }
}

public sealed class TheMuseumHasACaseForEverything : ContentRule
{
    protected override void Check()
    {
        // Cases are gathered from all places, so a fish shown in two different museums fails just
        // like one shown in none.
        var cases = Fixtures.OfType<MuseumCaseFixture>().ToList();
        foreach (var fish in Content.fishData)
            Expect(cases.Count(showcase => showcase.Fish.Contains(fish.Id)) == 1, fish.Origin, $"{fish} needs one museum case");
        foreach (var bug in Content.bugData)
            Expect(cases.Count(showcase => showcase.Bugs.Contains(bug.Id)) == 1, bug.Origin, $"{bug} needs one museum case");
    }
}

public sealed class ChanceObjectsAreNumberedApart : ContentRule
{
    /// <summary>
    /// Numbers must differ across the whole world and not only within a place, since Fixtures spans
    /// all places.
    /// </summary>
    protected override void Check() =>
        ExpectUnique(Fixtures.OfType<ChanceFixture>(), find => find.objectNum, find => find.Origin, "the number");
}
