namespace Wanders.Game.Qa;

internal static class ClockShift
{
    /// <summary>Replaces the shift of the framework's clock. One that would leave the calendar is refused.</summary>
    public static bool Try(int days, int hours)
    {
        long total = ((long)days * TimeSpan.HoursPerDay) + hours;
        return Math.Abs(total) < TimeSpan.MaxValue.TotalHours
            && NTimeManager.OverwriteCurrentTime(TimeSpan.FromHours((int)total));
    }
}
