/*
 * Waits for the player's age, then describes the player to the ad service and starts it, with a
 * minor's configuration differing from an adult's. From OnShow to OnHide, Hear receives what the
 * service reports and sorts it into start-up, revenue, video, interstitial and offerwall news. The
 * first of these sets the flag behind initialized, and revenue goes on to analytics and
 * attribution.
 */
using System.Collections;
using System.Text;

namespace Wanders.Game.Services;

/// <summary>Wraps the ad service. This file starts it, once the age is known, and passes on what it reports.</summary>
public sealed partial class AdsManager(IAdService service) : SoleComponent<AdsManager>
{
    private const int UnknownAge = 100;

    private bool serviceInitialised;

    /// <summary>
    /// False both when there is no instance and while the service has yet to report Initialised, so
    /// a call to Start alone does not make it true.
    /// </summary>
    public static bool initialized => instance?.serviceInitialised == true;

    public IAdService Service => service;

    public static void OpenTestSuite()
    {
        if (initialized)
            Current.Service.OpenTestSuite();
        else
            Log.Error("Ads Not initialized");
    }

    /// <summary>The device's id without its hyphens, in a fixed shuffle.</summary>
    public static string UserIdOf(string deviceId)
    {
        var (left, id) = (deviceId.ToList(), new StringBuilder());
        // The index moves on while the list shrinks, and a hyphen uses up a turn before it is
        // dropped. For "ab-cd" the picks are a, hyphen, d, c, b, which gives "adcb". The same
        // device id gives the same user id each time, so changing these steps would change the id
        // of an existing player.
        for (int i = 0; left.Count > 0; i++)
        {
            int index = i % left.Count;
            if (left[index] != '-')
                id.Append(left[index]);
            left.RemoveAt(index);
        }
        return id.ToString();
    }

    /// <summary>
    /// With no stored age the segment carries 100, and any non-zero PremiumUser marks the player as
    /// paying.
    /// </summary>
    public void CreateSegment(string segmentString) =>
        service.SetSegment(new(segmentString, Prefs.GetInt(CCPA.AgeKey, UnknownAge), Prefs.GetInt("PremiumUser") != 0));

    public void GiveGemsReward() => Log.Info("GiveGemsReward");

    protected override void OnShow() => service.Reported += Hear;

    protected override void OnHide() => service.Reported -= Hear;

    protected override void OnFirstFrame() => Run(StartService());

    protected override void OnPause(bool paused) => service.SetPaused(paused);

    private IEnumerator StartService()
    {
        yield return null;
        while (!CCPA.HasAge)
            yield return Wait.Seconds(0.3f);

        bool minor = CCPA.isMinor();
        // The segment is set before Start, so the service knows the group from its first request.
        CreateSegment(minor ? "minorUsers" : "adultUsers");
        if (!minor)
            Prefs.SetString("ADID", "");
        service.Start(new AdConfiguration
        {
            AppKey = Settings.Current.Text(OperatingSystem.IsAndroid() ? "adsKeyAndroid" : "adsKeyIos") ?? "",
            ChildDirected = minor,
            UserId = minor ? null : UserIdOf(Device.Current.Id),
        });
        Delay(1, GetOfferWallCredits);
        Run(WatchAvailability());
        service.CheckIntegration();
    }

    /// <summary>
    /// The order of the tests matters. Initialised counts whatever its unit, and an event with an
    /// impression goes to revenue reporting even when its unit is a video.
    /// </summary>
    private void Hear(AdEvent news)
    {
        if (news.News == AdNews.Initialised)
            serviceInitialised = true;
        else if (news.Impression is { } impression)
            ImpressionSuccessEventAnalytics(impression);
        else if (news.Unit == AdUnit.RewardedVideo)
            HearVideo(news);
        else if (news.Unit == AdUnit.Interstitial)
            HearInterstitial(news);
        else
            HearOfferwall(news);
    }

    private void ImpressionSuccessEventAnalytics(AdImpression ad)
    {
        AnalyticsServiceManager.SendEvents(
            "ad_impression", ("ad_platform", service.PlatformName), ("ad_source", ad.Network), ("ad_unit_name", ad.InstanceName),
            ("ad_format", $"{ad.Unit}"), ("currency", AdImpression.Currency), ("value", ad.Revenue));
        Log.Info($"Ad Scene cost: {ad.Revenue} __ {ad.LifetimeRevenue}");
        Log.Info($"QA::Ad_Platform: {ad.Network} Unit_Name: {ad.InstanceName}");
        AttributionManager.instance?.ReportImpression(service.PlatformName, ad);
    }
}
