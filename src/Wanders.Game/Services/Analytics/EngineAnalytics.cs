namespace Wanders.Game.Services;

/// <summary>What the player allows the engine to report: usage, device statistics and performance. Ours reports none.</summary>
public sealed class EngineAnalytics : SoleComponent<EngineAnalytics>
{
    public bool Collects { get; set; } = true;

    public bool LimitsUserTracking { get; set; }

    protected override void OnCreate() => CCPA.SetEngineAnalytics();
}

/// <summary>The adapter for the engine's analytics. It is deliberately inert: no event goes that way.</summary>
public sealed class EngineAnalyticsManager : Component
{
    public static bool Initialized => false;

    public static bool IsEnabled() => QMAnalyticsAdapter.IsEnabled() || Initialized;

    public static Task InitializeServices() => Task.CompletedTask;

    public static void SendSceneOpenedEvent() { }

    public static void SendEngineEvent(string name, IReadOnlyDictionary<string, object>? data = null) { }

    public static void LimitUserTracking() { }
}
