using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Enemy;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// The enemy director on "Enemy Manager": by mode it wakes the ships placed in the scene, sends streams of
/// new ships, calls the boss, counts the ships generated and sunk, and after a survival boss moves the run
/// on to another map.
/// </summary>
public sealed partial class EnemyManager : Component
{
    const int DangerStageSlots = 5;

    // Authored.
    public GameObject? _EnemyWaveType;
    public GameObject? _EnemyWildType;
    public GameObject? _EnemyBossType;
    public GameObject? _EnemyOutSource;
    public GameObject?[] _GeneratePoint = [];
    public int[] _EnemyAmountInStage = [];

    public int _PlayingStage;
    public int _CamapaignEnemyUntilBossAmount;
    public int _SurvivalCurrentWave;
    public int _SurvivalWaveCleared;
    public float _SurvivalCurrentEnemyAmountUntilBossPerWave;
    public float _EnemyAmountGenerated;
    public float _EnemyDefeatedAmount;
    public bool _BossCalled;
    public GameObject? _Boss;
    public GameObject[] _EnemyIdleType = [];

    // Looked up once when the director is created.
    [NotCopied] GameController? _gameController;
    [NotCopied] Player? _player;
    [NotCopied] GeneratePoint?[] _generatePoints = [];
    [NotCopied] Fade? _enemyAlertPanel;
    [NotCopied] Text? _enemyAlertText;
    [NotCopied] GameObject? _gameArea;

    IProfileStore Store => Engine.Store;

    protected override void OnCreate()
    {
        LookUpSceneObjects();
        _EnemyIdleType = Engine.ActiveScene?.FindAllWithTag(Tags.Enemy) ?? [];
        StartByMode();
        BossShipManager(_EnemyBossType)?.PrepareBossModel(Engine);
    }

    void LookUpSceneObjects()
    {
        _gameController = FindObject(ObjectNames.UI)?.GetComponent<GameController>();
        _player = FindObject(ObjectNames.Player)?.GetComponent<Player>();
        _enemyAlertPanel = FindObject(ObjectNames.EnemyAlertPanel)?.GetComponent<Fade>();
        _enemyAlertText = FindObject(ObjectNames.EnemyAlertText)?.GetComponent<Text>();
        _gameArea = FindObject(ObjectNames.GameArea);
        LookUpGeneratePoints();
    }

    // Slot 0 stays empty, as on the ships; a scene that names its points but was built without the list
    // still gets them.
    void LookUpGeneratePoints()
    {
        if (_GeneratePoint.Length == 0)
        {
            _GeneratePoint = new GameObject?[GeneratePointSlots + 1];
            for (int n = 1; n <= GeneratePointSlots; n++) _GeneratePoint[n] = FindObject(ObjectNames.GeneratePointPrefix + n);
        }
        _generatePoints = new GeneratePoint?[_GeneratePoint.Length];
        for (int n = 0; n < _GeneratePoint.Length; n++) _generatePoints[n] = _GeneratePoint[n]?.GetComponent<GeneratePoint>();
    }

    void StartByMode()
    {
        if (Engine.Battle()._SurvivalMode) StartSurvival();
        else if (Engine.Battle()._TutorialMode) StartEnemySystem();
        else if (Engine.Battle()._CampaignMode) StartCampaign();
        else if (Engine.Battle()._WantedMode) StartWanted();
    }

    void StartSurvival()
    {
        DestroyPlacedShips();
        _EnemyAmountGenerated = 0;
        _SurvivalWaveCleared = Store.GetInt(ProfileKeys.SurvivalWaveCleared);
        GenerateWave(_SurvivalWaveCleared);
    }

    void StartCampaign()
    {
        StartEnemySystem();
        _PlayingStage = Store.GetInt(ProfileKeys.PlayingStage);
        if (IsDangerStage()) StartGenerateEnemy();
    }

    void StartWanted()
    {
        DestroyPlacedShips();
        _EnemyAmountGenerated = 0;
        StartTask(CallBossAfter(WantedBossCallSeconds));
    }

    // A stage number of 0 is "no stage": an emptied danger slot holds 0 too and must not match it.
    bool IsDangerStage()
    {
        if (_PlayingStage <= 0) return false;
        for (int k = 1; k <= DangerStageSlots; k++)
        {
            string key = ProfileKeys.DangerStage(k);
            if (Store.HasKey(key) && Store.GetInt(key) == _PlayingStage) return true;
        }
        return false;
    }

    /// <summary>Wakes every ship placed in the scene: each loads its model and values for this battle.</summary>
    public void StartEnemySystem()
    {
        foreach (var ship in _EnemyIdleType) ShipManagerOf(ship)?.StartEnemyShipSystem();
    }

    void DestroyPlacedShips()
    {
        foreach (var ship in _EnemyIdleType) Destroy(ship);
        _EnemyIdleType = [];
    }

    public void SetIdleType(GameObject ship, bool idle)
    {
        var moving = ship.GetComponent<EnemyMoving>();
        if (moving != null) moving._IdleType = idle;
    }

    public void IncreaseEnemyAmountInstage() => _EnemyAmountGenerated += 1;

    public void IncreaseEnemyDefeatedAmount() => _EnemyDefeatedAmount += 1;

    public void ShowEnemyGenerated()
    {
        _enemyAlertPanel?.FadeMeUptoDown(1f);
        if (_enemyAlertText != null) _enemyAlertText.Value = "Enemy Gen " + _EnemyAmountGenerated;
    }

    public void MoveToGameArea(GameObject obj)
    {
        if (_gameArea.Exists()) obj.Transform.SetParent(_gameArea!.Transform);
    }

    /// <summary>A template's ship manager (a template is not in the scene, so <see cref="ShipManagerOf"/> does not see it).</summary>
    static EnemyShipManager? BossShipManager(GameObject? template) =>
        template?.Transform.FindDescendant(ObjectNames.EnemyShip)?.GameObject.GetComponent<EnemyShipManager>();

    static EnemyShipManager? ShipManagerOf(GameObject? ship) =>
        ship.Exists() ? ship!.Transform.FindDescendant(ObjectNames.EnemyShip)?.GameObject.GetComponent<EnemyShipManager>() : null;
}
