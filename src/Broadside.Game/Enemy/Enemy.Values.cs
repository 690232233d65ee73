/*
 * Prepares a ship for battle once its model is loaded. LoadStatusFromShipManager finds the ship
 * holder and bars, takes attack, speed and maximum health from EnemyFightingValues, then fills
 * health and fits the hull box to the tier. Bosses are announced to the compass and, in campaign
 * mode, to the director; capturable ships get their capture time instead.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Enemy;

public sealed partial class Enemy
{
    /// <summary>
    /// Takes the fighting values once the holder has loaded the model and copied its stats. False when
    /// the ship was removed instead (a placed idle ship in survival): its cannons then never start.
    /// </summary>
    public bool LoadStatusFromShipManager()
    {
        if (Engine.Battle()._SurvivalMode && IsIdleShip())
        {
            Destroy(GameObject);
            return false;
        }
        _GameControllerScript = FindObject(ObjectNames.UI)?.GetComponent<GameController>();
        // Counted only after the survival check, so a removed idle ship never enters the
        // director's total.
        CountGenerated();

        _EnemyShipParent = Transform.FindDescendant(ShipHolderName)?.GameObject;
        _shipManager = _EnemyShipParent?.GetComponent<EnemyShipManager>();
        if (IsBoss) UseBossBar();
        else _HealthPointFollowBar = Transform.FindDescendant(FollowBarName)?.GameObject.GetComponent<Broadside.Engine.UI.Image>();

        _shipAnimator = _EnemyShipParent?.GetComponent<Animator>();
        // Stage, tier and _shipManager must be set before TakeFightingValues and the steps after
        // it, which read them.
        _PlayingStage = Engine.Store.GetInt(ProfileKeys.PlayingStage);
        _Shiptier = _shipManager?._ShipDataScript?._ShipTier ?? 0;

        TakeFightingValues();
        // Health starts full, so it has to follow the new maximum and come before the display is
        // refreshed.
        _HealthPoint = _MaxHealthPoint;
        if (_agent != null) _agent.Speed = _Speed;
        UpdateHealthDisplay();
        BoxColliderSizeControl();

        // A capturable ship's time grows with its tier: tier 2 gives 6 for both the cooldown and
        // its running timer.
        if (IsBoss) SetBossVariable();
        else if (_Type == Capturable) _CaptureCooldown = _TimerCooldown = _Shiptier * 3;
        return true;
    }

    void UseBossBar()
    {
        AssignBossToDetector();
        // Replaces the ship's own bar and text references with the scene's boss display, so the
        // shared health methods draw there without a separate path.
        _HealthPointBar = FindObject(ObjectNames.BossHealthPointProgressBar)?.GetComponent<Broadside.Engine.UI.Image>();
        _HealthPointFollowBar = FindObject(ObjectNames.BossHealthPointProgressFollowBar)?.GetComponent<Broadside.Engine.UI.Image>();
        _HealthPointText = FindObject(ObjectNames.BossHpText)?.GetComponent<Broadside.Engine.UI.Text>();
    }

    void TakeFightingValues()
    {
        var m = _shipManager;
        float a = m?._ShipAttack ?? 0, h = m?._ShipHealthPoint ?? 0, s = m?._ShipSpeed ?? 0;
        var row = EnemyFightingValues.BossRow.Stage;
        int wanted = 0;
        // Tutorial is tested first and wins over wanted mode. The wanted percentage is read only
        // in wanted mode and stays 0 otherwise.
        if (TutorialScene.IsLoaded(Engine) || Engine.Battle()._TutorialMode) row = EnemyFightingValues.BossRow.Tutorial;
        else if (Engine.Battle()._WantedMode)
        {
            row = EnemyFightingValues.BossRow.Wanted;
            wanted = ProfileRange.Read(Engine, ProfileKeys.Wanted(_PlayingStage), 0, ProfileRange.FullPercent);
        }

        var values = EnemyFightingValues.For(_Type, a, h, s, _PlayingStage, row, wanted);
        _Attack = values.Attack;
        _Speed = values.Speed;
        _MaxHealthPoint = values.MaxHealthPoint;
        // A capturable ship, or one without a ship manager, keeps the level it already had.
        if (_Type != Capturable && m != null) _Level = m._ShipLevel;
        if (IsBoss && row == EnemyFightingValues.BossRow.Stage)
            Engine.Log.Info($"Boss MaxHP: {_MaxHealthPoint}, ATK: {_Attack}");
    }

    void BoxColliderSizeControl()
    {
        if (_hullBox == null) return;
        (_hullBox.Center, _hullBox.Size) = _Shiptier switch
        {
            1 => (new Vector3(0, 12, 0), new Vector3(25, 25, 50)),
            2 => (new Vector3(0, 15, 2), new Vector3(30, 30, 80)),
            _ => (new Vector3(0, 20, 0), new Vector3(40, 40, 120)),
        };
    }

    void SetBossVariable()
    {
        // The compass is set in every mode, but the director learns of the boss only in a
        // campaign.
        PointCompassAtBoss();
        if (!Engine.Battle()._CampaignMode) return;
        RegisterCampaignBoss();
        Engine.Log.Info("Boss called " + true);
    }
}
