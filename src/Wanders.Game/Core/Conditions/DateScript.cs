using System.Globalization;

namespace Wanders.Game.Core;

public static class DateScript
{
    /// <summary>A date as tickets print it, in every language: 5 MAR 26.</summary>
    public static string GetDate(DateTime date) => date.ToString("d MMM yy", CultureInfo.InvariantCulture).ToUpperInvariant();
}
