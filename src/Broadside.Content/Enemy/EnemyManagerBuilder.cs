using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Enemy;

/// <summary>
/// "Enemy Manager": the enemy director with the four ship templates it sends, the spawn points it
/// draws from and each campaign stage's enemy count (from the stage table). Build it after "UI", the
/// player ship, the enemy points and the placed fleet: it wakes the placed ships when it is created.
/// </summary>
public static class EnemyManagerBuilder
{
    public const string Name = ObjectNames.EnemyManager;
    const int GeneratePointSlots = 9;

    /// <param name="item">the loot item a sinking drops, if the battle has one</param>
    /// <param name="goldDrop">one gold piece, if the battle has one</param>
    public static GameObject Build(Scene scene, GameObject? item = null, GameObject? goldDrop = null)
    {
        var obj = scene.CreateObject(Name);
        var director = obj.AddComponent<EnemyManager>();
        var templates = EnemyTemplates.Build(item, goldDrop);
        director._EnemyWaveType = templates.WaveType;
        director._EnemyWildType = templates.WildType;
        director._EnemyBossType = templates.BossType;
        director._EnemyOutSource = templates.OutSource;
        director._EnemyAmountInStage = StageTable.EnemyAmountInStage();
        director._GeneratePoint = GeneratePoints(scene);
        // The ships it sends share one set of balls: their first broadsides draw on copies made ahead.
        var pools = scene.Find(MapFleetBuilder.PoolsName)?.GetComponent<RecyclePrewarm>() ?? obj.AddComponent<RecyclePrewarm>();
        EnemyWeapons.FillPools(pools, templates.WaveType.GetComponent<EnemyCannonController>()?._EnemyCannonball);

        var controller = scene.Find(BattleHudNames.Root)?.GetComponent<GameController>();
        if (controller != null) controller._EnemyManager = obj;
        return obj;
    }

    // Slot 0 stays empty, as the director numbers its points from 1. Without the points in the scene
    // the list stays empty and the director looks them up by name when it starts.
    static GameObject?[] GeneratePoints(Scene scene)
    {
        if (scene.Find(EnemyMoving.GeneratePointPrefix + 1) == null) return [];
        var points = new GameObject?[GeneratePointSlots + 1];
        for (int n = 1; n <= GeneratePointSlots; n++) points[n] = scene.Find(EnemyMoving.GeneratePointPrefix + n);
        return points;
    }
}
