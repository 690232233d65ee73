using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>
/// Keys whose value must lie in a range (a battle mode, a control scheme, a stage, a percentage): a
/// stored value outside it (a hand edit, an older build, text) reads as the nearest valid one, the
/// profile is written back with it so the fault does not come again, and one warning says so. A missing
/// key reads as the nearest valid value to 0 and is left missing.
/// </summary>
public static class ProfileRange
{
    /// <summary>The top of a progress kept in percent, as a wanted bounty's.</summary>
    public const int FullPercent = 100;

    public static int Read(GameEngine engine, string key, int min, int max)
    {
        var store = engine.Store;
        int stored = store.GetInt(key);
        int valid = Math.Clamp(stored, min, max);
        if (!store.HasKey(key) || (valid == stored && ReadsAsInt(store, key))) return valid;
        store.SetInt(key, valid);
        engine.Log.Warning($"Profile key '{key}' was out of its range {min} to {max}; it now holds {valid}.");
        return valid;
    }

    // A value that reads as a number whatever the default is one; anything else (text, blobs) falls back to the default.
    static bool ReadsAsInt(IProfileStore store, string key) => store.GetInt(key, int.MinValue) == store.GetInt(key, int.MaxValue);
}
