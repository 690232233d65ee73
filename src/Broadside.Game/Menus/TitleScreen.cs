using Broadside.Engine;

namespace Broadside.Game.Menus;

/// <summary>
/// The title screen: its start control leads to the main menu, or on a first start (no captain yet)
/// through the graphics choice to the tutorial battle, by the loading routine of every scene change.
/// </summary>
public sealed class TitleScreen : Component
{
    const float SecondsBeforeLoading = 1f;

    public GameObject? _LoadingPanel;
    public GameObject? _LoadingPanelTemp;
    public GameObject? _GraphicSettingPanel;

    /// <summary>The title's own start control; it goes while the graphics choice is up, so only SET SAIL reads as a button.</summary>
    public GameObject[] _StartControls = [];

    [NotCopied] bool _changing;

    bool IsFirstStart => !Engine.Store.HasKey(ProfileKeys.PlayerLevel);

    public void LoadMainmenuScene() => ChangeScene(IsFirstStart ? SceneNames.MapTutorial : SceneNames.Mainmenu);

    /// <summary>On a first start the player picks the graphics first; otherwise straight on.</summary>
    public void ShowGraphicSetting()
    {
        if (!IsFirstStart || _GraphicSettingPanel == null) LoadMainmenuScene();
        else
        {
            foreach (var control in _StartControls) control.SetActive(false);
            _GraphicSettingPanel.GetComponent<Fade>()?.FadeMeUp();
        }
    }

    // A second press while the first load runs would stack loading panels and load twice.
    public void ChangeScene(string sceneName)
    {
        if (_changing) return;
        _changing = true;
        _LoadingPanelTemp = _LoadingPanel == null ? null : Instantiate(_LoadingPanel);
        StartTask(SceneLoading.LoadNewScene(Engine, SceneLoading.Resolve(Engine, sceneName), SecondsBeforeLoading,
            _LoadingPanelTemp?.GetComponent<Animator>()));
    }
}
