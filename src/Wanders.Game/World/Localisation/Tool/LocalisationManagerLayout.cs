/*
 * Builds the developer screen on which each button runs one operation of a LocalisationManager and
 * shows the outcome in a readout. Build lists the operations as tables of labels and delegates,
 * Cells and Tap turn them into buttons, and Logged runs an operation while listening to the log.
 * The same manager is bound into the delegates and attached to the canvas, so the buttons act on
 * the instance whose OnCreate prepares the record and the speakers.
 */
namespace Wanders.Game.World;

/// <summary>The translation files tool as a developer scene: a row a kind of text, then the language switches.</summary>
public static class LocalisationManagerLayout
{
    public const string SceneName = "Translations";

    public static Node Build()
    {
        LongLivedRoot.Ensure();
        var tool = new LocalisationManager();
        // Created before the buttons because each click writes its result here, replacing the text
        // before it.
        var readout = new Caption(size: 30) { Fill = Axes.Both, Size = new(-40), Wraps = true, MinFontSize = 18 };
        (string Kind, Action? Export, Action? Pull)[] kinds =
        [
            ("Notifications", tool.ExportNotificationsD, tool.PullNotificationData),
            ("Achievements", tool.ExportAchievementData, tool.PullAchievementData),
            ("Bugs", tool.ExportBugData, tool.PullBugData),
            ("Blind boxes", tool.ExportBlindBoxData, tool.PullBlindBoxData),
            ("Characters", tool.ExportCharacterData, tool.PullCharacterData),
            ("Diary", tool.ExportDiaryData, tool.PullDiaryData),
            ("Daily tasks", tool.ExportDailyRewardData, tool.PullDailyRewardData),
            ("Fish", tool.ExportFishData, tool.PullFishData),
            ("Items", tool.ExportItemData, tool.PullItemData),
            ("Letters", tool.ExportLetterData, tool.PullLetterData),
            ("Cities", tool.ExportLocationData, tool.PullLocationData),
            ("Plants", tool.ExportPlantData, tool.PullPlantData),
            ("Seeds", tool.ExportSeedData, tool.PullSeedData),
            ("Other content", tool.ExportContentData, tool.PullContentData),
            ("Interface", tool.ExportUIText, tool.PullUIText),
            ("New interface", tool.ExportNewUIText, null),
            ("Dialogue", tool.ExportNPC, tool.PullNPC),
            ("New dialogue", null, tool.PullNewNPC),
        ];
        (string Says, Action Click)[] switches =
        [
            ("Simplified Chinese", tool.SetChinese), ("Traditional Chinese", tool.SetChineseTaiwan),
            ("English", tool.SetEnglish), ("Device's language", tool.CheckLanguage),
            ("Find texts", () => { tool.GetUIText(); tool.GetNPC(); }), ("Data folder", tool.ShowPath),
        ];

        // Six cells across hold two kinds of three cells each, so the 18 kinds take nine rows. At
        // 84 high with gaps of 18 that is 900, running from 350 to 1250 below the top. The
        // switches fill two rows and reach 260 up from the bottom, or 1380 from the top, which
        // leaves room for one more row of kinds.
        var sheet = new Sheet(null, new(1040, 1640))
        {
            Children =
            [
                new Patch { Dock = Anchor.Top, Y = -110, Size = new(960, 200), Children = [readout] },
                new Grid(6, new(158, 84))
                {
                    Dock = Anchor.Top, Y = -350, Spacing = new(10, 18),
                    Children = [.. kinds.SelectMany(kind => Cells(kind, readout))],
                },
                new Grid(3, new(316, 96))
                {
                    Dock = Anchor.Bottom, Y = 50, Spacing = new(12, 18),
                    Children = [.. switches.Select(button => Tap(button.Says, button.Says, button.Click, readout, 30))],
                },
            ],
        };
        (sheet.Title.Visible, sheet.Title.Caption.Text) = (true, "Translation files");
        // Shown until the first click. Exports and pulls end up in different folders, so both are
        // named.
        readout.Text = $"Files go to {LocalisationManager.Folder.Root}; pulls are kept in {Translations.Folder}.";
        return new Canvas(SceneName, Layer.Page)
        {
            Children = [new Backdrop(Palette.Sky), sheet],
            Components = [tool],
        };
    }

    /// <summary>
    /// Returns three cells whatever the kind offers. A missing operation becomes an empty node,
    /// because leaving it out would pull all later cells one place to the left.
    /// </summary>
    private static IEnumerable<Node> Cells((string Kind, Action? Export, Action? Pull) kind, Caption readout) =>
    [
        new Caption(kind.Kind, 28) { Align = TextAlign.Right, MinFontSize = 18, Wraps = true },
        kind.Export is null ? new Node() : Tap($"Export {kind.Kind}", "Export", kind.Export, readout, 28),
        kind.Pull is null ? new Node() : Tap($"Pull {kind.Kind}", "Pull", kind.Pull, readout, 28),
    ];

    /// <summary>What the operation logged, such as the path of the file that it wrote.</summary>
    private static string Logged(string name, Action operation)
    {
        // Starts with a line of its own, so that an operation that logs nothing still reports
        // something.
        var lines = new List<string> { $"{name}: done" };
        // Information is shown bare, while other levels keep their name in front so that a warning
        // stands out.
        void Hear(LogLevel level, string line) => lines.Add(level == LogLevel.Info ? line : $"{level}: {line}");
        Log.Written += Hear;
        try
        {
            operation();
        }
        finally
        {
            // Runs even if the operation throws; otherwise this listener would stay attached and
            // go on collecting lines after the click. The exception still passes on, and the
            // readout then keeps its old text.
            Log.Written -= Hear;
        }
        lines.Add($"Texts in {StringT.language}; the record in {SaveManager.data.language}");
        // The language line is last and so is kept, with the two lines before it. An operation
        // that logs two or more lines pushes out "done": exporting achievements logs the count and
        // the folder itself, so only later lines remain.
        return string.Join('\n', lines.TakeLast(3));
    }

    private static PillButton Tap(string name, string says, Action click, Caption readout, float size)
    {
        // The colour follows from the name: one that starts with "Pull" gets the butter colour. A
        // switch named that way would be coloured as a pull too.
        var button = new PillButton(null, () => readout.Text = Logged(name, click), name.StartsWith("Pull", StringComparison.Ordinal) ? Palette.Butter : null)
        {
            Name = name,
        };
        (button.Caption.Text, button.Caption.FontSize, button.Caption.MinFontSize) = (says, size, 16);
        return button;
    }
}
