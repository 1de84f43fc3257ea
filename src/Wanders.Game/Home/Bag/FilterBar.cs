/*
 * Lays out one tab for each name, at most four to a row, and reports a click by the tab's index.
 */
namespace Wanders.Game.Home;

/// <summary>The names of a tab's groups, in the order of their filter's values.</summary>
public sealed class FilterBar : Grid
{
    private const int PerRow = 4;

    private readonly List<Tab> tabs;

    public FilterBar(Action<int> choose, params StringT[] names) : base(Math.Min(names.Length, PerRow), new(200, 76))
    {
        Spacing = new(12, 16);
        tabs = [.. names.Select((name, index) => Add(new Tab(name.EN, () => choose(index))
        {
            Radius = Box.Round, OutlineWidth = 4, Shadow = 4,
            Children = [new Caption(name, 30) { Fill = Axes.Both, Size = new(-28, -8), MinFontSize = 18 }],
        }))];
    }

    public int Chosen
    {
        set
        {
            // An index beyond the last tab leaves none selected, as when 5 is set on a bar of two.
            foreach (var (index, tab) in tabs.Index())
                tab.Selected = index == value;
        }
    }
}
