/*
 * Checks raycasts, line casts and sphere overlaps against a row of three boxes on two layers. Row
 * builds the host, and each test fetches its PhysicsWorld and queries it directly without
 * stepping, so the colliders must be found as soon as the scene exists.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Engine.Physics;

public class QueryTests
{
    /// <summary>
    /// Each box is 1 deep and centred at z = 10, 20 or 30, which puts the faces towards the origin
    /// at 9.5, 19.5 and 29.5.
    /// </summary>
    static HeadlessHost Row() => PhysicsScene.Create(scene =>
    {
        PhysicsScene.Box(scene, "Near Enemy", new Vector3(0, 0, 10), new Vector3(4, 4, 1), GameLayers.EnemyShipModel);
        PhysicsScene.Box(scene, "Sea", new Vector3(0, 0, 20), new Vector3(4, 4, 1), GameLayers.Plane);
        PhysicsScene.Box(scene, "Far Enemy", new Vector3(0, 0, 30), new Vector3(4, 4, 1), GameLayers.EnemyShipModel);
    });

    [Theory]
    [InlineData("Plane", 1000f, "Sea", 19.5f)]
    [InlineData("Everything", 1000f, "Near Enemy", 9.5f)]
    [InlineData("Everything", 5f, null, 0f)]
    public void A_masked_raycast_ignores_other_layers_and_reports_the_nearest_hit(string layer, float length, string? expected, float distance)
    {
        using var host = Row();
        var world = host.Engine.GetSystem<PhysicsWorld>()!;
        // Must come before GetMask, which looks the layer up by name.
        GameLayers.Register();
        int mask = layer == "Everything" ? LayerMask.Everything : LayerMask.GetMask(layer);

        bool hit = world.Raycast(new Vector3(0, 0, 0), Vector3.UnitZ, out var result, length, mask);

        Assert.Equal(expected != null, hit);
        // A miss has no hit to describe, so result is not read. The row with length 5 ends here,
        // as the nearest face is at 9.5.
        if (expected == null) return;
        Assert.Equal(expected, result.GameObject.Name);
        Assert.Equal(distance, result.Distance, 3);
        Assert.Equal(new Vector3(0, 0, distance), result.Point);
        Assert.Equal(-1f, result.Normal.Z, 3);
    }

    [Fact]
    public void A_line_cast_stops_at_its_end_and_an_overlap_sphere_finds_only_masked_colliders()
    {
        using var host = Row();
        var world = host.Engine.GetSystem<PhysicsWorld>()!;

        Assert.False(world.Linecast(Vector3.Zero, new Vector3(0, 0, 9), out _));
        // The line starts beyond Near Enemy and crosses Sea, which the mask leaves out, so the
        // first hit is Far Enemy.
        Assert.True(world.Linecast(new Vector3(0, 0, 15), new Vector3(0, 0, 35), out var hit, LayerMask.Of(GameLayers.EnemyShipModel)));
        Assert.Equal("Far Enemy", hit.GameObject.Name);

        var found = new List<Collider>();
        // The sphere spans z = 9 to 21 and so reaches both Near Enemy and Sea; the mask drops Sea,
        // and Far Enemy is out of range.
        world.OverlapSphere(new Vector3(0, 0, 15), 6f, found, LayerMask.Of(GameLayers.EnemyShipModel));
        Assert.Equal(new[] { "Near Enemy" }, found.Select(c => c.Name));
    }

    [Fact]
    public void A_query_sees_a_collider_moved_by_its_transform_in_the_same_frame()
    {
        using var host = Row();
        var world = host.Engine.GetSystem<PhysicsWorld>()!;
        // No step runs between this move and the raycast, so the query itself has to take the new
        // position into account. A stale collider would still return Near Enemy.
        host.Find("Near Enemy")!.Transform.Position = new Vector3(50, 0, 0);

        Assert.True(world.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("Sea", hit.GameObject.Name);
    }
}
