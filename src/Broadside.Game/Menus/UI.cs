using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// The menu controller on "Canvas" of the menu scenes: exactly one full-screen panel is current and
/// panels are switched by name with their show and hide clips; the back and settings buttons and the
/// menu camera follow the current panel; the back key goes back or asks before leaving the game; and
/// every scene change of the menu goes through its loading routine.
/// </summary>
public sealed partial class UI : Component
{
    const float OpeningDelay = 1f;

    public GameObject? _LoadingPanel;
    public GameObject? _LoadingPanelTemp;
    public bool _OnSceneChanging;
    public GameObject? _MainCamera;
    public GameObject? _3DMenuButtonGroup;
    public GameObject? _ExitPanel;
    public string _CurrentPanelName = MenuNames.MainmenuPanel;
    public string _CurrentStorePanelName = MenuNames.TreasureMarketPanel;
    public string _CurrentActiveButtonName = MenuNames.TreasureMarketButton;
    public bool _AskForExit;

    [NotCopied] MainmenuCamera? _menuCamera;
    [NotCopied] Fade? _backButton, _settingButton;
    [NotCopied] UINavigator? _navigator;

    bool InMainmenu => Engine.Scenes.ActiveName == SceneNames.Mainmenu;
    bool InTreasure => Engine.Scenes.ActiveName == SceneNames.Treasure;

    protected override void OnCreate()
    {
        _CurrentPanelName = MenuNames.MainmenuPanel;
        _CurrentStorePanelName = MenuNames.TreasureMarketPanel;
        _CurrentActiveButtonName = MenuNames.TreasureMarketButton;
        _menuCamera = _MainCamera?.GetComponent<MainmenuCamera>();
        _backButton = FindObject(MenuNames.BackButton)?.GetComponent<Fade>();
        _settingButton = FindObject(MenuNames.SettingButton)?.GetComponent<Fade>();
        _navigator = GetComponent<UINavigator>() ?? Engine.ActiveScene?.FindComponent<UINavigator>(includeInactive: true);

        if (InTreasure)
        {
            _backButton?.FadeMeUp();
            _settingButton?.FadeMeDown();
            return;
        }
        if (!InMainmenu) return;

        bool campaignComplete = Engine.Battle()._CampaignComplete; // the map takes it as it shows the closing card
        FindObject(MenuNames.CampaignPanel)?.GetComponent<ICampaignMap>()?.StartLoadPlayerData();
        StartTask(OpenMenu());
        // Only a replayed stage's −1 is still set here: the map cleared a real unlock when it showed its pop-up.
        ChangePanel(Engine.Battle()._StageUnlock != 0 || campaignComplete ? MenuNames.CampaignPanel : _CurrentPanelName);
        ChangeCurrentActiveButton(_CurrentActiveButtonName);
    }

    /// <summary>The top bar and the first screen's buttons come up a moment after the scene opens.</summary>
    IEnumerator OpenMenu()
    {
        var top = Group(ObjectNames.TopPanel);
        var main = Group(MenuNames.MainPanel);
        Hide(top);
        Hide(main);
        yield return Wait.Seconds(OpeningDelay);
        top?.GetComponent<Fade>()?.FadeMeUp();
        main?.GetComponent<Fade>()?.FadeMeUp();
    }

    CanvasGroup? Group(string name) => FindObject(name)?.GetComponent<CanvasGroup>();

    static void Hide(CanvasGroup? group)
    {
        if (group == null) return;
        group.Alpha = 0f;
        group.Interactable = false;
    }

    protected override void OnUpdate()
    {
        if (!Input.BackPressed || _OnSceneChanging) return;
        // The campaign's closing card takes the key for itself.
        if (FindObject(CampaignCompleteCard.ObjectName) != null) return;
        if (InTreasure)
        {
            // The chest scene has no first screen to ask from: the key is its back button, refused mid-opening as that is.
            if (GetComponent<TreasureScene>() is { } treasure) treasure.BackButtonOnClick();
            else BackButtonOnClick();
            return;
        }
        if (_CurrentPanelName == MenuNames.MainmenuPanel)
        {
            if (_AskForExit) OnCancelExit();
            else CallExitPanel();
        }
        else if (_AskForExit) OnCancelExit();
        else BackButtonOnClick();
    }
}
