/*
 * Builds the overlays that lie over the game: the clock on one canvas, the toast and the finger
 * markers on a higher one. Its root also carries StagedEdits, which is how unsaved variable edits
 * outlive the menu. The builders pass their controls to the components' fields, which the
 * components rely on once they run.
 */
namespace Wanders.Game.Qa;

/// <summary>What the QA tools draw over the whole game, whichever scene is open.</summary>
public static class QaOverlayLayout
{
    /// <summary>
    /// The pointer canvas lets taps through, as it covers the whole screen and would otherwise keep
    /// them from the game.
    /// </summary>
    public static Node Build() => new("QA overlays")
    {
        Components = [new StagedEdits()],
        Children =
        [
            // Under the framework's popups, so that it never covers the menu that puts it away.
            new Canvas("Clock overlay", Layer.Framework - 1) { Children = [ClockOverlay(new())] },
            new Canvas("Pointer overlay", Layer.Qa + 1) { BlocksTaps = false, Children = [QaToast.Build(), PointerOverlay(new())] },
        ],
    };

    private static Node PointerOverlay(PointerInput overlay) => new("Touches")
    {
        Fill = Axes.Both,
        Components = [overlay],
        Children = [overlay.txtFps = new Caption(size: 30) { Dock = Anchor.TopLeft, Width = 680, Rim = Palette.Cream }],
    };

    /// <summary>
    /// PointerInput calls this once for each new finger and adds the node itself. The marker starts
    /// hidden, and SetPoint shows it.
    /// </summary>
    internal static TouchPoint Marker()
    {
        var marker = new TouchPoint();
        // The node need not be kept: it is reached through the component's Node.
        _ = new Node("Touch marker")
        {
            Fill = Axes.Both, Visible = false,
            Components = [marker],
            Children =
            [
                marker.Line,
                marker.Pointer = new Panel(Palette.Butter.WithAlpha(0.8f), Box.Round)
                {
                    Size = new(64), Shadow = 0,
                    Children = [marker.Text = new Caption(size: 30) { Y = 72, Rim = Palette.Cream }],
                },
            ],
        };
        return marker;
    }

    /// <summary>
    /// TimeDebug sits on the outer node, and only the card inside starts hidden. Its frame step
    /// returns early until the card is shown.
    /// </summary>
    private static Node ClockOverlay(TimeDebug clock) => new()
    {
        Dock = Anchor.TopLeft, Position = new(36, -200), Width = 740,
        Components = [clock],
        Children =
        [
            clock.panel = new QaCard(
                clock.DateTimeUI = new QaText { Fill = Axes.X, Width = 0, Align = TextAlign.Centre, Wraps = false },
                new QaLine(
                    clock.checkTimer = new QaCheck("Show clock", 250),
                    clock.OverwritenHours = new QaField("Overlay hours", "hours", 190) { Accepts = QaField.Integers },
                    new QaButton("Shift", clock.OverwriteHours, width: 220)))
            {
                Dock = Anchor.Top, Visible = false, TapTarget = true,
                Components = [new Arriving(), new RaycastDetector()],
            },
        ],
    };
}
