using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

using Camera = Broadside.Engine.Camera;

public sealed partial class UI
{
    /// <summary>Hides the current panel, shows <paramref name="panelName"/> and brings the buttons, the shipyard and the camera in step.</summary>
    public void ChangePanel(string panelName)
    {
        Switch(_CurrentPanelName, on: false);
        Switch(panelName, on: true);
        _CurrentPanelName = panelName;

        bool shipyard = panelName == ObjectNames.ShipyardPanel;
        FindObject(ObjectNames.ParentShip)?.GetComponent<Shipyard>()?.LoadShipInUse(shipyard);

        bool first = panelName == MenuNames.MainmenuPanel;
        if (first)
        {
            _backButton?.FadeMeDown();
            _settingButton?.FadeMeUp();
        }
        else
        {
            _backButton?.FadeMeUp();
            _settingButton?.FadeMeDown();
        }
        _menuCamera?.ChangeView(panelName);
    }

    void Switch(string panelName, bool on)
    {
        if (IsExchangePanel(panelName)) PlayClip(panelName, on ? AnimationNames.PanelOnExchange : AnimationNames.PanelOffExchange);
        else if (on) PanelOn(panelName);
        else PanelOff(panelName);
        if (panelName == MenuNames.MainmenuPanel) Set3DMenu(on);
    }

    static bool IsExchangePanel(string panelName) => panelName is MenuNames.GoldMarketPanel or MenuNames.DiamondMarketPanel;

    /// <summary>Switches the store's sub-panel (only in the main menu).</summary>
    public void ChangeStorePanel(string panelName)
    {
        if (!InMainmenu) return;
        Switch(_CurrentStorePanelName, on: false);
        Switch(panelName, on: true);
        _CurrentStorePanelName = panelName;
    }

    /// <summary>Marks the store category button <paramref name="buttonName"/> as the selected one.</summary>
    public void ChangeCurrentActiveButton(string buttonName)
    {
        // The store is hidden when the menu opens, so its category row is looked for among inactive objects too.
        if (FindPanel(MenuNames.CategoryMarketPanel) == null) return;
        EnableButton(_CurrentActiveButtonName);
        DisableButton(buttonName);
        _CurrentActiveButtonName = buttonName;
    }

    public void PanelOn(string panelName) => PlayClip(panelName, AnimationNames.PanelOn);

    public void PanelOff(string panelName) => PlayClip(panelName, AnimationNames.PanelOff);

    public void Set3DMenu(bool on) => _3DMenuButtonGroup?.GetComponent<Animation>()?.Play(on ? AnimationNames.MenuOn3D : AnimationNames.MenuOff3D);

    public void EnableButton(string objectName) => SetButton(objectName, true);

    public void DisableButton(string objectName) => SetButton(objectName, false);

    void SetButton(string objectName, bool interactable)
    {
        var button = FindPanel(objectName)?.GetComponent<Button>();
        if (button != null) button.Interactable = interactable;
    }

    /// <summary>The shipyard's 3D camera shows its picture only on the shipyard panel.</summary>
    public void CheckShipyard3DUIOn()
    {
        var camera = FindObject(MenuNames.Shipyard3DUICamera)?.GetComponent<Camera>();
        if (camera != null) camera.OrthographicSize = _CurrentPanelName == ObjectNames.ShipyardPanel ? 225f : 1f;
    }

    // Panels are hidden by their clips, which may leave them inactive: look among inactive objects too.
    GameObject? FindPanel(string name) => FindObject(name) ?? Engine.ActiveScene?.FindIncludingInactive(name);

    void PlayClip(string panelName, string clip) => FindPanel(panelName)?.GetComponent<Animation>()?.Play(clip);
}
