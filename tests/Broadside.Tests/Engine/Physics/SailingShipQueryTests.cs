using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Physics;

/// <summary>
/// A kinematic ship moved by its transform keeps a tree entry that covers a few steps of its motion. Queries
/// must still find it exactly where it is after every move, never where it was, and never beside it inside
/// that wider entry; triggers on its way must see it arrive.
/// </summary>
public class SailingShipQueryTests
{
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    [InlineData(2f)] // faster than the entry's largest growth
    public void A_sailing_ship_is_found_only_where_it_is(float stepLength)
    {
        GameObject ship = null!;
        ContactLog buoy = null!;
        var buoyAt = new Vector3(40, 0, 0);
        using var host = PhysicsScene.Create(scene =>
        {
            ship = PhysicsScene.Box(scene, "Ship", Vector3.Zero, new Vector3(4, 2, 2));
            ship.AddComponent<Rigidbody>().BodyType = RigidbodyType.Kinematic;
            buoy = PhysicsScene.Box(scene, "Buoy", buoyAt, new Vector3(1, 1, 1), trigger: true).AddComponent<ContactLog>();
        });
        var world = host.Engine.GetSystem<PhysicsWorld>()!;
        var found = new List<Collider>();

        for (var x = 0f; x < buoyAt.X + 4f; x += stepLength)
        {
            ship.Transform.Position = new Vector3(x, 0, 0);
            host.StepFixed();
            found.Clear();
            world.OverlapSphere(new Vector3(x, 0, 0), 0.1f, found, hitTriggers: false);
            Assert.Equal(new[] { "Ship" }, found.Select(c => c.Name));
            found.Clear();
            world.OverlapSphere(new Vector3(x, 0, 1.6f), 0.1f, found, hitTriggers: false); // 0.5 beside its side
            Assert.Empty(found);
            found.Clear();
            world.OverlapSphere(new Vector3(x - 3f, 0, 0), 0.1f, found, hitTriggers: false); // 1 behind its stern
            Assert.Empty(found);
        }

        Assert.Contains("trigger enter Ship", buoy.Events);
    }
}
