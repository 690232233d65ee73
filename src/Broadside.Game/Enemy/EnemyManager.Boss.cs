using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Enemy;

public sealed partial class EnemyManager
{
    const float WantedBossCallSeconds = 5f;
    const float BossArrivalSeconds = 5f;
    const float BossSettleSeconds = 3f;
    const float BossBannerSeconds = 3f;
    const float NextMapDelaySeconds = 5f;
    const int MapCount = 16;

    /// <summary>Calls the boss: the banner now, the ship itself a few seconds later.</summary>
    public void GenerateBoss()
    {
        _BossCalled = true;
        _gameController?.SetDestinationSign(false);
        _gameController?.BossPanelAutoOnOff("BOSS APPEARED", BossBannerSeconds);
        int level = Engine.Battle()._SurvivalMode ? _SurvivalCurrentWave : Engine.Battle()._WantedMode ? 0 : _PlayingStage;
        StartTask(GeneratEnemyBossType(level));
    }

    IEnumerator CallBossAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        GenerateBoss();
    }

    public IEnumerator GeneratEnemyBossType(int level)
    {
        yield return Wait.Seconds(BossArrivalSeconds);
        if (_EnemyBossType == null) yield break;
        _Boss = Instantiate(_EnemyBossType);
        SetIdleType(_Boss, false);
        PlayOnComing(_Boss);
        // The boss takes the level it is given, not the tier of the battle.
        ShipManagerOf(_Boss)?.StartLoadShip(level);
        SetPosition(_Boss);
        yield return Wait.Seconds(BossSettleSeconds);
    }

    /// <summary>The survival wave's boss is sunk and the run saved: on to another map.</summary>
    public void OnSurvivalBossDead()
    {
        _BossCalled = false;
        _SurvivalWaveCleared = _SurvivalCurrentWave;
        _gameController?.BossPanelAutoOnOff("BOSS DEFEATED", BossBannerSeconds);
        StartTask(LoadNextSurvivalMap());
    }

    IEnumerator LoadNextSurvivalMap()
    {
        yield return Wait.Seconds(NextMapDelaySeconds);
        BattleSceneChange.ChangeScene(this, SceneNames.Map(Random.Range(1, MapCount + 1)));
    }

    /// <summary>Asked by a boss as it first closes in, for the stage story's meeting dialogue (never in the tutorial).</summary>
    public void StartMeetBossDialogue()
    {
        if (TutorialScene.IsLoaded(Engine)) return;
        FindObject(ObjectNames.StoryPanel)?.GetComponent<StoryController>()?.MeetBossDialogue();
    }
}
