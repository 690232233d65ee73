using Broadside.Engine;

namespace Broadside.Game.Progression;

/// <summary>The main menu's current panel, as the progression screens ask for it.</summary>
public static class MenuPanel
{
    /// <summary>The name of the menu panel on show, or "" outside the menu.</summary>
    public static string CurrentName(Component owner) => owner.FindObject(ObjectNames.Canvas)?.GetComponent<UI>()?._CurrentPanelName ?? "";

    public static bool IsCurrent(Component owner, string panelName) => CurrentName(owner) == panelName;
}
