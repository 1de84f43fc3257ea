namespace Wanders.Game.Framework;

/// <summary>
/// The framework's clock, which a restored snapshot or a tester can move, and the tasks scheduled by it. The game's own
/// countdowns go by <see cref="Clock"/> instead.
/// </summary>
public sealed class NTimeManager : Component, ITimeHandler
{
    public const string SnapShotTimeKey = "SnapShotDateTime", SnapShotRealTimeKey = "SnapShotRealTime";
    public const string assetPath = "TimeConfig/TimeConfig";

    private static TimeConfiguration? config;

    private readonly Stage stage = Stage.Current;
    private readonly List<TimeScheduler> tasks = [];

    public static TimeConfiguration? Config => config ??= BuiltInResources.Load<TimeConfiguration>(assetPath);

    /// <summary>Zero when there is no override.</summary>
    public static TimeSpan OverwrittenTime { get; private set; }

    /// <summary>The time that a restored snapshot goes on from; the earliest date if none can be read.</summary>
    public static DateTime SnapShotTime => TextConventions.ReadDate(Prefs.GetString(SnapShotTimeKey)) ?? DateTime.MinValue;

    /// <summary>What the device's clock showed when the snapshot was restored.</summary>
    public static DateTime SnapShotRealTime => TextConventions.ReadDate(Prefs.GetString(SnapShotRealTimeKey)) ?? ZediriTime.Now;

    /// <summary>An override takes the place of the time since a snapshot, so with both the clock stands still.</summary>
    public static DateTime CurrentTime =>
        Moved(Start, RunsOnFromSnapshot ? ZediriTime.Now - SnapShotRealTime : OverwrittenTime);

    /// <summary>Counts whole days only, so it can differ from the date of <see cref="CurrentTime"/>.</summary>
    public static DateTime Today => Moved(
        Start.Date,
        RunsOnFromSnapshot ? ZediriTime.Now.Date - SnapShotRealTime.Date : TimeSpan.FromDays(OverwrittenTime.Days)).Date;

    public int DayLenght => Config?.dayDuration ?? 0;

    private static bool HasSnapshot => SnapShotTime != DateTime.MinValue;

    private static bool RunsOnFromSnapshot => HasSnapshot && OverwrittenTime == TimeSpan.Zero;

    private static DateTime Start => HasSnapshot ? SnapShotTime : ZediriTime.Now;

    /// <summary>Zero clears the override. One that would leave the calendar is refused, and the earlier one stays.</summary>
    public static bool OverwriteCurrentTime(TimeSpan duration)
    {
        if (duration < DateTime.MinValue - Start || duration > DateTime.MaxValue - Start)
        {
            Log.Warning($"The clock cannot be moved by {duration.Days} days");
            return false;
        }
        OverwrittenTime = duration;
        return true;
    }

    /// <summary>Runs the action on the main loop when the date comes; at once if that is less than a second away.</summary>
    public void ScheduleNewTask(Action action, DateTime dateOfExecution)
    {
        long seconds = (dateOfExecution - CurrentTime).Ticks / TimeSpan.TicksPerSecond;
        if (seconds <= 0)
        {
            action();
            return;
        }
        var scheduler = new TimeScheduler();
        scheduler.Execute(action, this, seconds);
        tasks.RemoveAll(task => !task.IsWaiting);
        tasks.Add(scheduler);
    }

    /// <summary>Ends every wait for this action. One whose time has already come still runs.</summary>
    public void RemoveActiveTask(Action action) => tasks.FindAll(task => task.Action == action).ForEach(task => task.Revoke());

    public void OnTimeUp(Action action) => ExecuteInUpdate(action);

    /// <summary>Safe from any thread.</summary>
    public void ExecuteInUpdate(Action? action)
    {
        if (action is not null)
            stage.Post(action);
    }

    protected override void OnDestroy() => tasks.ForEach(task => task.Revoke());

    internal static void Reset() => (config, OverwrittenTime) = (null, TimeSpan.Zero);

    // An override that fitted when it was set can still run out of calendar as the device's clock moves on.
    private static DateTime Moved(DateTime time, TimeSpan by) =>
        new(Math.Clamp(time.Ticks + by.Ticks, 0, DateTime.MaxValue.Ticks));
}
