namespace Wanders.Engine;

/// <summary>A range of graphemes. Its width leaves out the spaces at its end.</summary>
internal readonly record struct TextLine(int First, int End, float Width, bool SplitsAWord);

/// <summary>Decides where lines end.</summary>
internal static class LineBreaker
{
    private const char ZeroWidthSpace = '\u200B';

    private const string NeverStartALine =
        ",.:;!?%)]}»”’…‥、。，．：；！？％）］｝〉》」』】〕〗・ー〜～々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶๆฯะา";

    private const string NeverEndALine = "([{«“‘（［｛〈《「『【〔〖เแโใไ";

    // How many times the width is halved towards the narrowest that keeps the lines as many.
    private const int BalancingSteps = 8;

    /// <summary>There is always one line at least, and an empty one follows a closing line feed.</summary>
    public static List<TextLine> Break(ShapedText text, float width)
    {
        // Lines ended between phrases are worth having only while they are no more.
        bool byPhrase = true;
        var lines = Greedy(text, width, byPhrase);
        if (lines.Count > 1 && Greedy(text, width, byPhrase: false) is var plain && plain.Count < lines.Count)
            (lines, byPhrase) = (plain, false);
        if (!EndsInALoneWord(text, lines, width))
            return lines;

        // Narrower lines that are as many give the last word company.
        var (narrow, wide) = (width / 2, width);
        for (int step = 0; step < BalancingSteps; step++)
        {
            float tried = (narrow + wide) / 2;
            var balanced = Greedy(text, tried, byPhrase);
            if (balanced.Count == lines.Count && !balanced.Exists(line => line.SplitsAWord))
                (lines, wide) = (balanced, tried);
            else
                narrow = tried;
        }
        return lines;
    }

    private static List<TextLine> Greedy(ShapedText text, float width, bool byPhrase)
    {
        var lines = new List<TextLine>(1);
        do
            lines.Add(NextLine(text, lines.Count == 0 ? 0 : lines[^1].End, width, byPhrase));
        while (lines[^1].End < text.Count);

        if (text.Count > 0 && IsLineFeed(text[text.Count - 1]))
            lines.Add(new(text.Count, text.Count, 0, false));
        return lines;
    }

    /// <summary>
    /// A last line of one short word, under a wrapped paragraph that could spare it another. Where words have no spaces
    /// between them, a last line of a syllable or two is the end of a word (the い。 of ください), and is as lonely.
    /// </summary>
    private static bool EndsInALoneWord(ShapedText text, List<TextLine> lines, float width)
    {
        if (lines.Count < 2 || !float.IsFinite(width) || lines.Exists(line => line.SplitsAWord || (line.End > line.First && IsLineFeed(text[line.End - 1]))))
            return false;
        var last = lines[^1];
        if (last.Width >= width / 3)
            return false;
        if (IsIdeographic(text[last.First]))
            return Letters(text, last) <= LoneEnding;
        for (int i = last.First + 1; i < last.End; i++)
        {
            if (!IsSpace(text[i - 1]) && IsSpace(text[i]) || IsIdeographic(text[i]))
                return false;
        }
        return true;
    }

    // The most characters, beside closing marks, that a last line without spaces may hold and still be a word's ending.
    private const int LoneEnding = 2;

    private static int Letters(ShapedText text, TextLine line)
    {
        int letters = 0;
        for (int i = line.First; i < line.End; i++)
        {
            if (!NeverStartALine.Contains(text[i]) && !IsSpace(text[i]) && !IsLineFeed(text[i]))
                letters++;
        }
        return letters;
    }

