using System.Globalization;

namespace Wanders.Game.Framework;

/// <summary>How numbers and dates are written, so that what one machine stores any other reads, to the tick.</summary>
public static class TextConventions
{
    public static CultureInfo Culture { get; } = CultureInfo.ReadOnly(new CultureInfo("")
    {
        DateTimeFormat =
        {
            ShortDatePattern = "yyyy-MM-dd",
            LongTimePattern = "HH:mm:ss.fffffff",
            FullDateTimePattern = "yyyy-MM-ddTHH:mm:ss.fffffff",
        },
    });

    public static string? Write(object? value) => value is null ? null : Convert.ToString(value, Culture);

    public static DateTime? ReadDate(string? text) => DateTime.TryParse(text, Culture, out var date) ? date : null;

    public static double? ReadNumber(string? text) =>
        double.TryParse(text, NumberStyles.Float, Culture, out double number) ? number : null;
}
