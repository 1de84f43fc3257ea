namespace Wanders.Engine;

/// <summary>The wall clock. Everything that runs on real time asks here, so that it can be set from outside.</summary>
public static class Clock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static TimeSpan UtcOffset => Source.GetLocalNow().Offset;

    /// <summary>The local time as an OLE Automation date, the form in which times are stored.</summary>
    public static double NowOA => Now.ToOADate();

    /// <summary>How long ago a stored time was; negative while it lies ahead.</summary>
    public static TimeSpan Since(double storedOA) => Now - FromOA(storedOA);

    public static TimeSpan Until(double storedOA) => -Since(storedOA);

    /// <summary>Reads a stored time. One outside the calendar reads as the nearest that is inside it.</summary>
    public static DateTime FromOA(double storedOA) =>
        DateTime.FromOADate(double.IsNaN(storedOA) ? 0 : Math.Clamp(storedOA, -600_000, 2_900_000));
}
