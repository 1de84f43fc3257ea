/*
 * Passes the game's requests for rewarded videos and the offerwall to their managers and brings
 * the results back. A request stores its callback and the manager's later event runs it, with the
 * subscriptions held from OnShow to OnHide. There is one field for each kind of callback, so a new
 * request replaces the one before. Either manager may be null, and the queries then answer false
 * or -1.
 */
namespace Wanders.Game.Services;

public sealed record PlacementReward(string PlacementName, string Type, double Amount);

public sealed partial class Quill
{
    public ToolAdsManager? adsManager;

    public static ToolAdsManager? Ads => Registered?.adsManager;
}

/// <summary>The one door through which the game reaches videos and the offerwall.</summary>
public sealed partial class ToolAdsManager(AdsManager? _adsManager, OfferwallManager? _offerwallManager) : Component
{
    /// <summary>Holds the screen from a video's request to its end.</summary>
    public Node? loaderObject;

    private Action<PlacementReward, bool>? _videoEndCallback;
    /// <summary>
    /// Unlike the video callback this one is not emptied after use, so it runs at each offerwall
    /// opening until the next ShowOfferwall replaces it.
    /// </summary>
    private Action? onOfferwallLoadedS;

    public event Action<bool>? onVideoAdAvaible;

    public event Action<int>? onOfferwallCreditAvaible;

    public AdsManager? AdsManager => _adsManager;

    public bool IsAdAvaible() => _adsManager?.adReady == true;

    /// <summary>
    /// True when the placement is not capped. Without an AdsManager the comparison is null against
    /// false, which gives false.
    /// </summary>
    public bool IsAdCappedAvailable(string placementName) => _adsManager?.Service.IsCapped(placementName) == false;

    /// <summary>
    /// -1 stands for no manager or an unknown placement, which keeps it apart from a real reward of
    /// 0.
    /// </summary>
    public int GetRewardVideoAd(string placementName) => _adsManager?.Service.FindPlacement(placementName)?.RewardAmount ?? -1;

    /// <param name="callback">Runs once, with whether the video was watched to its end.</param>
    public void ShowVideoAd(Action<PlacementReward, bool>? callback, string placementName)
    {
        _videoEndCallback = callback;
        if (_adsManager is null)
            return;
        // The loader goes up before the request, so that an end reported during ShowVideo still
        // finds it there to hide.
        loaderObject?.Show();
        _adsManager.ShowVideo(placementName);
    }

    public void ShowOfferwall(Action? loaded = null)
    {
        onOfferwallLoadedS = loaded;
        _offerwallManager?.ShowOfferwall();
    }

    public void CheckOfferwallCredits() => _adsManager?.GetOfferWallCredits();

    protected override void OnShow()
    {
        _adsManager?.onAdAvaible += OnAdStatusChanged;
        _adsManager?.onVideoAdHasEnded += OnVideoHasFinished;
        _adsManager?.onInterstitialClicEvent += OnInterstitialClicked;
        _adsManager?.onInterstitialLoaded += OnInterstitialLoaded;
        _adsManager?.onInterstitialOpened += OnInterstitialShowed;
        _adsManager?.onInterstitialClosed += OnInterstitialClosed;
        _offerwallManager?.onOfferwallLoadedS += OnOfferwallOpen;
        _offerwallManager?.onOfferwallCreditAvaible += OnOfferwallCreditReceived;
    }

    /// <summary>
    /// Must undo exactly what OnShow adds. A handler left behind would run twice after the next
    /// OnShow, and credits would be announced twice.
    /// </summary>
    protected override void OnHide()
    {
        _adsManager?.onAdAvaible -= OnAdStatusChanged;
        _adsManager?.onVideoAdHasEnded -= OnVideoHasFinished;
        _adsManager?.onInterstitialClicEvent -= OnInterstitialClicked;
        _adsManager?.onInterstitialLoaded -= OnInterstitialLoaded;
        _adsManager?.onInterstitialOpened -= OnInterstitialShowed;
        _adsManager?.onInterstitialClosed -= OnInterstitialClosed;
        _offerwallManager?.onOfferwallLoadedS -= OnOfferwallOpen;
        _offerwallManager?.onOfferwallCreditAvaible -= OnOfferwallCreditReceived;
    }

    /// <summary>Empties a callback before it runs, so that it may ask for another ad.</summary>
    private static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);

    private void OnAdStatusChanged(bool available) => onVideoAdAvaible?.Invoke(available);

    private void OnVideoHasFinished(AdPlacement placement, bool completed, string placementName, AdError? error)
    {
        // A video asked for as "testAd" that comes back as "DefaultRewardedVideo" is reported as
        // "testAd"; any other returned name is kept.
        string name = placement.Name == AdPlacement.DefaultName ? placementName : placement.Name;
        Log.Info("Quill OnVideoHasFinished");
        loaderObject?.Hide();

        // An error outranks completion here, so a video with both is logged as Error and -1,
        // though the callback still receives the completed flag.
        var (status, statusId) = error is not null ? ("Error", -1) : completed ? ("Completed", 1) : ("Cancelled", 0);
        QMAnalyticsAdapter.SendEvent("AdPlacement_Video", new Dictionary<string, object>
        {
            ["PlacementName"] = name, ["Error"] = error?.Description ?? "0", ["Status"] = status, ["StatusID"] = statusId,
        });
        // The callback gets the corrected name with the reward's type and amount, and it may
        // already have asked for another video by the time AdWatched is sent.
        Take(ref _videoEndCallback)?.Invoke(new(name, placement.RewardName, placement.RewardAmount), completed);
        if (completed)
            QMAnalyticsAdapter.SendEvent("AdWatched", new Dictionary<string, object> { ["placement"] = name });
    }

    private void OnOfferwallOpen() => onOfferwallLoadedS?.Invoke();

    private void OnOfferwallCreditReceived(int amount)
    {
        // Zero and negative amounts are dropped, so listeners hear only of credits to add.
        if (amount > 0)
            onOfferwallCreditAvaible?.Invoke(amount);
    }
}
