/*
 * Lays out the time section: a panel with the two clock texts, then cards for the shift, the
 * overlay and the reload. The controls that the section needs are stored in its fields. The
 * buttons get no click handler here, because the section attaches its own in OnCreate.
 */
namespace Wanders.Game.Qa;

internal static class TimeSectionLayout
{
    /// <summary>
    /// The column is an argument, so it is complete and the fields are assigned before Section
    /// attaches the component. The rows of the shift card fill its inner 892: 110 + 312 + 110 + 312
    /// with three gaps of 16, and 438 + 438 with one.
    /// </summary>
    public static Node Build(TimeCheatsUISection section) => QaMenuLayout.Section(section, new Column
    {
        Dock = Anchor.Top, Fill = Axes.X, Spacing = 28,
        Children =
        [
            new Patch
            {
                // The fixed height holds the two texts, set 42 to either side of the middle and so
                // 84 apart.
                Fill = Axes.X, Height = 260,
                Children =
                [
                    new Image("ui/clock", 170) { Anchor = Anchor.Left, X = 120 },
                    section.currentTimeText = new QaText(size: 38) { Position = new(110, 42), Width = 680, Wraps = false },
                    section.overwrittenTimeText = new QaText(size: 38) { Position = new(110, -42), Width = 680, Wraps = false },
                ],
            },
            new QaCard(
                QaText.Note("Shifts the framework's clock, in place of any earlier shift. Crops and trips keep the real time."),
                new QaLine(
                    new QaText("Days") { Width = 110 },
                    section.daysInputField = new QaField("Days", "0", 312) { Accepts = QaField.Integers },
                    new QaText("Hours") { Width = 110 },
                    section.hoursInputField = new QaField("Hours", "0", 312) { Accepts = QaField.Integers }),
                new QaLine(
                    section.resetTimeButton = new QaButton("Reset time", fill: Palette.Sand, width: 438),
                    section.overwriteTimeButton = new QaButton("Overwrite time", width: 438))),
            new QaCard(
                QaText.Note("Keeps the framework's clock in sight while you play."),
                new QaLine(section.clockOverlay = new QaCheck("Clock overlay", 400))),
            new QaCard(
                QaText.Note("Starts the game again from the loading screen. The shift stays."),
                new QaLine(section.reloadSceneButton = new QaButton("Reload scene", fill: Palette.Tomato, width: 438))),
        ],
    });
}
