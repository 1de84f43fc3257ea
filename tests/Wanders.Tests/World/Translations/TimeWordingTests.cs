using System.Globalization;

namespace Wanders.Tests;

/// <summary>Clock times, dates and countdowns in the player's language, written the same on every machine.</summary>
public sealed class TimeWordingTests : IDisposable
{
    private readonly CultureInfo machine = CultureInfo.CurrentCulture;

    public TimeWordingTests() =>
        // A machine that writes times its own way, which the game must not follow.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            DateTimeFormat = { AMDesignator = "vorm.", PMDesignator = "nachm.", TimeSeparator = ".", AbbreviatedMonthNames = [.. Enumerable.Repeat("x", 13)] },
        };

    [Theory]
    [InlineData(StringT.Language.EN, "- 29 . 12 . 2026", "5:14 PM", "29 DEC 26", "29.12.2026", "04m 48s", "23h 59m", "2H 05M", "1h05m")]
    [InlineData(StringT.Language.KOR, "- 2026. 12. 29.", "오후 5:14", "26년 12월 29일", "2026. 12. 29.", "04분 48초", "23시간 59분", "2시간 05분", "1시간05분")]
    [InlineData(StringT.Language.GER, "- 29 . 12 . 2026", "17:14", "29. DEZ 26", "29.12.2026", "04 Min. 48 Sek.", "23 Std. 59 Min.", "2 STD. 05 MIN.", "1 Std. 05 Min.")]
    [InlineData(StringT.Language.JPN, "- 2026年12月29日", "午後5:14", "26年12月29日", "2026年12月29日", "04分48秒", "23時間59分", "2時間05分", "1時間05分")]
    [InlineData(StringT.Language.RU, "- 29 . 12 . 2026", "17:14", "29 ДЕК 26", "29.12.2026", "04мин 48с", "23ч 59мин", "2Ч 05МИН", "1ч 05мин")]
    public void Times_follow_the_language_and_not_the_machine(StringT.Language language, params string[] expected)
    {
        StringT.language = language;
        var day = new DateTime(2026, 12, 29, 17, 14, 0);
        string[] shown =
        [
            DateScript.Diary(day), DateScript.Time(day), DateScript.GetDate(day), MuseumPopUpController.ConvertToCustomFormat(day.ToOADate()),
            CarrotLetterTimer.Format(new(0, 4, 48)), CarrotLetterTimer.Format(new(23, 59, 0)), RepairPopUp.Format(new(2, 5, 0)),
            FarmController.Pot.Format(new(1, 5, 0)),
        ];
        Assert.Equal(expected, shown);
    }

    public void Dispose() => (CultureInfo.CurrentCulture, StringT.language) = (machine, StringT.Language.EN);
}
