/*
 * Sets out what the game asks of an ad supplier and the records that pass between them. The game
 * subscribes to Reported, sets a segment, calls Start with a configuration, then loads and shows
 * units. Results come back as AdEvent values, where Unit and News say what happened and the other
 * properties carry details.
 */
namespace Wanders.Game.Services;

/// <summary>Whatever supplies the videos. It reports on the main thread.</summary>
public interface IAdService
{
    event Action<AdEvent>? Reported;

    string PlatformName { get; }

    void Start(AdConfiguration configuration);

    void SetSegment(AdSegment segment);

    bool IsReady(AdUnit unit);

    void Load(AdUnit unit);

    void Show(AdUnit unit, string placementName);

    /// <summary>
    /// Null means that no such placement is known, which ToolAdsManager.GetRewardVideoAd turns into
    /// -1.
    /// </summary>
    AdPlacement? FindPlacement(string name);

    /// <summary>
    /// A supplier without capping can leave this out, and its placements then count as not capped.
    /// </summary>
    bool IsCapped(string placementName) => false;

    void RequestOfferwallCredits() { }

    void CheckIntegration() { }

    void OpenTestSuite() { }

    void SetPaused(bool paused) { }
}

public enum AdUnit { RewardedVideo, Interstitial, Offerwall }

public enum AdNews
{
    Initialised, Available, Unavailable, LoadFailed, Opened, Started, ShowSucceeded, ShowFailed, Clicked, Ended, Rewarded, Closed,
    Impression, Credited, CreditsFailed,
}

public sealed record AdEvent(AdUnit Unit, AdNews News)
{
    public AdPlacement? Placement { get; init; }

    public AdError? Error { get; init; }

    /// <summary>
    /// To be set only on revenue news, since AdsManager.Hear tests it before the unit and would
    /// keep the event from the video and interstitial handlers.
    /// </summary>
    public AdImpression? Impression { get; init; }

    public int Credits { get; init; }
}

public sealed record AdPlacement(string Name = "", string RewardName = "", int RewardAmount = 0)
{
    /// <summary>
    /// When a video ends under this name, ToolAdsManager reports the placement the caller asked for
    /// instead.
    /// </summary>
    public const string DefaultName = "DefaultRewardedVideo";
}

public sealed record AdError(string Description, int Code);

public sealed record AdSegment(string Name, int Age, bool IsPaying);

public sealed record AdImpression(
    AdUnit Unit, string Network, string InstanceName, string InstanceId, string AuctionId, string Placement)
{
    public const string Currency = "USD";

    public double Revenue { get; init; }

    public double LifetimeRevenue { get; init; }
}

/// <summary>Not a record, so that printing one never shows the key.</summary>
public sealed class AdConfiguration
{
    public required string AppKey { get; init; }

    /// <summary>Stands for every child-protection flag: no selling of data, no tracking, and consent withheld.</summary>
    public required bool ChildDirected { get; init; }

    /// <summary>Adults only.</summary>
    public string? UserId { get; init; }

    public string MaxContentRating => "Teen";

    /// <summary>
    /// The offerwall is not among the units requested at start.
    /// </summary>
    public IReadOnlyList<AdUnit> Units { get; } = [AdUnit.RewardedVideo, AdUnit.Interstitial];
}
