/*
 * Writes attribution calls to an event log, each entry tagged with the service name given at
 * construction. Consent and connection changes are written at once, whereas a game event also
 * needs a connection, consent and an enabled QMAnalyticsAdapter.
 */
namespace Wanders.Game.Services;

/// <summary>An attribution service, as a log in the data folder of what it was told.</summary>
public sealed class AttributionService(string name)
{
    public const string FileName = "attribution.jsonl";

    private readonly EventLog log = new(FileName);
    private bool connected, optedIn;

    public bool HearsImpressions { get; private set; }

    public void OptIn(bool value)
    {
        optedIn = value;
        Write(value ? "OptIn" : "OptOut");
    }

    public void Connect(string store = "")
    {
        connected = true;
        Write("Connect", ("store", store));
    }

    public void SubscribeToImpressions()
    {
        HearsImpressions = true;
        Write("SubscribeToImpressions");
    }

    public void SendEvent(string eventName, params (string Name, object Value)[] parameters)
    {
        // An event that arrives before all three hold is dropped, not queued, so callers must
        // connect and opt in first.
        if (connected && optedIn && QMAnalyticsAdapter.IsEnabled())
            Write(eventName, parameters);
    }

    private void Write(string eventName, params (string Name, object Value)[] parameters) =>
        log.Write(eventName, [("service", name), .. parameters]);
}
