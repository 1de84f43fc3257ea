/*
 * Shows rewarded videos and tells listeners how each ended. ShowVideo mutes the mixer and marks a
 * video as playing; the service's reports then arrive in HearVideo. A reward is only noted, a
 * close restores the volume and starts RewardUser, and a failure to show ends the video directly.
 * Both ways meet in EndVideo. WatchAvailability separately polls whether a video is ready.
 */
using System.Collections;

namespace Wanders.Game.Services;

/// <summary>
/// Without a reward, completed is false and placement is a blank one. The name is the requested
/// one, or "AdNotReady" if nothing could be shown.
/// </summary>
public delegate void VideoEnded(AdPlacement placement, bool completed, string placementName, AdError? error);

// Every video that is shown ends in exactly one notification, whatever the service reports and in whichever order.
public sealed partial class AdsManager
{
    /// <summary>A service may report the reward after the close, so a close without one is not believed at once.</summary>
    private const float LateRewardSeconds = 1;
    private const float RewardDelaySeconds = 0.25f;

    private string placementName = "";
    private float audioVolume = 1;
    private bool adLastCheckedReady, videoclosed;
    private AdPlacement? reward;

    public event Action<bool>? onAdAvaible;

    public event VideoEnded? onVideoAdHasEnded;

    public bool adReady => service.IsReady(AdUnit.RewardedVideo);

    /// <summary>From the request until its notification.</summary>
    public bool adPlaying { get; private set; }

    public void LoadRewardedVideo()
    {
        Log.Info($"{this}, LoadRewardedVideo");
        service.Load(AdUnit.RewardedVideo);
    }

    public void ShowVideo(string placementName)
    {
        // A request during a video is dropped without a notification, before it can overwrite the
        // running video's name, reward or saved volume.
        if (adPlaying)
            return;
        this.placementName = placementName;
        if (!adReady)
        {
            onVideoAdHasEnded?.Invoke(new(), false, "AdNotReady", null);
            return;
        }
        (adPlaying, videoclosed, reward) = (true, false, null);
        (audioVolume, Mixer.Current.Volume) = (Mixer.Current.Volume, 0);
        // Must follow the assignments above: a failure reported during this call is heard only if
        // adPlaying is already set.
        service.Show(AdUnit.RewardedVideo, placementName);
    }

    private void HearVideo(AdEvent news)
    {
        switch (news.News)
        {
            case AdNews.Available or AdNews.Unavailable:
                AdAvailable(news.News == AdNews.Available);
                break;
            case AdNews.Rewarded:
                AdFinished(news.Placement ?? new());
                break;
            // The guards let only the first close or failure end the video. Later ones fall
            // through to the log.
            case AdNews.Closed when adPlaying && !videoclosed:
                RewardedVideoClosed();
                break;
            case AdNews.ShowFailed when adPlaying && !videoclosed:
                RewardedVideoFailedEnd(news.Error);
                break;
            default:
                Log.Info($"RewardedVideoAd{news.News}Event");
                break;
        }
    }

    /// <summary>
    /// Clearing adLastCheckedReady makes the next poll announce a video again if one is ready.
    /// </summary>
    private void AdFinished(AdPlacement placement)
    {
        Log.Info("AdFinished");
        (reward, adLastCheckedReady) = (placement, false);
    }

    private void RewardedVideoClosed()
    {
        Log.Info("RewardedVideoAdClosedEvent");
        (videoclosed, Mixer.Current.Volume) = (true, audioVolume);
        Run(RewardUser());
    }

    private void RewardedVideoFailedEnd(AdError? error)
    {
        Log.Info($"RewardedVideoAdShowFailedEvent: {error?.Description}");
        Mixer.Current.Volume = audioVolume;
        EndVideo(null, error);
    }

    private IEnumerator RewardUser()
    {
        // The deadline counts from the close. A reward 0.4 seconds later ends the video at about
        // 0.65; with none, it ends unrewarded after about 1.
        long givesUpAt = Time.Step + Time.StepsIn(LateRewardSeconds);
        yield return Wait.Until(() => reward is not null || Time.Step >= givesUpAt);
        if (reward is not null)
            yield return Wait.Seconds(RewardDelaySeconds);
        EndVideo(reward, null);
    }

    private void EndVideo(AdPlacement? earned, AdError? error)
    {
        // Cleared before the event, so that a listener may ask for the next video at once.
        adPlaying = false;
        onVideoAdHasEnded?.Invoke(earned ?? new(), earned is not null, placementName, error);
    }

    private IEnumerator WatchAvailability()
    {
        yield return Wait.Seconds(1);
        service.CheckIntegration();
        var interval = Wait.Seconds(5);
        while (true)
        {
            bool ready = adReady;
            // Announces only the change to ready: polls of false, true, true raise one event.
            // Losing readiness is announced only by the service's own report.
            if (ready && !adLastCheckedReady)
                AdAvailable(true);
            adLastCheckedReady = ready;
            yield return interval;
        }
    }

    private void AdAvailable(bool available)
    {
        Log.Info($"AdAvailable{available}");
        onAdAvaible?.Invoke(available);
    }
}
