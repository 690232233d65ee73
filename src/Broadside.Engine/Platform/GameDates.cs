using System.Globalization;

namespace Broadside.Engine;

/// <summary>
/// Dates as the profile stores them: the local date and time in the culture's general format ("G"),
/// parsed back with the same culture.
/// </summary>
public static class GameDates
{
    public static string ToText(DateTime value, CultureInfo culture) => value.ToString("G", culture);

    /// <summary>Parses a stored date; false (and <paramref name="value"/> unset) for empty or foreign text.</summary>
    public static bool TryParse(string? text, CultureInfo culture, out DateTime value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        return DateTime.TryParse(text, culture, DateTimeStyles.AllowWhiteSpaces, out value);
    }

    /// <summary>The daily rule: a new day has begun when the day of the month differs.</summary>
    public static bool IsNewDay(DateTime stored, DateTime now) => Math.Abs(now.Day - stored.Day) > 0;
}
