/*
 * Reports tutorial progress to analytics. Both instance methods name their lesson and go through
 * SendStep, which packs the step's number and name into one event; the tutorial's also tells the
 * campaigns when an AttributionManager exists.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public void SendTutorialEvent(string stepNum, string steps)
    {
        SendStep("tutorial", stepNum, steps);
        Log.Info($"SendTutorialEvent for {stepNum}, {steps} is successful");
        AttributionManager.instance?.Campaigns.SendEvent("Tutorial_End");
    }

    public void SendGachaEvent(string stepNum, string steps)
    {
        SendStep("gachaTutorial", stepNum, steps);
        Log.Info($"SendGachaEvent for {stepNum}, {steps} is successful");
    }

    public static void SendStep(string lesson, string stepNum, string steps) =>
        QMAnalyticsAdapter.SendEvent(lesson, new Dictionary<string, object> { ["step"] = stepNum, ["step_name"] = steps });
}