    private static TextLine NextLine(ShapedText text, int first, float width, bool byPhrase)
    {
        int? betweenWords = null, withinWord = null, wordBefore = null, betweenPhrases = null;
        float enough = 0;
        for (var i = first; i < text.Count; i++)
        {
            if (IsLineFeed(text[i]))
                return Line(text, first, i + 1);
            if (i == first || IsSpace(text[i]))
                continue;

            if (MayPart(text, i))
            {
                withinWord = i;
                if (IsWordBoundary(text[i - 1], text[i]))
                    (wordBefore, betweenWords) = (betweenWords, i);
                if (byPhrase && PhraseBoundary(text, i) is > 0 and var full)
                    (betweenPhrases, enough) = (i, full);
            }
            if (text.Width(first, i + 1) > width)
            {
                // A short word such as "не" or "안" leans on the next, and goes down with it when the line can spare it.
                if (betweenWords is int end && wordBefore is int start && LeansOnTheNext(text, start, end))
                    betweenWords = start;
                else if (betweenPhrases is int phrase && phrase < betweenWords && text.Width(first, phrase) >= width * enough)
                    betweenWords = phrase;
                return Line(text, first, betweenWords ?? withinWord ?? i) with { SplitsAWord = betweenWords is null };
            }
        }
        return Line(text, first, text.Count);
    }

    /// <summary>A word of one or two Cyrillic letters, or of one Hangul syllable.</summary>
    private static bool LeansOnTheNext(ShapedText text, int start, int end)
    {
        while (end > start && IsSpace(text[end - 1]))
            end--;
        return (end - start) switch
        {
            1 => IsCyrillic(text[start]) || IsHangul(text[start]),
            2 => IsCyrillic(text[start]) && IsCyrillic(text[start + 1]),
            _ => false,
        };
    }

    private static bool IsCyrillic(char c) => c is >= '\u0400' and <= '\u04FF' && char.IsLetter(c);

    private static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3';

    private static TextLine Line(ShapedText text, int first, int end)
    {
        var inked = end;
        while (inked > first && (IsSpace(text[inked - 1]) || IsLineFeed(text[inked - 1])))
            inked--;
        return new(first, end, text.Width(first, inked), false);
    }

    // Looks past a space, which French puts between a word and its marks.
    private static bool MayPart(ShapedText text, int at)
    {
        var before = at > 1 && IsSpace(text[at - 1]) && text[at - 2] == '«' ? at - 2 : at - 1;
        return !NeverStartALine.Contains(text[at]) && !NeverEndALine.Contains(text[before]);
    }

    // Japanese writes a borrowed word in katakana, and it reads as a word: it is parted only when a line holds nothing else.
    private static bool IsWordBoundary(char before, char after) =>
        IsSpace(before) || (before is '-' or '–' or '—' && char.IsLetter(after))
            || ((IsIdeographic(before) || IsIdeographic(after)) && !(IsKatakana(before) && IsKatakana(after)));

    /// <summary>
    /// Where a line without spaces had better end: after a stop or comma, or, less surely, where a word begins after
    /// the kana that ended the one before (お店を|開いて), rather than inside a word (持っていっ|て, 一|つ, 掀|开). The
    /// polite お and ご belong to the word that follows them (お店). Gives how full the line must still be, or 0.
    /// </summary>
    private static float PhraseBoundary(ShapedText text, int at)
    {
        char before = text[at - 1], after = text[at];
        // Looks past a space that follows a full-width mark (どこだ？ カード).
        if (IsSpace(before) && at > 1 && ClosesAPhrase(text[at - 2]))
            return 1f / 2;
        return ClosesAPhrase(before) ? 1f / 2
            : IsHiragana(before) && before is not ('お' or 'ご') && (IsKanji(after) || IsKatakana(after)) ? 2f / 3
            : 0;
    }

    private static bool ClosesAPhrase(char c) => "、。，！？」』）".Contains(c);

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u3096';

    private static bool IsKanji(char c) => c is (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF');

    private static bool IsKatakana(char c) => c is (>= '\u30A1' and <= '\u30FA') or '\u30FC';

    private static bool IsLineFeed(char c) => c is '\n' or '\r';

    private static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000' or ZeroWidthSpace;

    // Hangul is left out: Korean has spaces, and reads better broken at them.
    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u312F') or (>= '\u3190' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFF9F') or (>= '\uD840' and <= '\uD8BF');
}
