using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// The one controller of a battle scene, on the battle canvas "UI": decides the mode at the start,
/// publishes it in the engine's <see cref="BattleState"/>, runs the start countdown, keeps the score and
/// the loot picked up, runs the wanted clock, shows the banners, and is the single place where a battle
/// ends (the <see cref="BattleResult"/> beside it then takes over).
/// </summary>
public sealed partial class GameController : Component
{
    const float StartCountdownSeconds = 4f;
    const float StartBlurSeconds = 3f;
    const float WantedTimeLimit = 180f;
    const float TutorialEndSeconds = 8f;

    // The battle's flags live in the engine's battle state, where the whole battle and the menu after it read them.
    bool _GameEnd { get => Battle._GameEnd; set => Battle._GameEnd = value; }
    bool _CampaignMode { get => Battle._CampaignMode; set => Battle._CampaignMode = value; }
    bool _SurvivalMode { get => Battle._SurvivalMode; set => Battle._SurvivalMode = value; }
    bool _WantedMode { get => Battle._WantedMode; set => Battle._WantedMode = value; }
    bool _TutorialMode { get => Battle._TutorialMode; set => Battle._TutorialMode = value; }
    int _GraphicSetting { get => Battle._GraphicSetting; set => Battle._GraphicSetting = value; }

    public int _PlayingStage;
    public float _Score;
    public float _ScoreUI;
    public int _GoldCollected;
    public int _DiamondCollected;
    public int _WoodenChestCollected;
    public int _BronzeChestCollected;
    public int _SilverChestCollected;
    public int _GoldenChestCollected;
    public int _BlackChestCollected;
    public bool _DangerStage;
    public float _TimeCountdown = WantedTimeLimit;
    public float _TimeTemp;
    public string _FinalTimeLeft = "";
    public bool _IsWin;
    public GameObject? _DestinationLine;

    // Authored references.
    public GameObject? _EnemyManager;
    public GameObject? _Player;
    public GameObject? _MainCamera;
    public Fade? _UI;
    public Animator? _ControlsSeletionPanel;
    public Text? _PlayerLevelText;
    public Text? _PlayerNameText;
    public Text? _GoldCollectedText;
    public Text? _DiamondCollectedText;
    public Text? _ScoreHeadText;
    public Text? _ScoreText;
    public Text? _StageInfo;
    public Image? _GoldSignImage;
    public Image? _DiamondSignImage;
    public GameObject? _DestinationSign;

    // Looked up once when the battle starts.
    [NotCopied] CanvasGroup? _uiCanvasGroup;
    [NotCopied] Camera? _blurCamera;
    [NotCopied] CameraPositionControl? _cameraPositionControl;
    [NotCopied] GameObject? _controllerObject;
    [NotCopied] GameObject? _questEventObject;
    [NotCopied] Text? _startModeText;
    [NotCopied] Text? _startStageInfoText;
    [NotCopied] BattleResult? _battleResult;
    [NotCopied] BattleBanners? _banners;

    IProfileStore Store => Engine.Store;
    BattleState Battle => Engine.Battle();
    bool InTutorialScene => TutorialScene.IsLoaded(Engine);

    protected override void OnCreate()
    {
        LookUpSceneObjects();
        StartGameControllerSystem();
    }

    // The ship holder loads its ship after this controller is created, so its level is known only now.
    protected override void OnStart() => LoadPlayerData();

    void LookUpSceneObjects()
    {
        _uiCanvasGroup = FindObject(ObjectNames.UI)?.GetComponent<CanvasGroup>() ?? GetComponent<CanvasGroup>();
        _UI ??= GetComponent<Fade>();
        var mainCamera = FindObject(ObjectNames.MainCamera);
        _MainCamera ??= mainCamera;
        _blurCamera = mainCamera?.GetComponent<Camera>();
        _cameraPositionControl = FindObject(ObjectNames.MainCameraParent)?.GetComponent<CameraPositionControl>();
        _controllerObject = FindObject(ObjectNames.Controller);
        _questEventObject = FindObject(ObjectNames.Campaign);
        _startModeText = FindObject(ObjectNames.StartModeText)?.GetComponent<Text>();
        _startStageInfoText = FindObject(ObjectNames.StartStageInfoText)?.GetComponent<Text>();
        _battleResult = GetComponent<BattleResult>();
        _banners = GetComponent<BattleBanners>();
    }

