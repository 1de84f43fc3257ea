/*
 * Lays out the snapshot browser: a head with filters and settings, the list in the middle, and two
 * feet that share the bottom. Build and its helpers store the controls in the section's fields and
 * connect them to its handlers, so the section can use those fields only once Build has run. The
 * head grows and shrinks as the settings unfold, and a hook run every frame fits the list into
 * what is left.
 */
using Quillmoss.QuillFramework;
using static Wanders.Game.Qa.CheatsManager.SnapShotDB;

namespace Wanders.Game.Qa;

internal static class SnapshotSectionLayout
{
    /// <summary>
    /// A foot is a QaLine of 88, so 108 leaves 20 between it and the list. Gap is both the spacing
    /// within the head and the space below it.
    /// </summary>
    private const float FootHeight = 108, Gap = 16;

    public static Node Build(SnapshotCheatsUISection section)
    {
        // Built before the list, whose hook reads its height.
        var head = Head(section);
        var list = section.snapshotsContent = new QaList { Dock = Anchor.Bottom, Y = FootHeight, Fill = Axes.Both };
        // On a filled axis a negative size is taken off the parent's. With a head of 300 the
        // height is -(300 + 16 + 108) = -424, which leaves 916 of the section's 1340. It is worked
        // out each frame because unfolding the settings changes the head.
        list.Attach(new Hooks { EveryFrame = () => list.Height = -(head.Height + Gap + FootHeight) });
        return QaMenuLayout.Section(
            section,
            list,
            head,
            section.ElementButtons = Foot(
                new QaButton("Delete", section.OnDeleteButtonClick, Palette.Tomato, 223),
                section.copyToClipboard = new QaButton("Compare", section.OnCopyToClipboardButtonClick, Palette.Sky, 223),
                section.upload = new QaButton("Upload", section.OnUploadButtonClick, Palette.Sky, 223),
                section.load = new QaButton("Restore", section.OnRestoreButtonClick, width: 223)),
            section.UploadButtons = Foot(
                section.idToDownload = new QaField("Server ID", "Server ID", 280) { Accepts = QaField.Digits },
                new QaButton("Download", section.OnDownloadButtonClick, Palette.Sky, 280),
                new QaButton("Snapshot now", section.OnMakeSnapshot, width: 348)),
            WarningLogic.Build(section.Warning = new()));
    }

    /// <summary>
    /// Each line fills the section's 940: 448 + 210 + 250 with two gaps of 16, and 576 + 348 with
    /// one. A change to one width has to be made up in its neighbours.
    /// </summary>
    private static Column Head(SnapshotCheatsUISection section) => new()
    {
        Dock = Anchor.Top, Fill = Axes.X, Spacing = Gap,
        Children =
        [
            new QaLine(
                section.filter = new QaField("Name filter", "Filter by name", 448) { Changed = section.OnChangeFilter },
                ArrowButton("Order", section.OnChangeSort, 210, out section.sortArrow),
                ArrowButton("Settings", section.UnfoldSettings, 250, out section.settingsArrow)),
            section.settings = Settings(section),
            new QaLine(
                section.totalSnapshots = new QaText(size: 38) { Width = 576 },
                section.reset = new QaButton("Back to Present", section.OnRestoreOriginalButtonClick, Palette.Butter, 348)),
        ],
    };

    /// <summary>
    /// The number fields let a minus through, so the handlers still have to check the whole text.
    /// The card and the grid of kinds start hidden, and the section turns the arrows to match when
    /// it is shown.
    /// </summary>
    private static QaCard Settings(SnapshotCheatsUISection section) => new(
        Setting("Seconds between automatic snapshots (0 for none)", section.autoSnapshotTime = new("Interval")
        {
            Accepts = QaField.Integers, Changed = section.OnAutoSnapshotTextChange,
        }),
        Separator(),
        Setting("Most snapshots kept, besides important ones", section.maxSnapshotsNumber = new("Limit")
        {
            Accepts = QaField.Integers, Changed = section.OnMaxSnapshotsTextChange,
        }),
        Separator(),
        new QaLine(
            section.important = new QaCheck("Important only", 616) { Changed = section.OnToggleIChange },
            ArrowButton("Kinds", section.UnfoldFilters, 260, out section.filtersArrow)),
        section.checks = new Grid(3, new(296, 76))
        {
            Visible = false,
            Children =
            [
                Kind(TypeSH.time, section.OnToggleTChange),
                Kind(TypeSH.trigger, section.OnToggleEChange),
                Kind(TypeSH.demand, section.OnToggleDChange),
                Kind(TypeSH.online, section.OnToggleOChange),
                Kind(TypeSH.backup, section.OnToggleBChange),
            ],
        })
    {
        Colour = Palette.Sand, Visible = false,
    };

    /// <summary>
    /// Both feet dock at the same place, and OnElementPress shows exactly one of them. Their
    /// controls add up to 940 with the gaps: 4 × 223 + 3 × 16, and 280 + 280 + 348 + 2 × 16.
    /// </summary>
    private static QaLine Foot(params IEnumerable<Node> controls) => new(controls) { Dock = Anchor.Bottom };

    /// <summary>
    /// The words take 616, the gap 16 and the field its default 260: 892, the inside of a card in a
    /// section 940 wide.
    /// </summary>
    private static QaLine Setting(string words, QaField field) => new(new QaText(words, 30) { Size = new(616, 84) }, field);

    private static Box Separator() => new() { Fill = Axes.X, Height = 4, Colour = Palette.Biscuit };

    /// <summary>
    /// Starts ticked because sortType starts with every kind's bit set. Value is set before
    /// Changed, so that ticking the box here cannot ask for a list that has not been built yet.
    /// </summary>
    private static QaCheck Kind(TypeSH kind, Action<bool> changed) =>
        new(SnapshotUIElement.LookOf(kind).Label) { Value = true, Changed = changed };

    /// <summary>The arrow points up at its natural scale.</summary>
    private static QaButton ArrowButton(string words, Action click, float width, out Node arrow)
    {
        var button = new QaButton(words, click, Palette.Cream, width);
        // Shifts the words to the left, clear of the arrow at the right edge.
        button.Caption.X = -22;
        // The picture points down, so half a turn makes it point up at scale 1, and TurnArrows can
        // then point it down with a vertical scale of -1. The caller keeps the image through the
        // out parameter for that purpose.
        arrow = button.Add(new Image("ui/down", 40) { Anchor = Anchor.Right, X = -44, Rotation = 180 });
        return button;
    }
}
