/*
 * Runs wanted fights on the real stage maps and compares the stored bounty, the purse and the
 * report's texts. Fight prepares the profile and loads the map; each test then forces an outcome,
 * either by striking the pirate down or by cutting the clock short. The result reaches the store
 * and the report only after several simulated seconds, so the waits between the steps are part of
 * each test.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Modes;

/// <summary>A wanted fight on its stage's map, through to the bounty report.</summary>
public class WantedFightTests
{
    /// <summary>
    /// Mode 3 is the wanted mode. The current stage is set one past the fought one, so the stage
    /// counts as already won, and progress is the bounty percentage before the fight.
    /// </summary>
    static HeadlessHost Fight(int stage, int progress) => GameFixture.Load(SceneNames.Map(stage), store =>
    {
        store.SetInt(ProfileKeys.PlayingMode, 3);
        store.SetInt(ProfileKeys.PlayingStage, stage);
        store.SetInt(ProfileKeys.CurrentStage, stage + 1);
        store.SetInt(ProfileKeys.Wanted(stage), progress);
        store.SetInt(ProfileKeys.GraphicSetting, 1);
    });

    /// <summary>
    /// Looks among inactive objects too, and throws when the name or its Text is missing, which
    /// fails the test at once.
    /// </summary>
    static string Text(HeadlessHost host, string name) => host.Scene!.FindIncludingInactive(name)!.GetComponent<Text>()!.Value;

    [Fact]
    public void Sinking_the_wanted_pirate_raises_the_bounty_by_ten_and_the_report_pays_ten_gold_a_second_left()
    {
        using var host = Fight(4, 30);
        // The director's _Boss is read right after this wait, so the pirate has to be on the map
        // by then.
        host.StepSeconds(11f);
        var director = host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!;
        var boss = director._Boss!.GetComponent<Broadside.Game.Enemy.Enemy>()!;
        int goldBefore = host.Engine.Store.GetInt(ProfileKeys.PlayerGold);
        // The pirate cannot be hurt while it sails in; strike until it can.
        for (int second = 0; second < 20 && !boss._EnemyDie; second++)
        {
            // One point more than the health left sinks the pirate with the first strike that
            // counts; the loop gives up after 20 tries, one a second.
            boss.DecreaseHealthPoint(boss._HealthPoint + 1f);
            host.StepSeconds(1f);
        }
        host.StepSeconds(10f);

        var battle = host.Find(ObjectNames.UI)!.GetComponent<GameController>()!;
        Assert.True(host.Engine.Battle()._GameEnd && battle._IsWin);
        Assert.Equal(40, host.Engine.Store.GetInt(ProfileKeys.Wanted(4)));
        // Falls back to a search by component when the named object is absent or does not carry
        // the panel itself.
        var report = host.Scene!.FindIncludingInactive(ResultNames.WantedPanel)?.GetComponent<WantedResultPanel>()
            ?? host.Scene!.FindComponents<WantedResultPanel>().Single();
        Assert.True(report.GameObject.ActiveInHierarchy);
        // A started tenth of a second pays a whole coin: 165.23 seconds left gives 1652.3, rounded
        // up to 1653. The range below therefore means 160 to 170 seconds left.
        int bonus = (int)MathF.Ceiling(battle._TimeCountdown * 10f);
        Assert.InRange(bonus, 1600, 1700);
        Assert.Equal(bonus, report._PaidBonus);
        Assert.Equal("+" + bonus, Text(host, "Time Left Bonus Reward Quantity"));
        Assert.Equal(battle._FinalTimeLeft, Text(host, "Time Left Text"));
        Assert.Equal("40%", Text(host, "Wanted Progress Text"));
        // The bounty (800 × 4) and the time bonus both reach the purse; loot may add a little more.
        Assert.True(host.Engine.Store.GetInt(ProfileKeys.PlayerGold) >= goldBefore + 3200 + bonus);
    }

    [Fact]
    public void Leaving_the_report_at_once_still_pays_the_bounty()
    {
        using var host = Fight(4, 30);
        host.StepSeconds(11f);
        var boss = host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!._Boss!.GetComponent<Broadside.Game.Enemy.Enemy>()!;
        int goldBefore = host.Engine.Store.GetInt(ProfileKeys.PlayerGold);
        int diamondsBefore = host.Engine.Store.GetInt(ProfileKeys.PlayerDiamond);
        for (int second = 0; second < 20 && !boss._EnemyDie; second++)
        {
            boss.DecreaseHealthPoint(boss._HealthPoint + 1f);
            host.StepSeconds(1f);
        }
        // The report comes up a few seconds after the pirate sinks.
        Assert.True(host.StepUntil(() => host.Scene!.FindComponents<WantedResultPanel>().Length > 0, 10f));
        var report = host.Scene!.FindComponents<WantedResultPanel>().Single();
        // Read before Continue is pressed, while the report is still there to ask.
        int bonus = report._PaidBonus;

        // Continue the moment the report shows, before its bounty would have been counted out.
        report.ContinueButtonOnClick();
        host.StepSeconds(5f);

        // Stage 4 pays 3200 gold and 12 diamonds. Both checks are lower bounds, because loot may
        // add to the purse.
        Assert.True(host.Engine.Store.GetInt(ProfileKeys.PlayerGold) >= goldBefore + 3200 + bonus);
        Assert.True(host.Engine.Store.GetInt(ProfileKeys.PlayerDiamond) >= diamondsBefore + 12);
    }

    [Fact]
    public void A_fight_lost_to_the_clock_reports_failed_and_pays_no_bonus()
    {
        using var host = Fight(2, 90);
        var battle = host.Find(ObjectNames.UI)!.GetComponent<GameController>()!;
        host.Step();
        // Shortens the clock so that it runs out within the wait below. The pirate is left alone,
        // so the bounty must stay at the 90 it began with.
        battle._TimeCountdown = 0.5f;
        host.StepSeconds(10f);

        Assert.True(host.Engine.Battle()._GameEnd && !battle._IsWin);
        Assert.Equal(90, host.Engine.Store.GetInt(ProfileKeys.Wanted(2)));
        var report = host.Scene!.FindComponents<WantedResultPanel>().Single();
        Assert.Equal("FAILED", Text(host, "Time Left Text"));
        Assert.Equal("-", Text(host, "Time Left Bonus Reward Quantity"));
        Assert.Equal(0, report._PaidBonus);
        Assert.Equal("90%", Text(host, "Wanted Progress Text"));
    }
}
