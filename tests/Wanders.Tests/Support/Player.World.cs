namespace Wanders.Tests;

public sealed partial class Player
{
    /// <summary>Drags start in the sky, below the bars.</summary>
    private const float PanHeight = 1400, LongestPan = 700;

    public SceneController Place => SceneController.Current;

    /// <summary>Someone who is back in the world in that place, with Mirello at one of its activities.</summary>
    public static Player In(string place, Action<SaveManager.Data>? arrange = null, DateTime? now = null, int activity = 0, int seed = 1) =>
        Returning(Saves.In(place, activity) + arrange, now, seed);

    /// <summary>Drags the world until the node is near the middle of the screen, or the border is reached.</summary>
    public void PanTo(Node node)
    {
        for (float before = float.NaN; !(Math.Abs(Camera.Main.X - before) < 0.01f);)
        {
            float away = Math.Clamp(MiddleOf(node).X - Screen.Centre.X, -LongestPan, LongestPan);
            if (Math.Abs(away) < 200)
                return;
            before = Camera.Main.X;
            Drag(new(Screen.Centre.X + (away / 2), PanHeight), new(Screen.Centre.X - (away / 2), PanHeight), 0.2f, rest: 0.8f);
        }
    }

    /// <summary>Pans to a villager (by English name), a "Bug" or a world button, and clicks it.</summary>
    public void TapInWorld(string name) =>
        TapInWorld(Named(name).Find(node => node.IsInWorld) ?? throw new InvalidOperationException($"'{name}' is not in the world"));

    public void TapInWorld(Node node)
    {
        WaitUntil(() => !Shell.IsFading && !Shell.UIOpened);
        PanTo(node);
        // The world takes one tap in half a second.
        Wait(0.5f);
        if (node.Get<Collider>() is null || node.TapTarget)
            Tap(node);
        else
            TapAt(MiddleOf(node));
    }

    /// <summary>Waits until that place is on screen and the fade has lifted.</summary>
    public void WaitForPlace(string place) => WaitUntil(() => SceneController.instance?.SceneName == place && !Shell.IsFading);

    private static Vector2 MiddleOf(Node node) =>
        node.Get<Collider>() is { } collider ? Camera.Main.WorldToScreen(collider.Bounds.Centre) : node.ScreenBounds.Centre;
}
