/*
 * Drives the time section of the QA menu. OnCreate connects the buttons and the overlay toggle
 * that the layout has assigned, and OnFirstFrame clears the shift. The overwrite button reads both
 * fields and lets ClockShift apply or refuse them, while OnFrame shows the real and the shifted
 * time side by side.
 */
namespace Wanders.Game.Qa;

/// <summary>Shifts the framework's clock by days and hours. The game's own countdowns take no notice.</summary>
public class TimeCheatsUISection : CheatsUISection
{
    public Caption currentTimeText = null!, overwrittenTimeText = null!;
    public QaField daysInputField = null!, hoursInputField = null!;
    public Button overwriteTimeButton = null!, resetTimeButton = null!, reloadSceneButton = null!;
    public Toggle clockOverlay = null!;

    /// <summary>
    /// Both clocks in whole minutes, as last written. It starts at zero, which no present-day time
    /// matches, so the first frame writes the texts.
    /// </summary>
    private (long, long) writtenMinutes;

    public virtual void OnOverwriteHoursButtonClick()
    {
        // An empty field counts as 0, while a lone minus or an overflowing number makes the whole
        // shift fail and tints both fields. Days 1 and hours -2 give 24 - 2 = 22 hours.
        bool shifted = (Read(daysInputField), Read(hoursInputField)) is ({ } days, { } hours) && ClockShift.Try(days, hours);
        daysInputField.Wrong = hoursInputField.Wrong = !shifted;

        // The result line tells what the last press did, so a refusal must not leave the success before it standing.
        NotifyResult(shifted ? "Time Overwritten" : "Time Not Overwritten");

        static int? Read(QaField field) => field.Value.Length == 0 ? 0 : field.Integer;
    }

    public virtual void OnResetTimeButtonClick()
    {
        NTimeManager.OverwriteCurrentTime(TimeSpan.Zero);
        NotifyResult("Time Reset");
    }

    public virtual void OnReloadSceneButtonClick()
    {
        LoadingScreen.Restart();
        NotifyResult("Scene Reloaded");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        overwriteTimeButton.Click = OnOverwriteHoursButtonClick;
        resetTimeButton.Click = OnResetTimeButtonClick;
        reloadSceneButton.Click = OnReloadSceneButtonClick;
        // Takes over the overlay's present state before the handler is attached, so that the box
        // starts in step with it.
        clockOverlay.Value = TimeDebug.Current.panel.Visible;
        clockOverlay.Changed = shown => TimeDebug.Current.panel.Visible = shown;
    }

    protected override void OnFirstFrame() => NTimeManager.OverwriteCurrentTime(TimeSpan.Zero);

    protected override void OnFrame()
    {
        var (current, overwritten) = (ZediriTime.Now, NTimeManager.CurrentTime);
        // The texts show no seconds, so they are rewritten only when a minute turns or the shift
        // changes. A shift of one hour moves the second count by 60 and shows in the next frame.
        var minutes = (current.Ticks / TimeSpan.TicksPerMinute, overwritten.Ticks / TimeSpan.TicksPerMinute);
        if (minutes == writtenMinutes)
            return;
        writtenMinutes = minutes;
        currentTimeText.Text = $"Current: {current:dd/MM/yyyy hh:mm tt}";
        overwrittenTimeText.Text = $"Overwritten: {overwritten:dd/MM/yyyy hh:mm tt}";
    }
}
