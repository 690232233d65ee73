/*
 * Seeds a store with values at or near the ends of the int range, runs one PlayerData operation
 * and reads the store back. Gains, spending, experience and the score total must each stop at the
 * limit they reach. The values go in before ProfileScene.Start, so the profile begins from them.
 * The last test asks QuestReward for amounts directly and needs no scene.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Profile;

/// <summary>A captain at the top of the integer range stays there: gains stop at the maximum instead of wrapping negative.</summary>
public class SaturatingProfileTests
{
    /// <summary>
    /// The second row still fits, since int.MaxValue - 10 plus 5 is int.MaxValue - 5, and must not
    /// be clamped. The last row takes one chest away, so a negative grant is a plain subtraction: 3
    /// becomes 2.
    /// </summary>
    public static TheoryData<string, int, int, int> Grants() => new()
    {
        // key, stored, granted, stored afterwards
        { ProfileKeys.PlayerGold, int.MaxValue, 1085, int.MaxValue },
        { ProfileKeys.PlayerGold, int.MaxValue - 10, 5, int.MaxValue - 5 },
        { ProfileKeys.PlayerDiamond, int.MaxValue, 3, int.MaxValue },
        { ProfileKeys.WoodenChestOwned, int.MaxValue, 1, int.MaxValue },
        { ProfileKeys.ShipPartTier3, int.MaxValue, 800, int.MaxValue },
        { ProfileKeys.ShipLevel(203), int.MaxValue, 5, int.MaxValue },
        { ProfileKeys.WoodenChestOwned, 3, -1, 2 },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void Item_grants_stop_at_the_largest_integer(string key, int stored, int granted, int expected)
    {
        var store = ProfileScene.ExistingProfile();
        store.SetInt(key, stored);
        using var host = ProfileScene.Start(store);
        var profile = host.Profile();

        // Gold and diamonds have methods of their own; the other keys go through ReceiveItem, so
        // all three paths are held to the same limit.
        if (key == ProfileKeys.PlayerGold) profile.RecieveGold(granted);
        else if (key == ProfileKeys.PlayerDiamond) profile.RecieveDiamond(granted);
        else profile.ReceiveItem(key, granted);

        Assert.Equal(expected, store.GetInt(key));
    }

    [Fact]
    public void Spending_from_the_bottom_of_the_range_stays_there()
    {
        var store = ProfileScene.ExistingProfile();
        store.SetInt(ProfileKeys.PlayerGold, int.MinValue + 10);
        using var host = ProfileScene.Start(store);

        // Ten above the minimum less 100 would wrap to a huge positive balance if subtracted
        // plainly.
        host.Profile().DecreaseGold(100);

        Assert.Equal(int.MinValue, store.GetInt(ProfileKeys.PlayerGold));
    }

    [Fact]
    public void Experience_at_the_top_stays_there_and_the_level_follows_it_in_one_write()
    {
        var store = ProfileScene.ExistingProfile(level: 1, experience: int.MaxValue - 100);
        using var host = ProfileScene.Start(store);
        var profile = host.Profile();

        profile.IncreasePlayerExperience(6100);

        Assert.Equal(int.MaxValue, store.GetInt(ProfileKeys.PlayerExperience));
        // The level follows from the clamped total: with a step of 30000, 2147483647 / 30000 is
        // 71582, so the level is 71583 and 23647 remains toward the next.
        Assert.Equal(int.MaxValue / PlayerData.LevelStep + 1, store.GetInt(ProfileKeys.PlayerLevel));
        Assert.InRange(profile._PlayerCurrentExperience, 0, PlayerData.LevelStep - 1);
    }

    [Fact]
    public void The_total_score_of_sixteen_best_scores_stops_at_the_largest_integer()
    {
        var store = ProfileScene.ExistingProfile();
        // Sixteen maximum scores summed in a plain int would wrap to -16.
        for (int stage = 1; stage <= 16; stage++) store.SetInt(ProfileKeys.ScoreStage(stage), int.MaxValue);
        using var host = ProfileScene.Start(store);

        host.Profile().PostTotalScoreToLeaderboard();

        Assert.Equal(int.MaxValue, store.GetInt(ProfileKeys.TotalScore));
    }

    [Fact]
    public void A_negative_stored_stage_score_does_not_pull_the_total_below_the_others()
    {
        var store = ProfileScene.ExistingProfile();
        // A negative score counts as nothing, so the total is the 4000 of stage 2; added as it
        // stands, it would give -2147479648.
        store.SetInt(ProfileKeys.ScoreStage(1), int.MinValue);
        store.SetInt(ProfileKeys.ScoreStage(2), 4000);
        using var host = ProfileScene.Start(store);

        host.Profile().PostTotalScoreToLeaderboard();

        Assert.Equal(4000, store.GetInt(ProfileKeys.TotalScore));
    }

    [Theory]
    [InlineData(ItemCatalogue.Gold)]
    [InlineData(ItemCatalogue.Diamond)]
    [InlineData(ItemCatalogue.ShipPartTier3)]
    [InlineData(ItemCatalogue.BlackChest)]
    [InlineData(ItemCatalogue.FirstShip)]
    public void Rewards_for_the_highest_captain_level_are_never_negative(int item) =>
        Assert.InRange(QuestReward.AmountOf(item, int.MaxValue), 1, int.MaxValue);
}
