using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// The music and effects volumes, kept in the profile in percent (0 to 100 in steps of 10; a profile
/// without them, or with a value out of range, plays at full volume) and applied to the engine's two buses.
/// The sound switch still silences everything above them.
/// </summary>
public static class AudioVolumes
{
    public const int Step = 10;
    public const int Full = 100;

    public static int Read(IProfileStore store, string key)
    {
        if (!store.HasKey(key)) return Full;
        int percent = store.GetInt(key);
        return percent is >= 0 and <= Full ? percent : Full;
    }

    public static void Apply(GameEngine engine)
    {
        engine.Audio.MusicVolume = Read(engine.Store, ProfileKeys.MusicVolume) / (float)Full;
        engine.Audio.EffectsVolume = Read(engine.Store, ProfileKeys.EffectsVolume) / (float)Full;
    }

    /// <summary>Moves a volume by <paramref name="steps"/> steps, within 0 and 100, writes it and applies it; returns the new percent.</summary>
    public static int Change(GameEngine engine, string key, int steps)
    {
        int percent = Math.Clamp((Read(engine.Store, key) / Step + steps) * Step, 0, Full);
        engine.Store.SetInt(key, percent);
        Apply(engine);
        return percent;
    }
}
