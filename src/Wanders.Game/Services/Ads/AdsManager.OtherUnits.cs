/*
 * Passes requests for interstitials and the offerwall to the ad service and turns its reports into
 * events. The two Hear methods sort the reports by their kind; one without a case is only logged.
 * Offerwall outcomes without credits go through NoCredit, so listeners get them in a single form.
 */
namespace Wanders.Game.Services;

// Interstitials and the ad service's own offerwall. The game itself asks for neither.
public sealed partial class AdsManager
{
    public event Action? onInterstitialLoaded, onInterstitialOpened, onInterstitialClicEvent;

    /// <summary>True when it was closed, false when it failed.</summary>
    public event Action<bool, AdError?>? onInterstitialClosed;

    /// <summary>
    /// Credits, whether any were granted, and the error. Without a grant it is 0 and false, and the
    /// error may be null.
    /// </summary>
    public event Action<int, bool, AdError?>? onOfferwallCreditAvaible;

    public bool interstitialReady => service.IsReady(AdUnit.Interstitial);

    public bool offerwallReady => service.IsReady(AdUnit.Offerwall);

    /// <summary>
    /// The figure of the latest report, not a sum: after reports of 50 and then 80 it is 80.
    /// </summary>
    public int totalCreditRewarded { get; private set; }

    public void LoadInterstitial()
    {
        Log.Info($"{this}, LoadInterstitial");
        service.Load(AdUnit.Interstitial);
    }

    public void ShowInsterstitial(string placement)
    {
        Log.Info($"{this}, ShowInsterstitial");
        service.Show(AdUnit.Interstitial, placement);
    }

    public void ShowOfferwall()
    {
        // An offerwall that is not ready answers with NoCredit before this method returns.
        if (offerwallReady)
            service.Show(AdUnit.Offerwall, "");
        else
            NoCredit();
    }

    public void GetOfferWallCredits() => service.RequestOfferwallCredits();

    private void HearInterstitial(AdEvent news)
    {
        Log.Info($"InterstitialAd{news.News}Event");
        switch (news.News)
        {
            case AdNews.Available:
                onInterstitialLoaded?.Invoke();
                break;
            case AdNews.Opened:
                onInterstitialOpened?.Invoke();
                break;
            case AdNews.Clicked:
                onInterstitialClicEvent?.Invoke();
                break;
            case AdNews.Closed or AdNews.LoadFailed or AdNews.ShowFailed:
                onInterstitialClosed?.Invoke(news.News == AdNews.Closed, news.Error);
                break;
        }
    }

    private void HearOfferwall(AdEvent news)
    {
        Log.Info(
            news.News == AdNews.CreditsFailed ? $"{this} GetOfferwallCreditsFailedEvent" : $"{this} Offerwall{news.News}Event");
        switch (news.News)
        {
            case AdNews.Credited:
                totalCreditRewarded = news.Credits;
                onOfferwallCreditAvaible?.Invoke(news.Credits, true, null);
                break;
            case AdNews.ShowFailed or AdNews.CreditsFailed:
                NoCredit(news.Error);
                break;
            // A close reports no credit even if credits came before it, so one visit can raise
            // (50, true) and also (0, false). Listeners must not take the second as a withdrawal.
            case AdNews.Closed:
                Delay(0, () => NoCredit());
                break;
        }
    }

    private void NoCredit(AdError? error = null) => onOfferwallCreditAvaible?.Invoke(0, false, error);
}
