using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>Adds what a battle shows the player (mode, stage, score, outcome, the ship's health, the enemy ships generated and sunk) to a run report.</summary>
public static class BattleReport
{
    /// <summary>The battle's mode as the report numbers it: 1 campaign, 2 survival, 3 wanted.</summary>
    public static int PlayingMode(GameEngine engine) => engine.Battle()._SurvivalMode ? 2 : engine.Battle()._WantedMode ? 3 : 1;

    public static RunReport Fill(GameEngine engine, RunReport report)
    {
        var scene = engine.ActiveScene;
        var controller = scene?.Find(ObjectNames.UI)?.GetComponent<GameController>();
        if (controller == null) return report;

        int mode = PlayingMode(engine);
        var player = scene!.FindWithTag(Tags.Player)?.GetComponent<Player>();
        var director = scene.Find(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>();
        return report with
        {
            Mode = mode,
            Stage = mode == 2 ? Saturating.Add(engine.Store.GetInt(ProfileKeys.SurvivalWaveCleared), 1) : controller._PlayingStage,
            Score = (int)MathF.Ceiling(controller._Score),
            GameEnded = engine.Battle()._GameEnd,
            IsWin = controller._IsWin,
            PlayerHealth = player == null ? null : (int)MathF.Ceiling(player._HealthPoint),
            PlayerMaxHealth = player == null ? null : (int)MathF.Ceiling(player._MaxHealthPoint),
            EnemiesGenerated = director == null ? null : (int)director._EnemyAmountGenerated,
            EnemiesDefeated = director == null ? null : (int)director._EnemyDefeatedAmount,
        };
    }
}
