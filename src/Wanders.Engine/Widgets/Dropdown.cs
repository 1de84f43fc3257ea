namespace Wanders.Engine;

/// <summary>One of a list of options, by its index. A click opens the list above everything else.</summary>
public abstract class Dropdown(string name = "") : Control<int>(name, 0)
{
    private const int AboveAll = int.MaxValue;

    private Canvas? list;

    public IReadOnlyList<string> Options { get; set; } = [];

    public string Chosen => Value < Options.Count ? Options[Value] : "";

    public float ListHeight { get; set; } = 900;

    /// <summary>The box behind the open list.</summary>
    protected abstract Node MakeBackground();

    protected abstract Button MakeRow(int index);

    protected override int Constrain(int wanted) => Math.Clamp(wanted, 0, Math.Max(0, Options.Count - 1));

    protected override void OnClick()
    {
        var rows = new Column { Fill = Axes.X, Children = [.. Options.Select((_, index) => Choosing(index))] };
        rows.Arrange();
        var field = ScreenBounds;
        var background = MakeBackground();
        background.Size = new(field.Width, Math.Min(ListHeight, rows.Height + 24));
        background.Add(new ScrollList(rows) { Fill = Axes.Both, Size = new(-24) });
        list = Add(new Canvas("Options", AboveAll) { Children = [new Button("Close options", Close) { Fill = Axes.Both }, background] });
        // It drops below the field, but no further than the screen goes.
        background.ScreenPosition = new(field.Centre.X, Math.Max(field.Min.Y - 12 - (background.Height / 2), (background.Height / 2) + 24));
    }

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        list?.Destroy();
    }

    private Button Choosing(int index)
    {
        var row = MakeRow(index);
        row.Click = () =>
        {
            Close();
            Value = index;
        };
        return row;
    }

    private void Close()
    {
        list?.Hide();
        list?.Destroy();
    }
}
