/*
 * Logs the alert, then shows it by one of two routes, so the words are in the log even when no
 * panel can be found.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>The menu's alert, as the progression screens raise it: through the menu controller, or straight on "Alert Panel" where there is none.</summary>
public static class MenuAlert
{
    public const string PanelName = ObjectNames.AlertPanel;
    public const string HeadTextName = ObjectNames.AlertHeadText;
    public const string DescriptionTextName = ObjectNames.AlertDescriptionText;
    const float HoldSeconds = 2f;

    public static void Show(Component owner, string head, string description)
    {
        owner.Engine.Log.Info($"{head}: {description}");
        if (owner.FindObject(ObjectNames.Canvas)?.GetComponent<UI>() is { } menu)
        {
            menu.CallAlertPanel(head, description);
            return;
        }
        var panel = owner.FindObject(PanelName);
        if (panel == null) return;
        // Both texts are set before the fade starts, so the panel does not come up with the words
        // of the last alert.
        SetText(panel, HeadTextName, head);
        SetText(panel, DescriptionTextName, description);
        panel.GetComponent<Fade>()?.FadeMeUptoDown(HoldSeconds);
    }

    static void SetText(GameObject panel, string name, string value)
    {
        // A missing child or Text gives null, and only that part of the alert is left out.
        var text = panel.Transform.FindDescendant(name)?.GameObject.GetComponent<Text>();
        if (text != null) text.Value = value;
    }
}
