using Broadside.Engine;

namespace Broadside.Game.Enemy;

// The hull's calls into the ship's navigation, the director, and the battle's story, guide, compass
// and loot, each behind one lookup.
public sealed partial class Enemy
{
    [NotCopied] EnemyManager? _enemyManager;

    EnemyManager? Director => _enemyManager ??= FindObject(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>();

    /// <summary>An authored idle ship waits in the scene for the player (its navigation's flag).</summary>
    bool IsIdleShip() => GetComponent<EnemyMoving>() is { _IdleType: true };

    void CountGenerated() => Director?.IncreaseEnemyAmountInstage();

    void CountDefeated() => Director?.IncreaseEnemyDefeatedAmount();

    void RegisterCampaignBoss()
    {
        var director = Director;
        if (director == null) return;
        director._BossCalled = true;
        director._Boss = GameObject;
    }

    void AssignBossToDetector() => FindObject(ObjectNames.UI)?.GetComponent<IEnemyBossDetector>()?.AssignWorldObjectToDetectList();

    void PointCompassAtBoss() => FindObject(ObjectNames.PlayerCompass)?.GetComponent<Compass>()?.SetTarget(Transform);

    bool DialogueShowing() => FindObject(ObjectNames.StoryPanel)?.GetComponent<DialogueManager>() is { _DialogueShowing: true };

    bool StartWinBossDialogue() => FindObject(ObjectNames.StoryPanel)?.GetComponent<StoryController>()?.WinBossDialogue() ?? false;

    static void RollLoot(GameObject item, int tier) => item.GetComponent<Item>()?.RandomItem(tier);

    static float RadialBombDamage(GameObject blast) => blast.GetComponentInParent<RadialBomb>()?._Damage ?? 0f;
}
