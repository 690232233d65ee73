using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// One reward panel on show (item or ship). Its buttons close it and hand over to the next item of
/// the pack, or bring the screen behind back after the last one.
/// </summary>
public sealed class RewardPanel : Component
{
    const string PanelOffParameter = AnimationNames.PanelOff;
    const float CloseSeconds = 0.8f;
    const float DestroyAfterCloseSeconds = 0.2f;
    const float ClosePanelSeconds = 1f;

    public RewardManager? _RewardManagerScript;
    public TreasureScene? _TreasureSceneScript;
    public bool _Closing;

    [NotCopied] Animator? _animator;
    [NotCopied] CanvasGroup? _group;
    [NotCopied] Fade? _resultCanvas;
    [NotCopied] Fade? _sceneCanvas;

    string SceneName => Engine.Scenes.ActiveName ?? "";

    protected override void OnCreate()
    {
        _TreasureSceneScript = FindObject(ObjectNames.Canvas)?.GetComponent<TreasureScene>();
        _sceneCanvas = FindObject(ObjectNames.Canvas)?.GetComponent<Fade>();
        _resultCanvas = FindObject(ObjectNames.ResultCanvas)?.GetComponent<Fade>();
        _animator = GetComponent<Animator>();
        _group = GetComponent<CanvasGroup>();
    }

    /// <summary>The usual close: once per panel, then the next item or, after the last, the screen behind.</summary>
    public void ClosePanelAndChangeChest()
    {
        if (_Closing) return;
        _Closing = true;
        StopTakingInput();
        _animator?.SetBool(PanelOffParameter, true);
        StartTask(CloseAndMoveOn());
    }

    IEnumerator CloseAndMoveOn()
    {
        yield return Wait.Seconds(CloseSeconds);
        var manager = _RewardManagerScript;
        bool last = manager == null || !manager.HasNextItem;
        if (SceneName == SceneNames.Treasure && _TreasureSceneScript != null)
        {
            if (last)
            {
                _TreasureSceneScript.ChangeChest(_TreasureSceneScript.CurrentChestType);
                _TreasureSceneScript.ShowCanvas();
                manager?.ResetItemArray();
            }
            else manager!.CallNextItem();
        }
        else if (last)
        {
            ShowCanvas();
            manager?.ResetItemArray();
        }
        else manager!.CallNextItem();

        yield return Wait.Seconds(DestroyAfterCloseSeconds);
        Destroy(GameObject);
    }

    /// <summary>Closes straight to the next item. Guarded like the usual close, so a double press never skips an item.</summary>
    public void ClosePanel()
    {
        if (_Closing) return;
        _Closing = true;
        StopTakingInput();
        _animator?.SetBool(PanelOffParameter, true);
        StartTask(CloseToNextItem());
    }

    IEnumerator CloseToNextItem()
    {
        yield return Wait.Seconds(ClosePanelSeconds);
        _RewardManagerScript?.CallNextItem();
        Destroy(GameObject);
    }

    public void ShowCanvas()
    {
        string scene = SceneName;
        if (scene == SceneNames.Treasure)
        {
            _sceneCanvas?.FadeMeUp();
            return;
        }
        _RewardManagerScript?.ShowCanvas();
        if (scene != SceneNames.Mainmenu) _resultCanvas?.FadeMeUp();
    }

    /// <summary>Loads the current scene again at once, without a loading panel.</summary>
    public void RestartScene()
    {
        var current = Engine.Scenes.ActiveName;
        if (current != null) Engine.Scenes.Load(current);
    }

    void StopTakingInput()
    {
        if (_group == null) return;
        _group.Interactable = false;
        _group.BlocksRaycasts = false;
    }
}
