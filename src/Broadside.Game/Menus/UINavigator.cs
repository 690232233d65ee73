using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// The menu's guide: once per visit it leads the player to the first of five suggestions that applies
/// (the next early stage, the daily login, a chest, a finished quest, survival) by putting an animated
/// focus marker on a chain of buttons, moving it on as each is pressed.
/// </summary>
public sealed class UINavigator : Component
{
    const int ChainLength = 10;
    const int EarlyStages = 2;
    const int TreasureGuideUpToStage = 5;
    const int SurvivalGuideFromStage = 7;
    const int SurvivalTriedScore = 500;

    public DailyLogin? _DailyLoginScript;
    public QuestController? _QuestControllerScript;
    public GameObject? _FocusPanel;
    public GameObject?[] _TargetList = new GameObject?[ChainLength];
    public int _CurrentTargetNumber;
    public bool _OnNavigated;

    [NotCopied] string?[] _chainNames = new string?[ChainLength];
    [NotCopied] readonly HashSet<Button> _bound = new();

    protected override void OnCreate()
    {
        var scene = Engine.ActiveScene;
        _DailyLoginScript ??= scene?.FindComponent<DailyLogin>(includeInactive: true);
        _QuestControllerScript ??= scene?.FindComponent<QuestController>(includeInactive: true);
    }

    // The menu's other panels are created after the guide: look once everything exists.
    protected override void OnStart() => CheckAll();

    public void CheckAll()
    {
        var store = Engine.Store;
        int stage = store.GetInt(ProfileKeys.CurrentStage);
        if (!_OnNavigated && stage <= EarlyStages) NavigateToStage(Math.Max(1, stage));
        if (!_OnNavigated && IsDailyRewardReady()) NavigateByButton(MenuNames.DailyLoginButton);
        if (!_OnNavigated && stage <= TreasureGuideUpToStage && ChestCounter.AnyOwned(store)) NavigateByButton(MenuNames.ScreenTreasureButton);
        if (!_OnNavigated && (_QuestControllerScript?._QuestCompletedAmount ?? 0) > 0) NavigateByButton(MenuNames.MissionButton);
        if (!_OnNavigated && stage >= SurvivalGuideFromStage && store.GetInt(ProfileKeys.SurvivalHighscore) <= SurvivalTriedScore)
            NavigateByButton(MenuNames.SurvivalButton);
    }

    // Without the calendar's component the keys tell the same: a claim is open while fewer days were claimed than offered.
    bool IsDailyRewardReady()
    {
        if (_DailyLoginScript != null) return _DailyLoginScript._DailyRewardAvailable;
        var store = Engine.Store;
        if (!store.HasKey(ProfileKeys.RecievedDate)) return FindPanel(MenuNames.DailyLoginButton) != null;
        return DailyLogin.ClaimPossible(store);
    }

    public void NavigateToStage(int stage) =>
        Navigate(MenuNames.CampaignButton, MenuNames.StageButtonPrefix + stage, MenuNames.CampaignStartButton);

    public void NavigateByButton(string buttonName) => Navigate(buttonName);

    void Navigate(params string[] chain)
    {
        _OnNavigated = true;
        _TargetList = new GameObject?[ChainLength];
        _chainNames = new string?[ChainLength];
        for (int i = 0; i < chain.Length && i < ChainLength; i++)
        {
            _chainNames[i] = chain[i];
            _TargetList[i] = FindPanel(chain[i]);
        }
        _CurrentTargetNumber = 0;
        ShowFocusPanel(Target(0));
    }

    // Later buttons of a chain may be built only when their panel opens: find them when the marker gets there.
    GameObject? Target(int index)
    {
        if (index >= ChainLength) return null;
        if (!_TargetList[index].Exists() && _chainNames[index] != null) _TargetList[index] = FindPanel(_chainNames[index]!);
        return _TargetList[index];
    }

    /// <summary>A guided button reports its press; only the button the marker is on moves the guide on.</summary>
    public void ShowNextFocus(GameObject caller)
    {
        if (_chainNames[0] == null || _CurrentTargetNumber >= ChainLength || caller != Target(_CurrentTargetNumber)) return;
        _CurrentTargetNumber++;
        var next = _CurrentTargetNumber < ChainLength && _chainNames[_CurrentTargetNumber] != null ? Target(_CurrentTargetNumber) : null;
        if (next != null)
        {
            ShowFocusPanel(next);
            return;
        }
        _TargetList = new GameObject?[ChainLength];
        _chainNames = new string?[ChainLength];
        _CurrentTargetNumber = 0;
        _FocusPanel?.GetComponent<Fade>()?.FadeMeDown();
        var animator = _FocusPanel?.GetComponent<Animator>();
        if (animator != null) animator.Enabled = false;
    }

    public void ShowFocusPanel(GameObject? target)
    {
        if (_FocusPanel == null || target == null) return;
        BindPress(target);
        _FocusPanel.GetComponent<Fade>()?.FadeMeUp();
        var animator = _FocusPanel.GetComponent<Animator>();
        if (animator != null) animator.Enabled = true;
        _FocusPanel.Transform.SetParent(target.Transform, worldPositionStays: false);
        _FocusPanel.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        _FocusPanel.Transform.LocalScale = System.Numerics.Vector3.One;
        _FocusPanel.Transform.SetAsLastSibling();
        PlaceTag(target);
    }

    void PlaceTag(GameObject target)
    {
        var holder = _FocusPanel!.Transform.Find(MenuNames.FocusTagHolder)?.GameObject.GetComponent<Engine.UI.RectTransform>();
        if (holder == null) return;
        if (target.GetComponent<FocusTagPlacement>() is { } placement) placement.Place(holder);
        else FocusTagPlacement.PlaceAbove(holder);
    }

    // Each guided button tells the guide when it is pressed.
    void BindPress(GameObject target)
    {
        var button = target.GetComponent<Button>();
        if (button == null || !_bound.Add(button)) return;
        button.OnClick.AddListener(() => ShowNextFocus(target));
    }

    GameObject? FindPanel(string name) => FindObject(name) ?? Engine.ActiveScene?.FindIncludingInactive(name);
}
