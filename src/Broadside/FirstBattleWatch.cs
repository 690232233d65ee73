using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Keeps how the run's first finished battle ended, read a few seconds after its end (the result
/// screen grades a campaign stage then), so a long run that moves on still reports its first battle.
/// </summary>
public sealed class FirstBattleWatch
{
    const double GradingSeconds = 5;

    Scene? _scene;
    double _sceneStart;
    double? _endedAt;
    GameController? _controller;

    public BattleOutcome? Outcome { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void Observe(GameEngine engine)
    {
        if (Outcome != null) return;
        var scene = engine.ActiveScene;
        double now = engine.Time.Time;
        if (scene != _scene)
        {
            // The scene changed before the grading wait was over: read what the last frame showed.
            _scene = scene;
            _sceneStart = now;
            _endedAt = null;
            _controller = scene?.Find(ObjectNames.UI)?.GetComponent<GameController>();
        }
        if (_controller == null || scene?.Name == SceneNames.MapTutorial) return;
        if (_endedAt == null && engine.Battle()._GameEnd) _endedAt = now;
        if (_endedAt != null && now - _endedAt.Value >= GradingSeconds) Outcome = Read(scene!, _endedAt.Value - _sceneStart);
    }

    BattleOutcome Read(Scene scene, double seconds)
    {
        var director = scene.Find(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>();
        var result = scene.Find(ObjectNames.UI)?.GetComponent<BattleResult>();
        return new BattleOutcome
        {
            Scene = scene.Name,
            Mode = BattleReport.PlayingMode(scene.Engine),
            Stage = _controller!._PlayingStage,
            Score = (int)MathF.Ceiling(_controller._Score),
            IsWin = _controller._IsWin,
            Stars = result?._StarUnlocked ?? 0,
            EnemiesGenerated = director == null ? 0 : (int)director._EnemyAmountGenerated,
            EnemiesDefeated = director == null ? 0 : (int)director._EnemyDefeatedAmount,
            Seconds = Math.Round(seconds, 1),
        };
    }
}
