using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Physics;

/// <summary>
/// Static triangle meshes rest: the physics world stops refitting them every step. They must still be found
/// where they are, by queries and by triggers, and follow their object when game code moves it.
/// </summary>
public class RestingSceneryTests
{
    static GameObject Shore(Scene scene, Vector3 at)
    {
        var land = scene.CreateObject("Shore");
        land.Transform.Position = at;
        PhysicsScene.BoxMesh(land.AddComponent<MeshCollider>(), new Vector3(20, 4, 20)); // its top 2 above the object
        return land;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // moved by game code after it came to rest
    public void A_resting_shore_is_found_by_queries_and_triggers_where_it_lies(bool moveFirst)
    {
        GameObject shore = null!;
        ContactLog zone = null!;
        var start = moveFirst ? new Vector3(-500, 0, 0) : new Vector3(200, 0, 0);
        using var host = PhysicsScene.Create(scene =>
        {
            shore = Shore(scene, start);
            zone = PhysicsScene.Box(scene, "Zone", new Vector3(205, 2, 5), new Vector3(2, 2, 2), trigger: true).AddComponent<ContactLog>();
        });
        if (moveFirst)
        {
            host.StepFixed(5);
            shore.Transform.Position = new Vector3(200, 0, 0);
        }
        var world = host.Engine.GetSystem<PhysicsWorld>()!;

        var found = new List<Collider>();
        world.OverlapSphere(new Vector3(195, 2, -5), 1f, found, hitTriggers: false);
        Assert.Equal(new[] { "Shore" }, found.Select(c => c.Name));
        host.StepFixed(2);

        Assert.Contains("trigger enter Shore", zone.Events);
    }
}
