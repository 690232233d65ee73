using Broadside.Engine;

namespace Broadside.Game.Progression;

/// <summary>
/// The daily systems' calendar over the profile's date texts and the engine's clock. A new day begins
/// when the day of the month differs from the stored one. A stored date later than now (the clock ran
/// ahead and was put right, or was set back) is taken as now and stored so, with one warning: the
/// daily systems are never shut for longer than the day they are in, and setting the clock back grants
/// nothing. A text that does not read as a date counts as missing.
/// </summary>
public static class DailyDate
{
    public static string NowText(GameEngine engine) => GameDates.ToText(engine.Clock.Now);

    /// <summary>True when a new day has begun since the date stored under <paramref name="key"/>; an unreadable date counts as a new day.</summary>
    public static bool IsNewDay(GameEngine engine, string key) =>
        !TryRead(engine, key, out var stored) || GameDates.IsNewDay(stored, engine.Clock.Now);

    /// <summary>True when the key is missing, empty or unreadable.</summary>
    public static bool IsMissing(GameEngine engine, string key) => !TryRead(engine, key, out _);

    /// <summary>Whether writing now over the stored date would move it forward (or the stored one is unreadable).</summary>
    public static bool NowIsNotEarlier(GameEngine engine, string key) =>
        !TryRead(engine, key, out var stored) || engine.Clock.Now >= stored;

    static bool TryRead(GameEngine engine, string key, out DateTime stored)
    {
        string text = engine.Store.GetString(key);
        if (!GameDates.TryParse(text, engine.Culture, out stored)) return false;
        var now = engine.Clock.Now;
        if (stored <= now) return true;
        engine.Log.Warning($"Profile key '{key}' holds '{text}', later than now ({GameDates.ToText(now)}); it is taken as now.");
        engine.Store.SetString(key, GameDates.ToText(now));
        stored = now;
        return true;
    }
}
