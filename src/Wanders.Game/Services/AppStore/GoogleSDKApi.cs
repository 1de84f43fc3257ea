using System.Collections;

namespace Wanders.Game.Services;

/// <summary>The store's own review and update flows, without the game's prompts in front. Nothing uses it yet.</summary>
public sealed class GoogleSDKApi : Component
{
    public static void StartImmediateUpdate() => GoogleInAppUpdate.StartImmediateUpdate();

    public void RequestReview()
    {
        Log.Info("RequestReview");
        Run(Review());
    }

    public void CheckForUpdate()
    {
        Log.Info("CheckForUpdate");
        GoogleInAppUpdate.AskAndUpdate();
    }

    private static IEnumerator Review()
    {
        RatingPanel.Current.Open();
        yield return Wait.While(() => RatingPanel.Current.panel.Visible);
        Log.Info("End RequestReview");
    }
}
