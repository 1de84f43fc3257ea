using System.Globalization;

namespace Wanders.Desktop;

/// <summary>A clock that starts at a chosen time and runs on from there.</summary>
internal sealed class ShiftedClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private static readonly string[] LocalForms = ["yyyy-MM-dd", "yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd'T'HH:mm:ss"];
    private static readonly string[] OffsetForms = [.. LocalForms.Select(form => form + "zzz")];

    private readonly long started = System.GetTimestamp();

    public override TimeZoneInfo LocalTimeZone => zone;

    /// <summary>Without an offset the time is in the machine's own zone. Null when it is not a time.</summary>
    public static ShiftedClock? StartingAt(string text)
    {
        text = text.Replace(' ', 'T').Replace("Z", "+00:00");
        var zone = Reads(text, LocalForms, out var start) ? TimeZoneInfo.Local
            : Reads(text, OffsetForms, out start) ? TimeZoneInfo.CreateCustomTimeZone("Fixed", start.Offset, null, null)
            : null;
        return zone is not null ? new ShiftedClock(start, zone) : null;
    }

    public DateTimeOffset Start => start;

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime() + GetElapsedTime(started);

    private static bool Reads(string text, string[] forms, out DateTimeOffset time) =>
        DateTimeOffset.TryParseExact(text, forms, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out time);
}
