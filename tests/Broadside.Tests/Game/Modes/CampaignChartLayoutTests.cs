/*
 * The campaign chart is measured here as it is drawn: the tests read screen rectangles of stage
 * buttons, badges, stars, route dots and the chapter lock notice after zooming or panning the map.
 * Each one starts a campaign host with a chosen profile, sets the resolution, and steps long
 * enough for the view to settle before reading anything. Movement goes through CameraController,
 * which limits how far the view can travel, so the tests ask for a position and then check what is
 * visible from wherever the camera ended up.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Modes;

/// <summary>How the chart's pieces sit on screen: dots, badges and stars stay apart, and the end stages can be seen whole.</summary>
public class CampaignChartLayoutTests
{
    /// <summary>
    /// Opens the chart with the last stage reached and a score of 999999 on each stage. The size is
    /// set after the start, so the 60 steps are needed for the layout to follow it. The caller
    /// disposes the host.
    /// </summary>
    static HeadlessHost AllStagesOpen(int width, int height)
    {
        var scores = Enumerable.Range(1, Campaign.StageCount).Select(n => (n, 999999)).ToArray();
        var host = CampaignFixture.Start(CampaignFixture.Profile(Campaign.StageCount, scores));
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;
        host.Step(60);
        return host;
    }

    [Fact]
    public void No_route_dot_touches_a_wanted_badge_or_a_star_row()
    {
        using var host = AllStagesOpen(1920, 1080);
        var chart = host.Scene!.FindIncludingInactive(CampaignPanelBuilder.ChartName)!;

        var badges = new List<(string Name, Rect Rect)>();
        var dots = new List<(string Route, Rect Rect)>();
        foreach (var t in chart.GetComponentsInChildren<RectTransform>(includeInactive: true))
        {
            string name = t.GameObject.Name;
            // && binds before ||, so a piece counts if it is a wanted badge that is not a text
            // label, or if it is a star row. A name made of the wanted prefix and "3" is taken,
            // while the same name ending in " Text" is skipped.
            if (name.StartsWith(MenuNames.WantedButtonPrefix, StringComparison.Ordinal) && !name.EndsWith(" Text", StringComparison.Ordinal) || name.StartsWith("Stage Star Back ", StringComparison.Ordinal))
                badges.Add((name, t.ScreenRect));
            else if (name == "Route Dot")
                dots.Add((t.Transform.Parent!.GameObject.Name, t.ScreenRect));
        }
        // One wanted badge and one star row are expected per stage. Together with the check for
        // dots, this keeps the loops below from passing because a renamed object was no longer
        // found.
        Assert.Equal(2 * Campaign.StageCount, badges.Count);
        Assert.NotEmpty(dots);
        foreach (var (route, dot) in dots)
            foreach (var (badge, rect) in badges)
                Assert.True(ScreenRects.Apart(dot, rect), $"a dot of {route} lies on {badge}: {dot} / {rect}");
    }

    /// <summary>
    /// The last value is the side of the chart the stage lies on: -1 for stage 1 in the west, 1 for
    /// stage 16 in the east.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, -1f)]
    [InlineData(1280, 720, 16, 1f)]
    [InlineData(1920, 1080, 1, -1f)]
    [InlineData(2560, 1080, 16, 1f)]
    public void Zoomed_in_to_the_full_an_end_stage_can_be_panned_clear_of_the_edges_and_the_cards(int width, int height, int stage, float east)
    {
        using var host = AllStagesOpen(width, height);
        var map = host.Engine.Single<CameraController>()!;
        // Twelve wheel turns are meant to reach the zoom limit. The pointer is set again each
        // time, at the middle of the width and a fifth of the height.
        for (int i = 0; i < 12; i++)
        {
            host.Input.SetPointerPosition(new Vector2(width / 2f, height * 0.2f));
            host.Input.SetAxis("Mouse ScrollWheel", 1f);
            host.Step(2);
        }
        host.Step(120);
        var stageAt = CampaignChart.ToWorld(CampaignChart.Stages[stage]);
        // The point the camera looks at is its origin plus the current drag offset. GlideTo is
        // given the difference to the stage: looking at X 100 with the stage at X 40 asks for a
        // move of -60.
        var look = map.originLookPos + map.dragOff;
        map.GlideTo(new Vector2(stageAt.X - look.X, stageAt.Z - look.Z), 0.1f); // as far towards the stage as the limits let it
        host.Step(240);

        var cards = new[] { ObjectNames.TopPanel, CampaignHudBuilder.ChapterTitleName, CampaignHudBuilder.RelicPanelName, "Star Total Panel" };
        foreach (var piece in new[] { ObjectNames.StageButton(stage), "Stage Star Back " + stage, MenuNames.WantedButtonPrefix + stage })
        {
            var rect = host.ScreenRectOf(piece);
            Assert.True(rect.XMin >= 0f && rect.YMin >= 0f && rect.XMax <= width && rect.YMax <= height, $"{piece} is off screen: {rect}");
            foreach (var card in cards)
                Assert.True(ScreenRects.Apart(rect, host.ScreenRectOf(card)), $"{piece} lies under {card}: {rect} / {host.ScreenRectOf(card)}");
        }
        // Stage 8 serves as the middle of the chart. For stage 16 the camera must end up at a
        // larger X than stage 8, for stage 1 at a smaller one; with stage 8 at 0 and the camera at
        // 50, east 1 gives -50 and passes.
        Assert.True(east * (CampaignChart.ToWorld(CampaignChart.Stages[8]).X - map.MapCamera!.Transform.Position.X) < 0f, "the view went the wrong way");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Panned_under_the_top_bar_the_charts_buttons_and_labels_are_cut_off_at_its_edge(int width, int height)
    {
        using var host = AllStagesOpen(width, height);
        var map = host.Engine.Single<CameraController>()!;
        // Pan until stage 8 (a wanted badge and stars beside it) sits at the very top of the screen.
        for (int i = 0; i < 40 && host.ScreenRectOf(ObjectNames.StageButton(8)).YMin > 0f; i++)
        {
            map.dragMove(new Vector2(0f, 8f), 0.5f);
            host.Step(4);
        }
        var bar = host.ScreenRectOf(ObjectNames.TopPanel);
        Assert.True(host.ScreenRectOf(ObjectNames.StageButton(8)).YMin < bar.YMax, "the pan did not bring stage 8 under the top bar");

        var chart = host.Scene!.FindIncludingInactive(CampaignPanelBuilder.ChartName)!.Transform;
        int underBar = 0;
        foreach (ref readonly var item in host.Engine.GetSystem<UIEventSystem>()!.DrawList.Items)
        {
            // Skips what is not part of the chart and what starts at or below the bar's bottom
            // edge, leaving the chart items that reach up behind the bar.
            if (!item.Graphic.Transform.IsChildOf(chart) || item.Bounds.YMin >= bar.YMax) continue;
            underBar++;
            // Such an item must be clipped from the bar's edge downwards: with the bar ending at
            // 80, an item starting at 60 needs a clip rectangle that starts at 79.5 or more.
            Assert.True(item.Clipped && item.ClipRect.YMin >= bar.YMax - 0.5f, $"{item.Graphic.GameObject.Name} shows through the top bar");
        }
        // Without at least one item behind the bar, the loop would have checked nothing.
        Assert.True(underBar > 0);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_chapter_lock_notice_stays_whole_on_screen_wherever_its_veil_is_seen(int width, int height)
    {
        // With the profile at stage 5 the second chapter is still locked, so its veil and notice
        // exist to be measured.
        using var host = CampaignFixture.Start(CampaignFixture.Profile(5));
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;
        host.Step(60);
        var map = host.Engine.Single<CameraController>()!;
        var pin = host.Scene!.FindIncludingInactive(CampaignPanelBuilder.ChartName)!.GetComponent<CampaignChartPin>()!;
        var veil = host.Scene!.FindIncludingInactive("Chapter Lock Sign 2")!;
        Assert.True(veil.ActiveInHierarchy, "chapter 2 is locked");
        var veilAt = pin.WorldPointOf(veil.Transform);

        int seen = 0;
        foreach (float sideways in new[] { -400f, -150f, 0f, 150f, 400f })
        {
            // Recomputed for each offset, because each glide starts from where the last one ended
            // and the limits may have stopped it short.
            var look = map.originLookPos + map.dragOff;
            map.GlideTo(new Vector2(veilAt.X + sideways - look.X, veilAt.Z - 20f - look.Z), 0.1f); // as far as the limits let it
            host.Step(240);
            // Cuts the veil down to the part that is on screen, since that part decides whether
            // the notice has room.
            var shown = host.ScreenRectOf("Chapter Lock Sign 2").Intersect(new Rect(0f, 0f, width, height));
            var notice = host.ScreenRectOf(CampaignHudBuilder.ChapterLockNoticeName);
            float alpha = host.Scene!.FindIncludingInactive(CampaignHudBuilder.ChapterLockNoticeName)!.GetComponent<CanvasGroup>()!.Alpha;
            // The notice must be hidden when the visible veil is smaller than it in either
            // direction: 200 visible pixels for a notice 300 wide means alpha 0, however tall the
            // veil is.
            if (shown.Width < notice.Width || shown.Height < notice.Height)
            {
                Assert.Equal(0f, alpha); // the veil only peeks in: no notice cut in half
                continue;
            }
            Assert.Equal(1f, alpha);
            seen++;
            Assert.True(notice.XMin >= 0f && notice.XMax <= width && notice.YMin >= host.ScreenRectOf(ObjectNames.TopPanel).YMax - 0.5f && notice.YMax <= height,
                $"the notice is cut off at {sideways}: {notice}");
        }
        // At least two of the five offsets must show the notice in full, or the placement check
        // would hardly have run.
        Assert.True(seen >= 2, "the veil came into view");
    }
}
