using System.Globalization;
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Modes;

/// <summary>
/// The chart's two chapter panels: each stage is a round port medallion with its number and three stars
/// below, the dotted route from the stage before it, and a hidden wanted badge beside it.
/// </summary>
public static class CampaignStageButtons
{
    public const float MedallionSize = 150f;
    const float RouteDotSpacing = 34f;
    const float RouteClearance = 96f;

    static readonly Sprite Medallion = Sprite.Circle("Stage Medallion");
    static readonly Sprite MedallionRing = Sprite.Ring("Stage Medallion Ring", 0.14f);
    static readonly Sprite InnerRing = Sprite.Ring("Stage Inner Ring", 0.05f);
    static readonly Sprite StarIcon = Sprite.Icon("Stage Star", IconNames.Star);
    static readonly Color RouteInk = new(0.98f, 0.93f, 0.78f, 0.9f);
    static readonly Color NumberInk = Color.FromHex(0x3A2410);
    static readonly Color RingWood = Color.FromHex(0x6B4424);

    public readonly record struct Chart(GameObject[] ChapterPanels, GameObject[] StageButtons, Button[] WantedButtons);

    public static Chart Build(Transform chartRoot, StageInfoPanel info)
    {
        var panels = new GameObject[3];
        for (int chapter = 1; chapter <= 2; chapter++)
        {
            var panel = UIFactory.CreateRect(chartRoot, "Chapter Panel " + chapter, new Vector2(3200f, 1100f), CampaignChart.ChapterCentres[chapter]);
            panels[chapter] = panel.GameObject;
        }

        var buttons = new GameObject[Campaign.StageCount + 1];
        var wanted = new Button[Campaign.StageCount + 1];
        for (int n = 1; n <= Campaign.StageCount; n++)
        {
            int chapter = n <= Campaign.LastStageOfChapterOne ? 1 : 2;
            var local = CampaignChart.Stages[n] - CampaignChart.ChapterCentres[chapter];
            var button = BuildStageButton(panels[chapter].Transform, n, local, info);
            if (n > 1 && n != 11) BuildRoute(button.transform, CampaignChart.Stages[n - 1] - CampaignChart.Stages[n], n);
            buttons[n] = button.GameObject;
            wanted[n] = BuildWantedBadge(button.transform, n);
        }
        return new Chart(panels, buttons, wanted);
    }

    // The stage's medallion: the button's own image is the face, tinted gold on the current stage.
    static (GameObject GameObject, Transform transform) BuildStageButton(Transform panel, int n, Vector2 local, StageInfoPanel info)
    {
        var button = UIFactory.CreateButton(panel, ObjectNames.StageButton(n), n.ToString(CultureInfo.InvariantCulture), new Vector2(MedallionSize, MedallionSize), CampaignChart.StageTint(n), Medallion, 64f);
        button.GetComponent<RectTransform>()!.AnchoredPosition = local;
        AddGroup(button.GameObject, visible: false);
        button.OnClick.AddListener(info, p => p.CallStageInfoPanel(n));
        var number = button.Transform.Find(ObjectNames.StageButton(n) + " Text")!.GameObject.GetComponent<Text>()!.Styled(NumberInk, bold: true);
        number.RaycastTarget = false;

        var rim = UIFactory.CreateImage(button.Transform, "Stage Rim " + n, new Vector2(MedallionSize + 18f, MedallionSize + 18f), RingWood, MedallionRing);
        rim.RaycastTarget = false;
        var inner = UIFactory.CreateImage(button.Transform, "Stage Inner Ring " + n, new Vector2(MedallionSize - 30f, MedallionSize - 30f), new Color(0.42f, 0.27f, 0.14f, 0.55f), InnerRing);
        inner.RaycastTarget = false;

        var starBack = UIFactory.CreateImage(button.Transform, "Stage Star Back " + n, new Vector2(156f, 52f), new Color(0.04f, 0.12f, 0.22f, 0.82f), Theme.Pill);
        starBack.RaycastTarget = false;
        starBack.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -104f);
        for (int k = 1; k <= 3; k++)
        {
            var star = UIFactory.CreateImage(starBack.Transform, ObjectNames.StageStar(k), new Vector2(42f, 42f), new Color(1f, 1f, 1f, 0.25f), StarIcon);
            star.RaycastTarget = false;
            star.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2((k - 2) * 46f, k == 2 ? 3f : 0f);
        }
        return (button.GameObject, button.Transform);
    }

    // Dots along a gentle curve from the stage before, stopping short of both medallions.
    static void BuildRoute(Transform button, Vector2 fromPrevious, int n)
    {
        var route = UIFactory.CreateRect(button, "Route " + n, Vector2.Zero);
        route.Transform.SetAsFirstSibling();
        float length = fromPrevious.Length();
        var normal = Vector2.Normalize(new Vector2(-fromPrevious.Y, fromPrevious.X)) * (n % 2 == 0 ? 1f : -1f);
        int dots = (int)(length / RouteDotSpacing);
        for (int i = 1; i < dots; i++)
        {
            float t = i / (float)dots;
            var at = fromPrevious * t + normal * (MathF.Sin(t * MathF.PI) * length * 0.12f);
            if (!ClearOfStage(at) || !ClearOfStage(at - fromPrevious)) continue;
            var dot = UIFactory.CreateImage(route.Transform, "Route Dot", new Vector2(15f, 15f), RouteInk, Theme.Circle);
            dot.RaycastTarget = false;
            dot.GetComponent<RectTransform>()!.AnchoredPosition = at;
        }
    }

    // A route dot keeps off a stage's medallion and the badges that may sit around it (wanted, danger, quest).
    static bool ClearOfStage(Vector2 offset)
    {
        if (offset.Length() < RouteClearance) return false;
        foreach (var (centre, half) in StageBadges)
            if (MathF.Abs(offset.X - centre.X) < half.X && MathF.Abs(offset.Y - centre.Y) < half.Y) return false;
        return true;
    }

    // Declared ahead of the table below: static fields are set in the order they are written.
    static readonly Vector2 WantedBadgeAt = new(140f, 34f);

    static readonly (Vector2 Centre, Vector2 Half)[] StageBadges =
    [
        (WantedBadgeAt, new Vector2(76f, 32f)),
        (new Vector2(0f, 107f), new Vector2(87f, 33f)),  // danger marker
        (new Vector2(-140f, 34f), new Vector2(70f, 30f)), // quest marker
        (new Vector2(0f, -104f), new Vector2(88f, 36f)), // the stars
    ];

    // The stage's wanted fight; it shows once the stage's best score earns it and the fight is in the game.
    static Button BuildWantedBadge(Transform button, int n)
    {
        var badge = UIFactory.CreateButton(button, MenuNames.WantedButtonPrefix + n, "WANTED", new Vector2(128f, 44f), Theme.Alert, Theme.Pill, Theme.SmallFont - 2f);
        badge.Pin(Centre, WantedBadgeAt).Paint(PaletteRole.WantedBadge);
        badge.Transform.Find(MenuNames.WantedButtonPrefix + n + " Text")!.GameObject.GetComponent<Text>()!.Styled(Theme.TextPrimary, bold: true);
        AddGroup(badge.GameObject, visible: false);
        return badge;
    }
}
