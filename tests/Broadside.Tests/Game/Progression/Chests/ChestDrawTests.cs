using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Progression.Chests;

public class ChestDrawTests
{
    [Theory]
    [InlineData(1, false, 99)]
    [InlineData(1, true, 24)]
    [InlineData(2, false, 105)]
    [InlineData(2, true, 40)]
    [InlineData(3, false, 105)]
    [InlineData(3, true, 40)]
    [InlineData(4, false, 66)]
    [InlineData(4, true, 26)]
    [InlineData(5, false, 50)]
    [InlineData(5, true, 25)]
    [InlineData(9, false, 100)]
    public void Weight_totals_of_each_kind(int kind, bool first, int total) =>
        Assert.Equal(total, ChestRewardTable.Total(ChestRewardTable.Of(kind), first));

    [Theory]
    [InlineData(1, 75, 0)]   // r from 1 to 75 gives the parts
    [InlineData(76, 80, 1)]
    [InlineData(96, 97, 5)]
    [InlineData(98, 98, 6)]  // the last ship only for r = 98, since r is drawn from [1, 99)
    public void A_wooden_roll_picks_the_first_entry_whose_running_weight_reaches_it(int fromRoll, int toRoll, int entry)
    {
        for (int roll = fromRoll; roll <= toRoll; roll++)
            Assert.Equal(entry, ChestRewardTable.Pick(ChestRewardTable.Wooden, firstChest: false, roll));
    }

    [Fact]
    public void All_weights_zero_choose_the_first_entry() =>
        Assert.Equal(0, ChestRewardTable.Pick([new ChestReward(2, 0, 0, 1, 2), new ChestReward(3, 0, 0, 1, 2)], false, 1));

    /// <summary>
    /// Draws through the reward manager over many seeds and compares each entry's share with its
    /// weight's share of the range [1, total) (a roll never reaches the last unit of weight).
    /// </summary>
    [Theory]
    [InlineData(1, 0.03)]
    [InlineData(2, 0.03)]
    [InlineData(3, 0.03)]
    [InlineData(4, 0.03)]
    [InlineData(5, 0.035)]
    public void Many_draws_follow_the_weights(int kind, double tolerance)
    {
        const int draws = 3000;
        var entries = ChestRewardTable.Of(kind);
        var counts = new int[entries.Count];
        var rolls = new GameRandom(kind * 7919);
        int total = ChestRewardTable.Total(entries, false);
        for (int i = 0; i < draws; i++) counts[ChestRewardTable.Pick(entries, false, rolls.Range(1, total))]++;

        int sum = 0;
        for (int e = 0; e < entries.Count; e++)
        {
            int low = sum + 1;
            sum += entries[e].Weight;
            int reachable = Math.Max(0, Math.Min(sum, total - 1) - low + 1);
            double expected = (double)reachable / (total - 1);
            Assert.InRange((double)counts[e] / draws, expected - tolerance, expected + tolerance);
        }
    }
}
