/*
 * Checks the ships and chests that StageMuster adds to a stage, working on the plans alone without
 * building a scene. The extras are isolated by position in the combined lists, the rewards are
 * totalled against the stage's reference score, and the hull types are checked by range of stages.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Game;

namespace Broadside.Tests.Content.Maps;

/// <summary>What each stage adds to its sea: on open water, and paying for the stage's star lines.</summary>
public class StageMusterTests
{
    public static TheoryData<int> Stages => new(Enumerable.Range(1, MapCatalogue.Plans.Count));

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_extra_ship_and_chest_finds_open_water_inside_the_walls(int stage)
    {
        var plan = MapCatalogue.Plans[stage - 1];
        var muster = StageMuster.Of(stage);
        var fleet = StageMuster.Fleet(plan);
        // Skipping the escorted fleet leaves just the extras, which holds as long as StageMuster
        // appends them at the end; the chests below depend on the same order.
        var extraShips = fleet.Skip(FleetEscorts.Fleet(plan).Count).ToList();
        var extraChests = StageMuster.Chests(plan).Skip(plan.Chests.Length).ToList();
        Assert.Equal(muster.Heavy + muster.Fighting, extraShips.Count);
        Assert.Equal(muster.Heavy, extraShips.Count(s => s.Type == Enemy.HeavyFighting));
        Assert.Equal(muster.Chests, extraChests.Count);
        foreach (var at in extraShips.Select(s => s.At).Concat(extraChests))
        {
            Assert.True(MathF.Abs(at.X) < plan.HalfWidth, $"stage {stage}: {at} outside the walls");
            Assert.True(at.Y > 300f && at.Y < plan.VoyageLength - 150f, $"stage {stage}: {at} off the voyage");
            Assert.All(plan.RouteIslands.Concat(plan.EdgeIslands), island =>
                Assert.True(Vector2.Distance(at, island.Centre) > island.Radius, $"stage {stage}: {at} on {island.Name}"));
        }
    }

    /// <summary>
    /// Sinking every ship, the boss and every chest pays between the one- and three-star lines: dodged
    /// cannonballs and captured merchantmen make up the rest of a good run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void A_full_clear_pays_between_the_one_and_three_star_lines(int stage)
    {
        var plan = MapCatalogue.Plans[stage - 1];
        // Merchantmen add nothing here, as sinking them does not pay. With 10 chests, 6 fighting
        // and 2 heavy ships the total is 3000 + 1000 + 3000 + 2000 = 9000.
        int points = 3000 + 100 * StageMuster.Chests(plan).Count + StageMuster.Fleet(plan).Sum(ship => ship.Type switch
        {
            Enemy.Fighting => 500,
            Enemy.HeavyFighting => 1000,
            _ => 0,
        });
        // The cast avoids integer division, which would cut a share below one to 0. Against a
        // reference of 15000, 9000 points give 0.6, inside the range.
        double share = points / (double)StageTable.ReferenceScoreOf(stage);
        Assert.InRange(share, 0.5, 0.8);
    }

    [Fact]
    public void The_first_three_seas_and_stage_13_sail_light_fighting_hulls_and_later_merchantmen_light_hulls()
    {
        // The pattern matches stages 1, 2, 3 and 13.
        foreach (var plan in MapCatalogue.Plans.Where(p => p.Stage is <= 3 or 13))
            Assert.All(StageMuster.Fleet(plan).Where(s => s.Type == Enemy.Fighting), s => Assert.Equal(1, s.ShipType));
        foreach (var plan in MapCatalogue.Plans.Where(p => p.Stage >= 7))
            Assert.All(StageMuster.Fleet(plan).Where(s => s.Type == Enemy.Capturable), s => Assert.Equal(1, s.ShipType));
        // Index 4 is stage 5. Some ship there must have the second hull type, so the checks above
        // cannot pass merely because light hulls are used everywhere.
        Assert.Contains(StageMuster.Fleet(MapCatalogue.Plans[4]), s => s.ShipType == 2);
    }
}
