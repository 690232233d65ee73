using System.Reflection;

namespace Broadside.Game.Settings;

/// <summary>The game's version, set once for the whole build (the solution's Version property).</summary>
public static class GameVersion
{
    /// <summary>The version exactly as the build stamped it, with the source revision after a '+' where the build knows it: what a replay must match.</summary>
    public static string Current { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(GameVersion).Assembly.GetName().Version?.ToString() ?? "0";

    /// <summary>"1.2.3", without the source revision: what the player is shown.</summary>
    public static string Number { get; } = Current.Split('+')[0];

    /// <summary>The small text the title screen and the settings show.</summary>
    public static string Label => "VERSION " + Number;
}
