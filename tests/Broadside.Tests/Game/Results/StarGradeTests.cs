/*
 * Checks the star thresholds of StageRewards.StarsFor, which weighs a score against a stage's
 * reference score. The limits are inclusive: 50, 65 and 80 percent earn one, two and three stars.
 */
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

public class StarGradeTests
{
    [Theory]
    [InlineData(8100f, true, 3)]   // 81 %
    [InlineData(8000f, true, 3)]   // exactly 80 %
    [InlineData(7999f, true, 2)]
    [InlineData(6530f, true, 2)]   // 65.3 %
    [InlineData(6500f, true, 2)]
    [InlineData(5000f, true, 1)]
    [InlineData(4999f, true, 0)]
    [InlineData(0f, true, 0)]
    [InlineData(20000f, false, 0)] // a loss earns no star whatever the score
    public void Stars_follow_the_score_against_the_stage_reference(float score, bool isWin, int stars)
    {
        Assert.Equal(stars, StageRewards.StarsFor(score, 10000f, isWin));
    }

    [Fact]
    public void Exactly_eighty_percent_of_an_awkward_reference_still_earns_three_stars()
    {
        // 0.8 has no exact binary form, so rounding must not push 7600 of 9500 below the limit,
        // whether the score is computed or given outright.
        Assert.Equal(3, StageRewards.StarsFor(0.8f * 9500f, 9500f, true));
        Assert.Equal(3, StageRewards.StarsFor(7600f, 9500f, true));
    }
}
