/*
 * Checks which enemy ships the director sends during a campaign stage, and when. StartStage writes
 * the stage and the danger slots to the profile before the scene is built, and Advance then runs
 * the clock in coarse frames while ships are counted by name. A stage listed in a danger slot gets
 * streams of wild and wave ships and occasional reinforcements; other stages keep just their
 * placed ships.
 */
using Broadside.Game;
using static Broadside.Tests.Game.Enemy.Director.DirectorFixture;

namespace Broadside.Tests.Game.Enemy.Director;

public class CampaignStreamTests
{
    /// <summary>
    /// Indexed by stage number: stage 4 reads 12, which sets its pace of 60 / 12 = 5 s.
    /// </summary>
    static readonly int[] StageCounts = [0, 5, 6, 8, 12, 12, 12, 12, 12, 12, 12, 12, 12, 12, 12, 12, 12];

    static Broadside.Engine.HeadlessHost StartStage(int stage, params int[] dangerStages) =>
        Start(store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 1);
            store.SetInt(ProfileKeys.PlayingStage, stage);
            // Slots are numbered from 1, so the first danger stage given goes into slot 1.
            for (int k = 0; k < dangerStages.Length; k++) store.SetInt(ProfileKeys.DangerStage(k + 1), dangerStages[k]);
        }, enemyAmountInStage: StageCounts);

    [Theory]
    [InlineData(4)]            // no danger stage today
    [InlineData(4, 2, 9, 0)]   // others are, and an emptied slot holds 0
    public void An_ordinary_stage_has_only_its_placed_ships(int stage, params int[] dangerStages)
    {
        using var host = StartStage(stage, dangerStages);
        host.Advance(120f);
        Assert.Equal(2, host.Count(PlacedName));
        Assert.Equal(0, host.Count(WaveName) + host.Count(WildName) + host.Count(OutSourceName));
        // Stays 0 although two ships are present, because the fixture's placed ships do not count
        // themselves as generated.
        Assert.Equal(0, host.Director()._EnemyAmountGenerated);
    }

    [Fact]
    public void An_emptied_danger_slot_does_not_make_a_stage_without_number_dangerous()
    {
        // Stage 0 equals the 0 left in both emptied slots, and that match must not start the
        // streams.
        using var host = StartStage(0, 0, 0);
        host.Advance(30f);
        Assert.Equal(0, host.Count(WaveName) + host.Count(WildName) + host.Count(OutSourceName));
    }

    [Fact]
    public void A_danger_stage_sends_wild_and_wave_ships_paced_by_its_enemy_count()
    {
        using var host = StartStage(4, 7, 4);
        Assert.Equal(12, host.Director()._CamapaignEnemyUntilBossAmount);

        // Five seconds' lead, then one of each every 60 / 12 = 5 seconds.
        host.Advance(4.9f);
        Assert.Equal(0, host.Count(WildName) + host.Count(WaveName));
        host.Advance(0.2f);
        Assert.Equal((1, 1), (host.Count(WildName), host.Count(WaveName)));
        host.Advance(5f);
        Assert.Equal((2, 2), (host.Count(WildName), host.Count(WaveName)));

        // Stage 4: 12 wild ships and 20 wave ships; the placed ships stay.
        host.Advance(200f);
        Assert.Equal((12, 20), (host.Count(WildName), host.Count(WaveName)));
        Assert.Equal(2, host.Count(PlacedName));
    }

    [Fact]
    public void Reinforcements_come_25_seconds_apart_about_one_try_in_ten()
    {
        int total = 0;
        for (int seed = 0; seed < 5; seed++)
        {
            using var host = StartStage(4, 4);
            // A fixed seed per run makes the chance of reinforcements repeatable.
            host.Engine.Random.Reseed(seed);
            host.Advance(5.1f);
            int first = host.Count(OutSourceName);
            // The clock reaches 5.1 + 24.8 = 29.9 s, just short of the second try at 30 s, so the
            // count cannot have changed.
            host.Advance(24.8f);
            Assert.Equal(first, host.Count(OutSourceName));
            // 40 tries 25 s apart: the last is 980 s after the lead.
            host.Advance(1000f);
            int count = host.Count(OutSourceName);
            Assert.InRange(count, 0, 40);
            total += count;
        }
        // 10 chances in 99 over 200 tries: about 20.
        Assert.InRange(total, 6, 40);
    }

    [Fact]
    public void A_called_boss_stops_the_streams_from_their_next_slot()
    {
        using var host = StartStage(4, 4);
        host.Advance(5.1f);
        // One ship of each stream left at 5 s. With the boss called before the slot at 10 s, that
        // slot and the later ones send nothing.
        host.Director().GenerateBoss();
        host.Advance(100f);
        Assert.Equal((1, 1), (host.Count(WildName), host.Count(WaveName)));
        Assert.Equal(1, host.Count(BossName));
    }
}
