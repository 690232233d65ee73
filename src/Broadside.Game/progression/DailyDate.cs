using Broadside.Engine;

namespace Broadside.Game;

/// <summary>
/// The daily systems' calendar over the profile's date texts and the engine's clock. A new day begins
/// when the day of the month differs from the stored one; a clock that now reads earlier than the stored
/// date (the system clock was set back) never counts as a new day, and a stored date is never moved back,
/// so turning the clock back and forth cannot grant a second day nor redraw what was already earned.
/// </summary>
public static class DailyDate
{
    public static string NowText(GameEngine engine) => GameDates.ToText(engine.Clock.Now, engine.Culture);

    /// <summary>True when a new day has begun since the date stored under <paramref name="key"/>; an unreadable date counts as a new day.</summary>
    public static bool IsNewDay(GameEngine engine, string key)
    {
        if (!GameDates.TryParse(engine.Store.GetString(key), engine.Culture, out var stored)) return true;
        var now = engine.Clock.Now;
        return now >= stored && GameDates.IsNewDay(stored, now);
    }

    /// <summary>True when the key is missing, empty or unreadable.</summary>
    public static bool IsMissing(GameEngine engine, string key) =>
        !GameDates.TryParse(engine.Store.GetString(key), engine.Culture, out _);

    /// <summary>Whether writing now over the stored date would move it forward (or the stored one is unreadable).</summary>
    public static bool NowIsNotEarlier(GameEngine engine, string key) =>
        !GameDates.TryParse(engine.Store.GetString(key), engine.Culture, out var stored) || engine.Clock.Now >= stored;
}
