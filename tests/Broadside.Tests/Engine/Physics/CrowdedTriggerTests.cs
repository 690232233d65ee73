using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Physics;

/// <summary>
/// A trigger whose layer meets few colliders tests them itself, and asks the tree only for a shore it reaches;
/// one that meets many asks the tree for everything. Both must see the same things.
/// </summary>
public class CrowdedTriggerTests
{
    const int Sight = 10, Target = 11, Crowd = 12;

    [Theory]
    [InlineData(false)] // the crowd is on a layer the sight ignores: few to test
    [InlineData(true)]  // the sight meets the crowd too: the tree is asked
    public void A_sight_sees_the_ship_and_the_shore_it_reaches_however_many_others_are_about(bool sightMeetsCrowd)
    {
        ContactLog sight = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            sight = PhysicsScene.Box(scene, "Sight", Vector3.Zero, new Vector3(60, 4, 10), Sight, trigger: true).AddComponent<ContactLog>();
            PhysicsScene.Box(scene, "Ship In Sight", new Vector3(20, 0, 0), new Vector3(4, 4, 8), Target);
            PhysicsScene.Box(scene, "Ship Out Of Sight", new Vector3(20, 0, 40), new Vector3(4, 4, 8), Target);
            var shore = scene.CreateObject("Shore");
            shore.Layer = Target;
            shore.Transform.Position = new Vector3(-28, 0, 0);
            PhysicsScene.BoxMesh(shore.AddComponent<MeshCollider>(), new Vector3(8, 8, 8));
            var farShore = scene.CreateObject("Far Shore");
            farShore.Layer = Target;
            farShore.Transform.Position = new Vector3(0, 0, -60);
            PhysicsScene.BoxMesh(farShore.AddComponent<MeshCollider>(), new Vector3(8, 8, 8));
            for (int i = 0; i < 200; i++)
                PhysicsScene.Box(scene, "Crowd " + i, new Vector3(-25 + i % 50, 0, -3 + i / 50 * 2), Vector3.One, Crowd);
        });
        var physics = host.Engine.GetSystem<PhysicsWorld>()!;
        for (int layer = 0; layer < 32; layer++) physics.SetLayerCollision(Sight, layer, layer == Target || (sightMeetsCrowd && layer == Crowd));

        host.StepFixed(3);

        var entered = sight.Events.Where(e => e.StartsWith("trigger enter", StringComparison.Ordinal)).Select(e => e["trigger enter ".Length..]).ToHashSet();
        Assert.Contains("Ship In Sight", entered);
        Assert.Contains("Shore", entered);
        Assert.DoesNotContain("Ship Out Of Sight", entered);
        Assert.DoesNotContain("Far Shore", entered);
        Assert.Equal(sightMeetsCrowd ? 202 : 2, entered.Count);
    }
}
