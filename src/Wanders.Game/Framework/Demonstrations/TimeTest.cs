namespace Wanders.Game.Framework;

/// <summary>Shows how the framework's clock is used: a timer that outlasts a restart, and the blocks of the day.</summary>
public sealed class TimeTest(Label feedback) : Component
{
    public const string prefKey = "TIME_MANAGER_TEST";

    private static readonly TimeSpan TimerLength = TimeSpan.FromSeconds(5);

    private static TimeConfiguration Config => NTimeManager.Config!;

    public void SetTimer()
    {
        var due = Clock.Now + TimerLength;
        // Stored first: under an override the task may run at once, and it deletes the key.
        Prefs.SetString(prefKey, due.ToString(TextConventions.Culture));
        Quill.TimeManager?.ScheduleNewTask(OnTimeUp, due);
    }

    public void SetScheduleFromPref()
    {
        if (TextConventions.ReadDate(Prefs.GetString(prefKey)) is { } due)
            Quill.TimeManager?.ScheduleNewTask(OnTimeUp, due);
    }

    public void OnTimeUp()
    {
        feedback.Text = "Time Up";
        Prefs.DeleteKey(prefKey);
    }

    public void GetTotalDays() => feedback.Text = $"{Quill.TimeManager?.DayLenght}";

    public void GetPeriodNameByBlock(int index) => feedback.Text = $"{Config.GetPeriobByBlockIndex(index)}";

    public void GetArrangedInfo() => Config.GetArrangedTimeDay().ForEach(row => Log.Info($"{row.ownerPeriod}"));

    public void GetCurrentBlock()
    {
        int block = Config.GetCurrentTimePeriod(NTimeManager.CurrentTime);
        Log.Info($"Curernt Block : {block}");
        Log.Info($"Curren Period Name : {Config.GetPeriobByBlockIndex(block)}");
    }

    protected override void OnFirstFrame() => SetScheduleFromPref();
}
