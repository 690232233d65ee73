/*
 * Loads whole battle scenes on a profile set to the stage under test, lets them run for a while
 * and checks what stands in them. Other tests read the plans in MapCatalogue directly and compare
 * stages with one another or positions with the walls and islands. Plan positions are
 * two-dimensional: X runs across the sea and Y along the voyage, which is z in the scene.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content.Maps;

/// <summary>Every registered battle map, built through the game's content as the scene flow loads it.</summary>
public class MapSceneTests
{
    /// <summary>
    /// The sixteen stages are written out instead of counted from the catalogue, so a missing map
    /// fails a case rather than shortening the run.
    /// </summary>
    public static TheoryData<int> Stages => new(Enumerable.Range(1, 16));

    /// <summary>
    /// The scene name and the profile's playing stage are given separately, so both are set from
    /// the one argument to keep them in agreement.
    /// </summary>
    static HeadlessHost Load(int stage, int mode = 1)
    {
        return GameFixture.Load(SceneNames.Map(stage), store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, mode);
            store.SetInt(ProfileKeys.PlayingStage, stage);
        });
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_stage_has_its_map_with_a_boss_line_walls_spawn_points_and_its_three_relics(int stage)
    {
        using var host = Load(stage);
        // Five simulated seconds pass first, so the error count at the end covers the running
        // battle as well as its building.
        host.StepSeconds(5f);
        var scene = host.Scene!;

        Assert.Equal(SceneNames.Map(stage), scene.Name);
        Assert.Equal(stage, scene.Find(StageMarkerBuilder.Name)!.GetComponent<StageData>()!._StageNumber);
        var line = scene.Find(FinishLineBuilder.Name)!.GetComponent<FinishLine>()!;
        Assert.True(line._IsBossLine);
        Assert.True(line.Transform.Position.Z >= 2000f, $"the line at {line.Transform.Position.Z}");
        Assert.Equal(4, scene.FindAllWithTag(MapEnvironmentBuilder.WallTag).Length);
        for (int n = 1; n <= 9; n++) Assert.NotNull(scene.Find(EnemyMoving.GeneratePointPrefix + n));
        // Relic numbers run on through the stages, three to each: stage 1 has 1, 2 and 3, stage 16
        // has 46, 47 and 48. Sorting makes the order of objects in the scene irrelevant.
        Assert.Equal([3 * stage - 2, 3 * stage - 1, 3 * stage], scene.FindComponents<Relic>().Select(r => r.RelicNo).Order());
        // The search includes inactive objects, so the panel may be hidden at this moment.
        Assert.NotNull(scene.FindIncludingInactive(MapDressingBuilder.StoryPanelName));
        Assert.NotNull(scene.Find(CompassBuilder.Name)?.GetComponent<Compass>());
        Assert.NotEmpty(scene.FindAllWithTag(Tags.Enemy));
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(16, true)]
    public void From_the_sixth_stage_the_fighting_pirates_sail_with_escorts_on_open_water(int stage, bool escorted)
    {
        var plan = MapCatalogue.Plans[stage - 1];
        var fleet = FleetEscorts.Fleet(plan);
        // Capturable ships get no escort, so the expected number of escorts is the number of other
        // ships in the plan, one for each.
        int fighting = plan.Fleet.Count(ship => ship.Type != Broadside.Game.Enemy.Enemy.Capturable);
        Assert.Equal(escorted ? fighting : 0, fleet.Count - plan.Fleet.Length);
        // Skipping the plan's own ships leaves the escorts, which relies on the fleet listing them
        // after the plan's ships.
        foreach (var escort in fleet.Skip(plan.Fleet.Length))
            Assert.All(plan.RouteIslands.Concat(plan.EdgeIslands), island =>
                Assert.True(System.Numerics.Vector2.Distance(escort.At, island.Centre) > island.Radius, $"escort at {escort.At} on {island.Name}"));

        using var host = Load(stage);
        host.Step();
        // The scene must hold the full muster, which is the escorted fleet plus the stage's extra
        // ships, not just the ships of the plan.
        Assert.Equal(StageMuster.Fleet(plan).Count, host.Scene!.FindComponents<Broadside.Game.Enemy.Enemy>().Length);
    }

    [Fact]
    public void The_maps_are_sixteen_seas_of_their_own()
    {
        var plans = MapCatalogue.Plans;
        Assert.Equal(Enumerable.Range(1, 16), plans.Select(p => p.Stage));
        Assert.Equal(16, plans.Select(p => p.Look.SkyHorizon).Distinct().Count());
        Assert.Equal(16, plans.Select(p => p.Look.Water).Distinct().Count());
        Assert.Equal(16, plans.Select(p => p.Look.Sail).Distinct().Count());
        Assert.Equal(16, plans.Select(p => p.RouteIslands[0].Centre).Distinct().Count());
        // Later stages sail farther.
        Assert.True(plans.Zip(plans.Skip(1)).All(pair => pair.First.VoyageLength <= pair.Second.VoyageLength));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Relics_lie_off_the_direct_route_and_inside_the_walls(int stage)
    {
        var plan = MapCatalogue.Plans[stage - 1];
        // With a half width of 300, a relic must lie between 120 and 270 units to either side of
        // the centre line.
        Assert.All(plan.Relics, at => Assert.InRange(MathF.Abs(at.X), 120f, plan.HalfWidth - 30f));
        Assert.All(plan.Relics, at => Assert.InRange(at.Y, 200f, plan.VoyageLength - 100f));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Moored_ships_wear_the_stage_sails_and_leave_the_performance_setting(int quality, bool kept)
    {
        using var host = GameFixture.Load(SceneNames.Map(5), store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 1);
            store.SetInt(ProfileKeys.PlayingStage, 5);
            store.SetInt(ProfileKeys.GraphicSetting, quality);
        });
        host.Step(2);

        var holder = host.Find(MapDressingBuilder.MooredShipsName)!;
        var manager = holder.GetComponent<SailManager>()!;
        // This table is indexed by the stage number itself, unlike the plans, where stage 5 is at
        // index 4.
        Assert.Same(StageSails.Materials[5], manager._TargetColor);
        // At quality 1 the holder itself remains and its ships are gone; at 2 and 3 they stay.
        Assert.Equal(kept, holder.Transform.Children.Count > 0);
        Assert.Equal(GraphicQuality.ShadowDistance(quality), host.Engine.Render.ShadowDistance);
        if (kept)
        {
            var sails = holder.Transform.Children[0].GameObject.GetComponentsInChildren<MeshRenderer>()
                .Where(r => r.GameObject.Name.StartsWith(ShipModelBuilder.SailsPrefix, StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(sails);
            // Compares by reference: the sails must carry the very material the manager holds, in
            // their first slot, not one that looks alike.
            Assert.All(sails, r => Assert.Same(manager._TargetColor, r.Materials[0]));
        }
    }
}
