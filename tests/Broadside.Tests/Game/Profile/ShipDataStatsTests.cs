/*
 * Runs StatusCalculate on bare ShipData objects, without scene or store, and pins the stats and
 * prices it derives from tier, rarity and level. Level growth stops at 1000, which keeps the
 * results inside the integer range.
 */
using Broadside.Game;

namespace Broadside.Tests.Game.Profile;

public class ShipDataStatsTests
{
    /// <summary>
    /// With p = tier × rarity, the attack rows fit 150 × tier + 2 × p × level: tier 2, rarity 3,
    /// level 10 gives 300 + 120 = 420. The purchase prices depend on p alone, so they stay the same
    /// at every level.
    /// </summary>
    public static TheoryData<int, int, int, int[], int[]> Cases => new()
    {
        // tier, rarity, level, active abilities → parts needed, attack, health, speed, level-up price, gold price, diamond price
        { 1, 1, 1, [], [2, 152, 205, 104, 100, 1000, 10] },
        { 1, 1, 0, [], [0, 150, 200, 103, 0, 1000, 10] },
        { 2, 3, 10, [], [120, 420, 700, 108, 6000, 36000, 360] },
        { 1, 1, 29, [], [58, 208, 345, 106, 2900, 1000, 10] },
        { 1, 1, 30, [], [60, 210, 350, 106, 3000, 1000, 10] },
        { 3, 10, 50, [], [3000, 3450, 8100, 121, 150000, 900000, 9000] },
        // the three stat abilities add a quarter, rounded up
        { 1, 1, 30, [1, 2, 3], [60, 263, 438, 133, 3000, 1000, 10] },
        { 2, 3, 10, [1], [120, 525, 700, 108, 6000, 36000, 360] },
        // huge levels: past level 1000 nothing grows, and nothing wraps round
        { 3, 10, 1000, [], [60000, 60450, 150600, 216, 3000000, 900000, 9000] },
        { 3, 10, int.MaxValue, [1, 2, 3], [60000, 75563, 188250, 270, 3000000, 900000, 9000] },
        { 1, 1, int.MaxValue, [], [2000, 2150, 5200, 203, 100000, 1000, 10] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Stats_and_prices_follow_tier_rarity_and_level(int tier, int rarity, int level, int[] abilities, int[] expected)
    {
        var ship = new ShipData { _ShipTier = tier, _ShipRare = rarity, _ShipLevel = level };
        // The ability id is itself the index into the flags.
        foreach (int ability in abilities) ship._AbilityEnabled[ability] = true;

        ship.StatusCalculate();

        Assert.Equal(expected, new[] { ship._ShipMaxPart, ship._ShipAttack, ship._ShipHealthPoint, ship._ShipSpeed,
            ship._ShipLevelUpPrice, ship._ShipGoldPrice, ship._ShipDiamondPrice });
    }

    [Fact]
    public void Multipliers_scale_only_the_level_part_of_each_stat()
    {
        var ship = new ShipData
        {
            _ShipTier = 2, _ShipRare = 3, _ShipLevel = 10,
            _ShipAttackMultiplier = 1.5f, _ShipHealthPointMultiplier = 0.5f, _ShipSpeedMultiplier = 2f,
        };

        ship.StatusCalculate();

        // The base stays whole: attack is 300 + 120 × 1.5 = 480, health 400 + 300 × 0.5 = 550, and
        // speed 107 + 1 × 2 = 109.
        Assert.Equal((480, 550, 109), (ship._ShipAttack, ship._ShipHealthPoint, ship._ShipSpeed));
        Assert.Equal((120, 6000, 36000), (ship._ShipMaxPart, ship._ShipLevelUpPrice, ship._ShipGoldPrice));
    }
}
