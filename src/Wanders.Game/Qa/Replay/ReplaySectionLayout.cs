/*
 * Builds the replay section of the QA menu: one card with the buttons for the panel, which are
 * stored on the section, and one with a summary of the macro language.
 */
namespace Wanders.Game.Qa;

internal static class ReplaySectionLayout
{
    /// <summary>
    /// The help text has to match the state classes, whose names supply the keywords. "While 2"
    /// plays its lines three times, because ReadLoop goes round again while the count, 2 and then
    /// 1, is above 0.
    /// </summary>
    public static Node Build(ReplayToolCheatView section) => QaMenuLayout.Section(section, new Column
    {
        Dock = Anchor.Top, Fill = Axes.X, Spacing = 28,
        Children =
        [
            new QaCard(
                QaText.Note("Records taps, drags and typing as a macro, uploads it, or plays one again by its id. "
                    + "The panel stays over the game when this menu is closed, and can be dragged out of the way."),
                new QaLine(
                    section.showReplayUI = new QaButton("Show replay panel", fill: Palette.Leaf, width: 438),
                    section.hideReplayUI = new QaButton("Hide replay panel", fill: Palette.Sand, width: 438))),
            new QaCard(
                QaText.Note("A macro is a line an action: Wait seconds, Tap x y, Swipe x1 y1 x2 y2, Pinch with four points, "
                    + "Field text, and While n ... End around lines to play n + 1 times. Positions are of a 1080 x 1920 screen "
                    + "unless a Resolution line says otherwise.")),
        ],
    });
}
