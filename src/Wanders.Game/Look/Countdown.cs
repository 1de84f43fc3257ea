namespace Wanders.Game.Look;

/// <summary>A caption for a time that is running out. It can be told the time on every frame, and words it once a second.</summary>
public class Countdown(Func<TimeSpan, string> format, float size = 36) : Caption(size: size)
{
    private long second = -1;
    private string? worded;

    public TimeSpan Left
    {
        set
        {
            var left = value < TimeSpan.Zero ? TimeSpan.Zero : value;
            if ((long)left.TotalSeconds == second && ReferenceEquals(worded, Text))
                return;
            second = (long)left.TotalSeconds;
            Text = worded = format(left);
        }
    }
}
