using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Story;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// The tutorial's guide on "UI": the first time a watched kind of object comes well into view, a marker
/// with a short note ("Restore HP 25%", "Don't touch it!") appears over it and the battle stops until the
/// marker is tapped. Each slot marks once, until a boss's arrival rebuilds the list. Outside the tutorial
/// battle it switches itself off.
/// </summary>
public sealed class WorldObjectDetector : Component, IEnemyBossDetector
{
    public const int SlotCount = 9;

    // The viewport band an object must lie strictly inside to be marked.
    const float MinX = 0.15f, MaxX = 0.85f, MinY = 0.2f, MaxY = 0.8f;

    // Canvas units at the top of the battle screen taken by its panels (captain, score, objective, loot).
    const float TopHudBand = 220f;

    public Camera? _MainCamera;
    public RectTransform? _TargetCanvasRect;
    public GameObject? _FocusImage;

    /// <summary>Set by the content: the scene object name and the marker's note for each slot (empty name: an unused slot).</summary>
    [NotCopied] public string[] _WatchedNames = new string[SlotCount];
    [NotCopied] public string[] _GuideText = new string[SlotCount];

    [NotCopied] public GameObject?[] _WorldObjectToDetectList = new GameObject?[SlotCount];
    [NotCopied] public GameObject?[] _CurrentFocusImage = new GameObject?[SlotCount];
    [NotCopied] public bool[] _TutorialShowed = new bool[SlotCount];
    public bool _TutorialStage;

    GameController? _gameController;
    CanvasGroup? _uiGroup;
    PausePanel? _pausePanel;

    protected override void OnCreate()
    {
        if (Engine.Scenes.ActiveName != SceneNames.MapTutorial)
        {
            Enabled = false;
            return;
        }
        _TutorialStage = true;
        _TargetCanvasRect = GetComponent<RectTransform>();
        AssignWorldObjectToDetectList();
    }

    protected override void OnStart()
    {
        var ui = FindObject(ObjectNames.UI);
        _gameController = ui?.GetComponent<GameController>();
        _uiGroup = ui?.GetComponent<CanvasGroup>();
        _pausePanel = FindObject(ObjectNames.PausePanel)?.GetComponent<PausePanel>();
        _MainCamera ??= FindObject(ObjectNames.MainCamera)?.GetComponent<Camera>();
    }

    /// <summary>Looks every slot's object up by name afresh; markers already shown are forgotten and every slot may mark again.</summary>
    public void AssignWorldObjectToDetectList()
    {
        _WorldObjectToDetectList = new GameObject?[SlotCount];
        _CurrentFocusImage = new GameObject?[SlotCount];
        _TutorialShowed = new bool[SlotCount];
        for (int slot = 0; slot < SlotCount; slot++)
        {
            string name = slot < _WatchedNames.Length ? _WatchedNames[slot] ?? "" : "";
            if (name.Length > 0) _WorldObjectToDetectList[slot] = FindObject(name);
        }
    }

    protected override void OnFixedUpdate()
    {
        if (_TutorialStage && _controlsChosen) ObjectDetect();
    }

    // Frame updates run while the game is stopped, so they see the choice open.
    protected override void OnUpdate()
    {
        if (_TutorialStage) ControlsChosen();
    }

    // The guide waits for the controls choice that opens the tutorial: a marker stopping the game before
    // it would leave the choice to open under a hidden interface that nobody could close.
    bool _controlsChoiceShown, _controlsChosen;

    bool ControlsChosen()
    {
        if (_controlsChosen) return true;
        var panel = _gameController?._ControlsSeletionPanel;
        if (panel == null) return _controlsChosen = true;
        bool open = panel.GetBool(AnimationNames.PanelOn);
        _controlsChoiceShown |= open;
        return _controlsChosen = _controlsChoiceShown && !open;
    }

    public void ObjectDetect()
    {
        if (_MainCamera == null) return;
        // Asked once for the whole pass: the first marker stops the game, and every other object that came
        // into view in this same step still gets its own marker.
        if (!MayShowMarker()) return;
        for (int slot = 0; slot < SlotCount; slot++)
        {
            var target = _WorldObjectToDetectList[slot];
            if (InView(target, out var viewport)) ShowMarker(slot, viewport);
        }
    }

    bool InView(GameObject? target, out Vector3 viewport)
    {
        viewport = default;
        if (!target.Exists() || !target!.ActiveInHierarchy) return false;
        var renderer = target.GetComponentInChildren<MeshRenderer>();
        if (renderer == null || !renderer.IsVisibleTo(_MainCamera!)) return false;
        viewport = _MainCamera!.WorldToViewportPoint(target.Transform.Position);
        return viewport.Z > 0 && viewport.X > MinX && viewport.X < MaxX && viewport.Y > MinY && viewport.Y < MaxY;
    }

    // Never over a scene change, a conversation (it hides "UI"), anything else that slowed or stopped the
    // game, or an ended battle; and only once "UI" takes presses again, or the marker could not be tapped away.
    bool MayShowMarker() =>
        Time.TimeScale == 1f && !(_pausePanel?._Loading ?? false) && (_uiGroup == null || _uiGroup.Alpha == 1f && _uiGroup.Interactable)
        && !Engine.Battle()._GameEnd;

    void ShowMarker(int slot, Vector3 viewport)
    {
        if (_TutorialShowed[slot] || _FocusImage == null || _TargetCanvasRect == null) return;
        _TutorialShowed[slot] = true;

        var marker = Instantiate(_FocusImage, _TargetCanvasRect.Transform);
        _CurrentFocusImage[slot] = marker;
        marker.GetComponent<WorldObjectFollower>()?.SetFocusObjectNumber(slot);
        var note = marker.GetComponentInChildren<Text>(includeInactive: true);
        note?.SetText(slot < _GuideText.Length ? _GuideText[slot] ?? "" : "");

        var rect = marker.GetComponent<RectTransform>();
        if (rect != null)
        {
            var size = _TargetCanvasRect.Size;
            rect.AnchoredPosition = new Vector2(viewport.X * size.X - 0.5f * size.X, viewport.Y * size.Y - 0.5f * size.Y);
            // High on the screen a note above the object would lie over the score and the captain's card.
            if (viewport.Y * size.Y + rect.SizeDelta.Y > size.Y - TopHudBand) marker.GetComponent<WorldObjectFollower>()?.HangBelow();
        }
        marker.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The hint that belongs to a slot, as the marker plays it on its tap.</summary>
    public void ShowDialogue(int slot) => WorldObjectFollower.PlayHint(this, slot);
}
