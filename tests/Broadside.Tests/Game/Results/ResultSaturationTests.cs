/*
 * Runs battle endings on a profile whose counters already stand at int.MaxValue and expects them
 * to stay there. The theory covers endings that pay into the captain's profile, one key at a time.
 * The fact covers a won survival wave, which adds to the saved run instead.
 */
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

/// <summary>A battle's end adds to profile values that may already be at the top of the integer range: they stay there.</summary>
public class ResultSaturationTests
{
    /// <summary>
    /// Pairs each mode with a key its ending adds to: loot in the campaign, bounty in a wanted
    /// fight, the run's loot and wave rewards in survival.
    /// </summary>
    public static TheoryData<int, string> Keys() => new()
    {
        { ResultBattle.Campaign, ProfileKeys.PlayerGold },
        { ResultBattle.Campaign, ProfileKeys.WoodenChestOwned },
        { ResultBattle.Wanted, ProfileKeys.PlayerGold },
        { ResultBattle.Wanted, ProfileKeys.PlayerDiamond },
        { ResultBattle.Survival, ProfileKeys.PlayerGold },
        { ResultBattle.Survival, ProfileKeys.WoodenChestOwned },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_win_or_a_finished_run_never_wraps_a_full_count(int mode, string key)
    {
        using var host = ResultBattle.Start(mode, stage: 4, profile: store =>
        {
            store.SetInt(key, int.MaxValue);
            store.SetInt(ProfileKeys.SurvivalWaveCleared, 20);
            // The run's own totals are full too, so both adding the loot to the run and paying the
            // run into the profile could overflow.
            store.SetInt(ProfileKeys.SurvivalGoldCollected, int.MaxValue);
            store.SetInt(ProfileKeys.SurvivalWoodenChest, int.MaxValue);
        });
        host.Step();
        var controller = host.Controller();
        controller.CollectItemData(ProfileKeys.PlayerGold, 1085);
        controller.CollectItemData(ProfileKeys.WoodenChestOwned, 1);

        // Survival has to be lost here, because a won wave only saves the run and pays the profile
        // nothing.
        host.End(isWin: mode != ResultBattle.Survival, score: 6100f);

        Assert.Equal(int.MaxValue, host.Stored(key));
        // The expected value alone could also come from an ending that failed before it wrote
        // anything, so the log must be free of errors too.
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }

    [Fact]
    public void A_won_wave_on_a_run_at_the_top_of_the_range_saves_the_top()
    {
        using var host = ResultBattle.Start(ResultBattle.Survival, profile: store =>
        {
            store.SetInt(ProfileKeys.SurvivalWaveCleared, int.MaxValue);
            store.SetInt(ProfileKeys.SurvivalGoldCollected, int.MaxValue);
            store.SetInt(ProfileKeys.SurvivalScore, int.MaxValue);
        });
        host.Step();
        host.Controller().CollectItemData(ProfileKeys.PlayerGold, 50);
        // Adds to the score the controller already holds. As a float, int.MaxValue becomes
        // 2147483648, one past the integer range, so a score that high needs clamping on its way
        // back to int.
        host.Controller()._Score += 500f;

        host.Controller().GameEnd(true);
        host.StepSeconds(1f);

        Assert.Equal(int.MaxValue, host.Stored(ProfileKeys.SurvivalWaveCleared));
        Assert.Equal(int.MaxValue, host.Stored(ProfileKeys.SurvivalGoldCollected));
        Assert.Equal(int.MaxValue, host.Stored(ProfileKeys.SurvivalScore));
    }
}
