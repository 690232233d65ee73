namespace Broadside.Game.Names;

/// <summary>The scenes the game loads by name; the content registers its scene builders under the same names.</summary>
public static class SceneNames
{
    public const string Title = "Title";
    public const string Mainmenu = "Mainmenu";
    public const string Treasure = "Treasure";
    public const string MapTutorial = "MapTutorial";

    /// <summary>The number of battle maps.</summary>
    public const int MapCount = 16;

    /// <summary>The battle map of a number: "Map003" for 3, "Map012" for 12.</summary>
    public static string Map(int number) => number <= 9 ? "Map00" + number : "Map0" + number;
}
