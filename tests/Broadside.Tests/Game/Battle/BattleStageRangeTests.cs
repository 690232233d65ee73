/*
 * Starts battles from profiles holding out-of-range or mistyped values and checks three things:
 * what is played or shown, what is written back to the store, and how often the log warns. The
 * store is filled before the battle starts, so all corrections are made during start-up and no
 * stepping is needed.
 */
using System.Globalization;
using Broadside.Game;

namespace Broadside.Tests.Game.Battle;

/// <summary>Stage numbers, wave counts and modes a profile should never hold still start a battle that can be played.</summary>
public class BattleStageRangeTests
{
    /// <summary>
    /// Whole numbers are clamped to 1 to 16, so -7 becomes 1 and 99 becomes 16. Text that reads as
    /// a number in range is taken without a warning, while text that isn't a number falls back to 1
    /// with one.
    /// </summary>
    public static TheoryData<int, string, int, int> Stages() => new()
    {
        // mode, stored "PlayingStage" (text when quoted), stage played, number of range warnings
        { 1, "0", 1, 1 },
        { 1, "-7", 1, 1 },
        { 1, "2147483647", 16, 1 },
        { 3, "99", 16, 1 },
        { 3, "'five'", 1, 1 },
        { 1, "'12'", 12, 0 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_stage_outside_1_to_16_is_played_as_the_nearest_stage_and_saved_so(int mode, string stored, int played, int warnings)
    {
        using var host = BattleFixture.Start("Map001", store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, mode);
            // The quotes only tell the test to store text in place of a number; they are trimmed
            // before saving.
            if (stored.StartsWith('\'')) store.SetString(ProfileKeys.PlayingStage, stored.Trim('\''));
            else store.SetInt(ProfileKeys.PlayingStage, int.Parse(stored, CultureInfo.InvariantCulture));
        });

        Assert.Equal(played, host.Controller()._PlayingStage);
        Assert.Equal(played, host.Engine.Store.GetInt(ProfileKeys.PlayingStage));
        Assert.Equal(warnings, host.Engine.Log.RecentLines.Count(line => line.Contains("'PlayingStage' was out of its range")));
    }

    /// <summary>
    /// The wave shown is normally one more than the count cleared. At int.MaxValue adding one would
    /// wrap to a negative number, so the count itself is shown and kept.
    /// </summary>
    [Theory]
    [InlineData(-3, "WAVE 1", 0)]
    [InlineData(int.MaxValue, "WAVE 2147483647", int.MaxValue)]
    public void A_negative_wave_count_starts_from_the_first_wave_and_a_huge_one_never_wraps(int stored, string shown, int kept)
    {
        using var host = BattleFixture.Start("Map002", store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 2);
            store.SetInt(ProfileKeys.SurvivalWaveCleared, stored);
        });

        Assert.Equal(shown, host.TextOf("Stage Info Text"));
        Assert.Equal(kept, host.Engine.Store.GetInt(ProfileKeys.SurvivalWaveCleared));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(99)]
    public void Any_other_mode_is_a_campaign_battle_and_is_written_back_as_one(int stored)
    {
        using var host = BattleFixture.Start("Map001", store => store.SetInt(ProfileKeys.PlayingMode, stored));

        Assert.True(host.Engine.Battle()._CampaignMode);
        Assert.Equal(1, host.Engine.Store.GetInt(ProfileKeys.PlayingMode));
        // Assert.Single demands exactly one matching line, so a repeated warning fails as well as
        // a missing one.
        Assert.Single(host.Engine.Log.RecentLines, line => line.Contains("'PlayingMode' held no battle mode"));
    }
}
