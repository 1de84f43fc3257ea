/*
 * Gives a menu section two levels, groups and their members, with a search over them. Subclasses
 * supply the names and fill List, while Enter moves between levels and OpenGroup holds the present
 * one. Typing replaces the list with matches, and emptying the search goes back to the level that
 * was open. Each time the section is shown it starts again at the groups.
 */
namespace Wanders.Game.Qa;

/// <summary>A section that lists groups, opens one of them, and searches.</summary>
public abstract class BrowserSection : CheatsUISection
{
    /// <summary>
    /// Groups are numbered from 0, so -1 cannot be one of them.
    /// </summary>
    protected const int NoGroup = -1;

    private const string Return = "< Return";

    private static readonly float Width = QaMenuLayout.SectionSize.X;

    private readonly QaField filterText = new("Search", "Search", Width) { Dock = Anchor.TopLeft };
    private readonly IconButton filterClear = new("Clear search", "ui/close", size: 84) { Dock = Anchor.TopRight, Shadow = 0 };
    /// <summary>
    /// Has no action yet, because a field initializer cannot refer to an instance method; OnCreate
    /// supplies it.
    /// </summary>
    private readonly QaButton returnButton = new(Return, null, Palette.Sand, Width) { Dock = Anchor.Top, Y = -104 };

    /// <summary>
    /// Y and Height share the figure 212, which makes room for the search and the return button
    /// above, so change them together.
    /// </summary>
    public QaList List { get; } = new() { Dock = Anchor.Top, Fill = Axes.Both, Height = -212, Y = -212 };

    public IEnumerable<Node> Controls => [filterText, filterClear, returnButton, List];

    protected int OpenGroup { get; private set; } = NoGroup;

    public void OnReturnButtonClick()
    {
        Enter(NoGroup);
        OnClearFilter();
    }

    public void OnClearFilter()
    {
        filterText.Value = "";
        filterClear.Hide();
    }

    /// <summary>
    /// A search leaves OpenGroup as it is, so a subclass can limit the matches to the open group,
    /// and an empty search knows where to return.
    /// </summary>
    public void OnChangeFilter(string text)
    {
        filterClear.Visible = text.Length > 0;
        if (text.Length > 0)
            ListMatches(text);
        else
            Enter(OpenGroup);
    }

    protected abstract string NameOf(int group);

    protected abstract void ListGroups();

    protected abstract void ListMembers(int group);

    protected abstract void ListMatches(string text);

    /// <summary>
    /// OpenGroup is set before the listing because a subclass may read it there, as
    /// GodModeMethodsCheatsUISection does through OnClass. For a group named Gems the button reads
    /// &lt; Return from "Gems".
    /// </summary>
    protected virtual void Enter(int group)
    {
        OpenGroup = group;
        returnButton.Interactable = group != NoGroup;
        returnButton.Caption.Text = group == NoGroup ? Return : $"{Return} from \"{NameOf(group)}\"";
        if (group == NoGroup)
            ListGroups();
        else
            ListMembers(group);
    }

    /// <param name="marked">Puts a dot on the row.</param>
    protected Button GroupRow(int group, Picture icon, Action<int> open, bool marked = false)
    {
        // The row hands its group number to open, so that a subclass can do more than call Enter.
        var row = new Button(NameOf(group), () => open(group))
        {
            Fill = Axes.X, Height = 132,
            Children =
            [
                new QaText(NameOf(group), 40) { Fill = Axes.X, Width = -260, X = 10 },
                new NewsDot { Name = "Edited", Anchor = Anchor.Right, Position = new(-120, 0), Visible = marked },
                new Image(icon, 88) { Anchor = Anchor.Left, X = 72 },
                new Image("ui/down", 44) { Anchor = Anchor.Right, X = -48, Rotation = 90 },
            ],
        };
        row.Dress(Palette.Cream, 32, shadow: 6);
        return row;
    }

    /// <summary>
    /// The base call is needed: it subscribes the section to the results of cheats.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        (filterText.Changed, filterClear.Click, returnButton.Click) = (OnChangeFilter, OnClearFilter, OnReturnButtonClick);
    }

    protected override void OnShow() => OnReturnButtonClick();
}
