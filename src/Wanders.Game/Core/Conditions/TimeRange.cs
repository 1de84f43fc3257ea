namespace Wanders.Game.Core;

/// <summary>The hours of the day in which something may happen. A night takes two windows, since none wraps.</summary>
public sealed class TimeRange(params IReadOnlyList<TimeRange.Window> time)
{
    public static readonly TimeRange Never = new();
    public static readonly TimeRange Always = new(new Window(0, 24));

    public IReadOnlyList<Window> time { get; } = time;

    public bool IsAllDay => Enumerable.Range(0, 24).All(Contains);

    public static bool CheckTime(TimeRange? timeRanges) => timeRanges?.Contains(Clock.Now.Hour) ?? false;

    public bool Contains(int hour) => time.Any(window => window.Opens <= hour && hour < window.Closes);

    public readonly record struct Window(int Opens, int Closes);
}
