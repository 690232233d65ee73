/*
 * Starts a profile over a prefilled memory store, calls its gain and spend methods, and compares
 * the fields of PlayerData with the rows left in the store. Experience is stored as a running
 * total, while the field holds only the part inside the current level. Currency changes go to the
 * store and the top bar, and the total score is summed from the stage rows.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Profile;

public class PlayerDataLevelTests
{
    /// <summary>
    /// The level is the total divided by 30000, plus one, and the remainder is the progress inside
    /// it. The last row ends at 20000 + 70000 = 90000, so level 4 with 0 left over. A gain of 0
    /// must change nothing.
    /// </summary>
    public static TheoryData<int, int, int[], int, int> Gains => new()
    {
        // start level, start experience, gains, level after, experience inside the level after
        { 1, 0, [29999], 1, 29999 },
        { 1, 0, [30000], 2, 0 },
        { 1, 0, [29999, 1], 2, 0 },
        { 1, 0, [30000, 45000], 3, 15000 },
        { 1, 0, [5000], 1, 5000 },
        { 2, 40000, [20000], 3, 0 },
        // one gain across two boundaries lands on the level the total implies
        { 1, 0, [70000], 3, 10000 },
        { 1, 0, [70000, 0], 3, 10000 },
        { 1, 20000, [10000, 30000, 30000], 4, 0 },
    };

    [Theory]
    [MemberData(nameof(Gains))]
    public void Experience_raises_the_level_by_the_step_of_30000(int level, int experience, int[] gains, int expectedLevel, int expectedInLevel)
    {
        var store = ProfileScene.ExistingProfile(level, experience);
        using var host = ProfileScene.Start(store);
        var profile = host.Profile();

        foreach (int gain in gains) profile.IncreasePlayerExperience(gain);

        Assert.Equal((expectedLevel, expectedInLevel, 30000), (profile._PlayerLevel, profile._PlayerCurrentExperience, profile._PlayerLevelUpExperience));
        Assert.Equal(expectedLevel, store.GetInt("PlayerLevel"));
        Assert.Equal(experience + gains.Sum(), store.GetInt("PlayerExperience"));
    }

    [Fact]
    public void Gold_and_diamonds_go_to_the_store_and_refresh_the_top_bar()
    {
        var store = ProfileScene.ExistingProfile();
        store.SetInt(ProfileKeys.PlayerGold, 40);
        TopPanel? topBar = null;
        // The extra builder runs before the profile object is created, so the panel already exists
        // when the profile starts.
        using var host = ProfileScene.Start(store, extra: scene =>
        {
            var bar = scene.CreateObject(ObjectNames.TopPanel);
            topBar = bar.AddComponent<TopPanel>();
            topBar._PlayerGold = bar.AddComponent<Text>();
            topBar._PlayerDiamond = scene.CreateObject("Diamonds").AddComponent<Text>();
        });
        var profile = host.Profile();

        profile.DecreaseGold(100); // callers test for enough gold; the profile does not
        Assert.Equal(-60, store.GetInt("PlayerGold"));
        // The debt is carried, not cut off at zero: 40 - 100 + 160 = 100.
        profile.RecieveGold(160);
        profile.RecieveDiamond(7);
        profile.RecieveDiamond(3);

        Assert.Equal((100, 10), (store.GetInt("PlayerGold"), store.GetInt("PlayerDiamond")));
        Assert.Equal(("100", "10"), (topBar!._PlayerGold!.Value, topBar._PlayerDiamond!.Value));
        Assert.Equal(40, profile._PlayerGold); // the copy is refreshed only by a load
    }

    [Fact]
    public void The_total_score_sums_the_best_scores_of_stages_1_to_16()
    {
        var store = ProfileScene.ExistingProfile();
        store.SetInt("ScoreStage1", 9500);
        store.SetInt("ScoreStage16", 32000);
        // Stages 0 and 17 sit just outside the summed range. The right sum is 9500 + 32000 =
        // 41500; counting either neighbour would give 41611 or 41722.
        store.SetInt("ScoreStage0", 111);
        store.SetInt("ScoreStage17", 222);
        using var host = ProfileScene.Start(store);

        host.Profile().PostTotalScoreToLeaderboard();

        Assert.Equal(41500, host.Profile()._TotalScore);
        Assert.Equal(41500, store.GetInt("TotalScore"));
    }
}
