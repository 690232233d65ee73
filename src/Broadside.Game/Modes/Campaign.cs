using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Modes;

/// <summary>
/// The campaign map of the main menu, rebuilt from the profile each time the menu opens: which stages are
/// open and which is current, the pop-up for a stage the last battle opened, the lock of the second
/// chapter by stars, the relic counter and its milestone rewards, the danger stages of the day and the
/// stages the daily quests want. A battle's end leaves the stage it unlocked in <see cref="BattleState._StageUnlock"/>
/// (or −1 when a replayed stage opened nothing new), for the map to announce when the menu opens.
/// </summary>
public sealed partial class Campaign : Component, ICampaignMap
{
    public const int StageCount = 16;
    public const int LastStageOfChapterOne = 10;
    public const float UnlockPopupSeconds = 5f;
    public const int ChapterTwoStars = 20;

    int _StageUnlock { get => Engine.Battle()._StageUnlock; set => Engine.Battle()._StageUnlock = value; }

    public GameObject?[] _ChapterPanel = new GameObject?[3];
    public GameObject?[] _StageButton = new GameObject?[StageCount + 1];
    public GameObject?[] _ChapterLockSign = new GameObject?[3];
    public GameObject? _StageUnlockPanel;
    public Color _CurrentStageButtonColor = new(1f, 0.82f, 0.3f);
    public Color _PassedStageButtonColor = Color.White;
    public Color _LockedStageButtonColor = new(0.5f, 0.5f, 0.5f);
    public Color _StarActiveColor = new(1f, 0.8f, 0.2f);
    public Color _StarInactiveColor = new(0f, 0f, 0f, 0.45f);
    public Text? _RelicCollectedText;

    /// <summary>The captain's stars over the whole campaign, kept on screen beside the map.</summary>
    public Text? _TotalStarsText;
    public Image? _RelicCollectedMileStoneBar;
    public GameObject?[] _RelicRewardCollectedSign = new GameObject?[4];
    public Button?[] _RelicRewardButton = new Button?[4];
    public GameObject? _StageQuestLabel;
    public GameObject? _StageDangerLabel;
    public int _RelicCollected;
    public int _CurrentStage;
    public int[] _QuestStageNumber = [];
    public GameObject?[] _QuestLabel = [];
    public int[] _DangerStageNumber = [];
    public GameObject?[] _DangerLabel = [];
    public Vector3 Offset = new(0f, 25f, 0f);
    public Button?[] _WantedButton = new Button?[StageCount + 1];

    /// <summary>What keeps the stage buttons over the sea and glides the map to a stage.</summary>
    public CampaignChartPin? _MapChart;

    IProfileStore Store => Engine.Store;

    // The new-stage banner on show, and the menu screen it was announced over.
    [NotCopied] Fade? _unlockBanner;
    [NotCopied] UI? _menu;
    [NotCopied] string _announcedOver = "";

    /// <summary>Builds the whole map from the profile; the menu calls it as it opens.</summary>
    public void StartLoadPlayerData()
    {
        CheckCurrentStage();
        CheckRelicCollected();
        UpdateChapterStatus();
        CheckStageUnlock();
        CheckCampaignComplete();
        UpdateRelicCollectedPanel();
        UpdateDangerStage();
        UpdateStageQuest();
    }

    public void CheckCurrentStage()
    {
        if (Store.HasKey(ProfileKeys.CurrentStage)) _CurrentStage = Store.GetInt(ProfileKeys.CurrentStage);
        else
        {
            SaveInt(ProfileKeys.CurrentStage, 1);
            _CurrentStage = 1;
        }
        UpdateStageStatus();
    }

    public void UpdateStageStatus()
    {
        bool wantedFightExists = WantedInfoPanel() != null;
        for (int n = 1; n < _StageButton.Length; n++)
        {
            bool open = n <= _CurrentStage;
            SetShown(_StageButton[n], open);
            ShowStageStars(n);
            bool wanted = wantedFightExists && CampaignStars.OpensWanted(StageScore(n), ReferenceScore(n));
            if (n < _WantedButton.Length) SetShown(_WantedButton[n]?.GameObject, wanted);
        }
        if (_CurrentStage > StageCount)
        {
            Store.SetInt(ProfileKeys.CurrentStage, StageCount);
            _CurrentStage = Store.GetInt(ProfileKeys.CurrentStage);
            // The clamped stage is open too: the pass above stopped at the last button anyway.
        }
        if (_CurrentStage >= 1 && _CurrentStage < _StageButton.Length && _StageButton[_CurrentStage]?.GetComponent<Image>() is { } current)
        {
            current.Color = _CurrentStageButtonColor with { A = 1f };
            // The keyboard and the pad start on the stage to play next.
            if (current.GetComponent<DefaultFocus>() == null) current.GameObject.AddComponent<DefaultFocus>();
        }
    }

    /// <summary>Bound to the wanted badge of stage <paramref name="stage"/>: opens the stage's wanted fight.</summary>
    public void OpenWantedInfo(int stage) => WantedInfoPanel()?.CallWantedInfoPanel(stage);

    // The wanted fight's pop-up, once the menu carries one; until then the badges stay hidden.
    IWantedInfoPanel? WantedInfoPanel() => Engine.ActiveScene?.FindIncludingInactive(MenuNames.WantedInfoPanel)?.GetComponent<IWantedInfoPanel>();