    public void StartGameControllerSystem()
    {
        _GameEnd = false;
        GetGraphicSetting();
        CheckMode();
        ResetCampaignStageData();
        LoadPlayerData();
        CheckIsDangerStage();
        StartTask(WaitToStart(StartCountdownSeconds));
        StartTask(CameraBlur(StartBlurSeconds));
    }

    void GetGraphicSetting() => _GraphicSetting = Store.GetInt(ProfileKeys.GraphicSetting);

    void ResetCampaignStageData()
    {
        if (!_CampaignMode && !_WantedMode) return;
        _ScoreUI = 0;
        _Score = 0;
        _GoldCollected = 0;
        _DiamondCollected = 0;
        foreach (var chest in ChestCounter.All) chest.Count(this) = 0;
    }

    void LoadPlayerData()
    {
        var holder = FindObject(ObjectNames.PlayerShip)?.GetComponent<PlayerShipManager>();
        bool known = Store.HasKey(ProfileKeys.PlayerLevel) && Store.HasKey(ProfileKeys.PlayerName);
        string captain = Store.GetString(ProfileKeys.PlayerName);
        string shipName = holder?._ShipDataScript?._ShipName ?? "";
        // Until the captain is named the card names the ship, so it never shows an empty line.
        if (captain.Length == 0 && shipName.Length > 0) _PlayerNameText.SetText(shipName);
        else if (known) _PlayerNameText.SetText(captain);
        if (!known) return;
        int shipLevel = holder?._ShipLevel ?? 0;
        _PlayerLevelText.SetText(shipLevel > 0 ? shipLevel.ToString(Engine.Culture) : "1");
    }

    // A stage number of 0 means "no stage": a cleared danger slot also holds 0 and must not match it.
    void CheckIsDangerStage()
    {
        if (_PlayingStage <= 0) return;
        for (int slot = 1; slot <= 5; slot++)
        {
            string key = ProfileKeys.DangerStage(slot);
            if (Store.HasKey(key) && Store.GetInt(key) == _PlayingStage) _DangerStage = true;
        }
    }

    IEnumerator WaitToStart(float timeToWait)
    {
        if (_uiCanvasGroup != null) _uiCanvasGroup.Alpha = 0f;
        yield return Wait.Seconds(timeToWait);
        _UI?.FadeMeUp();
        if (!InTutorialScene) yield break;
        yield return Wait.Seconds(1f);
        ShowControlsSelectionPanel();
    }

    IEnumerator CameraBlur(float duration)
    {
        if (_blurCamera != null) _blurCamera.Blur = true;
        yield return Wait.Seconds(duration);
        if (_blurCamera != null) _blurCamera.Blur = false;
    }

    /// <summary>
    /// Ends the battle. Every call turns the camera to the boss view, records the result and hides the
    /// banners; only the first one hides the steering buttons and hands over to the mode's ending.
    /// </summary>
    public void GameEnd(bool isWin)
    {
        _cameraPositionControl?.ChangeTargetToBoss(null);
        _IsWin = isWin;
        SetAlertCanvas(false);
        if (_GameEnd) return;

        if (!_SurvivalMode && !_CampaignMode && !_TutorialMode && !_WantedMode) return;
        DisableController();
        if (_SurvivalMode) _battleResult?.OnSurvivalEnd(isWin);
        else if (_CampaignMode || _TutorialMode) _battleResult?.OnCampaignEnd(isWin);
        else _battleResult?.OnWantedEnd(isWin);
    }

    public void CallTutorialEnd(bool isWin) => StartTask(TutorialEnd(isWin));

    /// <summary>Hides the on-screen steering buttons: the first step of every ending.</summary>
    void DisableController() => _controllerObject?.GetComponent<Controller>()?.SetButtonActive(false);

    IEnumerator TutorialEnd(bool isWin)
    {
        if (!isWin) FindObject(ObjectNames.TutorialPanel)?.GetComponent<ITutorialPlayerDefeat>()?.TutorialPlayerDefeat();
        yield return Wait.Seconds(TutorialEndSeconds);
        BattleSceneChange.ChangeScene(this, BattleSceneChange.MainmenuScene);
    }

    /// <summary>Forwards a countable event to the quests, through the scene's quest events on "Campaign".</summary>
    public void UpdateQuest(int questType, int amount)
    {
        if (_questEventObject == null) return;
        _questEventObject.GetComponent<QuestEvent>()?.CheckQuestType(questType, amount);
    }
}
