/*
 * Builds the card of one snapshot and stores its controls in the fields of the given
 * SnapshotUIElement. The texts stay empty until the caller runs Initialize on that element, which
 * must come after Build. The details and editors sit in a panel that starts hidden.
 */
using static Wanders.Game.Qa.QaText;

namespace Wanders.Game.Qa;

internal static class SnapshotRowLayout
{
    /// <summary>
    /// The tick box gets empty words, so it shows the box alone; the title starts at 80, just past
    /// its width of 76.
    /// </summary>
    public static Node Build(SnapshotUIElement row) => new QaCard(
        row.Header(
            "Unfold",
            row.selected = new QaCheck("Select", 76, words: "") { Dock = Anchor.Left },
            row.title = new QaText(size: 36) { Dock = Anchor.Left, X = 80, Width = 520, Wraps = false },
            row.type = new QaText(size: 30) { Dock = Anchor.Right, X = -68, Width = 200, Align = TextAlign.Right }),
        new QaLine(
            row.date = Small(420),
            Small(100, "Branch"),
            row.branch = Small(70),
            row.important = new QaCheck("Important", 240))
        {
            Height = 64,
        },
        row.description = QaText.Note(),
        row.InServer = new QaLine(new Image("ui/globe", 48), Small(130, "Server ID"), row.idInServer = Small(300))
        {
            Height = 52,
        },
        row.Panel = Options(row))
    {
        // Initializers run after the constructor's arguments, so the controls are all assigned
        // before the element is attached.
        Components = [row],
    };

    /// <summary>
    /// The widths are matched by hand: three buttons of 260 with two gaps of 16 take 812, within
    /// the 880 of the editors. ShowEditors later decides which of the buttons and editors show.
    /// </summary>
    private static Column Options(SnapshotUIElement row) => new()
    {
        Fill = Axes.X, Spacing = 12, Visible = false,
        Children =
        [
            new QaLine(row.os = Small(200), row.auhor = Small(660)) { Height = 44 },
            row.editors = new Column
            {
                Spacing = 12,
                Children =
                [
                    row.titleEditor = new QaField("Name", "Name", 880),
                    row.descriptionEditor = new QaField("Description", "Description", 880),
                ],
            },
            new QaLine(
                row.Edit = new QaButton("Edit", row.OnEdit, Palette.Sky),
                row.Cancel = new QaButton("Cancel", row.OnCancel, Palette.Sand),
                row.Save = new QaButton("Save", row.OnSave)),
        ],
    };
}
