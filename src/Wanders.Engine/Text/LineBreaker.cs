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

    /// <summary>There is always one line at least, and an empty one follows a closing line feed.</summary>
    public static List<TextLine> Break(ShapedText text, float width)
    {
        var lines = new List<TextLine>(1);
        do
            lines.Add(NextLine(text, lines.Count == 0 ? 0 : lines[^1].End, width));
        while (lines[^1].End < text.Count);

        if (text.Count > 0 && IsLineFeed(text[text.Count - 1]))
            lines.Add(new(text.Count, text.Count, 0, false));
        return lines;
    }

    private static TextLine NextLine(ShapedText text, int first, float width)
    {
        int? betweenWords = null, withinWord = null;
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
                    betweenWords = i;
            }
            if (text.Width(first, i + 1) > width)
                return Line(text, first, betweenWords ?? withinWord ?? i) with { SplitsAWord = betweenWords is null };
        }
        return Line(text, first, text.Count);
    }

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

    private static bool IsWordBoundary(char before, char after) =>
        IsSpace(before) || (before is '-' or '–' or '—' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after);

    private static bool IsLineFeed(char c) => c is '\n' or '\r';

    private static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000' or ZeroWidthSpace;

    // Hangul is left out: Korean has spaces, and reads better broken at them.
    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u312F') or (>= '\u3190' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFF9F') or (>= '\uD840' and <= '\uD8BF');
}
