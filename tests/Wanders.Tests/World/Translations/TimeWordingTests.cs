/*
 * Checks how the game writes dates, clock times and countdowns in each listed language, on a
 * machine whose own culture is deliberately odd. The constructor installs that culture and Dispose
 * restores it, together with English as the language. The theory formats one fixed set of times
 * through the game's formatters and compares them, in order, with a row of expected strings. The
 * last test checks that a Countdown rewords itself when only the language changes.
 */
using System.Globalization;

namespace Wanders.Tests;

/// <summary>Clock times, dates and countdowns in the player's language, written the same on every machine.</summary>
public sealed class TimeWordingTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor's body, so this holds the real culture and
    /// not the odd one.
    /// </summary>
    private readonly CultureInfo machine = CultureInfo.CurrentCulture;

    /// <summary>
    /// Each setting leaves a visible trace if a formatter falls back on the machine: "5:14 PM"
    /// would become "5.14 nachm." and "JUN" would become "x". The month array needs 13 entries,
    /// since .NET allows for calendars with a thirteenth month and rejects another length.
    /// </summary>
    public TimeWordingTests() =>
        // A machine that writes times its own way, which the game must not follow.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            DateTimeFormat = { AMDesignator = "vorm.", PMDesignator = "nachm.", TimeSeparator = ".", AbbreviatedMonthNames = [.. Enumerable.Repeat("x", 13)] },
        };

    // Each row: the ticket's date, the museum's day and the diary's of 10 June 2026; the clock at noon, five past midnight
    // and 17:14; the letter's countdown at 4:48 and 1:59:00; the crop pot's at 7:59:00, 19:57 and 0:07; the repair's at
    // 2:05:00, 9:05 and 0:07; the museum wing's at 3:05:00 and 30:00; the blind boxes' at 23:59:00 and 5:07; a seed's
    // growing time of 45 minutes and of 8 hours; a flight's time to go at 10:59:07.
    [Theory]
    [InlineData(StringT.Language.EN, "10 JUN 26", "10.06.2026", "- 10 . 6 . 2026", "12:00 PM", "12:05 AM", "5:14 PM",
        "04m 48s", "01h 59m", "7h59m", "19m57s", "07s", "2H 05M", "09M 05S", "07S", "3H 05M", "30M00S", "23h 59m", "5m 7s", "45m", "8h", "10 : 59 : 07")]
    [InlineData(StringT.Language.SP, "10 JUN 26", "10/06/2026", "- 10/6/2026", "12:00", "0:05", "17:14",
        "4 min 48 s", "1 h 59 min", "7 h 59 min", "19 min 57 s", "7 s", "2 h 05 min", "9 min 05 s", "7 s", "3 h 05 min", "30 min 00 s", "23 h 59 min", "5 min 7 s", "45 min", "8 h", "10 : 59 : 07")]
    [InlineData(StringT.Language.FR, "10 JUN 26", "10/06/2026", "- 10/6/2026", "12:00", "0:05", "17:14",
        "4 min 48 s", "1 h 59 min", "7 h 59 min", "19 min 57 s", "7 s", "2 h 05 min", "9 min 05 s", "7 s", "3 h 05 min", "30 min 00 s", "23 h 59 min", "5 min 7 s", "45 min", "8 h", "10 : 59 : 07")]
    [InlineData(StringT.Language.ptBR, "10 JUN 26", "10/06/2026", "- 10/6/2026", "12:00", "0:05", "17:14",
        "4 min 48 s", "1 h 59 min", "7 h 59 min", "19 min 57 s", "7 s", "2 h 05 min", "9 min 05 s", "7 s", "3 h 05 min", "30 min 00 s", "23 h 59 min", "5 min 7 s", "45 min", "8 h", "10 : 59 : 07")]
    [InlineData(StringT.Language.ITA, "10 GIU 26", "10/06/2026", "- 10/6/2026", "12:00", "0:05", "17:14",
        "4 min 48 s", "1 h 59 min", "7 h 59 min", "19 min 57 s", "7 s", "2 h 05 min", "9 min 05 s", "7 s", "3 h 05 min", "30 min 00 s", "23 h 59 min", "5 min 7 s", "45 min", "8 h", "10 : 59 : 07")]
    [InlineData(StringT.Language.RU, "10 ИЮН 26", "10.06.2026", "- 10.6.2026", "12:00", "0:05", "17:14",
        "4 мин 48 с", "1 ч 59 мин", "7 ч 59 мин", "19 мин 57 с", "7 с", "2 ч 05 мин", "9 мин 05 с", "7 с", "3 ч 05 мин", "30 мин 00 с", "23 ч 59 мин", "5 мин 7 с", "45 мин", "8 ч", "10 : 59 : 07")]
    [InlineData(StringT.Language.GER, "10. JUN 26", "10.06.2026", "- 10.6.2026", "12:00", "0:05", "17:14",
        "4 Min. 48 Sek.", "1 Std. 59 Min.", "7 Std. 59 Min.", "19 Min. 57 Sek.", "7 Sek.", "2 Std. 05 Min.", "9 Min. 05 Sek.", "7 Sek.",
        "3 Std. 05 Min.", "30 Min. 00 Sek.", "23 Std. 59 Min.", "5 Min. 7 Sek.", "45 Min.", "8 Std.", "10 : 59 : 07")]
    [InlineData(StringT.Language.MY, "10 JUN 26", "10/06/2026", "- 10/6/2026", "12:00 PTG", "12:05 PG", "5:14 PTG",
        "4 min 48 s", "1 jam 59 min", "7 jam 59 min", "19 min 57 s", "7 s", "2 jam 05 min", "9 min 05 s", "7 s", "3 jam 05 min", "30 min 00 s", "23 jam 59 min", "5 min 7 s", "45 min", "8 jam", "10 : 59 : 07")]
    [InlineData(StringT.Language.VIET, "10/06/26", "10/06/2026", "- 10/6/2026", "12:00", "0:05", "17:14",
        "4 phút 48 giây", "1 giờ 59 phút", "7 giờ 59 phút", "19 phút 57 giây", "7 giây", "2 giờ 05 phút", "9 phút 05 giây", "7 giây",
        "3 giờ 05 phút", "30 phút 00 giây", "23 giờ 59 phút", "5 phút 7 giây", "45 phút", "8 giờ", "10 : 59 : 07")]
    [InlineData(StringT.Language.THAI, "10 มิ.ย. 2026", "10/6/2026", "- 10/6/2026", "12:00 น.", "00:05 น.", "17:14 น.",
        "4 นาที 48 วินาที", "1 ชม. 59 นาที", "7 ชม. 59 นาที", "19 นาที 57 วินาที", "7 วินาที", "2 ชม. 05 นาที", "9 นาที 05 วินาที", "7 วินาที",
        "3 ชม. 05 นาที", "30 นาที 00 วินาที", "23 ชม. 59 นาที", "5 นาที 7 วินาที", "45 นาที", "8 ชม.", "10 : 59 : 07")]
    [InlineData(StringT.Language.JPN, "2026年6月10日", "2026年6月10日", "- 2026年6月10日", "12:00", "0:05", "17:14",
        "4分48秒", "1時間59分", "7時間59分", "19分57秒", "7秒", "2時間05分", "9分05秒", "7秒", "3時間05分", "30分00秒", "23時間59分", "5分7秒", "45分", "8時間", "10 : 59 : 07")]
    [InlineData(StringT.Language.CNSimplified, "2026年6月10日", "2026年6月10日", "- 2026年6月10日", "12:00", "0:05", "17:14",
        "4分48秒", "1小时59分", "7小时59分", "19分57秒", "7秒", "2小时05分", "9分05秒", "7秒", "3小时05分", "30分00秒", "23小时59分", "5分7秒", "45分", "8小时", "10 : 59 : 07")]
    [InlineData(StringT.Language.CNTaiwan, "2026年6月10日", "2026年6月10日", "- 2026年6月10日", "12:00", "0:05", "17:14",
        "4分48秒", "1小時59分", "7小時59分", "19分57秒", "7秒", "2小時05分", "9分05秒", "7秒", "3小時05分", "30分00秒", "23小時59分", "5分7秒", "45分", "8小時", "10 : 59 : 07")]
    [InlineData(StringT.Language.KOR, "2026년 6월 10일", "2026. 6. 10.", "- 2026. 6. 10.", "오후 12:00", "오전 12:05", "오후 5:14",
        "4분 48초", "1시간 59분", "7시간 59분", "19분 57초", "7초", "2시간 05분", "9분 05초", "7초", "3시간 05분", "30분 00초", "23시간 59분", "5분 7초", "45분", "8시간", "10 : 59 : 07")]
    public void Times_follow_the_language_and_not_the_machine(StringT.Language language, params string[] expected)
    {
        // Must come before the array below, because the formatters are given no language and read
        // this static value as they run.
        StringT.language = language;
        // Midnight, so the clock times below are plain offsets from it. Five minutes gives the
        // awkward hour zero: "12:05 AM" in English, "0:05" in German and "00:05 น." in Thai.
        var day = new DateTime(2026, 6, 10);
        // The order here must match the 21 strings of each row, so a new formatter needs a new
        // column in every row. The spans are picked for their edges. For the repair, 2:05:00 gives
        // "2H 05M" without seconds, 0:09:05 gives "09M 05S", and 0:00:07 drops the minutes to give
        // "07S". The museum wing's 0:30:00 keeps its zero seconds as "30M00S", and the blind
        // boxes' 0:05:07 is not padded, "5m 7s". The 3 and 11 given to GrowingTime are not times
        // themselves: they must come out as 45 minutes and 8 hours.
        string[] shown =
        [
            DateScript.GetDate(day), MuseumPopUpController.ConvertToCustomFormat(day.ToOADate()), DateScript.Diary(day),
            DateScript.Time(day.AddHours(12)), DateScript.Time(day.AddMinutes(5)), DateScript.Time(day.Add(new(17, 14, 0))),
            CarrotLetterTimer.Format(new(0, 4, 48)), CarrotLetterTimer.Format(new(1, 59, 0)),
            FarmController.Pot.Format(new(7, 59, 0)), FarmController.Pot.Format(new(0, 19, 57)), FarmController.Pot.Format(new(0, 0, 7)),
            RepairPopUp.Format(new(2, 5, 0)), RepairPopUp.Format(new(0, 9, 5)), RepairPopUp.Format(new(0, 0, 7)),
            MuseumConstructionPopUp.Format(new(3, 5, 0)), MuseumConstructionPopUp.Format(new(0, 30, 0)),
            BlindBoxShop.WordTime(new(23, 59, 0)), BlindBoxShop.WordTime(new(0, 5, 7)),
            FarmInventory.PlantDescriptionPopUp.GrowingTime([3]), FarmInventory.PlantDescriptionPopUp.GrowingTime([11]),
            FlightTimerLayout.TimeLeft(new(10, 59, 7)),
        ];
        // Compares position by position and in length, so a row with a string too few or too many
        // fails as well.
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void A_countdown_speaks_a_new_language_before_it_is_next_told_the_time()
    {
        // Left is set once and not touched again, so whatever changes in Text later can come only
        // from the language.
        var countdown = new Countdown(CarrotLetterTimer.Format) { Left = new(0, 4, 48) };
        // The test does not set English itself. It counts on the language being English at the
        // start, which is why Dispose sets it back after each test.
        Assert.Equal("04m 48s", countdown.Text);

        StringT.language = StringT.Language.RU;

        // Text has to be worked out again from the time held in Left. A string stored when Left
        // was set would still read "04m 48s".
        Assert.Equal("4 мин 48 с", countdown.Text);
    }

    /// <summary>
    /// The culture goes back to the captured value, but the language goes to English outright,
    /// whatever it was before.
    /// </summary>
    public void Dispose() => (CultureInfo.CurrentCulture, StringT.language) = (machine, StringT.Language.EN);
}
