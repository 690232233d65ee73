using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>
/// The first battle map. Roots are built in the order their components must be created: the profile,
/// the catalogue and the stage marker first, then "UI" (the battle controller publishes the mode every
/// other part reads), the scenery, the player's ship and its controls, the enemies, the camera that
/// follows the ship, and the finish line, pause panel, rewards and results.
/// </summary>
public static class Map001Scene
{
    public const int StageNumber = 1;

    public static void Build(Scene scene)
    {
        var resources = scene.Engine.Resources;
        var item = resources.LoadTemplate(LootResources.Item);
        var goldDrop = resources.LoadTemplate(LootResources.GoldDrop);

        BuildGameData(scene);
        StageMarkerBuilder.Build(scene, StageNumber);
        BattleHudBuilder.Build(scene);
        Map001Environment.Build(scene);
        HazardVolumesBuilder.Build(scene);
        SeaBuilder.Build(scene);

        var player = PlayerRigBuilder.Build(scene);
        HazardFitting.FitPlayerRig(player);
        ChestsBuilder.Build(scene);
        RelicsBuilder.Build(scene);
        CompassBuilder.Build(scene);
        DayCycleBuilder.Build(scene);
        ControllerBuilder.Build(scene);

        EnemyPointsBuilder.Build(scene);
        Map001Fleet.Build(scene, item, goldDrop);
        EnemyManagerBuilder.Build(scene, item, goldDrop);
        ObstacleGeneratorBuilder.Build(scene, goldDrop);

        BattleCameraRigBuilder.Build(scene);
        FinishLineBuilder.Build(scene, Map001Layout.VoyageLength);
        PausePanelBuilder.Build(scene);
        RewardPanelBuilder.BuildRewardManager(scene);
        ResultCanvasBuilder.Build(scene);
        BattleProgressionBuilder.Build(scene);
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
