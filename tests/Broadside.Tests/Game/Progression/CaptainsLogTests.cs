/*
 * Checks how CaptainsLog adds finished battles, currency changes and quest counts to profile keys,
 * and how CaptainsLogPanel turns those keys into text and bars. The first two tests work on a bare
 * MemoryProfileStore, with no scene. The last one fills the store before the main menu is built,
 * then reaches the page by clicking, so it covers the path from stored key to displayed row.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Progression;

/// <summary>The captain's log counts the career in keys of its own and shows it, with a stage's last scores, in the main menu.</summary>
public class CaptainsLogTests
{
    [Fact]
    public void Battles_currencies_and_events_add_up_and_a_stage_keeps_its_last_fifty_scores()
    {
        var store = new MemoryProfileStore();
        // Even rounds are wins, so 55 battles give 27 wins, and the scores run from 100 to 5500 in
        // steps of 100.
        for (int i = 1; i <= 55; i++) CaptainsLog.BattleEnded(store, mode: 1, isWin: i % 2 == 0, stage: 3, score: i * 100, seconds: 60.4, survivalWave: 0);
        CaptainsLog.BattleEnded(store, mode: 2, isWin: false, stage: 0, score: 9000, seconds: 30, survivalWave: 7);
        CaptainsLog.BattleEnded(store, mode: 2, isWin: false, stage: 0, score: 100, seconds: 30, survivalWave: 3);
        CaptainsLog.BattleEnded(store, mode: 3, isWin: true, stage: 8, score: 4000, seconds: 30, survivalWave: 0);
        // The two amounts are the balance before and after: 1500 to 1000 counts as 500 spent, and
        // 1000 to 1800 as 800 earned.
        CaptainsLog.CurrencyChanged(store, ProfileKeys.PlayerGold, 1500, 1000);
        CaptainsLog.CurrencyChanged(store, ProfileKeys.PlayerGold, 1000, 1800);
        CaptainsLog.CurrencyChanged(store, ProfileKeys.PlayerDiamond, 10, 3);
        CaptainsLog.Counted(store, QuestTypes.EnemySunk, 4);
        CaptainsLog.Counted(store, QuestTypes.GoldFound, 500); // counted by the quests only

        Assert.Equal(55, store.GetInt(CaptainsLog.CampaignBattles));
        Assert.Equal(2, store.GetInt(CaptainsLog.SurvivalBattles));
        Assert.Equal(28, store.GetInt(CaptainsLog.Wins)); // 27 stages and the bounty
        Assert.Equal(1, store.GetInt(CaptainsLog.BountiesWon));
        Assert.Equal(7, store.GetInt(CaptainsLog.BestSurvivalWave));
        // The 0.4 of a second is lost battle by battle; had the fractions been kept, the 55
        // campaign battles would add 22 seconds more.
        Assert.Equal(55 * 60 + 90, store.GetInt(CaptainsLog.SecondsAtSea));
        Assert.Equal((800, 500, 7), (store.GetInt(CaptainsLog.GoldEarned), store.GetInt(CaptainsLog.GoldSpent), store.GetInt(CaptainsLog.DiamondsSpent)));
        Assert.Equal(4, store.GetInt(CaptainsLog.PiratesSunk));
        var scores = CaptainsLog.ScoresOf(store, 3);
        Assert.Equal(50, scores.Count);
        // With 55 scores and room for 50, the five oldest (100 to 500) fall out, and the list runs
        // from oldest to newest.
        Assert.Equal((600, 5500), (scores[0], scores[^1]));
        Assert.Empty(CaptainsLog.ScoresOf(store, 8)); // bounty fights are not stage scores
    }

    [Fact]
    public void A_damaged_score_list_or_a_negative_counter_shows_what_still_reads()
    {
        var store = new MemoryProfileStore();
        // Text, a negative number and an empty entry are each skipped on their own, so the good
        // scores on either side of them survive.
        store.SetString(CaptainsLog.StageScores(2), "100,x,-5,,300");
        store.SetInt(CaptainsLog.PiratesSunk, -40);
        Assert.Equal([100, 300], CaptainsLog.ScoresOf(store, 2));
        Assert.Equal("0", CaptainsLogPanel.RowValues(store)[4]);
    }

    [Fact]
    public void The_log_button_opens_the_page_with_the_career_and_the_stage_chart()
    {
        using var host = MenuHost.InMainmenu(store =>
        {
            store.SetInt(ProfileKeys.PlayingStage, 2);
            store.SetInt(CaptainsLog.PiratesSunk, 1234);
            // 3725 seconds is 1 hour, 2 minutes and 5 seconds; the page drops the seconds and pads
            // the minutes to two digits.
            store.SetInt(CaptainsLog.SecondsAtSea, 3725);
            store.SetString(CaptainsLog.StageScores(2), "1000,5000,9000");
        });
        Assert.True(host.Click(MenuNames.CaptainsLogButton));
        host.StepSeconds(1f);

        var page = host.Scene!.FindIncludingInactive(MenuNames.CaptainsLogPanel)!.GetComponent<CaptainsLogPanel>()!;
        Assert.Equal(2, page.Stage);
        Assert.Equal("1,234", page._RowValues[4].Value);
        Assert.Equal("1h 02m", page._RowValues[11].Value);
        Assert.Equal(3, page._Bars.Count(b => b.GameObject.ActiveSelf));
        Assert.True(page._Bars[2].FillAmount > page._Bars[1].FillAmount);

        // Stage 3 has no stored scores, so the three bars shown for stage 2 must be hidden again.
        Assert.True(host.Click(CaptainsLogPanelBuilder.NextStageButton));
        Assert.Equal(3, page.Stage);
        Assert.DoesNotContain(page._Bars, b => b.GameObject.ActiveSelf);
        Assert.Equal("STAGE 3", page._StageText!.Value);
    }
}
