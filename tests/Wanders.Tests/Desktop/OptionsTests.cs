/*
 * Tests the parsing of the command line: a start time with or without an offset, and the errors
 * for unusable options.
 */
using Wanders.Desktop;

namespace Wanders.Tests;

public sealed class OptionsTests
{
    [Theory]
    [InlineData("2027-04-01T21:30+09:00", 9.0)]
    [InlineData("2027-04-01 21:30:00-03:30", -3.5)]
    [InlineData("2027-04-01T21:30Z", 0.0)]
    [InlineData("2027-04-01T21:30", null)]
    public void TheClockStartsAtTheGivenLocalTime(string now, double? offsetHours)
    {
        var start = new DateTime(2027, 4, 1, 21, 30, 0);
        var time = Options.Parse(["--now", now])!.Clock!.GetLocalNow();

        // The clock runs on from its start, so up to a minute is allowed for the test itself.
        Assert.InRange(time.DateTime, start, start.AddMinutes(1));
        // Without an offset, the machine's own zone counts, with the offset it has on that date.
        Assert.Equal(offsetHours ?? TimeZoneInfo.Local.GetUtcOffset(start).TotalHours, time.Offset.TotalHours);
    }

    [Theory]
    [InlineData("--now", "teatime")]
    [InlineData("--now", "0001-01-01")]
    [InlineData("--now", "3268-01-01")]
    [InlineData("--now", "9000-12-31T23:59")]
    [InlineData("--now")]
    [InlineData("--seed", "1.5")]
    [InlineData("--seed")]
    [InlineData("--data-dir")]
    [InlineData("--colour", "blue")]
    public void ABadOptionIsNamedInOneLine(params string[] arguments)
    {
        // The message must name the option even when its value is what is missing.
        var message = Assert.Throws<LaunchException>(() => Options.Parse(arguments)).Message;

        Assert.Contains(arguments[0], message);
        Assert.DoesNotContain('\n', message);
    }
}
