using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Autopilot;

/// <summary>The bot reaches a chart button that lies off the screen the way a player does: it drags the chart.</summary>
public class ChartDragTests
{
    [Fact]
    public void A_locked_second_chapter_sends_the_bot_across_the_chart_to_replay_stage_one()
    {
        // Stage 11 reached with 19 stars: the chart opens on the newest stage, far from stage 1, the weakest.
        using var host = MenuHost.InMainmenu(store =>
        {
            store.SetInt(ProfileKeys.CurrentStage, 11);
            for (int n = 1; n <= 10; n++)
                store.SetInt(ProfileKeys.ScoreStage(n), (int)(StageTable.ReferenceScoreOf(n) * (n == 1 ? 0.55 : 0.7)));
        });
        Assert.Equal(1, CampaignRoute.NextStage(host.Engine.Store));
        var bot = new Broadside.Autopilot(host.Engine);

        bool sailed = host.StepUntil(() =>
        {
            bot.BeforeFrame();
            return host.Scene?.Name == SceneNames.Map(1);
        }, maxSeconds: 120f);

        Assert.True(sailed, $"still in {host.Scene?.Name}");
    }
}
