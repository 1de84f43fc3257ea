/*
 * Builds the node trees of the variables section: the frame with its foot buttons, and one card
 * for each variable. The cards are wired by assignments inside the constructor arguments, which
 * put every control into a field of VariableUIElement while the tree is being made. Row therefore
 * has to run before VariableUIElement.Initialize, which fills those controls and hides the editors
 * that do not fit the type.
 */
using Quillmoss.QuillFramework;

namespace Wanders.Game.Qa;

internal static class VariablesSectionLayout
{
    /// <summary>
    /// Taken off the list's height when the foot buttons appear and given back when they go, so
    /// that they do not cover the last rows. Both hooks must use the same amount, or the list would
    /// drift in size with each showing.
    /// </summary>
    private const float FootHeight = 108;

    public static Node Build(GodModeVarsCheatsUISection section)
    {
        var list = section.List;
        section.FootButtons = new Row
        {
            Dock = Anchor.Bottom, Spacing = 24, Visible = false,
            Children =
            [
                new QaButton("Discard", section.OnCancelButtonClick, Palette.Sand, 458),
                new QaButton("Save", section.OnSaveButtonClick, width: 458),
            ],
            Components = [new Hooks { Shown = () => list.Height -= FootHeight, Hidden = () => list.Height += FootHeight }],
        };
        // The foot buttons come last, after the section's own controls, and must have been
        // assigned above by the time this list is made.
        return QaMenuLayout.Section(section, [.. section.Controls, section.FootButtons]);
    }

    /// <summary>
    /// Each card gets all three editors whatever the variable's type. Initialize then leaves one of
    /// them visible.
    /// </summary>
    public static Node Row(VariableUIElement row, VariableBase variable) => new QaCard(
        row.Header(
            $"{variable.FullPath} options",
            row.title = new QaText(size: 36) { Dock = Anchor.Left, Width = 610, Wraps = false },
            row.selected = new QaCheck("Staged", 190) { Dock = Anchor.Right, X = -64 }),
        row.description = QaText.Note(),
        row.NoBool = new QaLine(
            row.NoBoolValue = new QaField("Value", width: 520),
            DefaultLabel(),
            row.NoBoolDefValue = QaText.Small(210)),
        row.Bool = new QaLine(
            row.BoolValue = new Switch("Value"),
            new Node { Width = 364 },
            row.BoolDefValue = new QaCheck("Default") { Interactable = false }),
        row.Date = DateEditor(row),
        row.Panel = Options(row, variable))
    {
        Name = variable.FullPath,
        Components = [row],
    };

    /// <summary>
    /// Digits and length alone let 75 through as seconds. Whether the whole date parses is judged
    /// later, in MarkIfWrong.
    /// </summary>
    private static Column DateEditor(VariableUIElement row) => new()
    {
        Fill = Axes.X,
        Children =
        [
            new QaLine(
                Picker("Pick date", row.onClickDate, 290, out row.dateText),
                Picker("Pick time", row.onClickTime, 180, out row.timeText),
                row.seconds = new QaField("Seconds", width: 110) { Accepts = QaField.Digits, MaxLength = 2 },
                new QaText("s") { Width = 30 },
                row.milliseconds = new QaField("Milliseconds", width: 130) { Accepts = QaField.Digits, MaxLength = 3 },
                new QaText("ms") { Width = 56 }),
            new QaLine(DefaultLabel(), row.DateDefValue = QaText.Small(700)) { Height = 56 },
        ],
    };

    /// <summary>
    /// Initialize shows the text buttons or the date buttons, never both. A Bool gets neither, and
    /// its panel holds just the note with type and id.
    /// </summary>
    private static Column Options(VariableUIElement row, VariableBase variable) => new()
    {
        Fill = Axes.X, Spacing = 10, Visible = false,
        Children =
        [
            QaText.Note($"{variable.IdType}, {variable.IdVariable}"),
            row.textOptions = new QaLine(
                new QaButton("Copy", row.OnClickCopyNoBooleanValue, Palette.Sky),
                new QaButton("Paste", row.OnClickPasteNoBooleanValue, Palette.Sky),
                new QaButton("Copy default", row.OnClickCopyNoBooleanDefault, Palette.Sand, 320)),
            row.dateOptions = new QaLine(
                new QaButton("Copy", row.OnClickCopyDateValue, Palette.Sky),
                new QaButton("Paste", row.OnClickPasteDateValue, Palette.Sky)),
        ],
    };

    private static QaText DefaultLabel() => QaText.Small(110, "Default");

    /// <summary>
    /// Hands out the button's own caption, so the chosen date or time is written on the button
    /// itself. DateAsText reads it back from there, which makes these captions part of the editor's
    /// state and not mere decoration.
    /// </summary>
    private static QaButton Picker(string name, Action click, float width, out Caption label)
    {
        var button = new QaButton(name, click, Palette.Butter, width);
        label = button.Caption;
        return button;
    }
}
