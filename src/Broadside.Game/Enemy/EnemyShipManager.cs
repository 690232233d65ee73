using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Enemy;

/// <summary>
/// The holder "Enemy Ship" of every enemy ship: turns the battle's progress into a tier, loads a model
/// of that tier under itself, copies its stats, and hands over to the hull and then the cannons.
/// </summary>
public sealed partial class EnemyShipManager : Component
{
    public const string ModelName = ObjectNames.EnemyShip;
    const int SurvivalMode = 2, CampaignMode = 1, BossFamily = 3;

    // Authored
    public GameObject? _Enemy;
    public int _ShipType;

    public Enemy? _EnemyScript;
    public ShipData? _ShipDataScript;
    public GameObject? _EnemyShip;
    public int _HardLevel;
    public int _ShipLevel;
    public float _ShipAttack, _ShipHealthPoint, _ShipSpeed;
    public int _ShipCannonLeft, _ShipCannonRight;
    public bool _ShipDataLoaded;
    public int _PlayingStage;

    [NotCopied] int _bossStage;

    IProfileStore Store => Engine.Store;

    public GameObject? GetEnemyShip() => _EnemyShip;

    /// <summary>The entry for ordinary ships: placed ships sit out a survival battle; the others load by tier.</summary>
    public void StartEnemyShipSystem()
    {
        _PlayingStage = Store.GetInt(ProfileKeys.PlayingStage);
        if (Store.GetInt(ProfileKeys.PlayingMode) == SurvivalMode && IsIdleShip())
        {
            Destroy(_Enemy);
            return;
        }
        ShiptierCalculate();
    }

    void ShiptierCalculate()
    {
        int mode = Store.GetInt(ProfileKeys.PlayingMode);
        if (mode == CampaignMode) _HardLevel = Store.GetInt(ProfileKeys.PlayingStage);
        else if (mode == SurvivalMode) _HardLevel = Saturating.Add(Store.GetInt(ProfileKeys.SurvivalWaveCleared), 1);
        if (!_ShipDataLoaded) StartLoadShip(EnemyShipTiers.TierOf(_HardLevel));
    }

    /// <summary>Loads the model once with the given level (the tier, or for a boss the director's level).</summary>
    public void StartLoadShip(int shipLevel)
    {
        if (_ShipDataLoaded) return;
        _ShipDataLoaded = true;
        _EnemyScript = Transform.Parent?.GameObject.GetComponent<Enemy>();
        _ShipLevel = shipLevel;

        if (!LoadShipModel()) return;
        LoadShipStatus();
        if (_EnemyScript != null && _EnemyScript.LoadStatusFromShipManager()) StartCannons();
    }

    /// <summary>
    /// On the director's boss template: builds the model a boss made from it will load in this battle, so its
    /// arrival in the middle of the fight builds nothing (no hitch, no garbage). Loading is all it does.
    /// </summary>
    public void PrepareBossModel(GameEngine engine)
    {
        if (_ShipType != BossFamily) return;
        bool survival = engine.Store.GetInt(ProfileKeys.PlayingMode) == SurvivalMode;
        string path = TutorialScene.IsLoaded(engine) ? EnemyShipTiers.TutorialBossPath
            : EnemyShipTiers.BossPath(survival ? Saturating.Add(engine.Store.GetInt(ProfileKeys.SurvivalWaveCleared), 1) : _PlayingStage);
        engine.Resources.LoadTemplate(path);
    }

    bool LoadShipModel()
    {
        string? path = ModelPath();
        var template = path == null ? null : Engine.Resources.LoadTemplate(path);
        if (template == null)
        {
            // An authoring fault: the ship keeps its defaults and never fires rather than failing later.
            Engine.Log.Warning($"Enemy ship '{_Enemy?.Name ?? Name}' found no model at '{path}'.");
            return false;
        }

        var model = Instantiate(template, Transform.Position, Quaternion.Identity);
        model.Transform.SetParent(Transform, worldPositionStays: false);
        // The model faces the way its hull sails, so the broadsides leave from its sides.
        model.Transform.LocalRotation = Quaternion.Identity;
        model.Tag = Tags.Enemy;
        model.Name = ModelName;
        model.Layer = GameLayers.EnemyShipModel;
        _EnemyShip = model;
        _ShipDataScript = model.GetComponent<ShipData>();
        _ShipDataScript?.StartLoadData();
        model.Transform.LocalPosition = new Vector3(0, -1, 0);
        if (_ShipType == BossFamily && !TutorialScene.IsLoaded(Engine)) Engine.Log.Info("Playing stage " + _bossStage);
        if (_ShipDataScript == null) Engine.Log.Warning($"Enemy model '{path}' has no ship record.");
        return _ShipDataScript != null;
    }

    string? ModelPath()
    {
        bool tutorial = TutorialScene.IsLoaded(Engine);
        if (_ShipType != BossFamily) return EnemyShipTiers.ModelPath(_ShipType, _ShipLevel, tutorial, Random);
        if (tutorial) return EnemyShipTiers.TutorialBossPath;

        // A boss the director spawns in a campaign or wanted battle never ran the ordinary entry: stage 0.
        int stage = _PlayingStage;
        if (Engine.Battle()._SurvivalMode) _PlayingStage = stage = Saturating.Add(Store.GetInt(ProfileKeys.SurvivalWaveCleared), 1);
        _bossStage = stage;
        return EnemyShipTiers.BossPath(stage);
    }

    void LoadShipStatus()
    {
        var data = _ShipDataScript!;
        _ShipAttack = data._ShipAttack;
        _ShipHealthPoint = data._ShipHealthPoint;
        _ShipSpeed = data._ShipSpeed;
        _ShipCannonLeft = data._CannonLeft;
        _ShipCannonRight = data._CannonRight;
    }
}
