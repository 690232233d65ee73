using System.Collections;
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Enemy;

public sealed partial class Enemy
{
    const float SailorsPerSinking = 30f;
    const float WreckSolidSeconds = 5f;

    IEnumerator Dead()
    {
        if (IsBoss) FindObject(ObjectNames.BossHealthPointBar)?.GetComponent<Fade>()?.FadeMeDown();
        _EnemyDie = true;
        _PlayerScript?.IncreaseSailor(SailorsPerSinking);
        UpdateQuestEvent();
        Destroy(Transform.FindDescendant(MinimapSignName)?.GameObject);
        CountDefeated();

        // Paid before the boss ends the battle, or its own sinking would shut out its score.
        IncreaseScore();
        if (IsBoss) EndBattleForBoss();
        if (_Type == Capturable) ActivateCapture();
        SpawnExplosion(_SinkSFX);
        if (_shipAnimator != null && _shipAnimator.GetInteger(AnimationNames.ShipWreck) == 0 && _Type != Capturable)
            _shipAnimator.SetInteger(AnimationNames.ShipWreck, 1);
        DropItem();

        yield return Wait.Seconds(WreckSolidSeconds);
        if (_Type != Capturable && _hullBox != null) _hullBox.IsTrigger = true;
    }

    void UpdateQuestEvent()
    {
        int kindQuest = _Type switch { Fighting => QuestTypes.FightingShipSunk, HeavyFighting => QuestTypes.HeavyFightingShipSunk, Boss => QuestTypes.BossSunk, _ => 0 };
        if (kindQuest == 0) return;
        _GameControllerScript?.UpdateQuest(QuestTypes.EnemySunk, 1);
        _GameControllerScript?.UpdateQuest(kindQuest, 1);
    }

    void EndBattleForBoss()
    {
        if (TutorialScene.IsLoaded(Engine)) _GameControllerScript?.GameEnd(true);
        // With a closing dialogue the battle ends when the dialogue closes. A boss sunk while another
        // conversation is on screen leaves the ending to that one's close, which looks for the sunk boss:
        // ending now would raise the victory banner under the dialogue box.
        else if (DialogueShowing()) return;
        else if (!StartWinBossDialogue()) _GameControllerScript?.GameEnd(true);
    }

    void IncreaseScore()
    {
        if (_GameControllerScript == null || Engine.Battle()._GameEnd || (_PlayerScript?._PlayerDie ?? false)) return;
        _GameControllerScript._Score += _Type switch
        {
            Fighting => 500,
            HeavyFighting => 1000,
            Boss => 3000,
            _ => _Shiptier * 100,
        };
    }

    void DropItem()
    {
        if (_Item == null) return;
        var item = Instantiate(_Item, Transform.Position, Quaternion.Identity);
        RollLoot(item, _Shiptier);
    }
}
