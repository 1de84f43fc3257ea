/*
 * Builds the nodes of the cheat list and fills the fields of the row components as it goes. A row
 * must therefore pass through here before its Initialize, which writes to those fields.
 */
using Quillmoss.QuillFramework;

namespace Wanders.Game.Qa;

internal static class MethodsSectionLayout
{
    public static Node Build(GodModeMethodsCheatsUISection section) => QaMenuLayout.Section(section, section.Controls);

    /// <summary>
    /// Panel and MethodsContainer are one node, so unfolding the row reveals its parameters.
    /// "Apply" starts as the sole child, and MethodUIElement.Initialize inserts the parameters
    /// before it.
    /// </summary>
    public static Node Row(MethodUIElement row, string name) => new QaCard(
        row.Header(name, row.title = new QaText(size: 36) { Dock = Anchor.Left, Width = 800, Wraps = false }),
        row.description = QaText.Note(),
        row.Panel = row.MethodsContainer = new Column
        {
            Fill = Axes.X, Spacing = 12, Padding = 8, Visible = false,
            Children = [new QaButton("Apply", row.OnSave) { Dock = Anchor.Right }],
        })
    {
        Components = [row],
    };

    public static Node Parameter(ParameterUIElement row, string name) => new QaLine(
        row.title = new QaText(size: 32) { Width = 284, Wraps = false },
        row.noBoolParameter = new QaField(name, width: 580),
        row.boolParameter = new Switch(name))
    {
        Components = [row],
    };
}
