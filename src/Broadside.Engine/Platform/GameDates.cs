using System.Globalization;

namespace Broadside.Engine;

/// <summary>
/// Dates as the profile stores them: the local date and time in the invariant culture's general form
/// ("MM/dd/yyyy HH:mm:ss", the same on every machine, whatever its language or calendar). Texts written
/// by older builds in the machine's own culture still read: the invariant form is tried first, then the
/// current culture, then any invariant reading.
/// </summary>
public static class GameDates
{
    public static string ToText(DateTime value) => value.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>Parses a stored date; false (and <paramref name="value"/> unset) for empty or unreadable text.</summary>
    public static bool TryParse(string? text, CultureInfo culture, out DateTime value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        const DateTimeStyles Styles = DateTimeStyles.AllowWhiteSpaces;
        return DateTime.TryParseExact(text, "G", CultureInfo.InvariantCulture, Styles, out value)
            || DateTime.TryParse(text, culture, Styles, out value)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, Styles, out value);
    }

    /// <summary>The daily rule: a new day has begun when the day of the month differs.</summary>
    public static bool IsNewDay(DateTime stored, DateTime now) => Math.Abs(now.Day - stored.Day) > 0;
}
