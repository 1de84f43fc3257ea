/*
 * Answers the screens that a new player meets before the world opens, and reads the analytics log
 * back as records. FirstRun takes the questions in the order they appear, with SlideToAge setting
 * the age. EventsIn reads its file anew at each call, so a list taken earlier does not grow.
 */
using System.Text.Json.Nodes;

namespace Wanders.Tests;

public sealed record LoggedEvent(string Name, Dictionary<string, string> Values);

public sealed partial class Player
{
    /// <summary>The analytics log, oldest first.</summary>
    public List<LoggedEvent> Events => EventsIn(AnalyticsServiceManager.FileName);

    /// <summary>Answers a new player's questions, and waits for the first playable frame.</summary>
    public Player FirstRun(int age = 30, bool consent = true)
    {
        WaitUntil(() => Sees("First run"));
        if (Sees("Privacy notice"))
            Tap("Accept");
        SlideToAge(age);
        Tap("That's me");
        if (Sees("Consent form"))
            Tap(consent ? "Yes, that's fine" : "No, thank you");
        WaitUntil(() => LoadingScreen.instance is null && !Shell.IsFading);
        return this;
    }

    public void SlideToAge(int age)
    {
        Tap("Age slider");
        var track = Find("Age slider").ScreenBounds;
        // The age becomes a fraction of the track's width, from its left end, at half its height.
        Drag(track.Centre, track.At(new((float)age / AgeGate.Oldest, 0.5f)), 0.1f);
    }

    /// <summary>Answers the reward prompt with the button that pays at once.</summary>
    public void TakeReward() => Tap("Get it now");

    /// <summary>
    /// A null text counts as an empty log, while a line that is not JSON throws.
    /// </summary>
    public List<LoggedEvent> EventsIn(string file) =>
    [
        .. from line in (Device.DataFolder.ReadText(file) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let entry = JsonNode.Parse(line)!
           let values = entry["parameters"]!.AsObject().ToDictionary(pair => pair.Key, pair => $"{pair.Value}")
           select new LoggedEvent($"{entry["event"]}", values),
    ];
}
