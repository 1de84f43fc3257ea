using System.Text.RegularExpressions;

namespace Wanders.Tests;

/// <summary>Every city's map, in every language, opens with each name whole on the screen, clear of all else, and clickable all over.</summary>
public partial class MapFirstViewTests
{
    public static TheoryData<StringT.Language> Languages => [.. Enum.GetValues<StringT.Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_name_on_every_map_is_whole_and_clickable_as_the_map_opens(StringT.Language language)
    {
        using var player = Player.Returning(save => save.language = language);
        List<string> faults = [];
        foreach (var (city, turn) in Enum.GetValues<Cities>().Select((city, turn) => (city, turn)))
        {
            // Each language opens each map from another of the city's places, so that the table comes from all of them.
            var places = GameContent.Current.Places.Values.Where(place => place.City == city && place.Scene != GameManager.FlightSceneFrom(city) && place.Scene != LoadingScreen.OpeningScene).ToList();
            string from = places[((int)language + turn) % places.Count].Scene;
            player.Save.currentCity = city;
            player.Shell.Travel(from);
            player.WaitForPlace(from);
            player.Tap("Map");
            player.WaitUntil(() => player.Sees("Map page") && !player.Shell.IsFading);
            player.Wait(0.2f);
            player.TakePicture($"map-first-view-{language}-{city}");
            faults.AddRange(Faults(player, player.Find<CityMap>()).Select(fault => $"{city} from {from}: {fault}"));
            player.Shell.ExitMap();
            player.WaitUntil(() => !player.Sees("Map page") && !player.Shell.IsFading);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Faults(Player player, CityMap map)
    {
        var ui = player.Shell.ui;
        var overlays = player.Find<MapCanvasComponent>().objectToSetActive.Append(ui.backBtn).Append(ui.arrowBtn)
            .Where(overlay => overlay.IsShown).Select(overlay => (overlay.Name, Bounds: overlay.ScreenBounds));
        var labels = map.Labels.subLocations.Zip(map.Pins, (label, pin) => (label, pin)).ToList();
        var compass = Compass(map);

        foreach (var (label, pin) in labels)
        {
            string name = $"'{label.subLocationNameTMP.Text}' ({pin.sceneName})";
            var parts = new[] { label.subLocationNameTMP.Parent!.ScreenBounds, label.locationImage.ScreenBounds };
            if (!parts.All(part => Screen.Bounds.Contains(part.Min) && Screen.Bounds.Contains(part.Max)))
                yield return $"{name} is cut by the screen's edge, at {Across(parts)}";
            if (!label.subLocationNameTMP.Fits)
                yield return $"{name} does not fit its plate";
            // The pin leans, so the corners of its upright bounds lie outside it.
            var pinPoints = ((float[])[0.3f, 0.5f, 0.7f]).Select(at => parts[1].At(new(at, 0.5f)));
            foreach (var point in InsideOf(parts[0]).Concat(pinPoints))
            {
                if (Screen.Bounds.Contains(point) && player.Stage.Ui.HitAt(point)?.IsWithin(pin.Node) != true)
                    yield return $"a click on {name} at {point} reaches {player.Stage.Ui.HitAt(point)}";
            }
            foreach (var (what, bounds) in overlays)
            {
                if (parts.Any(part => part.Overlaps(bounds)))
                    yield return $"{what} lies on {name}";
            }
            foreach (var (other, _) in labels.Where(other => other.label != label))
            {
                if (parts.Any(part => part.Overlaps(other.subLocationNameTMP.Parent!.ScreenBounds) || part.Overlaps(other.locationImage.ScreenBounds)))
                    yield return $"{name} and '{other.subLocationNameTMP.Text}' lie on each other";
            }
            if (compass is { } rose && parts.Any(part => part.Overlaps(rose)))
                yield return $"the compass lies under {name}";
        }
    }

    /// <summary>Points spread over a plate, out to its ends along the middle, and clear of its round corners.</summary>
    private static IEnumerable<Vector2> InsideOf(Rect part)
    {
        float end = part.Height / 2;
        for (int i = 0; i <= 6; i++)
        {
            yield return new(float.Lerp(part.Min.X + 4, part.Max.X - 4, i / 6f), part.Centre.Y);
            foreach (float dy in (float[])[-0.3f, 0.3f])
                yield return new(float.Lerp(part.Min.X + end, part.Max.X - end, i / 6f), part.Centre.Y + (dy * part.Height));
        }
    }

    private static string Across(Rect[] parts) => $"x {parts.Min(part => part.Min.X):0} to {parts.Max(part => part.Max.X):0}";

    /// <summary>The compass rose that a map's drawing may hold, on the screen: its group is named, and stands where it is moved to.</summary>
    private static Rect? Compass(CityMap map)
    {
        var art = GameContent.Current.Maps[map.City].Art;
        string svg = File.ReadAllText(Path.Combine(ContentFolder.Path, "art", $"{art.Name}.svg"));
        if (CompassGroup().Match(svg) is not { Success: true } found)
            return null;
        var at = new Vector2(float.Parse(found.Groups[1].Value), float.Parse(found.Groups[2].Value));
        var corner = map.ScreenBounds;
        return Rect.Around(new(corner.Min.X + at.X, corner.Max.Y - at.Y), new(2 * CompassReach));
    }

    /// <summary>How far the rose's points reach from its middle.</summary>
    private const float CompassReach = 90;

    [GeneratedRegex("""<g id="compass" transform="translate\((\d+) (\d+)\)">""")]
    private static partial Regex CompassGroup();
}
