/*
 * Checks the bot's choice of stage and the campaign totals against profiles held in memory, with
 * no scene or engine running. Profile writes the saved stage and scores, FirstChapter supplies ten
 * scores as shares of each stage's reference, and the tests pass the store to CampaignRoute.
 * Twenty stars are the threshold the cases turn on.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Autopilot;

/// <summary>Which stage the bot sails next, and what the run report counts of the campaign.</summary>
public class CampaignRouteTests
{
    static MemoryProfileStore Profile(int currentStage, params (int Stage, int Score)[] scores)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.CurrentStage, currentStage);
        foreach (var (stage, score) in scores) store.SetInt(ProfileKeys.ScoreStage(stage), score);
        return store;
    }

    /// <summary>Two stars on each of stages 1 to 10 (70 % of the reference), but one on stage <paramref name="weak"/>.</summary>
    static (int, int)[] FirstChapter(int weak = 0, double weakShare = 0.55) =>
        Enumerable.Range(1, 10).Select(n => (n, (int)(StageTable.ReferenceScoreOf(n) * (n == weak ? weakShare : 0.7)))).ToArray();

    /// <summary>
    /// Stage 3 is weak in the second case, yet stage 7 still comes next: stars do not matter before
    /// the second chapter.
    /// </summary>
    [Fact]
    public void The_newest_open_stage_comes_next_while_the_chapter_is_open()
    {
        Assert.Equal(1, CampaignRoute.NextStage(Profile(0)));
        Assert.Equal(7, CampaignRoute.NextStage(Profile(7, FirstChapter(weak: 3))));
        // Twenty stars open the second chapter.
        Assert.Equal(11, CampaignRoute.NextStage(Profile(11, FirstChapter())));
        // A saved stage of 40 is held to 16.
        Assert.Equal(16, CampaignRoute.NextStage(Profile(40, FirstChapter())));
    }

    /// <summary>
    /// Nine stages at two stars make 18. A share of 0.55 adds one star for 19, and 0.3 adds none,
    /// so both rows stay short of twenty.
    /// </summary>
    [Theory]
    [InlineData(4, 0.55, 19, 4)]   // one star on stage 4: 19 stars, it goes back there
    [InlineData(9, 0.3, 18, 9)]    // no star on stage 9
    public void A_locked_second_chapter_sends_the_bot_back_to_its_weakest_stage(int weak, double share, int stars, int expected)
    {
        var store = Profile(11, FirstChapter(weak, share));
        Assert.Equal(stars, CampaignRoute.TotalStars(store));
        Assert.Equal(expected, CampaignRoute.NextStage(store));
    }

    /// <summary>
    /// Stage 2 with no score goes ahead of stage 6 at 66 %. Once stage 2 is back at 70 %, stage 1
    /// at 60 % is the lowest and is chosen.
    /// </summary>
    [Fact]
    public void Among_stages_of_equal_stars_the_lowest_share_of_the_reference_goes_first()
    {
        var scores = FirstChapter().Select(p => p.Item1 == 6 ? (6, (int)(StageTable.ReferenceScoreOf(6) * 0.66)) : p).ToArray();
        var store = Profile(11, scores);
        store.SetInt(ProfileKeys.ScoreStage(2), 0);
        Assert.Equal(2, CampaignRoute.NextStage(store));
        store.SetInt(ProfileKeys.ScoreStage(2), (int)(StageTable.ReferenceScoreOf(2) * 0.7));
        store.SetInt(ProfileKeys.ScoreStage(1), (int)(StageTable.ReferenceScoreOf(1) * 0.6));
        Assert.Equal(1, CampaignRoute.NextStage(store));
    }

    [Fact]
    public void The_report_counts_stages_won_bounties_and_the_finished_campaign()
    {
        var store = Profile(16);
        for (int n = 1; n <= 15; n++) store.SetInt(ProfileKeys.StageReward(n), 1);
        store.SetInt(ProfileKeys.Wanted(3), 100);
        store.SetInt(ProfileKeys.Wanted(12), 30);
        Assert.Equal(15, CampaignRoute.StagesWon(store));
        // The two wanted values, 100 and 30, count as 10 + 3 bounties.
        Assert.Equal(13, CampaignRoute.BountiesWon(store));
        Assert.False(CampaignRoute.Complete(store));
        // Fifteen rewards leave the campaign open; the sixteenth completes it.
        store.SetInt(ProfileKeys.StageReward(16), 1);
        Assert.True(CampaignRoute.Complete(store));
    }
}
