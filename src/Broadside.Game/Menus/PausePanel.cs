using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// The battle's pause panel on "Pause Panel": the pause button and the back key stop the game and show
/// the panel, resume hides it again. Pausing opens up only after the battle's first seconds. The same
/// component performs the battle's scene changes (see the loading part).
/// </summary>
public sealed partial class PausePanel : Component
{
    const float SecondsBeforePausing = 5f;
    const string PanelOnParameter = AnimationNames.PanelOn;
    const string BattleCanvasName = ObjectNames.UI;

    public GameObject? _LoadingPanel;
    public GameObject? _RestartButton;
    public GameObject? _LeaveButton;
    public Animator? _AnimatorPanel;
    public bool _GameStarted;
    public bool _Loading;

    [NotCopied] Transform? _battleCanvas;
    [NotCopied] Fade? _battleCanvasFade;

    public bool IsPanelOn => _AnimatorPanel != null && _AnimatorPanel.GetBool(PanelOnParameter);

    protected override void OnCreate()
    {
        _Loading = false;
        _AnimatorPanel = GetComponent<Animator>();
        _battleCanvas = FindObject(BattleCanvasName)?.Transform;
        _battleCanvasFade = _battleCanvas?.GameObject.GetComponent<Fade>();
        SetUpRestartButton();
        PanelOff();
        StartTask(WaitForBattleStart());
    }

    // The mode flags are those the battle controller published when it was created, before this panel.
    void SetUpRestartButton()
    {
        if (_RestartButton == null) return;
        if (Engine.Battle()._CampaignMode || Engine.Battle()._WantedMode) _RestartButton.SetActive(true);
        else if (Engine.Battle()._SurvivalMode)
        {
            _RestartButton.SetActive(false);
            // The leave button moves up into the empty place, so the card shows no gap.
            var leave = _LeaveButton?.GetComponent<RectTransform>();
            var restart = _RestartButton.GetComponent<RectTransform>();
            if (leave != null && restart != null) leave.AnchoredPosition = restart.AnchoredPosition;
        }
    }

    IEnumerator WaitForBattleStart()
    {
        yield return Wait.Seconds(SecondsBeforePausing);
        _GameStarted = true;
    }

    protected override void OnUpdate()
    {
        if (!GameControls.PausePressed(Engine) || Engine.Battle()._GameEnd) return;
        // Back from the leave question returns to the paused panel's buttons, the way the menu's back closes its question.
        if (IsAskingToLeave)
        {
            CancelLeaveOnClick();
            return;
        }
        if (Time.TimeScale == 1f) PauseButtonOnClick();
        else ResumeButtonOnClick();
    }

    // Pause and resume set the panel to match the time scale rather than flipping it, so the panel can
    // never be left showing over a running game, nor hidden over a stopped one (the back key also
    // "resumes" from a dialogue's slow time, when the panel was never shown).
    public void PauseButtonOnClick()
    {
        if (!_GameStarted || _Loading) return;
        // Fades stand still at time scale 0: a battle interface caught fading back in (after a
        // conversation) would keep the panel it carries dead for the whole pause.
        if (_battleCanvasFade?.GetComponent<CanvasGroup>() is { Interactable: false }) _battleCanvasFade.ShowAtOnce();
        PanelOn();
        Time.TimeScale = 0f;
    }

    public void ResumeButtonOnClick()
    {
        if (!_GameStarted || _Loading) return;
        HideLeaveQuestion();
        PanelOff();
        Time.TimeScale = 1f;
    }

    public void PauseAndResume()
    {
        if (IsPanelOn) PanelOff();
        else PanelOn();
    }

    /// <summary>Shows the panel, drawn with the battle interface.</summary>
    public void PanelOn()
    {
        if (_battleCanvas != null && Transform.Parent != _battleCanvas) Transform.SetParent(_battleCanvas, worldPositionStays: false);
        Transform.SetAsLastSibling(); // over every other part of the battle interface
        _AnimatorPanel?.SetBool(PanelOnParameter, true);
    }

    public void PanelOff() => _AnimatorPanel?.SetBool(PanelOnParameter, false);
}
