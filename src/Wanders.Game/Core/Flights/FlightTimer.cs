namespace Wanders.Game.Core;

/// <summary>Counts a flight down, and lands it. It comes and goes with the bars.</summary>
public sealed class FlightTimer : Component
{
    public static readonly TimeSpan FlightTime = TimeSpan.FromHours(2);

    private static readonly Colour NightSky = Colour.Hex(0x4b5d96);

    private const float FadeSeconds = 0.2f;

    /// <summary>How far above the foot of the screen the offer of a shorter flight stands.</summary>
    private const float OfferHeight = 264, OfferHeightFromTheFair = 511;

    public readonly Colour day = Palette.Cocoa, night = Palette.Cream;

    public Box background = null!;
    public Countdown timerText = null!;
    public Node adButtonObj = null!, groupAdObj = null!;
    public Image origin = null!, destination = null!;

    public Node canvasGroup => Node;

    /// <summary>How much of the flight is over, from 0 to 1.</summary>
    public static float Progress => Math.Clamp((float)(1 - (TimeLeft / FlightTime)), 0, 1);

    private static TimeSpan TimeLeft => FlightTime - Clock.Since(SaveManager.data.flightStartOA);

    /// <summary>Fades out, as the bars leave.</summary>
    public void Activate() => Fade(0);

    /// <summary>Fades in, as the bars come back.</summary>
    public void Deactivate() => Fade(1);

    /// <summary>Shows it at once, for a flight that is under way.</summary>
    public void Show()
    {
        Node.CancelTweens();
        (Node.Alpha, Node.BlocksTaps) = (1, true);
        Node.Show();
    }

    public void AdReduceFlightDuration()
    {
        SaveManager.data.flightStartOA = Clock.FromOA(SaveManager.data.flightStartOA).AddHours(-1).ToOADate();
        SaveManager.SaveGame();
    }

    protected override void OnShow()
    {
        var (data, cities) = (SaveManager.data, GameContent.Current.locations);
        adButtonObj.Y = data.currentCity == Cities.FortuneVillage ? OfferHeightFromTheFair : OfferHeight;
        (origin.Picture, destination.Picture) = (cities[data.currentCity].Stamp, cities[data.targetCity].Stamp);
        (timerText.Colour, background.Colour) = Daylight.IsNight ? (night, NightSky) : (day, Palette.Cream);
    }

    protected override void OnCreate() => GameManager.Current.BarsToggled += FollowBars;

    protected override void OnFirstFrame() => Node.Visible = SaveManager.data.OnFlight;

    protected override void OnFrame()
    {
        if (!SaveManager.data.OnFlight)
            return;

        timerText.Left = TimeLeft;
        // The offer is for the cabin: under a page, such as a letter, it would lie among the page's own buttons.
        groupAdObj.Visible = !GameManager.Current.UIOpened;
        if (TimeLeft <= TimeSpan.Zero)
            Land();
    }

    private void Land()
    {
        var shell = GameManager.Current;
        shell.randomNewActivity = true;
        Node.Hide();
        Node.Alpha = 0;
        shell.ui.mapIcon.Show();
        shell.Landing();
        shell.Travel(SaveManager.data.currentLocation!);
    }

    private void FollowBars(bool shown)
    {
        if (!SaveManager.data.OnFlight)
            return;

        if (shown)
            Deactivate();
        else
            Activate();
    }

    // The click that calls the bars back must not land on an offer that cannot be seen.
    private void Fade(float alpha)
    {
        Node.BlocksTaps = alpha > 0;
        Node.CancelTweens();
        Node.FadeTo(alpha, FadeSeconds);
    }
}
