/*
 * Connects two attribution services and sends them ad revenue. Installs starts from the first
 * frame through FirstConnect, which waits for the age, loads the key, connects and then subscribes
 * to impressions. Campaigns waits for a call to StartCampaigns. Both are told whether the player
 * is opted in before they connect.
 */
using System.Collections;

namespace Wanders.Game.Services;

/// <summary>Holds both attribution services. Neither hears anything before the age is known, and a minor is opted out.</summary>
public sealed class AttributionManager : SoleComponent<AttributionManager>
{
    private const string StoreType = "GooglePlay";

    /// <summary>Attributes installs. It connects by itself.</summary>
    public AttributionService Installs { get; } = new("installs");

    /// <summary>Hears of lessons and ad revenue. The loading screen starts it.</summary>
    public AttributionService Campaigns { get; } = new("campaigns");

    /// <summary>
    /// Turns true only at the end of FirstConnect, which keeps OnPause from connecting before the
    /// age is known.
    /// </summary>
    public bool started { get; private set; }

    /// <summary>Never to be logged.</summary>
    public string sdkKey { get; private set; } = "";

    /// <summary>
    /// Does not wait for the age itself, so call it only once the age is known.
    /// </summary>
    public void StartCampaigns()
    {
        Campaigns.OptIn(!CCPA.isMinor());
        Campaigns.Connect();
    }

    public void ReportImpression(string platform, AdImpression ad)
    {
        (string, object)[] facts =
        [
            ("platform", platform), ("currency", AdImpression.Currency), ("revenue", ad.Revenue), ("adUnitId", ad.InstanceId),
            ("adUnitName", ad.InstanceName), ("impressionId", ad.AuctionId), ("network", ad.Network),
            ("placement", ad.Placement), ("adType", $"{ad.Unit}"),
        ];
        Campaigns.SendEvent("AdRevenue", facts);
        // Campaigns is sent every impression reported here, while Installs gets one only if it is
        // listening for them.
        if (Installs.HearsImpressions)
            Installs.SendEvent("Impression", facts);
    }

    public IEnumerator FirstConnect()
    {
        while (!CCPA.HasAge)
            yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(0.1f);
        sdkKey = AttributionKeysData.Load().androidSdkKey;
        // An empty key is logged but does not stop the connection.
        if (sdkKey.Length == 0)
            Log.Info("The attribution key is empty");
        Connect();
        yield return Wait.Seconds(1);
        Installs.SubscribeToImpressions();
        yield return null;
        started = true;
    }

    protected override void OnFirstFrame() => Run(FirstConnect());

    protected override void OnPause(bool paused)
    {
        // Returning to the game connects again, and this reads the age anew, so the opt-in follows
        // any change.
        if (!paused && started)
            Connect();
    }

    private void Connect()
    {
        Installs.OptIn(!CCPA.isMinor());
        Installs.Connect(StoreType);
    }
}
