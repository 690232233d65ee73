using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// The DISPLAY page's switches, each one profile key: camera shake and screen flashes (on unless turned
/// off), the colour-blind-safe palette (off unless chosen) and pausing a battle when the window loses
/// the focus (on unless turned off).
/// </summary>
public static class ViewOptions
{
    public static bool CameraShake(IProfileStore store) => Switch(store, ProfileKeys.CameraShake, true);
    public static bool ScreenFlashes(IProfileStore store) => Switch(store, ProfileKeys.ScreenFlashes, true);
    public static bool ColourBlindPalette(IProfileStore store) => Switch(store, ProfileKeys.ColourPalette, false);
    public static bool PauseInBackground(IProfileStore store) => Switch(store, ProfileKeys.PauseInBackground, true);

    static bool Switch(IProfileStore store, string key, bool byDefault) => store.HasKey(key) ? store.GetInt(key) != 0 : byDefault;

    public static void Set(IProfileStore store, string key, bool on) => store.SetInt(key, on ? 1 : 0);

    /// <summary>Puts the options the engine itself applies in force (the flashes of explosions).</summary>
    public static void Apply(GameEngine engine) => engine.Screen.FlashesEnabled = ScreenFlashes(engine.Store);
}
