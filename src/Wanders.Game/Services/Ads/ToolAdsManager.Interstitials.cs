/*
 * Lets the game load and show interstitials, with callbacks for loading, showing, clicking and
 * closing. The callbacks wait in fields until AdsManager raises the matching event, and Take then
 * empties the field, so each registration runs at most once.
 */
namespace Wanders.Game.Services;

// Nobody asks to see an interstitial, so a minor, or a player who has opted out, is never shown one.
public sealed partial class ToolAdsManager
{
    private Action? _onInterstitialLoadedCallback, _onInterstitialShowedCallback, _onIntertitialClickCallback;
    private Action<bool>? _onInterstitialClosedCallback;

    private static bool RefusesInterstitials => CCPA.isGDPRorCCPAOut() || CCPA.isMinor();

    public bool IsInterstitialAvaible() => _adsManager?.interstitialReady == true;

    public void SetInterstitialClickAction(Action? clicked) => _onIntertitialClickCallback = clicked;

    public void LoadInterstitial(Action? loaded, Action? shown, Action<bool>? closed)
    {
        // A refused load stores nothing and runs no callback, whereas a refused show answers its
        // caller with false.
        if (RefusesInterstitials || _adsManager is null)
            return;
        (_onInterstitialLoadedCallback, _onInterstitialShowedCallback, _onInterstitialClosedCallback) = (loaded, shown, closed);
        _adsManager.LoadInterstitial();
    }

    public void ShowInterstitial(Action<bool>? closed, string placement)
    {
        if (RefusesInterstitials)
        {
            closed?.Invoke(false);
            return;
        }
        // This replaces the closed callback given to LoadInterstitial, while the loaded and shown
        // callbacks stay as they were.
        _onInterstitialClosedCallback = closed;
        _adsManager?.ShowInsterstitial(placement);
    }

    private void OnInterstitialLoaded() => Take(ref _onInterstitialLoadedCallback)?.Invoke();

    private void OnInterstitialShowed() => Take(ref _onInterstitialShowedCallback)?.Invoke();

    private void OnInterstitialClicked() => Take(ref _onIntertitialClickCallback)?.Invoke();

    private void OnInterstitialClosed(bool closed, AdError? error) => Take(ref _onInterstitialClosedCallback)?.Invoke(closed);
}
