namespace Wanders.Game.Qa;

/// <summary>The framework's clock over the game, with a field that shifts it. The menu's time section puts it up.</summary>
public sealed class TimeDebug : SoleComponent<TimeDebug>
{
    public Node panel = null!;
    public Caption DateTimeUI = null!;

    /// <summary>A second copy of the line, for a layout that wants one.</summary>
    public Caption? DateTime;
    public QaField OverwritenHours = null!;
    public Toggle? checkTimer;

    private (long Second, TimeSpan Shift) written;

    public void OverwriteHours()
    {
        Log.Info(OverwritenHours.Value);
        if (OverwritenHours.Integer is { } hours)
            Log.Info($"{hours}");
        OverwritenHours.Wrong = !(OverwritenHours.Integer is { } wanted && ClockShift.Try(0, wanted));
    }

    public void ShowTimer(bool shown) => DateTimeUI.Visible = shown;

    protected override void OnShow()
    {
        checkTimer?.SetSilently(DateTimeUI.Visible);
        checkTimer?.Changed = ShowTimer;
    }

    protected override void OnFrame()
    {
        if (!panel.Visible)
            return;
        var (time, shift) = (NTimeManager.CurrentTime, NTimeManager.OverwrittenTime);
        var now = (time.Ticks / TimeSpan.TicksPerSecond, shift);
        if (now == written)
            return;
        written = now;
        DateTimeUI.Text = $"{time:yyyy/MM/dd HH:mm:ss} ({(shift.Hours > 0 ? "+" : "")}{shift:c})";
        DateTime?.Text = DateTimeUI.Text;
    }
}
