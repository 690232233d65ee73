using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// Full screen is remembered between launches: the window stores each switch (the settings' button,
/// F11, Alt+Enter) and the next launch opens the way the last one was left.
/// </summary>
public static class FullScreenSetting
{
    public static bool Stored(IProfileStore store) => store.GetInt(ProfileKeys.FullScreen) == 1;

    public static void Remember(IProfileStore store, bool on) => store.SetInt(ProfileKeys.FullScreen, on ? 1 : 0);

    /// <summary>
    /// Whether the window opens full screen. An asked-for window size wins over the stored choice, so a
    /// screenshot or a test run gets the window it named.
    /// </summary>
    public static bool OpensFullScreen(IProfileStore store, bool fullScreenAsked, bool windowSizeAsked) =>
        fullScreenAsked || (!windowSizeAsked && Stored(store));
}
