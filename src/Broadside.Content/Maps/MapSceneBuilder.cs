using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Maps;

/// <summary>
/// Builds a battle map from its plan. Roots are built in the order their components must be created:
/// the profile, the catalogue and the stage marker first, then "UI" (the battle controller publishes
/// the mode every other part reads), the scenery, the player's ship and its controls, the enemies, the
/// camera that follows the ship, and the finish line, pause panel, rewards and results.
/// </summary>
public static class MapSceneBuilder
{
    public static void Build(Scene scene, MapPlan plan)
    {
        var resources = scene.Engine.Resources;
        var item = resources.LoadTemplate(LootResources.Item);
        var goldDrop = resources.LoadTemplate(LootResources.GoldDrop);

        Map001Scene.BuildGameData(scene);
        var music = MusicPlayerBuilder.Build(scene, MusicTunes.Battle.Value, MusicTunes.Boss.Value);
        StageMarkerBuilder.Build(scene, plan.Stage);
        WorldObjectGuideBuilder.Build(BattleHudBuilder.Build(scene));
        MapEnvironmentBuilder.Build(scene, plan);
        HazardVolumesBuilder.Build(scene, plan);
        SeaBuilder.Build(scene, plan.Look.Water);

        var player = PlayerRigBuilder.Build(scene);
        HazardFitting.FitPlayerRig(player);
        ChestsBuilder.Build(scene, StageMuster.Chests(plan));
        RelicsBuilder.Build(scene, plan.Stage, plan.Relics);
        PlacedPickupsBuilder.Build(scene, plan.Pickups, goldDrop);
        CompassBuilder.Build(scene);
        DayCycleBuilder.Build(scene);
        ControllerBuilder.Build(scene);

        EnemyPointsBuilder.Build(scene);
        MapFleetBuilder.Build(scene, StageMuster.Fleet(plan), item, goldDrop);
        EnemyManagerBuilder.Build(scene, item, goldDrop);
        ObstacleGeneratorBuilder.Build(scene, goldDrop);
        MapDressingBuilder.Build(scene, plan);
        MapQualityDetailsBuilder.Build(scene, plan);

        BattleCameraRigBuilder.Build(scene);
        FinishLineBuilder.Build(scene, plan.VoyageLength, plan.HalfWidth).GetComponent<FinishLine>()!._BGMSource = music;
        PausePanelBuilder.Build(scene);
        RewardPanelBuilder.BuildRewardManager(scene);
        ResultCanvasBuilder.Build(scene);
        BattleProgressionBuilder.Build(scene);
        TutorialPanelBuilder.Build(scene);
    }
}
