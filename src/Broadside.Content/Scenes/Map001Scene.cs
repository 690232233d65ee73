using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>
/// The first battle map. Roots are built in the order their components must be created: the profile
/// and catalogue first, then "UI" (the battle controller publishes the mode every other part reads),
/// the scenery, the player's ship and its controls, and the camera that follows it.
/// </summary>
public static class Map001Scene
{
    public const string Name = "Map001";

    public static void Build(Scene scene)
    {
        BuildGameData(scene);
        BattleHudBuilder.Build(scene);
        Map001Environment.Build(scene);
        SeaBuilder.Build(scene);
        PlayerRigBuilder.Build(scene);
        ControllerBuilder.Build(scene);
        BattleCameraRigBuilder.Build(scene);
    }

    /// <summary>The profile and the catalogue that every scene carries.</summary>
    public static GameObject BuildGameData(Scene scene)
    {
        var data = scene.CreateObject("Game Data");
        data.AddComponent<Database>();
        data.AddComponent<PlayerData>();
        data.AddComponent<TargetFrameRate>();
        return data;
    }
}
