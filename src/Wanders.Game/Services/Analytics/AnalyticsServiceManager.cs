namespace Wanders.Game.Services;

/// <summary>The analytics service, once started. It lasts as long as the adapter that started it.</summary>
public sealed class AnalyticsServiceManager : SoleComponent<AnalyticsServiceManager>
{
    public const string FileName = "analytics.jsonl";

    private readonly EventLog app = new(FileName);

    public static EventLog? App => instance?.app;

    /// <summary>Consent is tested on every event, since it can be withdrawn at any time.</summary>
    public static void SendEvents(string eventName, params IEnumerable<(string Name, object Value)> parameters)
    {
        if (QMAnalyticsAdapter.IsEnabled())
            App?.Write(eventName, parameters);
    }

    protected override void OnCreate() => SendEvents("AppStart");
}
