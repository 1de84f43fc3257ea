using System.Text.Json.Nodes;

namespace Wanders.Tests;

public sealed record LoggedEvent(string Name, Dictionary<string, string> Values);

public sealed partial class Player
{
    /// <summary>The analytics log, oldest first.</summary>
    public List<LoggedEvent> Events => EventsIn(AnalyticsServiceManager.FileName);

    /// <summary>Answers the reward prompt with the button that pays at once.</summary>
    public void TakeReward() => Tap("Get it now");

    public List<LoggedEvent> EventsIn(string file) =>
    [
        .. from line in (Device.DataFolder.ReadText(file) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let entry = JsonNode.Parse(line)!
           let values = entry["parameters"]!.AsObject().ToDictionary(pair => pair.Key, pair => $"{pair.Value}")
           select new LoggedEvent($"{entry["event"]}", values),
    ];
}
