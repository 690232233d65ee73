using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

public sealed partial class UI
{
    const float AlertHoldSeconds = 2f;

    /// <summary>
    /// The back action. On the campaign map an open info pop-up closes first; from any other panel the
    /// menu returns to its first screen and the guide looks again. In the chest scene it leads home.
    /// </summary>
    public void BackButtonOnClick()
    {
        if (InTreasure)
        {
            ChangeScene(SceneNames.Mainmenu);
            return;
        }
        if (!InMainmenu) return;
        if (_CurrentPanelName == MenuNames.CampaignPanel)
        {
            if (CloseIfOpen(MenuNames.StageInfoPanel) || CloseIfOpen(MenuNames.WantedInfoPanel)) return;
            ChangePanel(MenuNames.MainmenuPanel);
            return;
        }
        ChangePanel(MenuNames.MainmenuPanel);
        _navigator?.CheckAll();
    }

    bool CloseIfOpen(string panelName)
    {
        var panel = FindObject(panelName);
        var group = panel?.GetComponent<CanvasGroup>();
        if (group == null || !group.Interactable) return false;
        panel!.GetComponent<IMenuInfoPanel>()?.CloseButtonOnClick();
        return true;
    }

    public void CallExitPanel()
    {
        _AskForExit = true;
        _ExitPanel?.GetComponent<Fade>()?.FadeMeUp();
    }

    public void OnCancelExit()
    {
        _AskForExit = false;
        _ExitPanel?.GetComponent<Fade>()?.FadeMeDown();
    }

    public void OnExitConfirm() => Engine.Quit();

    /// <summary>A short notice over the menu: two texts, shown for two seconds.</summary>
    public void CallAlertPanel(string headText, string descriptionText)
    {
        SetText(ObjectNames.AlertHeadText, headText);
        SetText(ObjectNames.AlertDescriptionText, descriptionText);
        FindPanel(ObjectNames.AlertPanel)?.GetComponent<Fade>()?.FadeMeUptoDown(AlertHoldSeconds);
    }

    void SetText(string objectName, string value)
    {
        var text = FindPanel(objectName)?.GetComponent<Text>();
        if (text != null) text.Value = value;
    }
}
