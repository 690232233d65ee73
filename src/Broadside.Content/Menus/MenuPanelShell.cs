using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Content.Menus;

/// <summary>
/// A menu panel as the menu controller expects it: a full-screen object named as the panel, with a
/// canvas group, the named clips "PanelOn"/"PanelOff" (and the market pages' exchange variants) and a
/// hidden "Panel Body" for its content. Put components that must run while the panel is hidden on the
/// panel object itself, and everything it shows under the body.
/// </summary>
public static class MenuPanelShell
{
    public static (GameObject Panel, Transform Body) Create(Transform parent, string name)
    {
        var panel = UIFactory.CreateStretched(parent, name).GameObject;
        var group = panel.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        var animation = panel.AddComponent<Animation>();
        animation.UnscaledTime = true;
        animation.AddClips(MenuPanelClips.PanelOn, MenuPanelClips.PanelOff, MenuPanelClips.PanelOnExchange, MenuPanelClips.PanelOffExchange);
        var body = UIFactory.CreateStretched(panel.Transform, MenuPanelClips.Body);
        body.GameObject.SetActive(false);
        return (panel, body.Transform);
    }
}
