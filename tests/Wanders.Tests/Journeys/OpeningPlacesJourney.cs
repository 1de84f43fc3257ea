using System.Text.Json.Nodes;

namespace Wanders.Tests;

/// <summary>
/// Goes everywhere and touches nothing, as a new player looking round would. Whatever a place tests when it opens, it
/// may only read the record: what an opening writes is where Mirello is and what she has seen, never a friend.
/// </summary>
public class OpeningPlacesJourney
{
    /// <summary>What an opening may write over: where she is, and the bugs and the museum board's clock of the place.</summary>
    private static readonly HashSet<string> Written = ["currentLocation", "currentActivity", "activityEndOA", "bugSaves", "museumDonatorOA"];

    /// <summary>
    /// What an opening may only add to: the achievements for being there, and the blank records that a repair's, an egg
    /// group's or a chance find's first look makes.
    /// </summary>
    private static readonly HashSet<string> Grown = ["achievementsCompleted", "repairSaves", "easterEggSave", "chanceObjectSave"];

    [Theory]
    [InlineData(12)]
    [InlineData(22)]
    public void Opening_every_place_by_day_and_by_night_leaves_the_record_but_for_where_she_is(int hour)
    {
        using var player = Player.Returning(save => (save.friends, save.nonfriends) = (null, []), now: Player.Noon.Date.AddHours(hour));
        List<string> changed = [];
        foreach (var place in GameContent.Current.Places.Keys.Where(place => place != LoadingScreen.OpeningScene))
        {
            var before = Record(player.Save);
            player.Shell.RunActivity(place, 0);
            player.WaitForPlace(place);
            player.Wait(1);
            changed.AddRange(Differences(before, Record(player.Save), "").Select(path => $"{place}: {path}"));
        }
        Assert.True(changed.Count == 0, string.Join('\n', changed));
        Assert.Empty(player.Stored.friends ?? []);

        // So the first words of the villager who heads the street are still to be heard.
        player.Shell.RunActivity("Ola_Streets", 0);
        player.WaitForPlace("Ola_Streets");
        player.TapInWorld("Marlow");
        Assert.Contains("I'm Marlow. I know everyone in Ola, and now that includes you.", player.ReadToEnd());
    }

    private static JsonNode Record(SaveManager.Data record) => JsonNode.Parse(SaveManager.ToJson(record))!;

    private static IEnumerable<string> Differences(JsonNode? before, JsonNode? after, string path)
    {
        string field = path.TrimStart('.');
        if (Written.Contains(field))
            yield break;
        if (Grown.Contains(field) && (before ?? new JsonArray()) is JsonArray old && after is JsonArray grown
            && old.Count <= grown.Count && old.Select((entry, index) => JsonNode.DeepEquals(entry, grown[index])).All(same => same))
        {
            yield break;
        }
        if (before is JsonObject then && after is JsonObject became)
        {
            foreach (string key in then.Select(pair => pair.Key).Union(became.Select(pair => pair.Key)))
            {
                foreach (string found in Differences(then[key], became[key], $"{path}.{key}"))
                    yield return found;
            }
        }
        else if ((before?.ToJsonString() ?? "null") != (after?.ToJsonString() ?? "null"))
        {
            string was = before?.ToJsonString() ?? "null", now = after?.ToJsonString() ?? "null";
            yield return $"{path}: {was[..Math.Min(was.Length, 200)]} became {now[..Math.Min(now.Length, 200)]}";
        }
    }
}
