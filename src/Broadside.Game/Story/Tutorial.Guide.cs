using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Story;

/// <summary>
/// The tutorial's pointer ("CLICK HERE" hung on a control) and focus highlight (a ring drawn over the
/// control on its canvas): in the tutorial battle they show a newcomer the controls choice's button
/// while the choice is open, then the next button of the crew's first words until the first line is read.
/// </summary>
public sealed partial class Tutorial
{
    public const string ClickHere = "CLICK HERE";
    const string PanelOnParameter = AnimationNames.PanelOn;
    // The ring stands this far clear of the control on every side, in canvas units.
    const float FocusMargin = 18f;

    public GameObject? _GuidePanel, _FocusImage;
    [NotCopied] public GameObject? _CurrentGuidePanel, _CurrentFocusImage;

    enum Pointing { Nothing, ControlsChoice, NextButton }

    [NotCopied] Pointing _pointing;
    [NotCopied] bool _controlsChoiceGuided;
    [NotCopied] int _pointedLine;
    [NotCopied] Animator? _controlsChoice;
    [NotCopied] bool _controlsChoiceLooked;

    /// <summary>Hangs the pointer on <paramref name="target"/>, at its centre, with its invitation to tap.</summary>
    public void ShowGuidePanel(GameObject target)
    {
        if (_GuidePanel == null) return;
        DestroyShown(ref _CurrentGuidePanel);
        var pointer = Instantiate(_GuidePanel, target.Transform);
        pointer.Transform.LocalPosition = Vector3.Zero;
        pointer.Transform.LocalScale = Vector3.One;
        pointer.Transform.FindDescendant(ObjectNames.TutorialGuideDescriptionText)?.GameObject.GetComponent<Text>()?.SetText(ClickHere);
        _CurrentGuidePanel = pointer;
    }

    /// <summary>Rings <paramref name="target"/> with the highlight, made a child of <paramref name="canvas"/> so it draws over the canvas's panels.</summary>
    public void ShowFocusImageOnCanvas(GameObject target, GameObject canvas)
    {
        if (_FocusImage == null) return;
        DestroyShown(ref _CurrentFocusImage);
        var highlight = Instantiate(_FocusImage, canvas.Transform);
        highlight.Transform.LocalScale = Vector3.One;
        _CurrentFocusImage = highlight;
        var ring = highlight.GetComponent<RectTransform>();
        var goal = target.GetComponent<RectTransform>();
        var space = canvas.GetComponent<RectTransform>();
        if (ring == null || goal == null) return;
        var margin = new Vector2(2f * FocusMargin, 2f * FocusMargin);
        // A control deep inside a panel is found where it was last drawn; one not drawn yet by its own place.
        if (space != null && goal.IsLaidOut && space.IsLaidOut && space.PixelsPerUnit > 0f)
        {
            var drawn = goal.ScreenRect;
            ring.SetAnchors(space.Pivot, space.Pivot);
            ring.AnchoredPosition = space.ScreenToLocal(drawn.Center);
            ring.SizeDelta = drawn.Size / space.PixelsPerUnit + margin;
        }
        else
        {
            ring.AnchoredPosition = goal.AnchoredPosition;
            ring.SizeDelta = goal.Size + margin;
        }
    }

    /// <summary>Takes the pointer and the highlight away.</summary>
    public void HideGuide()
    {
        DestroyShown(ref _CurrentGuidePanel);
        DestroyShown(ref _CurrentFocusImage);
        _pointing = Pointing.Nothing;
    }

    void DestroyShown(ref GameObject? shown)
    {
        if (shown.Exists()) Destroy(shown!);
        shown = null;
    }

    void PointAt(GameObject? target, GameObject? canvas, Pointing what)
    {
        if (target == null) return;
        ShowGuidePanel(target);
        if (canvas != null) ShowFocusImageOnCanvas(target, canvas);
        _pointing = what;
    }

    void GuideNewcomer()
    {
        bool choiceOpen = ControlsChoice()?.GetBool(PanelOnParameter) ?? false;
        if (choiceOpen && !_controlsChoiceGuided && _pointing == Pointing.Nothing)
        {
            _controlsChoiceGuided = true;
            PointAt(FindObject(ObjectNames.ControlsSelectionCloseButton), FindObject(ObjectNames.UI), Pointing.ControlsChoice);
        }
        else if (_pointing == Pointing.ControlsChoice && !choiceOpen) HideGuide();
        else if (_pointing == Pointing.NextButton && (Box is not { _DialogueShowing: true } box || box._CurrentDisplayLine != _pointedLine)) HideGuide();
    }

    Animator? ControlsChoice()
    {
        if (_controlsChoiceLooked) return _controlsChoice;
        _controlsChoiceLooked = true;
        return _controlsChoice = FindObject(ObjectNames.UI)?.GetComponent<GameController>()?._ControlsSeletionPanel;
    }

    // The box the tutorial's lines play in, when it is the real one (tests may listen in with another).
    [NotCopied] DialogueManager? _box;
    DialogueManager? Box => _box ??= GetComponent<DialogueManager>();

    void PointAtNextButton()
    {
        if (Box is not { _DialogueShowing: true } box || box._DialogueNextButton == null) return;
        _pointedLine = box._CurrentDisplayLine;
        PointAt(box._DialogueNextButton.GameObject, GameObject, Pointing.NextButton);
    }
}
