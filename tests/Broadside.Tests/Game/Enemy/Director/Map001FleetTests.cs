/*
 * Checks the ships that the map plans place in the sea, both as data and as live objects.
 * StartMap001 builds the first map from its real builders with a chosen playing mode, and the
 * tests then step the host and read the director's counters. Mode 1 keeps the placed ships and
 * mode 2 clears them. The layout test starts no scene and walks the plans in MapCatalogue.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Enemy.Director;

/// <summary>The first map's placed ships with the real ship templates and models, under the real director.</summary>
public class Map001FleetTests
{
    /// <summary>
    /// One stage number for each plan, counted from 1, so a plan added to the catalogue is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<int> Stages => new(Enumerable.Range(1, MapCatalogue.Plans.Count));

    /// <summary>
    /// Mode and stage are written to the store before the scene is built, so they are in place when
    /// the components start.
    /// </summary>
    static HeadlessHost StartMap001(int mode, int stage = 1)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.PlayingMode, mode);
        store.SetInt(ProfileKeys.PlayingStage, stage);
        return Fixture.Scene(scene =>
        {
            BattleHudBuilder.Build(scene);
            scene.CreateObject(ObjectNames.Player);
            EnemyPointsBuilder.Build(scene);
            MapFleetBuilder.Build(scene, Map001Plan.Plan.Fleet);
            EnemyManagerBuilder.Build(scene);
        }, "Map001", new HeadlessOptions
        {
            Store = store,
            Setup = engine =>
            {
                engine.AddSystem(new UIEventSystem(engine));
                ShipModels.Register(engine);
            },
        });
    }

    /// <summary>
    /// Only enemies without a parent count as placed ships, which leaves out an Enemy component
    /// sitting lower in a hierarchy.
    /// </summary>
    static Broadside.Game.Enemy.Enemy[] PlacedShips(HeadlessHost host) =>
        host.Scene!.FindComponents<Broadside.Game.Enemy.Enemy>().Where(e => e.Transform.Parent == null).ToArray();

    [Fact]
    public void A_campaign_wakes_every_placed_ship_and_counts_the_ones_sunk()
    {
        using var host = StartMap001(mode: 1);
        host.Step();
        var director = host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!;
        Assert.Equal(Map001Plan.Plan.Fleet.Length, director._EnemyAmountGenerated);
        Assert.Same(host.Find(ObjectNames.EnemyManager), host.Find(ObjectNames.UI)!.GetComponent<GameController>()!._EnemyManager);

        var fighter = PlacedShips(host).First(e => e._Type == Broadside.Game.Enemy.Enemy.Fighting);
        // One point more than full health is certain to sink the fighter. A Fighting ship is
        // picked because a capturable one stays afloat when beaten.
        fighter.DecreaseHealthPoint(fighter._MaxHealthPoint + 1);
        host.Step();
        Assert.Equal(1, director._EnemyDefeatedAmount);
    }

    [Fact]
    public void A_survival_wave_clears_the_placed_ships_away()
    {
        using var host = StartMap001(mode: 2);
        host.Step(2);
        Assert.Empty(PlacedShips(host));
        Assert.Equal(0, host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!._EnemyAmountGenerated);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void No_placed_ship_lies_near_the_start_or_on_an_island(int stage)
    {
        // Stage numbers start at 1 and the list at 0, so stage 1 reads entry 0.
        var plan = MapCatalogue.Plans[stage - 1];
        foreach (var ship in plan.Fleet)
        {
            Assert.True(ship.At.Length() >= 200f, $"{ship.Name} at {ship.At}");
            // The gap is measured from the island's centre and widened only by a stretch above 1.
            // An island of radius 50 with stretch 1.5 needs more than 50 × 1.5 + 30 = 105, and
            // with stretch 0.5 still 50 + 30 = 80.
            foreach (var island in plan.RouteIslands.Concat(plan.EdgeIslands))
                Assert.True((ship.At - island.Centre).Length() > island.Radius * MathF.Max(1f, island.Stretch) + 30f, $"{ship.Name} at {ship.At} on {island.Name}");
            Assert.InRange(ship.At.X, -plan.HalfWidth + 40f, plan.HalfWidth - 40f);
        }
        Assert.Contains(plan.Fleet, s => s.Type == Broadside.Game.Enemy.Enemy.Capturable);
    }
}
