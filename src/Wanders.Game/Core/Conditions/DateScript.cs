namespace Wanders.Game.Core;

/// <summary>
/// Dates and clock times as the player's language writes them. The English is as tickets have always printed it; each
/// language's order, month names and clock are its translations of these texts, so that no machine's settings change them.
/// </summary>
public static class DateScript
{
    private static readonly StringT[] Months = ["JAN", "FEB", "MAR", "APR", "MAY", "JUN", "JUL", "AUG", "SEP", "OCT", "NOV", "DEC"];

    // The day, the month's name and the year's last two digits. The year is the date itself, so that a language that must
    // write it whole ("{2:yyyy}") can: a two-digit year before 年 or 년 reads as the year of an era.
    private static readonly StringT Printed = "{0} {1} {2:yy}";

    // The day, the month's number and the whole year.
    private static readonly StringT Numbered = "{0:00}.{1:00}.{2}";

    // The day, the month's number and the whole year, as the diary writes beside a page.
    private static readonly StringT Noted = "- {0} . {1} . {2}";

    // A clock time, given whole; a language may write it on the 24-hour clock ("{0:H:mm}").
    private static readonly StringT Morning = "{0:h:mm} AM", Afternoon = "{0:h:mm} PM";

    /// <summary>A date as tickets print it: 5 MAR 26.</summary>
    public static StringT GetDate(DateTime date) => Printed.Format(date.Day, Months[date.Month - 1], date);

    /// <summary>A day written in numbers, day first in English: 05.03.2026.</summary>
    public static StringT Day(DateTime date) => Numbered.Format(date.Day, date.Month, date.Year);

    /// <summary>The day a diary page was found: - 5 . 3 . 2026.</summary>
    public static StringT Diary(DateTime date) => Noted.Format(date.Day, date.Month, date.Year);

    /// <summary>A time of day: 5:14 PM.</summary>
    public static StringT Time(DateTime time) => (time.Hour < 12 ? Morning : Afternoon).Format(time);
}
