using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Modes;

/// <summary>
/// The campaign map's spawned pieces, built as templates: the danger and quest markers put over stage
/// buttons (the map places a marker 25 units above the button's centre; each draws its own badge clear of
/// the medallion) and the pop-up that announces a newly opened stage.
/// </summary>
public static class CampaignMarkerTemplates
{
    public const string UnlockPanelName = "Stage Unlock Panel";

    public static GameObject DangerLabel()
    {
        var marker = Marker("Stage Danger Label");
        var pill = UIFactory.CreateImage(marker.Transform, "Danger Label Badge", new Vector2(150f, 46f), Theme.Alert, Theme.Pill).Paint(PaletteRole.DangerBadge);
        pill.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, 82f);
        pill.RaycastTarget = false;
        UIFactory.CreateText(pill.Transform, "Danger Label Text", "DANGER", Theme.SmallFont, new Vector2(150f, 46f)).Styled(Theme.TextPrimary, bold: true).RaycastTarget = false;
        return marker;
    }

    public static GameObject QuestLabel()
    {
        var marker = Marker("Stage Quest Label");
        var pill = UIFactory.CreateImage(marker.Transform, "Quest Label Badge", new Vector2(120f, 40f), Theme.Success, Theme.Pill);
        // Left of the medallion, mirroring the wanted badge: below it the tag would slip under the relic panel on the lowest stages.
        pill.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-140f, 9f);
        pill.RaycastTarget = false;
        UIFactory.CreateText(pill.Transform, "Quest Label Text", "QUEST", Theme.SmallFont - 2f, new Vector2(120f, 40f)).Styled(Theme.TextPrimary, bold: true).RaycastTarget = false;
        return marker;
    }

    /// <summary>The "new stage" banner in the middle of the menu; it never takes a press.</summary>
    public static GameObject StageUnlockPanel()
    {
        var root = new GameObject(UnlockPanelName);
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(760f, 300f);
        rect.AnchoredPosition = new Vector2(0f, 60f);
        AddGroup(root, visible: false);
        root.AddComponent<Fade>();
        var card = UIFactory.CreateImage(root.Transform, "Stage Unlock Card", new Vector2(760f, 300f), Theme.PanelEdge, Theme.Rounded);
        card.RaycastTarget = false;
        var body = UIFactory.CreateImage(card.Transform, "Stage Unlock Body", Vector2.Zero, new Color(0.05f, 0.10f, 0.18f, 0.96f), Theme.Rounded);
        body.GetComponent<RectTransform>()!.Stretch(5f);
        body.RaycastTarget = false;
        UIFactory.CreateText(card.Transform, "Stage Unlock Title", "NEW STAGE UNLOCKED", Theme.TitleFont, new Vector2(700f, 60f))
            .Pin(Top, new Vector2(0f, -30f)).Styled(Theme.Accent, bold: true).RaycastTarget = false;
        UIFactory.CreateText(card.Transform, "Stage Unlock Caption", "STAGE", Theme.BannerFont, new Vector2(300f, 110f), TextAnchor.MiddleRight)
            .Pin(Centre, new Vector2(-130f, -30f)).Styled(Theme.TextPrimary, bold: true).RaycastTarget = false;
        UIFactory.CreateText(card.Transform, ObjectNames.StageNameText, "2", Theme.HeroFont + 24f, new Vector2(220f, 140f), TextAnchor.MiddleLeft)
            .Pin(Centre, new Vector2(150f, -30f)).Styled(Theme.Gold, bold: true).RaycastTarget = false;
        return root;
    }

    static GameObject Marker(string name)
    {
        var marker = new GameObject(name);
        marker.AddComponent<RectTransform>().SizeDelta = Vector2.Zero;
        return marker;
    }
}
