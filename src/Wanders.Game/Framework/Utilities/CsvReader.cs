/*
 * Walks the text once, gathering characters into a field and fields into a row. Outside quotes a
 * comma ends the field and a line break the row; inside them both are text. Empty text gives no
 * rows.
 */
using System.Text;

namespace Wanders.Game.Framework;

/// <summary>Splits comma-separated text. Fields keep their blanks, except at the start of a later row.</summary>
public static class CsvReader
{
    private const char Quote = '"';

    public enum ParsingMode { None, OutQuote, InQuote }

    public static List<List<string>> Parse(string src)
    {
        List<List<string>> rows = [];
        List<string> row = [];
        var field = new StringBuilder();
        var mode = ParsingMode.OutQuote;
        bool skipBlanks = false;

        for (int i = 0; i < src.Length; i++)
        {
            char c = src[i];
            bool isLast = i == src.Length - 1, rowIsEmpty = row.Count == 0 && field.Length == 0;
            // Blank lines vanish here: "a\n\nb" gives two rows, with none between.
            if (char.IsWhiteSpace(c) && (skipBlanks || (isLast && rowIsEmpty && mode == ParsingMode.OutQuote)))
                continue;
            skipBlanks = false;

            switch (mode, c)
            {
                // A doubled quote inside quotes is one literal quote, and the increment consumes
                // its second half.
                case (ParsingMode.InQuote, Quote) when !isLast && src[i + 1] == Quote:
                    field.Append(src[++i]);
                    break;
                case (ParsingMode.InQuote, Quote):
                    mode = ParsingMode.OutQuote;
                    break;
                // A quote at the very end has nothing to open, so it is text.
                case (ParsingMode.OutQuote, Quote) when !isLast:
                    mode = ParsingMode.InQuote;
                    break;
                case (ParsingMode.OutQuote, ','):
                    EndField();
                    break;
                // The second half of "\r\n" goes with the blanks.
                case (ParsingMode.OutQuote, '\r' or '\n'):
                    EndRow();
                    skipBlanks = true;
                    // Passes over the end check below, which would add a row with one empty field
                    // after a final line break.
                    continue;
                default:
                    field.Append(c);
                    break;
            }
            // Tests i afresh because a doubled quote may have moved it to the end since isLast was
            // set.
            if (i == src.Length - 1)
                EndRow();
        }
        return rows;

        void EndField()
        {
            row.Add(field.ToString());
            field.Clear();
        }

        void EndRow()
        {
            EndField();
            rows.Add(row);
            // Needs a new list, since rows now holds the old one.
            row = [];
        }
    }
}
