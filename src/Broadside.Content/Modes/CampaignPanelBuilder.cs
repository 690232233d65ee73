using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Modes;

/// <summary>
/// The main menu's "Campaign Panel": a sea chart seen from above (the draggable map camera over a streamed
/// sea, islands around the route), the 16 stage medallions on two chapter panels pinned to that sea, the
/// lock over chapter 2, the relic counter with its milestones, the star total and the stage info card.
/// The map itself is drawn only while the panel shows.
/// </summary>
public static class CampaignPanelBuilder
{
    public const string ChartName = "Campaign Chart";
    public const string ChartViewName = "Campaign Chart View";

    /// <summary>Fills the menu's campaign panel (the map's components on the panel, what it shows on its body) and builds the sea it looks at.</summary>
    public static void Build(MenuPanelBuild b)
    {
        var world = CampaignSeaBuilder.Build(b.Scene);
        var panel = b.Panel;
        var body = b.Body;
        var campaign = panel.AddComponent<Campaign>();

        BuildDragSurface(body);

        // The chart's buttons and labels end at the top bar's lower edge: seen through the bar they looked
        // loose, and a stage under the bar could not be pressed anyway. The islands beneath still show through.
        var chartView = UIFactory.CreateStretched(body, ChartViewName);
        chartView.OffsetMax = new Vector2(0f, -TopPanelBuilder.BarHeight);
        chartView.GameObject.AddComponent<RectMask>();
        var chartRect = UIFactory.CreateRect(chartView.Transform, ChartName, Vector2.Zero);
        var pin = chartRect.GameObject.AddComponent<CampaignChartPin>();
        pin._ChartOrigin = CampaignChart.Origin;
        pin._WorldUnitsPerChartUnit = CampaignChart.WorldUnitsPerChartUnit;
        pin._RecenterOffset = new Vector2(330f, 0f);
        pin._RestingRows = CampaignChart.RestingRows;
        campaign._MapChart = pin;

        var hud = UIFactory.CreateStretched(body, "Campaign Hud");
        CampaignHudBuilder.BuildRelicPanel(hud.Transform, campaign);
        campaign._TotalStarsText = CampaignHudBuilder.BuildStarTotal(hud.Transform);
        CampaignHudBuilder.BuildChapterTitle(hud.Transform);

        var info = StageInfoPanelBuilder.Build(body);
        info._CampaignScript = campaign;
        info._UIScript = b.Menu;

        var wanted = WantedInfoPanelBuilder.Build(body);
        wanted._CampaignScript = campaign;
        wanted._UIScript = b.Menu;

        var chart = CampaignStageButtons.Build(chartRect.Transform, info);
        campaign._ChapterPanel = [null, chart.ChapterPanels[1], chart.ChapterPanels[2]];
        campaign._ChapterLockSign = [null, null, CampaignHudBuilder.BuildChapterLock(chart.ChapterPanels[2].Transform)];
        for (int n = 1; n <= Campaign.StageCount; n++)
        {
            campaign._StageButton[n] = chart.StageButtons[n];
            campaign._WantedButton[n] = chart.WantedButtons[n];
            int stage = n;
            chart.WantedButtons[n].OnClick.AddListener(campaign, c => c.OpenWantedInfo(stage));
        }
        campaign._StageUnlockPanel = CampaignMarkerTemplates.StageUnlockPanel();
        campaign._CampaignCompleteCard = CampaignCompleteCardBuilder.Template();
        campaign._StageDangerLabel = CampaignMarkerTemplates.DangerLabel();
        campaign._StageQuestLabel = CampaignMarkerTemplates.QuestLabel();

        var view = world.Manager.GameObject.AddComponent<CampaignMapView>();
        view._Panel = panel;
        view._MapCamera = world.Camera;
        view._CampaignScript = campaign;
    }

    // Under everything else: presses that land on no control drag the map, the wheel zooms it.
    static void BuildDragSurface(Transform panel)
    {
        var canvas = UIFactory.CreateStretched(panel, ObjectNames.SeaUICanvas);
        var drag = UIFactory.CreateImage(canvas.Transform, ObjectNames.DragPanel, Vector2.Zero, new Color(0f, 0f, 0f, 0f));
        drag.GetComponent<RectTransform>()!.Stretch();
        canvas.GameObject.AddComponent<UIEventController>();
    }
}