    public int GetTotalStars()
    {
        int total = 0;
        for (int n = 1; n <= StageCount; n++) total += StarsOf(n);
        return total;
    }

    /// <summary>Below 20 stars the second chapter stays locked; from 20 on it is open (40 to 59 included).</summary>
    public void UpdateChapterStatus()
    {
        int total = GetTotalStars();
        if (_TotalStarsText != null) _TotalStarsText.Value = total + " / " + StageCount * 3;
        if (_ChapterLockSign.Length > 2) SetShown(_ChapterLockSign[2], total < ChapterTwoStars);
    }

    public void CheckStageUnlock()
    {
        var sign = FindObject(ObjectNames.Canvas)?.GetComponent<NoticeSignManager>();
        if (_StageUnlock <= 0)
        {
            sign?.UpdateNoticeSignCampaign(false);
            return;
        }
        sign?.UpdateNoticeSignCampaign(true);
        if (_StageUnlockPanel != null)
        {
            var popup = Instantiate(_StageUnlockPanel, PopupParent());
            KeepUnderDialogs(popup.Transform);
            if (popup.Transform.FindDescendant(ObjectNames.StageNameText)?.GameObject.GetComponent<Text>() is { } name)
                name.Value = _StageUnlock.ToString(Engine.Culture);
            popup.GetComponent<Fade>()?.FadeMeUptoDown(UnlockPopupSeconds);
            _unlockBanner = popup.GetComponent<Fade>();
            _menu = FindObject(ObjectNames.Canvas)?.GetComponent<UI>();
            _announcedOver = _menu?._CurrentPanelName ?? "";
        }
        _StageUnlock = 0;
    }

    // The banner belongs to the screen it was announced over: it goes as soon as the captain opens another.
    protected override void OnUpdate()
    {
        if (_unlockBanner == null) return;
        if (_unlockBanner.IsDestroyed || _menu == null) _unlockBanner = null;
        else if (_menu._CurrentPanelName != _announcedOver)
        {
            _unlockBanner.FadeMeDown();
            _unlockBanner = null;
        }
    }

    public void SetPlayingStage(int stage) => SaveInt(ProfileKeys.PlayingStage, stage);

    public void MapRecenter(int stage)
    {
        if (stage >= 1 && stage < _StageButton.Length && _StageButton[stage] is { } button) _MapChart?.ChangeTarget(button.Transform);
    }

    public void StopMapSnapping() => _MapChart?.StopSnaping();

    /// <summary>The first object named <paramref name="name"/> in <paramref name="root"/> or under it, inactive ones included.</summary>
    public static GameObject? FindDescendant(GameObject? root, string name) =>
        root == null ? null : root.Name == name ? root : root.Transform.FindDescendant(name)?.GameObject;

    // Through the player profile, as every ordinary write; straight to the store in a scene without one.
    void SaveInt(string key, int value)
    {
        if (Engine.Single<PlayerData>() is { } profile) profile.SaveInt(key, value);
        else Store.SetInt(key, value);
    }

    void SaveString(string key, string value)
    {
        if (Engine.Single<PlayerData>() is { } profile) profile.SaveString(key, value);
        else Store.SetString(key, value);
    }

    public int StarsOf(int stage) => CampaignStars.Of(StageScore(stage), ReferenceScore(stage));

    int StageScore(int stage) => Store.GetInt(ProfileKeys.ScoreStage(stage));

    int ReferenceScore(int stage) => Engine.Single<Database>()?.ReferenceScoreOf(stage) ?? 0;

    void ShowStageStars(int stage)
    {
        var button = _StageButton[stage];
        if (button == null) return;
        int stars = StarsOf(stage);
        for (int k = 1; k <= 3; k++)
            if (button.Transform.FindDescendant(ObjectNames.StageStar(k))?.GameObject.GetComponent<Image>() is { } star)
                star.Color = k <= stars ? _StarActiveColor : _StarInactiveColor;
    }

    // Shown over the whole menu, since the menu opens on its first screen after a new stage.
    Transform PopupParent()
    {
        var canvas = GetComponentInParent<Canvas>();
        while (canvas != null && !canvas.IsRootCanvas) canvas = canvas.Transform.Parent?.GameObject.GetComponentInParent<Canvas>();
        return canvas?.Transform ?? Transform;
    }

    // Over every panel but under the menu's own questions (the exit question, alerts, the name), which
    // are built after the panels, from the exit question on.
    static void KeepUnderDialogs(Transform popup)
    {
        var parent = popup.Parent;
        if (parent?.Find(MenuNames.ExitPanel) is { } exit) popup.SetSiblingIndex(exit.GetSiblingIndex());
    }

    /// <summary>Shows or hides a map element; a hidden one neither takes presses nor keeps them from what lies below.</summary>
    static void SetShown(GameObject? element, bool shown)
    {
        if (element == null) return;
        if (element.GetComponent<Selectable>() is { } control) control.Interactable = shown;
        if (element.GetComponent<CanvasGroup>() is { } group)
        {
            group.Interactable = shown;
            group.BlocksRaycasts = shown;
            group.Alpha = shown ? 1f : 0f;
        }
    }
}
