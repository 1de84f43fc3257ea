/*
 * Filters the game's events and hands them to the analytics service. An event must pass the
 * consent and age test, then the usesAnalyticsService switch, before AnalyticsServiceManager tests
 * consent once more and writes it. That service is attached on the first frame, if tracking is
 * allowed then.
 */
namespace Wanders.Game.Services;

public enum AnalyticProviders { EngineAnalytics, AnalyticsService, AdMediation }

/// <summary>The one way in for analytics. The events of a minor, or of a player who has refused, are dropped.</summary>
public sealed class QMAnalyticsAdapter : SoleComponent<QMAnalyticsAdapter>
{
    public bool usesAnalyticsService = true;

    public static bool IsEnabled() => SetPrivacyPreferences.AllowsTracking && !CCPA.isMinor();

    public static void SendEvent(string eventName, IReadOnlyDictionary<string, object>? data = null)
    {
        if (IsEnabled())
            SendToAnalyticsService(eventName, data);
    }

    public static void SendEventTo(string eventName, IEnumerable<AnalyticProviders> providers) =>
        SendEventTo(eventName, null, providers);

    public static void SendEventTo(
        string eventName, IReadOnlyDictionary<string, object>? data, IEnumerable<AnalyticProviders> providers)
    {
        foreach (var provider in providers)
        {
            // The other providers are passed over, so a list without AnalyticsService sends
            // nothing.
            if (provider == AnalyticProviders.AnalyticsService)
                SendEvent(eventName, data);
        }
    }

    public static void SendToAnalyticsService(string eventName, IReadOnlyDictionary<string, object>? data = null)
    {
        // Also covers the time before an instance exists, when events are dropped.
        if (instance is not { usesAnalyticsService: true })
            return;
        // Entries with an empty key are left out and values become text, so a StatusID of 1 is
        // written as "1".
        var parameters = data?.Where(entry => entry.Key.Length > 0).Select(entry => (entry.Key, (object)$"{entry.Value}"));
        AnalyticsServiceManager.SendEvents(eventName, parameters ?? []);
    }

    protected override void OnCreate()
    {
        // A second adapter removes its whole node, along with anything else on it.
        if (instance != this)
            Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (IsEnabled())
            Node.Attach(new AnalyticsServiceManager());
    }
}
