/*
 * Builds the capture banner as an invisible group with a Fade and two blank text lines, and
 * returns its root object with no ship named yet.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Enemy;

/// <summary>The battle banner "Ship Receive Panel" that names a ship the captain has just captured.</summary>
public static class EnemyCanvasReceivePanel
{
    public const string PanelName = ObjectNames.ShipReceivePanel;
    public const string ShipNameTextName = ObjectNames.ShipNameText;
    public const string ShipDescriptionTextName = ObjectNames.ShipDescriptionText;

    public static GameObject Build(Transform ui)
    {
        // A negative y moves down from the pinned top edge, so the banner hangs 330 units below
        // it.
        var panel = UIFactory.CreateImage(ui, PanelName, new Vector2(620f, 150f), Theme.PanelBackground, Theme.Rounded)
            .Pin(Top, new Vector2(0f, -330f));
        // Keeps the panel's background from taking presses meant for what lies behind it.
        panel.RaycastTarget = false;
        AddGroup(panel.GameObject, visible: false);
        panel.GameObject.AddComponent<Fade>();
        UIFactory.CreateImage(panel.Transform, "Ship Receive Edge", new Vector2(620f, 6f), Theme.PanelEdge)
            .Pin(Bottom, Vector2.Zero).RaycastTarget = false;
        UIFactory.CreateText(panel.Transform, ShipNameTextName, "", Theme.TitleFont + 4f, new Vector2(580f, 60f))
            .Pin(Top, new Vector2(0f, -14f)).Styled(Theme.Accent, bold: true);
        UIFactory.CreateText(panel.Transform, ShipDescriptionTextName, "", Theme.BodyFont, new Vector2(580f, 44f))
            .Pin(Bottom, new Vector2(0f, 20f)).Styled(Theme.TextPrimary);
        return panel.GameObject;
    }
}
