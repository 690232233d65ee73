/*
 * Runs survival battles under the enemy director with the light ships of DirectorFixture.
 * StartSurvival stores the number of waves already cleared, from which the director sets the
 * current wave and how many ships come before the boss. The tests then advance time in coarse
 * frames and count ships by the start of their names.
 */
using Broadside.Game;
using Broadside.Tests.Game.Battle;
using static Broadside.Tests.Game.Enemy.Director.DirectorFixture;

namespace Broadside.Tests.Game.Enemy.Director;

public class SurvivalWaveTests
{
    static Broadside.Engine.HeadlessHost StartSurvival(int wavesCleared) =>
        Start(store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 2);
            store.SetInt(ProfileKeys.SurvivalWaveCleared, wavesCleared);
        });

    /// <summary>
    /// The current wave is one more than the waves cleared, and the boss waits for ten ships per
    /// wave: with 2 cleared it is wave 3 and 30 ships.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(2, 3, 30)]
    [InlineData(7, 8, 80)]
    public void A_wave_grows_by_ten_ships_for_every_wave_cleared_and_the_placed_ships_go(int cleared, int wave, int untilBoss)
    {
        using var host = StartSurvival(cleared);
        host.Step();
        var director = host.Director();
        Assert.Equal(wave, director._SurvivalCurrentWave);
        Assert.Equal(cleared, director._SurvivalWaveCleared);
        Assert.Equal(untilBoss, director._SurvivalCurrentEnemyAmountUntilBossPerWave);
        Assert.Equal(0, host.Count(PlacedName));
    }

    [Fact]
    public void Wave_three_calls_its_boss_at_the_thirtieth_ship_and_sends_no_more_after_it()
    {
        using var host = StartSurvival(2);
        var director = host.Director();

        // The limit is game seconds, and the wait ends on the frame where the boss is called, so
        // the counts below are taken at that moment.
        Assert.True(host.AdvanceUntil(() => director._BossCalled, 400f));
        Assert.Equal(30, director._EnemyAmountGenerated);
        Assert.Equal(30, host.Count(WaveName) + host.Count(WildName));
        Assert.Equal("BOSS APPEARED", host.TextOf("Boss Alert Text"));

        // The boss arrives about five seconds after the call. At 0.05 s a frame, 4.8 s is 96
        // frames and still too early, and 8 more frames bring the total to 5.2 s.
        host.Advance(4.8f);
        Assert.Equal(0, host.Count(BossName));
        host.Advance(0.4f);
        Assert.Equal(1, host.Count(BossName));
        Assert.Same(director._Boss, host.Scene!.Objects().First(o => o.Name.StartsWith(BossName, StringComparison.Ordinal)));

        // The two streams of thirty slots run out with the boss on the sea: their slots spawn nothing.
        host.Advance(400f);
        Assert.Equal(30, host.Count(WaveName) + host.Count(WildName));
        Assert.Equal(1, host.Count(BossName));
    }

    [Fact]
    public void Streams_end_at_their_next_slot_once_the_battle_has_ended_and_spawned_ships_stay()
    {
        // Five waves cleared means wave 6 with 60 ships before its boss, so 20 seconds leave the
        // streams far from finished when the battle ends.
        using var host = StartSurvival(5);
        host.Advance(20f);
        int spawned = host.Count(WaveName) + host.Count(WildName);
        // At least two ships must be out, or the equal count after the end would say little about
        // spawned ships staying.
        Assert.InRange(spawned, 2, 10);

        host.Engine.Battle()._GameEnd = true;
        host.Advance(200f);
        Assert.Equal(spawned, host.Count(WaveName) + host.Count(WildName));
        Assert.False(host.Director()._BossCalled);
    }
}
