namespace Wanders.Game.Services;

/// <summary>Shows how to ask for a rewarded video.</summary>
public sealed class TestAdScript : Component
{
    public void CallAd() => Quill.Ads?.ShowVideoAd(SuccessfulAd, "testAd");

    public void SuccessfulAd(PlacementReward reward, bool completed) =>
        Log.Info(completed ? "Video Success, reward!" : "Video Not Finished, no reward");
}
