namespace Wanders.Game.Services;

// PENDING(services): replace this file
public sealed class QMAnalyticsAdapter : SoleComponent<QMAnalyticsAdapter>
{
    public static void SendEvent(string eventName, IReadOnlyDictionary<string, object>? data = null) { }
}
