namespace Wanders.Game.Qa;

internal static class ClockShift
{
    /// <summary>Replaces the shift of the framework's clock. False, with nothing changed, if it would leave the calendar.</summary>
    public static bool Try(int days, int hours)
    {
        long total = ((long)days * TimeSpan.HoursPerDay) + hours;
        return Math.Abs(total) < TimeSpan.MaxValue.TotalHours && NTimeManager.OverwriteCurrentTime(TimeSpan.FromHours((int)total));
    }
}
