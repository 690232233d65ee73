using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>The interface size setting: a percentage of the size at which the layout fills the window, kept in "UISize".</summary>
public static class UISize
{
    public const int Smallest = 75, Largest = 150, Default = 100;
    public static readonly int[] Choices = [75, 90, 100, 110, 125, 150];

    /// <summary>The stored size, or 100 when none is stored; a value outside 75 to 150 is taken as the nearest end.</summary>
    public static int Stored(IProfileStore store) =>
        store.HasKey(ProfileKeys.UISize) ? Math.Clamp(store.GetInt(ProfileKeys.UISize), Smallest, Largest) : Default;

    public static void Apply(GameEngine engine, int percent) => engine.Screen.UIScale = Math.Clamp(percent, Smallest, Largest) / 100f;
}
