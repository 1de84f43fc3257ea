/*
 * Builds the QA menu as one modal popup. Build wraps Body in the popup and titles its sheet; Body
 * creates the widgets that the controller uses and then the sections. The snapshot and time
 * layouts hand their content back to Section, which gives it a common size and place and starts it
 * hidden.
 */
namespace Wanders.Game.Qa;

public static class QaMenuLayout
{
    /// <summary>
    /// The width is shared by hand: the rows inside the sections have fixed widths that add up to
    /// it or to a card's inside, 940 - 48 = 892. Change it and those rows no longer fit.
    /// </summary>
    public static readonly Vector2 SectionSize = new(940, 1340);

    public static Node Build()
    {
        var popup = PopupLayout.Modal(null, new(1020, 1720), Body(new()));
        var title = popup.All<Sheet>()[0].Title;
        (title.Caption.Text, title.Visible) = ("QA menu", true);
        return popup;
    }

    /// <summary>The node of a section, hidden until the dropdown chooses it.</summary>
    public static Node Section(CheatsUISection section, params IEnumerable<Node> content) => new($"{section.name} section")
    {
        Size = SectionSize, Y = -20, Visible = false,
        Components = [section, new Arriving()],
        Children = [.. content],
    };

    /// <summary>
    /// Components is set before Children, so the controller is attached while its widget fields are
    /// still unset.
    /// </summary>
    private static Node Body(CheatsController menu) => new("QA menu")
    {
        Fill = Axes.Both,
        Components = [menu],
        Children =
        [
            menu.sectionsDropdown = new Choice("Sections") { Position = new(-190, 725), Width = 560, Colour = Palette.Butter },
            menu.ShowOnMenu = new QaCheck("Pin to the screen", 350) { Position = new(295, 725) },
            new Well
            {
                Size = new(SectionSize.X, 104), Y = -770,
                Children = [menu.resultText = new QaText { Fill = Axes.Both, Size = new(-56, -12) }],
            },
            MethodsSectionLayout.Build(new() { name = "Methods" }),
            VariablesSectionLayout.Build(new() { name = "Variables" }),
            TimeSectionLayout.Build(new() { name = "Time" }),
            SnapshotSectionLayout.Build(new() { name = "Snapshots" }),
            ReplaySectionLayout.Build(new() { name = "Replay" }),
        ],
    };
}
