/*
 * Builds the panel that counts a flight down, with the offer of an earlier landing below it, and
 * gives FlightTimer the nodes that it drives. The tree starts hidden, and the timer shows it on
 * its first frame if the save has a flight under way. From then on the timer sets the time left,
 * while the plane reads its progress for itself.
 */
namespace Wanders.Game.Core;

internal static class FlightTimerLayout
{
    /// <summary>How far either side of the middle the little plane starts and ends.</summary>
    private const float Reach = 140;

    public static Node Build(GameManager shell)
    {
        var timer = shell.ui.flightTimer = new FlightTimer();
        var plane = new Image("flights/plane", 72);
        // The loop only bobs the plane, starting and ending at -48 so that it repeats without a
        // jump. Its way across comes from Progress: an hour into the two-hour flight that is 0.5,
        // which puts X at 0.
        plane.Attach(new Animator(new Clip("Fly", 2)
        {
            Loops = true,
            Pose = t => plane.Position = new(float.Lerp(-Reach, Reach, FlightTimer.Progress), Easing.Through(t, -48, -42, -48)),
        }));
        return new Node("Flight timer")
        {
            Fill = Axes.Both, Visible = false,
            Components = [timer],
            Children =
            [
                timer.background = new Panel
                {
                    Anchor = Anchor.Top, Y = -400, Size = new(660, 200),
                    Children =
                    [
                        timer.origin = Stamp(side: -1),
                        timer.destination = Stamp(side: 1),
                        timer.timerText = new Countdown(TimeLeft, 60)
                        {
                            Name = "Time left", Y = 38, Width = 380, Wraps = false,
                        },
                        new Image("flights/route", 340) { Y = -46 },
                        plane,
                    ],
                },
                timer.groupAdObj = new Node
                {
                    Anchor = Anchor.Bottom,
                    Children =
                    [
                        timer.adButtonObj = new PillButton(
                            "Land an hour sooner", () => AdsController.Instance.ReduceFlightDurationReward(), Palette.Butter, "ui/video")
                        {
                            Size = new(600, 92),
                        },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// A side of -1 gives X -252 and a tilt of 8; a side of 1 gives 252 and -8, so the two mirror
    /// each other.
    /// </summary>
    private static Image Stamp(int side) => new(size: 116) { X = side * 252, Rotation = -side * 8 };

    /// <summary>A flight's time to go, in numbers alone, which every language reads alike.</summary>
    internal static string TimeLeft(TimeSpan left) => $"{(int)left.TotalHours:00} : {left.Minutes:00} : {left.Seconds:00}";
}
