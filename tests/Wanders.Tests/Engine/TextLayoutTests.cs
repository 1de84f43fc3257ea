/*
 * Text is laid out through Lay and the tests check where lines break, which font each script gets,
 * how text shrinks, where the caret stands and what a partial reveal draws. Widths are not fixed
 * numbers: a test first measures a piece of text without limits and derives the width from that.
 * The cases thus follow the fonts' own measures.
 */
using SkiaSharp;

namespace Wanders.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Smallest and normal size are equal, so this style never shrinks and the breaks depend on
    /// width alone.
    /// </summary>
    private static readonly TextStyle Plain = new(Size: 40, MinSize: 40, Bold: true, TextAlign.Left, Wrap: true);

    /// <summary>
    /// The second text sets the width and the bars mark the expected breaks. "fresh bait to" leaves
    /// room for only part of "today", so the whole word moves down. Spaces and line ends stay on
    /// the line they close, and a final line end opens one more, empty line.
    /// </summary>
    [Theory]
    [InlineData("en", "fresh bait to", "fresh bait |today")]
    [InlineData("en", "a well-kn", "a well-|known")]
    [InlineData("en", "everything", "a\n|\n|b\n|")]
    [InlineData("en", "mmm", "mmm|mmm|m")]
    [InlineData("fr", "Oh, bonjour", "Oh, |bonjour !")]
    [InlineData("ru", "Доброе ут", "Доброе |утро")]
    [InlineData("ru", "Всё ещё не", "Всё ещё |не удалось")] // a short word leans on the next
    [InlineData("ko", "오늘은 안", "오늘은 |안 가요")]
    [InlineData("ja", "今日は晴れ", "今日は晴|れ。明日")]
    [InlineData("ja", "島の影をクリッ", "島の影を|クリックして")] // a word written in katakana is a borrowed word, and whole
    [InlineData("ja", "お店を開いているのが好きな", "お店を開いているのが|好きなだけなんです。")] // where a word starts, not inside one
    [InlineData("ja", "おごりです。お店", "おごりです。|お店を開いて")]
    [InlineData("ja", "あいうえお、かきくけ", "あいうえお、かきくけ|こさしすせそたちつて")] // but not at the cost of a line
    [InlineData("zh-Hans", "加起来是多少？选好了我就掀", "加起来是多少？|选好了我就掀开杯子。")]
    [InlineData("ja", "ジョーカーはどこだ？ カード", "ジョーカーはどこだ？ |カードをクリック！")]
    [InlineData("zh-Hans", "他笑着说「", "他笑着说|「你好」")]
    [InlineData("ko", "좋은 아침이", "좋은 |아침이야")]
    [InlineData("th", "สวัสดีตอน", "สวัสดี\u200B|ตอนเช้า")]
    [InlineData("th", "ตอนเ", "ตอน|เช้า")]
    public void LinesBreakWhereTheLanguageAllows(string language, string asWideAs, string expected)
    {
        var width = Lay(asWideAs, language: language).Size.X;
        // The bars are taken out to get the text to lay out. The extra 2 makes sure that the
        // measured piece itself fits.
        Assert.Equal(expected, string.Join('|', Lay(expected.Replace("|", ""), width + 2, language: language).Lines));
    }

    [Theory]
    [InlineData("en", "Come along and see the whole lake with me at dawn")]
    [InlineData("ru", "Пойдём завтра утром вместе на озеро, да?")]
    [InlineData("ko", "내일 아침에 같이 호수에 가자, 꼭.")]
    public void A_wrapped_paragraph_ends_in_more_than_a_lone_short_word(string language, string text)
    {
        float whole = Lay(text, language: language).Size.X, last = Lay(text[text.LastIndexOf(' ')..], language: language).Size.X;
        // The width is short by half the last word, so filling the first line as far as it goes
        // would leave that word alone on the second.
        using var layout = Lay(text, whole - (last / 2), language: language);

        var lines = layout.Lines.ToList();
        Assert.Equal(2, lines.Count);
        // A space inside the trimmed line means that it holds at least two words.
        Assert.Contains(' ', lines[1].Trim());
    }

    [Theory]
    [InlineData("ja", "ロールを部屋までドラッグしてください。")]
    [InlineData("ja", "壁紙のロールは無くなりません")]
    [InlineData("zh-Hant", "把壁紙拖到房間上，壁紙捲會留在你這裡。")]
    public void Text_without_spaces_keeps_a_words_last_syllables_with_it(string language, string text)
    {
        // Wide enough for all but the last two characters, which the widest lines would leave alone.
        float width = Lay(text[..^2], language: language).Size.X + 2;
        using var layout = Lay(text, width, language: language);

        var lines = layout.Lines.ToList();
        Assert.Equal(2, lines.Count);
        // The closing mark does not count, so at least three characters must have come down, one
        // more than the widest first line would leave.
        Assert.True(lines[1].TrimEnd('。').Length > 2, string.Join('|', lines));
    }

    /// <summary>
    /// The same character 骨 goes to a different family for each language, as its shape differs
    /// between them.
    /// </summary>
    [Theory]
    [InlineData("en", "Größe", "Quicksand")]
    [InlineData("vi", "Việt", "Quicksand")]
    [InlineData("ru", "Ёжик тд", "Cantarell")]
    [InlineData("en", "Русский", "Cantarell")] // the language list, in any other language
    [InlineData("zh-Hans", "骨", "Noto Sans CJK SC")]
    [InlineData("zh-Hant", "骨", "Noto Sans CJK TC")]
    [InlineData("ja", "骨", "Noto Sans CJK JP")]
    [InlineData("ko", "당근", "Noto Sans CJK KR")]
    [InlineData("en", "น้ำ", "Noto Sans Thai")]
    public void EachScriptIsSetInTheBoldOfItsOwnFamily(string language, string text, string family)
    {
        var fonts = FontSet.For(language);
        // Line ends and zero-width spaces draw nothing, so they must not make a text count as
        // uncovered.
        Assert.True(fonts.Covers(text + "\n\u200B"));
        // One private-use character that no font here has is enough to make the whole text
        // uncovered.
        Assert.False(fonts.Covers(text + "\U0010FFFD"));
        if (!OperatingSystem.IsLinux())
            return;

        // Glyph 0 is a font's sign for a missing character, so it must not appear.
        Assert.All(new ShapedText(text, fonts, bold: true).Glyphs, glyph =>
            Assert.Equal((family, 700, true), (glyph.Face.Typeface.FamilyName, glyph.Face.Typeface.FontWeight, glyph.Id != 0)));
    }

    [Fact]
    public void TextShrinksNoFurtherThanItMustOrMayAndBeforeSplittingAWord()
    {
        const string Word = "Schmetterlingsnetz";
        var shrinking = Plain with { MinSize = 20 };
        var natural = Lay(Word).Size;

        // A box of exactly the natural size must not shrink the text.
        Assert.Equal(40, Lay(Word, natural.X, natural.Y, shrinking).FontSize);

        var tight = Lay(Word, natural.X * 0.75f, style: shrinking);
        Assert.Equal([Word], tight.Lines);
        // Three quarters of the width calls for about 40 * 0.75 = 30, so anything below 28 has
        // shrunk too far.
        Assert.InRange(tight.FontSize, 28, 30);

        // A quarter of the width would need size 10, below the allowed 20, so the size stops there
        // and Fits is false.
        var hopeless = Lay(Word, natural.X / 4, 30, shrinking);
        Assert.Equal((20, false), (hopeless.FontSize, hopeless.Fits));
    }

    [Fact]
    public void TheCaretFollowsAlignmentLinesAndWholeGraphemes()
    {
        // The e and its two accents are one grapheme, so five chars make three. Carets count
        // chars: 0 and 2 both fall to the start of that grapheme, and 4 is the end of the first
        // line, at the right edge.
        var layout = Lay("e\u0302\u0301a\n", 500, style: Plain with { Align = TextAlign.Right });

        Assert.Equal(3, layout.GraphemeCount);
        Assert.Equal(layout.CaretAt(0), layout.CaretAt(2));
        Assert.Equal(500, layout.CaretAt(4).X, tolerance: 0.01);
        // An index past the end is held to the end of the text, here the empty second line, 50
        // further down.
        Assert.Equal(new Vector2(500, 50), layout.CaretAt(99));
        Assert.Equal(Vector2.Zero, Lay("").CaretAt(0));
    }

    [Fact]
    public void RevealingMovesNothingAndRedrawingAllocatesNothing()
    {
        // Centred text would shift if only the revealed part were laid out, and the Thai word has
        // marks that must appear with their letter.
        using var layout = Lay("น้ำ fine day", 150, style: Plain with { Align = TextAlign.Centre });
        using var bitmap = new SKBitmap(150, 120);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();

        void Draw(int graphemes)
        {
            // With nothing to reveal there is no blob, and nothing is drawn.
            if (layout.Blob(graphemes) is { } blob)
                canvas.DrawText(blob, 0, 0, paint);
        }

        HashSet<int> Ink(int graphemes)
        {
            canvas.Clear();
            Draw(graphemes);
            return [.. bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => pixel.Index)];
        }

        Assert.Empty(Ink(0));
        // The first set must lie wholly inside the second, so each pixel already inked stays inked
        // as more is revealed.
        Assert.ProperSuperset(Ink(1), Ink(3));
        Assert.ProperSuperset(Ink(3), Ink(int.MaxValue));

        // The full text has been drawn once by now, so its blob must be kept and handed out again
        // without a single new byte.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(int.MaxValue);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Without a width or height the box is endless, and Size is then the text's natural size.
    /// </summary>
    private static TextLayout Lay(
        string text, float width = float.PositiveInfinity, float height = float.PositiveInfinity,
            TextStyle? style = null, string language = "en") =>
        TextLayout.Create(text, FontSet.For(language), style ?? Plain, new(width, height));
}
