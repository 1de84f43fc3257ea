/*
 * Leads through numbered steps, one for each call of ShowNext, which shows the node of the current
 * step and hides the other. The consent step runs as a routine instead, and when it is over the
 * game starts and this node gives way to tapToContinue.
 */
using System.Collections;

namespace Wanders.Game.Services;

/// <summary>A new player's way in: the privacy notice where it is due, the age gate, and for an adult the consent form.</summary>
public sealed class SplashFristTime(LoadingScreen loadingScreenScript) : Component
{
    private const int NoticeStep = 0, AgeStep = 1, ConsentStep = 2;

    public Node gdpr = null!, ageGate = null!, tapToContinue = null!;

    private int step;

    public void ShowNext()
    {
        Log.Info($"Step:{step}");
        // Keeps the step to show now and leaves the field at the one after it.
        int current = step++;
        gdpr.Visible = current == NoticeStep;
        ageGate.Visible = current == AgeStep;
        if (current == ConsentStep)
            Run(ConsentPopUp());
        else if (current > ConsentStep)
            EndFirstTimeSplash();
    }

    public IEnumerator ConsentPopUp()
    {
        Log.Info($"ConsentPopUp, CCPA.isMinor: {CCPA.isMinor()}");
        if (!CCPA.isMinor())
            yield return ConsentService.Current.AskIfNeeded();
        EndFirstTimeSplash();
    }

    public void EndFirstTimeSplash()
    {
        loadingScreenScript.StartGame();
        Node.Hide();
        tapToContinue.Show();
    }

    protected override void OnCreate()
    {
        // Outside the window the notice is skipped and the age gate comes first.
        step = CCPA.IsInGdprWindow ? NoticeStep : AgeStep;
        ShowNext();
    }
}
