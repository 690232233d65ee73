/*
 * Holds nine sample stages to literal values, each Row being the one source of what is expected.
 * The theory opens a small scene for the score and enemy count, closes it, plays out a won battle
 * to collect its rewards, and then reads the chart, map, muster and story tables. PerfectWinPack
 * turns a Row into the reward list that PackOfPerfectWin must bring back from the battle. A
 * separate fact covers the score table outside the campaign.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Results;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content;

/// <summary>
/// A sample of stage rows read the way the game reads them: the catalogue's reference score, the
/// director's enemy count, what a perfect win pays, where the chart draws the stage, which map it sails
/// and what it adds to it, and the size of its three conversations. The numbers are the tuned ones the
/// campaign was balanced with; any change to them is a balance change, not a refactoring.
/// </summary>
public class StageRowValuesTests
{
    /// <summary>
    /// Chest and Special are item numbers, while ShipId is a ship's id that PerfectWinPack converts
    /// to an item number. Muster and Lines are tuples so that each group is compared in one
    /// assertion.
    /// </summary>
    public sealed record Row(int Stage, int ReferenceScore, int EnemyCount, int Chest, int Special, int ShipId,
        float ChartX, float ChartY, float Voyage, (int Heavy, int Fighting, int Chests) Muster, (int Start, int MeetBoss, int WinBoss) Lines);

    /// <summary>
    /// None marks a stage without a special item; PerfectWinPack then leaves that entry out instead
    /// of expecting an item -1.
    /// </summary>
    const int None = -1, Wooden = ItemCatalogue.WoodenChest, Bronze = ItemCatalogue.BronzeChest, Silver = ItemCatalogue.SilverChest;

    public static TheoryData<Row> Rows => new(
        new Row(1, 9500, 8, Wooden, None, 102, 0f, -150f, 2000f, (0, 1, 4), (2, 1, 3)),
        new Row(3, 13000, 10, Wooden, ItemCatalogue.SpecialItem1, 104, 630f, 250f, 2280f, (1, 2, 11), (1, 2, 1)),
        new Row(6, 20000, 14, Wooden, ItemCatalogue.SpecialItem2, 107, 1570f, -40f, 2700f, (2, 3, 2), (0, 3, 3)),
        new Row(7, 17500, 16, Wooden, None, 109, 1880f, 200f, 2840f, (1, 2, 2), (3, 3, 4)),
        new Row(9, 23000, 18, Wooden, ItemCatalogue.SpecialItem3, 202, 2510f, 20f, 3120f, (4, 4, 5), (0, 1, 1)),
        new Row(10, 22000, 20, Bronze, None, 203, 2820f, -190f, 3260f, (3, 4, 3), (1, 0, 10)),
        new Row(13, 22000, 24, Bronze, None, 301, 4140f, 250f, 3680f, (2, 2, 10), (1, 3, 6)),
        new Row(15, 33000, 28, Silver, None, 303, 4780f, -200f, 3960f, (7, 11, 7), (2, 0, 0)),
        new Row(16, 32000, 30, Silver, None, 304, 5100f, 40f, 4100f, (8, 8, 7), (1, 9, 2)));

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_stage_keeps_its_score_enemies_rewards_chart_point_map_and_story(Row row)
    {
        int s = row.Stage;
        // This scene is disposed at the end of the block, before PackOfPerfectWin starts a host of
        // its own.
        using (var data = Fixture.Scene(scene =>
        {
            Map001Scene.BuildGameData(scene);
            EnemyManagerBuilder.Build(scene);
        }))
        {
            Assert.Equal(row.ReferenceScore, data.Engine.Single<Database>()!.ReferenceScoreOf(s));
            Assert.Equal(row.EnemyCount, data.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!._EnemyAmountInStage[s]);
        }

        // Lists compare element by element, so the order of the rewards counts as well as their
        // amounts.
        Assert.Equal(PerfectWinPack(row), PackOfPerfectWin(s));

        Assert.Equal(new Vector2(row.ChartX, row.ChartY), CampaignChart.Stages[s]);
        // Plans counts from 0, so stage 1 is Plans[0], while the chart points and enemy counts
        // above take the stage number itself. Comparing plan.Stage with s would expose a shifted
        // list.
        var plan = MapCatalogue.Plans[s - 1];
        Assert.Equal((s, SceneNames.Map(s), row.Voyage), (plan.Stage, plan.Name, plan.VoyageLength));
        var muster = StageMuster.Of(s);
        Assert.Equal(row.Muster, (muster.Heavy, muster.Fighting, muster.Chests));
        // Single throws if a stage has no script or two. A conversation that is null counts as 0
        // lines, so stage 15's (2, 0, 0) accepts a missing or an empty one.
        var script = StageStoryBook.All.Single(x => x.Stage == s);
        Assert.Equal(row.Lines, (script.Start?.Length ?? 0, script.MeetBoss?.Length ?? 0, script.WinBoss?.Length ?? 0));
    }

    [Fact]
    public void Stages_past_the_campaign_keep_the_last_reference_score_and_stage_zero_has_none()
    {
        using var data = Fixture.Scene(scene => Map001Scene.BuildGameData(scene));
        var database = data.Engine.Single<Database>()!;
        // The 21 entries are indexes 0 to 20; the range below covers 17, 18, 19 and 20, which
        // repeat stage 16's 32000.
        Assert.Equal(21, database._HighScoreStage.Length);
        Assert.Equal(0, database.ReferenceScoreOf(0));
        Assert.All(Enumerable.Range(17, 4), stage => Assert.Equal(32000, database.ReferenceScoreOf(stage)));
    }

    // Three stars, every relic, every enemy sunk, the hull whole, nothing of the stage paid before.
    static List<(int Item, int Amount)> PackOfPerfectWin(int stage)
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage, store =>
        {
            store.SetInt(ProfileKeys.CurrentStage, stage);
            // Relics are numbered three to a stage: stage 1 owns 1 to 3, stage 7 owns 19 to 21.
            for (int relic = 3 * stage - 2; relic <= 3 * stage; relic++) store.SetInt(ProfileKeys.Relic(relic), 1);
        });
        host.Step();
        // Equal counts are what make every enemy sunk; the 5 is used for each stage, whatever its
        // row's enemy count. These fields must be set before End, which closes the battle.
        host.Director()._EnemyAmountGenerated = 5;
        host.Director()._EnemyDefeatedAmount = 5;
        host.Hull()._HealthPoint = host.Hull()._MaxHealthPoint;
        host.End(isWin: true, score: host.Engine.Single<Database>()!.ReferenceScoreOf(stage));
        return ResultBattle.Pack(host);
    }

    /// <summary>
    /// Builds the expected pack in the order it is paid. Gold comes as two entries, not one sum:
    /// stage 3 gives 3 chests, 30 diamonds, 1500 gold, 3000 gold, its special item and last its
    /// ship.
    /// </summary>
    static List<(int Item, int Amount)> PerfectWinPack(Row row)
    {
        var pack = new List<(int, int)>
        {
            (row.Chest, 3),
            (ItemCatalogue.Diamond, 10 * row.Stage),
            (ItemCatalogue.Gold, 500 * row.Stage),
            (ItemCatalogue.Gold, 1000 * row.Stage),
        };
        if (row.Special != None) pack.Add((row.Special, 1));
        pack.Add((ShipIds.ItemNumberOf(row.ShipId), 1));
        return pack;
    }
}
