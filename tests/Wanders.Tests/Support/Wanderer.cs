namespace Wanders.Tests;

/// <summary>
/// Someone who plays without a plan: clicks what is shown or anywhere at all, double clicks, drags, and, unless she is
/// gentle, presses Escape, types, minimises, moves the clock either way and restarts. Her whims come from one seed.
/// </summary>
public sealed class Wanderer(Player player, int seed, bool gentle = false)
{
    private static readonly string[] Pastes = ["", "0", "-1", "abc", "{}", "null", "99999999999", "é漢字ไทย", new string('A', 5000)];

    private readonly Random whim = new(seed);
    private readonly Queue<string> recent = new();

    public long Actions { get; private set; }

    /// <summary>The last few whims, and where each was had, for finding a fault again.</summary>
    public string Recent => string.Join("\n", recent);

    public void Act()
    {
        Actions++;
        int roll = whim.Next(gentle ? 60 : 100);
        Remember(roll);
        switch (roll)
        {
            case < 30:
                player.TapAt(ShownButton() ?? Anywhere());
                break;
            case < 45:
                player.TapAt(Anywhere());
                break;
            case < 50:
                var point = ShownButton() ?? Anywhere();
                player.TapAt(point);
                player.Step(whim.Next(1, 8));
                player.TapAt(point);
                break;
            case < 60:
                var start = Anywhere();
                player.Drag(start, whim.Next(2) == 0 ? Anywhere() : start with { X = Screen.Width - start.X }, whim.Next(1, 40) * Time.Delta);
                break;
            case < 70:
                player.Press(Key.Back);
                break;
            case < 75:
                player.Type(Pastes[whim.Next(Pastes.Length)]);
                if (whim.Next(2) == 0)
                    player.Press(Key.Enter);
                break;
            case < 78:
                player.Minimise(Away());
                break;
            case < 81:
                player.Skip(Away());
                break;
            case < 83:
                player.SetClock(Clock.Now - Away());
                player.Step();
                break;
            case < 84:
                player.Restart(Away());
                break;
            default:
                player.Step(whim.Next(1, 120));
                break;
        }
        player.Step(whim.Next(1, 14));
        // Agreeing to leave closes the window; she opens it again.
        if (player.Device.HasQuit)
        {
            player.Device.HasQuit = false;
            player.Restart(Away());
        }
    }

    private void Remember(int roll)
    {
        if (recent.Count == 30)
            recent.Dequeue();
        recent.Enqueue($"{Actions}: whim {roll} in {SceneController.instance?.SceneName ?? "no place"} at {Clock.Now:yyyy-MM-dd HH:mm:ss}");
    }

    /// <summary>Clicks one of the buttons that a click can reach, if there are any: of them, those within a node if one is named.</summary>
    public void TapAButton(Node? within = null)
    {
        var buttons = player.Stage.Root.All<Button>().FindAll(button => (within is null || button.IsWithin(within)) && player.CanBeClicked(button));
        if (buttons.Count > 0)
            player.TapAt(buttons[whim.Next(buttons.Count)].ScreenBounds.Centre);
        player.Wait(0.5f);
    }

    /// <summary>From a second to three days: long enough for crops, flights and midnight to pass.</summary>
    private TimeSpan Away() => TimeSpan.FromSeconds(Math.Pow(260_000, whim.NextDouble()));

    private Vector2 Anywhere() => Screen.Size * new Vector2(whim.NextSingle(), whim.NextSingle());

    private Vector2? ShownButton()
    {
        // The settings would let her change the language, which the checks read in English.
        var buttons = player.Stage.Root.All<Button>().FindAll(button => button.IsShown && (!gentle || button.Name != "Settings"));
        return buttons.Count > 0 ? buttons[whim.Next(buttons.Count)].ScreenBounds.Centre : null;
    }
}
