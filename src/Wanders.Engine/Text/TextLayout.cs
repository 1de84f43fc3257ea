using SkiaSharp;

namespace Wanders.Engine;

/// <summary>
/// A text shaped, wrapped and shrunk to fit a box: made once for each change, and drawn many times. The origin is
/// the top left of the box, y down.
/// </summary>
public sealed class TextLayout : IDisposable
{
    // In multiples of the size. They are the same for every font, so a label sits alike in every language.
    private const float OneLine = 1.25f;
    private const float Baseline = 0.975f;

    // A box sized from a layout's own Size must still hold it after rounding.
    private const float Slack = 0.05f;
    private const float ShrinkStep = 0.96f;

    private static readonly SKTextBlobBuilder Builder = new();

    private readonly ShapedText shaped;
    private readonly TextStyle style;
    private readonly Vector2 box;
    private readonly float lineSpacing;
    private List<TextLine> lines = [];
    private SKTextBlob? blob;
    private int graphemesInBlob;

    private TextLayout(string text, FontSet fonts, TextStyle style, Vector2 box)
    {
        (this.style, this.box) = (style, box);
        shaped = new ShapedText(text, fonts, style.Bold);
        lineSpacing = fonts.LineSpacing;

        // Smaller letters read better than a word cut in two.
        if (!ShrinkToFit(wholeWords: true))
            ShrinkToFit(wholeWords: false);
    }

    /// <summary>The width of the widest line and the height of them all.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The size of the letters after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The height of one line, and so of a caret.</summary>
    public float LineHeight => OneLine * FontSize;

    /// <summary>False when the text overflows its box even at the smallest size allowed.</summary>
    public bool Fits => Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    public int GraphemeCount => shaped.Count;

    /// <summary>The text as it was wrapped.</summary>
    public IEnumerable<string> Lines => lines.Select(line => shaped.Text[shaped.StartOf(line.First)..shaped.StartOf(line.End)]);

    /// <summary>Either side of the box may be infinite.</summary>
    public static TextLayout Create(string text, FontSet fonts, TextStyle style, Vector2 box) => new(text, fonts, style, box);

    /// <summary>The top of a caret that stands before the character.</summary>
    public Vector2 CaretAt(int charIndex)
    {
        var grapheme = shaped.GraphemeAt(Math.Clamp(charIndex, 0, shaped.Text.Length));
        return TopLeftOf(grapheme, lines.FindLastIndex(line => line.First <= grapheme));
    }

    public void Dispose()
    {
        blob?.Dispose();
        (blob, graphemesInBlob) = (null, 0);
    }

    /// <summary>
    /// The first graphemes, each where it stands in the whole; null if there are none. Allocates only when their number
    /// changes.
    /// </summary>
    internal SKTextBlob? Blob(int visibleGraphemes)
    {
        var count = Math.Clamp(visibleGraphemes, 0, GraphemeCount);
        if (count != graphemesInBlob)
        {
            blob?.Dispose();
            (blob, graphemesInBlob) = (BuildBlob(count), count);
        }
        return blob;
    }

    private bool ShrinkToFit(bool wholeWords)
    {
        var smallest = style.MinSize > 0 ? style.MinSize : style.Size;
        for (var size = style.Size; ; size = Math.Max(smallest, size * ShrinkStep))
        {
            WrapAt(size);
            if (Fits && !(wholeWords && lines.Exists(line => line.SplitsAWord)))
                return true;
            if (!(size > smallest))
                return false;
        }
    }

    private void WrapAt(float size)
    {
        FontSize = size;
        lines = LineBreaker.Break(shaped, style.Wrap ? (box.X + Slack / 2) / size : float.PositiveInfinity);
        Size = new Vector2(lines.Max(line => line.Width), OneLine + (lines.Count - 1) * lineSpacing) * size;
    }

    private Vector2 TopLeftOf(int grapheme, int row)
    {
        var spare = (float.IsFinite(box.X) ? box.X : Size.X) - lines[row].Width * FontSize;
        var indent = style.Align switch { TextAlign.Centre => spare / 2, TextAlign.Right => spare, _ => 0 };
        return new(indent + shaped.Width(lines[row].First, grapheme) * FontSize, row * lineSpacing * FontSize);
    }

    private SKTextBlob? BuildBlob(int graphemes)
    {
        var glyphs = shaped.Glyphs;
        var row = 0;
        for (int first = 0, end; first < glyphs.Count && glyphs[first].Grapheme < graphemes; first = end)
        {
            end = first + 1;
            while (end < glyphs.Count && glyphs[end].Grapheme < graphemes && glyphs[end].Face == glyphs[first].Face)
                end++;

            var run = Builder.AllocateRawPositionedRun(glyphs[first].Face.At(FontSize), end - first);
            for (var i = first; i < end; i++)
            {
                while (glyphs[i].Grapheme >= lines[row].End)
                    row++;
                var at = TopLeftOf(glyphs[i].Grapheme, row) + (glyphs[i].Offset + new Vector2(0, Baseline)) * FontSize;
                run.Glyphs[i - first] = glyphs[i].Id;
                run.Positions[i - first] = new SKPoint(at.X, at.Y);
            }
        }
        return Builder.Build();
    }
}
