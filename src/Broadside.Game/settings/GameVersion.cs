using System.Reflection;

namespace Broadside.Game;

/// <summary>The game's version, set once for the whole build (the solution's Version property).</summary>
public static class GameVersion
{
    /// <summary>"1.2.3", without the source revision a build may append after a '+'.</summary>
    public static string Number { get; } =
        (typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0").Split('+')[0];

    /// <summary>The small text the title screen and the settings show.</summary>
    public static string Label => "VERSION " + Number;
}
