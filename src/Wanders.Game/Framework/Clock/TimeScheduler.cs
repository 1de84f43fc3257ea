namespace Wanders.Game.Framework;

public interface ITimeHandler
{
    /// <summary>Called on a timer's thread.</summary>
    void OnTimeUp(Action action);
}

/// <summary>Waits, and then hands an action to whoever asked.</summary>
public sealed class TimeScheduler
{
    private ITimeHandler? _caller;
    private volatile TimeTask? task;

    public Action? Action { get; private set; }

    public bool IsWaiting => task is not null;

    public void Execute(Action act, ITimeHandler caller, long seconds)
    {
        var waiting = new TimeTask(seconds * TimeSpan.MillisecondsPerSecond);
        (Action, _caller, task) = (act, caller, waiting);
        waiting.taskComplete += RemoveTask;
        waiting.Start();
    }

    public void Revoke() => Interlocked.Exchange(ref task, null)?.Revoke();

    // Of this and Revoke, whichever takes the task first wins.
    private void RemoveTask(object? sender, EventArgs arguments)
    {
        if (Interlocked.Exchange(ref task, null) is not null)
            _caller!.OnTimeUp(Action!);
    }
}

/// <summary>A one-shot timer of any length.</summary>
public sealed class TimeTask
{
    /// <summary>The system's timers count milliseconds in 32 bits, so a longer wait is made of several.</summary>
    private const long LongestLeg = int.MaxValue;

    private readonly ITimer timer;
    private long remainingMs;

    public TimeTask(long timeoutMs)
    {
        remainingMs = timeoutMs;
        timer = Clock.Source.CreateTimer(_ => TimerElapsed(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Raised once, on the timer's thread.</summary>
    public event EventHandler? taskComplete;

    public void Start()
    {
        long leg = Math.Min(remainingMs, LongestLeg);
        remainingMs -= leg;
        timer.Change(TimeSpan.FromMilliseconds(leg), Timeout.InfiniteTimeSpan);
    }

    public void Revoke() => timer.Dispose();

    private void TimerElapsed()
    {
        if (remainingMs > 0)
        {
            Start();
            return;
        }
        timer.Dispose();
        taskComplete?.Invoke(this, EventArgs.Empty);
    }
}
