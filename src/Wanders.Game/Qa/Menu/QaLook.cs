namespace Wanders.Game.Qa;

// The game's look with fixed English words: none of these makes a StringT, so nothing here is sent for translation.

public class QaText : Caption
{
    public QaText(string text = "", float size = 34) : base(size: size) => (Text, Align) = (text, TextAlign.Left);

    public static QaText Small(float width, string text = "") =>
        new(text, 28) { Width = width, Colour = Palette.Latte, Wraps = false };

    /// <summary>Small print across a column, as tall as it needs.</summary>
    public static QaText Note(string text = "") =>
        new(text, 28) { Fill = Axes.X, Width = 0, Grows = true, Colour = Palette.Latte };
}

public class QaButton : PillButton
{
    public QaButton(string words, Action? click = null, Colour? fill = null, float width = 260) : base(null, click, fill)
    {
        (Name, Size, Shadow) = (words, new(width, 84), 6);
        (Caption.Text, Caption.FontSize, Caption.Width) = (words, 34, -36);
    }
}

public class QaField : TextBox
{
    public static readonly Func<char, bool> Digits = char.IsAsciiDigit;
    public static readonly Func<char, bool> Integers = c => char.IsAsciiDigit(c) || c == '-';
    public static readonly Func<char, bool> Decimals = c => Integers(c) || c is '.' or 'e' or 'E' or '+';

    private static readonly Colour Blush = Colour.Lerp(Colour.White, Palette.Tomato, 0.35f);

    public QaField(string name, string hint = "", float width = 260) : base(name) => (Size, Hint) = (new(width, 84), hint);

    public string Hint { set => ((Caption)Placeholder!).Text = value; }

    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>Tints the field, to say that its text will not do.</summary>
    public bool Wrong { set => Colour = value ? Blush : Colour.White; }

    public int? Integer => int.TryParse(Value, TextConventions.Culture, out int number) ? number : null;

    protected override string Constrain(string wanted) => wanted.Length > MaxLength ? wanted[..MaxLength] : wanted;
}

/// <summary>A tick box with its words to the right.</summary>
public class QaCheck : Toggle
{
    public QaCheck(string name, float width = 260, string? words = null) : base(name)
    {
        Size = new(width, 76);
        Add(new Panel(Colour.White, Round)
        {
            Dock = Engine.Anchor.Left, X = 4, Size = new(56), Shadow = 0, OutlineWidth = 5,
            Children = [Mark = new Image("ui/check", 72) { Visible = false }],
        });
        Add(new QaText(words ?? name, 30) { Fill = Axes.Both, Size = new(-76, 0), X = 38, Wraps = false });
    }

    protected override void OnArrange()
    {
        base.OnArrange();
        Alpha = Interactable ? 1 : 0.45f;
    }
}

/// <summary>One line of controls across a column, from the left.</summary>
public class QaLine : Node
{
    public QaLine(params IEnumerable<Node> controls)
    {
        (Fill, Height) = (Axes.X, 88);
        Add(new Row { Dock = Engine.Anchor.Left, Spacing = 16, Children = [.. controls] });
    }
}

/// <summary>A card across a list, as tall as what it holds.</summary>
public class QaCard : Panel
{
    private readonly Column body;

    public QaCard(params IEnumerable<Node> lines) : base(radius: 32)
    {
        (Fill, Shadow, OutlineWidth) = (Axes.X, 0, 5);
        body = Add(new Column { Fill = Axes.X, Width = -48, Padding = 16, Spacing = 10, Children = [.. lines] });
    }

    protected override void OnArrange() => Height = body.Height;
}

public class QaList() : ScrollList(new Column { Fill = Axes.X, Width = -12, Padding = 6, Spacing = 16 })
{
    /// <summary>Replaces the rows, and goes back to the top.</summary>
    public void Refill(IEnumerable<Node> rows)
    {
        Content.Clear();
        Offset = 0;
        foreach (var row in rows)
            Content.Add(row);
    }
}
