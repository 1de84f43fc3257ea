/*
 * Shows how long a museum wing has left to build, and closes itself when that time runs out. Open
 * copies the wing's saved end into timerOA, and OnFrame works out the time left from that copy
 * while the popup is open. SkipTime brings the end nearer, and both routes finish in Finish, which
 * hides the site but leaves sceneUnlocked for MusuemButton to set.
 */
namespace Wanders.Game.Activities;

/// <summary>Counts down a wing's building. It only clears the site away; the door unlocks the wing.</summary>
public sealed class MuseumConstructionPopUp : Component
{
    private static readonly TimeSpan TimeCut = TimeSpan.FromHours(1);

    public Popup popup = null!;
    public Caption titleTMP = null!;
    public Countdown timerTMP = null!;

    private string sceneName = "";
    private Node? construcitonObj;
    private double timerOA;

    private static readonly StringT HoursAndMinutes = "{0}H {1:00}M", MinutesAndSeconds = "{0:00}M{1:00}S", SecondsOnly = "{0:00}S";

    public static string Format(TimeSpan left) => left switch
    {
        { TotalHours: >= 1 } => HoursAndMinutes.Format(left.Hours, left.Minutes),
        { TotalMinutes: >= 1 } => MinutesAndSeconds.Format(left.Minutes, left.Seconds),
        _ => SecondsOnly.Format(left.Seconds),
    };

    public void Open(string scene, Node site)
    {
        (sceneName, construcitonObj) = (scene, site);
        titleTMP.Says = Wings.NameOf(scene);
        timerOA = Wings.FindOrAdd(scene).renoEndOA;
        timerTMP.Left = Clock.Until(timerOA);
        GameManager.Current.UIOpen(Node);
        popup.Open();
    }

    public void Close()
    {
        GameManager.Current.UIClose(Node);
        popup.Close();
    }

    public void SkipTime()
    {
        if (Wings.Find(sceneName) is not { } wing)
            return;
        // The saved end and the copy move together, or the countdown would run on from the old
        // one: an end of 15:00 becomes 14:00 in both.
        timerOA = wing.renoEndOA = (Clock.FromOA(wing.renoEndOA) - TimeCut).ToOADate();
        SaveManager.SaveGame();
        if (wing.IsBuilt())
            Finish();
    }

    protected override void OnFrame()
    {
        if (!popup.IsOpen)
            return;
        var left = timerTMP.Left = Clock.Until(timerOA);
        if (left.TotalSeconds < 1)
            Finish();
    }

    private void Finish()
    {
        construcitonObj?.Hide();
        Close();
    }
}
