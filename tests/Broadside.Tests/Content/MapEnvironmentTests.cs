/*
 * Builds one map's scenery at a time, straight from its plan, in a headless host that also runs a
 * physics world. Each test calls Load, which hands the plan to MapEnvironmentBuilder.Build, and
 * then looks the built objects up by name or tag. The expected limits come from the same plan, so
 * a map is measured against its own width, length and finish line. The voyage runs along z, x is
 * the width across it, and y = 0 is the waterline.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content;

/// <summary>Every map's scenery, built alone from its plan.</summary>
public class MapEnvironmentTests
{
    public static TheoryData<int> Stages => new(Enumerable.Range(1, MapCatalogue.Plans.Count));

    /// <summary>
    /// Stages count from 1 and the catalogue from 0, so stage 1 reads Plans[0].
    /// </summary>
    static MapPlan Plan(int stage) => MapCatalogue.Plans[stage - 1];

    /// <summary>
    /// The physics world is added during setup because the pointer test fetches it from the engine
    /// to cast its ray.
    /// </summary>
    static HeadlessHost Load(int stage = 1) =>
        Fixture.Scene(scene => MapEnvironmentBuilder.Build(scene, Plan(stage)), Plan(stage).Name, new HeadlessOptions { Setup = engine => engine.AddSystem(new PhysicsWorld(engine)) });

    static IEnumerable<GameObject> Land(HeadlessHost host) =>
        host.Scene!.Objects().Where(o => o.Tag == Tags.MainEnvironment);

    [Fact]
    public void The_map_has_a_sun_that_lights_the_scene_fog_and_sky()
    {
        using var host = Load();
        var sun = host.Find(ObjectNames.Sun)!.GetComponent<Light>();

        Assert.NotNull(sun);
        Assert.Same(sun, host.Engine.Render.CurrentSun);
        // For a direction of unit length, a Y below -0.5 means the light falls more than 30
        // degrees below the horizontal.
        Assert.True(sun!.Direction.Y < -0.5f, "the sun shines down");
        Assert.True(host.Engine.Render.Fog && host.Engine.Render.FogEnd > host.Engine.Render.FogStart);
    }

    [Fact]
    public void The_pointer_ray_meets_the_sea_at_the_waterline_through_the_plane_layer()
    {
        using var host = Load();
        var sea = host.Find("Sea Collider")!;
        var physics = host.Engine.GetSystem<PhysicsWorld>()!;

        Assert.Equal((GameLayers.Plane, Tags.Plane), (sea.Layer, sea.Tag));
        // The ray starts 50 units up and points straight down; the mask limits it to the Plane
        // layer, so land on its own layer cannot answer in place of the sea.
        Assert.True(physics.Raycast(new Vector3(30, 50, 700), -Vector3.UnitY, out var hit, 1000f, LayerMask.Of(GameLayers.Plane)));
        Assert.Same(sea, hit.Collider!.GameObject);
        Assert.Equal(0f, hit.Point.Y, 2);
        Assert.False(physics.LayersCollide(GameLayers.Plane, GameLayers.Default), "cannonballs sink through the water");
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Walls_tagged_Wall_close_the_mission_area_on_all_four_sides(int stage)
    {
        var plan = Plan(stage);
        using var host = Load(stage);
        var walls = host.Scene!.FindAllWithTag(Tags.Wall).Select(w => w.GetComponent<BoxCollider>()!.Bounds).ToList();
        float half = plan.HalfWidth;

        Assert.Equal(4, walls.Count);
        Assert.All(host.Scene!.FindAllWithTag(Tags.Wall), w => Assert.False(w.GetComponent<BoxCollider>()!.IsTrigger));
        // Each probe sits one unit outside its limit at the waterline: with a half width of 300,
        // the side probes are at x = -301 and x = 301. A wall that leaves a gap at the edge fails
        // here.
        Assert.Contains(walls, b => b.Contains(new Vector3(-half - 1, 0, 1000)));
        Assert.Contains(walls, b => b.Contains(new Vector3(half + 1, 0, 1000)));
        Assert.Contains(walls, b => b.Contains(new Vector3(0, 0, plan.BackLimit - 1)));
        Assert.Contains(walls, b => b.Contains(new Vector3(0, 0, plan.FrontLimit + 1)));
        Assert.DoesNotContain(walls, b => b.Contains(MapPlan.PlayerStart) || b.Contains(plan.FinishLine));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void All_land_is_on_layer_9_tagged_MainEnvironment_with_its_own_collider_and_look(int stage)
    {
        using var host = Load(stage);
        var land = Land(host).ToList();

        Assert.True(land.Count >= 20, $"{land.Count} pieces of land");
        Assert.All(land, o =>
        {
            Assert.Equal(GameLayers.Land, o.Layer);
            Assert.NotNull(o.GetComponent<Collider>());
            Assert.False(o.GetComponent<Collider>()!.IsTrigger);
            Assert.NotNull(o.GetComponent<MeshRenderer>());
        });
        // The pieces ships break on contact.
        Assert.Contains(land, o => o.Name.Contains(ObjectNames.Dock));
        Assert.Contains(land, o => o.Name.Contains(ObjectNames.Boat));
        Assert.Contains(land, o => o.Name.Contains(ObjectNames.Rickety) || o.Name.Contains("Pier"));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_voyage_leaves_open_water_at_the_start_the_finish_and_a_channel_all_the_way(int stage)
    {
        var plan = Plan(stage);
        using var host = Load(stage);
        var land = Land(host).Select(o => o.GetComponent<Collider>()!.Bounds).ToList();
        float half = plan.HalfWidth;

        // The radius is measured to the nearest edge of each collider's box, not to its centre, so
        // a wide island cannot reach into the clear circle.
        foreach (var clear in new[] { MapPlan.PlayerStart, plan.FinishLine })
            Assert.DoesNotContain(land, b => HorizontalDistance(b, clear) < MapPlan.ClearRadius);

        for (float z = MapPlan.PlayerStart.Z; z <= plan.VoyageLength; z += 10f)
        {
            // Takes the x span of each box crossing this row, whatever its height, sorted by left
            // edge as the sweep below requires.
            var blocked = land.Where(b => b.Min.Z <= z && b.Max.Z >= z).Select(b => (b.Min.X, b.Max.X)).OrderBy(s => s.Item1).ToList();
            // Sweeps from the left wall, with "from" as the right edge of what is already covered.
            // With half = 200 and spans (-150, -50) and (-100, 20), the gaps are 50, then -50,
            // which is ignored, and last 200 - 20 = 180.
            float widest = 0f, from = -half;
            foreach (var (min, max) in blocked)
            {
                widest = MathF.Max(widest, min - from);
                // The maximum keeps the edge from moving back when a short span lies within an
                // earlier, longer one.
                from = MathF.Max(from, max);
            }
            // The last gap runs to the right wall; on a row without land it is the full width.
            widest = MathF.Max(widest, half - from);
            Assert.True(widest >= 60f, $"{plan.Name}: at z = {z} the widest channel is {widest:0} units");
        }
    }

    /// <summary>
    /// Distance over the water from a point to a box, ignoring height. On each axis both
    /// differences are negative inside the span, which gives 0. For a box with x from 10 to 20 and
    /// a point at x = 4, dx is 6; with dz = 8 the result is 10.
    /// </summary>
    static float HorizontalDistance(Bounds b, Vector3 p)
    {
        float dx = MathF.Max(0f, MathF.Max(b.Min.X - p.X, p.X - b.Max.X));
        float dz = MathF.Max(0f, MathF.Max(b.Min.Z - p.Z, p.Z - b.Max.Z));
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
