namespace Wanders.Game.Look;

/// <summary>A caption for a time that is running out. It can be told the time on every frame, and words it once a second.</summary>
public class Countdown(Func<TimeSpan, string> format, float size = 36) : Caption(size: size)
{
    private long second = -1;
    private TimeSpan left;
    private string? worded;
    private StringT.Language wordedIn;

    /// <summary>How the time is put in words, in the current language.</summary>
    public Func<TimeSpan, string> Format => format;

    public TimeSpan Left
    {
        set
        {
            left = value < TimeSpan.Zero ? TimeSpan.Zero : value;
            if ((long)left.TotalSeconds != second || !ShowsTheTime || wordedIn != StringT.language)
                Word();
        }
    }

    // A change of language rewords the time at once: some countdowns are told the time only once a second.
    public override string Text
    {
        get
        {
            if (ShowsTheTime && wordedIn != StringT.language)
                Word();
            return base.Text;
        }
        set => base.Text = value;
    }

    private bool ShowsTheTime => worded is not null && ReferenceEquals(worded, base.Text);

    private void Word()
    {
        (second, wordedIn) = ((long)left.TotalSeconds, StringT.language);
        base.Text = worded = format(left);
    }
}
