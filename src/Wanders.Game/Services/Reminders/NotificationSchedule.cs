namespace Wanders.Game.Services;

public enum Importance { None = 0, Low = 2, Default = 3, High = 4 }

public enum PermissionStatus { NotRequested, Allowed, Denied, DeniedDontAskAgain, RequestPending }

public sealed record NotificationChannel(string Id, string Name, string Description, Importance Importance);

public sealed record Notification(string Channel, string Title, string Text, DateTime FireTime)
{
    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    public Colour? Colour { get; init; }

    public bool RepeatsDaily { get; init; }
}

/// <summary>
/// Raises desktop notifications when they come due, for as long as the game runs. It works from a timer, since a
/// minimised game takes no steps, and that is just when a reminder is wanted.
/// </summary>
public sealed class NotificationSchedule : Component
{
    /// <summary>Timers stand still while the computer sleeps, so the wall clock is looked at this often.</summary>
    private static readonly TimeSpan LongestNap = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly List<Notification> pending = [];
    private ITimer? timer;
    private int lastId;

    public List<NotificationChannel> Channels { get; } = [];

    /// <summary>A desktop does not ask.</summary>
    public PermissionStatus Permission => PermissionStatus.Allowed;

    public IReadOnlyList<Notification> Pending
    {
        get
        {
            lock (gate)
                return [.. pending];
        }
    }

    /// <summary>Gives the notification's id.</summary>
    public int Send(Notification notification)
    {
        lock (gate)
        {
            pending.Add(notification);
            SetTimer();
            return ++lastId;
        }
    }

    public void CancelAll()
    {
        lock (gate)
        {
            pending.Clear();
            SetTimer();
        }
    }

    protected override void OnDestroy() => CancelAll();

    private void RaiseDue()
    {
        lock (gate)
        {
            var now = Clock.Now;
            foreach (var due in pending.FindAll(notification => notification.FireTime <= now))
            {
                pending.Remove(due);
                if (due.RepeatsDaily)
                    pending.Add(due with { FireTime = due.FireTime.AddDays((now - due.FireTime).Days + 1) });
                Device.Current.ShowNotification(due.Title, due.Text);
            }
            SetTimer();
        }
    }

    private void SetTimer()
    {
        timer?.Dispose();
        if (pending.Count == 0)
            return;
        var untilNext = pending.Min(notification => notification.FireTime) - Clock.Now;
        var nap = TimeSpan.FromTicks(Math.Clamp(untilNext.Ticks, TimeSpan.TicksPerMillisecond, LongestNap.Ticks));
        timer = Clock.Source.CreateTimer(_ => RaiseDue(), null, nap, Timeout.InfiniteTimeSpan);
    }
}
