namespace Wanders.Engine;

/// <summary>Text in a rectangle: wrapped, shrunk to fit down to <see cref="MinFontSize"/>, and laid out once for each change.</summary>
public class Label : Node
{
    private TextLayout? layout;
    private (string Text, FontSet Fonts, TextStyle Style, Vector2 Box) laidOutFor;

    public virtual string Text { get; set; } = "";

    public virtual FontSet Fonts { get; set; } = FontSet.For("en");

    public float FontSize { get; set; } = 36;

    /// <summary>Three fifths of the font size unless set.</summary>
    public float? MinFontSize { get; set; }

    public bool Bold { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>The text starts at the top of the rectangle instead of lying in its middle.</summary>
    public bool AlignTop { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>The label takes the height that its text needs, instead of shrinking the text.</summary>
    public bool Grows { get; set; }

    public Colour Colour { get; set; } = Colour.Black;

    /// <summary>A rim around the letters, for text that lies over a picture.</summary>
    public Colour? Rim { get; set; }

    /// <summary>Shows only so many characters, without moving any.</summary>
    public int VisibleGraphemes { get; set; } = int.MaxValue;

    public int GraphemeCount => Layout.GraphemeCount;

    public Vector2 TextSize => Layout.Size;

    public bool Fits => Layout.Fits;

    internal TextLayout Layout
    {
        get
        {
            var style = new TextStyle(FontSize, MinFontSize ?? FontSize * 0.6f, Bold, Align, Wraps);
            var wanted = (Text, Fonts, style, Grows ? new Vector2(Bounds.Width, float.PositiveInfinity) : Bounds.Size);
            if (layout is null || wanted != laidOutFor)
            {
                layout?.Dispose();
                layout = TextLayout.Create(wanted.Text, wanted.Fonts, style, wanted.Item4);
                laidOutFor = wanted;
            }
            return layout;
        }
    }

    internal Vector2 TextOrigin => new(Bounds.Min.X, AlignTop ? Bounds.Max.Y : Bounds.Centre.Y + (Layout.Size.Y / 2));

    protected override void OnArrange()
    {
        if (Grows)
            Height = Layout.Size.Y;
    }

    protected override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        if (Rim is { } rim)
            painter.Text(Layout, TextOrigin, rim, VisibleGraphemes, stroke: FontSize / 4);
        painter.Text(Layout, TextOrigin, Colour, VisibleGraphemes);
    }

    protected override void OnDestroyed()
    {
        layout?.Dispose();
        layout = null;
    }
}
